using System.Collections;
using System.Numerics;
using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Main;

/// <summary>
/// Slides an object between its resting place and a second place: the customer and the order
/// cloud come in to the marker child 0 and go back; the title logo leaves for its exit point;
/// the title buttons come in to their on-screen point and go back out. A button cannot be
/// pressed while it is still flying in.
/// </summary>
public class OnMainSceneScriptForMoveObjects : Behaviour
{
    /// <summary>The order cloud's accept button, live only once the cloud is in.</summary>
    public const string AcceptName = "Accept";

    /// <summary>How long a movement runs; the object arrives at 1 / <see cref="Speed"/> seconds.</summary>
    public const float Duration = 2f;

    public const float Speed = 0.6f;

    public Vector3 start;
    public Vector3 destination;
    public Transform? transform;
    public bool forward = true;
    public Transform? pointForStart;
    public bool logo;
    public bool character_or_order;

    protected override void Start()
    {
        transform = Transform;
        start = Transform.Position;
        destination = Transform.ChildCount > 0 ? Transform.GetChild(0).Position : start;
    }

    /// <summary>Comes in: the customer or cloud to its marker, a title button onto the screen.</summary>
    public IEnumerator moveObjectToScene()
    {
        var button = character_or_order ? null : GetComponent<Button>();
        if (button is not null)
        {
            button.Interactable = false;
        }
        yield return Move(() => start, () => character_or_order ? destination : PointForStart);
        if (button is not null && button.IsAlive())
        {
            button.Interactable = true;
        }
    }

    /// <summary>Goes out: back to the resting place, or the logo off to its exit point.</summary>
    public IEnumerator moveObject()
    {
        if (character_or_order)
        {
            yield return Move(() => destination, () => start);
        }
        else if (logo)
        {
            yield return Move(() => start, () => PointForStart);
        }
        else
        {
            yield return Move(() => PointForStart, () => start);
        }
        if (forward)
        {
            forward = false;
            if (Name == "order" && Transform.Find(AcceptName)?.GameObject.GetComponent<Button>() is { } accept)
            {
                accept.Interactable = true;
            }
        }
        else
        {
            forward = true;
        }
    }

    /// <summary>True while on its way in or out.</summary>
    public bool Moving { get; private set; }

    private Vector3 PointForStart => pointForStart is { } p && p.IsAlive() ? p.Position : start;

    // At an even pace, 0.6 of the way per second. The marker's place is read every frame, so a
    // moving marker is followed.
    private IEnumerator Move(Func<Vector3> from, Func<Vector3> to)
    {
        var t = 0f;
        Moving = true;
        yield return Wait.EndOfFrame;
        while (true)
        {
            Transform.Position = Vector3.Lerp(from(), to(), Math.Clamp(Speed * t, 0f, 1f));
            if (t < Duration)
            {
                t += Time.DeltaTime;
                yield return Wait.EndOfFrame;
            }
            else
            {
                Moving = false;
                yield break;
            }
        }
    }
}
