using System.Collections.Concurrent;
using Piccolo.Engine;

namespace Piccolo.Game.Content.Sound;

/// <summary>Knows how to build every clip of the book, and builds them all at once.</summary>
internal static class Synth
{
    /// <summary>Every clip's builder by id. Each builder is independent and seeds its own noise.</summary>
    public static readonly IReadOnlyDictionary<string, Func<AudioClip>> Builders = new Dictionary<string, Func<AudioClip>>
    {
        [SoundIds.Click1] = Clicks.Pop,
        [SoundIds.Click2] = Clicks.Plip,
        [SoundIds.PhoneRing] = PhoneRing.Build,
        [SoundIds.Pour] = Liquids.Pour,
        [SoundIds.Bubble] = Liquids.Bubble,
        [SoundIds.Stir] = Utensils.Stir,
        [SoundIds.RollingPin] = Utensils.RollingPin,
        [SoundIds.KnifeChop] = Cutting.KnifeChop,
        [SoundIds.MillGrind] = Cutting.MillGrind,
        [SoundIds.OvenTick] = Oven.Tick,
        [SoundIds.OvenDing] = Oven.Ding,
        [SoundIds.Happy] = Jingles.Happy,
        [SoundIds.Unhappy] = Jingles.Unhappy,
        [SoundIds.Nudge] = Answers.Nudge,
        [SoundIds.Boop] = Answers.Boop,
        [SoundIds.NotYet] = Answers.NotYet,
        [SoundIds.Place] = Answers.Place,
        [SoundIds.StepDone] = Answers.StepDone,
        [SoundIds.MenuMusic] = () => LoopRenderer.Render(MenuTune.Compose()),
        [SoundIds.KitchenMusic] = () => LoopRenderer.Render(KitchenTune.Compose()),
    };

    /// <summary>
    /// Builds every clip in parallel, the two long music loops first so they are not left
    /// to run alone at the end. A builder that fails leaves a short silence under its id and
    /// a line in <paramref name="failures"/>, so the game still starts and says what broke.
    /// </summary>
    public static IReadOnlyDictionary<string, AudioClip> BuildAll(ConcurrentDictionary<string, string>? failures = null)
    {
        var clips = new ConcurrentDictionary<string, AudioClip>(StringComparer.Ordinal);
        var order = SoundIds.Music.Concat(SoundIds.Effects).ToArray();
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(Partitioner.Create(order, EnumerablePartitionerOptions.NoBuffering), options, id =>
        {
            clips[id] = BuildOne(id, failures);
        });
        return new Dictionary<string, AudioClip>(clips, StringComparer.Ordinal);
    }

    public static AudioClip BuildOne(string id, ConcurrentDictionary<string, string>? failures = null)
    {
        try
        {
            return Builders[id]();
        }
        catch (Exception e) when (failures is not null)
        {
            failures[id] = $"sound '{id}' could not be made: {e.Message}";
            return new AudioClip(id, new float[Dsp.Rate / 10], Dsp.Rate);
        }
    }
}
