using Piccolo.Engine;

namespace Piccolo.Game.Shell;

/// <summary>A scroll view with left and right buttons; the buttons are wired but move nothing yet.</summary>
public class ScrollRectButtons1 : Behaviour
{
    public ScrollView? scrollRect;

    protected override void Awake() => scrollRect = GetComponent<ScrollView>();

    public void left()
    {
    }

    public void right()
    {
    }
}
