using System.Collections;
using System.Numerics;
using Piccolo.Engine;

namespace Piccolo.Game.DragDrop;

/// <summary>The item's glides (back to its start, onto a target) and its progress bar.</summary>
public partial class ItemDrag
{
    // The glide under way, if any: one at a time, and a grab stops it.
    private Routine? _glide;

    /// <summary>Back under its start parent, in its start scale, size and rotation, gliding to its start place.</summary>
    public void BackToStartPosition()
    {
        Log.Write(DragLines.BackToStart);
        if (startParent is not null && startParent.IsAlive())
        {
            Transform.SetParent(startParent, keepWorld: true);
        }
        if (scaleWhenGrabbed)
        {
            Transform.LocalScale = startScale;
        }
        if (resizeWhenGrabbed)
        {
            Transform.Size = startDeltaSize;
        }
        if (rotateWenGrabbed)
        {
            Transform.LocalRotation = startRot;
        }
        if (startPos != NotTaken)
        {
            Glide(startPos);
        }
    }

    private void GoToTargetPosition()
    {
        if (currentTargetIndex >= targets.Count || !targets[currentTargetIndex].IsAlive())
        {
            return;
        }
        Transform.SetParent(targets[currentTargetIndex].Transform, keepWorld: true);
        Glide(Vector3.Zero);
    }

    private void Glide(Vector3 localTargetPos)
    {
        StopGlide();
        _glide = StartRoutine(LerpToTargetPos(localTargetPos));
    }

    private void StopGlide()
    {
        StopRoutine(_glide);
        _glide = null;
    }

    /// <summary>Glides the local position to the goal, landing exactly on it once close.</summary>
    private IEnumerator LerpToTargetPos(Vector3 localTargetPos)
    {
        yield return Wait.FixedStep;
        yield return Wait.FixedStep;
        while (true)
        {
            var t = Math.Clamp(Time.DeltaTime * 30f / 1.5f, 0f, 1f);
            Transform.LocalPosition = Vector3.Lerp(Transform.LocalPosition, localTargetPos, t);
            if (Vector3.Distance(Transform.LocalPosition, localTargetPos) < 0.2f)
            {
                Transform.LocalPosition = localTargetPos;
                yield break;
            }
            yield return Wait.FixedStep;
        }
    }

    /// <summary>One step of work on a target worked over time: its share of the bar for this step.</summary>
    private void FillProgressBarByAmmount(TargetConditionBase target)
    {
        if (progressBar is null)
        {
            return;
        }
        if (target.GetComponent<TargetCondition_FinishAfterPeriodOfTime>() is { } timed)
        {
            periodOfTime = timed.periodOfTime;
        }
        // A target with no time to it fills its whole share at once rather than to infinity.
        var share = 1f / Math.Max(1, targets.Count);
        ammount = periodOfTime > 0f ? Time.FixedDeltaTime / (periodOfTime * Math.Max(1, targets.Count)) : share;
        progressBar.FillAmount += ammount;
    }

    private IEnumerator FillProgressBarUpToAmmount(float upTo)
    {
        yield return Wait.EndOfFrame;
        while (progressBar is not null && progressBar.FillAmount < 1f && progressBar.FillAmount < upTo)
        {
            progressBar.FillAmount += 0.02f;
            yield return Wait.FixedStep;
        }
    }
}
