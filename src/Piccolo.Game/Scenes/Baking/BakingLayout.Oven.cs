/*
 * Builds the baking panel's oven and the hand that demonstrates it. BuildOven creates the pictures
 * from back to front, connects the buttons to the scene controller's methods and stores the
 * objects the controller works with in its fields and lists. BuildBakingHand must run after it,
 * because it reads those fields and finds other objects by name under the same panel. Positions
 * are centres in canvas units, relative to the panel.
 */
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Content.Sound;
using Piccolo.Game.Scenes.Dough;
using static Piccolo.Game.Flow.LayoutKit;

namespace Piccolo.Game.Scenes.Baking;

public static partial class BakingLayout
{
    /// <summary>The oven's picture: 640 x 840, its top at canvas y 350.</summary>
    public const float OvenTop = 350f;
    public const float OvenWidth = 640f;
    /// <summary>
    /// With the top at 350 the centre is 350 - 420 = -70 and the bottom edge -490, just inside the
    /// canvas edge at -512.
    /// </summary>
    public const float OvenHeight = 840f;

    public static readonly Vector2 DialPlace = new(0f, 250f);
    public const float DialSize = 180f;
    public static readonly Vector2 TemperaturePlace = new(-205f, 245f);
    public static readonly Vector2 HeatersPlace = new(205f, 245f);
    public const float KnobSize = 110f;

    /// <summary>The heater marks around the heaters knob: up-left, up, up-right.</summary>
    public static readonly float[] HeaterMarkAngles = [-60f, 0f, 60f];
    /// <summary>
    /// Marks are 46 wide, so their near edge is 80 - 23 = 57 from the knob's centre, just outside
    /// its half-width of 55.
    /// </summary>
    public const float HeaterMarkRadius = 80f;

    /// <summary>
    /// Shared by the lamp, the bar and the start button, so they stay in one row below the door,
    /// whose lower edge is at -312.
    /// </summary>
    public const float DownSideY = -407f;
    public static readonly Vector2 LampPlace = new(-215f, DownSideY);
    public static readonly Vector2 StartPlace = new(205f, DownSideY);

    private static void BuildOven(Baking_Seasoning_SceneController c, Transform panel)
    {
        Picture(panel, "Oven", ArtIds.OvenBody, 0, OvenTop - (OvenHeight / 2f), OvenWidth, OvenHeight);

        // Inside the oven, back to front: the heaters' glow, the pizza, the glass door.
        (string Name, string Id, float Y, float W, float H)[] glows =
        [
            ("GlowTop", ArtIds.HeaterGlowTop, -40f, 500f, 260f),
            ("GlowBottom", ArtIds.HeaterGlowBottom, -170f, 500f, 260f),
            ("GlowFan", ArtIds.HeaterGlowFan, -110f, 460f, 340f),
        ];
        // The order top, bottom, fan gives the indexes in heatersImages, and the icons below fill
        // posOfHeaters in the same order. Change both together.
        foreach (var (name, id, y, w, h) in glows)
        {
            var glow = Picture(panel, name, id, 0, y, w, h);
            // Only the image is switched off; its object stays active.
            glow.Enabled = false;
            glow.GameObject.AddComponent<Shimmer>();
            c.heatersImages.Add(glow);
        }
        var inOven = Ui.Node(panel, "PizzaInOven", PizzaInOven.X, PizzaInOven.Y, PizzaSize, PizzaSize);
        // Scaling the holder shrinks dough, mask and pieces together, so positions inside it stay
        // in the pizza's own units.
        inOven.Transform.LocalScale = new Vector3(OvenScale, OvenScale, 1f);
        c.pizzaPlaceInOven = inOven.Transform;
        BuildPizzas(c, inOven.Transform);
        // Created after the glows and the pizza, so that it is drawn over them.
        Picture(panel, "Door", ArtIds.OvenDoor, 0, -107f, 580f, 410f);
        // Sparkles over the door when the pizza is ready.
        var sparkles = Ui.Node(panel, "ReadySparkles", PizzaInOven.X, PizzaInOven.Y, 10, 10);
        (float X, float Y, float S)[] spots = [(-150f, 90f, 70f), (140f, 120f, 56f), (120f, -110f, 64f), (-110f, -120f, 48f)];
        for (var i = 0; i < spots.Length; i++)
        {
            var sparkle = Picture(sparkles.Transform, $"Sparkle{i}", ArtIds.Sparkle, spots[i].X, spots[i].Y, spots[i].S, spots[i].S);
            sparkle.RaycastTarget = false;
            // Starts at nothing, as the pop clip does, so no full-sized sparkle shows before the
            // first key.
            sparkle.Transform.LocalScale = Vector3.Zero;
        }
        // Taking the count from spots gives the clip one pair of tracks for each sparkle made
        // above.
        sparkles.AddComponent<Animator>().Controller = BakingAnimations.Sparkles(spots.Length);
        sparkles.SetActive(false);
        c.readySparkles = sparkles;

        // The control panel: temperature, the timer dial, the heaters.
        Picture(panel, "ClockPlate", ArtIds.ClockPlate, 0, 130f, 240f, 46f);
        var clock = Ui.Button(panel, Baking_Seasoning_SceneController.ClockName, ArtBook.Get(ArtIds.OvenDial), DialPlace.X, DialPlace.Y, DialSize, DialSize, c.changeTime);
        clock.PressedScale = 0.97f;
        Sound(clock.GameObject, SoundIds.OvenTick, whileEnabled: true);
        var setHand = Picture(clock.Transform, "SetHand", ArtIds.DialSetHand, 0, 0, DialSize, DialSize);
        // Both hands cover the whole dial; if they took raycasts, they would catch the taps meant
        // for the button beneath.
        setHand.RaycastTarget = false;
        c.timerArrowForChange = setHand.GameObject;
        var runHand = Picture(clock.Transform, "RunHand", ArtIds.DialRunHand, 0, 0, DialSize, DialSize);
        runHand.RaycastTarget = false;
        c.timeArrow = runHand.GameObject;
        // Placed relative to the dial: 250 - 120 = 130, which is the height of the clock plate.
        var text = Ui.Text(clock.Transform, "ClockText", Baking_Seasoning_SceneController.NotBaked, 0, -120f, 230f, 40f, 27f, new Color(0.35f, 0.22f, 0.13f, 1f));
        text.Wrap = false;
        c.clockText = text.GameObject;
        // Beside the words, the degree as the order shows it: one flame or two.
        var degree = Ui.Image(clock.Transform, "ClockPicture", null, 150f, -120f, 56f, 56f);
        degree.PreserveAspect = true;
        // There is no picture yet, so the image stays off. At x 150 its left edge is 122, just
        // clear of the plate's half-width of 120.
        degree.Enabled = false;
        c.clockPicture = degree;

        var temperature = Ui.Button(panel, TemperatureName, ArtBook.Get(ArtIds.TemperatureKnob), TemperaturePlace.X, TemperaturePlace.Y, KnobSize, KnobSize, c.ChangeTemperature);
        c.temperatureBtn = temperature.GameObject;

        var marks = Ui.Node(panel, "HeaterMarks", HeatersPlace.X, HeatersPlace.Y, 10, 10);
        string[] icons = [ArtIds.HeaterIconTop, ArtIds.HeaterIconBottom, ArtIds.HeaterIconFan];
        for (var i = 0; i < icons.Length; i++)
        {
            // Angles run clockwise from straight up, hence sine for x and cosine for y: -60
            // degrees at radius 80 gives about (-69, 40), up and to the left.
            var a = HeaterMarkAngles[i] * MathF.PI / 180f;
            var mark = Picture(marks.Transform, $"Heater{i}", icons[i], MathF.Sin(a) * HeaterMarkRadius, MathF.Cos(a) * HeaterMarkRadius, 46f, 46f);
            c.posOfHeaters.Add(mark.GameObject);
        }
        // The knob's rotation has the opposite sign to the mark angles, so the first mark's -60
        // becomes a turn of 60.
        var heaters = Ui.Button(panel, HeatersName, ArtBook.Get(ArtIds.HeatersKnob), HeatersPlace.X, HeatersPlace.Y, KnobSize, KnobSize, c.Heaters);
        // Points at the first heater from the start.
        heaters.Transform.LocalRotation = -HeaterMarkAngles[0];
        c.heatersBtn = heaters.GameObject;

        // The drawer below the door: the ready lamp, how far the bake has come, the start button.
        var downSide = Ui.Node(panel, Baking_Seasoning_SceneController.DownSideName, 0, DownSideY, 600f, 150f);
        var ding = downSide.AddComponent<AudioSource>();
        // Without a clip the source is still added, only with nothing to play.
        if (SoundBook.Clips.TryGetValue(SoundIds.OvenDing, out var clip))
        {
            ding.Clip = clip;
        }
        Picture(panel, "LampBase", ArtIds.LampOff, LampPlace.X, LampPlace.Y, 84f, 84f);
        // The lit lamp lies exactly over the unlit one, so the controller needs only this object:
        // hiding it uncovers the other.
        c.lamp = Picture(panel, "Lamp", ArtIds.LampOn, LampPlace.X, LampPlace.Y, 84f, 84f).GameObject;
        // The bar spans x -130 to 120, between the lamp's right edge at -173 and the start
        // button's left edge at 137.
        c.slider = Bar(panel, "BakeSlider", -5f, DownSideY, 250f);
        var start = Ui.Button(panel, StartName, ArtBook.Get(ArtIds.StartButton), StartPlace.X, StartPlace.Y, 136f, 136f, c.startTime);
        c.startTimeBtn = start.GameObject;

        RoundButton(panel, "BackBtn", ArtIds.ButtonBack, BackX, TopRowY, c.Back);
        var forward = RoundButton(panel, BakeForwardName, ArtIds.ButtonForward, ForwardX, TopRowY, c.ChangeToSeasonsPanel);
        forward.GameObject.AddComponent<Pulse>();
        // Built hidden; the controller gets it through forwardBtnBakePanel.
        forward.GameObject.SetActive(false);
        c.forwardBtnBakePanel = forward.GameObject;
    }

    /// <summary>
    /// The slider sits on the track and drives a fill of the same size. It is not interactable, so
    /// it shows progress and takes no input.
    /// </summary>
    private static Slider Bar(Transform parent, string name, float x, float y, float width)
    {
        var track = Picture(parent, name, ArtIds.SliderTrack, x, y, width, 40f);
        var slider = track.GameObject.AddComponent<Slider>();
        var fill = Picture(track.Transform, "Fill", ArtIds.SliderFill, 0, 0, width, 40f);
        slider.Fill = fill;
        slider.Interactable = false;
        slider.Value = 0f;
        return slider;
    }

    /// <summary>The hand that shows the oven once: it taps the dial a few times, then presses start.</summary>
    private static void BuildBakingHand(Baking_Seasoning_SceneController c, Transform panel, GameObject bookButton)
    {
        var rest = new Vector2(120f, -150f);
        var hand = Hand(panel, BakingHandName, rest.X, rest.Y);
        hand.Color = Color.White.WithAlpha(0f);
        var tutorial = hand.GameObject.AddComponent<BakingTutorial>();
        // The lookups go by name under the panel; a renamed object leaves its field null instead
        // of failing here.
        tutorial.buttonClock = panel.Find(Baking_Seasoning_SceneController.ClockName)?.GameObject;
        tutorial.obj1 = c.temperatureBtn;
        tutorial.obj2 = c.heatersBtn;
        tutorial.obj3 = panel.Find("HeaterMarks")?.GameObject;
        tutorial.obj4 = panel.Find("BackBtn")?.GameObject;
        tutorial.obj5 = bookButton;
        // The hand shares the panel with the dial and the button, so their places serve directly
        // as targets: (30, 210) for the dial and (215, -427) for start.
        hand.GameObject.AddComponent<Animator>().Controller = BakingAnimations.OvenHand(rest, DialPlace + new Vector2(30f, -40f), StartPlace + new Vector2(10f, -20f));
        c.bakingTutorial = hand.GameObject;
    }
}
