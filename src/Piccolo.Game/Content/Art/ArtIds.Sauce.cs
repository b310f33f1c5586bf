namespace Piccolo.Game.Content.Art;

/// <summary>Pictures of the sauce scene: the cutting board, the knife, the pieces, the mills' handles and streams.</summary>
public static partial class ArtIds
{
    public const string CuttingBoard = "sauce/cutting_board";
    /// <summary>Handle up, blade down; the pivot is the tip of the blade.</summary>
    public const string Knife = "sauce/knife";
    public const string KnifeBlock = "sauce/knife_block";
    /// <summary>A mill's crank; the pivot is its axle, the knob is at the far end.</summary>
    public const string MillHandle = "sauce/mill_handle";
    public const string SaltStream = "sauce/salt_stream";
    public const string PepperStream = "sauce/pepper_stream";
    public const string TomatoFall = "sauce/tomato_fall";
    public const string GarlicFall = "sauce/garlic_fall";
    public const string OreganoFall = "sauce/oregano_fall";
    public const string SauceSwirl2 = "sauce/bowl_swirl_2";
    public const string SauceSwirl3 = "sauce/bowl_swirl_3";

    /// <summary>Piece 1, 2 or 3 (left to right) of a tomato standing on the board; together they make the whole tomato.</summary>
    public static string TomatoPart(int part) => $"sauce/cut_tomato_{part}";

    /// <summary>The same for a tomato lying on its side.</summary>
    public static string TomatoSidePart(int part) => $"sauce/cut_tomato_side_{part}";

    public static string GarlicPart(int part) => $"sauce/cut_garlic_{part}";
}
