/*
 * Saves the judged pizza once per controller; changePosOfCharacter calls it after ShowAnswer, when
 * DeliverOrNot has already set happyWithPizza.
 */
using Piccolo.Engine;
using Piccolo.Game.Album;
using Piccolo.Game.Scenes.Main;

namespace Piccolo.Game.Scenes.Delivery;

/// <summary>Once the customer has answered, the pizza goes into the album as it was delivered.</summary>
public partial class DeliverSceneController
{
    private bool _kept;

    private void KeepInAlbum()
    {
        if (_kept || Gm is not { } gm || PizzaAlbum.Store is { IsOff: true })
        {
            return;
        }
        // Set only past the guard, so a call without a live game manager does not use up the one
        // save.
        _kept = true;
        var (draw, release) = AlbumPicture.Prepare(gm.pizza, gm);
        var order = gm.orderedPizza is { } ordered ? OrderText.Build(ordered) : "";
        PizzaAlbum.Store.Keep(Clock.Now, CustomerKey(gm.charTemplateIndex), happyWithPizza, order, AlbumPicture.Pixels, AlbumPicture.Pixels, draw, release);
    }

    private string CustomerKey(int index)
    {
        // An index outside the list, such as -1, gives an empty id instead of throwing.
        var id = index >= 0 && index < chars.chars.Count ? chars.chars[index].Id : "";
        return CustomerTemplates.All.FirstOrDefault(c => c.Id == id).Key ?? "";
    }
}
