/*
 * Holds the oven group of the shared Palette class, each colour parsed from its own hex text when
 * the class initialises. No field here reads another, so their order is free.
 */
using Piccolo.Engine.Skia;
using SkiaSharp;

namespace Piccolo.Game.Content.Art;

/// <summary>The oven's colours: cherry enamel, cream panel, chrome, the warm glow of the heaters.</summary>
public static partial class Palette
{
    public static readonly SKColor OvenEnamel = ArtKit.Hex("#E8483B");
    public static readonly SKColor OvenPanel = ArtKit.Hex("#FFF1D6");
    public static readonly SKColor OvenCavity = ArtKit.Hex("#5C3526");
    public static readonly SKColor Chrome = ArtKit.Hex("#DDE5EC");
    public static readonly SKColor Glass = ArtKit.Hex("#BFE8FF");
    public static readonly SKColor HeaterRod = ArtKit.Hex("#8C6A5A");
    /// <summary>
    /// Equal in value to Flame in the playground group but a separate field, so recolouring one
    /// leaves the other as it was.
    /// </summary>
    public static readonly SKColor Glow = ArtKit.Hex("#FF9A2E");
    public static readonly SKColor GlowHot = ArtKit.Hex("#FFE27A");
    public static readonly SKColor KnobTeal = ArtKit.Hex("#2EC4B6");
    public static readonly SKColor StartGreen = ArtKit.Hex("#5CC83A");
    public static readonly SKColor LightBaked = ArtKit.Hex("#E9A948");
    public static readonly SKColor HardBaked = ArtKit.Hex("#A8552A");
    public static readonly SKColor Shelf = ArtKit.Hex("#C98A4B");
}
