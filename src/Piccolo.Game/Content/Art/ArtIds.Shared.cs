namespace Piccolo.Game.Content.Art;

/// <summary>Ids of the pictures every scene uses: the hand, buttons, pop-ups, the overlay, badges.</summary>
public static partial class ArtIds
{
    /// <summary>The tutorial glove; its pivot is the tip of the index finger.</summary>
    public const string Hand = "shared/hand";
    /// <summary>The glove pressing down; same size and fingertip as <see cref="Hand"/>.</summary>
    public const string HandPressed = "shared/hand_pressed";

    public const string ButtonPlay = "shared/button_play";
    public const string ButtonHome = "shared/button_home";
    public const string ButtonBack = "shared/button_back";
    public const string ButtonForward = "shared/button_forward";
    public const string ButtonSound = "shared/button_sound";
    /// <summary>A slash laid over <see cref="ButtonSound"/> when the sound is off; same size.</summary>
    public const string SoundOffMark = "shared/sound_off_mark";
    public const string ButtonPrivacy = "shared/button_privacy";
    public const string ButtonRate = "shared/button_rate";
    public const string ButtonClose = "shared/button_close";
    public const string ButtonYes = "shared/button_yes";
    public const string ButtonNo = "shared/button_no";

    public const string PopupFrame = "shared/popup_frame";
    public const string TransitionOverlay = "shared/transition_overlay";
    /// <summary>Tileable soft kitchen tiles, painted beside the game view.</summary>
    public const string KitchenPattern = "shared/kitchen_pattern";

    public const string SliderTrack = "shared/slider_track";
    public const string SliderFill = "shared/slider_fill";
    public const string SliderHandle = "shared/slider_handle";

    public const string Tick = "shared/tick";
    public const string LockBadge = "shared/lock_badge";
    public const string Star = "shared/star";
    public const string Sparkle = "shared/sparkle";

    /// <summary>The order ticket's paper, in a top corner of every making step.</summary>
    public const string OrderTicket = "shared/order_ticket";

    /// <summary>The baking degree in pictures: one flame (light baked) and two (hard baked).</summary>
    public const string BakedLight = "shared/baked_light";
    public const string BakedHard = "shared/baked_hard";

    /// <summary>The picture of a baking degree; none for "not baked".</summary>
    public static string? Baked(Core.BakedOption degree) => degree switch
    {
        Core.BakedOption.light => BakedLight,
        Core.BakedOption.hard => BakedHard,
        _ => null,
    };
}
