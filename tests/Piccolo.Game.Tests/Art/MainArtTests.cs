/*
 * Checks that the moods of a customer share one canvas size and pivot, so swapping them does not
 * shift the figure, and that they differ visibly from idle. Paint turns an entry into raw bytes
 * and fails the test on a painting error.
 */
using System.Numerics;
using Piccolo.Engine.Skia;
using Piccolo.Game.Content.Art;

namespace Piccolo.Game.Tests.Art;

public class MainArtTests
{
    public static TheoryData<string> Customers() => [.. ArtIds.CustomerKeys];

    [Theory]
    [MemberData(nameof(Customers))]
    public void Every_mood_of_a_customer_stands_on_its_bottom_centre_and_looks_different_from_idle(string key)
    {
        var book = ArtBook.Create();
        var idle = Paint(book, ArtIds.Character(key, "idle"));
        // Skips idle, which must stay first in the list: compared with itself it would show no
        // change and fail.
        foreach (var mood in ArtIds.CustomerMoods.Skip(1))
        {
            var id = ArtIds.Character(key, mood);
            var entry = Assert.Single(book.Entries, e => e.Id == id);
            Assert.Equal(new Vector2(0.5f, 0f), entry.Pivot);
            Assert.Equal((420, 560), (entry.Width, entry.Height));

            var pixels = Paint(book, id);
            var changed = 0;
            for (var i = 0; i < pixels.Length; i += 4)
            {
                // Sums the three colour differences and ignores alpha: 20 + 20 + 20 = 60 is not a
                // change, 61 is.
                if (Math.Abs(pixels[i] - idle[i]) + Math.Abs(pixels[i + 1] - idle[i + 1]) + Math.Abs(pixels[i + 2] - idle[i + 2]) > 60)
                {
                    changed++;
                }
            }
            // A mood must change the face or the pose visibly, not just a few pixels.
            Assert.True(changed > pixels.Length / 4 / 50, $"{id} differs from idle in only {changed} pixels");
        }
    }

    private static byte[] Paint(PictureBook book, string id)
    {
        var entry = book.Entries.Single(e => e.Id == id);
        var failed = new System.Collections.Concurrent.ConcurrentDictionary<string, string>();
        var sprite = PictureBook.PaintOne(entry, 1f, null, failed);
        Assert.Empty(failed);
        return sprite.Texture.ToTopDownRgba();
    }
}
