using Piccolo.Game.Content.Art;
using Piccolo.Game.Content.Sound;

namespace Piccolo;

/// <summary>The art and sound sheets: every picture on one PNG, every sound as a WAV.</summary>
internal static class Sheets
{
    public static int WriteArt(string path)
    {
        var book = ArtBook.Book;
        book.PaintAll(2f, Console.Error.WriteLine);
        ArtSheet.Write(path, book);
        Console.WriteLine($"Art sheet: {book.Ids.Count()} pictures written to {path}");
        return 0;
    }

    public static int WriteSounds(string dir)
    {
        SoundSheet.WriteAll(dir);
        Console.WriteLine($"Sound sheet: {SoundBook.Clips.Count} sounds written to {dir}");
        return 0;
    }
}
