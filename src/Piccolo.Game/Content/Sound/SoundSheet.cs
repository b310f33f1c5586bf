namespace Piccolo.Game.Content.Sound;

/// <summary>Writes every clip of the sound book as "&lt;id&gt;.wav", to listen to them outside the game.</summary>
public static class SoundSheet
{
    /// <summary>Creates <paramref name="dir"/> if needed and returns the files written, in id order.</summary>
    public static IReadOnlyList<string> WriteAll(string dir)
    {
        if (string.IsNullOrWhiteSpace(dir))
        {
            throw new ArgumentException("the sound sheet needs a folder to write to", nameof(dir));
        }
        Directory.CreateDirectory(dir);
        var written = new List<string>();
        foreach (var id in SoundIds.All)
        {
            var path = Path.Combine(dir, id + ".wav");
            WavWriter.Write(path, SoundBook.Get(id));
            written.Add(path);
        }
        return written;
    }
}
