using Piccolo.Engine;

namespace Piccolo.Game.OneTap;

/// <summary>
/// One-tap play: every drag and circle of the making steps also has a tap-or-hold way. On with
/// <c>--one-tap</c>, or when the parents switched it on (the settings key <see cref="Key"/>, 1 = on).
/// Scenes read it when they are built.
/// </summary>
public static class OneTapPlay
{
    /// <summary>The settings key the parents' corner writes.</summary>
    public const string Key = "ParentOneTap";

    /// <summary>Switched on for the whole run from the command line.</summary>
    public static bool Forced { get; set; }

    public static bool On => Forced || Settings.GetInt(Key) == 1;
}
