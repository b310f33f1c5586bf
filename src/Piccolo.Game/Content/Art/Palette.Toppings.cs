using Piccolo.Engine.Skia;
using SkiaSharp;

namespace Piccolo.Game.Content.Art;

public static partial class Palette
{
    // The cheese-and-topping step: one colour per topping category, told apart by their pictures too.
    public static readonly SKColor MeatTab = ArtKit.Hex("#FF7A6B");
    public static readonly SKColor VegetableTab = ArtKit.Hex("#7ED35A");
    public static readonly SKColor SeafoodTab = ArtKit.Hex("#4FB8F0");
    public static readonly SKColor Board = ArtKit.Hex("#D9954F");
}
