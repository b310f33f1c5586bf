using System.Collections;
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Flow;
using Piccolo.Game.Shell;

namespace Piccolo.Game.Scenes.Delivery;

/// <summary>
/// The chain of the visit, about 17 seconds: pizza into the hands → judging and the walk →
/// the customer steps forward and answers → steps back and the button slides in. Every move is
/// a straight slide over a two-second routine, its time advanced by the frame time each frame.
/// </summary>
public partial class DeliverSceneController
{
    private const float MoveSeconds = 2f;

    /// <summary>The pizza slides from the counter into the cook's hands; its steam goes near the end.</summary>
    private IEnumerator changePosOfPizzaAndDeliveryChar()
    {
        Log.Write(DeliveryLines.Pizza);
        yield return Wait.Seconds(1f);
        var t = 0f;
        while (t < MoveSeconds)
        {
            // The hands are looked up every frame: they are where the cook stands now.
            Lerp(deliveryPizza, startPosDelPizza, PositionOf(deliveryCharPizzaPos), 1.2f * t);
            t += Time.DeltaTime;
            if (t > 1.8f)
            {
                deliveryPizza?.Transform.Find(SteamName)?.GameObject.SetActive(false);
            }
            yield return null;
        }
        yield return Wait.Seconds(1f);
        StartRoutine(changePosOfDeliveryChar());
    }

    /// <summary>The pizza is judged, then the cook carries it from marker A to marker B.</summary>
    private IEnumerator changePosOfDeliveryChar()
    {
        DeliverOrNot();
        Log.Write(DeliveryLines.Delivery);
        yield return Wait.Seconds(1f);
        CarryPizza();
        var t = 0f;
        while (t < MoveSeconds)
        {
            Log.Write(DeliveryLines.Delivery);
            Lerp(deliveryChar, PositionOf(startPosOfDeliveryChar), PositionOf(startPosOfCharacter), t);
            t += Time.DeltaTime;
            yield return null;
        }
        yield return Wait.Seconds(1f);
        StartRoutine(changePosOfCharacter());
    }

    /// <summary>The customer steps forward from B to A and answers in the cloud.</summary>
    private IEnumerator changePosOfCharacter()
    {
        CarryPizza();
        Log.Write(DeliveryLines.Delivery);
        yield return Wait.Seconds(1f);
        var t = 0f;
        while (t < MoveSeconds)
        {
            Log.Write(DeliveryLines.Delivery);
            Lerp(Character, PositionOf(startPosOfCharacter), PositionOf(startPosOfDeliveryChar), t);
            t += Time.DeltaTime;
            yield return null;
        }
        ShowAnswer();
        KeepInAlbum();
        yield return Wait.Seconds(2f);
        StartRoutine(waitFor2SecAndShowBtn());
    }

    /// <summary>The customer steps back; the button slides from its resting place to the middle and waits to be pressed.</summary>
    private IEnumerator waitFor2SecAndShowBtn()
    {
        dialogCloud?.SetActive(false);
        var t = 0f;
        while (t < MoveSeconds)
        {
            Log.Write(DeliveryLines.Delivery);
            Lerp(Character, PositionOf(startPosOfDeliveryChar), PositionOf(startPosOfCharacter), t);
            t += Time.DeltaTime;
            yield return null;
        }
        var animator = TakeAnotherOrderBtn?.GetComponent<Animator>();
        if (animator is not null)
        {
            animator.Enabled = false;
        }
        t = 0f;
        startPosTakeAnotherOrderBtn = PositionOf(TakeAnotherOrderBtn);
        while (t < MoveSeconds)
        {
            Log.Write(DeliveryLines.Delivery);
            Lerp(TakeAnotherOrderBtn, startPosTakeAnotherOrderBtn, Vector3.Zero, t);
            t += Time.DeltaTime;
            yield return null;
        }
        if (animator is not null)
        {
            animator.Enabled = true;
        }
        if (TakeAnotherOrderBtn?.GetComponent<Button>() is { } button)
        {
            button.Interactable = true;
        }
    }

    /// <summary>The button slides back to its resting place, the screen is covered, and an advert may follow.</summary>
    private IEnumerator waitGotoMainScene()
    {
        if (TakeAnotherOrderBtn?.GetComponent<Animator>() is { } animator)
        {
            animator.Enabled = false;
        }
        var t = 0f;
        while (t < MoveSeconds)
        {
            Lerp(TakeAnotherOrderBtn, Vector3.Zero, startPosTakeAnotherOrderBtn, t);
            t += Time.DeltaTime;
            yield return null;
        }
        StepFlow.Click();
        SceneArrival.PlayOverlay(TransitionOverlay.Show);
        GlobalVariables.takeAnotherOrder = true;
        yield return Wait.Seconds(0.5f);
        Admob.GetInstance()?.ShowInterstitialAd();
    }

    /// <summary>The pizza goes with the cook from now on.</summary>
    private void CarryPizza() => deliveryPizza?.Transform.SetParent(deliveryChar?.Transform);

    /// <summary>The cloud shows a reaction picture and the sentence drawn with it.</summary>
    private void ShowAnswer()
    {
        if (Customer is not { } customer || dialogCloud is not { } cloud)
        {
            return;
        }
        var picture = cloud.Transform.Find(ReactionName)?.GameObject.GetComponent<Image>();
        var text = cloud.Transform.Find(ReactionTextName)?.GameObject.GetComponent<Text>();
        if (happyWithPizza)
        {
            SetPicture(picture, customer.randomFromHappyList());
            cloud.SetActive(true);
            SetText(text, customer.FromHappyListTxt());
            Jingle(happyJingle);
        }
        else
        {
            SetPicture(picture, customer.randomFromUnHappyList());
            cloud.SetActive(true);
            SetText(text, customer.FromUnHappyTxt());
            Jingle(unhappyJingle);
        }
    }

    private static void SetPicture(Image? image, Sprite sprite)
    {
        if (image is not null)
        {
            image.Sprite = sprite;
        }
    }

    private static void SetText(Text? text, string content)
    {
        if (text is not null)
        {
            text.Content = content;
        }
    }
}
