using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Main;

/// <summary>
/// The counter's painted things that answer a touch: each is a cut-out of the background's own
/// picture laid exactly over it, so it can wiggle or blink while the wall stays still. They sit
/// right above the background, under every button.
/// </summary>
public static class MainDecor
{
    /// <summary>A thing of the counter: its name, its middle (canvas units, y up) and size, and whether it blinks.</summary>
    public readonly record struct Thing(string Name, Vector2 At, Vector2 Size, bool Blinks = false);

    /// <summary>Where the background paints them (see the counter's picture).</summary>
    public static readonly IReadOnlyList<Thing> Things =
    [
        new("JarTomato", new(-342, 228), new(64, 104)),
        new("JarHoney", new(-286, 218), new(56, 84)),
        new("Bottle", new(-340, 27), new(44, 120)),
        new("JarBasil", new(-286, 12), new(56, 92)),
        new("Plant", new(316, 245), new(120, 140)),
        new("JarSugar", new(288, 15), new(58, 96)),
        new("JarPepper", new(342, 6), new(52, 78)),
        new("Glass", new(-292, -186), new(84, 150)),
        new("Window", new(0, 137), new(468, 530), Blinks: true),
        new("Sign", new(0, -390), new(420, 80), Blinks: true),
    ];

    public const string HolderName = "Decor";

    /// <summary>Lays the cut-outs over <paramref name="background"/>, right above it.</summary>
    public static void Build(Image background)
    {
        if (background.Sprite is not { } whole || background.Transform.Parent is not { } parent)
        {
            return;
        }
        var holder = Ui.Node(parent, HolderName, 0, 0, Camera.CanvasWidth, Camera.CanvasHeight);
        holder.Transform.SetSiblingIndex(background.Transform.GetSiblingIndex() + 1);
        var origin = whole.Rect;
        foreach (var thing in Things)
        {
            var rect = new RectF(
                origin.X + thing.At.X + (origin.Width / 2f) - (thing.Size.X / 2f),
                origin.Y + thing.At.Y + (origin.Height / 2f) - (thing.Size.Y / 2f),
                thing.Size.X,
                thing.Size.Y);
            var piece = new Sprite(whole.Texture, rect, new Vector2(0.5f, 0.5f), whole.PixelsPerUnit, thing.Name);
            var img = Ui.Image(holder.Transform, thing.Name, piece, thing.At.X, thing.At.Y, thing.Size.X, thing.Size.Y, raycast: true);
            DecorAnswer.On(img.GameObject, thing.Blinks);
        }
    }
}
