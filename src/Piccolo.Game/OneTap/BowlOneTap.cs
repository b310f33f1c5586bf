using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Scenes.Bowl;
using Piccolo.Game.Scenes.Sauce;
using static Piccolo.Game.OneTap.Moves;

namespace Piccolo.Game.OneTap;

/// <summary>
/// One-tap play at the bowl (dough and sauce): a tap on the ingredient whose turn it is carries
/// it into the bowl by a drop's path; a hold on the bowl or the ladle stirs round and round while
/// held; in the sauce a hold on a mill standing at the bowl (or on the bowl then) turns its
/// handle round the stars.
/// </summary>
public static class BowlOneTap
{
    /// <summary>Steps the carried ingredient takes to the bowl (as a steady drag does).</summary>
    public const int CarrySteps = 30;

    /// <summary>Wires a making panel ("doughMaking", "MakeSauce"): its ladle, its bowl and its mills.</summary>
    public static void Wire(GameObject panel)
    {
        var ladle = panel.Transform.Find("Ladle")?.GameObject.GetComponent<Ladle>();
        var region = panel.Transform.Find("Bowl/fillRegion")?.GameObject;
        var mills = panel.GetComponentsInChildren<SaltAndPepperController>(includeInactive: true);
        FingerScript? AtBowl()
        {
            if (mills.FirstOrDefault(m => m.onRightPlaceForUse && m.mill is not null) is { } mill)
            {
                return Grind(mill);
            }
            return ladle is { fillreadyforMixing: true } && region is not null ? Stir(ladle, region) : null;
        }
        foreach (var go in new[] { ladle?.GameObject, panel.Transform.Find("Bowl")?.GameObject })
        {
            if (go is not null)
            {
                go.AddComponent<OneTapHold>().Script = AtBowl;
            }
        }
        foreach (var mill in mills)
        {
            // The mill itself or its handle: away from the bowl the press goes on as always (a tap sends it there).
            FingerScript? Turn() => mill.onRightPlaceForUse ? Grind(mill) : null;
            mill.GameObject.AddComponent<OneTapHold>().Script = Turn;
            mill.mill?.AddComponent<OneTapHold>().Script = Turn;
        }
    }

    /// <summary>The bowl's hands: the ingredients' (and the mills') taps, the ladle's press.</summary>
    public static void WireHands(GameObject? ingredientHand, GameObject? ladleHand)
    {
        ingredientHand?.AddComponent<OneTapHand>();
        if (ladleHand is not null)
        {
            ladleHand.AddComponent<OneTapHand>().Press = true;
        }
    }

    /// <summary>The ingredient whose turn it is may be carried in by a tap (not one to cut first, nor a mill).</summary>
    public static bool CanCarry(IngridientDragController item) =>
        item is { enabledForDrag: true, learping: false, salt_or_pepper: false, RemainingCutts: <= 0 } && BowlOf(item) is not null;

    /// <summary>Where a dropped ingredient goes in: the bowl's area on the item's panel.</summary>
    private static GameObject? BowlOf(IngridientDragController item)
    {
        for (var t = item.Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.Find("Bowl/BowlArea") is { } area)
            {
                return area.GameObject;
            }
        }
        return item.bowl.IsAlive() ? item.bowl : null;
    }

    /// <summary>Carries the ingredient to the bowl as a drag would; the bowl takes it on the way.</summary>
    public static FingerScript Carry(IngridientDragController item) => new(item.GameObject, _ => CarryPath(item));

    private static IEnumerable<PointerPose> CarryPath(IngridientDragController item)
    {
        var from = WorldOf(item.GameObject);
        var to = WorldOf(BowlOf(item)!);
        yield return Down(from);
        foreach (var p in Line(from, to, CarrySteps))
        {
            yield return p;
        }
        foreach (var p in Stay(to, 6))
        {
            yield return p;
        }
        yield return Up(to);
    }

    /// <summary>Takes the ladle into the bowl and stirs round and round while the finger stays down.</summary>
    public static FingerScript Stir(Ladle ladle, GameObject region) => new(ladle.GameObject, f => StirPath(f, ladle, region));

    private static IEnumerable<PointerPose> StirPath(FingerScript f, Ladle ladle, GameObject region)
    {
        if (!f.Finger.Down)
        {
            yield break;
        }
        var grab = WorldOf(ladle.GameObject);
        yield return Down(grab);
        // The ladle hangs from the finger: the finger stays above the bowl so the scoop is in it.
        var scoop = ladle.GetComponent<CircleCollider2D>()?.Offset.Y ?? 0f;
        var centre = WorldOf(region) - new Vector2(0, scoop / Camera.CanvasUnitsPerWorldUnit);
        foreach (var p in Line(grab, centre, 20))
        {
            yield return p;
        }
        var at = centre;
        for (var step = 0; f.Finger.Down && ladle.fillreadyforMixing; step++)
        {
            var a = step * 0.25f;
            at = centre + new Vector2(MathF.Cos(a) * 0.9f, MathF.Sin(a) * 0.3f);
            yield return Down(at);
        }
        yield return Up(at);
    }

    /// <summary>Takes the mill's knob and turns it round the stars while the finger stays down.</summary>
    public static FingerScript Grind(SaltAndPepperController mill) => new(mill.GameObject, f => GrindPath(f, mill));

    private static IEnumerable<PointerPose> GrindPath(FingerScript f, SaltAndPepperController mill)
    {
        if (!f.Finger.Down || mill.mill is not { } handle)
        {
            yield break;
        }
        var axle = new Vector2(handle.Transform.Position.X, handle.Transform.Position.Y);
        var reach = SauceLayout.MillReach / Camera.CanvasUnitsPerWorldUnit;
        Vector2 At(float degrees, float r) => axle + (new Vector2(MathF.Cos(degrees * MathF.PI / 180f), MathF.Sin(degrees * MathF.PI / 180f)) * r);
        // The knob where the handle points, brought up to the first star, then round clockwise.
        var angle = handle.Transform.Rotation;
        var up = angle + 100f;
        yield return Down(At(angle, reach));
        while (angle < up)
        {
            angle += 4f;
            yield return Down(At(angle, reach * 1.2f));
        }
        while (f.Finger.Down && mill.onRightPlaceForUse)
        {
            angle -= 4.5f;
            yield return Down(At(angle, reach * 1.2f));
        }
        yield return Up(At(angle, reach * 1.2f));
    }
}
