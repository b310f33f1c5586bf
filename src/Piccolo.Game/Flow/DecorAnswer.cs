using Piccolo.Engine;

namespace Piccolo.Game.Flow;

/// <summary>On a thing of the kitchen that does nothing else: a tap makes it answer (<see cref="TouchAnswers.Decor"/>).</summary>
public sealed class DecorAnswer : Behaviour, IPointerClickHandler
{
    /// <summary>Blinks (an eye, a light) instead of wiggling.</summary>
    public bool blink;

    public void OnPointerClick(PointerEventData e) => TouchAnswers.Decor(GameObject, blink);

    /// <summary>Makes <paramref name="go"/> answer a tap: its picture catches the touch.</summary>
    public static void On(GameObject? go, bool blink = false)
    {
        if (go is null)
        {
            return;
        }
        if (go.GetComponent<Graphic>() is { } g)
        {
            g.RaycastTarget = true;
        }
        (go.GetComponent<DecorAnswer>() ?? go.AddComponent<DecorAnswer>()).blink = blink;
    }
}
