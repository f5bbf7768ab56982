/*
 * Plays sound effects from a pool of sources and tracks the loops by owner. A play by name draws a
 * bucket from each group of that name and starts its elements at once or after their delay. Each
 * start takes an inactive pooled source with the right clip, or makes one. One-shots go on a timed
 * list that OnFrame works off, while loops with an existing owner are recorded in callers, where
 * the stop and volume methods find them. A source is handed back by deactivating its object, which
 * is what FindFreeSource looks for.
 */
namespace Zelkor.Audio;

public partial class ZelkorSoundManager
{
    private readonly List<SoundCallerInfo> callers = [];

    // A list rather than a routine for each, because a battle starts dozens of one-shots a second.
    private readonly List<(SoundSource Source, double EndsAt)> oneShots = [];
    private SceneObject? parrentSound;

    // The groups by name, for the database's groups as they were when it was made.
    private AudioGroupInfo[]? indexedGroups;
    private Dictionary<string, AudioGroupInfo[]> groupsByName = [];

    /// <summary>Every effect source made so far. One whose object is inactive is free.</summary>
    public static List<SoundSource> PoolInGameAudios => World.Current.Service<EffectPool>();

    public static void FastPlaySound(string pGroupName, bool singleton = false, SceneObject? pOwner = null, string conditionstate = "") =>
        InstanceRaw?.PlaySound(pGroupName, singleton, pOwner, conditionstate);

    public void PlaySound(string pGroupName, bool singleton = false, SceneObject? pOwner = null, string conditionstate = "")
    {
        // An unknown name yields an empty array, so nothing is played.
        foreach (var group in GroupsNamed(pGroupName)) playGroupSound(group, singleton, pOwner, conditionstate);
    }

    /// <summary>Sounds have no place, so <paramref name="location"/> changes nothing.</summary>
    public void PlaySound(string pGroupName, bool singleton, Vector3 location, SceneObject? pOwner = null, string conditionstate = "") =>
        PlaySound(pGroupName, singleton, pOwner, conditionstate);

    /// <summary>In the database's order. A crowd that falls at once asks for the same few by name hundreds of times.</summary>
    private AudioGroupInfo[] GroupsNamed(string name)
    {
        var groups = AudioDatabase.Instance.groups;
        // The array is compared by reference: putting another array in the database rebuilds the
        // index at the next lookup, while a change inside the same array does not.
        if (!ReferenceEquals(groups, indexedGroups))
        {
            groupsByName = groups.GroupBy(group => group.groupName).ToDictionary(named => named.Key, named => named.ToArray());
            indexedGroups = groups;
        }

        return groupsByName.GetValueOrDefault(name) ?? [];
    }

    /// <summary>A loop can be stopped only through its owner. A singleton loop sounds at most once for each owner.</summary>
    public void playGroupSound(AudioGroupInfo? pInfo, bool singleton, SceneObject? pOwner = null, string conditionstate = "")
    {
        // The gate is tested first, so a dropped play draws no bucket. A null group gives a null
        // bucket, which fails the pattern just as a negative one does.
        if (IsGated(conditionstate) || pInfo?.DrawBucket() is not (>= 0 and var bucket)) return;

        var request = new SoundRequest(pInfo, singleton, pOwner, conditionstate);
        foreach (var element in pInfo.clips[bucket].elements)
        {
            if (element.ResolveSound() is null) continue;

            if (element.delay == 0) PlayElement(element, request);
            else PlayElementLater(element, request);
        }
    }

    /// <summary>Null when nothing was played. <paramref name="pFactorSpeed"/> scales the volume.</summary>
    public virtual SoundSource? PlaySound(SoundClip? sfx, Vector3 location, bool loop = false, float pFactorSpeed = 1)
    {
        // The setting and the holds are tested when a source is about to start, so an element with
        // a delay of 3 seconds obeys them as they stand after those 3 seconds. The condition state
        // was already tested when the play was requested.
        if (!sfxOn || effectsHeld > 0 || sfx is null) return null;

        var source = FindFreeSource(sfx) ?? AddSource(sfx, location);
        source.SceneObject.SetActive(true);
        (source.Volume, source.Loop) = (SfxVolume * pFactorSpeed, loop);
        source.Play();
        // The end is fixed in real time from the clip's length: a 2-second clip started at 10 is
        // released in the first frame at or after 12.
        if (!loop) oneShots.Add((source, Time.RealElapsed + sfx.Length));
        return source;
    }

    public void StopSoundGroupName(string pGroupName, SceneObject? pOwner) => StopSounds(pOwner, pGroupName, state: null);

    public void StopSoundGroupState(string pState, SceneObject? pOwner)
    {
        // An empty state is the default of a play, so letting it through would stop the owner's
        // loops that were started without a state.
        if (!string.IsNullOrEmpty(pState)) StopSounds(pOwner, groupName: null, pState);
    }

    /// <summary><paramref name="volume"/> is the level itself, not a share of <see cref="SfxVolume"/>.</summary>
    public void ChangeVolumeSoundGroupName(string pGroupName, float volume, float pTimeSmooth, float duration, float delay, SceneObject? pOwner)
    {
        var entries = callers.Where(record => IsOwnedBy(record, pOwner)).SelectMany(record => record.dictAudios);
        foreach (var source in entries.Where(entry => entry.groupName == pGroupName).SelectMany(entry => entry.LiveSources))
        {
            ChangeVolume(source, volume, pTimeSmooth, delay, duration);
        }
    }

    public virtual void StopLoopingSound(SoundSource? source) => source?.SceneObject.Destroy();

    /// <summary>
    /// Prunes from the inside out: destroyed sources, then entries left without sources, then
    /// records left without entries. Each step depends on the one before it.
    /// </summary>
    public virtual void OnLoadNewScene(LoadNewSceneEvent message)
    {
        PoolInGameAudios.RemoveAll(source => source.IsDestroyed);
        foreach (var record in callers)
        {
            foreach (var entry in record.dictAudios) entry.audios.RemoveAll(source => source.IsDestroyed);
            record.dictAudios.RemoveAll(entry => entry.audios.Count == 0);
        }

        callers.RemoveAll(record => record.dictAudios.Count == 0);
    }

    /// <summary>Ends the loops whose owners are gone.</summary>
    public void cleanAudio()
    {
        // The query is lazy, so the sources must be removed while their records are still in
        // callers. With the records gone first it would find nothing.
        var orphans = callers.Where(record => record.owner.IsDestroyed).SelectMany(record => record.dictAudios);
        foreach (var source in orphans.SelectMany(entry => entry.LiveSources)) source.Remove();
        callers.RemoveAll(record => record.owner.IsDestroyed);
    }

    protected override void OnFrame()
    {
        // Runs backwards so that RemoveAt shifts only entries already visited.
        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            var (source, endsAt) = oneShots[i];
            if (Time.RealElapsed < endsAt) continue;

            oneShots.RemoveAt(i);
            // A destroyed source is struck from the pool and a pooled one is freed for reuse. One
            // that the pool does not hold could not be found again, so its object is destroyed.
            if (source.IsDestroyed) PoolInGameAudios.Remove(source);
            else if (PoolInGameAudios.Contains(source)) Free(source);
            else source.SceneObject.Destroy();
        }
    }

    // No owner at all stands for the owners that are gone.
    private static bool IsOwnedBy(SoundCallerInfo record, SceneObject? owner) => owner is null ? record.owner.IsDestroyed : record.owner == owner;

    /// <summary>
    /// Reuse needs the same clip, as a pooled source keeps the one it was made with. The walk also
    /// drops destroyed sources that it meets, and goes backwards so that a removal skips none.
    /// </summary>
    private static SoundSource? FindFreeSource(SoundClip clip)
    {
        var pool = PoolInGameAudios;
        for (var i = pool.Count - 1; i >= 0; i--)
        {
            if (pool[i].IsDestroyed) pool.RemoveAt(i);
            else if (pool[i].Clip == clip && !pool[i].SceneObject.IsActive) return pool[i];
        }

        return null;
    }

    private SoundSource AddSource(SoundClip clip, Vector3 location)
    {
        parrentSound = parrentSound.OrNull() ?? new SceneObject("Sound").Spawn();
        var source = new SoundSource { Clip = clip };
        new SceneObject(clip.Name, source).Spawn(parrentSound).Transform.Position = location;
        PoolInGameAudios.Add(source);
        return source;
    }

    private void PlayElementLater(AudioElementInfo element, SoundRequest request) => delayAction(element.delay, () => PlayElement(element, request));

    /// <summary>
    /// Element and group volumes multiply: 0.5 and 0.8 give 0.4, which PlaySound then scales by
    /// SfxVolume.
    /// </summary>
    private void PlayElement(AudioElementInfo element, SoundRequest request)
    {
        var source = PlaySound(element.Clip, Vector3.Zero, element.isLoop, element.volume * request.Group.volume);
        if (source is { Loop: true } && request.Owner.Exists()) RecordLoop(source, request.Owner, request);
    }

    /// <summary>
    /// A record matches only if it already holds this group, so an owner with loops of two groups
    /// has two records. A repeated singleton loop is freed just after it was started, whatever
    /// condition state either play had.
    /// </summary>
    private void RecordLoop(SoundSource source, SceneObject owner, SoundRequest request)
    {
        var record = callers.FindLast(candidate => candidate.owner == owner && candidate.Find(request.Group.groupName) is not null);
        if (record is not null && request.Singleton)
        {
            Free(source);
            return;
        }

        if (record is null) callers.Add(record = new SoundCallerInfo(owner));
        record.Record(request.Group.groupName, request.State, source);
    }

    /// <summary>
    /// Callers give either a group name or a state and leave the other null; a null name selects
    /// matching by state. The walk covers all records because one owner can have several, and both
    /// loops run backwards because they remove as they go.
    /// </summary>
    private void StopSounds(SceneObject? owner, string? groupName, string? state)
    {
        for (var i = callers.Count - 1; i >= 0; i--)
        {
            if (!IsOwnedBy(callers[i], owner)) continue;

            var entries = callers[i].dictAudios;
            for (var j = entries.Count - 1; j >= 0; j--)
            {
                if (groupName is null ? entries[j].conditionstate != state : entries[j].groupName != groupName) continue;

                foreach (var source in entries[j].LiveSources) Free(source);
                entries.RemoveAt(j);
            }

            // An empty record is never used again, and each restart of a loop would leave one more.
            if (entries.Count == 0) callers.RemoveAt(i);
        }
    }

    /// <summary>
    /// Bundles what a play was asked with, so that a delayed element still has it when it starts.
    /// </summary>
    private readonly record struct SoundRequest(AudioGroupInfo Group, bool Singleton, SceneObject? Owner, string State);

    private sealed class EffectPool : List<SoundSource>;
}
