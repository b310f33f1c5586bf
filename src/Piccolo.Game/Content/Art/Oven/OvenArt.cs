/*
 * Adds the pictures of the baking step to a picture book, tying each id to a size and a painter
 * from this namespace. Painters that need more than canvas, width and height are wrapped in
 * lambdas that fix the extra argument, such as a colour or a lit flag. Nothing is painted by the
 * code here itself; it only hands over the methods. The baked bases come from a table of shapes,
 * each registered light and hard baked.
 */
using Piccolo.Engine.Skia;
using Piccolo.Game.Content.Art.Dough;
using Piccolo.Game.Core;

namespace Piccolo.Game.Content.Art.Oven;

/// <summary>Pictures of the baking step: the oven and its controls, the baked pizza bases, the spice shelf.</summary>
public static class OvenArt
{
    public static void Register(PictureBook book)
    {
        book.Add(ArtIds.OvenBody, 640, 840, OvenBodyPainter.Body);
        book.Add(ArtIds.OvenDoor, 580, 410, OvenBodyPainter.Door);
        book.Add(ArtIds.HeaterGlowTop, 500, 260, (c, w, h) => HeaterPainter.Bar(c, w, h, top: true));
        book.Add(ArtIds.HeaterGlowBottom, 500, 260, (c, w, h) => HeaterPainter.Bar(c, w, h, top: false));
        book.Add(ArtIds.HeaterGlowFan, 460, 340, HeaterPainter.Fan);

        // The face and both hands share one size because each is drawn round the middle of its own
        // picture; with equal sizes the centres meet when the pictures are stacked.
        book.Add(ArtIds.OvenDial, 180, 180, DialPainter.Face);
        book.Add(ArtIds.DialSetHand, 180, 180, DialPainter.SetHand);
        book.Add(ArtIds.DialRunHand, 180, 180, DialPainter.RunHand);
        book.Add(ArtIds.ClockPlate, 240, 46, DialPainter.Plate);
        book.Add(ArtIds.TemperatureKnob, 110, 110, (c, w, h) => KnobPainter.Knob(c, w, h, Palette.Coral));
        book.Add(ArtIds.HeatersKnob, 110, 110, (c, w, h) => KnobPainter.Knob(c, w, h, Palette.KnobTeal));
        book.Add(ArtIds.HeaterIconTop, 46, 46, (c, w, h) => KnobPainter.HeaterIcon(c, w, h, KnobPainter.HeaterMode.Top));
        book.Add(ArtIds.HeaterIconBottom, 46, 46, (c, w, h) => KnobPainter.HeaterIcon(c, w, h, KnobPainter.HeaterMode.Bottom));
        book.Add(ArtIds.HeaterIconFan, 46, 46, (c, w, h) => KnobPainter.HeaterIcon(c, w, h, KnobPainter.HeaterMode.Fan));
        book.Add(ArtIds.LampOn, 84, 84, (c, w, h) => KnobPainter.Lamp(c, w, h, lit: true));
        book.Add(ArtIds.LampOff, 84, 84, (c, w, h) => KnobPainter.Lamp(c, w, h, lit: false));
        book.Add(ArtIds.StartButton, 136, 136, KnobPainter.Start);

        (Shapes Shape, Func<float, SkiaSharp.SKPath> Outline)[] shapes =
        [
            (Shapes.circle, ShapeOutline.Circle), (Shapes.star, ShapeOutline.Star),
            (Shapes.heart, ShapeOutline.Heart), (Shapes.heptagram, ShapeOutline.Heptagram),
        ];
        // The loop variables are new on each turn, so each lambda keeps its own outline even when
        // it runs after the loop has ended.
        foreach (var (shape, outline) in shapes)
        {
            // The sheet is square, so the width alone serves as the size and the height is
            // ignored. The hard flag is given twice, to the id and to the painter, and the two
            // must agree.
            book.Add(ArtIds.BakedShape(shape, hard: false), DoughPieceArt.SheetSize, DoughPieceArt.SheetSize, (c, w, _) => BakedPainter.Base(c, w, outline, hard: false));
            book.Add(ArtIds.BakedShape(shape, hard: true), DoughPieceArt.SheetSize, DoughPieceArt.SheetSize, (c, w, _) => BakedPainter.Base(c, w, outline, hard: true));
        }

        book.Add(ArtIds.SpiceShelf, 768, 60, ShelfPainter.Shelf);
        book.Add(ArtIds.ShelfLabel, 116, 40, ShelfPainter.Label);
    }
}
