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
            Assert.Equal(1, host.Memory.Lines.Count(l => l == DragLines.ItemDone(tool)));
            Assert.True(GameObject.Find($"Canvas/Content/{tool}Check") is { ActiveSelf: true }, $"{tool}: no check mark");
        }
        Assert.Equal(5, host.Memory.Lines.Count(l => l == DragLines.TargetDone));
        Assert.True(GameObject.Find("Main Camera")!.GetComponent<PlaygroundScene>()!.AllDone);
        for (var i = 0; i < PlaygroundLayout.SpillPlaces.Length; i++)
        {
            Assert.True(GameObject.Find($"Canvas/Content/Spill{i}")!.GetComponent<Image>()!.Color.A <= 0.01f, $"spill {i} is still there");
        }
        // The peel stays in the oven; the sponge and the spoon are back on the shelf.
        var peel = GameObject.Find(PlaygroundLayout.OvenDoorPath + "/Peel");
        Assert.NotNull(peel);
        Assert.Equal(0f, peel.Transform.LocalPosition.Length(), 2);
        Assert.Equal(90f, GameObject.Find(PlaygroundLayout.SpoonPath)!.Transform.LocalRotation, 2);
        Assert.Empty(host.Exceptions);
    }

    [Fact]
    public void Home_leads_to_the_counter()
    {
        using var host = SceneHost.Open(SceneNames.Playground, new SceneStart { Settle = 0.5f });
        host.Driver.Tap("Canvas/HomeBtn");
        Assert.True(host.StepUntil(() => host.Scenes.Active.Name == SceneNames.Main, 3f));
        Assert.Empty(host.Exceptions);
    }
}
