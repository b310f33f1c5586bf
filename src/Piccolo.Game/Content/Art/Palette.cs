using Piccolo.Engine.Skia;
using SkiaSharp;

namespace Piccolo.Game.Content.Art;

/// <summary>
/// The game's named colours. One basil is one basil: painters take their colours from here and
/// shade them with <see cref="HouseStyle.Darker"/>, <see cref="ArtKit.Lighter"/> and
/// <see cref="ArtKit.Mix"/> rather than writing new hex values. Groups that belong to one scene
/// live in their own partial file (<c>Palette.Oven.cs</c>, …).
/// </summary>
public static partial class Palette
{
    // Lines and light. The outline is the engine's one brown, named here for the painters.
    public static readonly SKColor Outline = HouseStyle.Outline;
    public static readonly SKColor White = ArtKit.Hex("#FFFFFF");
    public static readonly SKColor Cream = ArtKit.Hex("#FFF6E4");
    public static readonly SKColor Sunshine = ArtKit.Hex("#FFD23F");
    public static readonly SKColor Lemon = ArtKit.Hex("#FFE45C");

    // Food.
    public static readonly SKColor Crust = ArtKit.Hex("#F2B35C");
    public static readonly SKColor Dough = ArtKit.Hex("#FBE3C6");
    public static readonly SKColor Sauce = ArtKit.Hex("#E0442C");
    public static readonly SKColor Tomato = ArtKit.Hex("#EE4032");
    public static readonly SKColor Cheese = ArtKit.Hex("#FFD65E");
    public static readonly SKColor Salami = ArtKit.Hex("#D4373A");
    public static readonly SKColor Basil = ArtKit.Hex("#49A83A");
    public static readonly SKColor Olive = ArtKit.Hex("#3B3344");
    public static readonly SKColor Mushroom = ArtKit.Hex("#F3E3CC");

    // Kitchen.
    public static readonly SKColor Wood = ArtKit.Hex("#B8773A");
    public static readonly SKColor DarkWood = ArtKit.Hex("#9A6230");
    public static readonly SKColor LightWood = ArtKit.Hex("#EDBE7C");
    public static readonly SKColor Caramel = ArtKit.Hex("#CB8C4B");
    public static readonly SKColor Twig = ArtKit.Hex("#8A6A44");
    public static readonly SKColor Steel = ArtKit.Hex("#C9D3DC");
    public static readonly SKColor Sky = ArtKit.Hex("#6FD3FF");
    public static readonly SKColor Candy = ArtKit.Hex("#FF8AC4");
    public static readonly SKColor Coral = ArtKit.Hex("#FF5B4A");
    public static readonly SKColor Orange = ArtKit.Hex("#F08A24");
    public static readonly SKColor Tangerine = ArtKit.Hex("#F28A2E");
    /// <summary>The shop's red: the chef's scarf, the order labels, a cap.</summary>
    public static readonly SKColor Red = ArtKit.Hex("#E5473A");
}
