namespace Piccolo.Game.Content.Sound;

/// <summary>
/// A tiny xorshift noise source. Every clip seeds its own, so the sound book is the same
/// sample for sample on every build and every machine.
/// </summary>
internal struct Noise
{
    private uint _state;

    public Noise(uint seed)
    {
        _state = seed == 0 ? 0x9E3779B9u : seed;
    }

    /// <summary>White noise in -1..1.</summary>
    public float Next()
    {
        var x = _state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        _state = x;
        return (x >> 8) * (2f / 16777216f) - 1f;
    }

    /// <summary>Uniform in 0..1.</summary>
    public float Unit() => Next() * 0.5f + 0.5f;

    public float Range(float lo, float hi) => lo + Unit() * (hi - lo);
}
