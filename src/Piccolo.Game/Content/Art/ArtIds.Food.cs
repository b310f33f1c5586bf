/*
 * Names the food pictures twice over: as constants for code that knows the food when it is
 * written, and through methods that build the same string from a food's name at run time. The two
 * meet only by spelling, family prefix, then name, then state, so a renamed constant value must
 * keep the pattern or the methods will yield a different id. The ids are plain keys with no
 * picture data; ArtBook.Get looks a sprite up by such a key. The class is partial, so a member
 * name used here cannot be used again in its other parts.
 */
namespace Piccolo.Game.Content.Art;

public static partial class ArtIds
{
    // Cheeses
    public const string CheeseMozzarellaMenu = "cheese_mozzarella_menu";
    /// <summary>
    /// CheesePiece("mozzarella") gives this same string. Cheeses have a menu and a piece id but no
    /// baked one, unlike the toppings below.
    /// </summary>
    public const string CheeseMozzarellaPiece = "cheese_mozzarella_piece";
    public const string CheeseCheddarMenu = "cheese_cheddar_menu";
    public const string CheeseCheddarPiece = "cheese_cheddar_piece";
    public const string CheeseParmesanMenu = "cheese_parmesan_menu";
    public const string CheeseParmesanPiece = "cheese_parmesan_piece";
    public const string CheeseFetaMenu = "cheese_feta_menu";
    public const string CheeseFetaPiece = "cheese_feta_piece";
    public const string CheeseGorgonzolaMenu = "cheese_gorgonzola_menu";
    public const string CheeseGorgonzolaPiece = "cheese_gorgonzola_piece";
    public const string CheeseEmmentalMenu = "cheese_emmental_menu";
    public const string CheeseEmmentalPiece = "cheese_emmental_piece";

    // Toppings: meat and eggs
    public const string ToppingEggMenu = "topping_egg_menu";
    public const string ToppingEggPiece = "topping_egg_piece";
    /// <summary>
    /// Toppings come in threes, menu, piece and baked, so a new topping needs all three ids for
    /// ToppingMenu, ToppingPiece and ToppingBaked to match a constant whatever its state.
    /// </summary>
    public const string ToppingEggBaked = "topping_egg_baked";
    public const string ToppingSalamiMenu = "topping_salami_menu";
    public const string ToppingSalamiPiece = "topping_salami_piece";
    public const string ToppingSalamiBaked = "topping_salami_baked";
    public const string ToppingHamMenu = "topping_ham_menu";
    public const string ToppingHamPiece = "topping_ham_piece";
    public const string ToppingHamBaked = "topping_ham_baked";
    public const string ToppingBaconMenu = "topping_bacon_menu";
    public const string ToppingBaconPiece = "topping_bacon_piece";
    public const string ToppingBaconBaked = "topping_bacon_baked";
    public const string ToppingSausageMenu = "topping_sausage_menu";
    public const string ToppingSausagePiece = "topping_sausage_piece";
    public const string ToppingSausageBaked = "topping_sausage_baked";

    // Toppings: vegetables
    public const string ToppingMushroomMenu = "topping_mushroom_menu";
    public const string ToppingMushroomPiece = "topping_mushroom_piece";
    public const string ToppingMushroomBaked = "topping_mushroom_baked";
    public const string ToppingOliveMenu = "topping_olive_menu";
    public const string ToppingOlivePiece = "topping_olive_piece";
    public const string ToppingOliveBaked = "topping_olive_baked";
    public const string ToppingCornMenu = "topping_corn_menu";
    public const string ToppingCornPiece = "topping_corn_piece";
    public const string ToppingCornBaked = "topping_corn_baked";
    public const string ToppingOnionMenu = "topping_onion_menu";
    public const string ToppingOnionPiece = "topping_onion_piece";
    public const string ToppingOnionBaked = "topping_onion_baked";
    public const string ToppingTomatoMenu = "topping_tomato_menu";
    public const string ToppingTomatoPiece = "topping_tomato_piece";
    public const string ToppingTomatoBaked = "topping_tomato_baked";

    // Toppings: seafood
    public const string ToppingTunaMenu = "topping_tuna_menu";
    public const string ToppingTunaPiece = "topping_tuna_piece";
    public const string ToppingTunaBaked = "topping_tuna_baked";
    public const string ToppingShrimpMenu = "topping_shrimp_menu";
    public const string ToppingShrimpPiece = "topping_shrimp_piece";
    public const string ToppingShrimpBaked = "topping_shrimp_baked";
    public const string ToppingAnchovyMenu = "topping_anchovy_menu";
    public const string ToppingAnchovyPiece = "topping_anchovy_piece";
    public const string ToppingAnchovyBaked = "topping_anchovy_baked";
    public const string ToppingMusselMenu = "topping_mussel_menu";
    public const string ToppingMusselPiece = "topping_mussel_piece";
    public const string ToppingMusselBaked = "topping_mussel_baked";

    // Seasonings
    public const string SeasoningOreganoJar = "seasoning_oregano_jar";
    /// <summary>
    /// Seasonings pair a jar with a piece: the jar takes the place of the menu id, and there is no
    /// baked form.
    /// </summary>
    public const string SeasoningOreganoPiece = "seasoning_oregano_piece";
    public const string SeasoningBasilJar = "seasoning_basil_jar";
    public const string SeasoningBasilPiece = "seasoning_basil_piece";
    public const string SeasoningChiliJar = "seasoning_chili_jar";
    public const string SeasoningChiliPiece = "seasoning_chili_piece";
    public const string SeasoningParsleyJar = "seasoning_parsley_jar";
    public const string SeasoningParsleyPiece = "seasoning_parsley_piece";
    public const string SeasoningRosemaryJar = "seasoning_rosemary_jar";
    public const string SeasoningRosemaryPiece = "seasoning_rosemary_piece";
    public const string SeasoningThymeJar = "seasoning_thyme_jar";
    public const string SeasoningThymePiece = "seasoning_thyme_piece";

    // Sauce ingredients
    public const string SauceTomatoTable = "sauce_tomato_table";
    /// <summary>
    /// Sauce ingredients have no building method here, so their suffixes need not follow one
    /// pattern. Tomato and garlic go through table, cut and piece.
    /// </summary>
    public const string SauceTomatoCut = "sauce_tomato_cut";
    public const string SauceTomatoPiece = "sauce_tomato_piece";
    public const string SauceGarlicTable = "sauce_garlic_table";
    public const string SauceGarlicCut = "sauce_garlic_cut";
    public const string SauceGarlicPiece = "sauce_garlic_piece";
    public const string SauceWaterTable = "sauce_water_table";
    /// <summary>
    /// Water, oregano and oil have a bowl id where tomato and garlic have cut and piece.
    /// </summary>
    public const string SauceWaterBowl = "sauce_water_bowl";
    /// <summary>
    /// Separate from the seasoning of the same name: the prefix keeps sauce_oregano_table apart
    /// from seasoning_oregano_jar.
    /// </summary>
    public const string SauceOreganoTable = "sauce_oregano_table";
    public const string SauceOreganoBowl = "sauce_oregano_bowl";
    public const string SauceOilTable = "sauce_oil_table";
    public const string SauceOilBowl = "sauce_oil_bowl";
    /// <summary>
    /// Salt and pepper have a single id each, for the mill.
    /// </summary>
    public const string SauceSaltMill = "sauce_salt_mill";
    public const string SaucePepperMill = "sauce_pepper_mill";
    public const string SauceBowlRed = "sauce_bowl_red";

    /// <summary>Menu icon of a cheese by its catalogue name.</summary>
    public static string CheeseMenu(string name) => $"cheese_{name}_menu";

    /// <summary>A cheese piece on the pizza by the cheese's catalogue name.</summary>
    public static string CheesePiece(string name) => $"cheese_{name}_piece";

    /// <summary>
    /// Puts the name in unchanged and unchecked, so case and spelling count: "egg" gives
    /// topping_egg_menu, equal to ToppingEggMenu, while "Egg" gives topping_Egg_menu, which no
    /// constant here holds.
    /// </summary>
    public static string ToppingMenu(string name) => $"topping_{name}_menu";

    /// <summary>
    /// The topping before the oven; ToppingBaked takes the same name, so going from raw to baked
    /// changes only the suffix, as from topping_ham_piece to topping_ham_baked.
    /// </summary>
    public static string ToppingPiece(string name) => $"topping_{name}_piece";

    /// <summary>The topping piece after the oven.</summary>
    public static string ToppingBaked(string name) => $"topping_{name}_baked";

    /// <summary>The jar of a seasoning on the shelf.</summary>
    public static string SeasoningJar(string name) => $"seasoning_{name}_jar";

    /// <summary>
    /// Takes the same name as SeasoningJar: "basil" gives seasoning_basil_piece. A null or empty
    /// name does not throw but leaves a gap, seasoning__piece, which matches no constant here.
    /// </summary>
    public static string SeasoningPiece(string name) => $"seasoning_{name}_piece";
}
