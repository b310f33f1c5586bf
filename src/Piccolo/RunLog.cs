using Piccolo.Engine;

namespace Piccolo;

/// <summary>The run's log file under the user's state folder; a run goes on without it if it cannot be opened.</summary>
internal static class RunLog
{
    public static List<ILogSink> Sinks(out string? problem)
    {
        problem = null;
        try
        {
            var file = new FileLogSink(AppNames.LogPath);
            file.Write(AppNames.Banner);
            CrashLog.Install(file);
            Game.Shell.Parents.ParentPaths.LogFile = AppNames.LogPath;
            return [file];
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            problem = $"Log: could not open {AppNames.LogPath} ({ex.Message}); logging to the file is off";
            return [];
        }
    }
}
