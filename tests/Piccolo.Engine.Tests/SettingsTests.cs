/*
 * Exercises SettingsStore through real files, each test in a fresh temporary folder. The usual
 * path is to write a file by hand, open a store on it, check what it read and logged, change a key
 * so that the store writes, and open a second store to see what reached the disk. Without
 * background: true a change is in the file when the setter returns; with it, Flush or Dispose must
 * come before the file is read. The last test takes the same route through GameHost and the static
 * Settings.
 */
using System.Diagnostics;
using System.Text;
using Piccolo.Engine;

namespace Piccolo.Engine.Tests;

public class SettingsTests
{
    /// <summary>
    /// Only the folder is created, so each test decides what, if anything, stands at the settings
    /// path.
    /// </summary>
    private static string NewPath()
    {
        var dir = Directory.CreateTempSubdirectory("piccolo-settings");
        return Path.Combine(dir.FullName, "settings.json");
    }

    /// <summary>
    /// A fragment without outer braces, to be spliced into the JSON of the rows below. It comes
    /// after the odd entry in each row, so reading it shows that the odd entry did not end the
    /// parse.
    /// </summary>
    private const string Unlocks = "\"strings\": {\"toppingsUnlocked\": \"#bacon#tuna\"}";

    /// <summary>
    /// The rows hold an unknown top-level number, a string where an integer belongs, a leading byte
    /// order mark, and an integer too large for an int (99999999999 against 2147483647) beside an
    /// unknown section. Two of them expect a single log line. The kept text is looked up after an
    /// unrelated key is set, because that is when the store rewrites the file and could drop what
    /// it did not understand.
    /// </summary>
    [Theory]
    [InlineData("{\"version\": 2, \"ints\": {\"MusicOn\": 1}, " + Unlocks + "}", "\"version\": 2", false)]
    [InlineData("{\"ints\": {\"SoundOn\": \"0\", \"MusicOn\": 1}, " + Unlocks + "}", "\"SoundOn\": \"0\"", true)]
    [InlineData("\uFEFF{\"ints\": {\"MusicOn\": 1}, " + Unlocks + "}", "\"MusicOn\": 1", false)]
    [InlineData("{\"ints\": {\"MusicOn\": 1, \"big\": 99999999999}, " + Unlocks + ", \"extra\": {\"a\": [1, 2]}}", "\"a\": [1, 2]", true)]
    public void A_file_with_something_unexpected_keeps_every_readable_entry_and_writes_the_rest_back(string content, string keptText, bool logged)
    {
        var path = NewPath();
        File.WriteAllText(path, content, new UTF8Encoding(false));
        var lines = new List<string>();
        var store = new SettingsStore(path, lines.Add);

        Assert.Equal("#bacon#tuna", store.GetString("toppingsUnlocked"));
        Assert.Equal(1, store.GetInt("MusicOn"));
        // A .bad copy is for files that cannot be used as a whole; one odd entry must not send the
        // file there.
        Assert.False(File.Exists(path + ".bad"));
        Assert.Equal(logged ? 1 : 0, lines.Count);

        store.SetString("cheesesUnlocked", "#feta");
        var written = File.ReadAllText(path);
        Assert.Contains(keptText, written);
        var again = new SettingsStore(path);
        Assert.Equal(("#bacon#tuna", "#feta", 1), (again.GetString("toppingsUnlocked"), again.GetString("cheesesUnlocked"), again.GetInt("MusicOn")));
    }

    // Each parses as JSON, but a broken escape (half a surrogate pair) or bytes that are not UTF-8
    // cannot become a string: the entry is skipped, the rest is read, and the game starts.
    [Theory]
    [InlineData("{\"strings\": {\"cheesesUnlocked\": \"#gorgonzola\\ud800\", \"toppingsUnlocked\": \"#bacon#tuna\"}, \"ints\": {\"MusicOn\": 1}}", true)]
    [InlineData("{\"ints\": {\"\\ud800x\": 1, \"MusicOn\": 1}, " + Unlocks + "}", false)]
    [InlineData("{\"\\udc00\": 1, \"ints\": {\"MusicOn\": 1}, " + Unlocks + "}", false)]
    [InlineData("{\"strings\": {\"cheesesUnlocked\": \"#feta\u00FF\u00FE\", \"toppingsUnlocked\": \"#bacon#tuna\"}, \"ints\": {\"MusicOn\": 1}}", false)]
    public void An_entry_with_a_broken_character_is_skipped_and_the_game_still_starts(string content, bool keptAsWritten)
    {
        var path = NewPath();
        // \u00FF\u00FE above stand for the raw bytes FF FE, which no UTF-8 text holds.
        var bytes = Encoding.Latin1.GetBytes(content);
        // Latin-1 turns each character up to U+00FF into the one byte of the same value, so FF FE
        // reach the file unchanged. WriteAllText would encode them as valid UTF-8 and the case
        // would be lost.
        File.WriteAllBytes(path, bytes);
        var lines = new List<string>();
        var store = new SettingsStore(path, lines.Add);

        Assert.Equal(("#bacon#tuna", 1), (store.GetString("toppingsUnlocked"), store.GetInt("MusicOn")));
        Assert.False(store.HasKey("cheesesUnlocked"));
        Assert.Contains("broken character", Assert.Single(lines));
        Assert.False(File.Exists(path + ".bad"));

        store.SetInt("SoundOn", 1);
        var again = new SettingsStore(path);
        Assert.Equal(("#bacon#tuna", 1, 1), (again.GetString("toppingsUnlocked"), again.GetInt("MusicOn"), again.GetInt("SoundOn")));
        // Only the first row ever held this text: a broken value under a readable key, which goes
        // back with its escape unchanged.
        Assert.Equal(keptAsWritten, File.ReadAllText(path).Contains("#gorgonzola\\ud800", StringComparison.Ordinal));
    }

    /// <summary>
    /// Integers and strings are separate sections, so one name may live in both. Setting a third
    /// key rewrites the file, which shows that the string survives the writing as well as the
    /// reading.
    /// </summary>
    [Fact]
    public void A_key_both_an_integer_and_a_string_keeps_both()
    {
        var path = NewPath();
        File.WriteAllText(path, "{\"ints\": {\"cheesesUnlocked\": 1}, \"strings\": {\"cheesesUnlocked\": \"#feta\"}}");
        var store = new SettingsStore(path);
        Assert.Equal((1, "#feta"), (store.GetInt("cheesesUnlocked"), store.GetString("cheesesUnlocked")));

        store.SetInt("SoundOn", 1);
        Assert.Equal("#feta", new SettingsStore(path).GetString("cheesesUnlocked"));
    }

    [Fact]
    public void A_start_removes_the_temp_files_a_killed_run_left_and_only_those()
    {
        var path = NewPath();
        var dir = Path.GetDirectoryName(path)!;
        string[] stale = [path + ".0123456789abcdef.tmp", path + ".fedcba9876543210.tmp"];
        // Each name misses the temp pattern in one way: no hex digits, upper-case digits, another
        // file's name in front, or something after .tmp.
        string[] notOurs = [path + ".notes.tmp", path + ".0123456789ABCDEF.tmp", Path.Combine(dir, "other.json.0123456789abcdef.tmp"), path + ".0123456789abcdef.tmp.keep"];
        foreach (var f in stale.Concat(notOurs))
        {
            File.WriteAllText(f, "{}");
        }
        // One still held by a writer (another copy of the game writing right now) is left alone.
        var held = path + ".00000000000000aa.tmp";
        // The name itself fits the pattern, so only the open, unshared handle can save this file
        // from the clean-up.
        using (new FileStream(held, FileMode.CreateNew, FileAccess.Write, FileShare.None))
        {
            _ = new SettingsStore(path);
        }

        Assert.All(stale, f => Assert.False(File.Exists(f), f));
        Assert.All(notOurs.Append(held), f => Assert.True(File.Exists(f), f));
    }

    /// <summary>
    /// Until the key is set, the misfit counts as absent. Setting it must drop the preserved text,
    /// or the file would hold SoundOn twice, once as "0" and once as 1.
    /// </summary>
    [Fact]
    public void A_wrongly_typed_entry_is_replaced_once_the_game_sets_that_key()
    {
        var path = NewPath();
        File.WriteAllText(path, "{\"ints\": {\"SoundOn\": \"0\"}}");
        var store = new SettingsStore(path);
        Assert.False(store.HasKey("SoundOn"));
        store.SetInt("SoundOn", 1);
        Assert.DoesNotContain("\"0\"", File.ReadAllText(path));
        Assert.Equal(1, new SettingsStore(path).GetInt("SoundOn"));
    }

    /// <summary>
    /// Neither text parses, so each start puts the file aside. The second finds .bad taken and
    /// moves on to .bad2, and the log names the copy actually made.
    /// </summary>
    [Fact]
    public void A_second_broken_file_never_overwrites_the_first_kept_copy()
    {
        var path = NewPath();
        File.WriteAllText(path, "{ first");
        _ = new SettingsStore(path);
        File.WriteAllText(path, "{ second");
        var lines = new List<string>();
        _ = new SettingsStore(path, lines.Add);

        Assert.Equal("{ first", File.ReadAllText(path + ".bad"));
        Assert.Equal("{ second", File.ReadAllText(path + ".bad2"));
        Assert.Contains(path + ".bad2", Assert.Single(lines));
    }

    [Fact]
    public void A_file_far_bigger_than_settings_is_not_read_whole_and_is_kept_aside()
    {
        var path = NewPath();
        // Well-formed JSON on purpose: the value alone has MaxFileBytes characters and the text
        // around it takes the file over the limit, so size is the only ground for refusing it.
        File.WriteAllText(path, "{\"strings\": {\"x\": \"" + new string('a', SettingsStore.MaxFileBytes) + "\"}}");
        var lines = new List<string>();
        var store = new SettingsStore(path, lines.Add);
        Assert.False(store.HasKey("x"));
        Assert.True(File.Exists(path + ".bad"));
        Assert.Single(lines);
    }

    public static TheoryData<string> NotFiles => ["link to /dev/zero", "link to /dev/null", "pipe", "folder"];

    /// <summary>
    /// Reading /dev/zero has no end and opening a pipe with no writer can block, so a store that
    /// simply opened the path would hang here. The kind of the path has to be found out first.
    /// Settings then live in memory for the run, and the path must be of the same kind afterwards.
    /// </summary>
    [SkippableTheory]
    [MemberData(nameof(NotFiles))]
    public void A_path_that_is_not_a_regular_file_is_never_read_nor_replaced(string what)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "devices and pipes as on Linux");
        var path = NewPath();
        switch (what)
        {
            case "link to /dev/zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "link to /dev/null":
                File.CreateSymbolicLink(path, "/dev/null");
                break;
            case "pipe":
                using (var mk = Process.Start("mkfifo", [path]))
                {
                    // The pipe has to exist before its kind is taken below.
                    mk.WaitForExit();
                }
                break;
            default:
                Directory.CreateDirectory(path);
                break;
        }
        var before = FileProbe.KindOf(path);
        Assert.NotEqual(FileKind.Regular, before);

        var lines = new List<string>();
        var store = new SettingsStore(path, lines.Add, background: true);
        store.SetInt("SoundOn", 0);
        // Disposing ends the background writer, so a write it might have attempted would show in
        // the checks that follow.
        store.Dispose();

        // The default of 1 differs from the stored 0, so the answer can only come from the value
        // kept in memory.
        Assert.Equal(0, store.GetInt("SoundOn", 1));
        Assert.Contains("kept in memory", Assert.Single(lines));
        Assert.Equal(before, FileProbe.KindOf(path));
        // The folder holds just the original entry: no temp file and no .bad copy.
        Assert.Equal([Path.GetFileName(path)], Directory.GetFileSystemEntries(Path.GetDirectoryName(path)!).Select(Path.GetFileName));
    }

    /// <summary>
    /// The plain .tmp name is the easy one to predict, and writing to it would go through the link
    /// into the victim. Two changes are made so that both the first write and the replacement of an
    /// existing file are covered.
    /// </summary>
    [SkippableFact]
    public void A_link_planted_where_a_temp_file_might_go_is_never_written_through()
    {
        Skip.IfNot(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS(), "symbolic links");
        var path = NewPath();
        var victim = Path.Combine(Path.GetDirectoryName(path)!, "victim");
        File.WriteAllText(victim, "precious");
        File.CreateSymbolicLink(path + ".tmp", victim);

        var store = new SettingsStore(path);
        store.SetInt("SoundOn", 1);
        store.SetInt("SoundOn", 0);

        Assert.Equal("precious", File.ReadAllText(victim));
        Assert.Equal(0, new SettingsStore(path).GetInt("SoundOn", 1));
        // Nothing left behind but the file, the victim and the planted link.
        Assert.Equal(3, Directory.GetFileSystemEntries(Path.GetDirectoryName(path)!).Length);
    }

    [Fact]
    public void Of_many_quick_background_writes_the_last_is_on_disk_once_flushed()
    {
        var path = NewPath();
        using var store = new SettingsStore(path, background: true);
        for (var i = 0; i <= 500; i++)
        {
            store.SetInt("counter", i);
            store.SetString("text", "value-" + i);
        }
        // The loop makes 1002 changes, which the background writer may still be working through;
        // the flush waits until the newest values are on disk.
        store.Flush();
        var read = new SettingsStore(path);
        Assert.Equal((500, "value-500"), (read.GetInt("counter"), read.GetString("text")));

        // Once the writer has stopped, a late change is written at once rather than lost.
        store.Dispose();
        store.SetInt("counter", 501);
        Assert.Equal(501, new SettingsStore(path).GetInt("counter"));
    }

    /// <summary>
    /// Changes a setting in every frame, so there is a recent change to be saved when the quit
    /// comes.
    /// </summary>
    private sealed class Writer : Behaviour
    {
        protected internal override void Update() => Settings.SetInt("frame", Time.FrameCount);
    }

    [Fact]
    public void Settings_set_during_frames_are_on_disk_when_the_game_quits()
    {
        var path = NewPath();
        var list = new SceneBuildList().Add("S", _ => new GameObject("W").AddComponent<Writer>());
        int last;
        using (var host = new GameHost(new HostOptions { Canvas = TestHost.Canvas, Scenes = list, SettingsPath = path }))
        {
            host.Start();
            for (var i = 0; i < 30; i++)
            {
                host.Step();
            }
            host.RequestQuit();
            host.Step();
            // Read from the host rather than calculated, so the test does not depend on whether
            // the quitting step still runs Update; the check after the block asks only for at
            // least 30.
            last = host.Settings.GetInt("frame");
            // At quit the writer has caught up, before the host is even let go.
            Assert.Equal(last, new SettingsStore(path).GetInt("frame"));
        }
        Assert.True(last >= 30);
        Assert.Equal(last, new SettingsStore(path).GetInt("frame"));
    }
}
