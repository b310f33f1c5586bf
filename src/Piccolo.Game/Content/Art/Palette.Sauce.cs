/*
 * Adds the sauce scene's colours to the shared Palette class; the cutting, mill and bowl painters
 * take their fills from here and derive some darker or lighter tones.
 */
using Piccolo.Engine.Skia;
using SkiaSharp;

namespace Piccolo.Game.Content.Art;

public static partial class Palette
{
    // The sauce scene: the board, the knife, the mills' cranks, what falls into the bowl.
    public static readonly SKColor Beech = ArtKit.Hex("#E9C48A");
    public static readonly SKColor Blade = ArtKit.Hex("#DDE6EE");
    public static readonly SKColor KnifeHandle = ArtKit.Hex("#E8553E");
    public static readonly SKColor Brass = ArtKit.Hex("#E8B64A");
    public static readonly SKColor TomatoFlesh = ArtKit.Hex("#FF7A5C");
    public static readonly SKColor TomatoSeed = ArtKit.Hex("#FFE9A8");
    public static readonly SKColor GarlicFlesh = ArtKit.Hex("#FFF7DC");
    /// <summary>
    /// Pure white, so each grain relies on the SaltEdge stroke to stand out on a pale ground.
    /// </summary>
    public static readonly SKColor SaltGrain = ArtKit.Hex("#FFFFFF");
    public static readonly SKColor SaltEdge = ArtKit.Hex("#8AA6C4");
    /// <summary>
    /// Has no edge colour of its own: the mill painter lightens this one by 0.5.
    /// </summary>
    public static readonly SKColor PepperGrain = ArtKit.Hex("#2E221C");
    public static readonly SKColor SauceLight = ArtKit.Hex("#FF7A5A");
}
