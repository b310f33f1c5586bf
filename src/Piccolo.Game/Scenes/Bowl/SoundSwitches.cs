using Piccolo.Game.Shell;

namespace Piccolo.Game.Scenes.Bowl;

/// <summary>The sound manager's switches and the kitchen music, as the bowl scenes use them.</summary>
internal static class SoundSwitches
{
    public static int MusicOn => SoundManager.musicOn;

    public static int SoundOn => SoundManager.soundOn;

    /// <summary>The menu music stops and the kitchen music plays, looping (no switch asked).</summary>
    public static void KitchenMusic()
    {
        var sm = SoundManager.Instance;
        if (sm is null)
        {
            return;
        }
        sm.Stop_MenuMusic();
        if (sm.gameplayMusic is { } music)
        {
            music.Play();
            music.Loop = true;
        }
    }
}
