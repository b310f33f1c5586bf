/*
 * Builds button icons as paths, which ParentArt passes to ButtonArt.Button as icon builders.
 * Nothing is drawn here and no state is kept: a method lays out simple shapes in fractions of s
 * round (cx, cy), with y growing downwards, joins them with Union and takes holes out with Cut.
 * The helper shapes are disposed when the method ends, while the returned path is left for the
 * caller to dispose.
 */
using Piccolo.Game.Content.Art.Shared;
using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;

namespace Piccolo.Game.Content.Art.Parents;

/// <summary>The white icons of the parents' buttons, each centred on (cx, cy) with half-size s.</summary>
public static class ParentIcons
{
    public static SKPath Gear(float cx, float cy, float s)
    {
        // The teeth reach 1.08 s, a little beyond the nominal half-size.
        using var teeth = Star(cx, cy, s * 1.08f, s * 0.8f, 8, 22.5f, s * 0.12f);
        using var hole = Circle(cx, cy, s * 0.36f);
        return Cut(teeth, hole);
    }

    /// <summary>
    /// The bar is 2 s wide and 0.48 s high. Plus uses it for its cross stroke, so a change here
    /// must be matched in the upright there.
    /// </summary>
    public static SKPath Minus(float cx, float cy, float s) => RoundRect(new SKRect(cx - s, cy - (s * 0.24f), cx + s, cy + (s * 0.24f)), s * 0.16f);

    public static SKPath Plus(float cx, float cy, float s)
    {
        using var across = Minus(cx, cy, s);
        using var down = RoundRect(new SKRect(cx - (s * 0.24f), cy - s, cx + (s * 0.24f), cy + s), s * 0.16f);
        return Union(across, down);
    }

    public static SKPath Note(float cx, float cy, float s)
    {
        using var head = Oval(cx - (s * 0.3f), cy + (s * 0.6f), s * 0.42f, s * 0.32f);
        using var stem = RoundRect(new SKRect(cx - (s * 0.02f), cy - (s * 1.0f), cx + (s * 0.2f), cy + (s * 0.6f)), s * 0.06f);
        // The flag's left side lies at 0.1 s, inside the stem (-0.02 s to 0.2 s), so the union
        // leaves no gap between them.
        using var flag = Closed([new(cx + (s * 0.1f), cy - (s * 1.0f)), new(cx + (s * 0.85f), cy - (s * 0.55f)), new(cx + (s * 0.7f), cy - (s * 0.2f)), new(cx + (s * 0.1f), cy - (s * 0.5f))], s * 0.1f);
        using var body = Union(head, stem);
        return Union(body, flag);
    }

    /// <summary>A little screen with a play mark: the adverts.</summary>
    public static SKPath Screen(float cx, float cy, float s)
    {
        using var frame = RoundRect(new SKRect(cx - (s * 1.05f), cy - (s * 0.72f), cx + (s * 1.05f), cy + (s * 0.62f)), s * 0.22f);
        using var foot = RoundRect(new SKRect(cx - (s * 0.45f), cy + (s * 0.6f), cx + (s * 0.45f), cy + (s * 0.9f)), s * 0.1f);
        using var play = ButtonArt.Play(cx + (s * 0.05f), cy - (s * 0.05f), s * 0.42f);
        // The foot starts at 0.6 s and the frame ends at 0.62 s; that small overlap makes them one
        // piece before the play mark is cut out.
        using var set = Union(frame, foot);
        return Cut(set, play);
    }

    /// <summary>A fist with the index finger up: the pointing hands.</summary>
    public static SKPath Finger(float cx, float cy, float s)
    {
        using var fist = RoundRect(new SKRect(cx - (s * 0.62f), cy - (s * 0.05f), cx + (s * 0.62f), cy + (s * 0.95f)), s * 0.32f);
        // Reaches down to 0.2 s, past the fist's top at -0.05 s, so the two merge into one hand.
        using var finger = RoundRect(new SKRect(cx - (s * 0.52f), cy - (s * 1.05f), cx - (s * 0.12f), cy + (s * 0.2f)), s * 0.2f);
        return Union(fist, finger);
    }

    public static SKPath Clock(float cx, float cy, float s)
    {
        using var face = Circle(cx, cy, s);
        using var hands = new SKPath();
        hands.MoveTo(cx, cy - (s * 0.62f));
        hands.LineTo(cx, cy);
        hands.LineTo(cx + (s * 0.45f), cy + (s * 0.1f));
        // The hands are an open line with no area, so they are thickened into a shape before they
        // can be cut from the face.
        using var thick = ButtonArt.Thick(hands, s * 0.2f);
        return Cut(face, thick);
    }

    public static SKPath Window(float cx, float cy, float s)
    {
        using var frame = RoundRect(new SKRect(cx - s, cy - s, cx + s, cy + s), s * 0.18f);
        // A copy, because the loop disposes result while frame is disposed by its own using.
        var result = new SKPath(frame);
        foreach (var (x, y) in new[] { (-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f) })
        {
            // Panes are 0.68 s wide: the left one spans -0.78 s to -0.1 s and the right one 0.1 s
            // to 0.78 s, which leaves a 0.2 s bar between them and 0.22 s of frame outside.
            var left = x < 0 ? cx - (s * 0.78f) : cx + (s * 0.1f);
            var top = y < 0 ? cy - (s * 0.78f) : cy + (s * 0.1f);
            using var pane = RoundRect(new SKRect(left, top, left + (s * 0.68f), top + (s * 0.68f)), s * 0.08f);
            var cut = Cut(result, pane);
            // The old path is released only after Cut has read it; the last one is returned, so it
            // must stay undisposed.
            result.Dispose();
            result = cut;
        }
        return result;
    }

    /// <summary>A ring round a dot: press and hold.</summary>
    public static SKPath Ring(float cx, float cy, float s)
    {
        using var outer = Circle(cx, cy, s);
        using var inner = Circle(cx, cy, s * 0.7f);
        using var ring = Cut(outer, inner);
        using var dot = Circle(cx, cy, s * 0.36f);
        // The dot is added after the ring has been hollowed out; cutting the inner circle later
        // would remove the dot too.
        return Union(ring, dot);
    }

    public static SKPath Padlock(float cx, float cy, float s)
    {
        using var body = RoundRect(new SKRect(cx - (s * 0.8f), cy - (s * 0.1f), cx + (s * 0.8f), cy + s), s * 0.2f);
        using var arc = new SKPath();
        // Skia measures angles clockwise from the right, so half a turn from 180 degrees goes over
        // the top.
        arc.AddArc(new SKRect(cx - (s * 0.5f), cy - (s * 0.95f), cx + (s * 0.5f), cy + (s * 0.1f)), 180f, 180f);
        using var shackle = ButtonArt.Thick(arc, s * 0.24f);
        using var keyhole = Circle(cx, cy + (s * 0.4f), s * 0.16f);
        using var locked = Union(body, shackle);
        return Cut(locked, keyhole);
    }

    /// <summary>
    /// The corners run clockwise from the top left; the raised tab ends at -0.3 s and slopes down
    /// to the folder's edge at -0.1 s.
    /// </summary>
    public static SKPath Folder(float cx, float cy, float s) => Closed(
    [
        new(cx - s, cy - (s * 0.7f)), new(cx - (s * 0.3f), cy - (s * 0.7f)), new(cx - (s * 0.1f), cy - (s * 0.45f)),
        new(cx + s, cy - (s * 0.45f)), new(cx + s, cy + (s * 0.75f)), new(cx - s, cy + (s * 0.75f)),
    ], s * 0.14f);

    /// <summary>A fingertip with a ripple: one tap.</summary>
    public static SKPath Tap(float cx, float cy, float s)
    {
        using var dot = Circle(cx, cy + (s * 0.25f), s * 0.38f);
        using var arc = new SKPath();
        // The box is centred on the dot, at cy + 0.25 s, so the ripple is concentric with it. The
        // arc runs from 200 to 340 degrees, over the top only.
        arc.AddArc(new SKRect(cx - (s * 0.9f), cy - (s * 0.65f), cx + (s * 0.9f), cy + (s * 1.15f)), 200f, 140f);
        using var ripple = ButtonArt.Thick(arc, s * 0.2f);
        return Union(dot, ripple);
    }

    public static SKPath Book(float cx, float cy, float s)
    {
        using var cover = RoundRect(new SKRect(cx - (s * 0.85f), cy - s, cx + (s * 0.85f), cy + s), s * 0.16f);
        using var spine = RoundRect(new SKRect(cx - (s * 0.55f), cy - (s * 0.85f), cx - (s * 0.4f), cy + (s * 0.85f)), s * 0.05f);
        using var picture = Circle(cx + (s * 0.2f), cy - (s * 0.1f), s * 0.3f);
        // The spine and the picture do not overlap (-0.4 s against -0.1 s), so they stay two
        // separate holes in the cover.
        using var open = Cut(cover, spine);
        return Cut(open, picture);
    }

    /// <summary>A door with its knob: leave the game.</summary>
    public static SKPath Door(float cx, float cy, float s)
    {
        using var door = RoundRect(new SKRect(cx - (s * 0.62f), cy - s, cx + (s * 0.62f), cy + s), s * 0.14f);
        using var knob = Circle(cx + (s * 0.3f), cy + (s * 0.1f), s * 0.14f);
        // The knob is a hole, so the button's colour shows through it.
        return Cut(door, knob);
    }
}
