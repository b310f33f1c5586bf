using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Bowl;

/// <summary>The sound manager's switches and click, as the bowl scenes use them.</summary>
internal static class SoundSwitches
{
    public static int MusicOn => 1;

    public static int SoundOn => Settings.GetInt("SoundOn", 1) == 1 ? 1 : 0;

    public static void Click()
    {
    }

    /// <summary>Menu music off, the kitchen music on, looping.</summary>
    public static void KitchenMusic()
    {
    }
}
