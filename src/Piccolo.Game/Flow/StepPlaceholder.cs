using Piccolo.Engine;
using Piccolo.Game.Content.Art;

namespace Piccolo.Game.Flow;

/// <summary>
/// A step scene that is not built yet: the kitchen, a big picture of the step and the forward
/// button, so a whole order can be walked through.
/// </summary>
public static class StepPlaceholder
{
    public const string ForwardName = "ForwardBtn";

    public static readonly System.Numerics.Vector2 ForwardPosition = new(290f, -420f);

    /// <summary>Builds the scene; <paramref name="forward"/> runs when the forward button is tapped.</summary>
    public static SceneParts Build<TController>(Scene scene, string background, (string Id, float Scale)[] pictures, Action<SceneParts, TController> forward, float pictureY = -170f)
        where TController : Behaviour, new()
    {
        var parts = SceneScaffold.Create(scene);
        StartupObjects.EnsureAll();
        var controller = parts.Camera.AddComponent<TController>();
        Ui.Image(parts.Content, "Background", ArtBook.Get(background), 0, 0, 768, 1024);
        if (background == ArtIds.KitchenWall)
        {
            Ui.Image(parts.Content, "Table", ArtBook.Get(ArtIds.TableWood), 0, -302, 768, 420);
        }
        var step = 560f / Math.Max(1, pictures.Length);
        for (var i = 0; i < pictures.Length; i++)
        {
            var (id, scale) = pictures[i];
            var sprite = ArtBook.Get(id);
            var x = pictures.Length == 1 ? 0 : -280f + (step / 2) + (i * step);
            Ui.Image(parts.Content, "Picture" + i, sprite, x, pictureY, sprite.Size.X * scale, sprite.Size.Y * scale);
        }
        var button = Ui.Button(parts.Canvas.Transform, ForwardName, ArtBook.Get(ArtIds.ButtonForward), ForwardPosition.X, ForwardPosition.Y, SceneScaffold.ButtonSize, SceneScaffold.ButtonSize);
        button.OnClick.AddListener(() => forward(parts, controller));
        parts.OnTop.Insert(0, button.Transform);
        Scenes.Main.OrderBook.AddTo(parts);
        parts.Finish();
        return parts;
    }
}
