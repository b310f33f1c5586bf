using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Scenes.Paint;
using static Piccolo.Game.OneTap.Moves;

namespace Piccolo.Game.OneTap;

/// <summary>
/// One-tap play in the painting step: press and hold on the pizza and the bowl comes over and
/// pours there, spreading the sauce in a slow spiral round the finger while it stays down; a
/// tap pours one dab where it touched.
/// </summary>
public static class PaintOneTap
{
    /// <summary>Steps the bowl stays pouring for a dab.</summary>
    public const int DabSteps = 20;

    public static void Wire(PaintSauceSceneController scene)
    {
        if (scene.picturePaint?.GameObject is not { } pizza)
        {
            return;
        }
        if (scene.tutorial is { } hand)
        {
            // The hand presses the pizza, where a hold pours.
            var press = hand.AddComponent<OneTapHand>();
            press.Press = true;
            press.Spot = () => new Vector3(WorldOf(pizza), hand.Transform.Position.Z);
        }
        var radius = PaintLayout.PizzaSize * PaintLayout.SauceInset / 2f / Camera.CanvasUnitsPerWorldUnit;
        pizza.AddComponent<OneTapHold>().Script = () =>
            GameObject.Find(BowlPath) is { } bowl ? new FingerScript(pizza, f => PourPath(f, bowl, WorldOf(pizza), radius)) : null;
    }

    public const string BowlPath = "SauceBowl/Bowl";

    private static IEnumerable<PointerPose> PourPath(FingerScript f, GameObject bowl, Vector2 middle, float radius)
    {
        var spot = f.FirstFinger.World;
        var from = WorldOf(bowl);
        // A little pull takes the bowl up; then it goes where the finger is.
        yield return Down(from);
        yield return Down(from + new Vector2(0.15f, 0.15f));
        var start = from + new Vector2(0.3f, 0.3f);
        yield return Down(start);
        foreach (var p in Line(start, spot, 24))
        {
            yield return p;
        }
        if (!f.Finger.Down)
        {
            // A tap: one dab.
            foreach (var p in Stay(spot, DabSteps))
            {
                yield return p;
            }
            yield return Up(spot);
            yield break;
        }
        // A spiral out from the finger, each turn a brush width further, kept on the pizza;
        // round again from the middle when it has gone as far as the pizza reaches.
        var pitch = 26f / Camera.CanvasUnitsPerWorldUnit;
        var step = 18f / Camera.CanvasUnitsPerWorldUnit;
        var angle = 0f;
        var r = 0f;
        var at = spot;
        while (f.Finger.Down)
        {
            at = spot + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r);
            if (Vector2.Distance(at, middle) > radius)
            {
                at = middle + (Vector2.Normalize(at - middle) * radius);
            }
            yield return Down(at);
            var da = step / MathF.Max(r, step);
            angle += da;
            r += pitch * da / MathF.Tau;
            if (r > radius * 2f)
            {
                r = 0f;
                angle += 1.3f;
            }
        }
        yield return Up(at);
    }
}
