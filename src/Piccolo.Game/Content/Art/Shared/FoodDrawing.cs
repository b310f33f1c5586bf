/*
 * Paints cartoon food straight onto a canvas at a position and size chosen by the caller. Pizza
 * and Slice are assembled from the smaller painters for toppings and the face, while Tomato and
 * ChefHat stand alone. Layers go from back to front, and an outline is often held back until the
 * details inside it are done. Methods that rotate, scale or clip the canvas save it first and
 * restore it afterwards, so the caller's transform survives. The seed is passed on to the speckles
 * and wavy edges, with small offsets so that neighbouring parts get different values.
 */
using Piccolo.Engine.Skia;
using SkiaSharp;

namespace Piccolo.Game.Content.Art.Shared;

/// <summary>
/// The happy food that appears on the start-up, transition and advert pictures: a whole pizza,
/// a slice, a tomato, a chef's hat. Kept here so they look the same everywhere.
/// </summary>
public static class FoodDrawing
{

    /// <summary>Outline width that suits a thing of radius r.</summary>
    public static float Line(float r) => Math.Clamp(r * 0.04f, 3f, 9f);

    /// <summary>A whole pizza: crust, sauce, melted cheese, salami, olives, basil; with a smiling face if asked.</summary>
    public static void Pizza(SKCanvas canvas, float cx, float cy, float r, bool face = false, int seed = 1)
    {
        // The clamp keeps outlines readable at both extremes: r = 50 would give 2 and gets 3, r =
        // 100 gives 4, and r = 300 would give 12 and gets 9. Inner layers use a fraction of this
        // width.
        var line = Line(r);
        using (var crust = ArtKit.Circle(cx, cy, r))
        {
            HouseStyle.ShapeShaded(canvas, crust, ArtKit.Radial(cx - (r * 0.2f), cy - (r * 0.2f), r * 1.1f, ArtKit.Lighter(Palette.Crust, 0.15f), Palette.Crust),
                HouseStyle.Darker(Palette.Crust, 0.2f), line);
            // The number of specks grows with the radius, 50 for r = 100, so small and large
            // pizzas look equally grainy.
            ArtKit.Speckles(canvas, crust, (int)(r * 0.5f), r * 0.008f, r * 0.02f, ArtKit.WithAlpha(HouseStyle.Darker(Palette.Crust, 0.4f), 0.5f), seed);
            // The puffed rim catches the light on its upper left.
            using var shine = ArtKit.Stroke(ArtKit.WithAlpha(SKColors.White, 0.45f), r * 0.035f);
            var rim = r * 0.92f;
            canvas.DrawArc(new SKRect(cx - rim, cy - rim, cx + rim, cy + rim), 190f, 70f, false, shine);
        }
        // The layers shrink from r to about 0.84r and 0.77r, which leaves a ring of crust and a
        // thin band of sauce showing around the cheese.
        using (var sauce = ArtKit.Blob(cx, cy, r * 0.84f, 0.02f, 16, seed))
        {
            HouseStyle.Shape(canvas, sauce, Palette.Sauce, line * 0.6f, shade: false);
        }
        using (var cheese = ArtKit.Blob(cx, cy, r * 0.77f, 0.045f, 18, seed + 5))
        {
            // Drawn without an outline; that follows after the bubbles, so they cannot paint over
            // it.
            HouseStyle.ShapeShaded(canvas, cheese, ArtKit.Radial(cx - (r * 0.25f), cy - (r * 0.3f), r * 0.9f, ArtKit.Lighter(Palette.Cheese, 0.35f), Palette.Cheese),
                HouseStyle.Darker(Palette.Cheese, 0.12f), 0f);
            // Melted bubbles.
            ArtKit.Speckles(canvas, cheese, 12, r * 0.025f, r * 0.05f, ArtKit.WithAlpha(ArtKit.Hex("#F5B83C"), 0.5f), seed + 2);
            ArtKit.Speckles(canvas, cheese, 8, r * 0.02f, r * 0.04f, ArtKit.WithAlpha(SKColors.White, 0.55f), seed + 3);
            HouseStyle.OutlinePath(canvas, cheese, line * 0.5f, HouseStyle.Darker(Palette.Cheese, 0.3f));
        }
        // Toppings on a ring; with a face the middle stays clear for it.
        var ring = face ? 0.6f : 0.5f;
        // Eight places 45 degrees apart, starting at 22.5. The remainder of i / 4 picks the
        // topping: 0, 2, 4 and 6 are salami, 1 and 5 mushrooms, 3 and 7 olives. Even on the wider
        // ring for a face, salami reaches only 0.6r + 0.125r = 0.725r, which is still on the
        // cheese.
        for (var i = 0; i < 8; i++)
        {
            var a = ((i * 45f) + 22.5f) * MathF.PI / 180f;
            var x = cx + (MathF.Cos(a) * r * ring);
            var y = cy + (MathF.Sin(a) * r * ring);
            switch (i % 4)
            {
                case 0:
                case 2:
                    SalamiDisc(canvas, x, y, r * 0.125f, seed + i);
                    break;
                case 1:
                    // The angle depends on i so that the two mushrooms differ: i = 1 gives 20
                    // degrees and i = 5 gives 180.
                    MushroomSlice(canvas, x, y, r * 0.11f, (i * 40f) - 20f);
                    break;
                default:
                    OliveRing(canvas, x, y, r * 0.06f);
                    break;
            }
        }
        if (!face)
        {
            SalamiDisc(canvas, cx, cy, r * 0.125f, seed + 9);
            // The leaves sit between the middle salami and the ring: centred at 0.27r and 0.08r
            // long each way, they cover 0.19r to 0.35r, while the salami discs end at 0.125r and
            // begin again at 0.375r. Each leaf is turned by its own angle, so it points outwards.
            for (var i = 0; i < 4; i++)
            {
                var a = ((i * 90f) + 45f) * MathF.PI / 180f;
                BasilLeaf(canvas, cx + (MathF.Cos(a) * r * 0.27f), cy + (MathF.Sin(a) * r * 0.27f), r * 0.08f, (i * 90f) + 45f);
            }
            return;
        }
        // With a face there is room for a single leaf, placed above the eyes like a tuft. The face
        // comes last so that nothing covers it.
        BasilLeaf(canvas, cx + (r * 0.02f), cy - (r * 0.36f), r * 0.08f, -10f);
        Face(canvas, cx, cy + (r * 0.02f), r * 0.55f);
    }

    /// <summary>A mushroom slice seen from above: cap and stalk in one cream shape with a brown rim.</summary>
    public static void MushroomSlice(SKCanvas canvas, float cx, float cy, float size, float rotationDegrees = 0f)
    {
        // Rotation is about the slice's own centre, so it turns in place. Everything up to Restore
        // is drawn as if upright.
        canvas.Save();
        canvas.RotateDegrees(rotationDegrees, cx, cy);
        using var cap = new SKPath();
        cap.MoveTo(cx - size, cy);
        // Both control points are 1.1 sizes up, but a cubic like this reaches only three quarters
        // of that, so the cap is about 0.83 sizes high.
        cap.CubicTo(cx - size, cy - (size * 1.1f), cx + size, cy - (size * 1.1f), cx + size, cy);
        cap.LineTo(cx + (size * 0.35f), cy);
        cap.LineTo(cx + (size * 0.4f), cy + (size * 0.8f));
        cap.QuadTo(cx, cy + (size * 0.95f), cx - (size * 0.4f), cy + (size * 0.8f));
        cap.LineTo(cx - (size * 0.35f), cy);
        cap.Close();
        using var rounded = ArtKit.Rounded(cap, size * 0.15f);
        HouseStyle.Shape(canvas, rounded, Palette.Mushroom, Math.Clamp(size * 0.14f, 1.5f, 5f));
        using var gill = ArtKit.Stroke(ArtKit.Hex("#B98A66"), Math.Max(1f, size * 0.1f));
        // From 200 to 340 degrees the arc is even about straight up, so it follows the cap's curve
        // a little inside its edge.
        canvas.DrawArc(new SKRect(cx - (size * 0.72f), cy - (size * 0.7f), cx + (size * 0.72f), cy + (size * 0.5f)), 200f, 140f, false, gill);
        canvas.Restore();
    }

    /// <summary>A big cheerful face centred on (cx, cy), about 2·size across.</summary>
    public static void Face(SKCanvas canvas, float cx, float cy, float size)
    {
        // Features are placed as fractions of size and mirrored about cx. Callers must draw the
        // face after whatever lies beneath it.
        HouseStyle.Eye(canvas, cx - (size * 0.36f), cy - (size * 0.2f), size * 0.13f);
        HouseStyle.Eye(canvas, cx + (size * 0.36f), cy - (size * 0.2f), size * 0.13f);
        HouseStyle.Cheeks(canvas, cx - (size * 0.6f), cx + (size * 0.6f), cy + (size * 0.12f), size * 0.13f);
        HouseStyle.Smile(canvas, cx, cy + (size * 0.2f), size * 0.7f, Math.Clamp(size * 0.05f, 2.5f, 6f));
    }

    public static void SalamiDisc(SKCanvas canvas, float cx, float cy, float r, int seed = 1)
    {
        using var disc = ArtKit.Circle(cx, cy, r);
        HouseStyle.Shape(canvas, disc, Palette.Salami, Math.Clamp(r * 0.12f, 1.5f, 5f));
        // The specks are confined to a circle of 0.82r, which keeps them clear of the outline
        // drawn just before.
        using var inner = ArtKit.Circle(cx, cy, r * 0.82f);
        ArtKit.Speckles(canvas, inner, 6, r * 0.08f, r * 0.15f, ArtKit.Hex("#F7B9AC"), seed);
        HouseStyle.Highlight(canvas, cx - (r * 0.35f), cy - (r * 0.4f), r * 0.28f, r * 0.14f, 0.45f);
    }

    public static void OliveRing(SKCanvas canvas, float cx, float cy, float r)
    {
        // The stroke is 0.7r wide and centred on r, so the olive covers 0.65r to 1.35r. Its outer
        // edge is therefore larger than the r passed in, and the middle stays open to show what is
        // beneath.
        using var ring = ArtKit.Stroke(Palette.Olive, r * 0.7f);
        canvas.DrawCircle(cx, cy, r, ring);
        using var shine = ArtKit.Stroke(ArtKit.WithAlpha(SKColors.White, 0.35f), r * 0.2f);
        canvas.DrawArc(new SKRect(cx - r, cy - r, cx + r, cy + r), 200f, 60f, false, shine);
    }

    public static void BasilLeaf(SKCanvas canvas, float cx, float cy, float size, float rotationDegrees)
    {
        canvas.Save();
        canvas.RotateDegrees(rotationDegrees, cx, cy);
        using var leaf = new SKPath();
        leaf.MoveTo(cx - size, cy);
        // A quadratic curve gets halfway to its control point, so the leaf is 2 sizes long but
        // only 0.75 sizes wide. Its long axis lies along x at 0 degrees.
        leaf.QuadTo(cx, cy - (size * 0.75f), cx + size, cy);
        leaf.QuadTo(cx, cy + (size * 0.75f), cx - size, cy);
        leaf.Close();
        HouseStyle.Shape(canvas, leaf, Palette.Basil, Math.Clamp(size * 0.12f, 1.5f, 4f));
        using var vein = ArtKit.Stroke(HouseStyle.Darker(Palette.Basil, 0.35f), Math.Max(1f, size * 0.08f));
        canvas.DrawLine(cx - (size * 0.7f), cy, cx + (size * 0.7f), cy, vein);
        canvas.Restore();
    }

    /// <summary>An upright slice, tip at the bottom, a puffy crust on top, centred on (cx, cy), <paramref name="height"/> tall.</summary>
    public static void Slice(SKCanvas canvas, float cx, float cy, float height, bool face = true, int seed = 4)
    {
        // Half the slice's opening angle in degrees; the whole is 60, a sixth of a pizza. The
        // wedge and the crust arc both use it, so they stay matched if it changes.
        const float Half = 30f;
        var tipY = cy + (height * 0.5f);
        var radius = height * 0.86f;
        var line = Line(height * 0.5f);
        // The tip is the centre of the circle the wedge is cut from. Starting at -120 degrees and
        // sweeping 60 makes it even about -90, which is straight up.
        using var wedge = ArtKit.Wedge(cx, tipY, radius, -90f - Half, Half * 2f);
        using var body = ArtKit.Rounded(wedge, height * 0.05f);
        HouseStyle.ShapeShaded(canvas, body, ArtKit.Radial(cx - (height * 0.1f), tipY - (height * 0.6f), height * 0.7f, ArtKit.Lighter(Palette.Cheese, 0.3f), Palette.Cheese),
            HouseStyle.Darker(Palette.Cheese, 0.12f), 0f);
        // A line of sauce peeking out under the cheese along both sides.
        canvas.Save();
        // A stroke lies half on each side of its path, and the clip keeps only the inner half. For
        // height 200, line is 4: the sauce is 6.4 wide, 3.2 of it inside, and the later outline
        // hides 2, leaving 1.2 visible. The clip must be lifted before that outline, or its outer
        // half would be lost.
        canvas.ClipPath(body, SKClipOperation.Intersect, true);
        using (var sauceEdge = ArtKit.Stroke(Palette.Sauce, line * 1.6f))
        {
            canvas.DrawPath(body, sauceEdge);
        }
        ArtKit.Speckles(canvas, body, 6, height * 0.015f, height * 0.03f, ArtKit.WithAlpha(ArtKit.Hex("#F5B83C"), 0.6f), seed);
        canvas.Restore();
        HouseStyle.OutlinePath(canvas, body, line);

        // Pairs are the sideways offset from cx and the height above the tip, both as fractions of
        // height. With a face, two discs sit high on either side to keep the middle free; without
        // one, three fill the slice.
        var tops = face
            ? new[] { (-0.16f, 0.72f), (0.16f, 0.72f) }
            : new[] { (-0.13f, 0.66f), (0.14f, 0.7f), (0.01f, 0.38f) };
        for (var i = 0; i < tops.Length; i++)
        {
            SalamiDisc(canvas, cx + (tops[i].Item1 * height), tipY - (tops[i].Item2 * height), height * 0.085f, seed + i);
        }
        if (!face)
        {
            OliveRing(canvas, cx - (height * 0.05f), tipY - (height * 0.53f), height * 0.035f);
        }

        using (var arc = new SKPath())
        {
            var rr = radius * 0.98f;
            // The arc goes 2 degrees past the wedge at each end, 64 in all, so the crust overhangs
            // the sides. It is drawn after the cheese and toppings to hide the wedge's curved top
            // edge.
            arc.AddArc(new SKRect(cx - rr, tipY - rr, cx + rr, tipY + rr), -90f - Half - 2f, (Half * 2f) + 4f);
            using var crust = ButtonArt.Thick(arc, height * 0.15f);
            HouseStyle.ShapeShaded(canvas, crust, ArtKit.Vertical(tipY - radius - (height * 0.08f), tipY - radius + (height * 0.08f), ArtKit.Lighter(Palette.Crust, 0.2f), Palette.Crust),
                HouseStyle.Darker(Palette.Crust, 0.22f), line);
            ArtKit.Speckles(canvas, crust, 8, height * 0.008f, height * 0.016f, ArtKit.WithAlpha(HouseStyle.Darker(Palette.Crust, 0.45f), 0.6f), seed);
        }
        if (face)
        {
            // At 0.43 of the height above the tip, the wedge is about 0.5 of the height wide,
            // enough for cheeks centred 0.126 to each side.
            Face(canvas, cx, tipY - (height * 0.43f), height * 0.21f);
        }
    }

    /// <summary>A round red tomato with a green star calyx and a stem.</summary>
    public static void Tomato(SKCanvas canvas, float cx, float cy, float r)
    {
        // The factor is applied after the clamp, so the tomato's outline ranges from 3.9 to 11.7
        // and is heavier than a pizza's of the same radius.
        var line = Line(r) * 1.3f;
        using (var body = new SKPath())
        {
            // Starts in the dip at the top and goes clockwise. The control points beside it are
            // higher, at 1.02r, which raises rounded shoulders around the dip. The last two curves
            // mirror the first two, so edit them in pairs.
            body.MoveTo(cx, cy - (r * 0.82f));
            body.CubicTo(cx + (r * 0.7f), cy - (r * 1.02f), cx + (r * 1.05f), cy - (r * 0.35f), cx + r, cy + (r * 0.1f));
            body.CubicTo(cx + (r * 0.95f), cy + (r * 0.75f), cx + (r * 0.5f), cy + r, cx, cy + r);
            body.CubicTo(cx - (r * 0.5f), cy + r, cx - (r * 0.95f), cy + (r * 0.75f), cx - r, cy + (r * 0.1f));
            body.CubicTo(cx - (r * 1.05f), cy - (r * 0.35f), cx - (r * 0.7f), cy - (r * 1.02f), cx, cy - (r * 0.82f));
            body.Close();
            HouseStyle.ShapeShaded(canvas, body, ArtKit.Radial(cx - (r * 0.3f), cy - (r * 0.35f), r * 1.4f, ArtKit.Hex("#FF7A5C"), Palette.Tomato),
                ArtKit.Hex("#C42A22"), line);
        }
        HouseStyle.Highlight(canvas, cx - (r * 0.42f), cy - (r * 0.35f), r * 0.22f, r * 0.13f, 0.65f);
        using (var calyx = ArtKit.Star(cx, cy - (r * 0.78f), r * 0.45f, r * 0.16f, 5, 0f, r * 0.06f))
        {
            canvas.Save();
            // Squashes the star to 0.55 of its height about its own centre, so it lies flat on the
            // fruit without moving. The stem is drawn after Restore, or it would be squashed too.
            canvas.Scale(1f, 0.55f, cx, cy - (r * 0.78f));
            HouseStyle.Shape(canvas, calyx, Palette.Basil, line * 0.8f, shade: false);
            canvas.Restore();
        }
        HouseStyle.Line(canvas, cx, cy - (r * 0.8f), cx + (r * 0.08f), cy - (r * 1.08f), line * 1.1f);
    }

    /// <summary>A tall puffy white chef's hat, <paramref name="width"/> wide, centred on (cx, cy).</summary>
    public static void ChefHat(SKCanvas canvas, float cx, float cy, float width)
    {
        // Half the hat's width, and the unit for nearly all offsets below. For width 200, w is
        // 100: the puffs reach about 103 above cy and the band ends 80 below it, so the hat
        // extends further above cy than below.
        var w = width / 2f;
        var line = Math.Clamp(width * 0.022f, 3f, 9f);
        var white = ArtKit.Hex("#FFFDF7");
        var shade = ArtKit.Hex("#E6DCCF");
        var bodyTop = cy - (w * 0.15f);
        var bandTop = cy + (w * 0.5f);
        var bandBottom = cy + (w * 0.8f);

        // The pleated body, a little wider at the top.
        using var body = ArtKit.Closed(
        [
            new SKPoint(cx - (w * 0.68f), bodyTop), new SKPoint(cx + (w * 0.68f), bodyTop),
            new SKPoint(cx + (w * 0.6f), bandTop + 4f), new SKPoint(cx - (w * 0.6f), bandTop + 4f),
        ], w * 0.04f);
        // The puffs on top.
        using var puffs = new SKPath();
        puffs.AddCircle(cx - (w * 0.5f), cy - (w * 0.32f), w * 0.4f);
        puffs.AddCircle(cx, cy - (w * 0.55f), w * 0.48f);
        puffs.AddCircle(cx + (w * 0.5f), cy - (w * 0.32f), w * 0.4f);
        // Merges the three overlapping circles so that the outline follows only their outer edge.
        // If Simplify gives null, a copy is used, which keeps the two paths separately disposable.
        using var puffsMerged = puffs.Simplify() ?? new SKPath(puffs);
        using var top = ArtKit.Union(puffsMerged, body);
        HouseStyle.DropShadow(canvas, top, 0f, line * 1.5f, line, 0.25f);
        // Width 0 leaves out the outline for now; it is drawn once the shade, pleats and creases
        // are in place, so they cannot cut into it.
        HouseStyle.Shape(canvas, top, white, 0f, shade: false);
        HouseStyle.Shade(canvas, top, shade, 0.12f);
        using (var pleat = ArtKit.Stroke(shade, line * 0.9f))
        {
            for (var i = -2; i <= 2; i++)
            {
                var x = cx + (i * w * 0.24f);
                // The lower x equals cx + 0.98 × (x - cx), so the pleats lean slightly inwards
                // with the tapering body. With w = 100, the outermost goes from 48 to about 47
                // from the centre.
                canvas.DrawLine(x, bodyTop + (w * 0.08f), x * 0.98f + (cx * 0.02f), bandTop - (w * 0.04f), pleat);
            }
        }
        // Creases where the puffs meet.
        using (var crease = ArtKit.Stroke(ArtKit.WithAlpha(HouseStyle.Outline, 0.6f), line * 0.7f))
        {
            // The factor mirrors one crease to the left and right of cx, where the middle puff
            // meets its neighbours.
            foreach (var dir in new[] { -1f, 1f })
            {
                using var c = ArtKit.Bend(new(cx + (dir * w * 0.3f), cy - (w * 0.46f)), new(cx + (dir * w * 0.24f), cy - (w * 0.38f)), new(cx + (dir * w * 0.27f), cy - (w * 0.28f)));
                canvas.DrawPath(c, crease);
            }
        }
        HouseStyle.OutlinePath(canvas, top, line);
        HouseStyle.Highlight(canvas, cx - (w * 0.18f), cy - (w * 0.78f), w * 0.16f, w * 0.08f, 0.9f);

        // Drawn after the hat's top, because the body runs 4 pixels below bandTop; the band covers
        // that overlap and no gap can show at the join.
        using var band = ArtKit.RoundRect(new SKRect(cx - (w * 0.66f), bandTop, cx + (w * 0.66f), bandBottom), w * 0.1f);
        HouseStyle.Shape(canvas, band, white, line);
        using (var stripe = ArtKit.Stroke(ArtKit.Hex("#E9503C"), w * 0.08f))
        {
            // Square ends make the stripe stop exactly at 0.62w, inside the band's edge at 0.66w.
            // Round caps would add another 0.04w and touch that edge.
            stripe.StrokeCap = SKStrokeCap.Butt;
            canvas.DrawLine(cx - (w * 0.62f), (bandTop + bandBottom) / 2f, cx + (w * 0.62f), (bandTop + bandBottom) / 2f, stripe);
        }
        HouseStyle.OutlinePath(canvas, band, line);
    }
}
