/*
 * Keeps the wording of the shell's log entries in one place. Fixed texts are constants, while the
 * methods join the values they are handed into a line and write nothing themselves: the caller
 * passes the result on, as SoundSettings does when a tap sends Mute or Unmute to Log.Write.
 */
namespace Piccolo.Game.Shell;

/// <summary>The shell's log lines, word for word: menus, the back key, sound switches, adverts, screenshots.</summary>
public static class ShellLines
{
    public const string Next = "EEEEEEEEEEEEEEEEEEEEEE";
    public const string Esc = "ESC";
    public const string EscPopUp = "ESC pop";
    public const string EscEsc = "ESC ESC";
    public const string Watch = "WATCH";
    public const string HereIsVideo = "Evo ga video";

    public const string Mute = "MUTE";
    public const string Unmute = "UNMUTE";

    public const string RewardedWatched = "rewarded watched";
    /// <summary>Ends in a space.</summary>
    public const string Rewarded = "REWARDED ";

    public static string RewardReceived(string amount, string type) => "HandleRewardBasedVideoRewarded event received for " + amount + " " + type;

    /// <summary>
    /// Gives the exception's type and message only; the stack trace and any inner exception do not
    /// reach the line.
    /// </summary>
    public static string ListenerFailed(Exception ex) => $"Ads: an advert listener failed: {ex.GetType().Name}: {ex.Message}";

    public const string ScreenshotTaken = "A screenshot was taken!";

    public static string ScreenshotFolderFailed(string folder, string reason) => $"Screenshot: could not make {folder} ({reason})";

    public static string ScreenshotFailed(string path) => $"Screenshot: could not save {path}";

    public static string ScreenshotFailed(string path, string reason) => $"Screenshot: could not save {path} ({reason})";
}
