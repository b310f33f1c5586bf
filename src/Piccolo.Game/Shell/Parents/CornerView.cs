/*
 * Builds the settings panel in one pass: Build lays the tiles on a grid, and Tile makes each one's
 * frame, picture and word before a helper adds the control. The controls keep no copy of a value.
 * A tap reads it from ParentSettings, stores the new one through ParentSettings.Set and redraws
 * from a fresh read, so the tile shows what is really stored. Forgetting the unlocks is not a
 * setting: it deletes stored keys and relocks the catalogues, and asks a second time first.
 */
using System.Globalization;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Content.Sound;
using Piccolo.Game.Core;

namespace Piccolo.Game.Shell.Parents;

/// <summary>
/// The parents' corner: one tile per setting, each with its picture, its word and a large
/// control (a switch, or minus and plus round the value). A tile is named after its key, so
/// its control is found as "Corner/Panel/KEY/Switch" (or "/Minus", "/Plus"). The place named
/// <see cref="AlbumPlace"/> is kept free for a row to come.
/// </summary>
public static class CornerView
{
    public const string Name = "Corner";
    /// <summary>
    /// The paths spell out the names given to the objects in Build and in ParentLook.Panel, so a
    /// name changed there must change here too.
    /// </summary>
    public const string PanelPath = Name + "/Panel";
    public const string DonePath = PanelPath + "/Done";
    public const string LeavePath = PanelPath + "/Leave";
    public const string ForgetTile = "ForgetUnlocks";
    public const string PathsTile = "Paths";

    /// <summary>An empty place in the grid, left for one more tile.</summary>
    public const string AlbumPlace = "AlbumRow";

    public const string SwitchName = "Switch";
    public const string MinusName = "Minus";
    public const string PlusName = "Plus";
    public const string TestName = "Test";

    /// <summary>The keys the corner's controls set, as the autoplayer may ask for them.</summary>
    public static readonly IReadOnlyList<string> SettableKeys =
    [
        ParentSettings.MusicVolumeKey, ParentSettings.EffectsVolumeKey, ParentSettings.AdvertsKey, ParentSettings.HintsAlwaysKey,
        ParentSettings.PlayMinutesKey, ParentSettings.KeepWindowKey, ParentSettings.HoldToLeaveKey, ParentSettings.OneTapKey,
    ];

    private const float TileWidth = 340f;
    private const float TileHeight = 122f;
    /// <summary>
    /// Tile centres, measured from the middle of the panel. Tiles 340 wide at -178 and 178 leave a
    /// gap of 16.
    /// </summary>
    private static readonly float[] s_columns = [-178f, 178f];
    /// <summary>
    /// Rows lie 130 apart for tiles 122 high. The lowest ends at -251 and the paths tile starts at
    /// -255, so a sixth row at this spacing would land on it.
    /// </summary>
    private static readonly float[] s_rows = [330f, 200f, 70f, -60f, -190f];

    public static GameObject Build(Transform screen, ParentsScreen owner)
    {
        var root = Ui.Node(screen, Name, 0, 0, Camera.CanvasWidth, Camera.CanvasHeight);
        ParentLook.Shade(root.Transform, "Shade", 0.6f, null);
        var panel = ParentLook.Panel(root.Transform, "Parents' corner", 748, 1010);

        Volume(Tile(panel, ParentSettings.MusicVolumeKey, ArtIds.ParentsIconMusic, "Music", 0, 0, TestMusic), ParentSettings.MusicVolumeKey);
        Volume(Tile(panel, ParentSettings.EffectsVolumeKey, ArtIds.ParentsIconEffects, "Sounds", 1, 0, TestEffects), ParentSettings.EffectsVolumeKey);
        Switch(Tile(panel, ParentSettings.AdvertsKey, ArtIds.ParentsIconAdverts, "Adverts", 0, 1), ParentSettings.AdvertsKey);
        Switch(Tile(panel, ParentSettings.HintsAlwaysKey, ArtIds.ParentsIconHints, "Hands always", 1, 1), ParentSettings.HintsAlwaysKey);
        PlayTime(Tile(panel, ParentSettings.PlayMinutesKey, ArtIds.ParentsIconClock, "Play time", 0, 2));
        Switch(Tile(panel, ParentSettings.KeepWindowKey, ArtIds.ParentsIconWindow, "Keep window", 1, 2), ParentSettings.KeepWindowKey);
        Switch(Tile(panel, ParentSettings.HoldToLeaveKey, ArtIds.ParentsIconHold, "Hold to leave", 0, 3), ParentSettings.HoldToLeaveKey);
        Switch(Tile(panel, ParentSettings.OneTapKey, ArtIds.ParentsIconOneTap, "One-tap play", 1, 3), ParentSettings.OneTapKey);
        Forget(Tile(panel, ForgetTile, ArtIds.ParentsIconUnlocks, "Forget unlocks", 0, 4));
        Ui.Node(panel, AlbumPlace, s_columns[1], s_rows[4], TileWidth, TileHeight);
        Paths(panel);

        ParentLook.Key(panel, "Leave", ArtIds.ParentsIconLeave, -290, -410, 100, 100, Application.Quit);
        ParentLook.Word(panel, "LeaveWord", "Leave the game", -120, -410, 220, 28, TextAlign.Left);
        // Closing has nothing to save, because each tap on a control has already stored its value.
        ParentLook.Key(panel, "Done", ArtIds.ButtonYes, 290, -410, 100, 100, owner.CloseCorner);
        ParentLook.Word(panel, "DoneWord", "Back to play", 120, -410, 220, 28, TextAlign.Right);
        return root;
    }

    /// <summary>
    /// Column and row are indexes into the two arrays above: column 1, row 2 puts the tile at (178,
    /// 70), and an index outside them throws. The child named "Word" must keep that name, since
    /// Stepper looks it up.
    /// </summary>
    private static Transform Tile(Transform panel, string name, string icon, string word, int column, int row, Action? test = null)
    {
        var tile = Ui.Image(panel, name, ArtBook.Get(ArtIds.ParentsTile), s_columns[column], s_rows[row], TileWidth, TileHeight).Transform;
        if (test is not null)
        {
            // The picture of a volume plays a sound at that volume.
            ParentLook.Key(tile, TestName, icon, -118, 4, 96, 96, test);
        }
        else
        {
            Ui.Image(tile, "Picture", ArtBook.Get(icon), -118, 4, 96, 96);
        }
        ParentLook.Word(tile, "Word", word, 48, 32, 236, 25);
        return tile;
    }

    private static void Switch(Transform tile, string key)
    {
        // The button starts with an empty action because the real handler needs sw itself to swap
        // the sprite. The click sound still plays, as ParentLook.Key wraps it round the empty
        // action.
        var sw = ParentLook.Key(tile, SwitchName, Picture(key), 48, -22, 150, 84, () => { });
        sw.OnClick.AddListener(() =>
        {
            // Get answers only 0 or 1 for a switch key, falling back to the default for a damaged
            // value, so the flip is a value Set accepts.
            ParentSettings.Set(key, ParentSettings.Get(key) == 1 ? 0 : 1);
            sw.GetComponent<Image>()!.Sprite = ArtBook.Get(Picture(key));
        });

        static string Picture(string key) => ParentSettings.Get(key) == 1 ? ArtIds.ParentsSwitchOn : ArtIds.ParentsSwitchOff;
    }

    /// <summary>
    /// The clamps matter for a stored value between the steps: plus on 95 gives 100, where 105
    /// would make Set throw, and minus on 5 gives 0. Only at exactly 0 or 100 does the step answer
    /// -1.
    /// </summary>
    private static void Volume(Transform tile, string key) => Stepper(tile, key,
        v => v == 0 ? -1 : Math.Max(0, v - ParentSettings.VolumeStep),
        v => v == 100 ? -1 : Math.Min(100, v + ParentSettings.VolumeStep),
        v => v.ToString(CultureInfo.InvariantCulture) + " %");

    /// <summary>
    /// Steps through the list of choices, not by a fixed amount: with 0, 10, 20, 30, 45, a value of
    /// 30 goes down to 20 or up to 45. Get returns only values from that list, so the index is
    /// found; 0 has no step down and 45 none up.
    /// </summary>
    private static void PlayTime(Transform tile)
    {
        var choices = ParentSettings.PlayMinuteChoices;
        Stepper(tile, ParentSettings.PlayMinutesKey,
            v => Array.IndexOf(choices, v) is > 0 and var i ? choices[i - 1] : -1,
            v => Array.IndexOf(choices, v) is var i && i < choices.Length - 1 ? choices[i + 1] : -1,
            v => v == 0 ? "off" : v.ToString(CultureInfo.InvariantCulture) + " min");
    }

    /// <summary>
    /// Minus and plus under the word, the value written after the word. A step function answers
    /// -1 where the value can go no further.
    /// </summary>
    private static void Stepper(Transform tile, string key, Func<int, int> down, Func<int, int> up, Func<int, string> show)
    {
        var word = tile.Find("Word")!.GameObject.GetComponent<Text>()!;
        // The bare caption is kept before the value is added to it. Calling Stepper twice on one
        // tile would take the first value as part of the name.
        var name = word.Content;
        word.Content = name + "  " + show(ParentSettings.Get(key));
        void Move(Func<int, int> step)
        {
            var next = step(ParentSettings.Get(key));
            // The stop sign has to be negative because 0 is a real value here: silence for a
            // volume, "off" for the play time.
            if (next >= 0)
            {
                ParentSettings.Set(key, next);
            }
            word.Content = name + "  " + show(ParentSettings.Get(key));
        }
        ParentLook.Key(tile, MinusName, ArtIds.ParentsMinus, -8, -22, 90, 90, () => Move(down));
        ParentLook.Key(tile, PlusName, ArtIds.ParentsPlus, 110, -22, 90, 90, () => Move(up));
    }

    /// <summary>"Forget" asks once more ("Sure?" with a tick and a cross) before the unlocks go.</summary>
    private static void Forget(Transform tile)
    {
        // The question and its confirmation share one place on the tile, so each handler hides one
        // and shows the other. The real action is added at the end, once the confirm node exists.
        var ask = ParentLook.Key(tile, "Forget", ArtIds.ParentsKey, 48, -22, 150, 84, () => { });
        ParentLook.Word(ask.Transform, "Word", "Forget", 0, 4, 130, 26);
        var confirm = Ui.Node(tile, "Confirm", 48, -22, 230, 90);
        ParentLook.Word(confirm.Transform, "Sure", "Sure?", -62, 0, 100, 26);
        ParentLook.Key(confirm.Transform, "Yes", ArtIds.ButtonYes, 24, 0, 90, 90, () =>
        {
            ForgetUnlocks();
            confirm.SetActive(false);
            ask.GameObject.SetActive(true);
        });
        ParentLook.Key(confirm.Transform, "No", ArtIds.ButtonNo, 118, 0, 90, 90, () =>
        {
            confirm.SetActive(false);
            ask.GameObject.SetActive(true);
        });
        confirm.SetActive(false);
        ask.OnClick.AddListener(() =>
        {
            ask.GameObject.SetActive(false);
            confirm.SetActive(true);
        });
    }

    /// <summary>Clears the three stored unlock lists and locks the catalogues' items as authored.</summary>
    public static void ForgetUnlocks()
    {
        Settings.DeleteKey(GameMenager.ToppingsUnlockedKey);
        Settings.DeleteKey(GameMenager.CheesesUnlockedKey);
        Settings.DeleteKey(GameMenager.SeasoningsUnlockedKey);
        // One flush follows the three deletions. The catalogues in memory are relocked separately,
        // as deleting the keys does not touch them; with no shared catalogues that step is
        // skipped.
        Settings.Flush();
        Catalogues.Shared?.RestoreAuthoredLocks();
        Log.Write(ParentLines.UnlocksForgotten);
    }

    /// <summary>
    /// Both texts are read once, while the corner is being built, and a missing log file shows as
    /// "not kept".
    /// </summary>
    private static void Paths(Transform panel)
    {
        var tile = Ui.Image(panel, PathsTile, ArtBook.Get(ArtIds.ParentsTile), 0, -305, 700, 100).Transform;
        Ui.Image(tile, "Picture", ArtBook.Get(ArtIds.ParentsIconFolder), -300, 0, 80, 80);
        ParentLook.Word(tile, "Pictures", "Pictures: " + ParentPaths.ScreenshotFolder, 40, 18, 580, 18, TextAlign.Left);
        ParentLook.Word(tile, "Log", "Log: " + (ParentPaths.LogFile ?? "not kept"), 40, -18, 580, 18, TextAlign.Left);
    }

    private static void TestMusic() => TestSound(SoundIds.Happy, AudioChannel.Music);

    private static void TestEffects() => TestSound(SoundIds.OvenDing, AudioChannel.Effects);

    /// <summary>Plays a short sound on the channel, so the level can be heard as it is set.</summary>
    private static void TestSound(string id, AudioChannel channel)
    {
        var screen = ParentsScreen.Current;
        // The screen keeps a single source for both tests, so a second test takes over its clip
        // and channel. The level comes from the mixer, which ParentSettings.Set updates on each
        // volume change.
        var source = screen.GetComponent<AudioSource>() ?? screen.GameObject.AddComponent<AudioSource>();
        source.Clip = SoundBook.Get(id);
        source.Channel = channel;
        // The test obeys the game's own sound switch: with sound off it is muted, whatever the
        // volume.
        source.Mute = SoundManager.soundOn == 0;
        source.Play();
    }
}
