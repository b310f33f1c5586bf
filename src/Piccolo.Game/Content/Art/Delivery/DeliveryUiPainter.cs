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
        HouseStyle.DropShadow(c, cloud);
        HouseStyle.Shape(c, cloud, Palette.SpeechCloud, 6f);
        HouseStyle.Highlight(c, w * 0.3f, h * 0.2f, w * 0.1f, h * 0.04f, 0.6f);
    }

    /// <summary>A big sunny button with a phone handset: "ring up the next customer".</summary>
    public static void NextOrder(SKCanvas c, float w, float h) =>
        ButtonArt.Button(c, w, h, ButtonArt.Green, Handset);

    /// <summary>The handset of the counter's phone, with ring waves on both sides.</summary>
    private static SKPath Handset(float cx, float cy, float s)
    {
        s *= 1.45f;
        cy += s * 0.12f;
        using var grip = new SKPath();
        grip.MoveTo(cx - (s * 0.62f), cy + (s * 0.2f));
        grip.QuadTo(cx, cy - (s * 0.5f), cx + (s * 0.62f), cy + (s * 0.2f));
        using var bar = ButtonArt.Thick(grip, s * 0.36f);
        using var left = ArtKit.RoundRect(new SKRect(cx - (s * 0.95f), cy + (s * 0.02f), cx - (s * 0.3f), cy + (s * 0.62f)), s * 0.24f);
        using var right = ArtKit.RoundRect(new SKRect(cx + (s * 0.3f), cy + (s * 0.02f), cx + (s * 0.95f), cy + (s * 0.62f)), s * 0.24f);
        using var ends = ArtKit.Union(left, right);
        var handset = ArtKit.Union(bar, ends);
        foreach (var side in new[] { -1f, 1f })
        {
            for (var i = 0; i < 2; i++)
            {
                var r = s * (0.28f + (i * 0.22f));
                var ox = cx + (side * s * 0.7f);
                var oy = cy - (s * 0.2f);
                using var arc = new SKPath();
                arc.AddArc(new SKRect(ox - r, oy - r, ox + r, oy + r), side < 0 ? 200f : -70f, 50f);
                using var wave = ButtonArt.Thick(arc, s * 0.11f);
                using var joined = ArtKit.Union(handset, wave);
                handset.Reset();
                handset.AddPath(joined);
            }
        }
        return handset;
    }
}
