using Piccolo.Engine;
using Piccolo.Game.Content.Sound;

namespace Piccolo.Game.Tests.Sound;

public class SoundBookTests
{
    public static TheoryData<string> AllIds => [.. SoundIds.All];
    public static TheoryData<string> EffectIds => [.. SoundIds.Effects];
    public static TheoryData<string> MusicIds => [.. SoundIds.Music];

    [Fact]
    public void The_book_holds_every_id_and_nothing_failed()
    {
        Assert.Equal(SoundIds.All.Order(), SoundBook.Clips.Keys.Order());
        Assert.Empty(SoundBook.Failures);
        Assert.Equal(SoundIds.All.Count, SoundIds.All.Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(AllIds))]
    public void Every_clip_is_finite_in_range_and_audible(string id)
    {
        var clip = SoundBook.Get(id);
        Assert.Equal(id, clip.Name);
        Assert.Equal(44100, clip.SampleRate);
        Assert.All(clip.Samples, s => Assert.True(float.IsFinite(s) && s is >= -1f and <= 1f));
        Assert.True(Rms(clip.Samples) > 0.01, $"{id} is nearly silent");
        Assert.True(Peak(clip.Samples) > 0.5f, $"{id} is not normalised");
    }

    [Theory]
    [MemberData(nameof(EffectIds))]
    public void Effects_are_short_sit_at_the_effect_level_and_start_and_end_at_silence(string id)
    {
        var s = SoundBook.Get(id).Samples;
        Assert.InRange(s.Length / 44100.0, 0.05, 4.0);
        Assert.InRange(Peak(s), 0.85f, 0.9001f);
        Assert.True(Math.Abs(s[0]) < 1e-3 && Math.Abs(s[1]) < 0.02, $"{id} starts with a click");
        Assert.True(Math.Abs(s[^1]) < 1e-3 && Math.Abs(s[^2]) < 0.02, $"{id} ends with a click");
    }

    [Theory]
    [MemberData(nameof(MusicIds))]
    public void Music_loops_last_at_least_thirty_seconds_and_sit_below_the_effects(string id)
    {
        var s = SoundBook.Get(id).Samples;
        Assert.True(s.Length >= 30 * 44100, $"{id} repeats after {s.Length / 44100.0:F1} s");
        Assert.InRange(Peak(s), 0.5f, 0.85f);
    }

    [Theory]
    [MemberData(nameof(MusicIds))]
    public void Music_loops_join_without_a_jump(string id)
    {
        var s = SoundBook.Get(id).Samples;
        var n = s.Length;
        var step = s[0] - s[n - 1];
        var slopeBefore = s[n - 1] - s[n - 2];
        var slopeAfter = s[1] - s[0];
        // The join must look like any other moment of the piece: no bigger a step, no sharper a bend.
        var steps = new float[n - 1];
        var bends = new float[n - 2];
        for (var i = 0; i + 1 < n; i++)
        {
            steps[i] = Math.Abs(s[i + 1] - s[i]);
            if (i + 2 < n)
            {
                bends[i] = Math.Abs(s[i + 2] - 2 * s[i + 1] + s[i]);
            }
        }
        Assert.True(Math.Abs(step) < 0.05f && Math.Abs(step) <= Percentile(steps, 0.999), $"{id} jumps by {step} at the join");
        Assert.True(Math.Abs(step - slopeBefore) <= Percentile(bends, 0.999), $"{id} bends sharply into the join");
        Assert.True(Math.Abs(slopeAfter - step) <= Percentile(bends, 0.999), $"{id} bends sharply out of the join");
    }

    [Theory]
    [InlineData(SoundIds.Pour)]
    [InlineData(SoundIds.KitchenMusic)]
    public void Building_a_clip_again_gives_the_same_samples(string id)
    {
        Assert.Equal(SoundBook.Get(id).Samples, Synth.BuildOne(id).Samples);
    }

    [Fact]
    public void A_failing_builder_leaves_a_short_silence_and_a_reason()
    {
        var failures = new System.Collections.Concurrent.ConcurrentDictionary<string, string>();
        var clip = Synth.BuildOne("no-such-sound", failures);
        Assert.All(clip.Samples, s => Assert.Equal(0f, s));
        Assert.Contains("no-such-sound", failures["no-such-sound"]);
    }

    private static double Rms(float[] s) => Math.Sqrt(s.Average(v => (double)v * v));

    private static float Peak(float[] s) => s.Max(Math.Abs);

    private static float Percentile(float[] values, double q)
    {
        var sorted = (float[])values.Clone();
        Array.Sort(sorted);
        return sorted[(int)(q * (sorted.Length - 1))];
    }
}
