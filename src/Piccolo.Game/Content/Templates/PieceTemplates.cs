using Piccolo.Engine;
using Piccolo.Game.Content.Art;

namespace Piccolo.Game.Content.Templates;

/// <summary>
/// The simple templates the catalogues name: one per cheese, topping and seasoning piece (an
/// image of the piece as it lies on the pizza). The objects cut on the board come with the sauce
/// scene.
/// </summary>
[TemplateRegistrar]
public static class PieceTemplates
{
    public static readonly IReadOnlyList<string> CheeseNames =
        ["mozzarella", "cheddar", "parmesan", "feta", "gorgonzola", "emmental"];

    public static readonly IReadOnlyList<string> ToppingNames =
        ["egg", "salami", "ham", "bacon", "sausage", "mushroom", "olive", "corn", "onion", "tomato", "tuna", "shrimp", "anchovy", "mussel"];

    public static readonly IReadOnlyList<string> SeasoningNames =
        ["oregano", "basil", "chili", "parsley", "rosemary", "thyme"];

    internal static void Register()
    {
        foreach (var n in CheeseNames)
        {
            TemplateBook.Register("cheese_" + n, () => Piece(n, $"cheese_{n}_piece"));
        }
        foreach (var n in ToppingNames)
        {
            TemplateBook.Register("topping_" + n, () => Piece(n, $"topping_{n}_piece"));
        }
        foreach (var n in SeasoningNames)
        {
            TemplateBook.Register("seasoning_" + n, () => Piece(n, $"seasoning_{n}_piece"));
        }
    }

    /// <summary>An object showing one picture at its own size; it lets taps through to what lies below.</summary>
    public static GameObject Piece(string name, string picture, string? tag = null)
    {
        var go = new GameObject(name);
        if (tag is not null)
        {
            go.Tag = tag;
        }
        var image = go.AddComponent<Image>();
        image.Sprite = ArtBook.Get(picture);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        image.SetNativeSize();
        return go;
    }
}
