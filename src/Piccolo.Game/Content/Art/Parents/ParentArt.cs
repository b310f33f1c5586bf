using System.Numerics;
using Piccolo.Engine.Skia;
using Piccolo.Game.Content.Art.Main;
using Piccolo.Game.Content.Art.Shared;
using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;

namespace Piccolo.Game.Content.Art.Parents;

/// <summary>
/// The parents' pictures, in the house style: round buttons with a white icon for every row of
/// the corner, a cream keypad, chunky switches that show a tick or a cross (never colour
/// alone), the filling ring of a held button and the sleeping cook of the break.
/// </summary>
public static class ParentArt
{
    /// <summary>A calm slate blue: a grown-up's button, not one of the child's bright ones.</summary>
    public static readonly SKColor Slate = Hex("#7D8FB3");

    public static void Register(PictureBook book)
    {
        book.Add(ArtIds.ParentsButton, 110, 110, (c, w, h) => ButtonArt.Button(c, w, h, Slate, ParentIcons.Gear));
        book.Add(ArtIds.ParentsPanel, 700, 940, PanelArt.PaintPopup);
        book.Add(ArtIds.ParentsKey, 150, 120, PaintKey);
        book.Add(ArtIds.ParentsTile, 340, 122, PaintKey);
        book.Add(ArtIds.ParentsAnswerBox, 280, 110, PaintAnswerBox);
        book.Add(ArtIds.ParentsMinus, 100, 100, (c, w, h) => ButtonArt.Button(c, w, h, ButtonArt.Orange, ParentIcons.Minus));
        book.Add(ArtIds.ParentsPlus, 100, 100, (c, w, h) => ButtonArt.Button(c, w, h, ButtonArt.Green, ParentIcons.Plus));
        book.Add(ArtIds.ParentsSwitchOn, 170, 96, (c, w, h) => PaintSwitch(c, w, h, on: true));
        book.Add(ArtIds.ParentsSwitchOff, 170, 96, (c, w, h) => PaintSwitch(c, w, h, on: false));
        book.Add(ArtIds.ParentsHoldRing, 200, 200, PaintHoldRing);
        book.Add(ArtIds.ParentsSleepingCook, CustomerRig.Width, CustomerRig.Height,
            (canvas, _, _) => PaintSleepingCook(canvas), new Vector2(0.5f, 0f));
        book.Add(ArtIds.ParentsNight, 768, 1024, PaintNight);

        Icon(book, ArtIds.ParentsIconMusic, ButtonArt.Purple, ParentIcons.Note);
        Icon(book, ArtIds.ParentsIconEffects, ButtonArt.Blue, ButtonArt.Speaker);
        Icon(book, ArtIds.ParentsIconAdverts, ButtonArt.Pink, ParentIcons.Screen);
        Icon(book, ArtIds.ParentsIconHints, ButtonArt.Teal, ParentIcons.Finger);
        Icon(book, ArtIds.ParentsIconClock, ButtonArt.Orange, ParentIcons.Clock);
        Icon(book, ArtIds.ParentsIconWindow, ButtonArt.Blue, ParentIcons.Window);
        Icon(book, ArtIds.ParentsIconHold, ButtonArt.Gold, ParentIcons.Ring);
        Icon(book, ArtIds.ParentsIconUnlocks, ButtonArt.Red, ParentIcons.Padlock);
        Icon(book, ArtIds.ParentsIconFolder, ButtonArt.Teal, ParentIcons.Folder);
        Icon(book, ArtIds.ParentsIconOneTap, ButtonArt.Green, ParentIcons.Tap);
        Icon(book, ArtIds.ParentsIconAlbum, ButtonArt.Purple, ParentIcons.Book);
        Icon(book, ArtIds.ParentsIconLeave, Slate, ParentIcons.Door);
    }

    private static void Icon(PictureBook book, string id, SKColor color, ButtonArt.IconBuilder icon) =>
        book.Add(id, 110, 110, (c, w, h) => ButtonArt.Button(c, w, h, color, icon));

    /// <summary>A cream key with a wooden lip, like a biscuit tin lid: the figure is written over it.</summary>
    private static void PaintKey(SKCanvas c, float w, float h)
    {
        var face = new SKRect(8f, 6f, w - 8f, h - 16f);
        using (var lip = RoundRect(new SKRect(face.Left, face.Top + 10f, face.Right, face.Bottom + 10f), 26f))
        {
            HouseStyle.DropShadow(c, lip, 0f, 4f, 5f, 0.25f);
            HouseStyle.Shape(c, lip, Hex("#E9A866"), 6f, shade: false);
        }
        using var body = RoundRect(face, 26f);
        HouseStyle.ShapeShaded(c, body, Vertical(face.Top, face.Bottom, Hex("#FFFDF6"), Palette.Cream), Hex("#F3DFBE"), 6f, gloss: true);
    }

    private static void PaintAnswerBox(SKCanvas c, float w, float h)
    {
        var r = new SKRect(8f, 8f, w - 8f, h - 8f);
        using var box = RoundRect(r, 28f);
        HouseStyle.Shape(c, box, SKColors.White, 6f, shade: false);
        HouseStyle.Shade(c, box, Hex("#EADBC4"), 0.22f);
        using var stitch = Stroke(Hex("#F2B872"), 4f);
        using var dash = SKPathEffect.CreateDash([12f, 10f], 0f);
        stitch.PathEffect = dash;
        c.DrawRoundRect(new SKRect(r.Left + 14f, r.Top + 14f, r.Right - 14f, r.Bottom - 14f), 18f, 18f, stitch);
        HouseStyle.OutlinePath(c, box, 6f);
    }

    /// <summary>A pill with its knob at one end: on is green with a tick, off is grey with a cross.</summary>
    private static void PaintSwitch(SKCanvas c, float w, float h, bool on)
    {
        var track = new SKRect(8f, 10f, w - 8f, h - 14f);
        var colour = on ? ButtonArt.Green : Hex("#B9AFA4");
        using (var pill = RoundRect(track, track.Height / 2f))
        {
            HouseStyle.DropShadow(c, pill, 0f, 4f, 4f, 0.25f);
            HouseStyle.ShapeShaded(c, pill, Vertical(track.Top, track.Bottom, Lighter(colour, 0.2f), colour), HouseStyle.Darker(colour, 0.2f), 6f);
        }
        var r = (track.Height / 2f) - 6f;
        var knobX = on ? track.Right - r - 6f : track.Left + r + 6f;
        var cy = track.MidY;
        using (var knob = Circle(knobX, cy, r))
        {
            HouseStyle.ShapeShaded(c, knob, Radial(knobX - (r * 0.3f), cy - (r * 0.4f), r * 1.4f, SKColors.White, Palette.Cream), Hex("#EADBC4"), 5f, gloss: true);
        }
        var markX = on ? track.Left + (track.Width * 0.3f) : track.Right - (track.Width * 0.3f);
        using var mark = on ? ButtonArt.Tick(markX, cy, r * 0.55f) : ButtonArt.Cross(markX, cy, r * 0.5f);
        ButtonArt.Icon(c, mark, SKColors.White, 4f);
    }

    /// <summary>A sunny ring; the game shows a share of it (a clockwise wedge) as the hold fills.</summary>
    private static void PaintHoldRing(SKCanvas c, float w, float h)
    {
        var cx = w / 2f;
        var cy = h / 2f;
        using var outer = Circle(cx, cy, (w / 2f) - 6f);
        using var inner = Circle(cx, cy, (w / 2f) - 30f);
        using var ring = Cut(outer, inner);
        HouseStyle.ShapeShaded(c, ring, Radial(cx, cy - 30f, w * 0.6f, Lighter(Palette.Sunshine, 0.3f), Palette.Sunshine), HouseStyle.Darker(Palette.Sunshine, 0.2f), 6f);
    }

    private static void PaintSleepingCook(SKCanvas c)
    {
        var asleep = new CustomerMood("sleep", Eyes.Sleep, Mouth.Smile, Brows.Normal, Pose.Clasp, Extras.None);
        CustomerRig.Paint(c, ChefLook.Look, asleep);
        // Three z's drifting up from his hat, growing as they go.
        var ink = HouseStyle.Outline;
        HouseStyle.Text(c, "z", 330, 150, 44, SKColors.White, ink, 8f);
        HouseStyle.Text(c, "z", 370, 100, 58, SKColors.White, ink, 9f);
        HouseStyle.Text(c, "Z", 410, 40, 74, SKColors.White, ink, 10f);
    }

    /// <summary>Dusk over the counter: a deep blue veil, a crescent moon and a few stars.</summary>
    private static void PaintNight(SKCanvas c, float w, float h)
    {
        using (var sky = new SKPaint { Shader = Vertical(0f, h, Hex("#1E2A55").WithAlpha(235), Hex("#3B3F73").WithAlpha(215)) })
        {
            c.DrawRect(new SKRect(0, 0, w, h), sky);
        }
        using (var moon = Circle(620f, 150f, 70f))
        using (var bite = Circle(655f, 125f, 62f))
        using (var crescent = Cut(moon, bite))
        {
            HouseStyle.ShapeShaded(c, crescent, Radial(600f, 140f, 90f, Hex("#FFF6C8"), Hex("#FFE07A")), Hex("#E9C85A"), 6f);
        }
        var stars = new (float X, float Y, float R)[] { (110, 120, 18), (250, 70, 12), (420, 180, 15), (90, 330, 11), (700, 320, 13), (520, 60, 10) };
        foreach (var (x, y, r) in stars)
        {
            using var star = ArtKit.Star(x, y, r, r * 0.45f, 5, 0f, r * 0.15f);
            HouseStyle.Shape(c, star, Hex("#FFE58A"), 3f, shade: false);
        }
    }
}
