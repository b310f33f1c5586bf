using System.Collections;
using Piccolo.Engine;
using Piccolo.Game.Boot;

namespace Piccolo.Game.Shell;

public partial class MenuManager
{
    /// <summary>After a handled back key, the key is ignored for this long.</summary>
    public const float BackKeyLockSeconds = 1.5f;

    /// <summary>
    /// The back key, in the main scene only: it closes the open pop-ups, or else opens (or
    /// closes) the exit pop-up. The key counts while held, so holding it repeats after the lock.
    /// </summary>
    protected override void Update()
    {
        if (!Input.GetKey(Key.Escape))
        {
            return;
        }
        if (SceneManager.ActiveScene.Name != SceneNames.Main || pressed)
        {
            return;
        }
        // Over the parents' screens the key is theirs.
        if (Parents.ParentsScreen.Covering())
        {
            pressed = true;
            StartRoutine(waitforsec());
            return;
        }
        if (Ads.DesktopAdScreen.Covering())
        {
            // The key belongs to the advert over the scene; held on, it must not reach the
            // exit question once the advert has closed.
            pressed = true;
            StartRoutine(waitforsec());
            return;
        }
        Log.Write(ShellLines.Esc);
        pressed = true;
        var popUps = GameObject.Find("Canvas/PopUps");
        var canvasMenus = GameObject.Find("Canvas")?.GetComponent<MenuManager>();
        if (popUps is not null && canvasMenus is not null)
        {
            for (var i = 0; i < popUps.Transform.ChildCount; i++)
            {
                var child = popUps.Transform.GetChild(i).GameObject;
                if (child.ActiveSelf && child.Name != ExitPopUpName)
                {
                    popupactivated = true;
                    canvasMenus.ClosePopUpMenu(child);
                    Log.Write(ShellLines.EscPopUp);
                }
            }
        }
        // With the window kept the key still closes pop-ups but never offers to leave.
        if (!popupactivated && !Parents.ParentSettings.KeepWindow)
        {
            foreach (var go in disabledObjects)
            {
                if (go is null || go.Name != ExitPopUpName)
                {
                    continue;
                }
                if (go.ActiveSelf)
                {
                    ClosePopUpMenu(go);
                }
                else
                {
                    ShowPopUpMenu(go);
                    Log.Write(ShellLines.EscEsc);
                }
            }
        }
        StartRoutine(waitforsec());
    }

    public IEnumerator waitforsec()
    {
        yield return Wait.Seconds(BackKeyLockSeconds);
        popupactivated = false;
        pressed = false;
    }
}
