/*
 * Opens and closes panels and pop-ups by pairing two switches: the object's active state and its
 * Menu's IsOpen flag, which drives the animations. Opening activates the object and then sets the
 * flag; ClosePopUpMenu clears the flag and leaves a routine to deactivate the object later. The
 * message and dialog methods look up their texts by path under this object, so they belong on the
 * manager that holds the "PopUps" branch.
 */
using System.Collections;
using Piccolo.Engine;

namespace Piccolo.Game.Shell;

public partial class MenuManager
{
    /// <summary>How long a pop-up's closing animation has before its object is switched off.</summary>
    public const float PopUpCloseSeconds = 1.2f;

    public void ShowMenu(GameObject menu)
    {
        // The outgoing panel only loses its flag and stays active. Clearing it before the new flag
        // is set means that showing the current panel again still ends with it open.
        if (currentMenu is not null)
        {
            currentMenu.IsOpen = false;
        }
        // Menu drops IsOpen silently while it has no animator, which its Awake looks up, so
        // activation comes before the flag.
        menu.SetActive(true);
        currentMenu = menu.GetComponent<Menu>();
        currentMenu!.IsOpen = true;
    }

    public void CloseMenu(GameObject? menu)
    {
        if (menu is null)
        {
            return;
        }
        menu.GetComponent<Menu>()!.IsOpen = false;
        // Deactivates in the same call, so no closing animation is waited for, unlike
        // ClosePopUpMenu.
        menu.SetActive(false);
    }

    public void ShowPopUpMenu(GameObject menu)
    {
        menu.SetActive(true);
        currentPopUpMenu = menu.GetComponent<Menu>();
        currentPopUpMenu!.IsOpen = true;
    }

    /// <summary>
    /// Returns while the pop-up is still active; HidePopUp switches it off 1.2 seconds later.
    /// </summary>
    public void ClosePopUpMenu(GameObject menu) => StartRoutine(HidePopUp(menu));

    public IEnumerator HidePopUp(GameObject menu)
    {
        var m = menu.GetComponent<Menu>()!;
        m.IsOpen = false;
        yield return Wait.Seconds(PopUpCloseSeconds);
        // Opened again while it was closing: it stays, or it would vanish in front of the child.
        if (!m.IsOpen)
        {
            menu.SetActive(false);
        }
    }

    public void ShowMessage(string message) => Log.Write(message);

    public void ShowStartInterstitial()
    {
    }

    public void ShowExitInterstitial()
    {
    }

    public void ShowPopUpMessage(string messageTitleText, string messageText)
    {
        // Child also finds inactive objects, so both texts are in place before the pop-up appears.
        SetText(MessageTitlePath, messageTitleText);
        SetText(MessageTextPath, messageText);
        ShowPopUpMenu(Child(MessagePopUpPath));
    }

    public void ShowPopUpMessageTitleText(string messageTitleText) => SetText(MessageTitlePath, messageTitleText);

    /// <summary>
    /// Leaves the title as it was last set; call ShowPopUpMessageTitleText first to change it.
    /// </summary>
    public void ShowPopUpMessageCustomMessageText(string messageText)
    {
        SetText(MessageTextPath, messageText);
        ShowPopUpMenu(Child(MessagePopUpPath));
    }

    public void ShowPopUpDialog(string dialogTitleText, string dialogMessageText) => ShowPopUpMessage(dialogTitleText, dialogMessageText);

    public void ShowPopUpDialogTitleText(string dialogTitleText) => ShowPopUpMessageTitleText(dialogTitleText);

    public void ShowPopUpDialogCustomMessageText(string dialogMessageText) => ShowPopUpMessageCustomMessageText(dialogMessageText);

    public void ClosePopUpAndNextLvl(GameObject menu) => ClosePopUpMenu(menu);

    /// <summary>The exit dialog's yes: closes it and fades the kitchen music (twice, as it always has).</summary>
    public void ExitDialogBtnYes(GameObject popUp)
    {
        ClosePopUpMenu(popUp);
        SoundManager.Instance?.Stop_GameplayMusic();
        SoundManager.Instance?.Stop_GameplayMusic();
    }

    public void EWatchVideo(GameObject popUp)
    {
        Log.Write(ShellLines.Watch);
        Log.Write(ShellLines.HereIsVideo);
        ClosePopUpMenu(popUp);
    }

    /// <summary>
    /// Touches neither IsOpen nor a Menu component, so it works on any object.
    /// </summary>
    public void ClosePopUpA(GameObject g) => g.SetActive(false);

    public void ShowHomeDialog() => ShowPopUpMenu(Child(HomeDialogPath));

    /// <summary>An object under this "Canvas", active or not (pop-ups wait switched off).</summary>
    private GameObject Child(string path) =>
        Transform.Find(path)?.GameObject ?? throw new InvalidOperationException($"'{GameObject.Name}' has no '{path}'");

    private void SetText(string path, string value) => Child(path).GetComponent<Text>()!.Content = value;
}
