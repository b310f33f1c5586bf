using System.Collections;
using Piccolo.Engine;
using Piccolo.Game.Flow;
using Piccolo.Game.Shell;

namespace Piccolo.Game.Scenes.Delivery;

/// <summary>The delivery step's controller: records the step, uncovers the screen, and leads to the next customer.</summary>
public class DeliverSceneController : Behaviour
{
    protected override void Start()
    {
        SceneArrival.Record();
        SceneArrival.PlayOverlay(TransitionOverlay.Hide);
    }

    /// <summary>Back to the counter for the next customer, with an advert on the way.</summary>
    public void takeAnotherOrder()
    {
        SoundManager.Instance?.Play_ButtonClick();
        GlobalVariables.takeAnotherOrder = true;
        SceneArrival.PlayOverlay(TransitionOverlay.Show);
        StartRoutine(InterstitialAfterHalfSecond());
    }

    private static IEnumerator InterstitialAfterHalfSecond()
    {
        yield return Wait.Seconds(0.5f);
        Admob.GetInstance()?.ShowInterstitialAd();
    }
}
