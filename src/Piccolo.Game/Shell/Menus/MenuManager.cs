/*
 * Holds the state that the menu handlers share and offers two ways to change scene. Direct loads
 * go by name or build index and turn a missing scene into a log line. GoToNext and
 * GoToNextWithoutInterstitial instead set GlobalVariables.mainSceneToBeLoaded and then play the
 * transition overlay. Adverts are requested through Admob, and nothing happens when it has no
 * instance.
 */
using System.Collections;
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Shell;

/// <summary>
/// The "Canvas" of every scene carries one: it opens and closes panels and pop-ups, loads scenes
/// for buttons, starts the way forward through the transition overlay and, in the main scene,
/// handles the back key. Most operations are button handlers.
/// </summary>
public partial class MenuManager : Behaviour
{
    /// <summary>
    /// These paths start at this object's transform; renaming an object along one makes Child
    /// throw.
    /// </summary>
    public const string MessagePopUpPath = "PopUps/PopUpMessage";
    public const string MessageTitlePath = "PopUps/PopUpMessage/AnimationHolder/Body/HeaderHolder/TextHeader";
    public const string MessageTextPath = "PopUps/PopUpMessage/AnimationHolder/Body/ContentHolder/TextBG/TextMessage";
    public const string HomeDialogPath = "PopUps/PopUpBackToHome";
    public const string ExitPopUpName = "exitpopup";

    /// <summary>
    /// The panel last opened by ShowMenu, whose flag is cleared when the next one opens.
    /// </summary>
    public Menu? currentMenu;
    public Menu? currentPopUpMenu;
    /// <summary>
    /// Switched off in Start, and searched by the back key for the object named ExitPopUpName, so
    /// the exit pop-up must be listed here for the key to open it. Entries may be null.
    /// </summary>
    public GameObject?[] disabledObjects = [];
    /// <summary>
    /// Set when the back key closes a pop-up; keeps the exit question away until waitforsec clears
    /// it.
    /// </summary>
    public bool popupactivated;
    /// <summary>
    /// The back-key lock: while true, Update ignores the key. waitforsec releases it after
    /// BackKeyLockSeconds.
    /// </summary>
    public bool pressed;

    protected override void Start()
    {
        foreach (var go in disabledObjects)
        {
            go?.SetActive(false);
        }
    }

    public void EnableObject(GameObject? gameObject)
    {
        if (gameObject is not null && !gameObject.ActiveSelf)
        {
            gameObject.SetActive(true);
        }
    }

    public void DisableObject(GameObject? gameObject)
    {
        if (gameObject is not null && gameObject.ActiveSelf)
        {
            gameObject.SetActive(false);
        }
    }

    public void LoadScene(string levelName)
    {
        if (string.IsNullOrEmpty(levelName))
        {
            Log.Write(FlowLines.NoLevelName);
            return;
        }
        try
        {
            // Only a missing scene is caught; other exceptions reach the caller.
            SceneManager.LoadScene(levelName);
        }
        catch (SceneNotFoundException ex)
        {
            Log.Write(FlowLines.CantLoadScene(ex.Message));
        }
    }

    public void LoadNextScene()
    {
        var active = SceneManager.ActiveScene;
        // The main scene leads to MakeDough by name, wherever that sits in the build order; other
        // scenes step by index, so 3 leads to 4.
        if (active.Name == SceneNames.Main)
        {
            LoadScene(SceneNames.MakeDough);
            return;
        }
        LoadIndex(active.BuildIndex + 1);
    }

    public void LoadPrevScene()
    {
        var active = SceneManager.ActiveScene;
        // These two scenes have no way back, so the call does nothing there.
        if (active.Name is SceneNames.Main or SceneNames.Deliver)
        {
            return;
        }
        LoadIndex(active.BuildIndex - 1);
    }

    private static void LoadIndex(int buildIndex)
    {
        try
        {
            SceneManager.LoadScene(buildIndex);
        }
        catch (SceneNotFoundException ex)
        {
            Log.Write(FlowLines.CantLoadScene(ex.Message));
        }
    }

    public void ReturnBackToScene()
    {
    }

    public void Next() => Log.Write(ShellLines.Next);

    public void LoadSceneAsync(string levelName)
    {
        if (string.IsNullOrEmpty(levelName))
        {
            Log.Write(FlowLines.NoLevelName);
            return;
        }
        try
        {
            // The catch below covers what this call itself throws, not a failure raised later
            // while loading continues.
            SceneManager.LoadSceneAsync(levelName);
        }
        catch (SceneNotFoundException ex)
        {
            Log.Write(FlowLines.CantLoadScene(ex.Message));
        }
    }

    /// <summary>Moves on to the next making step through the overlay; two steps are followed by an advert.</summary>
    public void GoToNext()
    {
        SoundManager.Instance?.Play_ButtonClick();
        // The flag keeps its value between calls, so both ways out write it, and do so before the
        // overlay starts.
        GlobalVariables.mainSceneToBeLoaded = false;
        SceneArrival.PlayOverlay(TransitionOverlay.Show);
        // The name tested is the step being left, so the advert follows the sauce and the toppings
        // steps.
        if (SceneManager.ActiveScene.Name is SceneNames.MakeSauce or SceneNames.CheesesAndToppings)
        {
            StartRoutine(waitForHalfSecThenInterstitial());
        }
    }

    public IEnumerator waitForHalfSecThenInterstitial()
    {
        yield return Wait.Seconds(0.5f);
        Admob.GetInstance()?.ShowInterstitialAd();
    }

    /// <summary>Leaves for the main scene through the overlay, as if the run started afresh.</summary>
    public void GoToNextWithoutInterstitial()
    {
        SoundManager.Instance?.Play_ButtonClick();
        GlobalVariables.mainSceneToBeLoaded = true;
        SceneArrival.PlayOverlay(TransitionOverlay.Show);
    }

    public void NextBtnWin()
    {
    }

    public void RestartLevel()
    {
    }

    public void QuitApp() => Application.Quit();

    /// <summary>
    /// Requests the rewarded advert, whereas EWatchVideo merely logs and closes its pop-up.
    /// </summary>
    public void watchVideoYes() => Admob.GetInstance()?.ShowRewardAd();
}
