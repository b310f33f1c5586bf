using System.Collections;
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Core;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Baking;

public partial class Baking_Seasoning_SceneController
{
    public const string ClockName = "clock";
    public const string DownSideName = "DownSide";
    public const string NotBaked = "not baked";
    public const string LightBaked = "light baked";
    public const string HardBaked = "hard baked";

    /// <summary>Steps from which the pizza is light and hard baked; the dial has twelve.</summary>
    public const int LightFrom = 6;
    public const int HardFrom = 9;
    public const int DialSteps = 12;
    public const float DegreesPerStep = 30f;

    /// <summary>The temperature knob's five positions, one sixth of a turn apart, clockwise.</summary>
    public const int TemperatureStep = 50;
    public const int TemperatureMax = 250;
    public const float DegreesPerTemperature = 60f;

    private bool _lightApplied;
    private bool _hardApplied;

    /// <summary>The temperature knob: one position clockwise; from the last, on round to the first.</summary>
    public void ChangeTemperature()
    {
        StepFlow.Click();
        temperature = temperature < TemperatureMax ? temperature + TemperatureStep : TemperatureStep;
        // The angle comes from the value, so the knob lands on its marks however often it goes round.
        if (temperatureBtn is not null)
        {
            temperatureBtn.Transform.LocalRotation = -DegreesPerTemperature * ((temperature / TemperatureStep) - 1);
        }
    }

    /// <summary>The timer dial: one step further; a full turn comes back to "not baked".</summary>
    public void changeTime()
    {
        StepFlow.Click();
        Log.Write(BakingLines.Timer(timerSet));
        timerSet++;
        if (timerArrowForChange is not null)
        {
            timerArrowForChange.Transform.LocalRotation = -DegreesPerStep * (timerSet % DialSteps);
        }
        if (timerSet >= LightFrom)
        {
            SetClockText(timerSet >= HardFrom ? HardBaked : LightBaked);
        }
        if (timerSet >= DialSteps)
        {
            timerSet = 0;
            SetClockText(NotBaked);
        }
    }

    /// <summary>The start button: bakes when the timer reaches at least light baking and the oven is not running.</summary>
    public void startTime()
    {
        if (!timeStarted && timerSet < LightFrom && startTimeBtn is not null)
        {
            // No time set yet: the start shakes its head and the dial is shown at once.
            TouchAnswers.NotYet(startTimeBtn);
            Nudge.Failed();
        }
        if (timeStarted || timerSet < LightFrom)
        {
            return;
        }
        StepFlow.Click();
        lamp?.SetActive(false);
        if (indexOfPoss < heatersImages.Count)
        {
            heatersImages[indexOfPoss].Enabled = true;
        }
        StartRoutine(timeStart());
        if (startTimeBtn is not null)
        {
            startTimeBtn.Transform.LocalRotation -= 15f;
        }
    }

    /// <summary>The bake: the clock hand runs one step every 1.3 s; the pizza turns light at step 6 and hard at step 9.</summary>
    public IEnumerator timeStart()
    {
        if (timerSet < 1 || !timerstartEnabled)
        {
            yield break;
        }
        bakingTutorial?.SetActive(false);
        var ticking = clockText?.Transform.Parent?.GameObject.GetComponent<AudioSource>();
        if (StepFlow.EffectsOn && ticking is not null)
        {
            ticking.Enabled = true;
        }
        if (GameObject.Find(ClockName)?.GetComponent<Button>() is { } dial)
        {
            dial.Interactable = false;
        }
        if (temperatureBtn?.GetComponent<Button>() is { } knob)
        {
            knob.Interactable = false;
        }
        if (heatersBtn?.GetComponent<Button>() is { } heaters)
        {
            heaters.Enabled = false;
        }
        timeStarted = true;
        timerstartEnabled = false;
        Log.Write(BakingLines.StartTime);
        if (slider is not null)
        {
            slider.Value = 0f;
        }
        var steps = 0;
        while (steps < timerSet)
        {
            yield return Wait.Seconds(0.3f);
            steps++;
            if (timeArrow is not null)
            {
                timeArrow.Transform.LocalRotation -= DegreesPerStep;
            }
            // The bar under the clock shows how much of the bake is done.
            if (slider is not null)
            {
                slider.Value = steps / (float)timerSet;
            }
            yield return Wait.Seconds(1f);
            if (steps >= LightFrom && !_lightApplied)
            {
                _lightApplied = true;
                BakeStage(pizza_shapesBaked, afterBake, BakedOption.light);
            }
            if (steps >= HardFrom && !_hardApplied)
            {
                _hardApplied = true;
                BakeStage(pizza_shapesMoreBaked, MoreBaked, BakedOption.hard);
            }
        }
        lamp?.SetActive(true);
        if (startTimeBtn is not null)
        {
            startTimeBtn.Transform.LocalRotation += 15f;
        }
        forwardBtnBakePanel?.SetActive(true);
        if (readySparkles is not null)
        {
            readySparkles.SetActive(true);
            readySparkles.GetComponent<Animator>()?.Play("pop");
        }
        if (StepFlow.EffectsOn && GameObject.Find(DownSideName)?.GetComponent<AudioSource>() is { } ding)
        {
            ding.Play();
        }
        if (ticking is not null)
        {
            ticking.Enabled = false;
        }
    }

    /// <summary>
    /// Every shape takes its baked picture and tint; without sauce the inside shows the
    /// light-baked picture too (there is no painted sauce to keep). Eggs set; the degree is recorded.
    /// The delivery shows the same (<see cref="OvenLook"/>).
    /// </summary>
    private void BakeStage(List<Sprite> pictures, Color tint, BakedOption degree)
    {
        var sauce = Manager.pizza.putSauceOnPizza;
        var dough = Manager.pizza.dough?.color ?? Color.White;
        for (var k = 0; k < pictures.Count && k < shapes.Count; k++)
        {
            var shape = shapes[k];
            if (shape.GetComponent<Image>() is { } outer)
            {
                outer.Sprite = pictures[k];
            }
            if (Inside(shape) is { } raw)
            {
                if (!sauce && k < pizza_shapesBaked.Count)
                {
                    raw.Texture = ReadableSprite.Copy(pizza_shapesBaked[k]);
                }
                raw.Color = OvenLook.Inside(tint, dough, sauce);
            }
        }
        foreach (var egg in eggsForBaking)
        {
            if (egg.IsAlive() && egg.GetComponent<Image>() is { } img)
            {
                img.Sprite = bakedEggSprite;
            }
        }
        Manager.pizza.bakedOption = degree;
        Manager.progress.baked = true;
    }

    private static RawImage? Inside(GameObject shape) =>
        shape.Transform.Find(NodeNames.Mask + "/" + NodeNames.Pizza)?.GameObject.GetComponent<RawImage>();

    /// <summary>The heaters knob: the next heater; before baking it blinks, while baking it glows instead of the last.</summary>
    public void Heaters()
    {
        if (posOfHeaters.Count == 0)
        {
            return;
        }
        indexOfPoss++;
        StepFlow.Click();
        if (indexOfPoss >= posOfHeaters.Count)
        {
            indexOfPoss = 0;
            if (timeStarted && heatersImages.Count > 0)
            {
                heatersImages[0].Enabled = true;
                heatersImages[^1].Enabled = false;
            }
        }
        else if (timeStarted && indexOfPoss < heatersImages.Count)
        {
            heatersImages[indexOfPoss].Enabled = true;
            heatersImages[indexOfPoss - 1].Enabled = false;
        }
        if (!timeStarted && BakingHand is not { tutorialPlaying: true } && indexOfPoss < heatersImages.Count)
        {
            if (heatersBtn?.GetComponent<Button>() is { } b)
            {
                b.Interactable = false;
            }
            StartRoutine(blinkHeaters(heatersImages[indexOfPoss]));
        }
        if (heatersBtn is not null)
        {
            var from = heatersBtn.Transform.Position;
            var to = posOfHeaters[indexOfPoss].Transform.Position;
            var angle = MathF.Atan2(to.Y - from.Y, to.X - from.X) * 180f / MathF.PI;
            heatersBtn.Transform.Rotation = angle - 90f;
        }
    }

    /// <summary>The chosen heater blinks twice over two seconds; meanwhile the knob waits.</summary>
    public IEnumerator blinkHeaters(Image image)
    {
        Log.Write(BakingLines.BlinkingStarted);
        for (var i = 0; i < 4; i++)
        {
            var show = i % 2 == 0;
            if (show || !timeStarted)
            {
                image.Enabled = show;
            }
            yield return Wait.Seconds(0.5f);
        }
        if (heatersBtn?.GetComponent<Button>() is { } b)
        {
            b.Interactable = true;
        }
    }

    private void SetClockText(string text)
    {
        if (clockText?.GetComponent<Text>() is { } t)
        {
            t.Content = text;
        }
        var id = text switch
        {
            LightBaked => ArtIds.Baked(BakedOption.light),
            HardBaked => ArtIds.Baked(BakedOption.hard),
            _ => null,
        };
        if (clockPicture is not null)
        {
            clockPicture.Sprite = id is not null && ArtBook.Has(id) ? ArtBook.Get(id) : null;
            clockPicture.Enabled = clockPicture.Sprite is not null;
        }
    }
}
