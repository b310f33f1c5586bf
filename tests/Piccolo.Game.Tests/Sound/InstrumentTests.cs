/*
 * Plays each instrument at a low and a higher pitch and measures the result instead of comparing
 * it with stored samples. Cases supplies names and frequencies, Make builds the instrument, and
 * EstimatePitch reads the frequency back from the rendered buffer. The same run also checks that
 * the sound dies away before the length the instrument reports.
 */
using Piccolo.Game.Content.Sound;

namespace Piccolo.Game.Tests.Sound;

public class InstrumentTests
{
    public static TheoryData<string, float> Cases()
    {
        var data = new TheoryData<string, float>();
        foreach (var name in new[] { "pluck", "bass", "reed", "pad", "flute", "marimba" })
        {
            // The bass is tried at 55 and about 139 Hz, the others at 196 and about 494 Hz.
            var low = name == "bass" ? 55f : 196f;
            data.Add(name, low);
            data.Add(name, low * 2.52f);
        }
        return data;
    }

    private static Instrument Make(string name) => name switch
    {
        "pluck" => new Pluck(),
        "bass" => new Bass(),
        "reed" => new Reed(),
        "pad" => new Pad(),
        "flute" => new Breath(),
        _ => Mallet.Marimba(),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Instruments_play_in_tune_and_fall_silent_after_their_tail(string name, float hz)
    {
        var instrument = Make(name);
        var buffer = new float[instrument.Samples(0.6f)];
        var noise = new Noise(5);
        var used = instrument.Play(buffer, hz, 0.6f, 0.8f, ref noise);

        // Listens from 0.1 s to 0.3 s, past the attack and well inside the 0.6 s note.
        var heard = EstimatePitch(buffer, 4410, 8820);
        // A cent is a hundredth of a semitone, so 10 cents is an error of about 0.6 percent.
        var cents = 1200 * Math.Log2(heard / hz);
        Assert.True(Math.Abs(cents) < 10, $"{name} at {hz} Hz sounds {heard:F1} Hz ({cents:F1} cents off)");
        Assert.InRange(used, 1, buffer.Length);
        Assert.All(buffer[used..], s => Assert.Equal(0f, s));
        Assert.True(Math.Abs(buffer[used - 1]) < 0.01f, $"{name} is cut off while still sounding");
    }

    /// <summary>The strongest repeat of the waveform (normalised autocorrelation), refined between samples.</summary>
    private static double EstimatePitch(float[] s, int from, int length)
    {
        const int Rate = 44100;
        int minLag = Rate / 1500, maxLag = Rate / 40;
        // One lag beyond maxLag is filled as well, because the peak test below looks at both
        // neighbours of each candidate.
        var r = new double[maxLag + 2];
        for (var lag = minLag; lag <= maxLag + 1; lag++)
        {
            double both = 0, here = 0, there = 0;
            for (var i = from; i < from + length; i++)
            {
                both += s[i] * s[i + lag];
                here += s[i] * s[i];
                there += s[i + lag] * s[i + lag];
            }
            // Normalised, so a note still swelling does not favour longer lags.
            r[lag] = both / Math.Sqrt(here * there + 1e-20);
        }
        var top = r[(minLag + 1)..(maxLag + 1)].Max();
        // The first peak nearly as strong as the strongest: avoids reading an octave low.
        var best = Enumerable.Range(minLag + 1, maxLag - minLag)
            .First(l => r[l] >= 0.9 * top && r[l] >= r[l - 1] && r[l] >= r[l + 1]);
        // Fits a parabola through the peak and its neighbours. Without it the lag would be a whole
        // number, and near 494 Hz the step from 89 to 90 samples is already 19 cents, more than
        // the test allows.
        var shift = 0.5 * (r[best - 1] - r[best + 1]) / (r[best - 1] - 2 * r[best] + r[best + 1]);
        return Rate / (best + shift);
    }
}
