namespace Piccolo.Engine.Tests;

/// <summary>One object drawn alone, as a picture of it is made: its own list, the frame's left as it was.</summary>
public sealed class DrawListOfTests
{
    [Fact]
    public void An_object_and_its_children_are_drawn_alone_with_masks_of_their_own_and_the_frame_list_is_untouched()
    {
        GameObject? alone = null;
        using var host = TestHost.Create(_ =>
        {
            var canvas = Ui.Canvas();
            var outside = Ui.Image(canvas.Transform, "Outside", null, 0, 0, 100, 100);
            outside.GameObject.AddComponent<Mask>();
            Ui.Image(outside.Transform, "Clipped", null, 0, 0, 50, 50);
            alone = Ui.Image(canvas.Transform, "Alone", null, 200, 0, 100, 100).GameObject;
            alone.AddComponent<Mask>();
            Ui.Image(alone.Transform, "Inside", null, 0, 0, 40, 40);
            Ui.Image(alone.Transform, "Hidden", null, 0, 0, 40, 40).GameObject.SetActive(false);
        });
        host.Step();
        var frame = host.BuildDrawList();
        var (items, masks) = (frame.Items.Count, frame.Masks.Count);

        var view = new RectF(-1, -1, 2, 2);
        var list = host.BuildDrawListOf(alone!.Transform, view, Color.White);

        Assert.Equal(view, list.View);
        Assert.Equal(Color.White, list.Background);
        // The mask's own picture, then what it clips: the first mask of this list, not the frame's second.
        Assert.Equal([-1, 0], list.Items.Select(i => i.Mask));
        Assert.Single(list.Masks);
        Assert.NotSame(frame, list);
        Assert.Equal((items, masks), (frame.Items.Count, frame.Masks.Count));
        Assert.Equal(items, host.BuildDrawList().Items.Count);
    }
}
