using Piccolo.Engine;

namespace Piccolo.Game.Content.Sound;

internal static class Synth
{
    public static IReadOnlyDictionary<string, AudioClip> BuildAll() => new Dictionary<string, AudioClip>();
}
