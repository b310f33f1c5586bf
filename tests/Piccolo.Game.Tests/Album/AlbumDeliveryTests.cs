/*
 * Plays the delivery scene and checks when its pizza enters the album and with which picture. Both
 * tests go through Deliver, which opens the scene, puts the heart-shaped art on the manager and
 * loads the scene again so that it starts from that state. One test waits for the verdict and the
 * answer before it compares the kept file with a fresh drawing; the other goes home first and
 * expects neither an entry nor a file.
 */
using Piccolo.Engine;
using Piccolo.Game.Album;
using Piccolo.Game.Boot;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Scenes.Delivery;
using Piccolo.Game.Scenes.Main;
using Piccolo.Game.Scenes.Paint;
using Piccolo.Game.Tests.Delivery;
using Piccolo.Game.Tests.Main;

namespace Piccolo.Game.Tests.Album;

/// <summary>The delivery puts the pizza into the album once the customer has answered, drawn as the delivery drew it.</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class AlbumDeliveryTests : WithOwnAlbum
{
    /// <summary>The delivery of a painted, baked pizza (as the sauce step and the oven hand it over).</summary>
    private static GameHost Deliver(bool wrongDough)
    {
        var order = DeliveryHost.Order();
        // With wrongDough the pizza gets the catalogue's second dough, which has to end in the
        // unhappy verdict; otherwise p.dough is set to itself and stays as MadeFor chose it.
        var made = DeliveryHost.MadeFor(order, p => p.dough = wrongDough ? Piccolo.Game.Core.Catalogues.Shared!.Doughs.testa[1] : p.dough);
        var host = DeliveryHost.Open(order, made, customer: 2);
        var gm = host.Manager();
        gm.ShapeMask = ArtBook.Get(ArtIds.ShapeHeart);
        gm.mask = ArtBook.Get(ArtIds.MaskHeart);
        gm.textura = DoughBase.Of(gm.ShapeMask, made.dough!.color, "painted");
        host.Reload(SceneNames.Deliver);
        return host;
    }

    [Theory]
    [InlineData(false, DeliveryLines.Happy)]
    [InlineData(true, DeliveryLines.Unhappy)]
    public void The_pizza_is_kept_once_the_customer_has_answered_as_the_delivery_drew_it(bool wrongDough, string verdict)
    {
        using var host = Deliver(wrongDough);
        host.MakeCurrent();
        var answer = host.Controller().dialogCloud!;

        SceneHost.Step("judged and carried over: nothing kept yet", () =>
        {
            Assert.True(host.StepUntil(() => host.Memory.Lines.Contains(verdict), 10f));
            // The wait ends on whichever comes first, the answer or an entry, so the next assert
            // fails if the pizza was kept too early.
            Assert.True(host.StepUntil(() => answer.ActiveSelf || PizzaAlbum.Store.Entries.Count > 0, 20f));
        });
        Assert.True(answer.ActiveSelf);
        var entry = Assert.Single(PizzaAlbum.Store.Entries);
        Assert.Equal(("rosa", !wrongDough, OrderText.Build(host.Manager().orderedPizza)), (entry.Customer, entry.Happy, entry.Order));

        // The delivery's own pizza, drawn alone at the album's size, against the kept file.
        host.MakeCurrent();
        var shown = AlbumPicture.Draw(host.Controller().deliveryPizza!.Transform.Find("Picture")!, AlbumPicture.Pixels);
        Assert.True(PizzaAlbum.Flush());
        var kept = AlbumPng.Decode(File.ReadAllBytes(Album.PathOf(entry.File)), "kept")!.ToTopDownRgba();
        Assert.Equal(shown.Length, kept.Length);
        var (opaque, off) = (0, 0);
        for (var i = 0; i < kept.Length; i += 4)
        {
            opaque += kept[i + 3] > 200 ? 1 : 0;
            for (var k = 0; k < 4; k++)
            {
                off += Math.Abs(kept[i + k] - shown[i + k]) > 6 ? 1 : 0;
            }
        }
        Assert.InRange(opaque, kept.Length / 4 / 3, kept.Length / 4);
        // At most one byte in a thousand may differ by more than 6: a picture of 100 by 100 has
        // 40,000 bytes, so 40 may be off.
        Assert.InRange(off, 0, kept.Length / 1000);

        host.StepSeconds(10f);
        Assert.Single(PizzaAlbum.Store.Entries);
    }

    [Fact]
    public void A_pizza_taken_home_before_the_answer_is_not_kept()
    {
        using var host = Deliver(wrongDough: false);
        Assert.True(host.StepUntil(() => host.Memory.Lines.Contains(DeliveryLines.Delivery), 10f));
        host.Driver.Tap("Canvas/HomeBtn");
        Assert.True(host.StepUntil(() => host.Scenes.Active.Name == SceneNames.Main, 2f));
        // The long run gives a late keep time to show itself after the scene is gone.
        host.StepSeconds(20f);

        Assert.Empty(PizzaAlbum.Store.Entries);
        Assert.True(PizzaAlbum.Flush());
        Assert.Empty(Directory.GetFiles(Album.Folder, "*.png"));
    }
}
