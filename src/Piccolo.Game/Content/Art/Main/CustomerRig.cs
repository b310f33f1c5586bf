/*
 * Draws one whole customer from a look, which supplies colours and painters, and a mood, which
 * selects eyes, mouth, brows, pose and extras. Paint is the entry point and fixes the layering
 * from back to front; Face, Arms and Decorate then branch on the mood and hand over to small
 * painters for each part. The coordinates are absolute within the picture, with y growing
 * downwards, and the looks' own painters rely on the same numbers. Nothing is stored between
 * calls, so a look can be painted in any mood and in any order.
 */
using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art.Main;

/// <summary>
/// Paints a customer (half body, 420 x 560, standing on the bottom edge) in one mood.
/// Big round head, rosy cheeks, dot eyes with glints, tube arms with round hands.
/// </summary>
internal static class CustomerRig
{
    /// <summary>
    /// CustomerArt registers the pictures at this size, and the coordinates below are written for
    /// it, so changing it alone would not scale the figure.
    /// </summary>
    public const int Width = 420;
    public const int Height = 560;

    /// <summary>
    /// The face is laid out from these anchors. HeadCx is half of Width, and the eyes sit EyeDx to
    /// either side of it, at x = 163 and 257. The head outline and the ears use literal numbers and
    /// do not follow a change made here.
    /// </summary>
    public const float HeadCx = 210f;
    public const float EyeY = 226f;
    public const float EyeDx = 47f;
    public const float MouthY = 276f;
    public const float BrowY = 186f;

    /// <summary>
    /// Both lie 80 from the centre line; every pose starts its arms here, so the joints stay put
    /// while elbows and hands move.
    /// </summary>
    public static readonly SKPoint ShoulderL = new(130, 372);
    public static readonly SKPoint ShoulderR = new(290, 372);

    private static readonly SKColor s_eye = Hex(0x3A2417);
    private static readonly SKColor s_mouth = Hex(0x9A3030);
    private static readonly SKColor s_tongue = Hex(0xF27C8A);
    private static readonly SKColor s_tear = Hex(0x62C3F2);
    private static readonly SKColor s_blush = Hex(0xFF8A8A);

    /// <summary>
    /// Runs clockwise from the crown, and each point on the right has a partner at 420 - x on the
    /// left, such as 290 and 130; change them in pairs to keep the head even. A new path is built
    /// on each call, and the caller disposes it.
    /// </summary>
    public static SKPath HeadPath() => Smooth(
        new(210, 92), new(290, 110), new(331, 172), new(334, 246), new(302, 306), new(210, 338),
        new(118, 306), new(86, 246), new(89, 172), new(130, 110));

    /// <summary>
    /// The base lies at y = 572, 12 below the picture's bottom edge, so the outline along it falls
    /// outside and the body looks cut off rather than closed. The caller owns the path and disposes
    /// it.
    /// </summary>
    public static SKPath TorsoPath()
    {
        var p = new SKPath();
        p.MoveTo(54, 572);
        p.CubicTo(58, 470, 70, 392, 130, 352);
        p.QuadTo(210, 320, 290, 352);
        p.CubicTo(350, 392, 362, 470, 366, 572);
        p.Close();
        return p;
    }

    /// <summary>
    /// The order of calls is the depth order. Body comes before the arms so that sleeves lie on the
    /// clothes, and Top follows Face so that a hat or fringe can cover the forehead. The two
    /// InFront tests are opposites, so the arms are drawn exactly once. Back and Top are optional
    /// and skipped when null.
    /// </summary>
    public static void Paint(SKCanvas c, CustomerLook look, CustomerMood mood)
    {
        look.Back?.Invoke(c, look);
        look.Body(c, look);
        if (!InFront(mood.Pose))
        {
            Arms(c, look, mood.Pose);
        }
        Head(c, look);
        Face(c, look, mood);
        look.Top?.Invoke(c, look);
        if (InFront(mood.Pose))
        {
            Arms(c, look, mood.Pose);
        }
        Decorate(c, mood.Extras);
    }

    // Hands near the face go over the head; the others sit behind it.
    private static bool InFront(Pose pose) => pose is Pose.FaceHands or Pose.Wave;

    /// <summary>
    /// The ears go first so that the head covers their inner halves.
    /// </summary>
    private static void Head(SKCanvas c, CustomerLook look)
    {
        using (var earL = Circle(90, 240, 21))
        using (var earR = Circle(330, 240, 21))
        {
            StepShape(c, earL, look.Skin, OutlineWidth, 0.1f);
            StepShape(c, earR, look.Skin, OutlineWidth, 0.1f);
        }
        using var head = HeadPath();
        StepFill(c, head, look.Skin, 0.1f, 14f);
        // Soft light on the forehead and cheeks, as on a round ball.
        c.Save();
        // The clip keeps the light inside the head. It must be lifted before the outline is drawn,
        // or the outer half of that 7 wide stroke would be cut away.
        c.ClipPath(head, SKClipOperation.Intersect, true);
        using (var light = new SKPaint { IsAntialias = true })
        {
            // The gradient reaches zero alpha at radius 120, the same radius as the circle, so the
            // light has no visible rim.
            light.Shader = SKShader.CreateRadialGradient(new SKPoint(185, 190), 120,
                [SKColors.White.WithAlpha(70), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
            c.DrawCircle(185, 190, 120, light);
        }
        c.Restore();
        OutlinePath(c, head, 7f, Outline);
    }

    /// <summary>
    /// Works from the skin outwards: cheeks, eyes, nose and brows, then the look's Jaw, then the
    /// mouth, so a beard or moustache lies under the lips instead of hiding them.
    /// </summary>
    private static void Face(SKCanvas c, CustomerLook look, CustomerMood mood)
    {
        var angry = mood.Eyes == Eyes.Angry;
        Cheek(c, HeadCx - 78, 266, angry ? 0.75f : 0.5f);
        Cheek(c, HeadCx + 78, 266, angry ? 0.75f : 0.5f);

        // Left and right mean the viewer's side. The painters that take a bool use it to mirror
        // their slant, while the other eyes look the same on both sides.
        var lx = HeadCx - EyeDx;
        var rx = HeadCx + EyeDx;
        switch (mood.Eyes)
        {
            case Eyes.Open:
                DotEye(c, lx, EyeY, 1f);
                DotEye(c, rx, EyeY, 1f);
                break;
            case Eyes.Happy:
                ArcEye(c, lx, EyeY);
                ArcEye(c, rx, EyeY);
                break;
            case Eyes.Sparkle:
                SparkleEye(c, lx, EyeY);
                SparkleEye(c, rx, EyeY);
                break;
            case Eyes.Wink:
                ArcEye(c, lx, EyeY);
                DotEye(c, rx, EyeY, 1.05f);
                break;
            case Eyes.Sad:
                SadEye(c, lx, EyeY, false);
                SadEye(c, rx, EyeY, true);
                break;
            case Eyes.Angry:
                AngryEye(c, lx, EyeY, false);
                AngryEye(c, rx, EyeY, true);
                break;
            case Eyes.Squeeze:
                SqueezeEye(c, lx, EyeY, false);
                SqueezeEye(c, rx, EyeY, true);
                break;
            case Eyes.Sleep:
                SleepEye(c, lx, EyeY);
                SleepEye(c, rx, EyeY);
                break;
        }

        // A tiny button nose.
        using (var nose = Fill(Darker(look.Skin, 0.12f)))
        {
            c.DrawOval(HeadCx, EyeY + 26, 9, 6, nose);
        }
        using (var tip = Fill(SKColors.White.WithAlpha(120)))
        {
            c.DrawCircle(HeadCx - 3, EyeY + 24, 2.5f, tip);
        }

        // A positive shift moves the brows down. The eyes stay at EyeY.
        var by = BrowY + look.BrowShift;
        BrowPair(c, mood.Brows, by);

        look.Jaw?.Invoke(c, look);
        MouthShape(c, mood.Mouth);
    }

    /// <summary>
    /// Here alpha is a fraction from 0 to 1, scaled to a byte: 0.5 becomes 127 and 0.75 becomes
    /// 191.
    /// </summary>
    private static void Cheek(SKCanvas c, float x, float y, float alpha)
    {
        using var p = Fill(s_blush.WithAlpha((byte)(255 * alpha)));
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f);
        c.DrawOval(x, y, 24, 14, p);
    }

    /// <summary>
    /// Scale changes the radii and the glints together, so a resized eye keeps its look: 1 gives 14
    /// x 18, and the wink's 1.05 gives 14.7 x 18.9.
    /// </summary>
    private static void DotEye(SKCanvas c, float x, float y, float scale)
    {
        using var eye = Oval(x, y, 14 * scale, 18 * scale);
        using (var f = Fill(s_eye))
        {
            c.DrawPath(eye, f);
        }
        using var w = Fill(SKColors.White);
        // The large glint sits upper right and the small one lower left in both eyes, not
        // mirrored, so the light seems to come from one side.
        c.DrawCircle(x + (4 * scale), y - (6 * scale), 5.5f * scale, w);
        c.DrawCircle(x - (5 * scale), y + (6 * scale), 2.5f * scale, w);
    }

    /// <summary>A closed eye, the lid curving down: asleep.</summary>
    private static void SleepEye(SKCanvas c, float x, float y)
    {
        using var p = Bend(new(x - 18, y - 2), new(x, y + 14), new(x + 18, y - 2));
        OutlinePath(c, p, 7f, s_eye);
    }

    /// <summary>
    /// The middle point lies above the two ends, so the lid bulges upwards; SleepEye places it
    /// below them instead.
    /// </summary>
    private static void ArcEye(SKCanvas c, float x, float y)
    {
        using var p = Bend(new(x - 17, y + 6), new(x, y - 18), new(x + 17, y + 6));
        OutlinePath(c, p, 7f, s_eye);
    }

    private static void SparkleEye(SKCanvas c, float x, float y)
    {
        using var eye = Oval(x, y, 18, 22);
        using (var f = new SKPaint { IsAntialias = true })
        {
            // The gradient runs over exactly the eye's height, 22 above and below the centre, so
            // both end colours are reached at its tips.
            f.Shader = SKShader.CreateLinearGradient(new SKPoint(x, y - 22), new SKPoint(x, y + 22),
                [s_eye, Hex(0x7A4A2E)], SKShaderTileMode.Clamp);
            c.DrawPath(eye, f);
        }
        using var w = Fill(SKColors.White);
        using (var star = Sparkle(x + 5, y - 7, 10))
        {
            c.DrawPath(star, w);
        }
        c.DrawCircle(x - 7, y + 8, 3.5f, w);
        c.DrawCircle(x + 8, y + 10, 2f, w);
    }

    private static void SadEye(SKCanvas c, float x, float y, bool right)
    {
        // Droopy lid on the outer side: the eye is cut along a slanted line.
        var o = right ? 1 : -1;
        using var lid = Closed([new(x - (24 * o), y - 30), new(x + (24 * o), y - 30), new(x + (24 * o), y - 16), new(x - (24 * o), y - 6)]);
        c.Save();
        // Difference keeps only what lies outside the lid. The top of the eye is left undrawn, so
        // the skin already there shows through, whatever its colour.
        c.ClipPath(lid, SKClipOperation.Difference, true);
        DotEye(c, x, y + 2, 1f);
        c.Restore();
        // A watery line along the bottom of the eye.
        using var p = Bend(new(x - 12, y + 16), new(x, y + 24), new(x + 12, y + 16));
        // Stroked after the Restore, so the lid's clip does not affect it.
        OutlinePath(c, p, 4f, s_tear);
    }

    private static void AngryEye(SKCanvas c, float x, float y, bool right)
    {
        // The inner corner is pulled down by the lid.
        var i = right ? -1 : 1;
        // For the right eye the lid's lower edge falls from y - 14 on the outer side to y - 2
        // beside the nose; the left eye swaps the two values.
        using var lid = Closed([new(x - 26, y - 30), new(x + 26, y - 30), new(x + 26, y + (right ? -14 : -2)), new(x - 26, y + (right ? -2 : -14))]);
        c.Save();
        c.ClipPath(lid, SKClipOperation.Difference, true);
        DotEye(c, x, y + 2, 0.95f);
        c.Restore();
        using var edge = new SKPath();
        // Follows the slanted cut closely, from y - 13 outside to y - 4 inside, so the cut reads
        // as a heavy lid.
        edge.MoveTo(x - (16 * i), y - 13);
        edge.LineTo(x + (16 * i), y - 4);
        OutlinePath(c, edge, 5f, s_eye);
    }

    private static void SqueezeEye(SKCanvas c, float x, float y, bool right)
    {
        // Turns the chevron so that its tip points at the nose in both eyes, giving the pair a > <
        // shape.
        var d = right ? -1 : 1;
        using var p = new SKPath();
        p.MoveTo(x - (14 * d), y - 12);
        p.LineTo(x + (12 * d), y);
        p.LineTo(x - (14 * d), y + 12);
        OutlinePath(c, p, 7f, s_eye);
    }

    /// <summary>
    /// Both brows use one set of offsets. Normal and Raised are symmetric and ignore inner; Sad and
    /// Angry multiply by it, so the slant is mirrored. For the left sad brow at x = 163, inner is 1
    /// and the line climbs from 147 at y + 6 to 177 at y - 10, lifting the end beside the nose.
    /// </summary>
    private static void BrowPair(SKCanvas c, Brows brows, float y)
    {
        var lx = HeadCx - EyeDx;
        var rx = HeadCx + EyeDx;
        for (var side = -1; side <= 1; side += 2)
        {
            var x = side < 0 ? lx : rx;
            var inner = -side; // towards the nose
            using var p = new SKPath();
            switch (brows)
            {
                case Brows.Normal:
                    p.MoveTo(x - 14, y + 2);
                    p.QuadTo(x, y - 6, x + 14, y + 2);
                    break;
                case Brows.Raised:
                    p.MoveTo(x - 15, y - 2);
                    p.QuadTo(x, y - 14, x + 15, y - 2);
                    break;
                case Brows.Sad:
                    p.MoveTo(x - (16 * inner), y + 6);
                    p.QuadTo(x, y - 2, x + (14 * inner), y - 10);
                    break;
                case Brows.Angry:
                    p.MoveTo(x - (16 * inner), y - 6);
                    p.QuadTo(x, y - 4, x + (15 * inner), y + 10);
                    break;
            }
            OutlinePath(c, p, 6.5f, s_eye);
        }
    }

    /// <summary>
    /// Closed mouths are single strokes placed around MouthY; open ones build a closed path and
    /// leave the inside to OpenMouth.
    /// </summary>
    private static void MouthShape(SKCanvas c, Mouth mouth)
    {
        var x = HeadCx;
        var y = MouthY;
        switch (mouth)
        {
            case Mouth.Smile:
                {
                    using var p = Bend(new(x - 26, y - 4), new(x, y + 22), new(x + 26, y - 4));
                    OutlinePath(c, p, 6.5f, Outline);
                    break;
                }
            // Both share one outline and tongue; Grin only adds the teeth.
            case Mouth.BigOpen:
            case Mouth.Grin:
                {
                    using var p = new SKPath();
                    p.MoveTo(x - 36, y - 8);
                    p.QuadTo(x, y - 2, x + 36, y - 8);
                    p.CubicTo(x + 34, y + 34, x - 34, y + 34, x - 36, y - 8);
                    p.Close();
                    OpenMouth(c, p, mouth == Mouth.Grin, new SKPoint(x, y + 26), 20);
                    break;
                }
            case Mouth.Yum:
                {
                    using var p = Bend(new(x - 28, y - 4), new(x, y + 22), new(x + 28, y - 4));
                    using var tongue = new SKPath();
                    tongue.MoveTo(x + 2, y + 7);
                    tongue.CubicTo(x + 4, y + 30, x + 26, y + 30, x + 24, y + 3);
                    tongue.Close();
                    StepShape(c, tongue, s_tongue, 5f, 0.12f);
                    using var mid = new SKPath();
                    mid.MoveTo(x + 13, y + 8);
                    mid.LineTo(x + 14, y + 16);
                    OutlinePath(c, mid, 3f, Darker(s_tongue, 0.25f));
                    // The mouth line is built first but stroked last, so that it covers the top
                    // edge of the tongue and the tongue seems to hang out from behind the lip.
                    OutlinePath(c, p, 6.5f, Outline);
                    break;
                }
            case Mouth.Frown:
                {
                    using var p = Bend(new(x - 24, y + 16), new(x, y - 8), new(x + 24, y + 16));
                    OutlinePath(c, p, 6.5f, Outline);
                    break;
                }
            case Mouth.Pout:
                {
                    using var p = new SKPath();
                    p.MoveTo(x - 22, y + 12);
                    p.QuadTo(x - 11, y + 2, x, y + 8);
                    p.QuadTo(x + 11, y + 2, x + 22, y + 12);
                    OutlinePath(c, p, 6.5f, Outline);
                    break;
                }
            case Mouth.Wail:
                {
                    using var p = new SKPath();
                    p.MoveTo(x - 30, y + 26);
                    // The control points lie above the ends, so the opening arches upwards with
                    // its corners down, the reverse of BigOpen.
                    p.CubicTo(x - 30, y - 14, x + 30, y - 14, x + 30, y + 26);
                    p.QuadTo(x, y + 18, x - 30, y + 26);
                    p.Close();
                    OpenMouth(c, p, false, new SKPoint(x, y + 26), 16);
                    break;
                }
        }
    }

    /// <summary>
    /// Fills the mouth, clips to it for the tongue and teeth, and draws the outline after the
    /// Restore so that its full width shows over their cut edges.
    /// </summary>
    private static void OpenMouth(SKCanvas c, SKPath mouth, bool teeth, SKPoint tongueAt, float tongueR)
    {
        using (var f = Fill(s_mouth))
        {
            c.DrawPath(mouth, f);
        }
        c.Save();
        c.ClipPath(mouth, SKClipOperation.Intersect, true);
        using (var t = Fill(s_tongue))
        {
            // Callers centre the tongue near the lower lip so that only its top shows. For BigOpen
            // the lip's lowest point is about y + 23.5, while the tongue is centred at y + 26 and
            // rises to y + 6.
            c.DrawOval(tongueAt.X, tongueAt.Y, tongueR * 1.3f, tongueR, t);
        }
        if (teeth)
        {
            using var w = Fill(SKColors.White);
            var b = mouth.Bounds;
            // The band starts 10 above the mouth's top so that the clip, not the rectangle, shapes
            // its upper edge; 11 units of teeth remain below that top.
            c.DrawRoundRect(new SKRect(b.Left, b.Top - 10, b.Right, b.Top + 11), 6, 6, w);
        }
        c.Restore();
        OutlinePath(c, mouth, 6f, Outline);
    }

    /// <summary>
    /// Each pose is a pair of elbow and hand points, mostly mirrored about x = 210, with opposite
    /// tilts for the two hands. The second arm drawn lies over the first where they meet.
    /// </summary>
    private static void Arms(SKCanvas c, CustomerLook look, Pose pose)
    {
        switch (pose)
        {
            case Pose.Down:
                Arm(c, look, ShoulderL, new(100, 452), new(106, 528), 0);
                Arm(c, look, ShoulderR, new(320, 452), new(314, 528), 0);
                break;
            case Pose.Up:
                Arm(c, look, ShoulderL, new(62, 330), new(46, 214), 20);
                Arm(c, look, ShoulderR, new(358, 330), new(374, 214), -20);
                break;
            case Pose.Clasp:
                // The hands end 38 apart, less than two palm radii of 25, so they overlap and look
                // folded together.
                Arm(c, look, ShoulderL, new(104, 460), new(190, 420), 0);
                Arm(c, look, ShoulderR, new(316, 460), new(228, 420), 0);
                break;
            case Pose.Wave:
                Arm(c, look, ShoulderL, new(100, 452), new(106, 528), 0);
                Arm(c, look, ShoulderR, new(360, 330), new(364, 238), -25);
                // Centred on the raised hand, so these numbers must move together with the hand
                // point above.
                WaveMarks(c, 364, 238);
                break;
            case Pose.Crossed:
                // The lower forearm first, then the upper one lying across it.
                Arm(c, look, ShoulderR, new(318, 462), new(142, 470), 0);
                Arm(c, look, ShoulderL, new(102, 452), new(278, 438), 0);
                break;
            case Pose.Carry:
                // Both hands held out in front, palms up, a pizza's width apart.
                Arm(c, look, ShoulderL, new(96, 456), new(128, 488), -70);
                Arm(c, look, ShoulderR, new(324, 456), new(292, 488), 70);
                break;
            case Pose.Shrug:
                // Palms up at the sides: "oh no".
                Arm(c, look, ShoulderL, new(74, 452), new(50, 392), -110);
                Arm(c, look, ShoulderR, new(346, 452), new(370, 392), 110);
                break;
            case Pose.FaceHands:
                Arm(c, look, ShoulderL, new(66, 400), new(104, 304), 15);
                Arm(c, look, ShoulderR, new(354, 400), new(316, 304), -15);
                break;
        }
    }

    /// <summary>
    /// Draws the limb first and the hand last, so the palm covers the end of the tube.
    /// </summary>
    private static void Arm(SKCanvas c, CustomerLook look, SKPoint shoulder, SKPoint elbow, SKPoint handAt, float handTilt)
    {
        using var path = SmoothLine(shoulder, elbow, handAt);
        const float w = 44f;
        if (look.LongSleeves)
        {
            Tube(c, path, w, look.Sleeve);
        }
        else
        {
            Tube(c, path, w - 4, look.Skin);
            // A short sleeve over the upper arm.
            var mid = new SKPoint(shoulder.X + ((elbow.X - shoulder.X) * 0.45f), shoulder.Y + ((elbow.Y - shoulder.Y) * 0.45f));
            using var sleeve = SmoothLine(shoulder, mid);
            Tube(c, sleeve, w + 6, look.Sleeve);
        }
        Hand(c, look.Skin, handAt, handTilt);
    }

    /// <summary>A round mitten hand with a little thumb.</summary>
    private static void Hand(SKCanvas c, SKColor skin, SKPoint at, float tilt)
    {
        c.Save();
        // Turns thumb and palm together about the hand's centre, which stays on the arm's end;
        // positive angles go clockwise.
        c.RotateDegrees(tilt, at.X, at.Y);
        // Drawn before the palm, which hides its root: the thumb reaches 30 from the centre and
        // the palm 25.
        using (var thumb = Oval(at.X + 20, at.Y - 6, 10, 13))
        {
            StepShape(c, thumb, skin, 5f, 0.08f);
        }
        using (var palm = Oval(at.X, at.Y, 25, 23))
        {
            StepShape(c, palm, skin, 6f, 0.1f);
        }
        c.Restore();
    }

    private static void WaveMarks(SKCanvas c, float x, float y)
    {
        // Two rings, at radii 40 and 52, each give a short arc on the upper right (-70 to -30
        // degrees) and its mirror image on the upper left (210 to 250).
        for (var i = 0; i < 2; i++)
        {
            using var p = new SKPath();
            var r = 40f + (i * 12f);
            p.AddArc(new SKRect(x - r, y - r, x + r, y + r), -70, 40);
            OutlinePath(c, p, 5f, Outline);
            using var q = new SKPath();
            q.AddArc(new SKRect(x - r, y - r, x + r, y + r), 210, 40);
            OutlinePath(c, q, 5f, Outline);
        }
    }

    /// <summary>
    /// Separate tests rather than a switch, because flags combine: unhappy_1 gets both a tear and a
    /// rain cloud. Paint calls this last, so extras lie over the figure, hands included.
    /// </summary>
    private static void Decorate(SKCanvas c, Extras extras)
    {
        if (extras.HasFlag(Extras.Sparkles))
        {
            SparkleAt(c, 60, 110, 24);
            SparkleAt(c, 362, 96, 28);
            SparkleAt(c, 388, 300, 18);
            SparkleAt(c, 34, 312, 16);
        }
        if (extras.HasFlag(Extras.Hearts))
        {
            HeartAt(c, 358, 110, 52, 12);
            HeartAt(c, 58, 140, 40, -14);
            HeartAt(c, 384, 214, 28, 20);
        }
        // Drawn as two sparkles and a heart, placed to the left and above the head, away from the
        // raised hand on the right.
        if (extras.HasFlag(Extras.Notes))
        {
            SparkleAt(c, 58, 120, 22);
            HeartAt(c, 50, 210, 34, -12);
            SparkleAt(c, 300, 66, 16);
        }
        if (extras.HasFlag(Extras.Tear))
        {
            // Only the eye on the right sheds this tear, at x = 210 + 47 + 8 = 265.
            using var d = Drop(HeadCx + EyeDx + 8, (EyeY + 44) - ((9) * 0.5f), (9) * 2f, (9) * 3f);
            StepShape(c, d, s_tear, 4f, 0.1f);
            Highlight(c, HeadCx + EyeDx + 5, EyeY + 42, 2.5f, 4f, 0.9f, 0, soft: true);
        }
        if (extras.HasFlag(Extras.Streams))
        {
            for (var side = -1; side <= 1; side += 2)
            {
                var x = HeadCx + (side * EyeDx);
                using var p = new SKPath();
                // Starts at y = 238, level with the lower end of the squeezed eye's stroke, so the
                // stream seems to flow out of it. The same shape is shifted to each eye, not
                // mirrored.
                p.MoveTo(x - 9, EyeY + 12);
                p.CubicTo(x - 14, EyeY + 40, x - 6, EyeY + 60, x - 12, EyeY + 86);
                p.QuadTo(x, EyeY + 94, x + 12, EyeY + 86);
                p.CubicTo(x + 6, EyeY + 60, x + 12, EyeY + 40, x + 9, EyeY + 12);
                p.Close();
                StepShape(c, p, s_tear.WithAlpha(235), 4f, 0.08f);
            }
            using var d1 = Drop(62, (238) - ((9) * 0.5f), (9) * 2f, (9) * 3f);
            StepShape(c, d1, s_tear, 4f, 0.1f);
            using var d2 = Drop(360, (232) - ((10) * 0.5f), (10) * 2f, (10) * 3f);
            StepShape(c, d2, s_tear, 4f, 0.1f);
        }
        if (extras.HasFlag(Extras.RainCloud))
        {
            using var rain = Stroke(s_tear, 5f);
            foreach (var (x, y) in new[] { (312f, 66f), (338f, 74f), (362f, 64f) })
            {
                c.DrawLine(x, y, x - 5, y + 12, rain);
            }
            // Painted after the rain, so the cloud lies on top wherever the two touch.
            using var cloud = Cloud(340, 36, 48, 22, 8, 5, 0.3f);
            StepShape(c, cloud, Hex(0xB9C3CF), 5f, 0.14f);
        }
        if (extras.HasFlag(Extras.Steam))
        {
            // The large pair sits 154 to either side of the head's centre, with the smaller pair
            // higher and further out, as if the steam were rising.
            Puff(c, 56, 108, 26);
            Puff(c, 364, 108, 26);
            Puff(c, 30, 62, 15);
            Puff(c, 392, 60, 15);
        }
    }

    private static void SparkleAt(SKCanvas c, float x, float y, float r)
    {
        using var s = Sparkle(x, y, r);
        StepShape(c, s, Palette.Sunshine, 4f, 0.08f);
        // Offsets and radii are fractions of r, so the shine keeps its place at any size: r = 24
        // puts it 3.6 left and 7.2 up.
        Highlight(c, x - (r * 0.15f), y - (r * 0.3f), r * 0.12f, r * 0.2f, 0.8f, 0, soft: true);
    }

    private static void HeartAt(SKCanvas c, float x, float y, float size, float tilt)
    {
        c.Save();
        // The highlight is drawn under the same rotation, so it tilts with the heart and keeps its
        // place on it.
        c.RotateDegrees(tilt, x, y);
        using var h = Heart(x, y, size);
        StepShape(c, h, Hex(0xF2557A), 4.5f, 0.14f);
        Highlight(c, x - (size * 0.22f), y - (size * 0.18f), size * 0.1f, size * 0.07f, 0.8f, -30, soft: true);
        c.Restore();
    }

    private static void Puff(SKCanvas c, float x, float y, float r)
    {
        // The other measures derive from r, so the large and small puffs keep one shape: r = 26
        // gives 20.8 and 5.72.
        using var p = Cloud(x, y, r, r * 0.8f, 6, r * 0.22f, 0.3f);
        StepShape(c, p, Hex(0xE9E4E0), 4.5f, 0.12f);
    }
}
