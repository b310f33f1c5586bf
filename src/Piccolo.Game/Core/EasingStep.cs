using System.Collections;
using System.Numerics;
using Piccolo.Engine;

namespace Piccolo.Game.Core;

/// <summary>
/// The easing many routines share: at each end of frame the object moves from where it is toward
/// the target by min(1, t × k) of what is left, t being the time since the start (counting the
/// first frame), until t reaches the duration. It is not snapped onto the target at the end.
/// </summary>
public static class EasingStep
{
    public static IEnumerator Toward(Transform transform, Vector3 target, float k, float seconds)
    {
        var t = Time.DeltaTime;
        yield return Wait.EndOfFrame;
        while (true)
        {
            transform.Position = Vector3.Lerp(transform.Position, target, MathF.Min(1f, t * k));
            if (t >= seconds)
            {
                yield break;
            }
            t += Time.DeltaTime;
            yield return Wait.EndOfFrame;
        }
    }
}
