using Piccolo.Engine;
using Piccolo.Game.Core;

namespace Piccolo.Game.Shell.Parents;

/// <summary>
/// A locked item was chosen. With adverts on, the video pop-up asks to watch one; with adverts
/// off no video is offered: the gate opens (a parent decides), and a right answer unlocks the
/// item and stores it exactly as a watched video does.
/// </summary>
public static class VideoOffer
{
    public static void Show(GameObject popUp)
    {
        if (ParentSettings.Adverts)
        {
            GameObject.Find("Canvas")?.GetComponent<MenuManager>()?.ShowPopUpMenu(popUp);
            return;
        }
        Log.Write(ParentLines.UnlockByGate);
        ParentsScreen.Current.OpenGate(() => GameMenager.instance?.unlock());
    }
}
