using System.CommandLine;
using Piccolo.Game.Boot;

namespace Piccolo;

/// <summary>The command line: options, their parsing and the usage text.</summary>
internal static class CommandLine
{
    private static readonly Option<bool> s_autoplay = new("--autoplay") { Description = "The autoplayer plays the game." };
    private static readonly Option<int> s_orders = new("--orders") { Description = "Quit after N delivered orders." };
    private static readonly Option<double> s_autoplayMistakes = new("--autoplay-mistakes") { Description = "The autoplayer spoils one part of the order in a share P (0 to 1) of the orders." };
    private static readonly Option<string?> s_until = new("--until") { Description = "Quit when the scene SCENE opens (e.g. MakeDough)." };
    private static readonly Option<bool> s_headless = new("--headless") { Description = "No window: the clock runs as fast as the machine allows." };
    private static readonly Option<int?> s_seed = new("--seed") { Description = "Seed of the random source (orders, customers)." };
    private static readonly Option<string?> s_settings = new("--settings") { Description = "Settings file (default ~/.config/piccolo-pizza/settings.json)." };
    private static readonly Option<string?> s_screenshots = new("--screenshots") { Description = "Save one PNG per scene visit, 3 s after it opened, into DIR." };
    private static readonly Option<string?> s_content = new("--content") { Description = "Read the catalogues from DIR instead of the shipped ones." };
    private static readonly Option<string?> s_window = new("--window") { Description = "Window size WxH (default: fits the screen, 3:4)." };
    private static readonly Option<bool> s_fullscreen = new("--fullscreen") { Description = "Start in fullscreen (F11 toggles)." };
    private static readonly Option<bool> s_verbose = new("--verbose") { Description = "Also write log lines to standard output." };
    private static readonly Option<string?> s_adInterstitial = new("--ad-interstitial") { Description = "Advertising unit id for full-screen ads." };
    private static readonly Option<string?> s_adReward = new("--ad-reward") { Description = "Advertising unit id for rewarded videos." };
    private static readonly Option<string?> s_artSheet = new("--art-sheet") { Description = "Write a contact sheet of every picture to PATH (PNG) and quit." };
    private static readonly Option<bool> s_playground = new("--playground") { Description = "Open the kitchen playground (drag the sponge, the peel and the spoon)." };
    private static readonly Option<string?> s_soundSheet = new("--sound-sheet") { Description = "Write every sound as a WAV file into DIR and quit." };

    public static RootCommand Root { get; } = Build();

    private static RootCommand Build()
    {
        var root = new RootCommand("Piccolo Pizza: a pizza-making game for young children.");
        foreach (var o in new Option[] { s_autoplay, s_orders, s_autoplayMistakes, s_until, s_headless, s_seed, s_settings, s_screenshots, s_content, s_window, s_fullscreen, s_verbose, s_adInterstitial, s_adReward, s_artSheet, s_soundSheet, s_playground })
        {
            root.Options.Add(o);
        }
        return root;
    }

    public sealed record Parsed(RunOptions Run, string? ArtSheet, string? SoundSheet, bool Help);

    /// <summary>Parses; on a mistake returns the message lines instead.</summary>
    public static (Parsed? Result, IReadOnlyList<string> Errors) Parse(string[] args)
    {
        var r = Root.Parse(args);
        var errors = r.Errors.Select(e => e.Message).ToList();
        if (args.Any(a => a is "--help" or "-h" or "-?"))
        {
            return (new Parsed(new RunOptions(), null, null, true), []);
        }
        int? w = null, h = null;
        if (r.GetValue(s_window) is { } size)
        {
            var parts = size.ToLowerInvariant().Split('x');
            if (parts.Length == 2 && int.TryParse(parts[0], out var pw) && int.TryParse(parts[1], out var ph) && pw > 0 && ph > 0)
            {
                (w, h) = (pw, ph);
            }
            else
            {
                errors.Add($"--window wants WIDTHxHEIGHT, e.g. 600x800 (got '{size}')");
            }
        }
        if (r.GetValue(s_orders) < 0)
        {
            errors.Add("--orders must be 0 or more");
        }
        // Read only when it parsed: a value that is not a number is already among the errors.
        if (errors.Count == 0 && r.GetValue(s_autoplayMistakes) is var share && (double.IsNaN(share) || share is < 0 or > 1))
        {
            errors.Add("--autoplay-mistakes must be between 0 and 1");
        }
        if (errors.Count > 0)
        {
            return (null, errors);
        }
        var run = new RunOptions
        {
            Autoplay = r.GetValue(s_autoplay),
            Orders = r.GetValue(s_orders),
            AutoplayMistakes = r.GetValue(s_autoplayMistakes),
            Until = r.GetValue(s_until),
            Headless = r.GetValue(s_headless),
            Seed = r.GetValue(s_seed),
            SettingsPath = r.GetValue(s_settings),
            ScreenshotsDir = r.GetValue(s_screenshots),
            ContentDir = r.GetValue(s_content),
            WindowWidth = w,
            WindowHeight = h,
            Fullscreen = r.GetValue(s_fullscreen),
            Verbose = r.GetValue(s_verbose),
            AdInterstitialId = r.GetValue(s_adInterstitial),
            AdRewardId = r.GetValue(s_adReward),
            Playground = r.GetValue(s_playground),
        };
        return (new Parsed(run, r.GetValue(s_artSheet), r.GetValue(s_soundSheet), false), []);
    }

    public static void PrintUsage(TextWriter to)
    {
        to.WriteLine("Usage: dotnet run --project src/Piccolo -- [options]");
        to.WriteLine();
        foreach (var o in Root.Options)
        {
            if (o.Name.StartsWith("--", StringComparison.Ordinal))
            {
                to.WriteLine($"  {o.Name,-20} {o.Description}");
            }
        }
    }
}
