/*
 * Keeps the sound settings and holds the fading, freeing and gating helpers that effects and music
 * share. OnCreate loads the stored settings, and OnEnable copies them to the three variables and
 * then listens to those. When a screen assigns a variable, its listener sets the matching
 * property, which stores the value, adjusts running loops or music where that applies, and sends a
 * SfxNotifi if the value changed.
 */
namespace Zelkor.Audio;

/// <summary>Plays the groups of the <see cref="AudioDatabase"/> and keeps the player's sound settings. It runs on real time throughout.</summary>
public partial class ZelkorSoundManager : PersistentSingleton<ZelkorSoundManager>
{
    /// <summary>
    /// Keys in the preference store. Under a renamed key the player's saved choice would not be
    /// found, and the setting would read as on.
    /// </summary>
    private const string SoundKey = "Sound";
    private const string MusicKey = "Music";
    private const string VibrationKey = "Vibration";

    public float MusicVolume = 0.3f;
    public float SfxVolume = 1;

    /// <summary>The three settings as the screens see them: assigning one applies and stores it.</summary>
    public BoolVariable sfx = new(), music = new(), vibrate = new();

    public AudioDatabase? database;

    /// <summary>The condition states in force. A play under any other state is dropped.</summary>
    public List<string> states = [];

    public SoundSource[] preloadSource = [];

    private bool musicOn = true;
    private bool sfxOn = true;
    private bool vibaration;
    /// <summary>
    /// A count and not a flag, so overlapping holds keep effects off until the last is let go: two
    /// holds and one release leave 1, which still blocks.
    /// </summary>
    private int effectsHeld;

    /// <summary>Null when there is none: this manager is never made on demand.</summary>
    public static new ZelkorSoundManager? Instance => InstanceRaw ?? World.Current.Scenes.Find<ZelkorSoundManager>();

    public bool SfxOn
    {
        get => sfxOn;
        set
        {
            if (!Store(SoundKey, ref sfxOn, value)) return;

            // Loops are silenced through their volume and not paused, so they run on unheard.
            // Turning off reaches each active recorded loop, turning on only those that are
            // playing.
            foreach (var source in ActiveSourcesOf(callers).Where(source => source.Loop && (source.IsPlaying || !value)))
            {
                source.Volume = value ? 1 : 0;
            }

            EventBus.Trigger(new SfxNotifi(TypeNotifySfx.TurnSound, value));
        }
    }

    public bool MusicOn
    {
        get => musicOn;
        set
        {
            // Only the notice depends on a change. The sources are paused or resumed even when the
            // same value is assigned again.
            if (Store(MusicKey, ref musicOn, value)) EventBus.Trigger(new SfxNotifi(TypeNotifySfx.TurnMusic, value));
            foreach (var source in ActiveSourcesOf(musicCallers))
            {
                if (value) source.Resume();
                else source.Pause();
            }
        }
    }

    public bool Vibration
    {
        get => vibaration;
        set
        {
            if (Store(VibrationKey, ref vibaration, value)) EventBus.Trigger(new SfxNotifi(TypeNotifySfx.TurnVibration, value));
        }
    }

    /// <summary>
    /// While held, no new effect starts, whatever the setting. The player's setting, and what already sounds, stay as they are.
    /// Each hold is let go once.
    /// </summary>
    public void HoldEffects(bool held) => effectsHeld += held ? 1 : -1;

    public void OnChangeSoundSetting() => SfxOn = sfx.Value;

    public void OnChangeMusicSetting() => MusicOn = music.Value;

    public void OnChangeVibrationSetting() => Vibration = vibrate.Value;

    public bool checkStateCondition(string pState) => states.Contains(pState);

    public void MuteAll() => SoundListener.Current.Volume = 0;

    public void UnMuteAll()
    {
        SoundListener.Current.Volume = 1;
        // The volume is set once more at the end of the frame, so a lower value written later in
        // this frame does not last.
        StartRoutine(ResumeVolume());
    }

    public Routine delayAction(float pDelay, Action pAction) => After(Wait.RealSeconds(pDelay), pAction);

    protected override void OnCreate()
    {
        base.OnCreate();
        // An object that is not the singleton's instance loads nothing and keeps the field
        // defaults.
        if (!IsInstance) return;

        (sfxOn, musicOn, vibaration) = (IsStoredOn(SoundKey), IsStoredOn(MusicKey), IsStoredOn(VibrationKey));
    }

    protected override void OnEnable()
    {
        (sfx.Value, music.Value, vibrate.Value) = (sfxOn, musicOn, vibaration);
        // Listeners are attached only after the variables are filled, so that copying the stored
        // settings in does not run the setters.
        sfx.AddListener(OnChangeSoundSetting);
        music.AddListener(OnChangeMusicSetting);
        vibrate.AddListener(OnChangeVibrationSetting);
        EventBus.AddListener<LoadNewSceneEvent>(OnLoadNewScene);
    }

    protected override void OnFirstFrame()
    {
        // Inactive is what counts as free, so these sources are switched off until they are
        // needed.
        foreach (var source in preloadSource) Free(source);
    }

    /// <summary>
    /// Mirrors OnEnable; without it, enabling the manager again would attach the listeners a second
    /// time.
    /// </summary>
    protected override void OnDisable()
    {
        sfx.RemoveListener(OnChangeSoundSetting);
        music.RemoveListener(OnChangeMusicSetting);
        vibrate.RemoveListener(OnChangeVibrationSetting);
        EventBus.RemoveListener<LoadNewSceneEvent>(OnLoadNewScene);
    }

    /// <summary>
    /// A key that was never saved loads as 1, so a setting is on until the player turns it off.
    /// </summary>
    private static bool IsStoredOn(string key) => PreferenceStore.Current.Load(key, 1) == 1;

    /// <summary>True when the setting changed. It is stored either way.</summary>
    private static bool Store(string key, ref bool setting, bool value)
    {
        var changed = setting != value;
        setting = value;
        PreferenceStore.Current.Save(key, value ? 1 : 0);
        return changed;
    }

    private static IEnumerable<Wait> ResumeVolume()
    {
        yield return Wait.EndOfFrame;
        SoundListener.Current.Volume = 1;
    }

    /// <summary>
    /// Active means in use, not audible: paused music is still returned, which is how MusicOn finds
    /// it to resume.
    /// </summary>
    private static IEnumerable<SoundSource> ActiveSourcesOf(List<SoundCallerInfo> records) =>
        records.SelectMany(record => record.dictAudios).SelectMany(entry => entry.LiveSources).Where(source => source.SceneObject.IsActive);

    private static void Free(SoundSource source) => source.SceneObject.SetActive(false);

    /// <summary>
    /// Waits out the delay, then moves the volume evenly: from 0.2 to 0.6 in 4 seconds, it stands
    /// at 0.4 after 2. The sequence is returned so that callers can append what follows the fade.
    /// </summary>
    private static TweenSequence Fade(SoundSource source, float target, float seconds, float delay) => Tweens.Sequence(source)
        .InRealTime()
        .AppendInterval(delay)
        .Append(Tweens.To(source, () => source.Volume, volume => source.Volume = volume, target, seconds).Eased(Ease.Linear));

    /// <summary>With no <paramref name="duration"/> the change lasts.</summary>
    private static void ChangeVolume(SoundSource source, float target, float seconds, float delay, float duration)
    {
        // Read before the fade begins, for the callback to restore. A delay of 1, a fade of 2 and
        // a duration of 5 bring the old level back after 8 seconds, in one step.
        var before = source.Volume;
        var change = Fade(source, target, seconds, delay);
        if (duration > 0) change.AppendInterval(duration).AppendCallback(() => source.Volume = before);
    }

    /// <summary>
    /// A play without a state is never gated; any other needs its state to be in states.
    /// </summary>
    private bool IsGated(string conditionstate) => !string.IsNullOrEmpty(conditionstate) && !checkStateCondition(conditionstate);
}
