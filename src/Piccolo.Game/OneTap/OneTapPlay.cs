using Piccolo.Game.Shell.Parents;

namespace Piccolo.Game.OneTap;

/// <summary>
/// One-tap play: every drag and circle of the making steps also has a tap-or-hold way. On with
/// <c>--one-tap</c>, or when the parents switched it on (the settings key <see cref="Key"/>, 1 = on).
/// Scenes read it when they are built; the value is read as every parents' value is
/// (<see cref="ParentSettings"/>: a damaged one is off).
/// </summary>
public static class OneTapPlay
{
    /// <summary>The settings key the parents' corner writes.</summary>
    public const string Key = ParentSettings.OneTapKey;

    /// <summary>Switched on for the whole run from the command line.</summary>
    public static bool Forced { get; set; }

    public static bool On => Forced || ParentSettings.OneTap;
}
