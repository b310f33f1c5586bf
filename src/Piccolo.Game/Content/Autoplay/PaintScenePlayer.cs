using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Scenes.Paint;

namespace Piccolo.Game.Content.Autoplay;

/// <summary>
/// Paints the sauce as a child would: when the order wants sauce, takes the bowl and pours it
/// over the pizza in a spiral until most of it is red; otherwise leaves the bowl alone. Then
/// goes on. When sauce is the part to get wrong, it does the opposite of the order.
/// </summary>
public sealed class PaintScenePlayer : ISceneAutoplayer
{
    public const string BowlPath = "SauceBowl/Bowl";
    public const string ForwardPath = "ForwardBtn";

    /// <summary>How much of the pizza must be red before the child is happy with it.</summary>
    public const float Enough = 0.85f;

    public string Scene => SceneNames.PaintWithSauce;

    public void Play(AutoplayContext context)
    {
        var scene = context.Host.Scenes.Active;
        bool Here() => context.Host.Scenes.Active == scene;
        if (!context.WaitFor(BowlPath, 10f))
        {
            return;
        }
        // An advert may cover the screen on the way in; Wait closes it.
        context.Wait(1.5f);
        context.WaitUntil(() => !Here() || context.Find("AdScreen/View") is null, 10f);
        if (!Here())
        {
            return;
        }
        context.Snapshot("plain");
        var ordered = MainScenePlayer.LastOrder?.Sauce ?? true;
        var wantSauce = context.Spoils(OrderPart.Sauce) ? !ordered : ordered;
        context.Say(AutoplayLines.Sauce(ordered, wantSauce));
        if (wantSauce)
        {
            Pour(context, Here);
            context.Wait(1.3f);
            context.Snapshot("painted");
        }
        for (var attempt = 0; attempt < 3 && Here(); attempt++)
        {
            context.Wait(attempt == 0 ? 0.8f : 1.5f);
            if (context.Find(ForwardPath) is not null)
            {
                context.Tap(ForwardPath, "go on to the toppings");
            }
            context.WaitUntil(() => !Here(), 5f);
        }
    }

    /// <summary>Takes the bowl up, carries it to the middle of the pizza and spirals out, again until enough is covered.</summary>
    private static void Pour(AutoplayContext context, Func<bool> here)
    {
        var canvas = context.Find(PaintLayout.CanvasPath);
        if (canvas is null)
        {
            return;
        }
        var centre = InputDriver.WorldOf(canvas);
        var radius = PaintLayout.PizzaSize * PaintLayout.SauceInset / 2f / Camera.CanvasUnitsPerWorldUnit;
        context.Act("paint the sauce on");
        var driver = context.Driver;
        var from = context.WorldOf(BowlPath);
        driver.Press(from);
        // A little pull takes the bowl up; then it goes where the finger goes.
        driver.MoveTo(from + new Vector2(0.15f, 0.15f));
        driver.MoveTo(from + new Vector2(0.3f, 0.3f));
        var start = driver.Pointer;
        for (var i = 1; i <= 24; i++)
        {
            driver.MoveTo(Vector2.Lerp(start, centre, i / 24f));
        }
        var pitch = 26f / Camera.CanvasUnitsPerWorldUnit;
        var step = 18f / Camera.CanvasUnitsPerWorldUnit;
        var pictured = false;
        for (var round = 0; round < 3 && here() && Coverage(context) < Enough; round++)
        {
            // An Archimedes spiral from the middle out, each turn a brush width further.
            var angle = round * 1.3f;
            var r = 0f;
            while (r < radius && here())
            {
                var pos = centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
                driver.MoveTo(pos);
                var da = step / MathF.Max(r, step);
                angle += da;
                r += pitch * da / MathF.Tau;
                if (!pictured && r > radius * 0.55f)
                {
                    pictured = true;
                    context.Snapshot("pouring");
                }
            }
        }
        driver.Release();
    }

    /// <summary>The share of the pizza's dough (within the sauce's reach) that is sauce now.</summary>
    private static float Coverage(AutoplayContext context)
    {
        var surface = context.Find(PaintLayout.CanvasPath)?.GetComponent<PaintingSurface>();
        var plain = context.Find("Main Camera")?.GetComponent<PaintSauceSceneController>()?.tex;
        if (surface is null || plain is null || surface.pixels.Length != plain.Pixels.Length)
        {
            return 0f;
        }
        var w = surface.texWidth;
        var h = surface.texHeight;
        var px = plain.Pixels;
        var reach = w * PaintLayout.SauceInset / 2f;
        int dough = 0, sauce = 0;
        for (var y = 0; y < h; y += 3)
        {
            for (var x = 0; x < w; x += 3)
            {
                var dx = x - (w / 2f);
                var dy = y - (h / 2f);
                var i = ((y * w) + x) * 4;
                if ((dx * dx) + (dy * dy) > reach * reach || px[i + 3] < 200)
                {
                    continue;
                }
                dough++;
                if (surface.pixels[i] != px[i] || surface.pixels[i + 1] != px[i + 1] || surface.pixels[i + 2] != px[i + 2])
                {
                    sauce++;
                }
            }
        }
        return dough == 0 ? 1f : sauce / (float)dough;
    }
}
