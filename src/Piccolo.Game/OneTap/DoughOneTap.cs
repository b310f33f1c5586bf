/*
 * Wires press-and-hold play into the dough step, handing the bowl part to BowlOneTap. A press on
 * the pin or the unstretched dough builds a new script over RollPath, which carries the pin to the
 * sheet and swings it there. Wire adds components without looking for existing ones, so call it
 * once per scene.
 */
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Scenes.Dough;
using static Piccolo.Game.OneTap.Moves;

namespace Piccolo.Game.OneTap;

/// <summary>One-tap play in the dough step: the bowl (see <see cref="BowlOneTap"/>) and the rolling pin, held, rolls to and fro.</summary>
public static class DoughOneTap
{
    public static void Wire(DoughSceneController scene)
    {
        if (scene.doughMaking is { } making)
        {
            BowlOneTap.Wire(making);
        }
        BowlOneTap.WireHands(scene.Tutorial, scene.LadleTutorial);
        if (scene.TutorialStretch is { } stretchHand)
        {
            stretchHand.AddComponent<OneTapHand>().Press = true;
        }
        if (scene.doughStretching?.GetComponentsInChildren<StretchDought>(includeInactive: true).FirstOrDefault() is not { rollingPin: { } pinObject } stretch
            || pinObject.GetComponent<RollingPinController>() is not { } pin)
        {
            return;
        }
        // Evaluated at each press, so it sees the current state; a missing slider counts as 1,
        // already full, and gives no script.
        FingerScript? Roll() => pin.canDrag && stretch.maskForShape is { } sheet && (stretch.slider?.Value ?? 1f) < 1f
            ? new FingerScript(pinObject, f => RollPath(f, pin, stretch, sheet.GameObject))
            : null;
        pinObject.AddComponent<OneTapHold>().Script = Roll;
        stretch.DoughBeforeStretch?.AddComponent<OneTapHold>().Script = Roll;
    }

    private static IEnumerable<PointerPose> RollPath(FingerScript f, RollingPinController pin, StretchDought stretch, GameObject sheet)
    {
        // The body first runs on the guide's first step, when Finger is already set; a quick tap
        // ends here.
        if (!f.Finger.Down)
        {
            yield break;
        }
        var grab = WorldOf(pin.GameObject);
        var centre = WorldOf(sheet);
        yield return Down(grab);
        foreach (var p in Line(grab, centre, 20))
        {
            yield return p;
        }
        var at = centre;
        for (var step = 0; f.Finger.Down && pin.canDrag && (stretch.slider?.Value ?? 1f) < 1f; step++)
        {
            // Sideways swings repeat about every 52 steps, up-and-down ones every 105; both start
            // at zero, so the pin leaves the centre without a jump.
            var a = step * 0.12f;
            at = centre + new Vector2(MathF.Sin(a) * 1.2f, MathF.Sin(a * 0.5f) * 0.8f);
            yield return Down(at);
        }
        yield return Up(at);
    }
}
