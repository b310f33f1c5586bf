namespace Piccolo.Game.Tests;

/// <summary>Where the picture tests save what a person looks at: PICCOLO_SHOTS, made if missing; null when not set (the tests do nothing then).</summary>
internal static class ShotsFolder
{
    public static string? Asked()
    {
        var dir = Environment.GetEnvironmentVariable("PICCOLO_SHOTS");
        if (string.IsNullOrEmpty(dir))
        {
            return null;
        }
        Directory.CreateDirectory(dir);
        return dir;
    }
}
