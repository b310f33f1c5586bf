/*
 * Checks the engine where it meets the operating system: threads, the settings file, the log file
 * and the host's own log. The file tests use real files and provoke real failures, such as broken
 * content, a path that cannot exist, a killed process or a full device. SettingsStore reports
 * trouble through a callback, which the tests collect in a list to count the lines. Wherever
 * durability matters, a second store or a plain read of the file checks what reached the disk.
 */
using System.Diagnostics;
using Piccolo.Engine;

namespace Piccolo.Engine.Tests;

public class PlatformTests
{
    [Fact]
    public void Work_posted_from_eight_threads_runs_once_each_on_the_main_thread_in_posting_order()
    {
        using var host = TestHost.Create(_ => { });
        var mainThread = Environment.CurrentManagedThreadId;
        var seen = new List<(int Thread, int Index, int RanOn)>();
        var threads = Enumerable.Range(0, 8).Select(t => new Thread(() =>
        {
            for (var i = 0; i < 200; i++)
            {
                // A for loop has one i for all its rounds, so an action that captured it directly
                // could see a later value by the time it runs. The copy fixes the number at
                // posting.
                var (tt, ii) = (t, i);
                // The list has no lock. That works because the posted actions run on the thread
                // that calls Step, which the recorded thread id then proves.
                host.Executor.Post(() => seen.Add((tt, ii, Environment.CurrentManagedThreadId)));
            }
        })).ToList();
        threads.ForEach(t => t.Start());
        while (threads.Any(t => t.IsAlive))
        {
            host.Step();
        }
        // A thread may post its last action after the loop's final step has drained the queue and
        // end before the loop looks again. One more step collects it.
        host.Step();
        Assert.Equal(1600, seen.Count);
        Assert.All(seen, s => Assert.Equal(mainThread, s.RanOn));
        // Order is promised only within a posting thread, as the eight interleave freely. GroupBy
        // keeps the order of the list inside each group.
        foreach (var g in seen.GroupBy(s => s.Thread))
        {
            Assert.Equal(Enumerable.Range(0, 200), g.Select(s => s.Index));
        }
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2, 3]")]
    [InlineData("")]
    public void A_broken_settings_file_is_kept_aside_and_the_game_starts_from_defaults(string content)
    {
        var dir = Directory.CreateTempSubdirectory("piccolo-settings");
        var path = Path.Combine(dir.FullName, "settings.json");
        File.WriteAllText(path, content);
        var lines = new List<string>();
        var store = new SettingsStore(path, lines.Add);
        Assert.Equal(1, store.GetInt("SoundOn", 1));
        Assert.True(File.Exists(path + ".bad"));
        Assert.Single(lines);
        store.SetInt("SoundOn", 0);
        // A fresh store reads the file anew. It gets 0 where the default would give 1, so the
        // value was on disk when SetInt returned.
        Assert.Equal(0, new SettingsStore(path).GetInt("SoundOn", 1));
    }

    [Fact]
    public void An_unwritable_settings_folder_keeps_values_in_memory_with_one_log_line()
    {
        var dir = Directory.CreateTempSubdirectory("piccolo-settings");
        var blocker = Path.Combine(dir.FullName, "file");
        File.WriteAllText(blocker, "x");
        var lines = new List<string>();
        // A path under a plain file can never be created.
        var store = new SettingsStore(Path.Combine(blocker, "sub", "settings.json"), lines.Add);
        store.SetString("cheesesUnlocked", "#feta");
        store.SetInt("SoundOn", 0);
        Assert.Equal("#feta", store.GetString("cheesesUnlocked"));
        // Counts the whole life of the store, so the second failed write must not log again.
        Assert.Single(lines);
    }

    [Fact]
    public void Settings_survive_a_process_killed_in_the_middle_of_writing()
    {
        var dir = Directory.CreateTempSubdirectory("piccolo-kill");
        var path = Path.Combine(dir.FullName, "settings.json");
        var writer = Path.Combine(AppContext.BaseDirectory, "Piccolo.Engine.SettingsWriter.dll");
        for (var round = 0; round < 3; round++)
        {
            var psi = new ProcessStartInfo("dotnet", [writer, path]) { RedirectStandardOutput = true, UseShellExecute = false };
            using var child = Process.Start(psi)!;
            // Waits until the child is running, so the delay below is spent on writing and not on
            // starting the runtime.
            Assert.Equal("ready", child.StandardOutput.ReadLine());
            // Kills after 300, 450 and 600 ms, to hit different moments. The rounds share one
            // path, so later children start from the file a killed one left behind.
            Thread.Sleep(300 + (round * 150));
            child.Kill(entireProcessTree: true);
            child.WaitForExit();
            var lines = new List<string>();
            var store = new SettingsStore(path, lines.Add);
            // An unreadable file would have been reported, as in the broken-file test; no line
            // means the file was whole.
            Assert.Empty(lines);
            Assert.True(store.GetInt("counter") > 0);
            Assert.StartsWith("value-", store.GetString("text"));
        }
    }

    [SkippableFact]
    public void A_log_file_on_a_full_disk_stops_file_logging_and_the_game_goes_on()
    {
        Skip.IfNot(File.Exists("/dev/full"), "no always-full device on this system");
        // This device opens normally and fails each write for lack of space, so the trouble comes
        // only once lines are written.
        var file = new FileLogSink("/dev/full");
        var list = new SceneBuildList().Add("S", _ => { });
        using var host = new GameHost(new HostOptions { Canvas = TestHost.Canvas, Scenes = list, LogSinks = [file] });
        host.Start();
        for (var i = 0; i < 5; i++)
        {
            Log.Write(new string('x', 5000));
        }
        host.Step();
        // The failing sink may neither throw out of Log.Write nor keep the lines from the host's
        // memory.
        Assert.Equal(5, host.Memory.Lines.Count(l => l.StartsWith('x')));
    }

    [Fact]
    public void Each_file_line_starts_with_its_time_and_keeps_the_games_text_unchanged()
    {
        var dir = Directory.CreateTempSubdirectory("piccolo-log");
        var path = Path.Combine(dir.FullName, "piccolo.log");
        // One-digit parts and 42 milliseconds show the zero padding: 09:05:07.042.
        var at = new DateTimeOffset(2026, 12, 24, 9, 5, 7, 42, TimeSpan.Zero);
        using (var sink = new FileLogSink(path, clock: () => at))
        {
            sink.Write("Ne valja testo ");
            sink.Write("two\nlines");
        }
        // A break inside a message gives two lines, each with its own time, and the trailing space
        // of the first message survives.
        Assert.Equal(["2026-12-24 09:05:07.042 Ne valja testo ", "2026-12-24 09:05:07.042 two", "2026-12-24 09:05:07.042 lines"], File.ReadAllLines(path));
    }

    [SkippableFact]
    public void A_new_run_keeps_the_last_runs_log_and_never_writes_through_a_planted_link()
    {
        Skip.IfNot(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS(), "symbolic links");
        var dir = Directory.CreateTempSubdirectory("piccolo-log");
        var path = Path.Combine(dir.FullName, "piccolo.log");
        var victim = Path.Combine(dir.FullName, "victim");
        File.WriteAllText(victim, "precious");
        // The link is in place before the first sink opens, so a sink that simply opened the path
        // would write into the victim.
        File.CreateSymbolicLink(path, victim);

        using (var sink = new FileLogSink(path))
        {
            sink.Write("first run");
        }
        using (var sink = new FileLogSink(path))
        {
            sink.Write("second run");
        }

        Assert.Equal("precious", File.ReadAllText(victim));
        Assert.EndsWith(" first run", File.ReadAllText(path + ".1").TrimEnd());
        Assert.EndsWith(" second run", File.ReadAllText(path).TrimEnd());
        // No link target means the log is now a file of its own.
        Assert.Null(new FileInfo(path).LinkTarget);
    }

    [Fact]
    public void Each_scene_that_opens_is_noted_in_the_log_before_its_own_lines()
    {
        var list = new SceneBuildList().Add("First", _ => Log.Write("built first")).Add("Second", _ => Log.Write("built second"));
        using var host = new GameHost(new HostOptions { Canvas = TestHost.Canvas, Scenes = list });
        host.Start();
        host.Scenes.Load("Second");
        host.Step();
        // Comparing the whole list fixes the order and also rules out any other line.
        Assert.Equal(["Scene: First opens", "built first", "Scene: Second opens", "built second"], host.Memory.Lines);
    }
}
