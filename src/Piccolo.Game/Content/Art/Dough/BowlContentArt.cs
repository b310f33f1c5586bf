/*
 * Paints the contents of the mixing bowl as layered pictures, one for each ingredient and four for
 * the stages of mixing. Register builds each from small painters, run in the order written, and
 * InBowl clips them all to the bowl's opening. Ingredient pictures start with FlourHeap and put
 * their own mark on top; the mixing pictures start with Surface and add lumps and flour patches.
 * Shapes that need irregular edges or scattered places take fixed seeds, and coordinates are in
 * the bowl's own frame, so they depend on the numbers in BowlArt.
 */
using Piccolo.Engine.Skia;
using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art.Dough;

/// <summary>
/// What the bowl holds, on the bowl's own frame (placed exactly over it, between
/// <c>bowl_back</c> and <c>bowl</c>). Painted in near-white cream with grey-brown shading: the
/// scene multiplies them by the dough colour, so the same heap becomes pale, brown or golden.
/// Each ingredient adds its own mark to the flour heap; the mixing pictures go lumpy to smooth.
/// </summary>
internal static class BowlContentArt
{
    /// <summary>
    /// These stay light because the tint is multiplied in: even CreamDeep, with a red of 205 out of
    /// 255, keeps about 80 percent of the tint's red. Cream fills, CreamShade shades, CreamDeep
    /// draws creases and Wet marks soaked places; darker values would muddy the dough colour.
    /// </summary>
    public static readonly SKColor Cream = Hex(0xFFFCF6);
    public static readonly SKColor CreamShade = Hex(0xE6DACB);
    public static readonly SKColor CreamDeep = Hex(0xCDBBA6);
    public static readonly SKColor Wet = Hex(0xEFE6DA);
    private const float Cx = BowlArt.Cx;

    public static void Register(PictureBook book)
    {
        // The size has to be the bowl's own, since the painters ignore the size they are given and
        // use the bowl's coordinates directly.
        const int w = BowlArt.W, h = BowlArt.H;
        book.Add(ArtIds.IngFlourBowl, w, h, (c, _, _) => InBowl(c, () => FlourHeap(c)));
        book.Add(ArtIds.IngWaterBowl, w, h, (c, _, _) => InBowl(c, () => { FlourHeap(c); Pool(c, Hex(0xE4EEF3), 0.9f); }));
        book.Add(ArtIds.IngMilkBowl, w, h, (c, _, _) => InBowl(c, () => { FlourHeap(c); Pool(c, Palette.White, 1f); }));
        // Order matters here: the pool goes over the damp patch and covers most of it. Swapped,
        // the patch would hide the oil.
        book.Add(ArtIds.IngOliveOilBowl, w, h, (c, _, _) => InBowl(c, () => { FlourHeap(c); DampSwirl(c); Pool(c, Hex(0xF6EBC2), 0.75f); }));
        book.Add(ArtIds.IngYeastBowl, w, h, (c, _, _) => InBowl(c, () => { FlourHeap(c); DampSwirl(c); Crumbs(c); }));
        book.Add(ArtIds.IngSaltBowl, w, h, (c, _, _) => InBowl(c, () => { FlourHeap(c); DampSwirl(c); Crystals(c, 3.2f, 31, 21); }));
        book.Add(ArtIds.IngSugarBowl, w, h, (c, _, _) => InBowl(c, () => { FlourHeap(c); DampSwirl(c); Crystals(c, 4.6f, 22, 43); }));
        book.Add(ArtIds.IngEggBowl, w, h, (c, _, _) => InBowl(c, () => { FlourHeap(c); EggInWell(c); }));

        book.Add(ArtIds.DoughMix1, w, h, (c, _, _) => InBowl(c, () => Mix1(c)));
        book.Add(ArtIds.DoughMix2, w, h, (c, _, _) => InBowl(c, () => Mix2(c)));
        book.Add(ArtIds.DoughMix3, w, h, (c, _, _) => InBowl(c, () => Mix3(c)));
        book.Add(ArtIds.DoughMix4, w, h, (c, _, _) => InBowl(c, () => Mix4(c)));
    }

    /// <summary>
    /// The clip is the opening joined with the space above it, from 28 to 392 across. Heaps can
    /// therefore rise over the back rim, while anything below the opening's front edge, at most 143
    /// down, is cut away.
    /// </summary>
    private static void InBowl(SKCanvas c, Action draw)
    {
        using var clip = BowlArt.ContentClip();
        Inside(c, clip, draw);
    }

    /// <summary>The level surface of whatever fills the bowl; its front hides behind the rim.</summary>
    private static void Surface(SKCanvas c, SKColor fill)
    {
        // The oval spans 70 to 154 down, so the clip at 143 takes off its front and the contents
        // seem to go on behind the rim.
        using var surface = ArtKit.Oval(Cx, BowlArt.InnerCy + 14, BowlArt.InnerRx - 8, BowlArt.InnerRy - 3);
        FillPath(c, surface, fill);
        Shade(c, surface, CreamShade, 0, -10, 4);
        OutlinePath(c, surface, 4.5f);
    }

    /// <summary>
    /// A closed hill with its peak at Cx and its feet at 150, which is below the clip's lowest
    /// point of 143, so the flat base stays out of sight. A smaller peakY makes a taller heap.
    /// </summary>
    private static SKPath Mound(float peakY, float left = 70, float right = 350)
    {
        var p = new SKPath();
        p.MoveTo(left, 150);
        p.CubicTo(left + 20, 100, Cx - 60, peakY + 4, Cx, peakY);
        p.CubicTo(Cx + 60, peakY + 4, right - 20, 100, right, 150);
        p.Close();
        return p;
    }

    /// <summary>The heap's outline, stopping where it meets the level surface so it sits in the bowl.</summary>
    private static void HeapLine(SKCanvas c, SKPath line)
    {
        c.Save();
        // The limit is 98 + 22 = 120. Below it the heap keeps its fill but loses its line, so it
        // melts into the surface instead of ending in a hard edge.
        c.ClipRect(new SKRect(0, 0, BowlArt.W, BowlArt.InnerCy + 22), SKClipOperation.Intersect, true);
        OutlinePath(c, line, 5f);
        c.Restore();
    }

    /// <summary>A soft heap of flour: the first thing in, the base of every other picture.</summary>
    private static void FlourHeap(SKCanvas c)
    {
        Surface(c, Cream);
        using var heap = Mound(34);
        FillRadial(c, heap, Cream, Hex(0xF3EBE0), Cx - 40, 60, 170);
        Shade(c, heap, CreamShade, 22, 0, 6);
        // Repeats the upper edge of Mound(34) as an open path, so that no line is drawn along the
        // base. The numbers are Mound's own, such as 70 + 20 = 90 and 34 + 4 = 38, and have to
        // change along with it.
        using var ridge = new SKPath();
        ridge.MoveTo(70, 150);
        ridge.CubicTo(90, 100, Cx - 60, 38, Cx, 34);
        ridge.CubicTo(Cx + 60, 38, 330, 100, 350, 150);
        HeapLine(c, ridge);
        var dice = new Dice(17);
        for (var i = 0; i < 18; i++)
        {
            var x = dice.Range(80, 340);
            var y = dice.Range(70, 130);
            if (MathF.Abs(x - Cx) < 160 - ((y - 34) * 0.2f))
            {
                using var speck = Circle(x, y, dice.Range(1.5f, 3f));
                FillPath(c, speck, CreamShade);
            }
        }
        Highlight(c, Cx - 70, 70, 30, 10, 0.55f, -20);
    }

    /// <summary>A well pressed into the top of the heap, filled with a liquid that shines.</summary>
    private static void Pool(SKCanvas c, SKColor liquid, float gloss)
    {
        using var well = Blob(Cx + 4, 66, 84, 22, 10, 0.06f, 12);
        FillPath(c, well, CreamShade);
        OutlinePath(c, well, 3.5f, CreamDeep);
        using var pool = Blob(Cx + 6, 68, 74, 17, 10, 0.05f, 13);
        // The darker mix is at the top, 52, and the pure liquid at the bottom, 84, so the far side
        // looks shaded by the wall of the well.
        FillVertical(c, pool, Mix(liquid, CreamDeep, 0.35f), liquid, 52, 84);
        Inside(c, pool, () =>
        {
            using var ripple = ArtKit.Oval(Cx + 14, 70, 40, 8);
            OutlinePath(c, ripple, 2.5f, WithAlpha(SKColors.White, 0.9f));
            using var ripple2 = ArtKit.Oval(Cx + 14, 70, 20, 4);
            OutlinePath(c, ripple2, 2.5f, WithAlpha(SKColors.White, 0.9f));
        });
        OutlinePath(c, pool, 4.5f);
        Highlight(c, Cx - 36, 62, 20, 4f, gloss, -6);
        Highlight(c, Cx + 54, 74, 7, 2.5f, gloss, -6);
    }

    /// <summary>Where liquid already soaked in: darker, softer patches and a swirl.</summary>
    private static void DampSwirl(SKCanvas c)
    {
        using var patch = Blob(Cx + 6, 64, 80, 22, 9, 0.12f, 4);
        FillPath(c, patch, Wet);
        Shade(c, patch, CreamShade, 0, -6, 3);
        OutlinePath(c, patch, 3.5f, CreamDeep);
        using var swirl = new SKPath();
        swirl.MoveTo(Cx - 40, 64);
        swirl.CubicTo(Cx - 30, 50, Cx + 40, 50, Cx + 44, 64);
        swirl.CubicTo(Cx + 46, 76, Cx - 10, 78, Cx - 4, 66);
        OutlinePath(c, swirl, 3.5f, CreamDeep);
    }

    /// <summary>Crumbled fresh yeast: little rounded lumps, a touch deeper than the flour.</summary>
    private static void Crumbs(SKCanvas c)
    {
        var dice = new Dice(23);
        for (var i = 0; i < 11; i++)
        {
            var x = Cx + dice.Range(-70, 74);
            // Crumbs further from the middle sit lower, to follow the slope of the heap: one that
            // is 70 to the side drops by 8.4.
            var y = 60 + dice.Range(-10, 28) + (MathF.Abs(x - Cx) * 0.12f);
            // Adding i to the seed gives each crumb an outline of its own.
            using var crumb = Blob(x, y, dice.Range(8, 13), dice.Range(6, 9), 7, 0.18f, 100 + i);
            FillPath(c, crumb, Hex(0xEADCC4));
            Shade(c, crumb, CreamDeep, 3, 3, 1);
            OutlinePath(c, crumb, 3.5f);
        }
    }

    /// <summary>Salt or sugar sprinkled on top: small crisp cubes with a sparkle.</summary>
    private static void Crystals(SKCanvas c, float size, int count, int seed)
    {
        var dice = new Dice(seed);
        for (var i = 0; i < count; i++)
        {
            var x = Cx + dice.Range(-96, 96);
            var y = 50 + dice.Range(-4, 40) + (MathF.Abs(x - Cx) * 0.2f);
            c.Save();
            c.Translate(x, y);
            // A square looks the same after a quarter turn, so 0 to 90 covers all its positions.
            // Moving first makes each grain turn about its own centre.
            c.RotateDegrees(dice.Range(0, 90));
            using var grain = RoundRect(-size, -size, size * 2, size * 2, size * 0.4f);
            FillPath(c, grain, SKColors.White);
            OutlinePath(c, grain, 2.2f, Hex(0x9E8D7C));
            c.Restore();
        }
        foreach (var (x, y) in new[] { (Cx - 60f, 54f), (Cx + 48f, 46f), (Cx + 10f, 86f) })
        {
            Sparkle(c, x, y, 9f);
        }
    }

    /// <summary>A four-pointed twinkle.</summary>
    public static void Sparkle(SKCanvas c, float x, float y, float r)
    {
        // Named in full because this class has a Sparkle of its own, which hides the imported one.
        // White on cream hardly shows, so the brown outline carries the shape.
        using var star = ArtKit.Sparkle(x, y, r, waist: 0f);
        FillPath(c, star, SKColors.White);
        OutlinePath(c, star, 2f, Hex(0x9E8D7C));
    }

    /// <summary>An egg cracked into a well: white spreading, yolk on top.</summary>
    private static void EggInWell(SKCanvas c)
    {
        using var well = ArtKit.Oval(Cx + 4, 62, 72, 19);
        FillPath(c, well, CreamShade);
        using var white = Blob(Cx + 6, 64, 62, 15, 10, 0.1f, 9);
        FillPath(c, white, Hex(0xFDFBF8));
        OutlinePath(c, white, 4f);
        Highlight(c, Cx - 30, 60, 12, 3, 0.9f, -6);
        using var yolk = ArtKit.Oval(Cx + 12, 60, 22, 14);
        // The bright centre lies up and to the left of the yolk's middle, at Cx + 4 and 54 against
        // Cx + 12 and 60, on the same side as the highlight and opposite the shade.
        FillRadial(c, yolk, Hex(0xFFE39A), Hex(0xF9C45A), Cx + 4, 54, 26);
        Shade(c, yolk, Hex(0xE8A93E), 4, 4, 2);
        OutlinePath(c, yolk, 4.5f);
        Highlight(c, Cx + 4, 55, 7, 3.5f, 0.95f, -20);
    }

    /// <summary>
    /// Light and shade scale with the radii, so lumps of different sizes look lit from the same
    /// upper left: for 42 by 30 the shade shifts by about 7.6 and 5.4. A larger bump gives a
    /// rougher edge, and the mixing stages lower it as the dough comes together.
    /// </summary>
    private static void DoughLump(SKCanvas c, float x, float y, float rx, float ry, int seed, float bump = 0.12f)
    {
        using var lump = Blob(x, y, rx, ry, 9, bump, seed);
        FillRadial(c, lump, Cream, Hex(0xF1E7DA), x - (rx * 0.4f), y - (ry * 0.5f), Math.Max(rx, ry) * 1.4f);
        Shade(c, lump, CreamShade, rx * 0.18f, ry * 0.18f, 3);
        OutlinePath(c, lump, 4.5f);
        Highlight(c, x - (rx * 0.35f), y - (ry * 0.4f), rx * 0.22f, ry * 0.12f, 0.7f, -20);
    }

    private static void FlourPatch(SKCanvas c, float x, float y, float rx, float ry, int seed)
    {
        using var patch = Blob(x, y, rx, ry, 8, 0.2f, seed);
        // Pure white is a touch lighter than Cream, which makes the patch read as dry flour not
        // yet worked in.
        FillPath(c, patch, SKColors.White);
        OutlinePath(c, patch, 3f, CreamShade);
    }

    private static void Mix1(SKCanvas c)
    {
        Surface(c, Wet);
        using var heap = Mound(50, 80, 340);
        FillPath(c, heap, Cream);
        Shade(c, heap, CreamShade, 20, 0, 6);
        using var ridge = Blob(Cx, 86, 130, 44, 12, 0.1f, 51);
        // The wet blob reaches up to about 42, above the heap's peak at 50, so it is clipped to
        // the heap to keep it from spilling over the slopes.
        Inside(c, heap, () => { FillPath(c, ridge, Wet); OutlinePath(c, ridge, 3.5f, CreamDeep); });
        using var top = new SKPath();
        top.MoveTo(80, 150);
        top.CubicTo(100, 104, Cx - 60, 54, Cx, 50);
        top.CubicTo(Cx + 60, 54, 320, 104, 340, 150);
        HeapLine(c, top);
        // Streaks of liquid pulled round by the ladle.
        using var swirl = new SKPath();
        swirl.MoveTo(Cx - 90, 96);
        swirl.CubicTo(Cx - 60, 60, Cx + 70, 60, Cx + 86, 92);
        // A second MoveTo starts a separate streak in the same path, so one outline call draws
        // both.
        swirl.MoveTo(Cx - 50, 104);
        swirl.CubicTo(Cx - 20, 86, Cx + 30, 88, Cx + 44, 104);
        OutlinePath(c, swirl, 4f, CreamDeep);
        DoughLump(c, Cx - 40, 88, 22, 16, 61, 0.18f);
        DoughLump(c, Cx + 52, 80, 18, 13, 62, 0.18f);
        FlourPatch(c, Cx + 4, 66, 26, 9, 63);
        FlourPatch(c, Cx - 100, 110, 20, 8, 64);
    }

    private static void Mix2(SKCanvas c)
    {
        Surface(c, Wet);
        FlourPatch(c, Cx - 110, 108, 30, 10, 71);
        FlourPatch(c, Cx + 118, 112, 26, 9, 72);
        DoughLump(c, Cx - 78, 92, 42, 30, 73, 0.16f);
        DoughLump(c, Cx + 74, 94, 38, 28, 74, 0.16f);
        // The middle lump overlaps the two side lumps by a few units, and the two front lumps then
        // overlap its lower edge. Painted in this order they read as one pile with the nearest
        // pieces in front.
        DoughLump(c, Cx, 70, 46, 32, 75, 0.14f);
        DoughLump(c, Cx - 20, 112, 30, 20, 76, 0.16f);
        DoughLump(c, Cx + 36, 118, 24, 16, 77, 0.16f);
    }

    private static void Mix3(SKCanvas c)
    {
        Surface(c, Wet);
        // One lump now spans most of the bowl, with its edge roughness down to 0.09. The swirl has
        // to follow it, or this fill would cover the lines; two small lumps and a single flour
        // patch are all that is left unmixed.
        DoughLump(c, Cx, 84, 126, 60, 81, 0.09f);
        using var folds = new SKPath();
        // The swirl the ladle leaves behind.
        folds.MoveTo(Cx - 80, 92);
        folds.CubicTo(Cx - 70, 56, Cx + 10, 50, Cx + 20, 74);
        folds.CubicTo(Cx + 26, 92, Cx - 10, 96, Cx - 14, 80);
        OutlinePath(c, folds, 4f, CreamDeep);
        DoughLump(c, Cx - 132, 112, 24, 16, 82, 0.16f);
        DoughLump(c, Cx + 128, 110, 20, 14, 83, 0.16f);
        FlourPatch(c, Cx - 30, 110, 16, 6, 84);
    }

    private static void Mix4(SKCanvas c)
    {
        Surface(c, Wet);
        // A plain oval replaces the jittered lump, and no flour patches follow, so the dough reads
        // as finished. It reaches down to 148, just past the clip at 143, which sets its base
        // behind the rim.
        using var dome = ArtKit.Oval(Cx, 84, 138, 64);
        FillRadial(c, dome, Cream, Hex(0xF1E7DA), Cx - 50, 50, 170);
        Shade(c, dome, CreamShade, 24, 16, 7);
        OutlinePath(c, dome, 5f);
        using var fold = Bend(new(Cx + 60, 118), new(Cx + 84, 112), new(Cx + 104, 100), new(Cx + 114, 86));
        OutlinePath(c, fold, 4f, CreamDeep);
        Highlight(c, Cx - 60, 56, 34, 12, 0.7f, -14);
        Highlight(c, Cx - 12, 44, 8, 4, 0.7f, -14);
    }
}
