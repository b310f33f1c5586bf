/*
 * Checks that the class-wide catalogue set goes back to its authored state on reset, and that
 * loading it as the shared set links pictures, templates and the game manager's own fields. Both
 * tests put a set in place through Catalogues and take it away with SetShared(null) in a finally
 * block, so a failed assertion does not leave it behind for the next test.
 */
using Piccolo.Engine;
using Piccolo.Game.Content.Templates;
using Piccolo.Game.Core;

namespace Piccolo.Game.Tests.Core;

[Collection(GameStaticsCollection.Name)]
public sealed class GameStaticsTests
{
    [Fact]
    public void A_new_run_starts_from_the_authored_locks()
    {
        var set = Catalogues.Load(null, _ => true, _ => true);
        Catalogues.SetShared(set);
        try
        {
            // The two flags have opposite senses: gorgonzola loads with video_unlocked true and
            // basil with video_locked false. Each is flipped, so Reset has to restore both.
            set.Cheeses.cheeses.Find(c => c.name == "gorgonzola")!.video_unlocked = false;
            set.Seasonings.seasonings.Find(s => s.name == "basil")!.video_locked = true;
            GameStatics.Reset();

            Assert.True(set.Cheeses.cheeses.Find(c => c.name == "gorgonzola")!.video_unlocked);
            Assert.False(set.Seasonings.seasonings.Find(s => s.name == "basil")!.video_locked);
        }
        finally
        {
            Catalogues.SetShared(null);
        }
    }

    [Fact]
    public void The_shared_catalogues_link_painted_pictures_and_registered_templates()
    {
        // Only ids the book lacks get a bare object, so a character template registered earlier is
        // not replaced.
        foreach (var id in new[] { "char_mia", "char_leo", "char_rosa", "char_sam" }.Where(id => !TemplateBook.Has(id)))
        {
            TemplateBook.Register(id, () => new GameObject(id));
        }
        try
        {
            var set = Catalogues.LoadShared();

            Assert.Same(set, Catalogues.Shared);
            var feta = set.Cheeses.cheeses.Find(c => c.name == "feta")!;
            Assert.Equal("cheese_feta_menu", feta.MenuSprite!.Name);
            Assert.Same(TemplateBook.Get("cheese_feta"), feta.template);
            Assert.Equal("dough_name_golden", set.Doughs.testa[2].DoughText!.Name);
            Assert.Same(TemplateBook.Get("cut_tomato_horizontal"), set.Sauces.sauces[0].ingridients[0].templateIfForCutHorizontal);
            Assert.Equal(["char_mia", "char_leo", "char_rosa", "char_sam"], set.Characters.chars.Select(t => t.Id));

            using var host = CoreHost.Start("Splash");
            var gm = new GameObject("GameManager").AddComponent<GameMenager>();
            Assert.Same(set.Orders, gm.orders);
            Assert.Same(set.Toppings, gm.toppings);
        }
        finally
        {
            Catalogues.SetShared(null);
        }
    }
}
