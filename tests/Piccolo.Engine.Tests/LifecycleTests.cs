/*
 * Pins down the order in which objects wake, start, update and die, and how scene loads fit into
 * that order. Most tests attach components that write their callbacks into a shared list, step the
 * host, and compare the list as a whole or at its end. TestHost.Create already builds the first
 * scene and runs its Awake calls, while Start and Update wait for Step. Destroy and LoadScene are
 * requests carried out during a later step, so several tests check the state both before and after
 * one.
 */
using Piccolo.Engine;

namespace Piccolo.Engine.Tests;

public class LifecycleTests
{
    [Fact]
    public void Scene_objects_awake_after_the_whole_scene_is_built_and_start_before_the_first_update()
    {
        var calls = new List<string>();
        using var host = TestHost.Create(_ =>
        {
            // Calls and Id are set after AddComponent. That works because Awake is held back until
            // the scene callback has returned.
            var a = new GameObject("A").AddComponent<Recorder>();
            a.Calls = calls;
            a.Id = "a";
            calls.Add("built a");
            var b = new GameObject("B").AddComponent<Recorder>();
            b.Calls = calls;
            b.Id = "b";
            calls.Add("built b");
        });
        host.Step();
        // Awake and OnEnable run as a pair for each object before the next object's turn, but the
        // Start calls are finished before the first Update.
        Assert.Equal(
            ["built a", "built b", "a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable", "a.Start", "b.Start", "a.Update", "b.Update"],
            calls);
    }

    [Fact]
    public void Inactive_objects_awake_on_first_activation_and_deactivation_disables()
    {
        var calls = new List<string>();
        GameObject? go = null;
        using var host = TestHost.Create(_ =>
        {
            go = new GameObject("A");
            // Switched off before the component is added, so the step that follows must leave the
            // list empty.
            go.SetActive(false);
            var r = go.AddComponent<Recorder>();
            r.Calls = calls;
        });
        host.Step();
        Assert.Empty(calls);
        go!.SetActive(true);
        // Activation runs Awake and OnEnable inside the SetActive call, with no step in between.
        // Start still waits for the next frame.
        Assert.Equal(["r.Awake", "r.OnEnable"], calls);
        host.Step();
        Assert.Equal(["r.Awake", "r.OnEnable", "r.Start", "r.Update"], calls);
        go.SetActive(false);
        host.Step();
        // OnDisable being the last entry also shows that the step after it brought no further
        // Update.
        Assert.Equal("r.OnDisable", calls[^1]);
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame()
    {
        var calls = new List<string>();
        GameObject? go = null;
        using var host = TestHost.Create(_ =>
        {
            go = new GameObject("A");
            go.AddComponent<Recorder>().Calls = calls;
            new GameObject("Child", go.Transform);
        });
        host.Step();
        GameObject.Destroy(go);
        // The object and its child can be used and found until the frame ends, so code running
        // later in the same frame does not meet a half-removed tree.
        Assert.True(go.IsAlive());
        Assert.NotNull(GameObject.Find("A/Child"));
        host.Step();
        Assert.False(go.IsAlive());
        Assert.Null(GameObject.Find("A"));
        // OnDisable comes before OnDestroy even though the object was still active when it was
        // destroyed.
        Assert.Equal(["r.OnDisable", "r.OnDestroy"], calls[^2..]);
    }

    [Fact]
    public void Kept_alive_objects_survive_a_scene_load_while_others_are_destroyed()
    {
        GameObject? kept = null;
        GameObject? local = null;
        using var host = TestHost.Create(_ =>
        {
            kept = new GameObject("Manager");
            GameObject.DontDestroyOnLoad(kept);
            local = new GameObject("Local");
        }, 1, ("Second", _ => new GameObject("InSecond")));
        host.Step();
        SceneManager.LoadScene("Second");
        // LoadScene just records the request; the switch happens in the next step.
        Assert.Equal("First", SceneManager.ActiveScene.Name);
        host.Step();
        Assert.Equal("Second", SceneManager.ActiveScene.Name);
        Assert.Equal(1, SceneManager.ActiveScene.BuildIndex);
        Assert.True(kept.IsAlive());
        Assert.False(local.IsAlive());
        Assert.NotNull(GameObject.Find("InSecond"));
    }

    [Fact]
    public void A_scene_missing_from_the_build_list_is_a_clear_error()
    {
        using var host = TestHost.Create(_ => { });
        // The exception comes from the LoadScene call itself, not from a later step, so the faulty
        // caller is on the stack. The message repeats the name or index asked for.
        var byName = Assert.Throws<SceneNotFoundException>(() => SceneManager.LoadScene("Nowhere"));
        Assert.Contains("Nowhere", byName.Message);
        var byIndex = Assert.Throws<SceneNotFoundException>(() => SceneManager.LoadScene(7));
        Assert.Contains("7", byIndex.Message);
    }

    [Fact]
    public void Find_by_path_sees_only_active_objects()
    {
        using var host = TestHost.Create(_ =>
        {
            var canvas = new GameObject("Canvas");
            var panel = new GameObject("PanelCut", canvas.Transform);
            new GameObject("Inner", panel.Transform);
            new GameObject("Hidden", canvas.Transform).SetActive(false);
        });
        Assert.NotNull(GameObject.Find("Canvas/PanelCut"));
        // A path may begin below the root, and a bare name is found at any depth. An inactive
        // object is missed both ways.
        Assert.NotNull(GameObject.Find("PanelCut/Inner"));
        Assert.NotNull(GameObject.Find("Inner"));
        Assert.Null(GameObject.Find("Canvas/Hidden"));
        Assert.Null(GameObject.Find("Hidden"));
    }

    /// <summary>Instantiates a template from its Awake, as spawners do.</summary>
    private sealed class Spawner : Behaviour
    {
        public List<string> Calls { get; set; } = [];

        public Template? Spawn { get; set; }

        protected internal override void Awake()
        {
            Calls.Add("s.Awake begin");
            // Instantiate wakes the new tree before it returns, so the piece's Awake and OnEnable
            // land between the two lines written here.
            var made = Instantiate(Spawn!);
            Calls.Add($"s.Awake made {made.Name}");
        }

        protected internal override void OnEnable() => Calls.Add("s.OnEnable");
    }

    [Fact]
    public void An_instantiate_inside_awake_wakes_only_the_new_tree_and_leaves_the_rest_of_the_scene_in_order()
    {
        var calls = new List<string>();
        using var host = TestHost.Create(_ =>
        {
            // The recorder's list and id are set inside the builder, and the new object wakes
            // after the builder has returned, so its first entry already carries "p".
            var template = new Template("Piece", () =>
            {
                var r = new GameObject("Piece").AddComponent<Recorder>();
                r.Calls = calls;
                r.Id = "p";
                return r.GameObject;
            });
            var s = new GameObject("Spawner").AddComponent<Spawner>();
            s.Calls = calls;
            s.Spawn = template;
            var b = new GameObject("B").AddComponent<Recorder>();
            b.Calls = calls;
            b.Id = "b";
        });
        // B has not woken when the spawner creates its piece. It must keep its turn after the
        // spawner's OnEnable and not be pulled forward by the nested wake. No step is needed to
        // see this.
        Assert.Equal(
            ["s.Awake begin", "p.Awake", "p.OnEnable", "s.Awake made Piece", "s.OnEnable", "b.Awake", "b.OnEnable"],
            calls);
    }

    /// <summary>Makes an object and destroys it again in the same update.</summary>
    private sealed class Flicker : Behaviour
    {
        public List<string> Calls { get; } = [];

        public Recorder? Made { get; private set; }

        protected internal override void Update()
        {
            // Made doubles as the "already done" mark, so later updates add nothing to the list.
            if (Made is not null)
            {
                return;
            }
            var go = new GameObject("Brief");
            // Kept inactive until Calls is set. Activation then runs Awake at once, with the list
            // in place.
            go.SetActive(false);
            Made = go.AddComponent<Recorder>();
            Made.Calls = Calls;
            go.SetActive(true);
            Destroy(go);
        }
    }

    [Fact]
    public void An_object_added_and_destroyed_in_one_frame_never_starts_or_updates()
    {
        Flicker? f = null;
        using var host = TestHost.Create(_ => f = new GameObject("F").AddComponent<Flicker>());
        host.StepSeconds(0.1f);
        // The 0.1 seconds are six frames, so a late Start or Update would have had time to appear.
        Assert.Equal(["r.Awake", "r.OnEnable", "r.OnDisable", "r.OnDestroy"], f!.Calls);
        Assert.False(f.Made.IsAlive());
        Assert.Null(GameObject.Find("Brief"));
    }

    private sealed class AsyncLoader : Behaviour
    {
        public SceneLoadOperation? Op { get; private set; }

        public List<string> Log { get; } = [];

        /// <summary>
        /// Runs as far as the yield inside StartRoutine, which is why the test can read Op straight
        /// afterwards. The line after the yield is not reached: the loader belongs to the scene
        /// being left and is destroyed with it.
        /// </summary>
        public System.Collections.IEnumerator Load(bool allow)
        {
            Op = SceneManager.LoadSceneAsync("Second");
            Op.AllowSceneActivation = allow;
            yield return Op;
            Log.Add("never: the loader is not kept alive");
        }
    }

    [Fact]
    public void An_asynchronous_load_switches_a_frame_later_and_waits_while_activation_is_held()
    {
        AsyncLoader? loader = null;
        using var host = TestHost.Create(
            _ => loader = new GameObject("Loader").AddComponent<AsyncLoader>(), 1, ("Second", _ => new GameObject("InSecond")));
        host.Step();
        loader!.StartRoutine(loader.Load(allow: false));
        var op = loader.Op!;
        // Thirty frames pass with activation held, so the load is waiting for permission and not
        // merely slow. Once allowed, a single step completes the switch.
        host.StepSeconds(0.5f);
        Assert.False(op.IsDone);
        Assert.Equal("First", SceneManager.ActiveScene.Name);
        op.AllowSceneActivation = true;
        host.Step();
        Assert.True(op.IsDone);
        Assert.Equal("Second", SceneManager.ActiveScene.Name);
        Assert.NotNull(GameObject.Find("InSecond"));
        Assert.False(loader.IsAlive());
        Assert.Empty(loader.Log);
    }

    /// <summary>
    /// Under a scale of zero no local position can produce the requested world position, and
    /// dividing by the scale would give infinity or NaN. The star must keep (1, 2, 0), and the
    /// shelf, which has to convert its world place on joining, must at least get real numbers.
    /// </summary>
    [Fact]
    public void Placing_a_child_of_a_parent_scaled_to_zero_keeps_its_local_place()
    {
        using var host = TestHost.Create(_ => { });
        var popup = new GameObject("Popup");
        var star = new GameObject("Star", popup.Transform);
        star.Transform.LocalPosition = new System.Numerics.Vector3(1, 2, 0);
        popup.Transform.LocalScale = System.Numerics.Vector3.Zero;
        star.Transform.Position = new System.Numerics.Vector3(3, 3, 0);
        new GameObject("Shelf").Transform.SetParent(popup.Transform, keepWorld: true);
        popup.Transform.LocalScale = System.Numerics.Vector3.One;
        Assert.Equal(new System.Numerics.Vector3(1, 2, 0), star.Transform.LocalPosition);
        var shelf = GameObject.Find("Popup/Shelf")!.Transform.LocalPosition;
        Assert.False(float.IsNaN(shelf.X) || float.IsNaN(shelf.Y));
    }

    /// <summary>Leaves a puff of smoke behind when it goes, as effects sometimes do.</summary>
    private sealed class Smoky : Behaviour
    {
        /// <summary>
        /// Creates the object while the old scene is being torn down, when a careless load could
        /// count it as part of the next one.
        /// </summary>
        protected internal override void OnDestroy() => new GameObject("Smoke");
    }

    [Fact]
    public void Objects_made_while_a_scene_is_being_left_do_not_leak_into_the_next()
    {
        using var host = TestHost.Create(_ => new GameObject("Chimney").AddComponent<Smoky>(), 1, ("Second", _ => new GameObject("InSecond")));
        host.Step();
        SceneManager.LoadScene("Second");
        host.Step();
        Assert.NotNull(GameObject.Find("InSecond"));
        Assert.Null(GameObject.Find("Smoke"));
    }

    [Fact]
    public void A_scene_whose_layout_throws_is_logged_and_what_was_built_runs_on()
    {
        var calls = new List<string>();
        using var host = TestHost.Create(_ => { }, 1, ("Broken", _ =>
        {
            // The table is added before the exception, so it belongs to the half-built scene. It
            // must still wake and update.
            new GameObject("Table").AddComponent<Recorder>().Calls = calls;
            throw new InvalidOperationException("no picture 'oven-door'");
        }));
        host.Step();
        SceneManager.LoadScene("Broken");
        host.StepSeconds(0.1f);
        Assert.Equal("Broken", SceneManager.ActiveScene.Name);
        Assert.Contains("r.Update", calls);
        // The failure is reported once, although several frames follow it. The log line has to
        // carry both the scene's name and the exception's message.
        Assert.Single(host.Exceptions);
        Assert.Contains(host.Memory.Lines, l => l.Contains("building scene 'Broken'") && l.Contains("oven-door"));
    }

    [Fact]
    public void An_object_asked_to_go_is_neither_drawn_nor_hit_in_the_frame_it_goes()
    {
        GameObject? picture = null;
        using var host = TestHost.Create(_ =>
        {
            var canvas = Ui.Canvas();
            picture = Ui.Image(canvas.Transform, "Old", null, 0, 0, 200, 200, raycast: true).GameObject;
            new GameObject("Child", picture.Transform).AddComponent<Image>();
        });
        host.Step();
        // The parent and its child each contribute one item. Only the parent is passed to Destroy,
        // so the empty list below shows that the child goes with it.
        Assert.Equal(2, host.BuildDrawList().Items.Count);
        GameObject.Destroy(picture);
        // No step lies between Destroy and these checks: the objects are still alive, but drawing
        // and hit testing must already pass over them.
        Assert.Empty(host.BuildDrawList().Items);
        Assert.Null(host.Events.Raycast(System.Numerics.Vector2.Zero));
    }
}
