using Piccolo.Engine;

namespace Piccolo.Game.Shell;

/// <summary>The sound button: switches every sound off and on and remembers the choice.</summary>
public class SoundSettings : Behaviour
{
    /// <summary>The mark over the button, shown exactly while sound is off.</summary>
    public GameObject? soundOff;

    protected override void Start()
    {
        InitialiseSoundSettings();
        if (SoundManager.musicOn == 0 && SoundManager.soundOn == 0)
        {
            soundOff?.SetActive(true);
        }
    }

    public void InitialiseSoundSettings()
    {
        if (Settings.HasKey(SoundManager.SoundOnKey))
        {
            SoundManager.musicOn = Settings.GetInt(SoundManager.MusicOnKey);
            SoundManager.soundOn = Settings.GetInt(SoundManager.SoundOnKey);
        }
    }

    /// <summary>The tap on the button. It goes by the stored value, which always matches the switch.</summary>
    public void SoundAndMusicOff()
    {
        if (Settings.GetInt(SoundManager.SoundOnKey) == 1)
        {
            Log.Write(ShellLines.Mute);
            SoundManager.Instance?.MuteAllSounds();
            SoundManager.soundOn = 0;
            soundOff?.SetActive(true);
        }
        else
        {
            Log.Write(ShellLines.Unmute);
            SoundManager.Instance?.UnmuteAllSounds();
            SoundManager.soundOn = 1;
            soundOff?.SetActive(false);
        }
        Settings.SetInt(SoundManager.SoundOnKey, SoundManager.soundOn);
    }
}
