using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.DragDrop;
using static Piccolo.Game.OneTap.Moves;

namespace Piccolo.Game.OneTap;

/// <summary>
/// One-tap play with the drag kit: a tap on an item chooses it, a tap on one of its targets then
/// carries it there and works it (rubs, holds it there or just brings it) until that target is
/// done, then lets go as a drop would. A tap on a target with nothing chosen, or chosen for
/// another target, means nothing.
/// </summary>
public static class KitOneTap
{
    /// <summary>Steps the carried item takes to its target.</summary>
    public const int CarrySteps = 25;

    /// <summary>Longest a target is worked (steps), whatever it asks for.</summary>
    public const int MostWorkSteps = 60 * 20;

    /// <summary>Wires every item of the kit below <paramref name="root"/> and its targets.</summary>
    public static void Wire(GameObject root)
    {
        ItemDrag? chosen = null;
        foreach (var item in root.GetComponentsInChildren<ItemDrag>(includeInactive: true))
        {
            item.GameObject.AddComponent<OneTapTap>().Script = () =>
            {
                chosen = item.itemFinished ? null : item;
                return null;
            };
            foreach (var target in item.targets)
            {
                var tap = target.GameObject.GetComponent<OneTapTap>() ?? target.GameObject.AddComponent<OneTapTap>();
                var before = tap.Script;
                tap.Script = () =>
                {
                    if (chosen is not { } c || !c.targets.Contains(target) || c.itemFinished || Done(target))
                    {
                        return chosen == item ? null : before?.Invoke();
                    }
                    chosen = null;
                    return new FingerScript(c.GameObject, _ => WorkPath(c, target));
                };
            }
        }
    }

    private static bool Done(Collider2D target) => target.GetComponent<TargetCondition_FinishAfterPeriodOfTime>() is { targetDone: true };

    private static Vector2 CentreOf(Collider2D area) => area.Transform.TransformPoint(area.Offset);

    private static IEnumerable<PointerPose> WorkPath(ItemDrag item, Collider2D target)
    {
        var grab = WorldOf(item.GameObject);
        // The item follows the finger: the finger goes where the item's own area lies on the target's.
        var work = item.GetComponent<Collider2D>() is { } own ? CentreOf(own) - grab : Vector2.Zero;
        var to = CentreOf(target) - work;
        yield return Down(grab);
        foreach (var p in Line(grab, to, CarrySteps))
        {
            yield return p;
        }
        var how = target.GetComponent<TargetConditionBase>()?.effectTriggerEnum ?? EEffectTriggerEnum.OnEnter;
        var at = to;
        if (how == EEffectTriggerEnum.OnEnter)
        {
            foreach (var p in Stay(to, 12))
            {
                yield return p;
            }
        }
        else
        {
            // Rubbed to and fro, or stirred round in a small circle, until the target is done.
            for (var step = 0; step < MostWorkSteps && !Done(target) && !item.itemFinished; step++)
            {
                at = how == EEffectTriggerEnum.OnRub
                    ? to + new Vector2(MathF.Cos(step * 0.9f) * 0.35f, MathF.Sin(step * 0.45f) * 0.15f)
                    : to + new Vector2(MathF.Cos(step * 0.25f) * 0.3f, MathF.Sin(step * 0.25f) * 0.12f);
                yield return Down(at);
            }
        }
        yield return Up(at);
    }
}
