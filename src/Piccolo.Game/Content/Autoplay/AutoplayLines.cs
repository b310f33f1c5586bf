namespace Piccolo.Game.Content.Autoplay;

/// <summary>What the autoplayer says it does, word for word.</summary>
public static class AutoplayLines
{
    public const string PhoneDidNotRing = "Autoplay: the phone did not ring";
    public const string OrderUnreadable = "Autoplay: could not read the order";
    public const string NoNextOrderButton = "Autoplay: the take-another-order button did not come";
    public const string OvenUnfinished = "Autoplay: the oven did not finish";
    public const string ShapesMissing = "Autoplay: the shapes did not show";
    public const string VideoDidNotUnlock = "Autoplay: the video did not unlock the item";

    /// <summary>What the autoplayer is about to do, said as it does it.</summary>
    public static string Act(string action) => $"Autoplay: {action}";

    /// <summary>The order part this run spoils on purpose, in lower case.</summary>
    public static string Mistake(string part) => $"Autoplay: this order gets its {part} wrong";

    public static string NothingToTap(string path) => $"Autoplay: nothing to tap at {path}";

    public static string Sauce(bool ordered, bool wantSauce) =>
        $"Autoplay: the order has {(ordered ? "sauce" : "no sauce")}; {(wantSauce ? "painting it on" : "leaving it off")}";

    public static string Baking(string baked) => $"Autoplay: baking {baked}";

    public static string Seasoning(IEnumerable<string> seasonings) => $"Autoplay: seasoning with {string.Join(", ", seasonings)}";

    public static string StayedLocked(string name) => $"Autoplay: {name} stayed locked";

    /// <summary>The piece left out of a spoiled order, and the one put in its place, if any.</summary>
    public static string LeavesOut(string left, string? instead) =>
        $"Autoplay: leaves out {left}" + (instead is not null ? $", puts {instead} instead" : "");

    public static string NoCategory(string name) => $"Autoplay: no category has {name}";
}
