namespace Zelkor.Audio;

/// <summary>Every sound and piece of music, in named groups. Groups may share a name, and then play together.</summary>
public sealed class AudioDatabase : GlobalConfig<AudioDatabase>
{
    public AudioGroupInfo[] groups = [];
    public MusicGroupInfo[] musics = [];

    public string[] ArrayGroupNameSound => [.. groups.Select(group => group.groupName)];
    public string[] ArrayGroupNameMusics => [.. musics.Select(group => group.groupName)];
}

public sealed class AudioGroupInfo : GroupInfo<AudioElementInfos>;

public sealed class MusicGroupInfo : GroupInfo<MusicElementInfos>;

public abstract class GroupInfo<TBucket> where TBucket : AudioElementInfos
{
    public string groupName = "";
    public float volume = 1;
    public TBucket[] clips = [];

    /// <summary>The index of a bucket drawn by weight; -1 when none has any.</summary>
    public int DrawBucket() => Rng.WeightedIndex(clips, static bucket => bucket.weight);
}

/// <summary>A bucket: elements that play together.</summary>
public class AudioElementInfos
{
    public AudioElementInfo[] elements = [];
    public int weight = 1;
}

public sealed class MusicElementInfos : AudioElementInfos
{
    public MusicPlayType playType;
}

public enum MusicPlayType
{
    Sequence,
    All,
}
