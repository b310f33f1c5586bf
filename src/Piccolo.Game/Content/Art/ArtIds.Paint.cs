namespace Piccolo.Game.Content.Art;

/// <summary>Picture ids of the sauce painting scene.</summary>
public static partial class ArtIds
{
    public const string PaintSauceBowl = "paint_sauce_bowl";
    public const string PaintStream1 = "paint_stream_1";
    public const string PaintStream2 = "paint_stream_2";
    public const string PaintStream3 = "paint_stream_3";

    /// <summary>Tomato sauce with herbs, seamless when tiled: the painting brush lays it down.</summary>
    public const string SaucePattern = "sauce_pattern";

    public const string PaintPlate = "paint_plate";
}
