using System.Globalization;
using System.Numerics;

namespace Piccolo.Game.Scenes.Toppings;

/// <summary>The topping step's log lines, word for word.</summary>
public static class ToppingsLines
{
    public const string TutorialStart = "Tutorial start";
    public const string StartAgain = "START AGAIN";
    public const string CheesePut = "STAVILI SIR";

    /// <summary>Where a piece was put, in the pizza picture's own units.</summary>
    public static string Position(Vector2 position) =>
        "POS: " + position.X.ToString(CultureInfo.InvariantCulture) + "  " + position.Y.ToString(CultureInfo.InvariantCulture);
}
