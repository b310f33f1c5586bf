using Piccolo.Engine.Skia;
using SkiaSharp;

namespace Piccolo.Game.Content.Art;

public static partial class Palette
{
    // The sauce as it lies on the pizza, and its herbs.
    public static readonly SKColor SauceDeep = ArtKit.Hex("#B9261A");
    public static readonly SKColor SauceBright = ArtKit.Hex("#F2553A");
    public static readonly SKColor Oregano = ArtKit.Hex("#5E8A2E");
    public static readonly SKColor BasilDark = ArtKit.Hex("#2F6B25");

    // The sauce bowl and the plate.
    public static readonly SKColor BowlGlaze = ArtKit.Hex("#4FA3E0");
    public static readonly SKColor PlateRim = ArtKit.Hex("#EAF3F8");
    public static readonly SKColor PlateBand = ArtKit.Hex("#7CC4EE");
}
