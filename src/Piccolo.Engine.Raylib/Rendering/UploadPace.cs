namespace Piccolo.Engine.Raylib;

/// <summary>
/// How long uploads take per megabyte of their chain, as seen so far, for making a texture and for
/// filling a kept one (no storage to make), so a held frame's budget is not overrun by the next.
/// </summary>
internal sealed class UploadPace
{
    /// <summary>Milliseconds a new texture takes per megabyte (a guess to begin with).</summary>
    public double MakeMsPerMb { get; private set; } = 0.5;

    /// <summary>The same for filling a kept texture.</summary>
    public double RefillMsPerMb { get; private set; } = 0.1;

    /// <summary>What an upload of <paramref name="megabytes"/> is expected to take.</summary>
    public double Expected(double megabytes, bool refill) => megabytes * (refill ? RefillMsPerMb : MakeMsPerMb);

    /// <summary>Follows one upload; small ones say more about the call than the bytes and are left out.</summary>
    public void Learn(double ms, long bytes, bool refilled)
    {
        var mb = bytes / (1024.0 * 1024.0);
        if (mb < 0.25)
        {
            return;
        }
        if (refilled)
        {
            RefillMsPerMb = Next(RefillMsPerMb, ms / mb);
        }
        else
        {
            MakeMsPerMb = Next(MakeMsPerMb, ms / mb);
        }
    }

    private static double Next(double pace, double seen) => (pace * 0.75) + (seen * 0.25);
}
