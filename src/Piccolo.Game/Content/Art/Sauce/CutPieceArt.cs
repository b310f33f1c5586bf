using Piccolo.Game.Content.Art.Food;
using Piccolo.Engine.Skia;
using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art.Sauce;

/// <summary>
/// The three pieces of an object on the cutting board. Each is the whole tomato (or garlic bulb)
/// cut to its band, with the juicy cut face along its cut edges, so the three side by side are
/// the whole thing and, falling apart, show where the knife went.
/// </summary>
internal static class CutPieceArt
{
    public const int Size = 280;

    /// <summary>The cut lines, in picture x; they match the templates' lines.</summary>
    public static readonly float[] TomatoCuts = [140 - 46, 140 + 44];
    public static readonly float[] TomatoSideCuts = [140 - 50, 140 + 40];
    public static readonly float[] GarlicCuts = [140 - 38, 140 + 34];

    public static void Tomato(SKCanvas c, int part) =>
        Piece(c, part, TomatoCuts, () => SaucePainter.TomatoTable(c, Size, Size), Palette.TomatoFlesh, Palette.TomatoSeed);

    public static void TomatoSide(SKCanvas c, int part) =>
        Piece(c, part, TomatoSideCuts, () =>
        {
            // Lying on its side, stalk to the left, a little flatter than standing; its shadow
            // stays flat on the board (turned with it, it stood up as a grey streak).
            SaucePainter.TomatoShadow(c, Size, Size);
            c.Save();
            c.Translate(Size / 2f, Size * 0.56f);
            c.RotateDegrees(-90);
            c.Scale(0.92f, 1.05f);
            c.Translate(-Size / 2f, -Size * 0.54f);
            SaucePainter.TomatoBody(c, Size, Size);
            c.Restore();
        }, Palette.TomatoFlesh, Palette.TomatoSeed);

    public static void Garlic(SKCanvas c, int part) =>
        Piece(c, part, GarlicCuts, () =>
        {
            c.Save();
            c.Translate(15, 0);
            SaucePainter.GarlicTable(c, Size - 30, Size);
            c.Restore();
        }, Palette.GarlicFlesh, Darker(Palette.GarlicFlesh, 0.12f), GarlicGuide);

    /// <summary>
    /// The line the knife follows shows where the face peeks out; on the white bulb the pale
    /// face was white on white, so the garlic's line is drawn in a warm brown.
    /// </summary>
    public static readonly SKColor GarlicGuide = Darker(Palette.GarlicFlesh, 0.55f);

    /// <summary>How far a piece's cut face reaches under its right-hand neighbour.</summary>
    private const float Face = 11f;

    private static void Piece(SKCanvas c, int part, float[] cuts, Action whole, SKColor flesh, SKColor seed, SKColor? guide = null)
    {
        // A piece reaches a little past its right cut, under the next piece (drawn over it), so
        // the juicy face shows only once they come apart; the piece's left edge is a thin seam.
        var left = part == 1 ? 0f : cuts[part - 2];
        var right = part == 3 ? Size : cuts[part - 1] + Face;
        c.Save();
        c.ClipRect(new SKRect(left, 0, right, Size), SKClipOperation.Intersect, true);
        c.SaveLayer();
        whole();
        using var face = Fill(flesh);
        face.BlendMode = SKBlendMode.SrcATop;
        using var pip = Fill(seed);
        pip.BlendMode = SKBlendMode.SrcATop;
        using var edge = Stroke(Palette.Outline, OutlineWidth * 0.7f);
        edge.BlendMode = SKBlendMode.SrcATop;
        if (part < 3)
        {
            var x = cuts[part - 1];
            c.DrawRect(new SKRect(x - 2, 0, right, Size), face);
            if (guide is { } line)
            {
                using var mark = Fill(line);
                mark.BlendMode = SKBlendMode.SrcATop;
                c.DrawRect(new SKRect(x - 4, 0, x + 1, Size), mark);
            }
            for (var y = 64f; y < Size - 40; y += 30)
            {
                c.DrawOval(x + 4, y, 2.6f, 3.8f, pip);
            }
            c.DrawLine(right - 2, 0, right - 2, Size, edge);
        }
        if (part > 1)
        {
            using var seam = Stroke(WithAlpha(Palette.Outline, 0.55f), 2.5f);
            seam.BlendMode = SKBlendMode.SrcATop;
            c.DrawLine(left + 1, 0, left + 1, Size, seam);
        }
        c.Restore();
        c.Restore();
    }
}
