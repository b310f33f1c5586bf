namespace Piccolo.Game.Content.Sound;

/// <summary>
/// How loud a clip sounds, and bringing every clip to one loudness. Peaks say little about that
/// (a low hum with a given peak sounds far quieter than a click), so the level is measured the way
/// broadcast meters do: the signal is weighted like the ear (low end rolled off, a lift above
/// ~1.7 kHz), its power taken over 100 ms windows, and the windows within 10 dB of the loudest
/// one averaged, so the pauses of a tick-tock or between rings do not count as quietness.
/// The answer is in dB below full scale of that weighted signal.
/// </summary>
internal static class Loudness
{
    /// <summary>Every effect sounds this loud.</summary>
    public const double EffectTarget = -16.0;

    /// <summary>Music sits a little under the effects, so they read over it.</summary>
    public const double MusicTarget = -19.0;

    /// <summary>No sample goes above this; louder moments are turned down smoothly around them.</summary>
    public const float Ceiling = 0.9f;

    private const double WindowSeconds = 0.1;
    private const double GateDb = 10.0;

    public static double Measure(ReadOnlySpan<float> samples, int rate = Dsp.Rate)
    {
        if (samples.Length == 0)
        {
            return double.NegativeInfinity;
        }
        using var weightedSpace = Weight(samples, rate);
        var weighted = weightedSpace.Span;
        var window = Math.Min(weighted.Length, Math.Max(1, (int)(WindowSeconds * rate)));
        var hop = Math.Max(1, window / 2);
        var powers = new List<double>();
        var sum = 0.0;
        for (var i = 0; i < window; i++)
        {
            sum += weighted[i] * weighted[i];
        }
        for (var start = 0; ; start += hop)
        {
            powers.Add(Math.Max(0, sum) / window);
            if (start + hop + window > weighted.Length)
            {
                break;
            }
            for (var i = 0; i < hop; i++)
            {
                var leaving = weighted[start + i];
                var entering = weighted[start + window + i];
                sum += (entering * entering) - (leaving * leaving);
            }
        }
        var loudest = powers.Max();
        if (loudest <= 0)
        {
            return double.NegativeInfinity;
        }
        var gate = loudest * Math.Pow(10, -GateDb / 10);
        var kept = powers.Where(p => p >= gate).ToList();
        return 10 * Math.Log10(kept.Average());
    }

    /// <summary>
    /// Scales the clip to <paramref name="targetDb"/>, then keeps its peaks under <see cref="Ceiling"/>.
    /// Music is not limited (a limiter does not know the loop goes round); its level leaves room.
    /// </summary>
    public static void Level(float[] s, double targetDb, bool limit = true)
    {
        var now = Measure(s);
        if (double.IsNegativeInfinity(now))
        {
            return;
        }
        var gain = (float)Math.Pow(10, (targetDb - now) / 20);
        for (var i = 0; i < s.Length; i++)
        {
            s[i] *= gain;
        }
        if (limit)
        {
            Limit(s, Ceiling);
        }
    }

    /// <summary>
    /// Turns the level down just around the samples that would pass <paramref name="ceiling"/>:
    /// the gain starts sinking 2 ms ahead of a peak and comes back over ~60 ms, so there is no
    /// clipped corner and no pumping. The clip is whole, so it can look ahead freely.
    /// </summary>
    public static void Limit(float[] s, float ceiling)
    {
        var n = s.Length;
        using var needSpace = new Scratch(n);
        var need = needSpace.Span;
        var any = false;
        for (var i = 0; i < n; i++)
        {
            var a = MathF.Abs(s[i]);
            need[i] = a > ceiling ? ceiling / a : 1f;
            any |= a > ceiling;
        }
        if (!any)
        {
            return;
        }
        var reach = Dsp.At(0.002);
        // The lowest gain asked for anywhere within reach of each sample...
        using var lowSpace = new Scratch(n);
        var low = lowSpace.Span;
        for (var i = 0; i < n; i++)
        {
            var m = 1f;
            for (int j = Math.Max(0, i - reach), end = Math.Min(n - 1, i + reach); j <= end; j++)
            {
                m = MathF.Min(m, need[j]);
            }
            low[i] = m;
        }
        // ...averaged over half that reach either side: smooth, and never above what a sample needs,
        // since every value averaged saw that sample in its reach.
        var half = reach / 2;
        using var gainSpace = new Scratch(n);
        var gain = gainSpace.Span;
        for (var i = 0; i < n; i++)
        {
            var total = 0f;
            var count = 0;
            for (int j = Math.Max(0, i - half), end = Math.Min(n - 1, i + half); j <= end; j++)
            {
                total += low[j];
                count++;
            }
            gain[i] = MathF.Min(need[i], total / count);
        }
        // The way back up is slow; it only ever rises towards what is allowed.
        var back = 1f - MathF.Exp(-1f / (0.06f * Dsp.Rate));
        var g = gain[0];
        for (var i = 0; i < n; i++)
        {
            g = MathF.Min(gain[i], g + ((1f - g) * back));
            s[i] = Math.Clamp(s[i] * g, -ceiling, ceiling);
        }
    }

    /// <summary>The ear's weighting: a gentle lift of the highs and a roll-off of the lowest lows.</summary>
    private static Scratch Weight(ReadOnlySpan<float> x, int rate)
    {
        var shelf = Biquad.HighShelf(rate, 1681.97, 3.99984, 0.70718);
        var highPass = Biquad.HighPass(rate, 38.1355, 0.50033);
        var space = new Scratch(x.Length);
        var y = space.Span;
        for (var i = 0; i < x.Length; i++)
        {
            y[i] = (float)highPass.Next(shelf.Next(x[i]));
        }
        return space;
    }

    private struct Biquad
    {
        private double _b0, _b1, _b2, _a1, _a2, _x1, _x2, _y1, _y2;

        public static Biquad HighShelf(int rate, double hz, double gainDb, double q)
        {
            var k = Math.Tan(Math.PI * hz / rate);
            var vh = Math.Pow(10, gainDb / 20);
            var vb = Math.Pow(vh, 0.4996667741545416);
            var a0 = 1 + (k / q) + (k * k);
            return new Biquad
            {
                _b0 = (vh + (vb * k / q) + (k * k)) / a0,
                _b1 = 2 * ((k * k) - vh) / a0,
                _b2 = (vh - (vb * k / q) + (k * k)) / a0,
                _a1 = 2 * ((k * k) - 1) / a0,
                _a2 = (1 - (k / q) + (k * k)) / a0,
            };
        }

        public static Biquad HighPass(int rate, double hz, double q)
        {
            var k = Math.Tan(Math.PI * hz / rate);
            var a0 = 1 + (k / q) + (k * k);
            return new Biquad
            {
                _b0 = 1,
                _b1 = -2,
                _b2 = 1,
                _a1 = 2 * ((k * k) - 1) / a0,
                _a2 = (1 - (k / q) + (k * k)) / a0,
            };
        }

        public double Next(double x)
        {
            var y = (_b0 * x) + (_b1 * _x1) + (_b2 * _x2) - (_a1 * _y1) - (_a2 * _y2);
            (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
            return y;
        }
    }
}
