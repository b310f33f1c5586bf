namespace Piccolo.Game.Content.Art;

/// <summary>Ids of the counter, order, order book, customer and delivery pictures.</summary>
public static partial class ArtIds
{
    public const string MainCounterBg = "main_counter_bg";
    public const string MainLogo = "main_logo";
    public const string MainLogoShine = "main_logo_shine";
    public const string PhoneBase = "phone_base";
    public const string PhoneHandset = "phone_handset";
    public const string PhoneRingWave = "phone_ring_wave";
    public const string OrderCloud = "order_cloud";
    public const string OrderAccept = "order_accept";
    public const string OrderBookButton = "order_book_button";
    public const string OrderBookPanel = "order_book_panel";
    public const string DeliverBg = "deliver_bg";
    public const string PizzaBox = "pizza_box";

    /// <summary>The cook who carries the pizza to the customer; hands held out in front at about (210, 470) from the top.</summary>
    public const string DeliverChef = "deliver_chef";

    /// <summary>The customer keys used in the picture ids, in catalogue order.</summary>
    public static readonly string[] CustomerKeys = ["mia", "leo", "rosa", "sam"];

    /// <summary>The mood suffixes every customer has: idle, three happy and three unhappy.</summary>
    public static readonly string[] CustomerMoods = ["idle", "happy_1", "happy_2", "happy_3", "unhappy_1", "unhappy_2", "unhappy_3"];

    /// <summary>The id of a customer picture, e.g. Character("mia", "happy_2").</summary>
    public static string Character(string key, string mood) => $"char_{key}_{mood}";

    public const string CharMiaIdle = "char_mia_idle";
    public const string CharMiaHappy1 = "char_mia_happy_1";
    public const string CharMiaHappy2 = "char_mia_happy_2";
    public const string CharMiaHappy3 = "char_mia_happy_3";
    public const string CharMiaUnhappy1 = "char_mia_unhappy_1";
    public const string CharMiaUnhappy2 = "char_mia_unhappy_2";
    public const string CharMiaUnhappy3 = "char_mia_unhappy_3";

    public const string CharLeoIdle = "char_leo_idle";
    public const string CharLeoHappy1 = "char_leo_happy_1";
    public const string CharLeoHappy2 = "char_leo_happy_2";
    public const string CharLeoHappy3 = "char_leo_happy_3";
    public const string CharLeoUnhappy1 = "char_leo_unhappy_1";
    public const string CharLeoUnhappy2 = "char_leo_unhappy_2";
    public const string CharLeoUnhappy3 = "char_leo_unhappy_3";

    public const string CharRosaIdle = "char_rosa_idle";
    public const string CharRosaHappy1 = "char_rosa_happy_1";
    public const string CharRosaHappy2 = "char_rosa_happy_2";
    public const string CharRosaHappy3 = "char_rosa_happy_3";
    public const string CharRosaUnhappy1 = "char_rosa_unhappy_1";
    public const string CharRosaUnhappy2 = "char_rosa_unhappy_2";
    public const string CharRosaUnhappy3 = "char_rosa_unhappy_3";

    public const string CharSamIdle = "char_sam_idle";
    public const string CharSamHappy1 = "char_sam_happy_1";
    public const string CharSamHappy2 = "char_sam_happy_2";
    public const string CharSamHappy3 = "char_sam_happy_3";
    public const string CharSamUnhappy1 = "char_sam_unhappy_1";
    public const string CharSamUnhappy2 = "char_sam_unhappy_2";
    public const string CharSamUnhappy3 = "char_sam_unhappy_3";
}
