/*
 * Keeps account of started sources in three levels: an owner, its entries by group name and
 * condition state, and the sources of each entry. The sound manager adds through Record and later
 * walks the lists to stop, pause or change what an owner started.
 */
namespace Zelkor.Audio;

/// <summary>The looping sources that were started for one owner.</summary>
public sealed class SoundCallerInfo(SceneObject owner)
{
    public readonly SceneObject owner = owner;
    public readonly List<SoundInfoFromCaller> dictAudios = [];

    /// <summary>The first entry of the group, whatever its condition state.</summary>
    public SoundInfoFromCaller? Find(string groupName) => dictAudios.Find(entry => entry.groupName == groupName);

    public SoundInfoFromCaller? Find(string groupName, string conditionstate) =>
        dictAudios.Find(entry => entry.groupName == groupName && entry.conditionstate == conditionstate);

    /// <summary>
    /// Sources with the same name and state share an entry: two calls for "rain" under one state
    /// leave one entry with two audios.
    /// </summary>
    public void Record(string groupName, string conditionstate, SoundSource source)
    {
        var entry = Find(groupName, conditionstate);
        if (entry is null) dictAudios.Add(entry = new SoundInfoFromCaller(groupName, conditionstate));
        entry.audios.Add(source);
    }
}

public sealed class SoundInfoFromCaller(string groupName, string conditionstate)
{
    public readonly string groupName = groupName;
    public readonly string conditionstate = conditionstate;
    public readonly List<SoundSource> audios = [];

    public IEnumerable<SoundSource> LiveSources => audios.Where(source => source.Exists());
}
