using Piccolo.Engine;

namespace Piccolo.Game.Flow;

/// <summary>On a thing of the kitchen that does nothing else: a tap makes it answer (<see cref="TouchAnswers.Decor"/>).</summary>
public sealed class DecorAnswer : Behaviour, IPointerDownHandler, IPointerClickHandler
{
    /// <summary>Blinks (an eye, a light) instead of wiggling.</summary>
    public bool blink;

    /// <summary>When set, the thing answers only while this holds (a phone that does not ring yet).</summary>
    public Func<bool>? when;

    // Whether the touch under way began while the thing was one to answer (a ringing phone
    // stops ringing as it is tapped, and that tap is not one to wiggle at).
    private bool _armed;

    public void OnPointerDown(PointerEventData e) => _armed = when?.Invoke() ?? true;

    public void OnPointerClick(PointerEventData e)
    {
        if (_armed)
        {
            TouchAnswers.Decor(GameObject, blink);
        }
        _armed = false;
    }

    /// <summary>Makes <paramref name="go"/> answer a tap: its picture catches the touch.</summary>
    public static void On(GameObject? go, bool blink = false, Func<bool>? when = null)
    {
        if (go is null)
        {
            return;
        }
        if (go.GetComponent<Graphic>() is { } g)
        {
            g.RaycastTarget = true;
        }
        var answer = go.GetComponent<DecorAnswer>() ?? go.AddComponent<DecorAnswer>();
        answer.blink = blink;
        answer.when = when;
    }
}
