using Piccolo.Game.Core;

namespace Piccolo.Game.Content.Art;

/// <summary>Picture ids of the oven and the seasoning shelf.</summary>
public static partial class ArtIds
{
    // The oven: its body (control panel, cavity with the heater rods, the drawer), the glass door.
    public const string OvenBody = "baking/oven_body";
    public const string OvenDoor = "baking/oven_door";

    // The timer dial and its two hands; all three share one frame and turn about its centre.
    public const string OvenDial = "baking/oven_dial";
    public const string DialSetHand = "baking/dial_set_hand";
    public const string DialRunHand = "baking/dial_run_hand";
    public const string ClockPlate = "baking/clock_plate";

    public const string TemperatureKnob = "baking/temperature_knob";
    public const string HeatersKnob = "baking/heaters_knob";
    public const string HeaterIconTop = "baking/heater_icon_top";
    public const string HeaterIconBottom = "baking/heater_icon_bottom";
    public const string HeaterIconFan = "baking/heater_icon_fan";
    public const string HeaterGlowTop = "baking/heater_glow_top";
    public const string HeaterGlowBottom = "baking/heater_glow_bottom";
    public const string HeaterGlowFan = "baking/heater_glow_fan";

    public const string LampOn = "baking/lamp_on";
    public const string LampOff = "baking/lamp_off";
    public const string StartButton = "baking/start_button";

    // The seasoning panel.
    public const string SpiceShelf = "baking/spice_shelf";
    public const string ShelfLabel = "baking/shelf_label";

    /// <summary>The pizza base of a shape after the oven: light or hard baked (neutral, tinted by the dough colour).</summary>
    public static string BakedShape(Shapes shape, bool hard) => $"baking/{shape}_{(hard ? "hard" : "light")}";
}
