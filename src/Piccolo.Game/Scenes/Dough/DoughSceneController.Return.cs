using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Dough;

public partial class DoughSceneController
{
    /// <summary>
    /// Back to the stretching panel from the ingredients, to what the child left there: the ball
    /// and the sheet as far as they were rolled, the cut shape, its forward arrow. A rolled dough
    /// gets no rolling hint.
    /// </summary>
    public void BackToStretching()
    {
        var stretch = Stretch;
        var ball = stretch?.DoughBeforeStretch?.GetComponent<Image>();
        var sheet = stretch?.Dough?.GetComponent<Image>();
        var (ballColor, sheetColor) = (ball?.Color, sheet?.Color);
        // Opening the panel colours it as for a fresh dough; put back what was already rolled.
        Foward();
        if (stretch is null)
        {
            return;
        }
        if (ball is not null && ballColor is { } b)
        {
            ball.Color = b;
        }
        if (sheet is not null && sheetColor is { } f)
        {
            sheet.Color = f;
        }
        if (stretch.ScrollShapes is { ActiveSelf: true })
        {
            TutorialStretch?.SetActive(false);
        }
        if (stretch.maskForShape is { Sprite: not null })
        {
            DoughStretched();
        }
    }
}
