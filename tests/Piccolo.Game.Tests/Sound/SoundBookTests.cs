/*
 * Checks the finished sound clips as plain sample arrays, together with the loudness meter and
 * limiter they are judged by. Most tests fetch a clip from the book by id and measure its level,
 * peak, length, edges or loop join; others feed made-up tones to the meter and limiter, or call
 * the synthesizer directly. Rms, Peak and Percentile at the end are the shared measures. Lengths
 * and times assume 44100 samples a second, which is itself checked for each clip.
 */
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
        // Both sides are sorted because the order of the dictionary's keys means nothing here.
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
        // A mean level of 0.01 is 40 dB below full scale.
        Assert.True(Rms(clip.Samples) > 0.01, $"{id} is nearly silent");
        Assert.True(Peak(clip.Samples) <= Loudness.Ceiling + 1e-4f, $"{id} peaks over the ceiling");
    }

    [Theory]
    [MemberData(nameof(EffectIds))]
    public void Effects_are_short_sit_at_the_effect_level_and_start_and_end_at_silence(string id)
    {
        var s = SoundBook.Get(id).Samples;
        Assert.InRange(s.Length / 44100.0, 0.05, 4.0);
        Assert.InRange(Loudness.Measure(s), Loudness.EffectTarget - 1.5, Loudness.EffectTarget + 1.5);
        // The first sample must be practically zero, while the second may already be rising, up to
        // 0.02. The same holds in reverse at the end.
        Assert.True(Math.Abs(s[0]) < 1e-3 && Math.Abs(s[1]) < 0.02, $"{id} starts with a click");
        Assert.True(Math.Abs(s[^1]) < 1e-3 && Math.Abs(s[^2]) < 0.02, $"{id} ends with a click");
    }

    [Theory]
    [MemberData(nameof(MusicIds))]
    public void Music_loops_last_at_least_thirty_seconds_and_sit_below_the_effects(string id)
    {
        var s = SoundBook.Get(id).Samples;
        // Thirty seconds are 1,323,000 samples.
        Assert.True(s.Length >= 30 * 44100, $"{id} repeats after {s.Length / 44100.0:F1} s");
        Assert.InRange(Loudness.Measure(s), Loudness.MusicTarget - 1, Loudness.MusicTarget + 1);
        Assert.InRange(Peak(s), 0.3f, 0.85f);
    }

    [Theory]
    [MemberData(nameof(MusicIds))]
    public void Music_loops_join_without_a_jump(string id)
    {
        var s = SoundBook.Get(id).Samples;
        var n = s.Length;
        // The step over the join runs from the last sample to the first, as the loop plays it. The
        // slopes on either side show how the wave was moving before and after.
        var step = s[0] - s[n - 1];
        var slopeBefore = s[n - 1] - s[n - 2];
        var slopeAfter = s[1] - s[0];
        // The join must look like any other moment of the piece: no bigger a step, no sharper a bend.
        var steps = new float[n - 1];
        // A bend is the change between two neighbouring steps and needs three samples, so there is
        // one fewer than there are steps.
        var bends = new float[n - 2];
        for (var i = 0; i + 1 < n; i++)
        {
            steps[i] = Math.Abs(s[i + 1] - s[i]);
            if (i + 2 < n)
            {
                bends[i] = Math.Abs(s[i + 2] - 2 * s[i + 1] + s[i]);
            }
        }
        // The limit is the 99.9th percentile of the piece's own steps, so a few extreme moments do
        // not loosen it. The fixed 0.05 holds even for a piece full of large steps.
        Assert.True(Math.Abs(step) < 0.05f && Math.Abs(step) <= Percentile(steps, 0.999), $"{id} jumps by {step} at the join");
        // This difference equals s[0] - 2 * s[n - 1] + s[n - 2], the same measure as the bends but
        // taken across the join.
        Assert.True(Math.Abs(step - slopeBefore) <= Percentile(bends, 0.999), $"{id} bends sharply into the join");
        Assert.True(Math.Abs(slopeAfter - step) <= Percentile(bends, 0.999), $"{id} bends sharply out of the join");
    }

    [Theory]
    [InlineData(SoundIds.Pour)]
    [InlineData(SoundIds.KitchenMusic)]
    public void Building_a_clip_again_gives_the_same_samples(string id)
    {
        // The clip is built afresh and compared sample by sample, so any noise in a builder has to
        // be repeatable.
        Assert.Equal(SoundBook.Get(id).Samples, Synth.BuildOne(id).Samples);
    }

    [Fact]
    public void The_effects_sound_equally_loud_and_the_music_a_little_quieter()
    {
        var effects = SoundIds.Effects.ToDictionary(id => id, id => Loudness.Measure(SoundBook.Get(id).Samples));
        var music = SoundIds.Music.Select(id => Loudness.Measure(SoundBook.Get(id).Samples)).ToList();
        var spread = effects.Values.Max() - effects.Values.Min();
        Assert.True(spread <= 3.0, $"the effects spread over {spread:F1} dB: {string.Join(", ", effects.Select(p => $"{p.Key} {p.Value:F1}"))}");
        // Compares the quietest effect with the loudest music, so the gap holds for every pairing.
        Assert.InRange(effects.Values.Min() - music.Max(), 1.0, 6.0);
    }

    // The meter itself: a steady tone reads its known level, a pause between two sounds does not
    // count as quietness (only the windows at its edges pull a little; counted, the pause would
    // read 3 dB lower), and a low hum reads quieter than a bright tone of the same peak.
    [Theory]
    [InlineData(1000, 0.5f, 0.0, -8.3)]
    [InlineData(1000, 0.5f, 0.7, -8.7)]
    [InlineData(3000, 0.5f, 0.0, -5.4)]
    [InlineData(60, 0.5f, 0.0, -11.9)]
    public void The_loudness_meter_reads_tones_as_the_ear_weights_them(float hz, float amplitude, double pauseSeconds, double expected)
    {
        var burst = (int)(0.3 * 44100);
        var pause = (int)(pauseSeconds * 44100);
        var s = new float[(2 * burst) + pause];
        for (var i = 0; i < s.Length; i++)
        {
            var on = i < burst || i >= burst + pause;
            // The sine runs on the index of the whole buffer, so with no pause the two bursts form
            // one unbroken 0.6 second tone.
            s[i] = on ? amplitude * MathF.Sin(2 * MathF.PI * hz * i / 44100f) : 0f;
        }
        var got = Loudness.Measure(s);
        Assert.True(Math.Abs(got - expected) <= 0.3, $"read {got:F2} dB");
    }

    [Fact]
    public void The_limiter_keeps_peaks_under_the_ceiling_without_touching_the_quiet_rest()
    {
        var s = new float[44100];
        for (var i = 0; i < s.Length; i++)
        {
            // The 199 samples from 20001 to 20199 swing up to 1.2, over the ceiling of 0.9, while
            // the rest stays at 0.3.
            s[i] = 0.3f * MathF.Sin(2 * MathF.PI * 440 * i / 44100f) * (i is > 20000 and < 20200 ? 4f : 1f);
        }
        // Limit works in place, so the comparison needs a copy taken beforehand.
        var before = (float[])s.Clone();
        Loudness.Limit(s, 0.9f);
        Assert.True(Peak(s) <= 0.9f);
        // First throws when nothing differs, so this also proves that the limiter acted. It may
        // begin turning down ahead of the burst, but by less than 5000 samples.
        var firstDiff = Enumerable.Range(0, s.Length).First(i => s[i] != before[i]);
        Assert.True(firstDiff > 15000, $"first change at {firstDiff}: {before[firstDiff]} -> {s[firstDiff]}");
        // The last 5000 samples start about 0.4 seconds after the burst, by which time the gain
        // must be back to normal.
        Assert.True(s[^5000..].Zip(before[^5000..]).Max(p => Math.Abs(p.First - p.Second)) < 1e-3f, "the level came back");
    }

    [Fact]
    public void The_oven_tick_is_a_soft_pulse_not_a_row_of_sharp_clicks()
    {
        // Crest factor: the loudest sample over the mean level. Bare clicks in a second of silence measured 17.
        var s = SoundBook.Get(SoundIds.OvenTick).Samples;
        // For comparison, a steady sine has a crest factor of about 1.4.
        var crest = Peak(s) / Rms(s);
        Assert.True(crest <= 6.0, $"crest factor {crest:0.0}");
    }

    [Fact]
    public void A_failing_builder_leaves_a_short_silence_and_a_reason()
    {
        var failures = new System.Collections.Concurrent.ConcurrentDictionary<string, string>();
        // An unknown id does not throw: the reason is filed under that id and a clip still comes
        // back.
        var clip = Synth.BuildOne("no-such-sound", failures);
        Assert.All(clip.Samples, s => Assert.Equal(0f, s));
        Assert.Contains("no-such-sound", failures["no-such-sound"]);
    }

    private static double Rms(float[] s) => Math.Sqrt(s.Average(v => (double)v * v));

    private static float Peak(float[] s) => s.Max(Math.Abs);

    /// <summary>
    /// Sorts a copy, so the caller's array keeps its order, and rounds the position down. Of 1000
    /// values, q = 0.999 gives index 998, the second largest.
    /// </summary>
    private static float Percentile(float[] values, double q)
    {
        var sorted = (float[])values.Clone();
        Array.Sort(sorted);
        return sorted[(int)(q * (sorted.Length - 1))];
    }
}
