using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Album;

/// <summary>
/// "Album": the delivered pizzas, six to a page, each on its plate on a wooden table; big arrows
/// (and a swipe) turn the pages, a tap shows one pizza large with its customer's face and the
/// day; Home goes back to the counter. An empty album shows an empty plate that smiles.
/// </summary>
public static class AlbumLayout
{
    public const string Content = "Canvas/Content";
    public const string PagePath = Content + "/Page";
    public const string PreviousPath = Content + "/Previous";
    public const string NextPath = Content + "/Next";
    public const string EmptyPath = Content + "/EmptyPlate";
    public const string BigPath = Content + "/Big";
    public const string HomePath = "Canvas/HomeBtn";
    public const string SlotName = "Slot";
    public const string PizzaName = "Pizza";
    public const string FaceName = "Face";
    public const string DayName = "Day";

    /// <summary>The places of a page's six plates: two across, three down, newest first.</summary>
    public static readonly Vector2[] Slots = [new(-175, 255), new(175, 255), new(-175, 5), new(175, 5), new(-175, -245), new(175, -245)];

    public const float PlateSize = 240f;
    public const float PizzaSize = 196f;

    public static string SlotPath(int i) => $"{PagePath}/{SlotName}{i}";

    public static void Build(Scene scene)
    {
        StartupObjects.EnsureAll();
        var parts = SceneScaffold.Create(scene, new ScaffoldOptions());
        var content = parts.Content;
        var album = parts.Camera.AddComponent<AlbumScene>();

        Ui.Image(content, "Table", ArtBook.Get(ArtIds.AlbumTable), 0, 0, Camera.CanvasWidth, Camera.CanvasHeight);

        // The page takes swipes anywhere on the table; its plates take taps.
        var page = Ui.Image(content, "Page", null, 0, 0, Camera.CanvasWidth, 800, raycast: true);
        page.Color = new Color(1, 1, 1, 0.004f);
        page.GameObject.AddComponent<AlbumSwipe>().album = album;
        album.page = page.GameObject;
        for (var i = 0; i < Slots.Length; i++)
        {
            var slot = i;
            var plate = Ui.Button(page.Transform, SlotName + i, ArtBook.Get(ArtIds.AlbumPlate), Slots[i].X, Slots[i].Y, PlateSize, PlateSize, () => album.Open(slot));
            plate.PressedScale = 0.95f;
            var pizza = Ui.Node(plate.Transform, PizzaName, 0, 4, PizzaSize, PizzaSize).AddComponent<RawImage>();
            pizza.RaycastTarget = false;
            album.slots.Add(plate.GameObject);
            album.pizzas.Add(pizza);
        }

        var empty = Ui.Image(content, "EmptyPlate", ArtBook.Get(ArtIds.AlbumEmptyPlate), 0, 40, 420, 420);
        empty.GameObject.SetActive(false);
        album.emptyPlate = empty.GameObject;

        album.previous = Ui.Button(content, "Previous", ArtBook.Get(ArtIds.ButtonBack), -290, -420, 150, 150, () => album.Turn(-1)).GameObject;
        album.next = Ui.Button(content, "Next", ArtBook.Get(ArtIds.ButtonForward), 290, -420, 150, 150, () => album.Turn(1)).GameObject;
        var dots = Ui.Node(content, "Dots", 0, -420, 300, 40);
        album.dots = dots.Transform;

        var home = Ui.Button(parts.Canvas.Transform, "HomeBtn", ArtBook.Get(ArtIds.ButtonHome), SceneScaffold.HomeButtonPosition.X, SceneScaffold.HomeButtonPosition.Y,
            SceneScaffold.ButtonSize, SceneScaffold.ButtonSize, album.BackToCounter);
        parts.OnTop.Add(home.Transform);

        album.big = Big(content, album);
        parts.Finish();
    }

    // One pizza large: a shade that closes it at a tap, the card, the pizza on its plate, the
    // customer as they answered, and the day.
    private static GameObject Big(Transform content, AlbumScene album)
    {
        var shade = Ui.Button(content, "Big", null, 0, 0, Camera.CanvasWidth, Camera.CanvasHeight, album.CloseBig);
        shade.GetComponent<Image>()!.Color = new Color(0.2f, 0.12f, 0.06f, 0.55f);
        shade.PressedColor = Color.White;
        shade.PressedScale = 1f;
        var card = Ui.Image(shade.Transform, "Card", ArtBook.Get(ArtIds.AlbumCard), 0, 10, 660, 800);
        Ui.Image(card.Transform, "Plate", ArtBook.Get(ArtIds.AlbumPlate), 0, 110, 500, 500);
        var pizza = Ui.Node(card.Transform, PizzaName, 0, 118, 408, 408).AddComponent<RawImage>();
        pizza.RaycastTarget = false;
        album.bigPizza = pizza;
        var face = Ui.Image(card.Transform, FaceName, null, -150, -340, 210, 280);
        face.Transform.Pivot = new Vector2(0.5f, 0f);
        face.PreserveAspect = true;
        album.bigFace = face;
        var day = Ui.Image(card.Transform, DayName, ArtBook.Get(ArtIds.AlbumDay), 130, -250, 300, 138);
        album.bigDay = Ui.Text(day.Transform, "Text", "", 0, -8, 270, 80, 34, new Color(0.35f, 0.22f, 0.13f, 1f));
        album.bigDay.Wrap = false;
        shade.GameObject.SetActive(false);
        return shade.GameObject;
    }
}
