using Piccolo.Engine.Skia;
using Piccolo.Game.Content.Art.Shared;
using SkiaSharp;

namespace Piccolo.Game.Content.Art.Delivery;

/// <summary>The customer's speech cloud and the take-another-order button.</summary>
internal static class DeliveryUiPainter
{
    /// <summary>A wide white cloud with a tail pointing down to the right, at the customer.</summary>
    public static void SpeechCloud(SKCanvas c, float w, float h)
    {
        using var puff = ArtKit.Cloud(new SKRect(10, 10, w - 10, h - 54));
        using var tail = ArtKit.Closed([new(w * 0.66f, h - 90), new(w * 0.84f, h - 80), new(w * 0.9f, h - 6)], 10f);
        using var cloud = ArtKit.Union(puff, tail);
        ArtKit.DropShadow(c, cloud);
        ArtKit.Shape(c, cloud, Palette.SpeechCloud, 6f);
        ArtKit.Highlight(c, w * 0.3f, h * 0.2f, w * 0.1f, h * 0.04f, 0.6f);
    }

    /// <summary>A big sunny button with a phone handset: "ring up the next customer".</summary>
    public static void NextOrder(SKCanvas c, float w, float h) =>
        ButtonArt.Button(c, w, h, ButtonArt.Green, Handset);

    private static SKPath Handset(float cx, float cy, float s)
    {
        using var grip = new SKPath();
        grip.MoveTo(cx - (s * 0.8f), cy + (s * 0.35f));
        grip.QuadTo(cx, cy - (s * 0.55f), cx + (s * 0.8f), cy + (s * 0.35f));
        using var bar = ButtonArt.Thick(grip, s * 0.42f);
        using var left = ArtKit.RoundRect(new SKRect(cx - (s * 1.1f), cy + (s * 0.12f), cx - (s * 0.42f), cy + (s * 0.62f)), s * 0.2f);
        using var right = ArtKit.RoundRect(new SKRect(cx + (s * 0.42f), cy + (s * 0.12f), cx + (s * 1.1f), cy + (s * 0.62f)), s * 0.2f);
        using var ends = ArtKit.Union(left, right);
        using var handset = ArtKit.Union(bar, ends);
        // A little ringing spark above it.
        using var spark = ArtKit.Star(cx, cy - (s * 0.75f), s * 0.32f, s * 0.14f, 4, 0f, s * 0.04f);
        return ArtKit.Union(handset, spark);
    }
}
