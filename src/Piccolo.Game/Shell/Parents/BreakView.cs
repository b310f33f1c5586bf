using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Content.Sound;

namespace Piccolo.Game.Shell.Parents;

/// <summary>
/// "Time for a break": the counter under a night sky, the cook asleep, the menu tune played
/// softly. Nothing on it answers a child; only the parents' button (where it always is) opens
/// the gate.
/// </summary>
public static class BreakView
{
    public const string Name = "Break";
    public const string ButtonPath = Name + "/" + ParentsButton.Name;

    /// <summary>How loud the soft music of the break is, against the menu's own level.</summary>
    public const float MusicVolume = 0.3f;

    public static GameObject Build(Transform screen, Action openGate)
    {
        var root = Ui.Node(screen, Name, 0, 0, Camera.CanvasWidth, Camera.CanvasHeight);
        // The counter stays behind the night sky: the child sees the same place, gone quiet.
        var counter = ParentLook.Shade(root.Transform, "Shade", 1f, null).GetComponent<Image>()!;
        counter.Sprite = ArtBook.Get(ArtIds.MainCounterBg);
        counter.Color = Color.White;
        Ui.Image(root.Transform, "Night", ArtBook.Get(ArtIds.ParentsNight), 0, 0, Camera.CanvasWidth, Camera.CanvasHeight);
        var cook = Ui.Image(root.Transform, "Cook", ArtBook.Get(ArtIds.ParentsSleepingCook), 0, -400, 420, 560);
        cook.Transform.Pivot = cook.Sprite!.Pivot;
        var words = Ui.Text(root.Transform, "Words", "Time for a break", 0, 260, 640, 100, 64, Color.White);
        words.OutlineColor = ParentLook.Ink;
        words.OutlineWidth = 10f;
        ParentsButton.Add(root.Transform, openGate);

        if (SoundManager.musicOn == 1)
        {
            var music = root.AddComponent<AudioSource>();
            music.Clip = SoundBook.Get(SoundIds.MenuMusic);
            music.Loop = true;
            music.Volume = MusicVolume;
            music.Channel = AudioChannel.Music;
            music.Mute = SoundManager.soundOn == 0;
            music.Play();
        }
        return root;
    }
}
