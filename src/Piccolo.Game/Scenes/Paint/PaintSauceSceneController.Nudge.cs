/*
 * Picks the nudge's target: the sauce bowl while sauce is ordered and the forward arrow's pulse is
 * off, otherwise the forward arrow, at once when no sauce is ordered.
 */
using Piccolo.Engine;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Paint;

/// <summary>What a child should touch next in the painting step, for the nudge.</summary>
public partial class PaintSauceSceneController
{
    private bool _handsOn;

    private NudgeTarget? NextToTouch()
    {
        var ordered = StepFlow.Manager.orderedPizza.putSauceOnPizza;
        var done = forwardPulse is { Enabled: true } || !ordered;
        if (!done)
        {
            // The search by path runs only while the field is null, so a failed search is repeated
            // on the next call.
            _bowl ??= GameObject.Find(Bowl);
            return NudgeTarget.Of(_bowl, HandHints.SauceBowl, handed: _handsOn);
        }
        return NudgeTarget.Of(forwardPulse?.GameObject, HandHints.Forward);
    }

    private const string Bowl = "SauceBowl/Bowl";

    private GameObject? _bowl;
}
