/*
 * Gives layout events a set of calls that change the look, state or parent of the component's own
 * object. Instant effects act at once, while timed ones start a routine that first does its setup
 * or a wait and then works across fixed steps or seconds. For the gradual colour and fill effects,
 * TakeImage stores the Image first, the fades also store their step in tmpColor, and the routine
 * reads those fields afresh on each pass. A missing component makes an effect skip its part
 * instead of failing. The drag effects also reach outside the object, resetting the targets listed
 * on its ItemDrag.
 */
using System.Collections;
using Piccolo.Engine;
using Piccolo.Game.Shell;

namespace Piccolo.Game.DragDrop;

/// <summary>
/// Small effects a layout binds to the events of items and targets (or any event): soft appear
/// and disappear, fades, filling an image, hiding or locking for a while, animation and particle
/// controls, reparenting, destroying. Every effect acts on this component's own object. The
/// colour and fill effects of one object share <see cref="tmpImage"/> and <see cref="tmpColor"/>:
/// a second one started while another runs changes the first one's step too.
/// </summary>
public class BasicEffects_Other : Behaviour
{
    // State of the run.
    public int tempAnimCounter;
    /// <summary>
    /// Set by TakeImage at the start of each gradual effect. The running loops test it on every
    /// pass, so setting it to null ends them.
    /// </summary>
    public Image? tmpImage;
    /// <summary>
    /// The change per step, not a colour to reach. The effects fill in only alpha and leave red,
    /// green and blue at 0, so the image keeps its tint while fading.
    /// </summary>
    public Color tmpColor;

    // Made once and reused by every routine, so a running effect allocates nothing per step.
    public readonly WaitForEndOfFrame waitForEndOfFrame;
    /// <summary>
    /// Paces the gradual effects, so their amounts are per physics step and not per second.
    /// </summary>
    public readonly WaitForFixedStep waitForFixedUpdate;

    public BasicEffects_Other()
    {
        waitForEndOfFrame = Wait.EndOfFrame;
        waitForFixedUpdate = Wait.FixedStep;
    }

    /// <summary>
    /// Both soft effects write this full white to the image, so a tint set earlier is lost; the
    /// plain fades keep it.
    /// </summary>
    private static readonly Color s_opaque = new(1f, 1f, 1f, 1f);

    public void Effect_Destroy() => Destroy(GameObject);

    public void Effect_JustEnableItemsTargets()
    {
        if (GetComponent<ItemDrag>() is { } item)
        {
            ResetTargets(item);
        }
    }

    /// <summary>
    /// Switches the drag flag, the collider and the body together; whichever of them is absent is
    /// skipped. Disabling leaves the targets as they are, while enabling also resets the item and
    /// its targets.
    /// </summary>
    public void Effect_EnableDragableItem(bool enabled)
    {
        var item = GetComponent<ItemDrag>();
        if (item is not null)
        {
            item.isDraggable = enabled;
        }
        if (GetComponent<Collider2D>() is { } area)
        {
            area.Enabled = enabled;
        }
        if (GetComponent<Rigidbody2D>() is { } body)
        {
            body.Simulated = enabled;
        }
        if (enabled && item is not null)
        {
            item.ItemReset();
            ResetTargets(item);
        }
    }

    public void Effect_PlayAnimation(string animStateName) => GetComponent<Animator>()?.Play(animStateName);

    public void Effect_StopAnimation()
    {
        if (GetComponent<Animator>() is { } animator)
        {
            animator.Enabled = false;
        }
    }

    /// <summary>
    /// The count lives in the animator's "Counter" parameter and is read back each time, so a
    /// change made elsewhere is respected: 2 there becomes 3. tempAnimCounter only keeps the last
    /// value written.
    /// </summary>
    public void IncreaseAnimatorCounter()
    {
        if (GetComponent<Animator>() is not { } animator)
        {
            return;
        }
        tempAnimCounter = animator.GetInteger("Counter") + 1;
        animator.SetInteger("Counter", tempAnimCounter);
    }

    /// <summary>
    /// Starts from clear white whatever the image showed before. Alpha is zeroed before the object
    /// is activated, so it doesn't flash up opaque. An amount of 0.25 takes four steps to reach
    /// full alpha.
    /// </summary>
    public void Effect_SoftAppear(float ammount)
    {
        if (!TakeImage())
        {
            return;
        }
        tmpImage!.Color = s_opaque.WithAlpha(0f);
        tmpColor = new Color(0f, 0f, 0f, ammount);
        GameObject.SetActive(true);
        StartRoutine(CSoftAppear());
    }

    /// <summary>
    /// Starts from opaque white, even if the image was already half faded, and its routine ends by
    /// deactivating the object.
    /// </summary>
    public void Effect_SoftDisappear(float ammount)
    {
        if (!TakeImage())
        {
            return;
        }
        tmpImage!.Color = s_opaque;
        tmpColor = new Color(0f, 0f, 0f, ammount);
        GameObject.SetActive(true);
        StartRoutine(CSoftDissapear());
    }

    /// <summary>
    /// Continues from the present alpha, unlike Effect_SoftAppear: from 0.5 with an amount of 0.25
    /// it needs two steps.
    /// </summary>
    public void Effect_FadeIn(float ammount)
    {
        if (!TakeImage())
        {
            return;
        }
        tmpColor = new Color(0f, 0f, 0f, ammount);
        GameObject.SetActive(true);
        StartRoutine(CFadeIn());
    }

    /// <summary>
    /// Also starts from the present alpha. The object stays active when the fade ends, unlike after
    /// Effect_SoftDisappear.
    /// </summary>
    public void Effect_FadeOut(float ammount)
    {
        if (!TakeImage())
        {
            return;
        }
        tmpColor = new Color(0f, 0f, 0f, ammount);
        GameObject.SetActive(true);
        StartRoutine(CFadeOut());
    }

    /// <summary>
    /// A single change with no routine: alpha 0.5 and an amount of 0.25 give 0.75. It leaves
    /// tmpImage and tmpColor alone, so a running fade keeps its own step.
    /// </summary>
    public void Effect_FadeInByAmmount(float ammount)
    {
        if (GetComponent<Image>() is { } image)
        {
            image.Color = image.Color.WithAlpha(image.Color.A + ammount);
        }
    }

    public void Effect_FadeOutByAmmount(float ammount)
    {
        if (GetComponent<Image>() is { } image)
        {
            image.Color = image.Color.WithAlpha(image.Color.A - ammount);
        }
    }

    public void Effect_HideImageForPeriodOfTime(float time) => StartRoutine(CHideImageForPeriodOfTime(time));

    public void Effect_HideChildrenForPeriodOfTime(float time) => StartRoutine(CHideChildrenForPeriodOfTime(time));

    public void Effect_NotDragableForPeriodOfTime(float time) => StartRoutine(CNotDragable(time));

    public void Effect_StopEmitingParticles(bool withChildren)
    {
        if (withChildren)
        {
            foreach (var emitter in GameObject.GetComponentsInChildren<ParticleEmitter>())
            {
                emitter.Stop();
            }
            return;
        }
        GetComponent<ParticleEmitter>()?.Stop();
    }

    /// <summary>
    /// Fills on from the present FillAmount without resetting it, and doesn't activate the object
    /// as the fades do.
    /// </summary>
    public void Effect_FillImage(float ammount)
    {
        if (!TakeImage())
        {
            return;
        }
        StartRoutine(CFillImage(ammount));
    }

    /// <summary>
    /// Looks the canvas up by its object name, "Canvas"; without one the parent stays unchanged.
    /// Keeping the world placement stops the object from jumping when its parent changes.
    /// </summary>
    public void Effect_SetCanvasAsParent()
    {
        if (GameObject.Find("Canvas") is { } canvas)
        {
            Transform.SetParent(canvas.Transform, keepWorld: true);
        }
    }

    // The item asks for these on arrival, departure and a finished target; a layout that wants a
    // sound there binds it to the target's events.
    public void PlaySound() => _ = SoundManager.Instance;

    public void StopSound() => _ = SoundManager.Instance;

    /// <summary>
    /// Needs a positive amount, since with 0 the alpha never reaches the limit and the loop goes
    /// on.
    /// </summary>
    public IEnumerator CSoftAppear()
    {
        yield return waitForEndOfFrame;
        while (tmpImage is not null && tmpImage.Color.A < 1f)
        {
            tmpImage.Color = Add(tmpImage.Color, tmpColor, 1f);
            yield return waitForFixedUpdate;
        }
    }

    public IEnumerator CSoftDissapear()
    {
        Log.Write(DragLines.SoftDisappear(GameObject.Name));
        yield return waitForEndOfFrame;
        while (tmpImage is not null && tmpImage.Color.A > 0f)
        {
            tmpImage.Color = Add(tmpImage.Color, tmpColor, -1f);
            yield return waitForFixedUpdate;
        }
        // Ready for the next use: opaque again, then put away.
        if (tmpImage is not null)
        {
            tmpImage.Color = s_opaque;
        }
        GameObject.SetActive(false);
    }

    public IEnumerator CFadeIn()
    {
        yield return waitForEndOfFrame;
        while (tmpImage is not null && tmpImage.Color.A < 1f)
        {
            tmpImage.Color = Add(tmpImage.Color, tmpColor, 1f);
            yield return waitForFixedUpdate;
        }
    }

    public IEnumerator CFadeOut()
    {
        yield return waitForEndOfFrame;
        while (tmpImage is not null && tmpImage.Color.A > 0f)
        {
            tmpImage.Color = Add(tmpImage.Color, tmpColor, -1f);
            yield return waitForFixedUpdate;
        }
    }

    /// <summary>
    /// The amount is a share of the whole image per step: 0.25 from empty fills it in four steps.
    /// </summary>
    public IEnumerator CFillImage(float ammount)
    {
        yield return waitForEndOfFrame;
        while (tmpImage is not null && tmpImage.FillAmount < 1f)
        {
            tmpImage.FillAmount += ammount;
            yield return waitForFixedUpdate;
        }
    }

    /// <summary>
    /// Turns off the components and not the object, and holds on to them across the wait so the
    /// same two come back. Both are switched on at the end, whatever their state was before.
    /// </summary>
    public IEnumerator CHideImageForPeriodOfTime(float time)
    {
        var image = GetComponent<Image>();
        var area = GetComponent<Collider2D>();
        SetEnabled(image, false);
        SetEnabled(area, false);
        yield return Wait.Seconds(time);
        SetEnabled(image, true);
        SetEnabled(area, true);
    }

    /// <summary>
    /// The object's own image stays visible; only its collider and the images of its direct
    /// children are switched off. The children are walked again after the wait, so one added
    /// meanwhile is switched on too.
    /// </summary>
    public IEnumerator CHideChildrenForPeriodOfTime(float time)
    {
        var area = GetComponent<Collider2D>();
        SetEnabled(area, false);
        SetChildImages(false);
        yield return Wait.Seconds(time);
        SetEnabled(area, true);
        SetChildImages(true);
    }

    /// <summary>
    /// Disables the ItemDrag component itself and leaves isDraggable alone. The item is captured
    /// before the wait, but the collider is looked up after it, because its state at that moment
    /// decides whether dragging returns.
    /// </summary>
    public IEnumerator CNotDragable(float time)
    {
        var item = GetComponent<ItemDrag>();
        if (item is not null)
        {
            item.Enabled = false;
        }
        yield return Wait.Seconds(time);
        // An item finished meanwhile has its area off: it stays locked.
        if (item is not null && GetComponent<Collider2D>() is { Enabled: true })
        {
            item.Enabled = true;
        }
    }

    /// <summary>
    /// Looks the image up anew on each call. On false the callers return before they touch tmpColor
    /// or start a routine.
    /// </summary>
    private bool TakeImage()
    {
        tmpImage = GetComponent<Image>();
        return tmpImage is not null;
    }

    private void SetChildImages(bool on)
    {
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            SetEnabled(Transform.GetChild(i).GameObject.GetComponent<Image>(), on);
        }
    }

    /// <summary>
    /// Accepts null so that callers can pass a GetComponent result straight in.
    /// </summary>
    private static void SetEnabled(Behaviour? b, bool on)
    {
        if (b is not null)
        {
            b.Enabled = on;
        }
    }

    /// <summary>
    /// Skips targets that have been destroyed and those without a condition component.
    /// </summary>
    private static void ResetTargets(ItemDrag item)
    {
        foreach (var target in item.targets)
        {
            if (target.IsAlive())
            {
                target.GetComponent<TargetConditionBase>()?.TargetReset();
            }
        }
    }

    /// <summary>
    /// Works per channel, with sign 1 to add the step and -1 to take it away: alpha 0.75 with a
    /// step of 0.25 and sign -1 gives 0.5.
    /// </summary>
    private static Color Add(Color c, Color step, float sign) =>
        new(c.R + (sign * step.R), c.G + (sign * step.G), c.B + (sign * step.B), c.A + (sign * step.A));
}
