namespace Piccolo.Game.Shell.Parents;

/// <summary>Where the app keeps the things a parent may look for, shown in the corner.</summary>
public static class ParentPaths
{
    /// <summary>The log file, as the app opened it (none when it could not).</summary>
    public static string? LogFile { get; set; }

    /// <summary>The folder the P key saves pictures into.</summary>
    public static string ScreenshotFolder => Admob.screenshotFolder();
}
