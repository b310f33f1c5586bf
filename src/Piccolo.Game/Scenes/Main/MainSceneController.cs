using System.Collections;
using System.Globalization;
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Core;
using Piccolo.Game.Flow;
using Piccolo.Game.Shell;

namespace Piccolo.Game.Scenes.Main;

/// <summary>
/// The counter: on the first visit the title (logo, shine, buttons); then the phone rings, the
/// customer comes in with an order in a speech cloud, and accepting it leaves for the dough.
/// After a delivery the title is skipped and the phone rings again soon.
/// </summary>
public partial class MainSceneController : Behaviour
{
    /// <summary>The order cloud's child with the order in words.</summary>
    public const string OrderTextName = "OrderText";

    public GameObject? menuWithBtns;
    public GameObject? logo;
    public GameObject? orderDialogCloud;
    public GameObject? character;
    public GameObject? ShineLogo;
    public GameObject? PosForTemplateInst;
    public GameObject? canvas;
    public GameObject? phonepart1;
    public GameObject? phonepart2;
    /// <summary>
    /// Null until GetRandomOrder has drawn an order; TakeOrder refuses to run while it is null.
    /// </summary>
    public Pizza? pizza;
    /// <summary>
    /// wait7sec counts this up to 7, one per second. Starting at 6 makes the first wait 7 - 6 = 1
    /// second; it is then reset to 0, so later waits last 7.
    /// </summary>
    public int counter = 6;
    public GameObject? rateBtn;
    public GameObject? playBtn;
    public GameObject? soundBtn;
    public GameObject? privacyBtn;
    public GameObject? tutorialForPhone;
    public Vector3 startPosOfTut;
    /// <summary>
    /// Read by wait7sec after its pause, so a phone tap during the pause still keeps the next hint
    /// from starting.
    /// </summary>
    public bool tutorialDisabled;
    public bool playClicked;
    public Characters charsTemplates = Catalogues.Shared?.Characters ?? new();

    /// <summary>
    /// Treats a GameMenager that is no longer alive as null, so callers need only a null check.
    /// </summary>
    private static GameMenager? Gm => GameMenager.instance.IsAlive() ? GameMenager.instance : null;

    protected override void Start()
    {
        var gm = Gm;
        if (gm is { MainSceneAlreadyLoadedOnce: true })
        {
            tutorialDisabled = true;
        }
        if (Settings.GetInt("alreadyRated") == 1)
        {
            rateBtn?.SetActive(false);
        }
        if (SoundManager.soundOn == 0)
        {
            SoundOffMark(true);
        }
        MenuMusic();
        Input.MultiTouchEnabled = false;
        if (tutorialForPhone is not null)
        {
            startPosOfTut = tutorialForPhone.Transform.Position;
        }
        SceneArrival.Record();
        Nudge.Attach(GameObject, NextToTouch);
        TakeRandomChar();
        PhoneButton(false);
        Log.Write(MainLines.BackOnMain);
        if (GlobalVariables.mainsceneloaded)
        {
            Log.Write(MainLines.BackOnMainAgain);
            SceneArrival.PlayOverlay(TransitionOverlay.Hide);
            if (GlobalVariables.takeAnotherOrder)
            {
                ShineLogo?.SetActive(false);
                playBtn?.SetActive(false);
                rateBtn?.SetActive(false);
                logo?.SetActive(false);
                PlaceAtPoint(soundBtn);
                PlaceAtPoint(privacyBtn);
                StartRoutine(waitFor3Sec());
            }
            GlobalVariables.takeAnotherOrder = false;
        }
        if (gm is { MainSceneAlreadyLoadedOnce: false })
        {
            gm.MainSceneAlreadyLoadedOnce = true;
            Log.Write(MainLines.LoadAll);
            StartRoutine(LoadScene());
        }
        var aspect = Camera.Main?.Aspect ?? 0.75f;
        Log.Write(MainLines.Aspect(aspect));
        if (!GlobalVariables.mainsceneloaded)
        {
            GlobalVariables.mainsceneloaded = true;
        }
    }

    /// <summary>The title buttons come in once every object has settled on its place.</summary>
    private IEnumerator LoadScene()
    {
        // Each mover records its resting place in its own Start, and the slide begins from that
        // place.
        yield return Wait.EndOfFrame;
        foreach (var mover in ActiveMovers(menuWithBtns))
        {
            mover.StartRoutine(mover.moveObjectToScene());
        }
    }

    /// <summary>Replaces the customer by a new one, never the same figure twice in a row.</summary>
    private void TakeRandomChar()
    {
        if (character.IsAlive())
        {
            Destroy(character);
            character = null;
        }
        var n = charsTemplates.chars.Count;
        if (n == 0)
        {
            Log.Write(MainLines.NoCustomer);
            return;
        }
        var a = Rand.Range(0, (2 * n) - 2) / 2;
        var gm = Gm;
        var last = gm?.lastOneIndexOfChars ?? -1;
        var index = last == -1 || last != a ? a : charsTemplates.returnNext(last);
        if (gm is not null)
        {
            gm.charTemplateIndex = index;
            gm.lastOneIndexOfChars = index;
        }
        var parent = canvas?.Transform;
        character = Instantiate(charsTemplates.chars[index], parent);
        character.Transform.LocalScale = Vector3.One;
        character.Transform.SetSiblingIndex(2);
        // The customer answers a touch; the body is what the finger meets.
        DecorAnswer.On(character.Transform.Find("Body")?.GameObject, blink: true);
        if (PosForTemplateInst is not null)
        {
            character.Transform.Position = PosForTemplateInst.Transform.Position;
        }
    }

    public void BtnPlay()
    {
        // Once is enough: a second press while the title flies away would stop the phone again.
        if (playClicked)
        {
            return;
        }
        playClicked = true;
        StepFlow.Click();
        ShineLogo?.SetActive(false);
        if (logo is { ActiveSelf: true } && logo.GetComponent<OnMainSceneScriptForMoveObjects>() is { } lm)
        {
            lm.StartRoutine(lm.moveObject());
        }
        foreach (var mover in ActiveMovers(menuWithBtns))
        {
            mover.StartRoutine(mover.moveObject());
        }
        StartRoutine(waitFor3Sec());
    }

    /// <summary>The privacy button: what the game does with the player's data (nothing).</summary>
    public void BtnPrivacy()
    {
        StepFlow.Click();
        StepFlow.Menus?.ShowPopUpMessage("Privacy", PrivacyNote);
    }

    /// <summary>The rate button: there is no store on a desktop, so the game just says thank you.</summary>
    public void BtnRate()
    {
        StepFlow.Click();
        StepFlow.Menus?.ShowPopUpMessage("Thank you!", "Thank you for playing Piccolo Pizza! We hope you have lots of fun making pizzas.");
    }

    public const string PrivacyNote =
        "This game collects no personal data. It makes no network connections. Advertisements are simulated on this computer.";

    /// <summary>
    /// Rings after 2 seconds. The ringing is a toggle, so calling this while the phone already
    /// rings would silence it.
    /// </summary>
    public void startCourutineWaitFor3Sec() => StartRoutine(waitFor3Sec());

    /// <summary>
    /// Looks at direct children only and skips those switched off. A null parent gives an empty
    /// sequence, so callers can loop without a check.
    /// </summary>
    private static IEnumerable<OnMainSceneScriptForMoveObjects> ActiveMovers(GameObject? parent)
    {
        if (parent is null)
        {
            yield break;
        }
        var t = parent.Transform;
        for (var i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).GameObject;
            if (child.ActiveSelf && child.GetComponent<OnMainSceneScriptForMoveObjects>() is { } m)
            {
                yield return m;
            }
        }
    }

    private static void PlaceAtPoint(GameObject? button)
    {
        // Without a mover or a pointForStart the button stays where it is.
        if (button?.GetComponent<OnMainSceneScriptForMoveObjects>() is { pointForStart: { } p })
        {
            button.Transform.Position = p.Position;
        }
    }

    private void SoundOffMark(bool on) => soundBtn?.GetComponent<SoundSettings>()?.soundOff?.SetActive(on);

    /// <summary>The kitchen music stops at once and the menu music loops (it carries on if it already plays).</summary>
    private static void MenuMusic()
    {
        var sound = SoundManager.Instance;
        sound?.gameplayMusic?.Stop();
        if (sound?.menuMusic is { } menu)
        {
            menu.Loop = true;
            if (!menu.IsPlaying)
            {
                menu.Play();
            }
        }
    }
}
