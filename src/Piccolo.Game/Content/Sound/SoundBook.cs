using System.Collections.Concurrent;
using Piccolo.Engine;

namespace Piccolo.Game.Content.Sound;

/// <summary>
/// Every sound of the game, synthesised by code at start-up (no sample files), by the ids in
/// <see cref="SoundIds"/>. Built once, in parallel, on first use.
/// </summary>
public static class SoundBook
{
    private static readonly ConcurrentDictionary<string, string> s_failures = new(StringComparer.Ordinal);
    private static readonly Lazy<IReadOnlyDictionary<string, AudioClip>> s_clips = new(() => Synth.BuildAll(s_failures));

    public static IReadOnlyDictionary<string, AudioClip> Clips => s_clips.Value;

    /// <summary>One line per clip that failed to build (it is silent instead); empty when all is well.</summary>
    public static IReadOnlyCollection<string> Failures
    {
        get
        {
            _ = Clips;
            return [.. s_failures.OrderBy(p => p.Key, StringComparer.Ordinal).Select(p => p.Value)];
        }
    }

    public static AudioClip Get(string id) =>
        Clips.TryGetValue(id, out var clip) ? clip : throw new KeyNotFoundException($"no sound '{id}' in the sound book");
}
