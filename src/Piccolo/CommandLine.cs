/*
 * Turns the program's arguments into a Parsed result, or into one line that says what is wrong.
 * Parse answers help and version first, then looks for repeated options and the library's own
 * errors, then checks values one by one, and last asks Unending whether the combination makes
 * sense and a headless run can stop. The first mistake found ends the parse, so the order of the
 * checks decides which message is seen. The option fields are shared by Build, Parse, Unending and
 * PrintUsage, and Root holds the one command they are registered on.
 */
using System.CommandLine;
using System.Globalization;
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Shell.Parents;

namespace Piccolo;

/// <summary>The command line: options, their parsing and the usage text.</summary>
internal static class CommandLine
{
    private static readonly Option<bool> s_autoplay = new("--autoplay") { Description = "The autoplayer plays the game." };
    /// <summary>
    /// Number options are declared as text so that Parse can check the range itself and quote what
    /// was typed in its own message.
    /// </summary>
    private static readonly Option<string?> s_orders = new("--orders") { Description = "Quit after N delivered orders." };
    private static readonly Option<string?> s_autoplayMistakes = new("--autoplay-mistakes") { Description = "The autoplayer spoils one part of the order in a share P (0 to 1) of the orders." };
    private static readonly Option<string?> s_autoplayHesitate = new("--autoplay-hesitate") { Description = "The autoplayer waits S seconds of game time, doing nothing, before each of its actions." };
    private static readonly Option<string?> s_until = new("--until") { Description = "Quit when the scene SCENE opens (e.g. MakeDough)." };
    private static readonly Option<bool> s_headless = new("--headless") { Description = "No window: the clock runs as fast as the machine allows." };
    private static readonly Option<string?> s_seed = new("--seed") { Description = "Seed of the random source (orders, customers)." };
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
    private static readonly Option<string?> s_monkey = new("--monkey") { Description = "A seeded monkey sends N random events (taps, drags, keys) instead of the autoplayer, checking the game after each." };
    private static readonly Option<string?> s_monkeyFrom = new("--monkey-from") { Description = "With --monkey: the autoplayer first plays up to the scene SCENE." };
    private static readonly Option<string[]> s_autoplayParent = new("--autoplay-parent") { Description = "With --autoplay: pass the parents' gate first and set KEY=VALUE in the corner (repeatable), e.g. ParentAdverts=0." };
    private static readonly Option<string?> s_soundSheet = new("--sound-sheet") { Description = "Write every sound as a WAV file into DIR and quit." };
    private static readonly Option<string?> s_icon = new("--icon") { Description = "Write the game's icon into DIR (PNGs of every size, .ico, .icns) and quit." };

    /// <summary>
    /// Has to stay below the option fields: static initialisers run from top to bottom, and Build
    /// would otherwise collect fields that are still null.
    /// </summary>
    public static RootCommand Root { get; } = Build();

    private static RootCommand Build()
    {
        var root = new RootCommand("Piccolo Pizza: a pizza-making game for young children.");
        // A new option must be added to this list as well as declared. Root.Options is what the
        // parser recognises, what Twice checks for repeats and what PrintUsage prints.
        foreach (var o in new Option[] { s_autoplay, s_orders, s_autoplayMistakes, s_autoplayHesitate, s_until, s_headless, s_seed, s_settings, s_screenshots, s_content, s_window, s_fullscreen, s_verbose, s_adInterstitial, s_adReward, s_artSheet, s_soundSheet, s_icon, s_playground, s_monkey, s_monkeyFrom, s_autoplayParent })
        {
            root.Options.Add(o);
        }
        return root;
    }

    /// <summary>
    /// What Parse hands back on success. For help and version the run options are plain defaults,
    /// so Help and Version have to be looked at before Run is used.
    /// </summary>
    public sealed record Parsed(RunOptions Run, string? ArtSheet, string? SoundSheet, bool Help)
    {
        /// <summary>Print the version and quit.</summary>
        public bool Version { get; init; }

        /// <summary>Write the icon files into this folder and quit.</summary>
        public string? IconDir { get; init; }
    }

    /// <summary>The largest window a side may ask for; more only makes the system refuse it noisily.</summary>
    public const int MaxWindowSide = 8192;

    public const int MinWindowSide = 100;

    /// <summary>Parses; on a mistake returns one line saying what is wrong instead.</summary>
    public static (Parsed? Result, IReadOnlyList<string> Errors) Parse(string[] args)
    {
        // Looked for before anything is validated, so a request for help is answered even when
        // other arguments are wrong. Help also wins over version when both are given.
        if (args.Any(a => a is "--help" or "-h" or "-?"))
        {
            return (new Parsed(new RunOptions(), null, null, true), []);
        }
        if (args.Any(a => a is "--version"))
        {
            return (new Parsed(new RunOptions(), null, null, false) { Version = true }, []);
        }
        // Runs before the library's errors are read, so a repeated option gets this plainer
        // message; the library's first error is used only when Twice found nothing.
        var error = Twice(args);
        var r = Root.Parse(args);
        if (error is null && r.Errors.Count > 0)
        {
            error = r.Errors[0].Message;
            const string missing = "Required argument missing for option: '";
            // Cuts the library's sentence down to the option's name: what follows the prefix, such
            // as --seed'. with its quote and full stop, becomes "--seed wants a value". A message
            // with any other beginning is passed on unchanged.
            if (error.StartsWith(missing, StringComparison.Ordinal))
            {
                error = $"{error[missing.Length..].TrimEnd('.', '\'')} wants a value";
            }
        }
        if (error is not null)
        {
            return (null, [error]);
        }

        // Stays 0 when the option is absent, and Unending reads 0 as no number of orders that
        // would end the run. The seed and window sizes use null for "not given" instead, since 0
        // is a valid seed.
        var orders = 0;
        int? seed = null;
        int? w = null, h = null;
        if (r.GetValue(s_orders) is { } o)
        {
            // NumberStyles.None accepts digits only, so "+3", "1.5" and " 3" are refused, as is a
            // number too large for an int. "0" is accepted and equals leaving the option out.
            if (!int.TryParse(o, NumberStyles.None, CultureInfo.InvariantCulture, out orders))
            {
                return Mistake($"--orders wants a whole number, 0 or more (got '{o}')");
            }
        }
        var mistakes = 0.0;
        if (r.GetValue(s_autoplayMistakes) is { } m)
        {
            // The style allows digits and a decimal point, but no sign or exponent: "0.5" passes,
            // "-0.5" and "5e-1" fail to parse, "1.5" parses and fails the upper limit. NaN needs
            // its own test because comparing it with 1 is false. The invariant culture keeps the
            // point as the separator on every system.
            if (!double.TryParse(m, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out mistakes) || double.IsNaN(mistakes) || mistakes > 1)
            {
                return Mistake($"--autoplay-mistakes wants a share from 0 to 1, e.g. 0.5 (got '{m}')");
            }
        }
        var hesitate = 0.0;
        if (r.GetValue(s_autoplayHesitate) is { } hs)
        {
            if (!double.TryParse(hs, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out hesitate) || double.IsNaN(hesitate) || hesitate > 3600)
            {
                return Mistake($"--autoplay-hesitate wants seconds from 0 to 3600, e.g. 10 (got '{hs}')");
            }
        }
        if (r.GetValue(s_seed) is { } sd)
        {
            // Unlike the counts, a seed may carry a sign, so -5 is accepted.
            if (!int.TryParse(sd, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var sv))
            {
                return Mistake($"--seed wants a whole number (got '{sd}')");
            }
            seed = sv;
        }
        if (r.GetValue(s_window) is { } size)
        {
            // Lower-casing first lets 600X800 work like 600x800. The tests run left to right:
            // exactly two parts, both plain digits, then both within the limits. "600x" fails on
            // its empty second part, and "600x50" on the minimum side.
            var parts = size.ToLowerInvariant().Split('x');
            if (parts.Length != 2
                || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var pw)
                || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var ph)
                || pw is < MinWindowSide or > MaxWindowSide || ph is < MinWindowSide or > MaxWindowSide)
            {
                return Mistake($"--window wants WIDTHxHEIGHT, each from {MinWindowSide} to {MaxWindowSide}, e.g. 600x800 (got '{size}')");
            }
            (w, h) = (pw, ph);
        }
        long monkey = 0;
        if (r.GetValue(s_monkey) is { } mk)
        {
            // Zero is refused here because a count of 0 stands for "no monkey" in the later
            // checks.
            if (!long.TryParse(mk, NumberStyles.None, CultureInfo.InvariantCulture, out monkey) || monkey < 1)
            {
                return Mistake($"--monkey wants a number of events, 1 or more (got '{mk}')");
            }
        }
        // Catches text options given as empty or blank, which are not null and so count as given.
        // It comes before the path checks below so that a blank path gets this message and is not
        // looked up on disk.
        foreach (var opt in new[] { s_until, s_monkeyFrom, s_settings, s_screenshots, s_content, s_artSheet, s_soundSheet, s_icon, s_adInterstitial, s_adReward })
        {
            if (r.GetValue(opt) is { } v && string.IsNullOrWhiteSpace(v))
            {
                return Mistake($"{opt.Name} wants a value (got an empty one)");
            }
        }
        // ProblemWith returns null when it finds nothing wrong; otherwise its text completes the
        // sentence after the path.
        if (r.GetValue(s_settings) is { } settings && SettingsStore.ProblemWith(settings) is { } problem)
        {
            return Mistake($"--settings wants a settings file: {settings} {problem}");
        }
        // A path that does not exist yet is fine, and so is an existing regular file. The message
        // tells a folder apart from other kinds of entry.
        if (r.GetValue(s_artSheet) is { } sheet && FileProbe.KindOf(sheet) is not (FileKind.Missing or FileKind.Regular))
        {
            return Mistake($"--art-sheet wants the path of a PNG file to write: {sheet} is {(Directory.Exists(sheet) ? "a folder" : "not a regular file")}");
        }
        if (r.GetValue(s_soundSheet) is { } sounds && FileProbe.KindOf(sounds) is not (FileKind.Missing or FileKind.Directory))
        {
            return Mistake($"--sound-sheet wants a folder to write the sounds into: {sounds} is not a folder");
        }

        if (r.GetValue(s_icon) is { } icons && FileProbe.KindOf(icons) is not (FileKind.Missing or FileKind.Directory))
        {
            return Mistake($"--icon wants a folder to write the icon into: {icons} is not a folder");
        }

        var parentValues = new List<KeyValuePair<string, int>>();
        foreach (var pair in r.GetValue(s_autoplayParent) ?? [])
        {
            // The first pair that cannot be used stops the parse. Accepted pairs keep the order
            // they were typed in, and a key given twice stays in the list twice.
            if (ParentValue(pair) is not { } kv)
            {
                var keys = string.Join(", ", CornerView.SettableKeys);
                return Mistake($"--autoplay-parent wants KEY=VALUE with KEY one of {keys} and a value it may hold (got '{pair}')");
            }
            parentValues.Add(kv);
        }
        if (parentValues.Count > 0 && !r.GetValue(s_autoplay))
        {
            return Mistake("--autoplay-parent goes with --autoplay");
        }

        // Comes last because it judges the options together and needs the monkey and order counts
        // already parsed.
        if (Unending(r, monkey, orders) is { } never)
        {
            return Mistake(never);
        }

        var run = new RunOptions
        {
            Autoplay = r.GetValue(s_autoplay),
            Orders = orders,
            AutoplayMistakes = mistakes,
            AutoplayHesitate = hesitate,
            Until = r.GetValue(s_until),
            Headless = r.GetValue(s_headless),
            Seed = seed,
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
            Monkey = monkey,
            MonkeyFrom = r.GetValue(s_monkeyFrom),
            AutoplayParent = parentValues,
        };
        return (new Parsed(run, r.GetValue(s_artSheet), r.GetValue(s_soundSheet), false) { IconDir = r.GetValue(s_icon) }, []);
    }

    /// <summary>
    /// Scenes a run reaches with nobody playing: the intro opens the splash, the splash the counter.
    /// </summary>
    private static readonly string[] s_reachedAlone = [SceneNames.Intro, SceneNames.Splash, SceneNames.Main];

    /// <summary>
    /// A scene name that is not one, a monkey asked for in a way that cannot work, or a headless
    /// run that could never end (nobody can close a window that is not there): one line, or null.
    /// </summary>
    private static string? Unending(ParseResult r, long monkey, int orders)
    {
        // The scene list is built only to check and print names. The playground's name is added to
        // the printed list separately.
        var scenes = GameScenes.Create();
        var names = string.Join(", ", Enumerable.Range(0, scenes.Count).Select(scenes.NameOf).Append(SceneNames.Playground));
        var until = r.GetValue(s_until);
        var from = r.GetValue(s_monkeyFrom);
        var playground = r.GetValue(s_playground);
        var autoplay = r.GetValue(s_autoplay);
        foreach (var (option, scene) in new[] { ("--until", until), ("--monkey-from", from) })
        {
            if (scene is not null && !scenes.Contains(scene))
            {
                return $"{option}: there is no scene \"{scene}\" (the scenes are {names})";
            }
        }
        if (from is not null && monkey == 0)
        {
            return "--monkey-from goes with --monkey N";
        }
        if (monkey > 0 && autoplay)
        {
            return "--monkey and --autoplay: only one of them can play; give one";
        }
        // The two must agree: with --playground the monkey can start from the playground scene
        // only, and without it from any scene but that one.
        if (from is not null && (from == SceneNames.Playground) != playground)
        {
            return playground
                ? $"--monkey-from {from} with --playground: the autoplayer plays the playground only, give --monkey-from {SceneNames.Playground}"
                : $"--monkey-from {SceneNames.Playground}: the playground opens with --playground only";
        }
        // Only a headless run without a monkey needs the checks below. A window can be closed by
        // hand, and a monkey run is bounded by its number of events.
        if (!r.GetValue(s_headless) || monkey > 0)
        {
            return null;
        }
        // The playground opens by name only, never on the way through an order.
        var untilReached = until is not null && (until == SceneNames.Playground ? playground : autoplay || s_reachedAlone.Contains(until));
        if (autoplay)
        {
            if (until == SceneNames.Playground && !playground)
            {
                return $"--until {SceneNames.Playground} never comes: the playground opens with --playground only, and this headless run would never end";
            }
            // With the autoplayer, any one of three things is enough: a number of orders, the
            // playground, or a scene it will reach. So --orders 3 passes alone, as does --until
            // MakeDough, while neither of them gives the message.
            return orders > 0 || playground || untilReached ? null : "--autoplay --headless never ends on its own: give --orders N or --until SCENE";
        }
        // With nobody playing, only a scene that opens by itself ends the run. --until Main
        // passes, but --orders 3 does not help, since no order would be delivered.
        if (untilReached)
        {
            return null;
        }
        return until is not null
            ? $"--until {until} never comes with nobody playing, and this headless run would never end: add --autoplay (or --monkey N)"
            : "--headless with nobody playing never ends: give --autoplay with --orders N or --until SCENE, --monkey N, or --until one of " + string.Join(", ", s_reachedAlone);
    }

    /// <summary>"KEY=VALUE" for a value the corner can set; null otherwise.</summary>
    private static KeyValuePair<string, int>? ParentValue(string pair)
    {
        // Splits at the first equals sign only, so "ParentAdverts=0=1" leaves "0=1", which is not
        // a number and is refused. The key is tested before Numbers is indexed with it, so an
        // unknown key gives null instead of a failed lookup.
        var parts = pair.Split('=', 2);
        if (parts.Length != 2 || !CornerView.SettableKeys.Contains(parts[0])
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var value)
            || !ParentSettings.Numbers[parts[0]].Valid(value))
        {
            return null;
        }
        return new(parts[0], value);
    }

    /// <summary>
    /// Keeps the rule that callers of Parse rely on: a null result comes with exactly one line, and
    /// a real result with an empty list.
    /// </summary>
    private static (Parsed?, IReadOnlyList<string>) Mistake(string line) => (null, [line]);

    /// <summary>An option given more than once: which of the two was meant cannot be told.</summary>
    private static string? Twice(string[] args)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var a in args)
        {
            if (!a.StartsWith("--", StringComparison.Ordinal))
            {
                continue;
            }
            // Drops an attached value, so "--seed=5" and "--seed 5" count as the same option.
            var name = a.Split('=', 2)[0];
            // The parents' values are many by design.
            if (name != s_autoplayParent.Name && Root.Options.Any(o => o.Name == name) && !seen.Add(name))
            {
                return $"{name} is given more than once; give it once";
            }
        }
        return null;
    }

    /// <summary>
    /// Prints the options in the order Root holds them, with their descriptions as the help text.
    /// The usage line depends on the name of the running process.
    /// </summary>
    public static void PrintUsage(TextWriter to)
    {
        // The published game is one executable; a checkout runs through the SDK.
        var published = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == AppNames.Executable;
        to.WriteLine(published ? $"Usage: {AppNames.Executable} [options]" : "Usage: dotnet run --project src/Piccolo -- [options]");
        to.WriteLine();
        foreach (var o in Root.Options)
        {
            if (o.Name.StartsWith("--", StringComparison.Ordinal))
            {
                // Names are padded to 20 columns so the descriptions line up; a longer name is not
                // cut but pushes its description to the right.
                to.WriteLine($"  {o.Name,-20} {o.Description}");
            }
        }
    }
}
