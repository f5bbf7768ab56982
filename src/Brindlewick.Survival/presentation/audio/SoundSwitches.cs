namespace Zelkor.Audio;

/// <summary>The switches of the three sound settings, which the pause box and the settings box both show.</summary>
public sealed class SoundSwitches
{
    public Toggle toggleSound = null!, toggleMusic = null!, toggleVibrate = null!;

    private static ZelkorSoundManager Sound => ZelkorSoundManager.Instance!;

    public void ChangeSoundValue() => Sound.sfx.Value = toggleSound.IsOn;

    public void ChangeMusicValue() => Sound.music.Value = toggleMusic.IsOn;

    public void ChangeVibrateValue() => Sound.vibrate.Value = toggleVibrate.IsOn;

    public void SaveSetting()
    {
        ChangeSoundValue();
        ChangeMusicValue();
        ChangeVibrateValue();
    }

    /// <summary>Puts each switch where its setting stands, without storing anything.</summary>
    public void ShowSettings()
    {
        toggleSound.SetWithoutNotice(Sound.sfx.Value);
        toggleMusic.SetWithoutNotice(Sound.music.Value);
        toggleVibrate.SetWithoutNotice(Sound.vibrate.Value);
    }
}
