namespace Piccolo.Engine.Raylib.Tests;

/// <summary>
/// The texture cache's GPU calls, counted instead of made: no GL, no window. Each call moves a
/// clock of its own by what it would cost, so budgets and learnt upload times are exact.
/// </summary>
internal sealed class FakeGpu : IGpuTextures
{
    private uint _next = 100;

    public bool CanRefill { get; set; } = true;

    /// <summary>Textures wider than this are refused by <see cref="Make"/>.</summary>
    public int Refuses { get; set; } = int.MaxValue;

    public double MakeMsPerMb { get; set; } = 3;
    public double RefillMsPerMb { get; set; } = 0.3;

    public double Now { get; set; }

    public uint DefaultTexture => 1;

    public HashSet<uint> Live { get; } = [];
    public int Made { get; private set; }
    public int Refilled { get; private set; }
    public List<(uint Texture, int Y, int Rows)> Updates { get; } = [];
    public List<uint> Unloaded { get; } = [];

    public uint Make(ReadOnlySpan<byte> chain, int width, int height, int levels)
    {
        Assert.True(chain.Length >= MipChain.Size(width, height), "the chain holds every level");
        if (width > Refuses)
        {
            return 0;
        }
        Made++;
        Now += Mb(width, height) * MakeMsPerMb;
        Live.Add(_next);
        return _next++;
    }

    public void Refill(uint texture, ReadOnlySpan<byte> chain, int width, int height, int levels)
    {
        Assert.Contains(texture, Live);
        Refilled++;
        Now += Mb(width, height) * RefillMsPerMb;
    }

    public void UpdateRows(uint texture, ReadOnlySpan<byte> pixels, int width, int height, int y, int rows) => Updates.Add((texture, y, rows));

    public void Unload(uint texture)
    {
        Assert.True(Live.Remove(texture), $"texture {texture} unloaded twice or never made");
        Unloaded.Add(texture);
    }

    private static double Mb(int width, int height) => MipChain.Size(width, height) / (1024.0 * 1024.0);
}
