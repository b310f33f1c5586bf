using Piccolo.Engine;

namespace Piccolo.Game.Content.Sound;

/// <summary>Every sound of the game, synthesised by code at start-up.</summary>
public static class SoundBook
{
    private static IReadOnlyDictionary<string, AudioClip>? s_clips;

    public static IReadOnlyDictionary<string, AudioClip> Clips => s_clips ??= Synth.BuildAll();

    public static AudioClip Get(string id) => Clips[id];
}
