/*
 * Plays the kitchen playground headless and checks the result in the scene tree, the log lines and
 * the state of components. Each test opens its own host with half a second to settle, acts through
 * the autoplayer or the driver, then reads objects by path. After an autoplayer run the host is
 * made current again before the static GameObject.Find is used. Each test ends by checking that
 * the host recorded no exceptions.
 */
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Content.Autoplay;
using Piccolo.Game.DragDrop;
using Piccolo.Game.Scenes.Playground;

namespace Piccolo.Game.Tests.DragDrop;

/// <summary>The kitchen playground, played through the pointer.</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class PlaygroundTests
{
    [Fact]
    public void The_autoplayer_does_all_three_jobs_with_the_pointer_alone()
    {
        using var host = SceneHost.Open(SceneNames.Playground, new SceneStart { Settle = 0.5f });
        ScenePlayers.RegisterAll();
        new Autoplayer(host, host.Driver).Run();

        host.MakeCurrent();
        foreach (var tool in new[] { "Sponge", "Peel", "Spoon" })
        {
            // Exactly one line per tool: none means the job was not finished, two that it was
            // reported twice.
            Assert.Equal(1, host.Memory.Lines.Count(l => l == DragLines.ItemDone(tool)));
            Assert.True(GameObject.Find($"Canvas/Content/{tool}Check") is { ActiveSelf: true }, $"{tool}: no check mark");
        }
        // Counted over all the tools together, so a missed target and one reported twice both
        // fail.
        Assert.Equal(5, host.Memory.Lines.Count(l => l == DragLines.TargetDone));
        Assert.True(GameObject.Find("Main Camera")!.GetComponent<PlaygroundScene>()!.AllDone);
        // A wiped spill must still be found in the tree: it is gone by its image's alpha, not by
        // being removed.
        for (var i = 0; i < PlaygroundLayout.SpillPlaces.Length; i++)
        {
            Assert.True(GameObject.Find($"Canvas/Content/Spill{i}")!.GetComponent<Image>()!.Color.A <= 0.01f, $"spill {i} is still there");
        }
        // The peel stays in the oven; the sponge and the spoon are back on the shelf.
        var peel = GameObject.Find(PlaygroundLayout.OvenDoorPath + "/Peel");
        Assert.NotNull(peel);
        // No offset from its parent, to two decimals: the peel has snapped into place and was not
        // just dropped nearby.
        Assert.Equal(0f, peel.Transform.LocalPosition.Length(), 2);
        Assert.Equal(90f, GameObject.Find(PlaygroundLayout.SpoonPath)!.Transform.LocalRotation, 2);

        // The flare is drawn over the peel that landed in the oven, not hidden under it.
        var fire = GameObject.Find("Canvas/Content/Oven/Fire")!.Transform;
        // Sibling indexes compare only under one parent, so the fire is set against the object
        // holding the peel, not against the peel itself.
        Assert.True(fire.GetSiblingIndex() > peel.Transform.Parent!.GetSiblingIndex(), "the fire is under the peel");
        Assert.True(fire.GameObject.GetComponent<Image>()!.Color.A >= 1f, "the fire has not flared up");
        // The pot is done: no more steam.
        Assert.False(GameObject.Find("Canvas/Content/Pot/Steam")!.GetComponent<ParticleEmitter>()!.Emitting);
        // The sponge's check mark is clear of the peel in the oven.
        Assert.False(Overlap(GameObject.Find("Canvas/Content/SpongeCheck")!, peel), "the sponge's check mark is under the peel");
        Assert.True(GameObject.Find(PlaygroundLayout.CelebrationPath)!.GetComponent<PlaygroundCelebration>()!.Shown);
        Assert.Empty(host.Exceptions);
    }

    [Fact]
    public void With_all_three_jobs_done_a_party_shows_and_play_again_opens_a_fresh_kitchen()
    {
        using var host = SceneHost.Open(SceneNames.Playground, new SceneStart { Settle = 0.5f });
        // Checked before any job is done, so that finding the party later proves the run brought
        // it.
        Assert.Null(GameObject.Find(PlaygroundLayout.CelebrationPath));
        ScenePlayers.RegisterAll();
        new Autoplayer(host, host.Driver).Run();
        host.MakeCurrent();
        var party = GameObject.Find(PlaygroundLayout.CelebrationPath);
        Assert.NotNull(party);
        // The button is tapped next, so it must have reached full size by the time the autoplayer
        // returns.
        Assert.Equal(Vector3.One, GameObject.Find(PlaygroundLayout.PlayAgainPath)!.Transform.LocalScale);
        Assert.True(GameObject.Find(PlaygroundLayout.CelebrationPath + "/Stars")!.GetComponent<ParticleEmitter>()!.Emitting);

        host.Driver.Tap(PlaygroundLayout.PlayAgainPath);
        // Gives the fresh scene time to open. Objects are looked up again from here on, since
        // those found earlier belong to the kitchen just left.
        host.StepSeconds(0.5f);
        Assert.Null(GameObject.Find(PlaygroundLayout.CelebrationPath));
        Assert.Equal(0, GameObject.Find("Main Camera")!.GetComponent<PlaygroundScene>()!.jobsDone);
        foreach (var tool in new[] { "Sponge", "Peel", "Spoon" })
        {
            // A check mark that is not found counts the same as a hidden one: both come out as
            // false.
            Assert.False(GameObject.Find($"Canvas/Content/{tool}Check")?.ActiveSelf ?? false, $"{tool}: a check mark already");
            Assert.True(GameObject.Find($"Canvas/Content/{tool}")!.GetComponent<ItemDrag>()!.isDraggable);
        }
        Assert.Equal(1f, GameObject.Find("Canvas/Content/Spill0")!.GetComponent<Image>()!.Color.A, 2);
        Assert.Empty(host.Exceptions);
    }

    [Fact]
    public void The_tool_in_the_hand_goes_over_everything_else_on_the_counter()
    {
        using var host = SceneHost.Open(SceneNames.Playground, new SceneStart { Settle = 0.5f });
        var spoon = GameObject.Find(PlaygroundLayout.SpoonPath)!.Transform;
        // The spoon must not start out last among its siblings, or the check after the drag would
        // prove nothing.
        Assert.NotEqual(spoon.Parent!.ChildCount - 1, spoon.GetSiblingIndex());
        // The pointer stays down, so the order is read while the spoon is still held. The goal is
        // (234, 327) on the canvas.
        host.Driver.Drag(PlaygroundLayout.SpoonPath, InputDriver.CanvasToWorld(384 - 150, 512 - 185), 20, release: false);
        Assert.Equal(spoon.Parent!.ChildCount - 1, spoon.GetSiblingIndex());
        host.Driver.Release();
        Assert.Empty(host.Exceptions);
    }

    /// <summary>
    /// Whether the upright boxes around two objects meet. The comparisons are strict, so boxes that
    /// only share an edge, such as 0 to 10 and 10 to 20, do not overlap. Around a turned object the
    /// box is larger than the object, so this can report an overlap where the shapes themselves do
    /// not meet.
    /// </summary>
    private static bool Overlap(GameObject a, GameObject b)
    {
        static (Vector2 Min, Vector2 Max) Box(GameObject go)
        {
            // All four corners are transformed, not just two, because after a rotation any of them
            // can be the outermost. Min and Max then work on X and Y separately.
            var r = go.Transform.LocalRect;
            var corners = new[] { new Vector2(r.X, r.Y), new Vector2(r.XMax, r.Y), new Vector2(r.X, r.YMax), new Vector2(r.XMax, r.YMax) }
                .Select(go.Transform.TransformPoint).ToArray();
            return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }
        var (amin, amax) = Box(a);
        var (bmin, bmax) = Box(b);
        return amin.X < bmax.X && bmin.X < amax.X && amin.Y < bmax.Y && bmin.Y < amax.Y;
    }

    [Fact]
    public void Home_leads_to_the_counter()
    {
        using var host = SceneHost.Open(SceneNames.Playground, new SceneStart { Settle = 0.5f });
        host.Driver.Tap("Canvas/HomeBtn");
        // StepUntil gives up after three seconds, so a home button that leads nowhere fails here
        // instead of hanging.
        Assert.True(host.StepUntil(() => host.Scenes.Active.Name == SceneNames.Main, 3f));
        Assert.Empty(host.Exceptions);
    }
}
