using System.Runtime;
using Piccolo.Engine;

namespace Piccolo;

/// <summary>
/// Compiles the methods the last start needed on a spare core while this start opens its
/// window: the runtime keeps their list in a small profile beside the log and replays it.
/// Without a writable state folder the game simply starts without it.
/// </summary>
public static class StartupJit
{
    /// <summary>The game's own profile.</summary>
    public const string GameProfile = "startup.jitprofile";

    /// <summary>
    /// Starts replaying (and recording) the profile <paramref name="profileName"/> in
    /// <paramref name="folder"/>, the log's folder unless given (benchmarks keep their own).
    /// </summary>
    public static void Begin(string profileName = GameProfile, string? folder = null)
    {
        try
        {
            var dir = folder ?? Path.GetDirectoryName(AppNames.LogPath);
            if (string.IsNullOrEmpty(dir))
            {
                return;
            }
            Directory.CreateDirectory(dir);
            // The runtime writes the profile by name: never through a link planted there.
            if (new FileInfo(Path.Combine(dir, profileName)).LinkTarget is not null)
            {
                return;
            }
            ProfileOptimization.SetProfileRoot(dir);
            ProfileOptimization.StartProfile(profileName);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
        }
    }
}
