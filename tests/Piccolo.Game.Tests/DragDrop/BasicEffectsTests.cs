/*
 * Runs the item effects and reads the result off the objects themselves: alpha, active flag,
 * enabled flag and counters. Each test builds its own host through Make, which returns after the
 * first frame, then calls an effect and steps the host, because the fades and timed locks only
 * progress as time is stepped. Fade tests work on an extra image made by Spot; lock and reset
 * tests use the fixture's own item. The using declarations dispose each host at the end of its
 * test.
 */
using Piccolo.Engine;
using Piccolo.Game.DragDrop;
using static Piccolo.Game.Tests.DragDrop.DragFixture;

namespace Piccolo.Game.Tests.DragDrop;

/// <summary>The item effects, on the small drag scene.</summary>
public sealed class BasicEffectsTests
{
    /// <summary>
    /// The active flag is set before the component is added, so with active false the effects
    /// component joins an object that is already hidden, and the effect under test has to show it
    /// first.
    /// </summary>
    private static BasicEffects_Other Spot(Transform canvas, string name, bool active)
    {
        var spot = Ui.Image(canvas, name, null, 0, 200, 80, 80).GameObject;
        spot.SetActive(active);
        return spot.AddComponent<BasicEffects_Other>();
    }

    [Fact]
    public void Soft_disappear_on_a_hidden_object_shows_it_fades_it_out_and_puts_it_away_opaque()
    {
        BasicEffects_Other? spot = null;
        // Make invokes the layout callback while it starts the host, so spot is assigned by the
        // time Make returns; that is why the null-forgiving uses below hold.
        using var f = Make(layout: c => spot = Spot(c, "Spot", active: false));
        var image = spot!.GetComponent<Image>()!;
        spot.Effect_SoftDisappear(0.05f);
        Assert.True(spot.GameObject.ActiveSelf);
        Assert.Contains("SpotCSoftDissapear", f.Log);
        // A loss of 0.05 per 0.02 s physics step takes 20 steps, or 0.4 s. At 0.2 s the fade is
        // about half way, and the next 0.3 s carries it past its end.
        f.Host.StepSeconds(0.2f);
        Assert.InRange(image.Color.A, 0.01f, 0.99f);
        // Twenty physics steps of 0.05.
        f.Host.StepSeconds(0.3f);
        Assert.False(spot.GameObject.ActiveSelf);
        Assert.Equal(new Color(1f, 1f, 1f, 1f), image.Color);
    }

    [Fact]
    public void Fading_in_what_is_already_opaque_changes_nothing_and_fading_out_keeps_it_shown()
    {
        BasicEffects_Other? spot = null;
        using var f = Make(layout: c => spot = Spot(c, "Spot", active: true));
        var image = spot!.GetComponent<Image>()!;
        spot.Effect_FadeIn(0.1f);
        f.Host.StepSeconds(0.5f);
        Assert.Equal(1f, image.Color.A);
        // At 0.25 a step, alpha reaches zero after four steps, about 0.08 s. The check allows a
        // value below zero, and unlike the soft disappearance the object must stay active.
        spot.Effect_FadeOut(0.25f);
        f.Host.StepSeconds(0.5f);
        Assert.True(image.Color.A <= 0f);
        Assert.True(spot.GameObject.ActiveSelf);
    }

    [Fact]
    public void An_item_finished_while_it_may_not_be_dragged_stays_locked()
    {
        using var f = Make(targets: new TargetSpec(150, 0, EEffectTriggerEnum.OnEnter));
        var effects = f.Item.GetComponent<BasicEffects_Other>()!;
        effects.Effect_NotDragableForPeriodOfTime(2f);
        Assert.False(f.Item.Enabled);
        f.CarryTo(150, 0);
        Assert.True(Vector2Near(At(ItemPlace.X, ItemPlace.Y), f.ItemAt), "a locked item does not move");
        // The locked item cannot reach its target, so the test finishes it directly. The 2.2 s
        // that follow outlast the 2 s lock, whose expiry must not enable a finished item.
        f.Item.ItemDone();
        f.Host.StepSeconds(2.2f);
        Assert.False(f.Item.Enabled);

        // One not finished is free again afterwards.
        using var g = Make();
        g.Item.GetComponent<BasicEffects_Other>()!.Effect_NotDragableForPeriodOfTime(1f);
        g.Host.StepSeconds(1.1f);
        Assert.True(g.Item.Enabled);
    }

    [Fact]
    public void Switching_an_item_off_locks_it_as_it_is_and_on_again_starts_its_work_afresh()
    {
        // Two counted targets keep the item unfinished after the first one is done, so there is
        // partial progress to preserve on switching off and to clear on switching on.
        using var f = Make(targets: [new TargetSpec(150, 200, EEffectTriggerEnum.OnStay, Period: 0.2f), new TargetSpec(150, -250, EEffectTriggerEnum.OnStay, Period: 0.2f)]);
        var effects = f.Item.GetComponent<BasicEffects_Other>()!;
        f.CarryTo(150, 200);
        f.Host.StepSeconds(0.5f);
        f.Driver.Release();
        Assert.Equal(1, f.Item.targetsDone);
        var bar = f.Bar.FillAmount;

        effects.Effect_EnableDragableItem(false);
        Assert.False(f.Item.isDraggable);
        Assert.False(f.Item.GetComponent<Collider2D>()!.Enabled);
        Assert.Equal(1, f.Item.targetsDone);
        Assert.Equal(bar, f.Bar.FillAmount);

        effects.Effect_EnableDragableItem(true);
        Assert.True(f.Item.isDraggable);
        Assert.True(f.Item.GetComponent<Collider2D>()!.Enabled);
        Assert.Equal(0, f.Item.targetsDone);
        Assert.Equal(0f, f.Bar.FillAmount);
        Assert.All(f.Targets, t => Assert.False(t.targetDone));
        Assert.All(f.Targets, t => Assert.Equal(0f, t.timer));
        // Targets[0] is the one that had been finished; its collider must be on for the item to be
        // able to work it again.
        Assert.True(f.Targets[0].GetComponent<Collider2D>()!.Enabled);
    }

    [Fact]
    public void The_animator_counter_goes_up_by_one_a_call()
    {
        using var f = Make();
        // The Animator joins after the scene's first frame, so the effect must cope with one that
        // was not there at the start.
        var animator = f.Item.GameObject.AddComponent<Animator>();
        var effects = f.Item.GetComponent<BasicEffects_Other>()!;
        for (var i = 0; i < 3; i++)
        {
            effects.IncreaseAnimatorCounter();
        }
        Assert.Equal(3, animator.GetInteger("Counter"));
        Assert.Equal(3, effects.tempAnimCounter);
    }

    [Fact]
    public void Soft_appear_shows_a_hidden_object_from_clear_to_opaque_in_steps_of_its_amount()
    {
        BasicEffects_Other? spot = null;
        using var f = Make(layout: c => spot = Spot(c, "Spot", active: false));
        var image = spot!.GetComponent<Image>()!;
        // A tinted, partly clear colour shows that the effect replaces the whole colour with clear
        // white instead of continuing from the current alpha.
        image.Color = new Color(0.2f, 0.4f, 0.6f, 0.7f);
        spot.Effect_SoftAppear(0.05f);
        Assert.True(spot.GameObject.ActiveSelf);
        Assert.Equal(new Color(1f, 1f, 1f, 0f), image.Color);
        // Ten physics steps of 0.05, give or take the one of the frame it began in.
        f.Host.StepSeconds(0.2f);
        Assert.InRange(image.Color.A, 0.44f, 0.56f);
        f.Host.StepSeconds(0.3f);
        // Twenty steps, 0.4 s, reach opaque and 0.5 s have passed by now. The upper bound leaves
        // room for one step of 0.05 beyond 1.
        Assert.InRange(image.Color.A, 1f, 1.05f);
        Assert.True(spot.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The third case goes from 0.1 down by 0.3 to -0.2, so the alpha is not clamped at zero.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f, 0.2f, 0.7f)]
    [InlineData(false, 0.5f, 0.2f, 0.3f)]
    [InlineData(false, 0.1f, 0.3f, -0.2f)]
    public void Fading_by_an_amount_moves_the_alpha_once_by_that_much(bool fadeIn, float alpha, float by, float after)
    {
        BasicEffects_Other? spot = null;
        using var f = Make(layout: c => spot = Spot(c, "Spot", active: true));
        var image = spot!.GetComponent<Image>()!;
        image.Color = Color.White.WithAlpha(alpha);
        if (fadeIn)
        {
            spot.Effect_FadeInByAmmount(by);
        }
        else
        {
            spot.Effect_FadeOutByAmmount(by);
        }
        // Ten physics steps pass here, so an amount applied on every step instead of once would
        // miss the expected value by far.
        f.Host.StepSeconds(0.2f);
        Assert.Equal(after, image.Color.A, 4);
    }

    private static bool Vector2Near(System.Numerics.Vector2 a, System.Numerics.Vector2 b) => System.Numerics.Vector2.Distance(a, b) < 0.01f;
}
