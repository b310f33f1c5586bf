namespace Piccolo.Game.Album;

/// <summary>
/// One delivered pizza in the album: its picture's file name (inside the album folder), when it
/// was delivered, the customer's key ("mia", "leo", …), whether they were happy, and the order
/// it answered, in words.
/// </summary>
public sealed record AlbumEntry(string File, DateTime Delivered, string Customer, bool Happy, string Order);
