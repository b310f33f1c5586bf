using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Flow;
using Piccolo.Game.Scenes.Sauce;

namespace Piccolo.Game.Scenes.Bowl;

/// <summary>The finger: drags, the end of a drag and taps.</summary>
public partial class IngridientDragController
{
    public void OnBeginDrag(PointerEventData e)
    {
        returnStreightToStart = false;
        siblingsIndex = Transform.GetSiblingIndex();
        BowlScene.Current?.BeginDrag(this);
    }

    /// <summary>The dough: on top of the table, its label too, and the hand stops while it is dragged.</summary>
    internal void BeginDoughDrag(IBowlScene dough)
    {
        MoveToTop();
        if (dough.BowlPanelShown && Tutorial is { } tut)
        {
            tut.tutorialEnabled = false;
            tut.stopTutorial = true;
            MoveToTop();
            if (labelName is not null && Transform.Parent is { } p)
            {
                labelName.Transform.SetSiblingIndex(p.ChildCount - 1);
            }
        }
    }

    /// <summary>The sauce: only the current ingredient comes on top; one that still needs cutting opens the board.</summary>
    internal void BeginSauceDrag(SauceSceneCotroller sauce)
    {
        if (sauce.indexOfIngridient == index && sauce.MakeSauce.IsAlive() && sauce.MakeSauce!.ActiveSelf)
        {
            MoveToTop();
            if (Tutorial is { } tut)
            {
                tut.tutorialEnabled = false;
                tut.stopTutorial = true;
            }
        }
        if (RemainingCutts > 0 && index == sauce.indexOfIngridient)
        {
            MoveToTop();
            sauce.indexForCut = 0;
            sauce.GoToCutting();
        }
    }

    public void OnDrag(PointerEventData e)
    {
        if (!enabledForDrag || learping || salt_or_pepper)
        {
            return;
        }
        var p = Input.PointerWorld;
        // Only the height is capped: with topy at 3, a pointer at height 5 puts the ingredient at
        // 3 while x follows freely. Without topy there is no cap.
        var ceiling = topy.IsAlive() ? topy!.Transform.Position.Y : float.MaxValue;
        Transform.Position = new Vector3(p.X, MathF.Min(p.Y, ceiling), Transform.Position.Z);
    }

    public void OnEndDrag(PointerEventData e)
    {
        if (!bowlCollEntered && enabledForDrag)
        {
            StartRoutine(MoveBackIngridientOnStartPlace2());
        }
        AnswerEndOfDrag();
        if (BowlScene.Current is { BowlPanelShown: true })
        {
            RestartHint(5);
        }
    }

    private void RestartHint(int counter)
    {
        if (Tutorial is { } tut)
        {
            tut.tutorialEnabled = true;
            tut.Shorten(counter);
        }
        returnStreightToStart = true;
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (NotItsTurn)
        {
            TouchAnswers.NotYet(GameObject);
        }
        BowlScene.Current?.Tap(this);
    }

    /// <summary>Not this one's turn: one before it is not in yet, or it is in already.</summary>
    private bool NotItsTurn => BowlScene.Current is { } scene && scene.CurrentIndex != index && !learping;

    /// <summary>
    /// The answer to a drag let go: an ingredient out of turn shakes its "not yet"; the one whose
    /// turn it is, let go outside the bowl or a mill dragged instead of tapped, brings the nudge at once.
    /// </summary>
    private void AnswerEndOfDrag()
    {
        if (NotItsTurn)
        {
            TouchAnswers.NotYet(GameObject);
        }
        else if (!learping && ((enabledForDrag && !bowlCollEntered) || salt_or_pepper))
        {
            Nudge.Failed();
        }
    }

    /// <summary>A tap in the sauce: the current mill goes to the bowl, something to cut opens the board.</summary>
    internal void TapInSauce(SauceSceneCotroller sauce)
    {
        if (sauce.indexOfIngridient != index)
        {
            return;
        }
        if (salt_or_pepper)
        {
            Log.Write(BowlLines.ClickSalt);
            // The hint is pointed at the circling before the mill moves: a mill already at the
            // bowl arrives at once, and its arrival (counter 6) must be what stays.
            if (Tutorial is { } tut)
            {
                tut.Shorten(5);
                tut.salt_pepper = false;
            }
            StartRoutine(MoveSaltOrPepperToBowlPos());
        }
        else if (RemainingCutts > 0)
        {
            Log.Write(BowlLines.ClickCut);
            sauce.indexForCut = 0;
            sauce.GoToCutting();
        }
        if (RemainingCutts > 0)
        {
            Log.Write(BowlLines.ClickCut);
            sauce.currentIngridient = ingridient;
        }
    }
}
