/*
 * Adds the playground's colours to the shared Palette class, where PlaygroundArt reads them.
 */
using Piccolo.Engine.Skia;
using SkiaSharp;

namespace Piccolo.Game.Content.Art;

public static partial class Palette
{
    // The kitchen playground.
    public static readonly SKColor SpongeYellow = ArtKit.Hex("#FFD84A");
    /// <summary>
    /// Colours both the sponge's scrubbing pad and the filled progress bar, so a change shows in
    /// both.
    /// </summary>
    public static readonly SKColor ScrubGreen = ArtKit.Hex("#4FB35A");
    public static readonly SKColor Brick = ArtKit.Hex("#C8553D");
    public static readonly SKColor Soot = ArtKit.Hex("#3B2A2A");
    public static readonly SKColor Flame = ArtKit.Hex("#FF9A2E");
    public static readonly SKColor PotBlue = ArtKit.Hex("#4C9BE8");
}
