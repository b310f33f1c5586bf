/*
 * Names the clips with string constants that Synth keys its builders by, and groups them into
 * lists that steer the build order and what SoundSheet writes. A new clip needs a constant, a
 * builder in Synth and a place in one of the two base lists.
 */
namespace Piccolo.Game.Content.Sound;

/// <summary>Stable ids of every clip in the sound book; also the file names of the sound sheet.</summary>
public static class SoundIds
{
    public const string Click1 = "click1";
    public const string Click2 = "click2";
    public const string PhoneRing = "phone-ring";
    public const string Pour = "pour";
    public const string Bubble = "bubble";
    public const string Stir = "stir";
    public const string RollingPin = "rolling-pin";
    public const string KnifeChop = "knife-chop";
    public const string MillGrind = "mill-grind";
    public const string OvenTick = "oven-tick";
    public const string OvenDing = "oven-ding";
    public const string Happy = "happy";
    public const string Unhappy = "unhappy";
    public const string Nudge = "nudge";
    public const string Boop = "boop";
    public const string NotYet = "not-yet";
    public const string Place = "place";
    public const string StepDone = "step-done";
    public const string MenuMusic = "menu-music";
    public const string KitchenMusic = "kitchen-music";

    /// <summary>The music loops; everything else is a short effect.</summary>
    public static readonly IReadOnlyList<string> Music = [MenuMusic, KitchenMusic];

    /// <summary>
    /// An effect with a builder but no entry here is still made by SoundBook, which appends the
    /// remaining builder keys, but Synth.BuildAll and SoundSheet skip it.
    /// </summary>
    public static readonly IReadOnlyList<string> Effects =
    [
        Click1, Click2, PhoneRing, Pour, Bubble, Stir, RollingPin, KnifeChop, MillGrind,
        OvenTick, OvenDing, Happy, Unhappy, Nudge, Boop, NotYet, Place, StepDone,
    ];

    /// <summary>
    /// Must stay below both lists: static initialisers run in textual order, and spreading a list
    /// that is still null throws.
    /// </summary>
    public static readonly IReadOnlyList<string> All = [.. Effects, .. Music];
}
