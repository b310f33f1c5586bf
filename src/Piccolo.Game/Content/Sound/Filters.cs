/*
 * Splits a signal into low, band or high parts one sample at a time, with the filter history kept
 * in mutable structs. Each output call advances that history, so feed samples in time order and
 * take one output per sample: asking the same instance for two would step it twice. A copied
 * struct carries on separately from its source.
 */
namespace Piccolo.Game.Content.Sound;

/// <summary>One-pole smoothing filter: a gentle low-pass, and high-pass as what it removes.</summary>
internal struct OnePole
{
    private float _z;
    private float _a;

    public OnePole(float cutoffHz, int sampleRate = Dsp.Rate)
    {
        _z = 0;
        _a = Coefficient(cutoffHz, sampleRate);
    }

    public float Low(float x)
    {
        _z += _a * (x - _z);
        return _z;
    }

    public float High(float x) => x - Low(x);

    private static float Coefficient(float hz, int rate) => 1f - MathF.Exp(-2f * MathF.PI * hz / rate);
}

/// <summary>
/// State-variable filter (trapezoidal form): stays stable while its cutoff sweeps, which the
/// liquid and grinding sounds rely on.
/// </summary>
internal struct Svf
{
    private float _ic1;
    private float _ic2;
    private float _a1;
    private float _a2;
    private float _a3;
    private float _k;

    public Svf(float cutoffHz, float q, int sampleRate = Dsp.Rate)
    {
        _ic1 = 0;
        _ic2 = 0;
        _a1 = _a2 = _a3 = _k = 0;
        Set(cutoffHz, q, sampleRate);
    }

    /// <summary>
    /// Replaces the coefficients but keeps _ic1 and _ic2, so the cutoff can move mid-sound without
    /// restarting the filter. The clamp to 0.45 of the rate matters because the tangent runs to
    /// infinity at half the rate.
    /// </summary>
    public void Set(float cutoffHz, float q, int sampleRate = Dsp.Rate)
    {
        var hz = Math.Clamp(cutoffHz, 10f, sampleRate * 0.45f);
        var g = MathF.Tan(MathF.PI * hz / sampleRate);
        _k = 1f / MathF.Max(q, 0.05f);
        _a1 = 1f / (1f + g * (g + _k));
        _a2 = g * _a1;
        _a3 = g * _a2;
    }

    public float Band(float x)
    {
        Step(x, out _, out var band);
        return band;
    }

    public float Low(float x)
    {
        Step(x, out var low, out _);
        return low;
    }

    public float High(float x)
    {
        Step(x, out var low, out var band);
        return x - _k * band - low;
    }

    private void Step(float x, out float low, out float band)
    {
        var v3 = x - _ic2;
        var v1 = _a1 * _ic1 + _a2 * v3;
        var v2 = _ic2 + _a2 * _ic1 + _a3 * v3;
        // Both outputs are solved from the old state first; only then does each state move to 2v
        // minus its old value.
        _ic1 = 2f * v1 - _ic1;
        _ic2 = 2f * v2 - _ic2;
        low = v2;
        band = v1;
    }
}
