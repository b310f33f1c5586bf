using System.Numerics;

namespace Piccolo.Engine.Tests;

/// <summary>The canvas is the game's: whatever a host is given, the UI and the pointer measure in it.</summary>
public class CanvasTests
{
    [Fact]
    public void The_ui_root_the_view_and_the_pointer_follow_the_canvas_the_host_was_given()
    {
        GameObject? root = null;
        var scenes = new SceneBuildList().Add("Wide", _ => root = Ui.Canvas());
        using var host = new GameHost(new HostOptions { Canvas = new(1000, 500), Scenes = scenes });
        host.Start();
        host.Step();

        // 500 reference pixels fill the 10 world units of the view's height.
        Assert.Equal(new Vector2(1000, 500), root!.Transform.Size);
        Assert.Equal(1f / 50f, root.Transform.LocalScale.X);
        Assert.Equal(2f, host.Camera.Aspect);
        Assert.Equal(new Vector2(10, 5), InputDriver.CanvasToWorld(1000, 500));

        host.Driver.MoveTo(InputDriver.CanvasToWorld(250, 125));
        Assert.Equal(new Vector2(250, 125), host.Input.PointerCanvas);
    }

    [Theory]
    [InlineData(0, 1024)]
    [InlineData(768, -1)]
    [InlineData(float.NaN, 1024)]
    public void A_canvas_without_a_width_and_a_height_is_refused(float width, float height) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new GameHost(new HostOptions { Canvas = new(width, height), Scenes = new SceneBuildList() }));
}
