/*
 * Keeps the progress of rolling in the widgets themselves: the bar's value, the pictures' alpha
 * and the flat dough's scale. The pin calls Stretch for each drag step on the dough, and after the
 * bar is full it calls showScrollAndHideRollingPin once it is home. A shape button then calls
 * ChooseShape, which records the choice in the shared manager and shows the forward arrow.
 */
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Core;
using Piccolo.Game.Flow;
using Piccolo.Game.Scenes.Bowl;

namespace Piccolo.Game.Scenes.Dough;

/// <summary>
/// The stretching panel: each roll of the pin over the dough fills the bar, fades the ball out and
/// the flat dough in (which grows past 40 %); then the shapes are offered and the chosen one cuts
/// the dough and goes into the pizza.
/// </summary>
public class StretchDought : Behaviour
{
    public GameObject? Dough;
    public GameObject? DoughBeforeStretch;
    public GameObject? rollingPin;
    public Slider? slider;
    public GameObject? forwardBtn;
    public Image? maskForShape;
    public GameObject? Tutorial;
    public GameObject? ScrollShapes;

    public void Stretch()
    {
        if (slider is null)
        {
            return;
        }
        if (slider.Value < 1f)
        {
            // At 0.005 a step, an empty bar needs about 200 calls.
            slider.Value = ProgressStep.Add(slider.Value, 0.005f);
            var v = slider.Value;
            var flat = Dough?.GetComponent<Image>();
            if (flat is not null)
            {
                flat.Color = flat.Color.WithAlpha(flat.Color.A + 0.01f);
            }
            var ball = DoughBeforeStretch?.GetComponent<Image>();
            if (v < 0.4f)
            {
                if (ball is not null)
                {
                    ball.Color = ball.Color.WithAlpha(ball.Color.A - 0.005f);
                }
            }
            else
            {
                if (ball is not null)
                {
                    // From 40 % the ball fades four times faster: an opaque one has about 0.6
                    // alpha left here and loses it in some 30 steps, near 55 % of the bar.
                    ball.Color = ball.Color.WithAlpha(ball.Color.A - 0.02f);
                }
                if (flat is not null && StepFlow.Controller<DoughSceneController>()?.choosenDough is { } d)
                {
                    flat.Sprite = d.StetchDough;
                }
                if (Dough is not null)
                {
                    var s = Dough.Transform.LocalScale;
                    Dough.Transform.LocalScale = new Vector3(s.X + 0.002f, s.Y + 0.002f, 0f);
                }
            }
            return;
        }
        // Reached only if the bar was full on entry, since the call that fills it returns above.
        // Hiding the bar keeps its value, which the pin still reads on its return.
        rollingPin?.GetComponent<RollingPinController>()?.endDragingAndBackToStartPositionAndDisable();
        slider.GameObject.SetActive(false);
        Tutorial?.SetActive(false);
    }

    public void ChooseShape(Sprite? s, Shapes Shape, Sprite? mask)
    {
        if (maskForShape is not null)
        {
            // DoughShell.BackToStretching takes a picture here as the sign that a shape was
            // already cut.
            maskForShape.Sprite = s;
            if (Dough?.GetComponent<Image>() is { } inner)
            {
                inner.Sprite = s;
            }
        }
        // Replaces the whole colour, including the alpha that rolling left.
        var color = StepFlow.Manager.pizza.DoughColor;
        if (DoughBeforeStretch?.GetComponent<Image>() is { } ball)
        {
            ball.Color = color;
        }
        if (Dough?.GetComponent<Image>() is { } flat)
        {
            flat.Color = color;
        }
        var gm = StepFlow.Manager;
        gm.pizza.shape = Shape;
        gm.progress.shape = true;
        // ShapeMask gets the dough picture; the mask argument goes to mask.
        gm.ShapeMask = s;
        gm.mask = mask;
        forwardBtn?.SetActive(true);
    }

    /// <summary>The pin is back after stretching: it goes, the shapes come.</summary>
    public void showScrollAndHideRollingPin()
    {
        rollingPin?.SetActive(false);
        ScrollShapes?.SetActive(true);
    }
}
