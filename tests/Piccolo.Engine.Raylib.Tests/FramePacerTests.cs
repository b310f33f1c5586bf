using Piccolo.Engine.Skia;
using SkiaSharp;

namespace Piccolo.Engine.Raylib.Tests;

public class FramePacerTests
{
    private static Painter Fill(SKColor colour) => (canvas, w, h) =>
    {
        using var paint = new SKPaint { Color = colour };
        canvas.DrawRect(0, 0, w, h, paint);
    };

    [Fact]
    public void A_scene_opened_before_its_pictures_are_painted_waits_behind_the_last_frame()
    {
        using var release = new ManualResetEventSlim(false);
        using var book = new PictureBook();
        book.Add("card", 768, 1024, Fill(SKColors.SkyBlue));
        book.Add("oven", 200, 200, (c, w, h) => { release.Wait(); Fill(SKColors.Orange)(c, w, h); });
        book.Add("pizza", 100, 100, (c, w, h) => { release.Wait(); Thread.Sleep(50); Fill(SKColors.Red)(c, w, h); });
        book.StartPainting(1f, first: ["card"], threads: 1);
        var scenes = new SceneBuildList()
            .Add("Card", _ => Ui.Image(Ui.Canvas().Transform, "Card", book.Get("card"), 0, 0, 768, 1024))
            .Add("Oven", _ => Ui.Image(Ui.Canvas().Transform, "Oven", book.Get("oven"), 0, 0, 200, 200).GameObject.AddComponent<PizzaOnSecondFrame>().Book = book);
        using var host = new GameHost(new HostOptions { Canvas = new(768, 1024), Scenes = scenes, Seed = 1 });
        host.DrawEveryFrame = true;

        var shown = new List<(bool Held, string[] Pictures)>();
        var pacer = new FramePacer(host, book, (list, held) =>
        {
            var pictures = list.Items.Select(i => i.Texture.Name).Where(book.Contains).ToArray();
            foreach (var id in pictures)
            {
                Assert.True(book.IsPainted(id), $"'{id}' shown unpainted");
            }
            shown.Add((held, pictures));
            if (shown.Count(s => s.Held && s.Pictures.Length > 0) == 5)
            {
                release.Set();
            }
        });
        host.Start();
        try
        {
            Play();
        }
        finally
        {
            release.Set();
        }

        // Blank until the card was painted; then the card stayed up (shown again) while the oven
        // was painted; then the oven, and the pizza asked for in the middle of its scene.
        var firstCard = shown.FindIndex(s => s.Pictures.Contains("card"));
        Assert.True(shown.Take(firstCard).All(s => s.Held && s.Pictures.Length == 0));
        var firstOven = shown.FindIndex(s => s.Pictures.Contains("oven"));
        Assert.True(firstOven > firstCard + 5, $"the oven came {firstOven - firstCard} frames after the card");
        Assert.All(shown.Skip(firstCard).Take(firstOven - firstCard), s => Assert.Equal(["card"], s.Pictures));
        Assert.True(shown.Skip(firstCard).Take(firstOven - firstCard).Count(s => s.Held) >= 5);
        Assert.Contains(shown, s => s.Pictures.Contains("pizza"));
        Assert.Equal(0, book.Waiting);

        void Play()
        {
            Frame();
            host.Scenes.Load("Oven");
            for (var i = 0; i < 4; i++)
            {
                Frame();
            }
        }

        void Frame()
        {
            pacer.BeforeStep();
            host.Step(1f / 60f);
            pacer.Show();
        }
    }

    [Fact]
    public void A_picture_first_asked_for_in_Start_is_waited_for_behind_the_last_frame_not_in_the_scene_s_first_frame()
    {
        using var release = new ManualResetEventSlim(false);
        using var book = new PictureBook();
        book.Add("card", 768, 1024, Fill(SKColors.SkyBlue));
        // Painted only once the card has been shown again a few times (or after 5 s, so a
        // frame that waits for it inside its own step fails the test instead of hanging).
        book.Add("sign", 100, 100, (c, w, h) => { release.Wait(TimeSpan.FromSeconds(5)); Fill(SKColors.Orange)(c, w, h); });
        book.StartPainting(1f, first: ["card"], threads: 1);
        var scenes = new SceneBuildList()
            .Add("Card", _ => Ui.Image(Ui.Canvas().Transform, "Card", book.Get("card"), 0, 0, 768, 1024))
            .Add("Shop", _ => Ui.Canvas().AddComponent<SignOnStart>().Book = book);
        using var host = new GameHost(new HostOptions { Canvas = new(768, 1024), Scenes = scenes, Seed = 1 });
        host.DrawEveryFrame = true;

        var shown = new List<(bool Held, string Scene, bool Sign)>();
        var pacer = new FramePacer(host, book, (list, held) =>
        {
            shown.Add((held, host.Scenes.Active.Name, list.Items.Any(i => i.Texture.Name == "sign")));
            if (shown.Count(s => s.Held && s.Scene == "Shop") == 3)
            {
                release.Set();
            }
        });
        host.Start();
        Frame();
        host.Scenes.Load("Shop");
        for (var i = 0; i < 3; i++)
        {
            Frame();
        }

        // The frame of the step that opened the shop still shows the card; the shop's own come after the hold.
        var hold = shown.FindIndex(s => s.Scene == "Shop" && s.Held);
        var first = shown.FindIndex(Math.Max(0, hold), s => !s.Held);
        Assert.True(first >= 0, "the shop was never shown");
        Assert.True(shown[first].Sign, "the shop's first frame lacks the sign its Start put up");
        Assert.True(shown.Take(first).Count(s => s.Held && s.Scene == "Shop") >= 3);
        Assert.Equal(0, book.Waiting);

        void Frame()
        {
            pacer.BeforeStep();
            host.Step(1f / 60f);
            pacer.Show();
        }
    }

    [Fact]
    public void The_next_scene_is_built_uploaded_and_started_in_held_frames_so_its_first_frame_carries_only_its_step()
    {
        using var book = new PictureBook();
        book.Add("card", 768, 1024, Fill(SKColors.SkyBlue));
        book.Add("counter", 300, 200, Fill(SKColors.Orange));
        book.Add("sign", 100, 100, Fill(SKColors.Red));
        var frames = new List<Shown>();
        var events = new List<string>();
        var scenes = new SceneBuildList()
            .Add("Card", _ => Ui.Image(Ui.Canvas().Transform, "Card", book.Get("card"), 0, 0, 768, 1024))
            .Add("Shop", _ =>
            {
                events.Add($"built after {frames.Count} frames");
                var canvas = Ui.Canvas();
                Ui.Image(canvas.Transform, "Counter", book.Get("counter"), 0, 0, 300, 200);
                for (var i = 0; i < 3; i++)
                {
                    var clerk = new GameObject($"Clerk{i}", canvas.Transform).AddComponent<Clerk>();
                    (clerk.Book, clerk.Events, clerk.Frames, clerk.Sign) = (book, events, frames, i == 2);
                }
            });
        using var host = new GameHost(new HostOptions { Canvas = new(768, 1024), Scenes = scenes, Seed = 1 });
        host.DrawEveryFrame = true;
        host.DeferSceneLoads = true;

        // A GPU that takes one texture a frame.
        var sent = new HashSet<Texture2D>();
        FramePacer? pacer = null;
        pacer = new FramePacer(host, book, (list, held) => frames.Add(new(held, host.Scenes.Active.Name, pacer!.HoldFollows, sent.Count, [.. list.Items.Select(i => i.Texture)])))
        {
            Preload = list =>
            {
                var next = list.Items.Select(i => i.Texture).FirstOrDefault(t => !sent.Contains(t));
                if (next is not null)
                {
                    sent.Add(next);
                }
                return list.Items.All(i => sent.Contains(i.Texture));
            },
            Uploads = () => sent.Count,
            StartBudgetMs = 0,
        };
        host.Start();
        Frame();
        host.Scenes.Load("Shop");
        Frame();
        Frame();

        // The card's last frame is kept; the shop is built right after it, behind it, in a frame of its own.
        var last = frames.FindLastIndex(f => f.Scene == "Card");
        Assert.False(frames[last].Held);
        Assert.True(frames[last].HoldFollows);
        Assert.Equal($"built after {last + 1} frames", events[0]);
        Assert.True(frames[last + 1].Held);

        // Each clerk starts in a held frame of its own (no budget), in order; the sign one puts up goes up behind the card too.
        var starts = events.Skip(1).ToList();
        Assert.Equal(3, starts.Count);
        var startFrames = starts.Select(e => int.Parse(e.Split(' ')[^2], System.Globalization.CultureInfo.InvariantCulture)).ToList();
        Assert.Equal(startFrames.Distinct().Count(), startFrames.Count);
        Assert.Equal([.. startFrames.Order()], startFrames);

        var first = frames.FindIndex(f => f.Scene == "Shop" && !f.Held);
        Assert.True(startFrames.All(n => n <= first), "a Start ran in the shop's first real frame");
        Assert.All(frames[first].Textures, t => Assert.Contains(t, sent));
        Assert.Equal(frames[first - 1].Sent, frames[first].Sent);
        Assert.Contains(frames[first].Textures, t => t.Name == "sign");
        Assert.All(frames.Skip(last + 1).Take(first - last - 1), f => Assert.Equal(frames[last].Textures, f.Textures));

        void Frame()
        {
            pacer.BeforeStep();
            host.Step(1f / 60f);
            pacer.Show();
        }
    }

    [Theory]
    [InlineData(3)]
    [InlineData(1000)]
    public void A_picture_coming_back_mid_scene_holds_the_last_frame_while_it_is_painted_again(int paintingFrames)
    {
        using var book = new PictureBook();
        book.Add("counter", 300, 200, Fill(SKColors.Orange));
        book.Add("popup", 200, 200, Fill(SKColors.White));
        book.PaintAll(1f);
        GameObject? popup = null;
        var scenes = new SceneBuildList().Add("Shop", _ =>
        {
            Ui.Image(Ui.Canvas().Transform, "Counter", book.Get("counter"), 0, 0, 300, 200);
            popup = Ui.Image(Ui.Canvas().Transform, "Popup", book.Get("popup"), 0, 0, 200, 200).GameObject;
            popup.SetActive(false);
        });
        using var host = new GameHost(new HostOptions { Canvas = new(768, 1024), Scenes = scenes, Seed = 1 });
        host.DrawEveryFrame = true;
        var shown = new List<(bool Held, bool Popup)>();
        var left = paintingFrames;
        var pacer = new FramePacer(host, book, (list, held) => shown.Add((held, list.Items.Any(i => i.Texture.Name == "popup"))))
        {
            // The pop-up's pixels and GPU copy went: painted again on a worker for a few frames (or never done).
            Repainting = list => list.Items.Any(i => i.Texture.Name == "popup") && left-- > 0,
        };
        host.Start();
        Frames(5);
        popup!.SetActive(true);
        Frames(FramePacer.MaxRepaintHolds + 5);

        // The counter alone stays up, shown again, until the pop-up can be drawn without painting it
        // here; a painting that never ends holds the scene no longer than the limit.
        var first = shown.FindIndex(s => s.Popup);
        var holds = Math.Min(paintingFrames, FramePacer.MaxRepaintHolds);
        Assert.Equal(5 + holds, first);
        Assert.All(shown.Skip(5).Take(holds), s => Assert.True(s.Held));
        Assert.All(shown.Skip(first), s => Assert.True(s.Popup && !s.Held));

        void Frames(int n)
        {
            for (var i = 0; i < n; i++)
            {
                pacer.BeforeStep();
                host.Step(1f / 60f);
                pacer.Show();
            }
        }
    }

    [Fact]
    public void Sounds_still_being_made_hold_only_a_scene_change_never_the_scene_on_screen()
    {
        using var book = new PictureBook();
        book.Add("card", 768, 1024, Fill(SKColors.SkyBlue));
        book.Add("counter", 300, 200, Fill(SKColors.Orange));
        book.PaintAll(1f);
        var scenes = new SceneBuildList()
            .Add("Card", _ => Ui.Image(Ui.Canvas().Transform, "Card", book.Get("card"), 0, 0, 768, 1024))
            .Add("Shop", _ => Ui.Image(Ui.Canvas().Transform, "Counter", book.Get("counter"), 0, 0, 300, 200));
        using var host = new GameHost(new HostOptions { Canvas = new(768, 1024), Scenes = scenes, Seed = 1 });
        host.DrawEveryFrame = true;
        host.DeferSceneLoads = true;
        var soundsMade = false;
        var shown = new List<(bool Held, string Scene)>();
        var pacer = new FramePacer(host, book, (list, held) =>
        {
            shown.Add((held, host.Scenes.Active.Name));
            // Made after a few frames shown again behind the card.
            soundsMade |= shown.Count(s => s.Held) == 4;
        })
        { SoundsReady = () => soundsMade };
        host.Start();
        for (var i = 0; i < 5; i++)
        {
            Frame();
        }

        // The card moves from its first frame on, sounds or not.
        Assert.All(shown, s => Assert.False(s.Held));
        host.Scenes.Load("Shop");
        for (var i = 0; i < 3; i++)
        {
            Frame();
        }
        var shop = shown.FindIndex(s => s.Scene == "Shop" && !s.Held);
        Assert.True(shop > 0, "the shop was never shown");
        // Behind the card until the sounds were made (the fourth frame shown again).
        Assert.True(shown.Take(shop).Count(s => s.Held) >= 4);

        void Frame()
        {
            pacer.BeforeStep();
            host.Step(1f / 60f);
            pacer.Show();
        }
    }

    private sealed record Shown(bool Held, string Scene, bool HoldFollows, int Sent, Texture2D[] Textures);

    /// <summary>Says in which frame it started; one of them puts up a sign.</summary>
    private sealed class Clerk : Behaviour
    {
        public PictureBook? Book { get; set; }

        public List<string> Events { get; set; } = [];

        public List<Shown> Frames { get; set; } = [];

        public bool Sign { get; set; }

        protected override void Start()
        {
            Events.Add($"{GameObject.Name} started after {Frames.Count} frames");
            if (Sign)
            {
                Ui.Image(Transform, "Sign", Book!.Get("sign"), 0, 0, 100, 100);
            }
        }
    }

    /// <summary>Puts up a picture nobody asked for before, as a scene's set-up does.</summary>
    private sealed class SignOnStart : Behaviour
    {
        public PictureBook? Book { get; set; }

        protected override void Start() => Ui.Image(Transform, "Sign", Book!.Get("sign"), 0, 0, 100, 100);
    }

    /// <summary>Asks for a picture in the middle of its scene, as an order cloud showing a topping would.</summary>
    private sealed class PizzaOnSecondFrame : Behaviour
    {
        public PictureBook? Book { get; set; }

        private int _frames;

        protected override void Update()
        {
            if (++_frames == 2)
            {
                Ui.Image(Transform, "Pizza", Book!.Get("pizza"), 0, 0, 100, 100);
            }
        }
    }
}
