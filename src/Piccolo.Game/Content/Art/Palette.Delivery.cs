using Piccolo.Engine.Skia;
using SkiaSharp;

namespace Piccolo.Game.Content.Art;

/// <summary>Colours of the delivery: the young cook, the pizza base, the speech cloud.</summary>
public static partial class Palette
{
    public static readonly SKColor CookSkin = ArtKit.Hex("#F8CFA8");
    public static readonly SKColor CookHair = ArtKit.Hex("#E8772E");
    public static readonly SKColor CookJacket = ArtKit.Hex("#FFFCF6");
    public static readonly SKColor CookApron = ArtKit.Hex("#E5473A");
    public static readonly SKColor Freckle = ArtKit.Hex("#D98A5C");
    public static readonly SKColor Blush = ArtKit.Hex("#FF9BA8");

    // A base is painted nearly white and tinted by the dough's colour in the scene.
    public static readonly SKColor BaseInside = ArtKit.Hex("#FFFDF8");
    public static readonly SKColor BaseRim = ArtKit.Hex("#F6DEB8");
    public static readonly SKColor SpeechCloud = ArtKit.Hex("#FFFFFF");
}
