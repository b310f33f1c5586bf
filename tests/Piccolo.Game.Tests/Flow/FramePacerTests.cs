/*
 * Checks that a scene whose pictures are not painted yet stays hidden behind the last complete
 * frame. The book paints on one background thread, and the oven and pizza painters block on an
 * event that the show callback sets once it has seen five held frames with a picture. That ties
 * painting to frames shown instead of to the clock. The callback records every frame shown, and
 * the checks afterwards read that list in order.
 */
using Piccolo.Engine;
using Piccolo.Engine.Skia;
using Piccolo.Game.Boot;
using SkiaSharp;

namespace Piccolo.Game.Tests.SceneFlow;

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
        // The card must come first: with a single thread, a blocked oven ahead of it would keep
        // the card from being painted, and the held frames that free the oven would never come.
        book.StartPainting(1f, first: ["card"], threads: 1);
        var scenes = new SceneBuildList()
            .Add("Card", _ => Ui.Image(Ui.Canvas().Transform, "Card", book.Get("card"), 0, 0, 768, 1024))
            .Add("Oven", _ => Ui.Image(Ui.Canvas().Transform, "Oven", book.Get("oven"), 0, 0, 200, 200).GameObject.AddComponent<PizzaOnSecondFrame>().Book = book);
        using var host = new GameHost(new HostOptions { Scenes = scenes, Seed = 1 });
        host.DrawEveryFrame = true;

        var shown = new List<(bool Held, string[] Pictures)>();
        var pacer = new FramePacer(host, book, (list, held) =>
        {
            // Keeps only textures the book knows, since IsPainted is asked about each of them.
            var pictures = list.Items.Select(i => i.Texture.Name).Where(book.Contains).ToArray();
            foreach (var id in pictures)
            {
                Assert.True(book.IsPainted(id), $"'{id}' shown unpainted");
            }
            shown.Add((held, pictures));
            // Blank held frames before the card do not count. The count can stay at five over
            // later frames, but setting the event again changes nothing.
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
            // If a check throws before the fifth held frame, the painter is still blocked; it is
            // let go before the book and the event are disposed.
            release.Set();
        }

        // Blank until the card was painted; then the card stayed up (shown again) while the oven
        // was painted; then the oven, and the pizza asked for in the middle of its scene.
        var firstCard = shown.FindIndex(s => s.Pictures.Contains("card"));
        Assert.True(shown.Take(firstCard).All(s => s.Held && s.Pictures.Length == 0));
        var firstOven = shown.FindIndex(s => s.Pictures.Contains("oven"));
        // One frame first shows the card and at least five more hold it: with the card at index 2,
        // the oven may come at 8 at the earliest.
        Assert.True(firstOven > firstCard + 5, $"the oven came {firstOven - firstCard} frames after the card");
        Assert.All(shown.Skip(firstCard).Take(firstOven - firstCard), s => Assert.Equal(["card"], s.Pictures));
        Assert.True(shown.Skip(firstCard).Take(firstOven - firstCard).Count(s => s.Held) >= 5);
        Assert.Contains(shown, s => s.Pictures.Contains("pizza"));
        Assert.Equal(0, book.Waiting);

        void Play()
        {
            // Only five frames are played, yet more must be shown, so the pacer repeats the held
            // frame within a single call.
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

    /// <summary>Asks for a picture in the middle of its scene, as an order cloud showing a topping would.</summary>
    private sealed class PizzaOnSecondFrame : Behaviour
    {
        public PictureBook? Book { get; set; }

        private int _frames;

        protected override void Update()
        {
            // Asks on the second update, not when the scene is built, so the pizza is first wanted
            // while the scene is already running.
            if (++_frames == 2)
            {
                Ui.Image(Transform, "Pizza", Book!.Get("pizza"), 0, 0, 100, 100);
            }
        }
    }
}
