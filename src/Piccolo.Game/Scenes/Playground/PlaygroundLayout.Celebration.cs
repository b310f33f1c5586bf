/*
 * Builds the closing panel as one inactive object under the canvas, with its rays, rosette, button
 * and stars as children. Build keeps the returned component and calls its Show once the job count
 * is reached, which activates the panel, starts the stars and pops the pieces. The button reloads
 * the scene.
 */
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;

namespace Piccolo.Game.Scenes.Playground;

public static partial class PlaygroundLayout
{
    /// <summary>
    /// Both paths repeat the node names given below, so rename them together.
    /// </summary>
    public const string CelebrationPath = "Canvas/Celebration";
    public const string PlayAgainPath = CelebrationPath + "/PlayAgain";

    /// <summary>The "all done" party, hidden until the last job is done; above the tools, under the home button.</summary>
    private static PlaygroundCelebration Celebration(Transform canvas)
    {
        var root = Ui.Image(canvas, "Celebration", null, 0, 0, Camera.CanvasWidth, Camera.CanvasHeight, raycast: true);
        // A warm shade over the kitchen that also keeps the finger off the tools behind it.
        root.Color = new Color(0.36f, 0.2f, 0.1f, 0.45f);
        var party = root.GameObject.AddComponent<PlaygroundCelebration>();
        var rays = Ui.Image(root.Transform, "Rays", ArtBook.Get(ArtIds.PlayRays), 0, 90, 620, 620);
        rays.Color = Color.White.WithAlpha(0.6f);
        party.rays = rays.Transform;
        var rosette = Ui.Image(root.Transform, "Rosette", ArtBook.Get(ArtIds.PlayRosette), 0, 110, 300, 340).Transform;
        var again = Ui.Button(root.Transform, "PlayAgain", ArtBook.Get(ArtIds.PlayAgain), 0, -210, 190, 190, party.PlayAgain);
        // List order sets the timing: the rosette pops at once, the button 0.15 s later.
        party.popping.AddRange([rosette, again.Transform]);

        var fall = Ui.Node(root.Transform, "Stars", 0, 560, Camera.CanvasWidth, 20);
        var stars = fall.AddComponent<ParticleEmitter>();
        stars.Sprite = ArtBook.Get(ArtIds.Star);
        // The stars are added after the button, so they must let presses through to it.
        stars.RaycastTarget = false;
        (stars.Rate, stars.Lifetime, stars.Direction, stars.Spread) = (9f, 5f, -90f, 30f);
        (stars.MinSpeed, stars.MaxSpeed, stars.StartSize, stars.EndSizeFactor) = (120f, 230f, 46f, 0.7f);
        stars.SpawnArea = new Vector2(Camera.CanvasWidth, 10);
        stars.Stop();
        party.stars = stars;

        root.GameObject.SetActive(false);
        return party;
    }
}
