/*
 * Draws one scene twice, first over the bottom the renderer has kept and then with UseUnderlay
 * off, and compares the two captures byte by byte. A warm-up loop moves just the last item until
 * the items beneath it are kept, and then one named change is made before the captures. The
 * renderer belongs to the shared window fixture, so the switch is put back even when an assertion
 * fails.
 */
using System.Numerics;

namespace Piccolo.Engine.Raylib.Tests;

/// <summary>A frame drawn over its kept still bottom shows what the frame drawn whole shows, whatever changed.</summary>
[Collection(WindowCollection.Name)]
public class UnderlayTests(WindowFixture fixture)
{
    [SkippableTheory]
    [InlineData("nothing")]
    [InlineData("a bottom item moved")]
    [InlineData("a bottom picture repainted")]
    [InlineData("a bottom item tinted")]
    [InlineData("a bottom item gone")]
    [InlineData("the background")]
    public void A_frame_over_the_kept_bottom_looks_as_one_drawn_whole(string change)
    {
        var platform = fixture.Require();
        var renderer = platform.Renderer;
        var list = Pictures.Scene();
        var spark = Pictures.Disc(new Color(1f, 0.9f, 0.3f), 32);
        // Added last, so it is drawn on top and Move can find it as the last item whatever happens
        // below it.
        list.Items.Add(Pictures.Item(spark, Pictures.Quad(Vector2.Zero, new Vector2(1f, 1f))));
        try
        {
            // Only the top moves: after a couple of frames the unmasked items under it are kept.
            for (var i = 0; i < 4; i++)
            {
                Move(list, i);
                renderer.Render(list);
            }
            // Without this check the comparison could pass with nothing kept at all, comparing two
            // frames drawn whole.
            Assert.True(renderer.UnderlayItems >= 3, $"kept {renderer.UnderlayItems}");

            Change(list, change);
            Move(list, 4);
            var kept = renderer.RenderAndCapture(list).ToTopDownRgba();
            renderer.UseUnderlay = false;
            var whole = renderer.RenderAndCapture(list).ToTopDownRgba();

            var difference = MeanDifference(kept, whole);
            Assert.True(difference < 0.002, $"mean difference {difference:P2} after '{change}'");
        }
        finally
        {
            renderer.UseUnderlay = true;
        }
    }

    /// <summary>
    /// Indexing from the end still finds the spark after an item below is removed. Frame 0 puts it
    /// at x = -2 and frame 4 at x = 0.
    /// </summary>
    private static void Move(DrawList list, int frame) =>
        list.Items[^1] = list.Items[^1] with { Transform = Pictures.Quad(new Vector2(-2f + (0.5f * frame), 3.5f), new Vector2(1f, 1f)) };

    private static void Change(DrawList list, string change)
    {
        switch (change)
        {
            case "a bottom item moved":
                list.Items[1] = list.Items[1] with { Transform = Pictures.Quad(new Vector2(0.5f, -1.5f), new Vector2(2.5f, 2.5f)) };
                break;
            case "a bottom picture repainted":
                var checker = list.Items[0].Texture;
                checker.Fill(new Color(0.1f, 0.8f, 0.2f));
                checker.MarkDirty();
                break;
            case "a bottom item tinted":
                list.Items[2] = list.Items[2] with { Tint = new Color(0.2f, 0.2f, 0.9f) };
                break;
            case "a bottom item gone":
                list.Items.RemoveAt(1);
                break;
            case "the background":
                list.Background = new Color(0.3f, 0.1f, 0.4f);
                break;
        }
    }

    /// <summary>
    /// Gives the mean as a share of the full byte range: one level off everywhere is 1 / 255, about
    /// 0.0039, which already fails the 0.002 limit.
    /// </summary>
    private static double MeanDifference(byte[] a, byte[] b)
    {
        Assert.Equal(a.Length, b.Length);
        long sum = 0;
        for (var i = 0; i < a.Length; i++)
        {
            sum += Math.Abs(a[i] - b[i]);
        }
        return sum / (double)a.Length / 255.0;
    }
}
