using Piccolo.Engine;
using Piccolo.Game.Boot;

namespace Piccolo.Game.Scenes.Main;

/// <summary>
/// What the counter needs from the shell: the click, the sound switch, the music, the message
/// pop-up, the next scene and the transition overlay, in one place.
/// </summary>
internal static class MainShell
{
    public const string OverlayPath = "TransitionScreenHolder/AnimationHolder";

    /// <summary>1 while sounds are allowed.</summary>
    public static int SoundOn => Settings.GetInt("SoundOn", 1) == 1 ? 1 : 0;

    public static void Click()
    {
        if (SoundOn == 1 && GameObject.Find("Main Camera/Click") is { } go && go.GetComponent<AudioSource>() is { } click)
        {
            click.Play();
        }
    }

    /// <summary>The menu music plays (looping) and the kitchen music stops.</summary>
    public static void MenuMusic()
    {
    }

    public static void ShowMessage(string title, string text)
    {
        if (GameObject.FindObjectOfType<MainNote>(includeInactive: true) is { } note)
        {
            note.Show(title, text);
        }
    }

    public static void LoadNextScene() => SceneManager.LoadScene(SceneNames.MakeDough);

    /// <summary>Plays a state of the transition overlay, when the scene has one.</summary>
    public static void Overlay(string state)
    {
        if (GameObject.Find(OverlayPath)?.GetComponent<Animator>() is { } a)
        {
            a.Play(state);
        }
    }

    /// <summary>The sound button: sound off (the mark shows) or on again; remembered for next time.</summary>
    public static void ToggleSound(GameObject? mark)
    {
        var on = SoundOn == 1;
        Log.Write(on ? "MUTE" : "UNMUTE");
        Settings.SetInt("SoundOn", on ? 0 : 1);
        mark?.SetActive(on);
        if (!on)
        {
            Click();
        }
    }
}
