namespace Piccolo.Game.Content.Art;

/// <summary>Ids of the album's pictures.</summary>
public static partial class ArtIds
{
    /// <summary>The wooden table the album's pages lie on (the whole view).</summary>
    public const string AlbumTable = "album/table";
    /// <summary>A plate a kept pizza lies on.</summary>
    public const string AlbumPlate = "album/plate";
    /// <summary>The empty album: an empty plate with a friendly face.</summary>
    public const string AlbumEmptyPlate = "album/empty_plate";
    /// <summary>The album on the counter's shelf: a photo book with a pizza on its cover.</summary>
    public const string AlbumBook = "album/book";
    /// <summary>The card behind one pizza shown large.</summary>
    public const string AlbumCard = "album/card";
    /// <summary>A small calendar leaf the day of a delivery is written on.</summary>
    public const string AlbumDay = "album/day";
    /// <summary>A page dot under the pages (filled for the page shown).</summary>
    public const string AlbumDot = "album/dot";
    public const string AlbumDotOn = "album/dot_on";
}
