using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Scenes.Sauce;
using static Piccolo.Game.OneTap.Moves;

namespace Piccolo.Game.OneTap;

/// <summary>One-tap play in the sauce step: the bowl and the mills (see <see cref="BowlOneTap"/>), and a tap on the knife cuts the next line.</summary>
public static class SauceOneTap
{
    /// <summary>Steps of the knife's glide down a line.</summary>
    public const int CutSteps = 40;

    public static void Wire(SauceSceneCotroller scene)
    {
        if (scene.MakeSauce is { } making)
        {
            BowlOneTap.Wire(making);
        }
        BowlOneTap.WireHands(scene.Tutorial, scene.ladleTutorial);
        scene.CutTutorial?.AddComponent<OneTapHand>();
        if (scene.knife?.GetComponent<Knife>() is { } knife)
        {
            knife.GameObject.AddComponent<OneTapTap>().Script = () => CanCut(knife) ? Cut(knife) : null;
        }
    }

    /// <summary>The knife rests at the top of a line of food still there, ready to go down it.</summary>
    public static bool CanCut(Knife knife) =>
        knife.moveenabled && knife.forCut.IsAlive() && knife.objForCutScript is { points.Count: > 0 } h
        && h.index < h.points.Count && knife.Transform.Parent == h.points[h.index].p1?.Transform;

    /// <summary>The knife goes down the line it is ready at and cuts it.</summary>
    public static FingerScript Cut(Knife knife) => new(knife.GameObject, _ => CutPath(knife));

    private static IEnumerable<PointerPose> CutPath(Knife knife)
    {
        var holder = knife.objForCutScript!;
        var line = holder.points[holder.index];
        if (line.p1 is null || line.p2 is null)
        {
            yield break;
        }
        var top = WorldOf(line.p1);
        var bottom = WorldOf(line.p2);
        var grip = WorldOf(knife.GameObject);
        yield return Down(grip);
        foreach (var p in Line(grip, new Vector2(grip.X, top.Y), 10))
        {
            yield return p;
        }
        var below = new Vector2(top.X, bottom.Y - 0.6f);
        foreach (var p in Line(new Vector2(grip.X, top.Y), below, CutSteps))
        {
            yield return p;
        }
        yield return Up(below);
    }
}
