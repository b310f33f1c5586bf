/*
 * Create puts a SoundManager on a new object, then has Source hang one child with an AudioSource
 * under it for each shared sound. SoundManager mutes by walking its children and using the
 * AudioSource of each without a null test, so a child added here without one would break muting.
 */
using Piccolo.Engine;
using Piccolo.Game.Content.Sound;

namespace Piccolo.Game.Shell;

/// <summary>Builds the sound manager's object: one child with an audio source per shared sound.</summary>
public static class SoundManagerObject
{
    public const string Name = "SoundManager";

    public static SoundManager Create()
    {
        var go = new GameObject(Name);
        var manager = go.AddComponent<SoundManager>();
        manager.buttonClick = Source(go, "buttonClick", SoundIds.Click1, 0.9f, loop: false);
        manager.buttonClick2 = Source(go, "buttonClick2", SoundIds.Click2, 0.9f, loop: false);
        manager.menuMusic = Source(go, "menuMusic", SoundIds.MenuMusic, 0.55f, loop: true);
        // SoundManager's fade-out takes 0.005 off per frame, so from 0.45 it lasts about 90
        // frames, then restores this level.
        manager.gameplayMusic = Source(go, "gameplayMusic", SoundIds.KitchenMusic, 0.45f, loop: true);
        // The parents set the music's level apart from the other sounds.
        manager.menuMusic.Channel = AudioChannel.Music;
        manager.gameplayMusic.Channel = AudioChannel.Music;
        return manager;
    }

    private static AudioSource Source(GameObject parent, string name, string clipId, float volume, bool loop)
    {
        var child = new GameObject(name, parent.Transform);
        var source = child.AddComponent<AudioSource>();
        source.Clip = SoundBook.Get(clipId);
        source.Volume = volume;
        source.Loop = loop;
        return source;
    }
}
