using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Flow;
using Piccolo.Game.OneTap;

namespace Piccolo.Game.Scenes.Sauce;

/// <summary>
/// A swipe down across the food on the board (not on the knife) cuts along the line the knife
/// is ready at, as the knife would: the knife itself goes down that line (the same script a
/// one-tap tap on the knife plays), so the cut, its sound and its lines are the knife's own.
/// It reads the pointer itself, so the board takes no new touches from the event system.
/// </summary>
public class SwipeCut : Behaviour
{
    /// <summary>How far down (reference pixels) a swipe goes across the line's middle before it cuts.</summary>
    public const float Reach = 40f;

    /// <summary>How far beside the line (reference pixels) a swipe still counts as along it.</summary>
    public const float Beside = 45f;

    private bool _tracking;
    private Vector2 _from;

    private static Knife? TheKnife => StepFlow.Controller<SauceSceneCotroller>()?.knife?.GetComponent<Knife>();

    protected override void Update()
    {
        if (Input.Guided || !Input.PointerHeld)
        {
            _tracking = false;
            return;
        }
        var knife = TheKnife;
        var p = Input.PointerWorld;
        if (Input.PointerPressed)
        {
            _from = p;
            _tracking = knife is { forCut: { } food } && food.IsAlive() && Contains(food.Transform, p) && !Contains(knife.Transform, p);
            return;
        }
        if (!_tracking || knife is null || !SauceOneTap.CanCut(knife))
        {
            return;
        }
        var holder = knife.objForCutScript!;
        var line = holder.points[holder.index];
        if (line.p1 is null || line.p2 is null)
        {
            return;
        }
        var top = line.p1.Transform.Position;
        var middle = (top.Y + line.p2.Transform.Position.Y) / 2f;
        var beside = Beside / Camera.CanvasUnitsPerWorldUnit;
        var reach = Reach / Camera.CanvasUnitsPerWorldUnit;
        if (_from.Y > middle && p.Y < middle - reach && MathF.Abs(p.X - top.X) < beside && MathF.Abs(_from.X - top.X) < beside)
        {
            _tracking = false;
            SauceOneTap.Cut(knife).Start();
        }
    }

    private static bool Contains(Transform t, Vector2 world) => t.LocalRect.Contains(t.InverseTransformPoint(world));
}
