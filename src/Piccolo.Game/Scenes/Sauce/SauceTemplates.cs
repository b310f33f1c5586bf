using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Content.Templates;
using Piccolo.Game.Core;

namespace Piccolo.Game.Scenes.Sauce;

/// <summary>
/// The objects brought onto the cutting board: a tomato standing up, a tomato on its side and a
/// garlic bulb, each in three pieces with two cut lines between them. A line runs from a marker
/// above the object down to one at its foot tagged "endPoint", which the knife's tip touches.
/// </summary>
[TemplateRegistrar]
public static class SauceTemplates
{
    public const string TomatoId = "cut_tomato";
    public const string TomatoSideId = "cut_tomato_horizontal";
    public const string GarlicId = "cut_garlic";
    public const string GarlicSideId = "cut_garlic_horizontal";

    public const float Size = 280f;
    public const float LineTop = 150f;

    /// <summary>How one piece falls away after its cut: sideways shift (canvas units), turn (degrees), drop.</summary>
    internal readonly record struct Fall(float Dx, float Turn, float Dy);

    private sealed record Look(string Name, Func<int, string> Picture, float[] Lines, float Bottom, Fall[] Falls);

    // Tomato: the left slice tips away; at the end the halves of the rest fall apart, the right one furthest.
    private static readonly Fall[] s_tomatoFalls = [new(-34, 14, -6), new(-8, -5, -4), new(40, -16, -8)];
    private static readonly Fall[] s_garlicFalls = [new(-30, 12, -4), new(0, 0, 0), new(36, -14, -6)];

    private static readonly Look s_tomato = new("Tomato", ArtIds.TomatoPart, [-46f, 44f], -112f, s_tomatoFalls);
    private static readonly Look s_tomatoSide = new("Tomato", ArtIds.TomatoSidePart, [-50f, 40f], -100f, s_tomatoFalls);
    private static readonly Look s_garlic = new("Garlic", ArtIds.GarlicPart, [-38f, 34f], -108f, s_garlicFalls);

    internal static void Register()
    {
        TemplateBook.Register(TomatoId, () => Build(s_tomato));
        TemplateBook.Register(TomatoSideId, () => Build(s_tomatoSide));
        TemplateBook.Register(GarlicId, () => Build(s_garlic));
        TemplateBook.Register(GarlicSideId, () => Build(s_garlic));
    }

    private static GameObject Build(Look look) => Make(look.Name, look.Picture, look.Lines, look.Bottom, look.Falls);

    /// <summary>An object of three pieces with a cut line at each x of <paramref name="lines"/>.</summary>
    internal static GameObject Make(string name, Func<int, string> picture, float[] lines, float bottom, Fall[]? falls = null)
    {
        var look = new Look(name, picture, lines, bottom, falls ?? s_tomatoFalls);
        var root = Ui.Node(null, look.Name, 0, 0, Size, Size);
        root.Tag = "forCut";
        var obj = root.AddComponent<ObjForCutting>();
        obj.name = look.Name;
        for (var i = 1; i <= 3; i++)
        {
            var id = look.Picture(i);
            var img = Ui.Image(root.Transform, $"part{i}", ArtBook.Has(id) ? ArtBook.Get(id) : null, 0, (PiecePivot.Y - 0.5f) * Size, Size, Size);
            img.Transform.Pivot = PiecePivot;
            var animator = img.GameObject.AddComponent<Animator>();
            animator.Controller = new AnimatorController().State("idle", null).State(ObjForCutting.PieceState, FallClip(look.Falls[i - 1]));
            if (i == 1)
            {
                obj.part1 = animator;
            }
            else if (i == 2)
            {
                obj.part2 = animator;
            }
            else
            {
                obj.part3 = animator;
            }
        }
        for (var k = 0; k < look.Lines.Length; k++)
        {
            var x = look.Lines[k];
            var top = Ui.Node(root.Transform, $"Line{k}Top", x, LineTop, 10, 10);
            var end = Ui.Node(root.Transform, $"Line{k}Bottom", x, look.Bottom, 10, 10);
            end.Tag = "endPoint";
            end.AddComponent<CircleCollider2D>().Radius = 14f;
            obj.points.Add(new Point { p1 = top, p2 = end });
        }
        return root;
    }

    private static AnimationClip FallClip(Fall f)
    {
        var clip = new AnimationClip(ObjForCutting.PieceState, 0.45f);
        clip.RelativeTrack("", AnimProperty.PositionX, new(0f, 0f), new(0.45f, f.Dx));
        clip.RelativeTrack("", AnimProperty.PositionY, new(0f, 0f), new(0.15f, 8f), new(0.45f, f.Dy));
        clip.RelativeTrack("", AnimProperty.Rotation, new(0f, 0f), new(0.45f, f.Turn));
        return clip;
    }

    /// <summary>The pieces' pivot: the foot of the object, so they tip over on the board.</summary>
    public static readonly Vector2 PiecePivot = new(0.5f, 0.1f);
}
