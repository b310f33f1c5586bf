using System.Collections.Concurrent;
using Piccolo.Engine;

namespace Piccolo.Game.Content.Sound;

/// <summary>
/// Every sound of the game, synthesised by code (no sample files), by the ids in
/// <see cref="SoundIds"/>. Each clip is made once: in the background after
/// <see cref="StartBuilding"/>, or on first use; asking for one being made waits for that one only.
/// </summary>
public static class SoundBook
{
    private static readonly ConcurrentDictionary<string, string> s_failures = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Lazy<AudioClip>> s_each = Synth.Builders.Keys.ToDictionary(
        id => id, id => new Lazy<AudioClip>(() => Synth.BuildOne(id, s_failures)), StringComparer.Ordinal);
    private static readonly Lazy<IReadOnlyDictionary<string, AudioClip>> s_clips = new(() =>
    {
        Build();
        return s_each.ToDictionary(p => p.Key, p => p.Value.Value, StringComparer.Ordinal);
    });
    private static int s_started;

    /// <summary>Every clip (made now if need be).</summary>
    public static IReadOnlyDictionary<string, AudioClip> Clips => s_clips.Value;

    /// <summary>True once every clip is made.</summary>
    public static bool AllMade => s_each.Values.All(l => l.IsValueCreated);

    /// <summary>One line per clip that failed to build (it is silent instead); empty when all is well.</summary>
    public static IReadOnlyCollection<string> Failures
    {
        get
        {
            _ = Clips;
            return [.. s_failures.OrderBy(p => p.Key, StringComparer.Ordinal).Select(p => p.Value)];
        }
    }

    /// <summary>Makes every clip on background threads; returns at once.</summary>
    public static void StartBuilding()
    {
        if (Interlocked.Exchange(ref s_started, 1) == 0)
        {
            _ = Task.Run(() => _ = Clips);
        }
    }

    public static AudioClip Get(string id) =>
        s_each.TryGetValue(id, out var clip) ? clip.Value : throw new KeyNotFoundException($"no sound '{id}' in the sound book");

    // The two long music loops first, so they are not left to run alone at the end.
    private static void Build()
    {
        var order = SoundIds.Music.Concat(SoundIds.Effects).Where(s_each.ContainsKey).Concat(s_each.Keys).Distinct().ToArray();
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) };
        Parallel.ForEach(Partitioner.Create(order, EnumerablePartitionerOptions.NoBuffering), options, id => _ = s_each[id].Value);
    }
}
