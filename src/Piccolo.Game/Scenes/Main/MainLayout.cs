using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Content.Sound;
using Piccolo.Game.Flow;
using Piccolo.Game.Shell;

namespace Piccolo.Game.Scenes.Main;

/// <summary>
/// The counter of the pizzeria: the title with its buttons, the phone on the counter, the place
/// where customers stand and the cloud they speak their order in.
/// </summary>
public static class MainLayout
{
    /// <summary>Where a customer stops, standing on the counter top (canvas units).</summary>
    public static readonly Vector2 CustomerSpot = new(-170, -248);

    public static readonly Vector2 PhoneSpot = new(195, -205);

    private static readonly Vector2 s_cloudSpot = new(104, 282);

    /// <summary>The order cloud, as wide as fits right of the customer's face and inside the view.</summary>
    public static readonly Vector2 CloudSize = new(560, 452);

    public static void Build(Scene scene)
    {
        // A scene opened first (a test, a developer run) brings what the start-up scenes would
        // have, before its own objects so that they are ready when the counter starts.
        StartupObjects.EnsureAll();
        var parts = SceneScaffold.Create(scene);
        var content = parts.Content;

        var c = parts.Camera.AddComponent<MainSceneController>();
        c.canvas = content.GameObject;

        var background = Ui.Image(content, "Background", ArtBook.Get(ArtIds.MainCounterBg), 0, 0, Camera.CanvasWidth, Camera.CanvasHeight);
        MainDecor.Build(background);
        c.PosForTemplateInst = Ui.Node(content, "PosForTemplateInst", CustomerSpot.X - CustomerTemplates.WalkIn, CustomerSpot.Y, 10, 10);

        Title(content, c);
        // Title and counter alike: the parents' button stays on the wall.
        Shell.Parents.ParentsButton.Add(content);
        Phone(content, c);
        Cloud(content, c);
        parts.Finish();
    }

    private static void Title(Transform content, MainSceneController c)
    {
        var points = Ui.Node(content, "Points", 0, 0, 10, 10).Transform;

        var logo = Ui.Image(content, "Logo", ArtBook.Get(ArtIds.MainLogo), 0, 330, 600, 260);
        logo.PreserveAspect = true;
        var lm = logo.GameObject.AddComponent<OnMainSceneScriptForMoveObjects>();
        lm.logo = true;
        lm.pointForStart = Ui.Node(points, "LogoExit", 0, 880, 10, 10).Transform;
        logo.GameObject.AddComponent<Animator>().Controller = MainAnimations.Logo();
        c.logo = logo.GameObject;

        var shine = Ui.Node(content, "ShineLogo", 0, 330, 600, 260);
        var sparkles = shine.AddComponent<ParticleEmitter>();
        sparkles.Sprite = ArtBook.Get(ArtIds.Sparkle);
        sparkles.RaycastTarget = false;
        sparkles.Rate = 5f;
        sparkles.Lifetime = 1.1f;
        sparkles.MinSpeed = 6f;
        sparkles.MaxSpeed = 24f;
        sparkles.StartSize = 44f;
        sparkles.EndSizeFactor = 0.2f;
        sparkles.SpawnArea = new Vector2(270, 100);
        var glint = Ui.Image(shine.Transform, "Glint", ArtBook.Get(ArtIds.MainLogoShine), 0, 40, 150, 150);
        glint.GameObject.AddComponent<Animator>().Controller = MainAnimations.Glint(250);
        c.ShineLogo = shine;

        var menu = Ui.Node(content, "Menu", 0, 0, 10, 10);
        c.menuWithBtns = menu;

        var play = TitleButton(menu.Transform, points, "Play", ArtIds.ButtonPlay, 210, new(0, -780), new(0, 50), c.BtnPlay);
        play.AddComponent<Animator>().Controller = MainAnimations.Pulse();
        c.playBtn = play;
        c.privacyBtn = TitleButton(menu.Transform, points, "Privacy", ArtIds.ButtonPrivacy, 120, new(-300, -700), new(-300, -420), c.BtnPrivacy);
        c.rateBtn = TitleButton(menu.Transform, points, "Rate", ArtIds.ButtonRate, 120, new(-170, -700), new(-170, -420), c.BtnRate);

        SoundSettings? settings = null;
        var sound = TitleButton(menu.Transform, points, "Sound", ArtIds.ButtonSound, 120, new(290, -700), new(290, -420), () =>
        {
            StepFlow.Click();
            settings?.SoundAndMusicOff();
        });
        settings = sound.AddComponent<SoundSettings>();
        settings.soundOff = Ui.Image(sound.Transform, "soundOff", ArtBook.Get(ArtIds.SoundOffMark), 0, 0, 120, 120).GameObject;
        settings.soundOff.SetActive(false);
        c.soundBtn = sound;
    }

    private static GameObject TitleButton(Transform menu, Transform points, string name, string art, float size, Vector2 start, Vector2 onScreen, Action onClick)
    {
        var b = Ui.Button(menu, name, ArtBook.Get(art), start.X, start.Y, size, size, onClick);
        var m = b.GameObject.AddComponent<OnMainSceneScriptForMoveObjects>();
        m.pointForStart = Ui.Node(points, name + "Point", onScreen.X, onScreen.Y, 10, 10).Transform;
        return b.GameObject;
    }

    private static void Phone(Transform content, MainSceneController c)
    {
        var body = Ui.Image(content, "Phone", ArtBook.Get(ArtIds.PhoneBase), PhoneSpot.X, PhoneSpot.Y, 260, 180, raycast: true);
        var button = body.GameObject.AddComponent<Button>();
        button.OnClick.AddListener(c.PhoneTap);
        button.PressedScale = 0.97f;
        // A quiet phone looks like a phone, not like a greyed-out button.
        button.DisabledColor = Color.White;
        // The handset on top lets taps through; this covers it so the whole phone answers.
        var hit = Ui.Image(body.Transform, "Hit", null, 0, 45, 290, 290, raycast: true);
        hit.Color = new Color(1, 1, 1, 0.004f);

        var right = Ui.Image(body.Transform, "WaveRight", ArtBook.Get(ArtIds.PhoneRingWave), 140, 55, 90, 90);
        var leftHolder = Ui.Node(body.Transform, "WaveLeftHolder", -140, 55, 90, 90);
        leftHolder.Transform.LocalScale = new Vector3(-1, 1, 1);
        var left = Ui.Image(leftHolder.Transform, "WaveLeft", ArtBook.Get(ArtIds.PhoneRingWave), 0, 0, 90, 90);
        right.Color = right.Color.WithAlpha(0);
        left.Color = left.Color.WithAlpha(0);

        var ring = body.GameObject.AddComponent<AudioSource>();
        ring.Clip = SoundBook.Get(SoundIds.PhoneRing);
        ring.Loop = true;
        ring.PlayOnEnable = true;
        ring.Enabled = false;
        body.GameObject.AddComponent<Animator>().Controller = MainAnimations.PhoneBody("WaveRight", "WaveLeftHolder/WaveLeft");
        body.GameObject.AddComponent<PhoneRest>().waves.AddRange([right, left]);
        c.phonepart1 = body.GameObject;
        // Before it rings, a touch on the phone gets a little wiggle all the same.
        DecorAnswer.On(body.GameObject, when: () => !button.Interactable);

        // The handset rests in the cradle, its lower edge a little below the body's top.
        var handsetY = PhoneSpot.Y + 90 - 44 + 55;
        var handset = Ui.Image(content, "Handset", ArtBook.Get(ArtIds.PhoneHandset), PhoneSpot.X, handsetY, 260, 110);
        handset.GameObject.AddComponent<Animator>().Controller = MainAnimations.Handset(PhoneSpot.X, handsetY);
        handset.GameObject.AddComponent<PhoneRest>();
        c.phonepart2 = handset.GameObject;

        var hand = Ui.Image(content, "HandPhone", ArtBook.Get(ArtIds.Hand), PhoneSpot.X + 30, handsetY - 10, 190, 210);
        hand.Transform.Pivot = hand.Sprite!.Pivot;
        hand.GameObject.SetActive(false);
        c.tutorialForPhone = hand.GameObject;
    }

    private static void Cloud(Transform content, MainSceneController c)
    {
        var cloud = Ui.Image(content, "order", ArtBook.Get(ArtIds.OrderCloud), s_cloudSpot.X + 560, s_cloudSpot.Y, CloudSize.X, CloudSize.Y);
        Ui.Node(cloud.Transform, "InScene", -560, 0, 10, 10);
        // The words are for the grown-ups; the pictures under them are the order for a child
        // who cannot read, so they are the big part of the cloud.
        var text = Ui.Text(cloud.Transform, MainSceneController.OrderTextName, "", 0, 112, 360, 100, 14, new Color(0.35f, 0.22f, 0.13f, 1f), TextAlign.Left);
        text.Wrap = false;
        var pictures = Ui.Node(cloud.Transform, "OrderPictures", 0, -34, 376, 188).AddComponent<OrderPictures>();
        pictures.size = 90f;
        pictures.gap = 0.04f;
        // Under the cloud, over the street in the window: clear of the shelves and the phone.
        var accept = Ui.Button(cloud.Transform, OnMainSceneScriptForMoveObjects.AcceptName, ArtBook.Get(ArtIds.OrderAccept), 30, -292, 120, 120, c.TakeOrder);
        accept.GameObject.AddComponent<Animator>().Controller = MainAnimations.Pulse(0.1f, 1f);
        var m = cloud.GameObject.AddComponent<OnMainSceneScriptForMoveObjects>();
        m.character_or_order = true;
        c.orderDialogCloud = cloud.GameObject;
        DecorAnswer.On(cloud.GameObject);
    }
}
