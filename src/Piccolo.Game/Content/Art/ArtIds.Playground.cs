/*
 * String ids under the play/ prefix, added to the partial ArtIds class. The prefix keeps names
 * such as play/oven apart from the other groups' ids, and passing it to ArtSheet.Write limits a
 * contact sheet to these pictures.
 */
namespace Piccolo.Game.Content.Art;

public static partial class ArtIds
{
    public const string PlaySponge = "play/sponge";
    public const string PlaySpill = "play/spill";
    public const string PlayPeel = "play/peel";
    public const string PlayOven = "play/oven";
    public const string PlayOvenFire = "play/oven_fire";
    public const string PlayPot = "play/pot";
    public const string PlaySpoon = "play/spoon";
    public const string PlaySteam = "play/steam";
    public const string PlayGlow = "play/glow";
    public const string PlayShelf = "play/shelf";
    public const string PlayBarTrack = "play/bar_track";
    public const string PlayBarFill = "play/bar_fill";
    public const string PlayAgain = "play/again";
    public const string PlayRosette = "play/rosette";
    public const string PlayRays = "play/rays";
}
