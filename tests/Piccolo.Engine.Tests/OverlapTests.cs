/*
 * Drives a test host step by step to check which overlap callbacks an object receives and what a
 * surface ray hits. The overlap tests start from Make, which parks a round mover far above a flat
 * box and hands back the Watcher that records callbacks as strings. A test then moves, turns or
 * disables something, steps the host so that the change is noticed, and compares the recorded
 * list, so edit, step and assert have to stay in that order.
 */
using System.Numerics;
using Piccolo.Engine;

namespace Piccolo.Engine.Tests;

public class OverlapTests
{
    private sealed class Watcher : Behaviour
    {
        public List<string> Got { get; } = [];

        protected internal override void OnOverlapEnter(Collider2D other) => Got.Add($"enter {other.Name} {other.Tag}");

        protected internal override void OnOverlapStay(Collider2D other)
        {
            // A run of stays is folded into one entry, so the expected lists don't depend on how
            // many steps the contact lasted. An enter or exit in between lets the next stay be
            // recorded again.
            if (Got.Count == 0 || !Got[^1].StartsWith("stay"))
            {
                Got.Add($"stay {other.Name}");
            }
        }

        protected internal override void OnOverlapExit(Collider2D other) => Got.Add($"exit {other.Name}");
    }

    /// <summary>
    /// The bowl spans x -1 to 1 and y -0.1 to 0.1, while the mover's circle of radius 0.25 waits at
    /// y 3. The first step therefore records nothing, and tests begin with an empty list.
    /// </summary>
    private static (GameHost, Watcher, GameObject Mover, GameObject Bowl) Make()
    {
        Watcher? w = null;
        GameObject? mover = null, bowl = null;
        var host = TestHost.Create(_ =>
        {
            bowl = new GameObject("Bowl") { Tag = "bowl" };
            bowl.AddComponent<BoxCollider2D>().Size = new Vector2(2, 0.2f);
            mover = new GameObject("Flour");
            mover.AddComponent<CircleCollider2D>().Radius = 0.25f;
            mover.Transform.Position = new Vector3(0, 3, 0);
            w = mover.AddComponent<Watcher>();
        });
        host.Step();
        return (host, w!, mover!, bowl!);
    }

    [Fact]
    public void Start_stay_and_stop_name_the_other_object_and_its_tag()
    {
        var (host, w, mover, _) = Make();
        using var _h = host;
        // The circle's lowest point is now 0.2 - 0.25 = -0.05, below the bar's top at 0.1, so they
        // touch. The first step gives the enter and the second the stay.
        mover.Transform.Position = new Vector3(0.5f, 0.2f, 0);
        host.Step();
        host.Step();
        mover.Transform.Position = new Vector3(0, 3, 0);
        host.Step();
        Assert.Equal(["enter Bowl bowl", "stay Bowl", "exit Bowl"], w.Got);
    }

    [Fact]
    public void Rotated_boxes_follow_their_rotation()
    {
        var (host, w, mover, bowl) = Make();
        using var _h = host;
        // A thin bar turned upright reaches a point straight above its centre.
        mover.Transform.Position = new Vector3(0, 0.8f, 0);
        // Unturned, the bar ends at y 0.1 and the circle begins at 0.55. After the 90 degree turn
        // the bar reaches y 1, and contact comes without the mover having moved.
        host.Step();
        Assert.Empty(w.Got);
        bowl.Transform.LocalRotation = 90;
        host.Step();
        Assert.Equal(["enter Bowl bowl"], w.Got);
    }

    [Fact]
    public void An_area_switched_off_in_contact_reports_a_stop()
    {
        var (host, w, mover, bowl) = Make();
        using var _h = host;
        mover.Transform.Position = new Vector3(0, 0, 0);
        host.Step();
        bowl.GetComponent<BoxCollider2D>()!.Enabled = false;
        // The step that notices the disabled collider gives the exit directly, with no stay before
        // it, although neither object has moved.
        host.Step();
        Assert.Equal(["enter Bowl bowl", "exit Bowl"], w.Got);
    }

    [Fact]
    public void A_body_with_simulation_off_takes_no_part_and_a_spinning_body_turns_its_object()
    {
        var (host, w, mover, bowl) = Make();
        using var _h = host;
        var body = bowl.AddComponent<Rigidbody2D>();
        body.Simulated = false;
        mover.Transform.Position = Vector3.Zero;
        host.Step();
        Assert.Empty(w.Got);
        body.Simulated = true;
        // Without gravity the bowl stays under the mover, so the contact holds through the whole
        // turn and leaves one enter and one folded stay.
        body.GravityScale = 0;
        body.AngularVelocity = 90;
        host.StepSeconds(1);
        Assert.Equal(["enter Bowl bowl", "stay Bowl"], w.Got);
        // One second at 90 degrees per second should give about 90; the range leaves room for
        // stepping and rounding.
        Assert.InRange(bowl.Transform.Rotation, 88f, 92f);
    }

    [Fact]
    public void An_area_put_on_a_body_with_simulation_off_stops_overlapping()
    {
        var (host, w, mover, _) = Make();
        using var _h = host;
        mover.Transform.Position = Vector3.Zero;
        host.Step();
        Assert.Equal("enter Bowl bowl", w.Got[0]);
        var tray = new GameObject("Tray");
        tray.AddComponent<Rigidbody2D>().Simulated = false;
        host.Step();
        // The mover has no body of its own, so its collider comes under the tray's unsimulated one
        // through the parent. Keeping the world position means the exit can't be explained by the
        // mover having been carried away.
        mover.Transform.SetParent(tray.Transform, keepWorld: true);
        host.Step();
        Assert.Equal("exit Bowl", w.Got[^1]);
    }

    [Fact]
    public void The_surface_ray_gives_the_texture_coordinate_of_the_topmost_surface_on_the_layers_asked()
    {
        GameObject? pizza = null, plate = null;
        using var host = TestHost.Create(_ =>
        {
            var canvas = Ui.Canvas();
            plate = Ui.Node(canvas.Transform, "Plate", 0, 0, 600, 600);
            plate.Layer = 8;
            plate.AddComponent<SurfaceCollider>();
            // Pizza shares Plate's centre and is added after it, so it covers the middle 400 of
            // Plate's 600 units and is the expected hit where both layers are asked for.
            pizza = Ui.Node(canvas.Transform, "Pizza", 0, 0, 400, 400);
            pizza.Layer = 9;
            pizza.AddComponent<SurfaceCollider>();
        });
        host.Step();
        // 100 reference pixels left of and below the pizza's centre: a quarter of its 400 from the corner.
        var point = InputDriver.CanvasToWorld(384 - 100, 512 - 100);
        Assert.True(Physics.RaycastSurface(point, (1 << 8) | (1 << 9), out var hit));
        Assert.Equal("Pizza", hit.GameObject.Name);
        Assert.Equal(0.25f, hit.TextureCoord.X, 3);
        Assert.Equal(0.25f, hit.TextureCoord.Y, 3);

        // With the pizza's layer left out of the mask the same point falls through to the plate.
        // Its left edge is 300 from the centre, so the point lies 200 in, giving 200 / 600.
        Assert.True(Physics.RaycastSurface(point, 1 << 8, out hit));
        Assert.Equal("Plate", hit.GameObject.Name);
        Assert.Equal(200f / 600f, hit.TextureCoord.X, 3);

        pizza!.SetActive(false);
        Assert.False(Physics.RaycastSurface(point, 1 << 9, out _));
        // An offset of 350 is beyond the plate's half width of 300, so the ray misses even on the
        // right layer.
        Assert.False(Physics.RaycastSurface(InputDriver.CanvasToWorld(384 + 350, 512), 1 << 8, out _));
    }
}
