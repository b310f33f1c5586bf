namespace Piccolo.Game.Scenes.Bowl;

/// <summary>The log lines of the bowl code both bowl steps share, word for word.</summary>
public static class BowlLines
{
    public const string EnteredBowl = "ENTERED IN BOWL";
    public const string PourAnimations = "Animacije sipaj";
    public const string SamePictures = "ISTE SLIKE";
    public const string DoughFilled = "FILLBOWLANDPREPARENEXT DOUGH";
    public const string SaltPepperFinished = "salt_pepper_finished";
    public const string ClickSalt = "Click salt";
    public const string ClickCut = "Click cut";

    // The ingredient hand and the ladle's hand.
    public const string WaitFor1Sec = "waitFor1sec";
    public const string ShowTutorial = "SHOWTUTORIAL";
    public const string ClickTutorial = "Click tut";
    public const string StartDragSaltPepper = "startDragSaltPepper";
    public const string StartDragSaltPepperAgain = "startDragSaltPepper222";
    public const string SaltPepperTutorial = "salt_pep tut";
    public const string Circling = "Circling";
    public const string LadleBegins = "Pocinje";
}
