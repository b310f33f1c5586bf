/*
 * Turns the command line into one job and its exit code: usage, version, an art, sound or icon
 * export, or a game run.
 */
using Piccolo;
using Piccolo.Engine;
using Piccolo.Game.Boot;

StartupJit.Begin();
var (parsed, errors) = CommandLine.Parse(args);
if (parsed is null)
{
    foreach (var e in errors)
    {
        Console.Error.WriteLine(e);
    }
    CommandLine.PrintUsage(Console.Error);
    // 2 means a bad command line; failures further down return 1.
    return 2;
}
if (parsed.Help)
{
    CommandLine.PrintUsage(Console.Out);
    return 0;
}
if (parsed.Version)
{
    Console.Out.WriteLine($"{AppNames.Title} {AppNames.Version}");
    return 0;
}

// Exception types not caught below end the process, through CrashLog once a run has installed it.
try
{
    if (parsed.ArtSheet is { } sheet)
    {
        return Sheets.WriteArt(sheet);
    }
    if (parsed.SoundSheet is { } dir)
    {
        return Sheets.WriteSounds(dir);
    }
    if (parsed.IconDir is { } icons)
    {
        return IconExport.Write(icons);
    }
    var options = parsed.Run with { SettingsPath = parsed.Run.SettingsPath ?? SettingsStore.DefaultPath(AppNames.Folder) };
    // Must precede the run: the headless monkey reads Seed.Value, which throws when the seed is
    // null.
    if (options.Monkey > 0)
    {
        options = MonkeyRun.Seeded(options);
    }
    return options.Headless ? HeadlessRun.Run(options) : WindowRun.Run(options);
}
catch (GameContentException ex)
{
    Console.Error.WriteLine(ex.Message);
    return 1;
}
catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"Piccolo Pizza could not go on: {ex.Message}");
    return 1;
}
