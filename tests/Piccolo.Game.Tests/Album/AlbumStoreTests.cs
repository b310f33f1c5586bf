/*
 * Exercises AlbumStore and AlbumWriter on real files in a temporary folder that each test gets
 * from AlbumFixture. The usual course is to fill the album, disturb the folder or keep one more
 * pizza, then open another store on the same folder and compare its entries and log lines. Flush
 * has to come before the files are read, because Keep leaves the writing to a writer. Filled
 * clears the log, so the lines asserted belong to what the test did afterwards.
 */
using Piccolo.Game.Album;

namespace Piccolo.Game.Tests.Album;

/// <summary>The album's files: kept in order, at most 200, readable whenever the writer stops, and never harmed by what it cannot read.</summary>
public sealed class AlbumStoreTests
{
    [Fact]
    public void Pizzas_come_back_in_order_with_what_was_kept_about_them()
    {
        var f = new AlbumFixture();
        f.Filled(3);

        var again = f.Open();
        Assert.Equal(["order 0", "order 1", "order 2"], again.Entries.Select(e => e.Order));
        // The fixture makes even numbers happy, hence true, false, true for 0, 1 and 2.
        Assert.Equal([true, false, true], again.Entries.Select(e => e.Happy));
        Assert.Equal(AlbumFixture.Day.AddMinutes(2), again.Entries[2].Delivered);
        Assert.Equal(AlbumFixture.Picture(2), again.Picture(again.Entries[2])!.ToTopDownRgba());
        Assert.DoesNotContain(f.Lines, l => l.Contains("skipped", StringComparison.Ordinal));
    }

    [Fact]
    public void Past_200_pizzas_the_oldest_go_first_with_their_pictures()
    {
        var f = new AlbumFixture();
        // Three more than the limit are kept, so orders 0, 1 and 2 are pushed out and order 3
        // becomes the oldest. The picture count below shows that their files went too, not just
        // their entries.
        var store = f.Filled(AlbumStore.MaxPizzas + 3);

        Assert.Equal(AlbumStore.MaxPizzas, store.Entries.Count);
        Assert.Equal("order 3", store.Entries[0].Order);
        var again = f.Open();
        Assert.Equal(store.Entries.Select(e => e.File), again.Entries.Select(e => e.File));
        Assert.Equal(AlbumStore.MaxPizzas, Directory.GetFiles(f.Folder, "*.png").Length);
    }

    /// <summary>The writer stopped after each of its steps (a kill): the album still opens, every pizza it lists shows, at most the new one is lost.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_writer_stopped_after_any_step_leaves_a_readable_album(int steps)
    {
        var f = new AlbumFixture();
        var before = f.Filled(2).Entries.ToList();
        var added = new AlbumEntry("pizza-new.png", AlbumFixture.Day.AddDays(1), "leo", true, "new order");
        // The new pizza pushes the oldest out, as the 201st does.
        var save = AlbumWriter.Save(f.Folder, added.File, () => AlbumPng.Encode(8, 8, AlbumFixture.Picture(200)), [before[1], added], [before[0].File]);
        // Each MoveNext runs the writer up to its next step, so leaving the loop early leaves the
        // folder as the last step taken left it. With 0 steps nothing has been written at all.
        using (var e = save.GetEnumerator())
        {
            for (var i = 0; i < steps; i++)
            {
                Assert.True(e.MoveNext());
            }
        }

        var again = f.Open();
        var files = again.Entries.Select(x => x.File).ToList();
        // Just the whole old list or the whole new one will do; a mix, such as all three pizzas or
        // a single one, fails.
        Assert.True(files.SequenceEqual([before[0].File, before[1].File]) || files.SequenceEqual([before[1].File, added.File]), string.Join(", ", files));
        // After 0 to 3 steps the old list still counts; from the fourth step on the new one does.
        Assert.Equal(steps >= 4, files.Contains(added.File));
        Assert.All(again.Entries, x => Assert.NotNull(again.Picture(x)));
        // Picture drops an entry it cannot read, so the entries are counted again after their
        // pictures have been asked for.
        Assert.Equal(files.Count, again.Entries.Count);
        Assert.DoesNotContain(f.Lines, l => l.Contains("damaged", StringComparison.Ordinal));
    }

    [SkippableFact]
    public void Damaged_missing_foreign_and_linked_files_are_skipped_with_a_line_each_and_kept()
    {
        Skip.If(OperatingSystem.IsWindows(), "links need rights there");
        var f = new AlbumFixture();
        var kept = f.Filled(1).Entries[0];
        // This is a good picture lying beside the folder, so the link and the "../" name both lead
        // to something that would decode. They have to be skipped for where they lead, not for
        // what they hold.
        var outside = Path.Combine(Path.GetDirectoryName(f.Folder)!, "outside.png");
        File.Copy(f.PathOf(kept.File), outside);
        File.WriteAllBytes(f.PathOf("pizza-damaged.png"), [1, 2, 3, 4, 5, 6, 7, 8, 9]);
        File.CreateSymbolicLink(f.PathOf("pizza-link.png"), outside);
        File.WriteAllText(f.PathOf("notes.txt"), "not a pizza");
        // One good name is followed by four that must be skipped: bytes that are no picture, a
        // file that is not there, a link, and a path out of the folder. The text file is left out
        // of the index, so the store can meet it only by looking through the folder.
        var listed = new[] { kept.File, "pizza-damaged.png", "pizza-gone.png", "pizza-link.png", "../outside.png" }
            .Select(n => kept with { File = n }).ToArray();
        File.WriteAllBytes(f.PathOf(AlbumIndex.FileName), AlbumIndex.Write(listed));
        var everything = Directory.GetFileSystemEntries(f.Folder).Order().ToArray();

        var store = f.Open();

        Assert.Equal([kept.File], store.Entries.Select(e => e.File));
        // The order matters here: first the lines for the index's names as listed, then the one
        // for the unlisted file.
        Assert.Equal(
            [
                AlbumLines.SkippedDamaged("pizza-damaged.png"),
                AlbumLines.SkippedMissing("pizza-gone.png"),
                AlbumLines.SkippedLink("pizza-link.png"),
                AlbumLines.SkippedForeign("../outside.png"),
                AlbumLines.SkippedForeign("notes.txt"),
            ],
            f.Lines);
        Assert.Equal(everything, Directory.GetFileSystemEntries(f.Folder).Order().ToArray());
    }

    [SkippableFact]
    public void A_link_left_where_the_writer_puts_its_temp_files_is_replaced_not_written_through()
    {
        Skip.If(OperatingSystem.IsWindows(), "links need rights there");
        var f = new AlbumFixture();
        f.Filled(1);
        var outside = Path.Combine(Path.GetDirectoryName(f.Folder)!, "outside.json");
        File.WriteAllText(outside, "not the album's");
        // The link takes the very path the writer uses for its temporary index. Writing through it
        // would overwrite the file outside, whose text is checked below; the two entries at the
        // end show that the save still went through.
        File.CreateSymbolicLink(f.PathOf(AlbumIndex.FileName + AlbumWriter.TempSuffix), outside);

        var store = f.Open();
        store.Keep(AlbumFixture.Day.AddDays(1), "sam", true, "after", 8, 8, () => AlbumFixture.Picture(7));
        Assert.True(store.Flush(TimeSpan.FromSeconds(10)));

        Assert.Equal("not the album's", File.ReadAllText(outside));
        Assert.Equal(2, f.Open().Entries.Count);
    }

    [Fact]
    public void A_picture_cut_short_is_skipped_when_it_is_shown_and_the_rest_stay()
    {
        var f = new AlbumFixture();
        var entries = f.Filled(2).Entries;
        var path = f.PathOf(entries[0].File);
        var bytes = File.ReadAllBytes(path);
        // The first half keeps the start of the file intact, so the pizza is still listed on
        // opening and the damage shows only when the picture is decoded. That call also drops the
        // entry, which is why the list is compared after it.
        File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);

        var store = f.Open();
        Assert.Null(store.Picture(store.Entries[0]));
        Assert.Equal([entries[1].File], store.Entries.Select(e => e.File));
        Assert.Equal([AlbumLines.SkippedDamaged(entries[0].File)], f.Lines);
        Assert.True(File.Exists(path));
    }

    [Fact]
    public void A_damaged_index_is_kept_aside_and_the_album_starts_afresh()
    {
        var f = new AlbumFixture();
        f.Filled(1);
        File.WriteAllText(f.PathOf(AlbumIndex.FileName), "{ \"pizzas\": [ oops");

        var store = f.Open();
        Assert.Empty(store.Entries);
        var aside = Assert.Single(Directory.GetFiles(f.Folder, AlbumStore.DamagedIndexPrefix + "*"));
        Assert.Equal("{ \"pizzas\": [ oops", File.ReadAllText(aside));
        Assert.Contains(AlbumLines.IndexKeptAside(Path.GetFileName(aside)), f.Lines);

        var letGo = 0;
        // The last argument counts how often the store lets go of the pizza: once after a save,
        // and also once when the album is off.
        store.Keep(AlbumFixture.Day, "sam", true, "after", 8, 8, () => AlbumFixture.Picture(9), () => letGo++);
        Assert.True(store.Flush(TimeSpan.FromSeconds(10)));
        // A single entry means that the pizza from the lost index is not taken up again, though
        // its picture was never removed by the test.
        Assert.Single(f.Open().Entries);
        Assert.Equal(1, letGo);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_turns_the_album_off_with_one_line()
    {
        var f = new AlbumFixture();
        // Where the folder should be there is a file: nothing can be made inside it.
        Directory.CreateDirectory(Path.GetDirectoryName(f.Folder)!);
        File.WriteAllText(f.Folder, "in the way");

        var store = f.Open();
        var (drawn, letGo) = (0, 0);
        // With the album off the drawing function must not run, but the closing callback must, or
        // whoever waits for it would wait forever; hence (0, 1).
        store.Keep(AlbumFixture.Day, "mia", true, "order", 8, 8, () => AlbumFixture.Picture((byte)++drawn), () => letGo++);
        Assert.True(store.Flush(TimeSpan.FromSeconds(10)));

        Assert.True(store.IsOff);
        Assert.Equal((0, 1), (drawn, letGo));
        Assert.Single(f.Lines, l => l.StartsWith("Album: " + f.Folder + " cannot be written", StringComparison.Ordinal));
        Assert.DoesNotContain(f.Lines, l => l.StartsWith("Album: kept", StringComparison.Ordinal));
        Assert.Equal("in the way", File.ReadAllText(f.Folder));
    }

    [Fact]
    public void Emptying_removes_the_album_s_pizzas_and_leaves_other_files()
    {
        var f = new AlbumFixture();
        var store = f.Filled(3);
        File.WriteAllText(f.PathOf("notes.txt"), "mine");

        store.Empty();
        // The files are looked at only after Flush, so a removal still under way cannot upset the
        // result.
        Assert.True(store.Flush(TimeSpan.FromSeconds(10)));

        Assert.Empty(f.Open().Entries);
        Assert.Empty(Directory.GetFiles(f.Folder, "*.png"));
        Assert.True(File.Exists(f.PathOf("notes.txt")));
    }
}
