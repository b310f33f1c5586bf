/*
 * Checks the game's pictures by their pixels and by their entries in the book. The tests share one
 * book, s_book, except the one that paints everything, which makes its own so that the failures it
 * reads come from that run. PaintOne gives a fresh picture and can hand back reports, while Get
 * returns the book's sprite. Pixels take four bytes each, red, green, blue and alpha, so the loops
 * move on by four.
 */
using System.Reflection;
using Piccolo.Engine;
using Piccolo.Engine.Skia;
using Piccolo.Game.Content.Art;

namespace Piccolo.Game.Tests.Art;

public class ArtBookTests
{
    private static readonly PictureBook s_book = ArtBook.Create();

    /// <summary>
    /// Makes one case per picture, in ordinal order so that the list does not depend on the culture
    /// or on the book's own order.
    /// </summary>
    public static TheoryData<string> AllIds()
    {
        var data = new TheoryData<string>();
        foreach (var id in ArtBook.Create().Ids.OrderBy(i => i, StringComparer.Ordinal))
        {
            data.Add(id);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(AllIds))]
    public void Every_picture_paints_real_art_at_its_logical_size(string id)
    {
        var entry = s_book.Entries.Single(e => e.Id == id);
        var reports = new List<string>();

        var sprite = PictureBook.PaintOne(entry, 1f, reports.Add);

        Assert.Empty(reports);
        // Size is in logical units and does not grow with Detail: an entry 90 wide with a Detail
        // of 2 keeps a size of 90 while its texture is 180 wide.
        Assert.Equal(new System.Numerics.Vector2(entry.Width, entry.Height), sprite.Size);
        // Small pictures the game enlarges are painted finer.
        Assert.Equal((int)MathF.Ceiling(entry.Width * entry.Detail), sprite.Texture.Width);
        Assert.Equal((int)MathF.Ceiling(entry.Height * entry.Detail), sprite.Texture.Height);
        var px = sprite.Texture.Pixels;
        var opaque = 0;
        var colours = new HashSet<uint>();
        for (var i = 0; i < px.Length; i += 4)
        {
            if (px[i + 3] > 200)
            {
                opaque++;
                // Only the top four bits of each channel are kept, packed into 12 bits, so near
                // shades count as one colour: 0x81 and 0x8F both become 8.
                colours.Add((uint)((px[i] >> 4) | ((px[i + 1] >> 4) << 4) | ((px[i + 2] >> 4) << 8)));
            }
        }
        // Small things may sit in a roomy canvas; an empty or nearly empty one is a fault.
        Assert.True(opaque > px.Length / 4 / 100, $"{id}: only {opaque} solid pixels");
        // Masks are one flat white silhouette by design.
        if (!id.StartsWith("mask_", StringComparison.Ordinal))
        {
            Assert.True(colours.Count >= 4, $"{id}: only {colours.Count} colours");
        }
        // The placeholder is a magenta field; real art never is.
        var magenta = 0;
        for (var i = 0; i < px.Length; i += 4)
        {
            if (px[i] == 255 && px[i + 1] == 0 && px[i + 2] == 255)
            {
                magenta++;
            }
        }
        // In a picture of 100 by 100 the magenta pixels must stay below 1,000, so art may hold a
        // little of that colour.
        Assert.True(magenta < px.Length / 4 / 10, $"{id} looks like the placeholder");
        // The span points into the texture's native block: the texture must outlive its last read.
        GC.KeepAlive(sprite);
    }

    [Fact]
    public void Every_id_constant_names_a_picture_in_the_book()
    {
        // IsLiteral picks the constants and leaves out static readonly fields, which have no raw
        // constant value to read.
        var ids = typeof(ArtIds).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string))
            .Select(f => (Name: f.Name, Id: (string)f.GetRawConstantValue()!))
            .ToList();

        // An empty list would pass the checks below without testing anything.
        Assert.NotEmpty(ids);
        Assert.All(ids, x => Assert.True(s_book.Contains(x.Id), $"ArtIds.{x.Name} = '{x.Id}' is not in the book"));
        Assert.Equal(ids.Count, ids.Select(x => x.Id).Distinct().Count());
    }

    [Fact]
    public void Painting_the_whole_book_reports_no_failure()
    {
        var book = ArtBook.Create();
        var reports = new List<string>();

        // The list is locked because List does not stand being added to from several threads at
        // once.
        book.PaintAll(1f, r => { lock (reports) { reports.Add(r); } });

        Assert.Empty(book.Failed);
        Assert.Empty(reports);
    }

    [Theory]
    [InlineData(ArtIds.TransitionOverlay)]
    [InlineData(ArtIds.KitchenPattern)]
    public void Full_screen_pieces_cover_every_pixel(string id)
    {
        var sprite = s_book.Get(id);
        var px = sprite.Texture.Pixels;
        // Starting at 3 visits just the alpha bytes, and i / 4 turns the byte offset back into a
        // pixel number.
        for (var i = 3; i < px.Length; i += 4)
        {
            Assert.True(px[i] == 255, $"{id} has a see-through pixel at {i / 4}");
        }
    }

    [Theory]
    [InlineData(ArtIds.Hand)]
    [InlineData(ArtIds.HandPressed)]
    public void The_hand_touches_with_its_fingertip_at_the_pivot(string id)
    {
        var sprite = PictureBook.PaintOne(s_book.Entries.Single(e => e.Id == id), 1f, null);
        var tex = sprite.Texture;
        // Pivot runs from the bottom-left, as the texture rows do.
        var tipX = sprite.Pivot.X * tex.Width;
        var tipY = sprite.Pivot.Y * tex.Height;
        // The finger runs from the tip down and to the right, i.e. towards +x and -y here.
        var along = new System.Numerics.Vector2(MathF.Sin(32f * MathF.PI / 180f), -MathF.Cos(32f * MathF.PI / 180f));

        // The direction has length 1, about (0.53, -0.85), so the factors are distances in texture
        // pixels: 10 and 30 lie on the finger, while 6 the other way lies past the tip and must be
        // clear.
        Assert.True(Alpha(tex, tipX + (along.X * 10f), tipY + (along.Y * 10f)) > 0.9f, "no finger just inside the tip");
        Assert.True(Alpha(tex, tipX + (along.X * 30f), tipY + (along.Y * 30f)) > 0.9f, "no finger along its length");
        Assert.True(Alpha(tex, tipX - (along.X * 6f), tipY - (along.Y * 6f)) < 0.1f, "the glove reaches beyond its fingertip");
    }

    [Fact]
    public void The_sound_off_mark_lies_exactly_over_the_sound_button()
    {
        var button = s_book.Entries.Single(e => e.Id == ArtIds.ButtonSound);
        var mark = s_book.Entries.Single(e => e.Id == ArtIds.SoundOffMark);

        // With equal size and pivot both pictures cover the same area when placed at the same
        // point; a change to one alone would shift the mark.
        Assert.Equal((button.Width, button.Height, button.Pivot), (mark.Width, mark.Height, mark.Pivot));
    }

    [Fact]
    public void Buttons_are_big_enough_to_tap()
    {
        var buttons = s_book.Entries.Where(e => e.Id.StartsWith("shared/button_", StringComparison.Ordinal)).ToList();

        // The count catches a changed id prefix, which would leave the size check with few buttons
        // or none.
        Assert.True(buttons.Count >= 10);
        Assert.All(buttons, b => Assert.True(b.Width >= 90 && b.Height >= 90, $"{b.Id} is {b.Width}x{b.Height}"));
    }

    [Fact]
    public void The_art_sheet_shows_every_picture()
    {
        // The fresh name keeps test runs at the same time from sharing a file, and the finally
        // block removes it even when an assert fails.
        var path = Path.Combine(Path.GetTempPath(), $"piccolo-sheet-{Guid.NewGuid():N}.png");
        try
        {
            var count = ArtSheet.Write(path, s_book);

            Assert.Equal(s_book.Entries.Count, count);
            var bytes = File.ReadAllBytes(path);
            Assert.True(bytes.Length > 10_000);
            Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], bytes[..4]);
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// Cuts the coordinates to whole pixels and clamps them, so a sample beyond the texture reads
    /// its nearest edge pixel.
    /// </summary>
    private static float Alpha(Texture2D tex, float x, float y) =>
        tex.GetPixel(Math.Clamp((int)x, 0, tex.Width - 1), Math.Clamp((int)y, 0, tex.Height - 1)).A;
}
