namespace Piccolo.Game.Content.Art;

/// <summary>Picture ids of the dough scene.</summary>
public static partial class ArtIds
{
    // Ingredients standing on the table.
    public const string IngFlourTable = "ing_flour_table";
    public const string IngWaterTable = "ing_water_table";
    public const string IngYeastTable = "ing_yeast_table";
    public const string IngSaltTable = "ing_salt_table";
    public const string IngOliveOilTable = "ing_olive_oil_table";
    public const string IngMilkTable = "ing_milk_table";
    public const string IngSugarTable = "ing_sugar_table";
    public const string IngEggTable = "ing_egg_table";

    // What the bowl holds once an ingredient is in (same frame as the bowl, neutral, tinted by the dough colour).
    public const string IngFlourBowl = "ing_flour_bowl";
    public const string IngWaterBowl = "ing_water_bowl";
    public const string IngYeastBowl = "ing_yeast_bowl";
    public const string IngSaltBowl = "ing_salt_bowl";
    public const string IngOliveOilBowl = "ing_olive_oil_bowl";
    public const string IngMilkBowl = "ing_milk_bowl";
    public const string IngSugarBowl = "ing_sugar_bowl";
    public const string IngEggBowl = "ing_egg_bowl";

    // Pouring effects, played by the pouring animations.
    public const string PourFlourCloud = "pour_flour_cloud";
    public const string PourWaterStream = "pour_water_stream";
    public const string PourMilkStream = "pour_milk_stream";
    public const string PourOilStream = "pour_oil_stream";
    public const string PourEggCrack = "pour_egg_crack";
    public const string PourGrains = "pour_grains";

    // The bowl: front body and, drawn behind the content, its back rim and inside.
    public const string Bowl = "bowl";
    public const string BowlBack = "bowl_back";

    // Stirring: lumpy to smooth, then the ball; the rolled sheet.
    public const string DoughMix1 = "dough_mix_1";
    public const string DoughMix2 = "dough_mix_2";
    public const string DoughMix3 = "dough_mix_3";
    public const string DoughMix4 = "dough_mix_4";
    public const string DoughBall = "dough_ball";
    public const string DoughStretched = "dough_stretched";

    // Dough names as lettering.
    public const string DoughNameClassic = "dough_name_classic";
    public const string DoughNameWholegrain = "dough_name_wholegrain";
    public const string DoughNameGolden = "dough_name_golden";

    // Shapes cut from the sheet, and their masks (same outline, white).
    public const string ShapeCircle = "shape_circle";
    public const string ShapeStar = "shape_star";
    public const string ShapeHeart = "shape_heart";
    public const string ShapeHeptagram = "shape_heptagram";
    public const string MaskCircle = "mask_circle";
    public const string MaskStar = "mask_star";
    public const string MaskHeart = "mask_heart";
    public const string MaskHeptagram = "mask_heptagram";

    // Tools and backdrop.
    public const string Ladle = "ladle";
    public const string RollingPin = "rolling_pin";
    public const string TableWood = "table_wood";
    public const string KitchenWall = "kitchen_wall";
    public const string DoughChooseFrame = "dough_choose_frame";
    public const string ShapeChooseFrame = "shape_choose_frame";
}
