/*
 * Checks that a template from TemplateBook keeps its identity while its builder can be replaced,
 * and that a cheese piece template builds a picture with the right name, sprite and size that
 * ignores taps.
 */
using Piccolo.Engine;
using Piccolo.Game.Content.Templates;

namespace Piccolo.Game.Tests.Core;

[Collection(GameStaticsCollection.Name)]
public sealed class TemplateBookTests
{
    [Fact]
    public void A_template_builds_what_is_registered_when_it_is_built_even_if_replaced_later()
    {
        // Registered before this test starts its host: the builder makes its object only when the
        // template is instantiated.
        TemplateBook.Register("test_probe", () => new GameObject("first"));
        var template = TemplateBook.Get("test_probe");
        TemplateBook.Register("test_probe", () => new GameObject("second"));

        using var host = CoreHost.Start("Splash");
        Assert.Same(template, TemplateBook.Get("test_probe"));
        Assert.Equal("second", GameObject.Instantiate(template).Name);
        Assert.Throws<KeyNotFoundException>(() => TemplateBook.Get("test_nothing"));
    }

    [Fact]
    public void A_piece_template_is_a_picture_of_the_piece_that_lets_taps_through()
    {
        using var host = CoreHost.Start("Splash");
        var piece = GameObject.Instantiate(TemplateBook.Get("cheese_feta"));

        // Three names meet here: template id "cheese_feta", object "feta" and sprite
        // "cheese_feta_piece".
        Assert.Equal("feta", piece.Name);
        var image = piece.GetComponent<Image>()!;
        Assert.Equal("cheese_feta_piece", image.Sprite!.Name);
        Assert.False(image.RaycastTarget);
        Assert.Equal(image.Sprite.Size, piece.Transform.Size);
    }
}
