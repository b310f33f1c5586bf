using Piccolo.Game.Core;

namespace Piccolo.Game.Scenes.Album;

/// <summary>
/// How the counter was left for the album, so Home brings the child back to the same place: the
/// title if it was showing, else the counter waiting for the phone, as after a delivery.
/// </summary>
public static class AlbumTrip
{
    /// <summary>The album was opened from the title (before play was pressed).</summary>
    public static bool FromTitle { get; private set; }

    private static int? s_customer;

    static AlbumTrip() => GameStatics.Add(() => (FromTitle, s_customer) = (false, null));

    /// <summary>The counter is left for the album: its customer is kept for the way back.</summary>
    public static void Leave(bool fromTitle, int customer) => (FromTitle, s_customer) = (fromTitle, customer);

    /// <summary>The customer to bring back (once), or null when the counter was not left for the album.</summary>
    public static int? TakeCustomer()
    {
        var c = s_customer;
        s_customer = null;
        return c;
    }
}
