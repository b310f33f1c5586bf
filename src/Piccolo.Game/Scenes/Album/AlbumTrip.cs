using Piccolo.Game.Core;

namespace Piccolo.Game.Scenes.Album;

/// <summary>
/// How the counter was left for the album, so Home brings the child back to the same place: the
/// title if it was showing, else the counter waiting for the phone, as after a delivery.
/// </summary>
public static class AlbumTrip
{
    /// <summary>The album was opened from the title (before play was pressed).</summary>
    public static bool FromTitle { get; set; }

    static AlbumTrip() => GameStatics.Add(() => FromTitle = false);
}
