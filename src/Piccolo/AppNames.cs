using Piccolo.Engine;

namespace Piccolo;

/// <summary>The names the app is known by on this computer: its window, its folders, its log.</summary>
internal static class AppNames
{
    public const string Title = "Piccolo Pizza";

    /// <summary>The folder of its own under the user's config and state folders.</summary>
    public const string Folder = "piccolo-pizza";

    public const string LogFile = "piccolo.log";

    /// <summary>The published executable's name (with ".exe" on Windows), and the icon files' too.</summary>
    public const string Executable = "piccolo-pizza";

    public static string LogPath => FileLogSink.DefaultPath(Folder, LogFile);

    /// <summary>The game's version, as the build states it.</summary>
    public static string Version => HostSystem.VersionOf(typeof(AppNames).Assembly);

    /// <summary>The log's first line: which game, which version, on which system.</summary>
    public static string Banner =>
        $"{Title} {Version} on {HostSystem.Platform} ({System.Runtime.InteropServices.RuntimeInformation.OSDescription})"
        + (HostSystem.Plain ? ", the system's own calls off" : "");
}
