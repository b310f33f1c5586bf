using System.Collections;
using Piccolo.Engine;
using Piccolo.Game.Core;

namespace Piccolo.Game.Shell;

/// <summary>
/// The run's one sound manager: the shared clicks and the two music loops, each on a child of
/// its object, and the process-wide switches every sound of the game asks first.
/// </summary>
public class SoundManager : Behaviour
{
    public const string SoundOnKey = "SoundOn";
    public const string MusicOnKey = "MusicOn";

    /// <summary>1: music allowed; anything else: not.</summary>
    public static int musicOn = 1;

    /// <summary>1: sounds allowed; 0: sounds off.</summary>
    public static int soundOn = 1;

    public static SoundManager? instance;

    public AudioSource? buttonClick;
    public AudioSource? buttonClick2;
    public AudioSource? menuMusic;
    public AudioSource? gameplayMusic;

    static SoundManager()
    {
        GameStatics.Add(() =>
        {
            musicOn = 1;
            soundOn = 1;
            instance = null;
        });
    }

    /// <summary>The manager of the run; before one has started, the one found among the loaded objects.</summary>
    public static SoundManager? Instance
    {
        get
        {
            if (!instance.IsAlive())
            {
                instance = GameObject.FindObjectOfType<SoundManager>();
            }
            return instance;
        }
    }

    protected override void Start()
    {
        if (!instance.IsAlive())
        {
            instance = this;
            GameObject.DontDestroyOnLoad(GameObject);
        }
        else if (instance != this)
        {
            // A manager brought again by a later scene: the first one stays.
            GameObject.Destroy(GameObject);
        }
        if (Settings.HasKey(SoundOnKey))
        {
            musicOn = Settings.GetInt(MusicOnKey);
            soundOn = Settings.GetInt(SoundOnKey);
        }
        else
        {
            Settings.SetInt(MusicOnKey, 1);
            Settings.SetInt(SoundOnKey, 1);
        }
        if (soundOn != 0)
        {
            UnmuteAllSounds();
        }
        else
        {
            MuteAllSounds();
        }
        Screen.SleepTimeout = Screen.NeverSleep;
    }

    public void Play_ButtonClick()
    {
        if (buttonClick?.Clip is not null && soundOn == 1)
        {
            buttonClick.Play();
        }
    }

    public void Play_ButtonClick2()
    {
        if (buttonClick2?.Clip is not null && soundOn == 1)
        {
            buttonClick2.Play();
        }
    }

    public void Play_MenuMusic()
    {
        if (menuMusic?.Clip is not null && musicOn == 1)
        {
            menuMusic.Play();
        }
    }

    public void Stop_MenuMusic()
    {
        if (menuMusic?.Clip is not null && musicOn == 1)
        {
            menuMusic.Stop();
        }
    }

    public void Play_GameplayMusic()
    {
        if (gameplayMusic?.Clip is not null && musicOn == 1)
        {
            gameplayMusic.Play();
        }
    }

    /// <summary>Fades the kitchen music out over about 200 frames instead of cutting it.</summary>
    public void Stop_GameplayMusic()
    {
        if (gameplayMusic?.Clip is not null && musicOn == 1)
        {
            StartRoutine(FadeOut(gameplayMusic, 0.005f));
        }
    }

    private const float StepSlack = 1e-5f;

    private static IEnumerator FadeOut(AudioSource sound, float time)
    {
        var startVolume = sound.Volume;
        while (true)
        {
            if (sound.Volume == 0f)
            {
                sound.Stop();
                sound.Volume = startVolume;
                yield break;
            }
            // Float steps drift: a remainder within rounding of one step counts as the last step.
            sound.Volume = sound.Volume <= time + StepSlack ? 0f : sound.Volume - time;
            yield return null;
        }
    }

    public void MuteAllSounds() => SetMute(true);

    public void UnmuteAllSounds() => SetMute(false);

    private void SetMute(bool mute)
    {
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).GameObject.GetComponent<AudioSource>()!.Mute = mute;
        }
    }

    public void stopMusic()
    {
        Stop_GameplayMusic();
        Stop_MenuMusic();
    }

    public void StartMusic() => Play_MenuMusic();
}
