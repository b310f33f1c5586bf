using System.Collections.Concurrent;
using Piccolo.Engine;

namespace Piccolo.Game.Content.Sound;

/// <summary>
/// Every sound of the game, synthesised by code (no sample files), by the ids in
/// <see cref="SoundIds"/>. A clip is handed out at once and its samples are made in the
/// background after <see cref="StartBuilding"/> (or when first read); a run shows a scene only
/// once the clips handed out so far are made (<see cref="HandedOutMade"/>).
/// </summary>
public static class SoundBook
{
    private static readonly ConcurrentDictionary<string, string> s_failures = new(StringComparer.Ordinal);
    private static readonly ConcurrentDictionary<string, AudioClip> s_handedOut = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, AudioClip> s_each = Synth.Builders.Keys.ToDictionary(
        id => id, id => new AudioClip(id, () => Synth.BuildOne(id, s_failures).Samples, Dsp.Rate), StringComparer.Ordinal);
    private static readonly Lazy<IReadOnlyDictionary<string, AudioClip>> s_clips = new(() =>
    {
        Build();
        return s_each.ToDictionary(p => p.Key, p => Note(p.Value), StringComparer.Ordinal);
    });
    private static int s_started;

    /// <summary>Every clip, made (now, if need be).</summary>
    public static IReadOnlyDictionary<string, AudioClip> Clips => s_clips.Value;

    /// <summary>True once every clip is made.</summary>
    public static bool AllMade => s_each.Values.All(c => c.IsMade);

    /// <summary>True when every clip handed out so far is made: nothing a scene plays is missing.</summary>
    public static bool HandedOutMade => s_handedOut.Values.All(c => c.IsMade);

    /// <summary>One line per clip that failed to build (it is silent instead); empty when all is well.</summary>
    public static IReadOnlyCollection<string> Failures
    {
        get
        {
            _ = Clips;
            return [.. s_failures.OrderBy(p => p.Key, StringComparer.Ordinal).Select(p => p.Value)];
        }
    }

    /// <summary>Makes every clip on at most <paramref name="threads"/> background threads (all but one core when 0); returns at once.</summary>
    public static void StartBuilding(int threads = 0)
    {
        if (Interlocked.Exchange(ref s_started, 1) == 0)
        {
            s_threads = threads;
            _ = Task.Run(() => _ = Clips);
        }
    }

    private static int s_threads;

    /// <summary>The clip at once; its samples may still be in the making.</summary>
    public static AudioClip Get(string id) =>
        s_each.TryGetValue(id, out var clip) ? Note(clip) : throw new KeyNotFoundException($"no sound '{id}' in the sound book");

    private static AudioClip Note(AudioClip clip)
    {
        s_handedOut.TryAdd(clip.Name, clip);
        return clip;
    }

    // The two long music loops first, so they are not left to run alone at the end.
    private static void Build()
    {
        var order = SoundIds.Music.Concat(SoundIds.Effects).Where(s_each.ContainsKey).Concat(s_each.Keys).Distinct().ToArray();
        var options = new ParallelOptions { MaxDegreeOfParallelism = s_threads > 0 ? s_threads : Math.Max(1, Environment.ProcessorCount - 1) };
        Parallel.ForEach(Partitioner.Create(order, EnumerablePartitionerOptions.NoBuffering), options, id => _ = s_each[id].Samples);
    }
}
