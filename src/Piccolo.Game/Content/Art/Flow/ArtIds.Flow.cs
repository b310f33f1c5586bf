namespace Piccolo.Game.Content.Art;

/// <summary>Ids of the start-up, transition and advert pictures.</summary>
public static partial class ArtIds
{
    /// <summary>The studio card shown first: a chef's hat, sparkles and the studio name.</summary>
    public const string IntroCard = "flow/intro_card";

    /// <summary>The splash picture: the game's title over a big happy pizza.</summary>
    public const string SplashTitle = "flow/splash_title";
    /// <summary>A puff of steam to rise in a loop above the splash pizza.</summary>
    public const string SplashSteam = "flow/splash_steam";
    /// <summary>A tomato to bounce in a loop beside the splash pizza.</summary>
    public const string SplashTomato = "flow/splash_tomato";

    /// <summary>The short card between two making steps.</summary>
    public const string TransitionCard = "flow/transition_card";

    /// <summary>The full-screen house advert for the game itself.</summary>
    public const string HouseAd = "flow/house_ad";

    /// <summary>The three frames of the rewarded clip: a dancing slice, played in a loop.</summary>
    public const string VideoFrame1 = "flow/video_frame_1";
    public const string VideoFrame2 = "flow/video_frame_2";
    public const string VideoFrame3 = "flow/video_frame_3";
    /// <summary>A round badge with an empty middle for the seconds left of the clip.</summary>
    public const string VideoCountdown = "flow/video_countdown";
}
