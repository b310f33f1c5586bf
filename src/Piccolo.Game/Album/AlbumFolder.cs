namespace Piccolo.Game.Album;

/// <summary>
/// Where the album lives: <c>$XDG_DATA_HOME/piccolo-pizza/album</c>, else
/// <c>~/.local/share/piccolo-pizza/album</c> on Linux; the platform's own data folder elsewhere
/// (Application Support on macOS, the local application data on Windows).
/// </summary>
public static class AlbumFolder
{
    public const string AppFolder = "piccolo-pizza";
    public const string Name = "album";

    public static string Default()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg))
        {
            return Path.Combine(xdg, AppFolder, Name);
        }
        if (OperatingSystem.IsWindows())
        {
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), AppFolder, Name);
        }
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return OperatingSystem.IsMacOS()
            ? Path.Combine(home, "Library", "Application Support", AppFolder, Name)
            : Path.Combine(home, ".local", "share", AppFolder, Name);
    }
}
