using Piccolo.Engine;
using Piccolo.Game.Flow;
using Piccolo.Game.Shell;

namespace Piccolo.Game.Scenes.Main;

/// <summary>
/// What the counter needs from the shell: the click, the sound switch, the music, the message
/// pop-up, the next scene and the transition overlay, in one place.
/// </summary>
internal static class MainShell
{
    /// <summary>1 while sounds are allowed.</summary>
    public static int SoundOn => SoundManager.soundOn;

    public static void Click() => SoundManager.Instance?.Play_ButtonClick();

    /// <summary>The kitchen music stops at once and the menu music loops (it carries on if it already plays).</summary>
    public static void MenuMusic()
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

    private static MenuManager? Menus => GameObject.Find("Canvas")?.GetComponent<MenuManager>();

    public static void ShowMessage(string title, string text) => Menus?.ShowPopUpMessage(title, text);

    public static void LoadNextScene() => Menus?.LoadNextScene();

    /// <summary>Plays a state of the transition overlay, when the scene has one.</summary>
    public static void Overlay(string state) => SceneArrival.PlayOverlay(state);
}
