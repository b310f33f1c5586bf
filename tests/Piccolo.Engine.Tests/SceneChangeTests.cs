/*
 * Compares the callbacks seen when a scene load or its Start calls are spread out with those of a
 * plain step. Host builds a first scene whose loader asks for "Next" in its second frame, and the
 * behaviours in "Next" write to one shared list. One test varies who commits the load, the other
 * runs pending Start calls one by one, and both expect the same sequence of calls.
 */
using Piccolo.Engine;

namespace Piccolo.Engine.Tests;

/// <summary>A window builds the next scene and runs its Start calls in frames of their own; the game must not tell.</summary>
public class SceneChangeTests
{
    public enum Commit
    {
        AtFrameEnd,
        ByHandAfterTheFrame,
        /// <summary>
        /// The test does nothing between the frames here; the following Step has to commit the
        /// waiting load itself before it runs its frame.
        /// </summary>
        ByTheNextStep,
    }

    [Theory]
    [InlineData(Commit.AtFrameEnd)]
    [InlineData(Commit.ByHandAfterTheFrame)]
    [InlineData(Commit.ByTheNextStep)]
    public void A_deferred_scene_load_runs_the_same_calls_in_the_same_order(Commit commit)
    {
        var calls = new List<string>();
        using var host = Host(calls, spawnInStart: false);
        host.DeferSceneLoads = commit != Commit.AtFrameEnd;
        for (var frame = 0; frame < 4; frame++)
        {
            host.Step();
            calls.Add($"frame {host.Time.FrameCount} ends in {host.Scenes.Active.Name}");
            if (commit == Commit.ByHandAfterTheFrame && host.SceneLoadPending)
            {
                // Until the commit the old scene stays active. The second commit returns false
                // because the load has been used up.
                Assert.Equal("First", host.Scenes.Active.Name);
                Assert.True(host.CommitPendingLoad());
                Assert.False(host.CommitPendingLoad());
            }
        }

        // The load is frame 2's end in every case: only what is seen between the frames differs.
        Assert.Equal(
            ["frame 1 ends in First", "b.Awake", "b.OnEnable", "b.Start", "b.Update", "frame 3 ends in Next", "b.Update", "frame 4 ends in Next"],
            calls.Where(c => !c.StartsWith("frame 2 ", StringComparison.Ordinal)));
        Assert.Equal(["Scene: First opens", "Scene: Next opens"], host.Memory.Lines.Where(l => l.StartsWith("Scene:", StringComparison.Ordinal)));
    }

    [Fact]
    public void Start_calls_run_one_at_a_time_on_a_spent_budget_in_the_order_a_step_runs_them()
    {
        var stepped = new List<string>();
        using (var host = Host(stepped, spawnInStart: true))
        {
            host.StepUntil(() => host.Scenes.Active.Name == "Next");
            // StepUntil stops as soon as "Next" is active, before its Start calls, so this step
            // runs them and then the first updates.
            host.Step();
        }

        var budgeted = new List<string>();
        var perCall = new List<int>();
        using (var host = Host(budgeted, spawnInStart: true))
        {
            host.StepUntil(() => host.Scenes.Active.Name == "Next");
            Assert.True(host.HasPendingStarts);
            while (host.HasPendingStarts)
            {
                var before = budgeted.Count(c => c.EndsWith(".Start", StringComparison.Ordinal));
                // A budget of 0 still runs one Start, so the loop makes progress and ends. True
                // means something was run; once nothing is pending the call returns false.
                Assert.True(host.RunPendingStarts(0));
                perCall.Add(budgeted.Count(c => c.EndsWith(".Start", StringComparison.Ordinal)) - before);
            }
            Assert.False(host.RunPendingStarts(0));
            host.Step();
        }

        // b, c, and the d that b's Start made: each in a call of its own, then the step updates all.
        Assert.Equal([1, 1, 1], perCall);
        // Equality of the whole lists also covers the wake and update calls, so running the starts
        // beforehand must not make the step repeat or reorder anything.
        Assert.Equal(stepped, budgeted);
        Assert.Equal(["b.Start", "c.Start", "d.Start"], budgeted.Where(c => c.EndsWith(".Start", StringComparison.Ordinal)));
    }

    /// <summary>"First" loads "Next" in its second frame; "Next" holds b (and c), and b's Start may make d.</summary>
    private static GameHost Host(List<string> calls, bool spawnInStart)
    {
        return TestHost.Create(
            _ => new GameObject("Loader").AddComponent<LoadOnSecondFrame>(),
            1,
            ("Next", _ =>
            {
                // Calls and Id are set after AddComponent returns, yet "b.Awake" is expected in
                // the shared list. The scene build must therefore hold Awake back until the
                // builder has finished.
                var b = new GameObject("B").AddComponent<Spawner>();
                (b.Calls, b.Id, b.Spawn) = (calls, "b", spawnInStart);
                if (spawnInStart)
                {
                    var c = new GameObject("C").AddComponent<Recorder>();
                    (c.Calls, c.Id) = (calls, "c");
                }
            }));
    }

    private sealed class LoadOnSecondFrame : Behaviour
    {
        private int _frames;

        protected internal override void Update()
        {
            // The count is of this object's own updates, and the equality test makes the request
            // once even if the object is updated again.
            if (++_frames == 2)
            {
                SceneManager.LoadScene("Next");
            }
        }
    }

    private sealed class Spawner : Behaviour
    {
        public List<string> Calls { get; set; } = [];

        public string Id { get; set; } = "";

        public bool Spawn { get; set; }

        protected internal override void Awake() => Calls.Add($"{Id}.Awake");

        protected internal override void OnEnable() => Calls.Add($"{Id}.OnEnable");

        protected internal override void Start()
        {
            Calls.Add($"{Id}.Start");
            if (Spawn)
            {
                // Made while Start calls are being run, so d joins behind those already waiting:
                // b, c, then d.
                var d = new GameObject("D").AddComponent<Recorder>();
                (d.Calls, d.Id) = (Calls, "d");
            }
        }

        protected internal override void Update() => Calls.Add($"{Id}.Update");
    }
}
