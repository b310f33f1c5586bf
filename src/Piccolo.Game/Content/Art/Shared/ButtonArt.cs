/*
 * Paints round buttons and builds the icon shapes that go on them. Register ties each picture id
 * to a size, a colour and an icon builder; Button then paints shadow, lip, face and rim light,
 * asks the builder for a path around the face's centre, and passes it to Icon. Builders work in
 * multiples of the half-size s and return a new path that the caller must dispose. Icons made of
 * lines go through Thick, which other art classes use too. SoundOff is a separate overlay that
 * repeats Button's geometry so that the two line up.
 */
using Piccolo.Engine.Skia;
using SkiaSharp;

namespace Piccolo.Game.Content.Art.Shared;

/// <summary>
/// Round, chunky, glossy buttons: a coloured face on a darker lip, a white icon with the brown
/// outline. Each button has its own icon shape, so colour is never the only difference.
/// </summary>
public static class ButtonArt
{
    public static readonly SKColor Green = ArtKit.Hex("#5CC83A");
    public static readonly SKColor Blue = ArtKit.Hex("#3DA5F4");
    public static readonly SKColor Orange = ArtKit.Hex("#FFA51F");
    public static readonly SKColor Purple = ArtKit.Hex("#9B6BE0");
    public static readonly SKColor Teal = ArtKit.Hex("#2EC4B6");
    public static readonly SKColor Pink = ArtKit.Hex("#FF6FA8");
    public static readonly SKColor Red = ArtKit.Hex("#F0493E");
    public static readonly SKColor Gold = Palette.Sunshine;

    public static void Register(PictureBook book)
    {
        book.Add(ArtIds.ButtonPlay, 180, 180, (c, w, h) => Button(c, w, h, Green, Play));
        book.Add(ArtIds.ButtonHome, 150, 150, (c, w, h) => Button(c, w, h, Blue, Home));
        // Arrow takes a direction as well, so it does not fit IconBuilder directly; the lambda
        // fixes dir at -1 for back, and the next entry uses 1 for forward.
        book.Add(ArtIds.ButtonBack, 150, 150, (c, w, h) => Button(c, w, h, Orange, (cx, cy, s) => Arrow(cx, cy, s, -1f)));
        book.Add(ArtIds.ButtonForward, 150, 150, (c, w, h) => Button(c, w, h, Orange, (cx, cy, s) => Arrow(cx, cy, s, 1f)));
        book.Add(ArtIds.ButtonSound, 150, 150, (c, w, h) => Button(c, w, h, Purple, Speaker));
        // Needs the same size as ButtonSound, because SoundOff works out the face's position from
        // w and h.
        book.Add(ArtIds.SoundOffMark, 150, 150, SoundOff);
        book.Add(ArtIds.ButtonPrivacy, 150, 150, (c, w, h) => Button(c, w, h, Teal, Shield));
        book.Add(ArtIds.ButtonRate, 150, 150, (c, w, h) => Button(c, w, h, Pink, StarIcon, Gold));
        // Close and No share the red colour and the cross; the factor 0.8 gives Close the smaller
        // cross.
        book.Add(ArtIds.ButtonClose, 150, 150, (c, w, h) => Button(c, w, h, Red, (cx, cy, s) => Cross(cx, cy, s * 0.8f)));
        book.Add(ArtIds.ButtonYes, 150, 150, (c, w, h) => Button(c, w, h, Green, Tick));
        book.Add(ArtIds.ButtonNo, 150, 150, (c, w, h) => Button(c, w, h, Red, (cx, cy, s) => Cross(cx, cy, s)));
    }

    /// <summary>Builds an icon path centred on (cx, cy) for an icon of half-size s.</summary>
    public delegate SKPath IconBuilder(float cx, float cy, float s);

    /// <summary>A round button filling w × h, with the icon in white (or <paramref name="iconColor"/>).</summary>
    public static void Button(SKCanvas canvas, float w, float h, SKColor color, IconBuilder icon, SKColor? iconColor = null)
    {
        // The lip's height is taken off before the circle is fitted, leaving room for the face and
        // the lower circle. For 150 × 150: lip 7.5, r = 142.5 / 2 - 5 = 66.25, cy = 72.25, so the
        // face starts at 6 and the lip ends at 146. The few pixels left over hold the outline,
        // here about 6 wide with half of it outside the circle.
        var lip = h * 0.05f;
        var r = (MathF.Min(w, h - lip) / 2f) - 5f;
        var cx = w / 2f;
        var cy = ((h - lip) / 2f) + 1f;
        var line = Math.Clamp(r * 0.09f, 3f, 8f);

        HouseStyle.GroundShadow(canvas, cx, cy + r + lip - 2f, r * 0.8f, r * 0.1f, 0.25f);
        // A full circle of the same radius, moved down by lip. The face covers all but a crescent
        // at the bottom, which reads as the button's thickness.
        using (var baseCircle = ArtKit.Circle(cx, cy + lip, r))
        {
            HouseStyle.Shape(canvas, baseCircle, HouseStyle.Darker(color, 0.35f), line, shade: false);
        }
        using (var face = ArtKit.Circle(cx, cy, r))
        {
            // Outline width 0 here, because the rim light comes next and the outline has to be
            // drawn after it to stay on top.
            HouseStyle.ShapeShaded(canvas, face, ArtKit.Radial(cx - (r * 0.3f), cy - (r * 0.4f), r * 1.5f, ArtKit.Lighter(color, 0.3f), color),
                HouseStyle.Darker(color, 0.15f), 0f, gloss: true);
            using var rim = ArtKit.Stroke(ArtKit.WithAlpha(ArtKit.Lighter(color, 0.55f), 0.7f), r * 0.06f);
            // Angles run clockwise from the right, so 160 to 270 degrees goes from just below the
            // left side up to the top, on the same side as the gradient's light centre.
            canvas.DrawArc(new SKRect(cx - (r * 0.86f), cy - (r * 0.86f), cx + (r * 0.86f), cy + (r * 0.86f)), 160f, 110f, false, rim);
            HouseStyle.OutlinePath(canvas, face, line);
        }
        // The icon's half-size is half the face radius, about 33 on a 150 button. The path is
        // disposed here, so a builder must not return a shared or cached one.
        using var iconPath = icon(cx, cy, r * 0.5f);
        Icon(canvas, iconPath, iconColor ?? SKColors.White, line * 0.85f);
    }

    /// <summary>Draws an icon path: a soft shadow, the fill, the outline.</summary>
    public static void Icon(SKCanvas canvas, SKPath path, SKColor fill, float line)
    {
        using (var shadow = ArtKit.Fill(ArtKit.WithAlpha(HouseStyle.Outline, 0.3f)))
        {
            // Save and Restore confine the downward shift to the shadow; without them the fill and
            // outline would move too.
            canvas.Save();
            canvas.Translate(0f, line * 0.8f);
            canvas.DrawPath(path, shadow);
            canvas.Restore();
        }
        ArtKit.FillPath(canvas, path, fill);
        HouseStyle.OutlinePath(canvas, path, line);
    }

    /// <summary>A thick rounded stroke turned into a fill path, so it can be outlined like a shape.</summary>
    public static SKPath Thick(SKPath centreLine, float width)
    {
        // Only the width, caps and joins of this paint matter, since it is used for geometry and
        // not for drawing; the white is never seen. The centre line stays the caller's to dispose.
        // Simplify can give null, and then a copy of raw is returned, because raw itself is
        // disposed on leaving.
        using var p = ArtKit.Stroke(SKColors.White, width);
        using var raw = new SKPath();
        p.GetFillPath(centreLine, raw);
        // Strokes overlap themselves at corners; simplify so the outline runs only round the edge.
        return raw.Simplify() ?? new SKPath(raw);
    }

    /// <summary>
    /// The box is off centre on purpose of balance: x runs from -0.62s to 1.05s, which puts the
    /// triangle's centroid only about 0.06s left of cx.
    /// </summary>
    public static SKPath Play(float cx, float cy, float s) =>
        ArtKit.Closed([new SKPoint(cx - (s * 0.62f), cy - (s * 0.95f)), new SKPoint(cx + (s * 1.05f), cy), new SKPoint(cx - (s * 0.62f), cy + (s * 0.95f))], s * 0.25f);

    public static SKPath Home(float cx, float cy, float s)
    {
        // The parts overlap so that the unions leave one outline: the body starts at -0.3s, above
        // the roof's base at -0.05s, and the chimney's foot ends inside the roof.
        using var roof = ArtKit.Closed([new SKPoint(cx, cy - (s * 1.05f)), new SKPoint(cx + (s * 1.1f), cy - (s * 0.05f)), new SKPoint(cx - (s * 1.1f), cy - (s * 0.05f))], s * 0.15f);
        using var body = ArtKit.RoundRect(new SKRect(cx - (s * 0.72f), cy - (s * 0.3f), cx + (s * 0.72f), cy + (s * 0.9f)), s * 0.12f);
        using var chimney = ArtKit.RoundRect(new SKRect(cx + (s * 0.4f), cy - (s * 0.95f), cx + (s * 0.68f), cy - (s * 0.3f)), s * 0.06f);
        using var door = ArtKit.RoundRect(new SKRect(cx - (s * 0.22f), cy + (s * 0.22f), cx + (s * 0.22f), cy + (s * 0.95f)), s * 0.12f);
        using var house = ArtKit.Union(roof, body);
        using var withChimney = ArtKit.Union(house, chimney);
        // The door is cut last and reaches 0.95s, past the body's bottom at 0.9s, so it opens
        // through the lower edge and leaves no strip beneath it.
        return ArtKit.Cut(withChimney, door);
    }

    /// <summary>An arrow pointing left (dir = -1) or right (dir = 1).</summary>
    public static SKPath Arrow(float cx, float cy, float s, float dir)
    {
        // Only x is multiplied by dir, so -1 mirrors the arrow: the tip P(1, 0) lands at cx - s
        // instead of cx + s. A value other than 1 or -1 would also change its length.
        SKPoint P(float x, float y) => new(cx + (x * s * dir), cy + (y * s));
        return ArtKit.Closed(
        [
            P(1.0f, 0f), P(0.05f, -0.95f), P(0.05f, -0.42f), P(-0.95f, -0.42f),
            P(-0.95f, 0.42f), P(0.05f, 0.42f), P(0.05f, 0.95f),
        ], s * 0.18f);
    }

    public static SKPath Speaker(float cx, float cy, float s)
    {
        // Shifts the speaker left to make room for the waves. The body then begins at -1.08s and
        // the outer wave, with its thickness, ends at about 1.12s, so the whole icon is close to
        // centred.
        var x = cx - (s * 0.48f);
        using var body = ArtKit.Closed(
        [
            new SKPoint(x - (s * 0.6f), cy - (s * 0.35f)), new SKPoint(x - (s * 0.15f), cy - (s * 0.35f)),
            new SKPoint(x + (s * 0.4f), cy - (s * 0.85f)), new SKPoint(x + (s * 0.4f), cy + (s * 0.85f)),
            new SKPoint(x - (s * 0.15f), cy + (s * 0.35f)), new SKPoint(x - (s * 0.6f), cy + (s * 0.35f)),
        ], s * 0.12f);
        using var waves = new SKPath();
        var a = x + (s * 0.3f);
        // Both arcs are centred on a and open evenly around the rightward direction. AddArc starts
        // a new contour each time, so no line joins the two waves.
        waves.AddArc(new SKRect(a - (s * 0.62f), cy - (s * 0.62f), a + (s * 0.62f), cy + (s * 0.62f)), -40f, 80f);
        waves.AddArc(new SKRect(a - (s * 1.15f), cy - (s * 1.15f), a + (s * 1.15f), cy + (s * 1.15f)), -42f, 84f);
        using var thick = Thick(waves, s * 0.3f);
        return ArtKit.Union(body, thick);
    }

    public static SKPath Shield(float cx, float cy, float s)
    {
        using var shield = new SKPath();
        // Runs clockwise from the top point; the last two curves mirror the first two about cx, so
        // a change on one side needs its twin on the other.
        shield.MoveTo(cx, cy - s);
        shield.QuadTo(cx + (s * 0.45f), cy - (s * 0.75f), cx + (s * 0.9f), cy - (s * 0.75f));
        shield.QuadTo(cx + (s * 0.95f), cy + (s * 0.45f), cx, cy + (s * 1.05f));
        shield.QuadTo(cx - (s * 0.95f), cy + (s * 0.45f), cx - (s * 0.9f), cy - (s * 0.75f));
        shield.QuadTo(cx - (s * 0.45f), cy - (s * 0.75f), cx, cy - s);
        shield.Close();
        using var keyhole = ArtKit.Circle(cx, cy - (s * 0.12f), s * 0.2f);
        using var slot = ArtKit.Closed([new SKPoint(cx - (s * 0.1f), cy - (s * 0.05f)), new SKPoint(cx + (s * 0.1f), cy - (s * 0.05f)), new SKPoint(cx + (s * 0.16f), cy + (s * 0.45f)), new SKPoint(cx - (s * 0.16f), cy + (s * 0.45f))], s * 0.05f);
        using var hole = ArtKit.Union(keyhole, slot);
        // The keyhole is a real hole, so the button's face shows through it and Icon outlines its
        // edge as well.
        return ArtKit.Cut(shield, hole);
    }

    public static SKPath StarIcon(float cx, float cy, float s) => ArtKit.Star(cx, cy + (s * 0.06f), s * 1.12f, s * 0.5f, 5, 0f, s * 0.12f);

    public static SKPath Cross(float cx, float cy, float s)
    {
        using var lines = new SKPath();
        lines.MoveTo(cx - (s * 0.7f), cy - (s * 0.7f));
        lines.LineTo(cx + (s * 0.7f), cy + (s * 0.7f));
        // MoveTo starts a second line without joining it to the first. Thick merges the two where
        // they cross, so no outline runs through the middle.
        lines.MoveTo(cx + (s * 0.7f), cy - (s * 0.7f));
        lines.LineTo(cx - (s * 0.7f), cy + (s * 0.7f));
        return Thick(lines, s * 0.45f);
    }

    public static SKPath Tick(float cx, float cy, float s)
    {
        using var line = new SKPath();
        line.MoveTo(cx - (s * 0.75f), cy + (s * 0.02f));
        line.LineTo(cx - (s * 0.2f), cy + (s * 0.58f));
        line.LineTo(cx + (s * 0.8f), cy - (s * 0.6f));
        return Thick(line, s * 0.42f);
    }

    /// <summary>A bold red slash with a white edge, laid over the sound button when the sound is off.</summary>
    private static void SoundOff(SKCanvas canvas, float w, float h)
    {
        // These four values repeat the formulas in Button and must change together with them, or
        // the slash slips off the sound button's face.
        var lip = h * 0.05f;
        var r = (MathF.Min(w, h - lip) / 2f) - 5f;
        var cx = w / 2f;
        var cy = ((h - lip) / 2f) + 1f;
        // An offset of 0.72r on both axes puts each end about 1.02r from the centre, so the slash
        // spans the whole face and just passes its edge.
        var d = r * 0.72f;
        using var centre = new SKPath();
        centre.MoveTo(cx - d, cy - d);
        centre.LineTo(cx + d, cy + d);
        // Two strokes on one centre line: the wider shows as a white border of (0.34 - 0.2) / 2 =
        // 0.07r on each side of the red bar, and the outline then covers its outer half.
        using var edge = Thick(centre, r * 0.34f);
        using var bar = Thick(centre, r * 0.2f);
        ArtKit.FillPath(canvas, edge, SKColors.White);
        HouseStyle.OutlinePath(canvas, edge, Math.Clamp(r * 0.07f, 3f, 6f));
        ArtKit.FillPath(canvas, bar, ArtKit.Hex("#E23A2E"));
    }
}
