namespace Piccolo.Game.Content.Art;

/// <summary>Ids of the parents' pictures: their button, the gate's keys, the corner's rows, the break.</summary>
public static partial class ArtIds
{
    /// <summary>The small grey-blue gear on the counter's wall that opens the gate.</summary>
    public const string ParentsButton = "parents/button";
    /// <summary>The gate's and the corner's tall panel (same look as the pop-ups).</summary>
    public const string ParentsPanel = "parents/panel";
    /// <summary>One setting's tile in the corner: its picture, its word and its control sit on it.</summary>
    public const string ParentsTile = "parents/tile";
    /// <summary>A blank keypad key; its figure is written on it.</summary>
    public const string ParentsKey = "parents/key";
    /// <summary>The box the typed answer shows in.</summary>
    public const string ParentsAnswerBox = "parents/answer_box";
    public const string ParentsMinus = "parents/minus";
    public const string ParentsPlus = "parents/plus";
    public const string ParentsSwitchOn = "parents/switch_on";
    public const string ParentsSwitchOff = "parents/switch_off";
    /// <summary>The ring that fills round a button while it is held.</summary>
    public const string ParentsHoldRing = "parents/hold_ring";
    /// <summary>The cook asleep in his chair, for the break screen.</summary>
    public const string ParentsSleepingCook = "parents/sleeping_cook";
    /// <summary>A soft night sky with a moon, over the counter during the break.</summary>
    public const string ParentsNight = "parents/night";

    public const string ParentsIconMusic = "parents/icon_music";
    public const string ParentsIconEffects = "parents/icon_effects";
    public const string ParentsIconAdverts = "parents/icon_adverts";
    public const string ParentsIconHints = "parents/icon_hints";
    public const string ParentsIconClock = "parents/icon_clock";
    public const string ParentsIconWindow = "parents/icon_window";
    public const string ParentsIconHold = "parents/icon_hold";
    public const string ParentsIconUnlocks = "parents/icon_unlocks";
    public const string ParentsIconFolder = "parents/icon_folder";
    public const string ParentsIconOneTap = "parents/icon_one_tap";
    public const string ParentsIconAlbum = "parents/icon_album";
    public const string ParentsIconLeave = "parents/icon_leave";
}
