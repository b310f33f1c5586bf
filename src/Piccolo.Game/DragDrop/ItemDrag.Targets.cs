/*
 * Takes an item from touching a target to being finished. OnOverlapEnter connects through
 * TargetHit, which subscribes TargetDone to the target, then works the target once or starts a
 * routine that does so each physics step. When the target raises its event, TargetDone counts it,
 * disconnects and calls ItemDone once enough are done. DisconnectFromTarget undoes the connection
 * on leaving, finishing or changing target, so at most one target is connected at a time.
 */
using System.Collections;
using Piccolo.Engine;

namespace Piccolo.Game.DragDrop;

/// <summary>Arriving on a target, working it, leaving it, and the item becoming done.</summary>
public partial class ItemDrag
{
    protected override void OnOverlapEnter(Collider2D other)
    {
        if (!TargetHit(other) || currentTarget is not { } target)
        {
            return;
        }
        // The local target is used from here on because TargetDone clears currentTarget if the
        // target finishes during this call.
        target.TargetEffects_Start();
        Effects?.PlaySound();
        switch (target.effectTriggerEnum)
        {
            case EEffectTriggerEnum.OnEnter:
                // Works only under the finger: an item that glides onto the target by itself does
                // not trigger it.
                if (isDragging)
                {
                    target.TargetCondition(Transform);
                    if (progressBar is not null)
                    {
                        // The share of one target, as a whole number: the bar fills with a single
                        // target and stays put with several.
                        StartRoutine(FillProgressBarUpToAmmount(1 / Math.Max(1, targets.Count)));
                    }
                }
                break;
            case EEffectTriggerEnum.OnStay:
                // Must be true before the routine starts, since its loop tests it first.
                onTargetPlace = true;
                StopRoutine(lastRoutine);
                lastRoutine = StartRoutine(CTriggerStay(target));
                break;
            case EEffectTriggerEnum.OnRub:
                onTargetPlace = true;
                StopRoutine(lastRoutine);
                lastRoutine = StartRoutine(CRub(target));
                break;
            default:
                Log.Write(DragLines.EffectNotHandled);
                break;
        }
    }

    protected override void OnOverlapExit(Collider2D other)
    {
        Effects?.StopSound();
        // Only leaving the connected target counts. If the item has touched target 0 and then
        // target 1, leaving 0 keeps the connection to 1.
        if (targets.Count == 0 || currentTarget is null || currentTargetIndex >= targets.Count || targets[currentTargetIndex] != other)
        {
            return;
        }
        // Comes before disconnecting, which clears currentTarget.
        currentTarget.TargetEffects_Stop();
        DisconnectFromTarget();
    }

    /// <summary>Works the target every physics step while the item stays on it.</summary>
    public IEnumerator CTriggerStay(TargetConditionBase target)
    {
        while (onTargetPlace)
        {
            target.TargetCondition(Transform);
            if (progressBar is not null)
            {
                FillProgressBarByAmmount(target);
            }
            yield return Wait.FixedStep;
        }
        yield return null;
    }

    /// <summary>Works the target every physics step in which the finger moved while the item is on it.</summary>
    public IEnumerator CRub(TargetConditionBase target)
    {
        while (onTargetPlace)
        {
            currentPointerPos = PointerOnScreen;
            // Compares squared length, so the pointer must move more than about 0.71: a move of
            // (1, 0) counts, (0.5, 0.5) does not.
            if ((currentPointerPos - lastFramePointerPos).LengthSquared() > 0.5f)
            {
                target.TargetCondition(Transform);
                if (progressBar is not null)
                {
                    FillProgressBarByAmmount(target);
                }
            }
            // Updated even when the move was too small, so slow movement doesn't add up to a rub.
            lastFramePointerPos = currentPointerPos;
            yield return Wait.FixedStep;
        }
    }

    /// <summary>Connects to the target the item arrived on; false when it is none of the item's targets.</summary>
    private bool TargetHit(Collider2D other)
    {
        var index = targets.IndexOf(other);
        if (index < 0)
        {
            return false;
        }
        currentTargetIndex = index;
        // Runs while currentTarget is still the old one, so TargetDone is removed from it.
        // Arriving twice on the same target therefore leaves a single subscription.
        DisconnectFromTarget();
        currentTarget = other.GetComponent<TargetConditionBase>();
        if (currentTarget is null)
        {
            Log.Write(DragLines.NoTargetCondition);
            return false;
        }
        currentTarget.event_TargetDone.AddListener(TargetDone);
        return true;
    }

    private void TargetDone()
    {
        Log.Write(DragLines.TargetDone);
        Effects?.StopSound();
        // When one target is enough, the indicators of the alternatives go too; otherwise only the
        // finished one's.
        if (targetsToBeDone == 1)
        {
            DisableAllIndicators();
        }
        else if (currentTargetIndex < targets.Count)
        {
            ShowIndicator(targets[currentTargetIndex], false);
        }
        // Read before disconnecting clears currentTarget. A target with countTarget false finishes
        // without raising the count.
        if (currentTarget is { countTarget: true })
        {
            targetsDone++;
        }
        DisconnectFromTarget();
        // With three targets to be done, the third counted one ends the item. The flag blocks a
        // second call until CItemDone has raised the event.
        if (targetsDone == targetsToBeDone && !itemDoneCalled)
        {
            ItemDone();
        }
    }

    public void ItemDone()
    {
        // Drops a return that is already scheduled, so it can't pull the item away from its
        // target.
        CancelInvoke(nameof(BackToStartPosition));
        itemDoneCalled = true;
        Log.Write(DragLines.ItemDone(GameObject.Name));
        endDragEvent.Invoke();
        SetBody(false);
        isDraggable = false;
        itemFinished = true;
        checkMark?.SetActive(true);
        // Going to the target wins when both flags are set.
        if (goToTargetsPositionPosition)
        {
            GoToTargetPosition();
        }
        else if (backToStartPosition)
        {
            Invoke(nameof(BackToStartPosition), 0.06f);
        }
        StartRoutine(CItemDone());
    }

    /// <summary>Raises <see cref="itemDone"/> once <see cref="waitBeforeItemDone"/> has passed.</summary>
    public IEnumerator CItemDone()
    {
        yield return Wait.Seconds(waitBeforeItemDone);
        itemDone.Invoke();
        // Cleared after the listeners have run, so a target finished during the wait or by a
        // listener can't start ItemDone again.
        itemDoneCalled = false;
    }

    private void DisconnectFromTarget()
    {
        if (currentTarget is null)
        {
            return;
        }
        currentTarget.event_TargetDone.RemoveListener(TargetDone);
        // TargetDone can arrive from inside the working routine; the lowered flag makes its loop
        // end at the next test.
        onTargetPlace = false;
        StopRoutine(lastRoutine);
        lastRoutine = null;
        currentTarget = null;
    }

    private void DisableAllIndicators()
    {
        foreach (var target in targets)
        {
            ShowIndicator(target, false);
        }
    }

    /// <summary>
    /// A destroyed target is passed over silently, while a missing "Indicator" child is only
    /// logged.
    /// </summary>
    private static void ShowIndicator(Collider2D target, bool shown)
    {
        if (!target.IsAlive())
        {
            return;
        }
        if (target.Transform.Find("Indicator") is { } indicator)
        {
            indicator.GameObject.SetActive(shown);
        }
        else
        {
            Log.Write(DragLines.NoIndicator);
        }
    }
}
