/*
 * Plays looping music on child objects of the manager and records it by owner in musicCallers;
 * without an owner, the manager's own object stands in. PlayMusic first stops the owner's earlier
 * copy if the play is a singleton, then takes a preloaded or newly drawn bucket and passes its
 * elements to PlayBackgroundMusic. That method reuses an inactive child named after the clip, or
 * adds one. Stopping takes the entry out of the record at once and deactivates the source, after a
 * fade if one is asked for. The overload that takes a SoundSource works apart from this and tracks
 * its source only in _backgroundMusic.
 */
namespace Zelkor.Audio;

// Music sources are children of the manager, so music plays on across scenes until it is stopped.
public partial class ZelkorSoundManager
{
    private readonly List<SoundCallerInfo> musicCallers = [];
    /// <summary>
    /// Buckets drawn ahead by Preload, under the group's name. A play takes its entry out, so each
    /// draw serves once.
    /// </summary>
    private readonly Dictionary<string, int> preloadCache = [];
    private SoundSource? _backgroundMusic;

    public static void FastPlayMusic(string pGroupName, bool singleton = false, SceneObject? pOwner = null, string conditionstate = "") =>
        InstanceRaw?.PlayMusic(pGroupName, singleton, pOwner, conditionstate);

    public virtual void PlayMusic(
        string pGroupName, bool singleton = false, SceneObject? pOwner = null, string conditionstate = "", float pSmoothTime = 0, float delay = 0)
    {
        foreach (var group in MusicNamed(pGroupName)) PlayMusic(group, singleton, pOwner, conditionstate, pSmoothTime, delay);
    }

    /// <summary><paramref name="delay"/> holds back only the fade-in. A singleton play restarts the owner's own copy.</summary>
    public virtual void PlayMusic(
        MusicGroupInfo pInfo, bool singleton = false, SceneObject? pOwner = null, string conditionstate = "", float pSmoothTime = 0, float delay = 0)
    {
        if (IsGated(conditionstate)) return;

        var record = MusicRecordOf(pOwner);
        // Each pass of the loop below stops the owner's first entry of the group, whatever its
        // state, until none with the requested state is left. With entries for "a" and then "b", a
        // play under "b" ends both.
        if (record is null) musicCallers.Add(record = new SoundCallerInfo(pOwner.OrNull() ?? SceneObject));
        while (singleton && record.Find(pInfo.groupName, conditionstate) is not null) StopMusicGroupName(pInfo.groupName, record.owner);

        // A preloaded bucket counts only while it lies within the group's clips: 3 is refused when
        // there are 3 clips, and a new one is drawn. The entry is used up either way.
        var bucket = preloadCache.Remove(pInfo.groupName, out var preloaded) && preloaded < pInfo.clips.Length ? preloaded : pInfo.DrawBucket();
        if (bucket < 0) return;

        foreach (var element in pInfo.clips[bucket].elements.Where(element => element.ResolveMusic() is not null))
        {
            if (element.delay == 0) Start(element);
            else delayAction(element.delay, () => Start(element));
        }

        void Start(AudioElementInfo element)
        {
            var source = PlayBackgroundMusic(element.Clip, singleton, pInfo.volume * element.volume, pSmoothTime, delay);
            if (source is not null && record.owner.Exists()) record.Record(pInfo.groupName, conditionstate, source);
        }
    }

    /// <summary>Null when no new source was started: a singleton play of a clip that is sounding only fades it in again.</summary>
    public virtual SoundSource? PlayBackgroundMusic(SoundClip? Music, bool singleton, float pFactorVolume, float pSmoothTime = 0, float delay = 0)
    {
        if (Music is null) return null;

        // Active is the test, not audible, so music that is paused because the setting is off also
        // counts as sounding.
        if (singleton && LastChild(Music.Name, active: true) is { } sounding)
        {
            if (sounding.Get<SoundSource>() is { } soundingSource) FadeIn(soundingSource, pFactorVolume, pSmoothTime, delay);
            return null;
        }

        var holder = LastChild(Music.Name, active: false) ?? SceneObject.AddChild(new SceneObject(Music.Name));
        var source = holder.Get<SoundSource>() ?? holder.Add(new SoundSource());
        (source.Clip, source.Loop) = (Music, true);
        holder.SetActive(true);
        FadeIn(source, pFactorVolume, pSmoothTime, delay);
        source.Play();
        // The source is started even with music off and paused at once, which leaves an active
        // source for MusicOn to resume later.
        if (!musicOn) source.Pause();
        return source;
    }

    public virtual void PlayBackgroundMusic(SoundSource Music)
    {
        // Clip names are compared, not sources: given another source with the same clip, the
        // current one stays and the new one is not started.
        if (_backgroundMusic.Exists() && _backgroundMusic.Clip?.Name == Music.Clip?.Name) return;

        _backgroundMusic?.Stop();
        _backgroundMusic = Music;
        (Music.Volume, Music.Loop) = (MusicVolume, true);
        Music.Play();
    }

    public void StopMusicGroupName(string pGroupName, SceneObject? pOwner, float pTimeSmooth = 0, float delay = 0)
    {
        if (MusicRecordOf(pOwner) is { } record && record.Find(pGroupName) is { } entry) StopMusic(record, entry, pTimeSmooth, delay);
    }

    public void StopAllMusic(float pTimeSmooth = 0, float delay = 0)
    {
        // StopMusic removes the entry it is given, which is what ends the inner loop. The emptied
        // records stay for their owners' next plays.
        foreach (var record in musicCallers)
        {
            while (record.dictAudios is [.., var last]) StopMusic(record, last, pTimeSmooth, delay);
        }
    }

    /// <summary><paramref name="volume"/> is a share of <see cref="MusicVolume"/>.</summary>
    public void ChangeVolumePlayList(string groupName, float volume, float duration, SceneObject? pOwner = null, float pTimeSmooth = 0, float delay = 0)
    {
        foreach (var source in MusicRecordOf(pOwner)?.Find(groupName)?.LiveSources ?? [])
        {
            ChangeVolume(source, MusicVolume * volume, pTimeSmooth, delay, duration);
        }
    }

    /// <summary>Draws the bucket of the group's next play now, and gets its clips ready.</summary>
    public void Preload(string pGroupName)
    {
        foreach (var group in MusicNamed(pGroupName))
        {
            if (group.DrawBucket() is not (>= 0 and var bucket)) continue;

            preloadCache[pGroupName] = bucket;
            foreach (var element in group.clips[bucket].elements) element.ResolveMusic()?.Load();
        }
    }

    private static IEnumerable<MusicGroupInfo> MusicNamed(string name) => AudioDatabase.Instance.musics.Where(group => group.groupName == name);

    /// <summary>
    /// The source is freed at once only when there is neither fade nor delay; 0 seconds with a
    /// delay of 2 still goes through Fade and frees it after 2. The entry goes right away, so a
    /// source that is fading out can no longer be reached through its owner.
    /// </summary>
    private static void StopMusic(SoundCallerInfo record, SoundInfoFromCaller entry, float seconds, float delay)
    {
        foreach (var source in entry.LiveSources)
        {
            if (seconds == 0 && delay <= 0) Free(source);
            else Fade(source, 0, seconds, delay).AppendCallback(() => Free(source));
        }

        record.dictAudios.Remove(entry);
    }

    private SoundCallerInfo? MusicRecordOf(SceneObject? owner) => musicCallers.Find(record => record.owner == (owner.OrNull() ?? SceneObject));

    private SceneObject? LastChild(string name, bool active) =>
        SceneObject.Children.ToArray().LastOrDefault(child => child.Name == name && child.ActiveSelf == active);

    /// <summary>
    /// A fade starts from silence and rises to the target: MusicVolume 0.3 with a factor of 0.5
    /// gives 0.15. With 0 seconds that level is set directly and the delay plays no part.
    /// </summary>
    private void FadeIn(SoundSource source, float factor, float seconds, float delay)
    {
        source.Volume = seconds == 0 ? MusicVolume * factor : 0;
        if (seconds != 0) Fade(source, MusicVolume * factor, seconds, delay);
    }
}
