using System.Collections;
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Flow;
using Piccolo.Game.Shell;

namespace Piccolo.Game.Scenes.Main;

/// <summary>The phone: ringing, the pointing hand while nobody answers, and answering it.</summary>
public partial class MainSceneController
{
    /// <summary>The pause after play (or after a delivery) before the phone rings.</summary>
    private IEnumerator waitFor3Sec()
    {
        yield return Wait.Seconds(2f);
        start_stop_Ringing();
        PhoneButton(true);
        StartRoutine(wait7sec());
    }

    /// <summary>Starts the phone ringing, or stops it.</summary>
    public void start_stop_Ringing()
    {
        var ringing = Ringing(phonepart1);
        bool now;
        if (ringing)
        {
            RingSound(false);
            now = false;
        }
        else
        {
            if (SoundManager.soundOn == 1)
            {
                RingSound(true);
            }
            now = true;
        }
        phonepart1?.GetComponent<Animator>()?.SetBool("ringing", now);
        phonepart2?.GetComponent<Animator>()?.SetBool("ringing", now);
    }

    public void startRingingPhone()
    {
        if (playClicked && SoundManager.soundOn == 1)
        {
            RingSound(true);
        }
    }

    public void stopRingingPhone() => RingSound(false);

    /// <summary>The pause before the next hint: the first comes one second after the ringing starts.</summary>
    private IEnumerator wait7sec()
    {
        tutorialForPhone?.SetActive(false);
        var k = counter;
        while (k < 7)
        {
            yield return Wait.Seconds(1f);
            k++;
            counter++;
        }
        counter = 0;
        if (!tutorialDisabled)
        {
            StartRoutine(phoneTutorial());
        }
    }

    /// <summary>One press of the pointing hand on the phone, then the pause again.</summary>
    private IEnumerator phoneTutorial()
    {
        var hand = tutorialForPhone;
        if (hand is null)
        {
            yield break;
        }
        hand.SetActive(true);
        Hints.Say(HandHints.Phone);
        hand.Transform.Position = startPosOfTut;
        var image = hand.GetComponent<Image>();
        var t = 0f;
        while (t < 1f)
        {
            var s = hand.Transform.LocalScale;
            if (t < 0.5f)
            {
                hand.Transform.LocalScale = s - new Vector3(0.01f);
            }
            else if (s.X < 1.03f && s.Y < 1.03f && s.Z < 1.03f)
            {
                hand.Transform.LocalScale = s + new Vector3(0.01f);
            }
            // The glove looks pressed at the bottom of the push.
            if (image is not null)
            {
                image.Sprite = ArtBook.Get(t is > 0.35f and < 0.65f ? ArtIds.HandPressed : ArtIds.Hand);
            }
            t += Time.DeltaTime;
            yield return null;
        }
        StartRoutine(wait7sec());
    }

    public void PhoneTap()
    {
        StepFlow.Click();
        tutorialDisabled = true;
        tutorialForPhone?.SetActive(false);
        PhoneButton(false);
        SetAnimator(phonepart1, false);
        SetAnimator(phonepart2, false);
        start_stop_Ringing();
        SettlePhone();
        if (character?.GetComponent<OnMainSceneScriptForMoveObjects>() is { } cm)
        {
            cm.StartRoutine(cm.moveObjectToScene());
        }
        GetRandomOrder();
        if (orderDialogCloud?.GetComponent<OnMainSceneScriptForMoveObjects>() is { } om)
        {
            om.StartRoutine(om.moveObjectToScene());
        }
    }

    private static bool Ringing(GameObject? part) => part?.GetComponent<Animator>()?.GetBool("ringing") ?? false;

    private void RingSound(bool on)
    {
        if (phonepart1?.GetComponent<AudioSource>() is { } ring)
        {
            ring.Enabled = on;
        }
    }

    private void PhoneButton(bool interactable)
    {
        if (phonepart1?.GetComponent<Engine.Button>() is { } b)
        {
            b.Interactable = interactable;
        }
    }

    private static void SetAnimator(GameObject? part, bool on)
    {
        if (part?.GetComponent<Animator>() is { } a)
        {
            a.Enabled = on;
        }
    }

    // The animations stop wherever they were: hush the waves, and the handset is lifted for a
    // moment as if the child answered, then lies back on its cradle.
    private void SettlePhone()
    {
        phonepart1?.GetComponent<PhoneRest>()?.Settle();
        phonepart2?.GetComponent<PhoneRest>()?.PickUp();
    }
}
