/*
 * Plays the delivery from the judging to the next customer's ring. DeliveryHost supplies an order
 * and a matching pizza, which a test may spoil in one point to get the unhappy answer. The tests
 * then step the host until a log line, an active object or a scene appears, and check positions,
 * sounds and the order of log lines at that moment. Time limits on the waits make a stuck delivery
 * fail.
 */
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Content.Sound;
using Piccolo.Game.Flow;
using Piccolo.Game.Scenes.Delivery;
using Piccolo.Game.Scenes.Main;
using Piccolo.Game.Tests.Main;
using Piccolo.Game.Core;

namespace Piccolo.Game.Tests.Delivery;

/// <summary>The delivery played through the headless host, with a pizza record filled in by each test.</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class DeliverySceneTests
{
    /// <summary>
    /// Constants, as InlineData arguments and the "is" pattern below require.
    /// </summary>
    private const string Happy = DeliveryLines.Happy;
    private const string Unhappy = DeliveryLines.Unhappy;

    /// <summary>
    /// The last check line differs because judging ends at the first failure: a wrong dough ends it
    /// at once, while a matching pizza gets as far as the sauce.
    /// </summary>
    [Theory]
    [InlineData(false, Happy, CoreLines.SauceRight)]
    [InlineData(true, Unhappy, CoreLines.DoughWrong)]
    public void The_pizza_is_judged_once_before_the_cook_walks_and_its_lines_come_before_the_first_Delivery(bool wrongDough, string verdict, string lastCheck)
    {
        var order = DeliveryHost.Order();
        // Read after DeliveryHost.Order, which prepares the scene host before it uses the shared
        // catalogues. The order takes dough 0, so dough 1 is a wrong one.
        var other = Piccolo.Game.Core.Catalogues.Shared!.Doughs.testa[1];
        using var host = DeliveryHost.Open(order, DeliveryHost.MadeFor(order, p => { if (wrongDough) { p.dough = other; } }));
        var c = host.Controller();
        var markerA = host.At(c.startPosOfDeliveryChar);

        // Waiting ends as soon as the verdict is logged, so the position check below sees the cook
        // at that moment and not later in the walk.
        Assert.True(host.StepUntil(() => host.Memory.Lines.Contains(verdict), 10f));
        // Judged with the pizza in the hands and the cook still at marker A.
        DeliveryHost.Same(markerA, host.At(c.deliveryChar));
        Assert.True(host.StepUntil(host.Pressable, 20f));

        var lines = host.Memory.Lines.ToList();
        var firstDelivery = lines.IndexOf(DeliveryLines.Delivery);
        // The lower bound of 0 rejects the -1 that IndexOf gives for a missing line. Together
        // these checks ask for the order Pizza, last check, verdict, Delivery.
        Assert.InRange(lines.IndexOf(DeliveryLines.Pizza), 0, lines.IndexOf(lastCheck) - 1);
        // Counting both verdicts together also catches a second judging that came out the other
        // way.
        Assert.Equal(1, lines.Count(l => l is Happy or Unhappy));
        Assert.InRange(lines.IndexOf(lastCheck), 0, lines.IndexOf(verdict) - 1);
        Assert.Equal(lines.IndexOf(verdict) + 1, firstDelivery);
        // By now the cook stands where the customer stood at the start.
        DeliveryHost.Same(host.At(c.startPosOfCharacter), host.At(c.deliveryChar));
        Assert.Equal(!wrongDough, c.happyWithPizza);
        Assert.Empty(host.Exceptions);
    }

    [Theory]
    [InlineData(true, 0, 1)]
    [InlineData(true, 2, 5)]
    [InlineData(false, 1, 3)]
    [InlineData(false, 3, 9)]
    public void The_customer_who_ordered_answers_with_a_picture_and_the_sentence_of_the_same_index(bool satisfied, int customer, int seed)
    {
        var order = DeliveryHost.Order();
        // The order asks for a heart, so a star is enough to fail the judging.
        using var host = DeliveryHost.Open(order, DeliveryHost.MadeFor(order, p => { if (!satisfied) { p.shape = Piccolo.Game.Core.Shapes.star; } }), customer, seed);
        var c = host.Controller();
        host.Step();
        Assert.Equal(CustomerTemplates.All[customer].Name, c.Character!.Name);
        DeliveryHost.Same(host.At(c.startPosOfCharacter), host.At(c.Character));

        Assert.True(host.StepUntil(() => host.Active(DeliveryLayout.CloudPath), 20f));
        var cc = c.Character.GetComponent<CharController>()!;
        var cloud = c.dialogCloud!.Transform;
        var picture = cloud.GetChild(0).GameObject.GetComponent<Image>()!.Sprite;
        var sentence = cloud.GetChild(1).GameObject.GetComponent<Text>()!.Content;
        // One index serves both lists, so the picture and the sentence must come from the same
        // place in them.
        Assert.Same((satisfied ? cc.reactionsHappy : cc.reactionsUnhappy)[cc.index], picture);
        Assert.Equal((satisfied ? cc.reactionsHappytxt : cc.reactionsUnhappytxt)[cc.index], sentence);
        // The customer has stepped forward to marker A, and the jingle of the answer plays.
        DeliveryHost.Same(host.At(c.startPosOfDeliveryChar), host.At(c.Character));
        // Exactly one start of the right jingle and none of the other, so a repeated or mixed
        // answer fails.
        Assert.Equal(1, host.Plays(satisfied ? SoundIds.Happy : SoundIds.Unhappy));
        Assert.Equal(0, host.Plays(satisfied ? SoundIds.Unhappy : SoundIds.Happy));
        Assert.Equal(satisfied, c.Character.GetComponent<Animator>()!.GetBool("happy"));
    }

    [Fact]
    public void The_button_works_only_once_it_has_slid_in_and_only_once_then_the_next_customer_rings_after_2_s_without_the_title()
    {
        var order = DeliveryHost.Order();
        using var host = DeliveryHost.Open(order, DeliveryHost.MadeFor(order));
        var c = host.Controller();
        // As in every real run, the counter has been visited before this delivery.
        GlobalVariables.mainsceneloaded = true;

        // Pressed while the customer is still answering and while it slides in: nothing happens.
        Assert.True(host.StepUntil(() => host.Active(DeliveryLayout.CloudPath), 20f));
        host.Driver.Tap(DeliveryLayout.ButtonFacePath);
        Assert.True(host.StepUntil(() => !host.Active(DeliveryLayout.CloudPath), 5f));
        host.StepSeconds(3f);
        // The cloud has been gone for 3 s, yet the button must still refuse; this makes the next
        // tap a press that comes too early.
        Assert.False(host.Pressable());
        host.Driver.Tap(DeliveryLayout.ButtonFacePath);
        // Covers both early taps: neither may sound a click or ask for another order.
        Assert.Equal(0, host.Plays(SoundIds.Click1));
        Assert.False(GlobalVariables.takeAnotherOrder);

        Assert.True(host.StepUntil(host.Pressable, 5f));
        host.Driver.Tap(DeliveryLayout.ButtonFacePath);
        // Checked without a step in between, so the tap itself must lock the button.
        Assert.False(host.Pressable());
        host.StepSeconds(0.5f);
        host.Driver.Tap(DeliveryLayout.ButtonFacePath);
        // Calls the controller directly, past the button's own lock, so the method must ignore a
        // repeat as well. The single click counted below covers both repeats.
        c.takeAnotherOrder();

        Assert.True(host.StepUntil(() => host.Scenes.Active.Name == SceneNames.Transition, 6f));
        Assert.Equal(1, host.Plays(SoundIds.Click1));
        Assert.True(host.StepUntil(() => host.Scenes.Active.Name == SceneNames.Main, 3f));
        // Taken before the next step, so that step counts towards the 2 s wait.
        var opened = host.Time.TimeAsDouble;
        host.Step();
        Assert.False(host.Active(Paths.Logo));
        Assert.False(host.Active(Paths.Play));
        Assert.True(host.StepUntil(host.Ringing, 3f));
        // The margin around 2 s allows for the ring being noticed only at whole steps.
        Assert.InRange(host.Time.TimeAsDouble - opened, 1.95, 2.1);
        Assert.Empty(host.Exceptions);
    }
}
