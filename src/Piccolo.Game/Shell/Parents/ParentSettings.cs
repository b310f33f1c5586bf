using System.Globalization;
using Piccolo.Engine;
using Piccolo.Game.Core;

namespace Piccolo.Game.Shell.Parents;

/// <summary>
/// What a parent sets in the corner, kept in the settings file beside the sound switch and
/// written the same way. Every value is read through here: a missing one is its default, a
/// damaged one (a text where a number belongs, a number out of range) is its default too, with
/// one log line a run. The defaults are the game as it always was.
/// </summary>
public static class ParentSettings
{
    public const string MusicVolumeKey = "ParentMusicVolume";
    public const string EffectsVolumeKey = "ParentEffectsVolume";
    public const string AdvertsKey = "ParentAdverts";
    public const string HintsAlwaysKey = "ParentHintsAlways";
    public const string PlayMinutesKey = "ParentPlayMinutes";
    public const string PlayedTodayKey = "ParentPlayedToday";
    public const string KeepWindowKey = "ParentKeepWindow";
    public const string HoldToLeaveKey = "ParentHoldToLeave";
    public const string OneTapKey = "ParentOneTap";

    /// <summary>The limits a parent can choose, in minutes (0: no limit).</summary>
    public static readonly int[] PlayMinuteChoices = [0, 10, 20, 30, 45];

    /// <summary>One tap on a volume's minus or plus moves it this much.</summary>
    public const int VolumeStep = 10;

    /// <summary>The switches and numbers the corner sets, each with its default and what it may hold.</summary>
    public static readonly IReadOnlyDictionary<string, (int Default, Func<int, bool> Valid)> Numbers =
        new Dictionary<string, (int, Func<int, bool>)>(StringComparer.Ordinal)
        {
            [MusicVolumeKey] = (100, v => v is >= 0 and <= 100),
            [EffectsVolumeKey] = (100, v => v is >= 0 and <= 100),
            [AdvertsKey] = (1, IsSwitch),
            [HintsAlwaysKey] = (0, IsSwitch),
            [PlayMinutesKey] = (0, PlayMinuteChoices.Contains),
            [KeepWindowKey] = (0, IsSwitch),
            [HoldToLeaveKey] = (0, IsSwitch),
            [OneTapKey] = (0, IsSwitch),
        };

    private static readonly HashSet<string> s_reported = new(StringComparer.Ordinal);

    static ParentSettings() => GameStatics.Add(() =>
    {
        lock (s_reported)
        {
            s_reported.Clear();
        }
    });

    public static int MusicVolume => Get(MusicVolumeKey);

    public static int EffectsVolume => Get(EffectsVolumeKey);

    public static bool Adverts => Get(AdvertsKey) == 1;

    public static bool HintsAlways => Get(HintsAlwaysKey) == 1;

    public static int PlayMinutes => Get(PlayMinutesKey);

    public static bool KeepWindow => Get(KeepWindowKey) == 1;

    public static bool HoldToLeave => Get(HoldToLeaveKey) == 1;

    public static bool OneTap => Get(OneTapKey) == 1;

    /// <summary>A stored number, or its default when missing or damaged.</summary>
    public static int Get(string key)
    {
        var (fallback, valid) = Numbers[key];
        if (!Settings.HasKey(key))
        {
            return fallback;
        }
        // A text under the key reads as the sentinel: damaged, as is a number out of range.
        var v = Settings.GetInt(key, int.MinValue);
        if (v != int.MinValue && valid(v))
        {
            return v;
        }
        Report(key, fallback.ToString(CultureInfo.InvariantCulture));
        return fallback;
    }

    /// <summary>Stores a number the corner set (a value it may not hold is refused).</summary>
    public static void Set(string key, int value)
    {
        if (!Numbers[key].Valid(value))
        {
            throw new ArgumentOutOfRangeException(nameof(value), value, $"{key} cannot be {value}");
        }
        Settings.SetInt(key, value);
        Log.Write(ParentLines.Set(key, value));
        if (key is MusicVolumeKey or EffectsVolumeKey)
        {
            ApplyVolumes();
        }
    }

    /// <summary>Reads every value once, so a damaged one is reported as the run starts.</summary>
    public static void CheckAll()
    {
        foreach (var key in Numbers.Keys)
        {
            _ = Get(key);
        }
        _ = PlayedToday(DateOnly.FromDateTime(Clock.Now));
    }

    /// <summary>Hands the two volumes to the mixer.</summary>
    public static void ApplyVolumes()
    {
        var audio = GameHost.Current.Audio;
        audio.MusicVolume = MusicVolume / 100f;
        audio.EffectsVolume = EffectsVolume / 100f;
    }

    /// <summary>Seconds played on <paramref name="day"/> as stored ("yyyy-MM-dd seconds"); 0 for another day.</summary>
    public static double PlayedToday(DateOnly day)
    {
        if (!Settings.HasKey(PlayedTodayKey))
        {
            return 0;
        }
        var text = Settings.GetString(PlayedTodayKey, "\0");
        var parts = text.Split(' ');
        if (parts.Length == 2
            && DateOnly.TryParseExact(parts[0], "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var stored)
            && double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
            && seconds >= 0 && double.IsFinite(seconds))
        {
            return stored == day ? seconds : 0;
        }
        Report(PlayedTodayKey, "0");
        return 0;
    }

    /// <summary>Stores the seconds played on <paramref name="day"/>, whole seconds.</summary>
    public static void SetPlayedToday(DateOnly day, double seconds) =>
        Settings.SetString(PlayedTodayKey, day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture) + " "
            + Math.Floor(seconds).ToString(CultureInfo.InvariantCulture));

    private static bool IsSwitch(int v) => v is 0 or 1;

    private static void Report(string key, string fallback)
    {
        lock (s_reported)
        {
            if (!s_reported.Add(key))
            {
                return;
            }
        }
        Log.Write(ParentLines.Damaged(key, fallback));
    }
}
