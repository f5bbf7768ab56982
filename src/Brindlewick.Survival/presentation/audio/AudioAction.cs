namespace Zelkor.Audio;

public enum AudioActionType
{
    PlaySoundGroup,
    Playlist,
    StopSoundGroup,
    StopPlaylist,
    ChangeVolumeSoundGroup,
    ChangeVolumePLaylist,
    StopAllPlaylist,
    PreloadMusicGroup,
}

/// <summary>One request to the sound manager, made by a trigger or a feedback step. Times are in seconds.</summary>
public sealed class AudioAction
{
    /// <summary>When set, the action runs only in this state of the manager.</summary>
    public string conditionState = "";

    public AudioActionType actionType;
    public float volumeChange;

    /// <summary>How long a change of volume lasts; for good when 0.</summary>
    public float duration;

    public AudioGroupSelector groupName = "";
    public bool singleton;

    /// <summary>Whose sounds they are. Without one, sounds belong to whoever asks and music to the manager.</summary>
    public SceneObject? owner;

    public float smoothTime;
    public float delay;

    /// <summary>As a trigger runs it.</summary>
    internal void Run(SceneObject asker)
    {
        if (ZelkorSoundManager.Instance is not { } manager) return;
        if (conditionState != "" && !manager.checkStateCondition(conditionState)) return;

        switch (actionType)
        {
            case AudioActionType.ChangeVolumeSoundGroup:
                manager.ChangeVolumeSoundGroupName(groupName, volumeChange, smoothTime, duration, delay, owner);
                break;
            case AudioActionType.ChangeVolumePLaylist:
                manager.ChangeVolumePlayList(groupName, volumeChange, duration, owner, smoothTime, delay);
                break;
            default:
                PlayOrStop(asker, delay);
                break;
        }
    }

    /// <summary>As a feedback step runs it: it changes no volumes, and has the step's delay rather than its own.</summary>
    internal void PlayOrStop(SceneObject asker, float wait = 0)
    {
        if (ZelkorSoundManager.Instance is not { } manager) return;

        var (soundOwner, musicOwner) = (owner.OrNull() ?? asker, owner.OrNull() ?? manager.SceneObject);
        switch (actionType)
        {
            case AudioActionType.PlaySoundGroup: manager.PlaySound(groupName.groupName, singleton, soundOwner, conditionState); break;
            case AudioActionType.Playlist: manager.PlayMusic(groupName.groupName, singleton, musicOwner, conditionState, smoothTime, wait); break;
            case AudioActionType.StopSoundGroup: manager.StopSoundGroupName(groupName, soundOwner); break;
            case AudioActionType.StopPlaylist: manager.StopMusicGroupName(groupName, musicOwner, smoothTime, wait); break;
            case AudioActionType.StopAllPlaylist: manager.StopAllMusic(smoothTime); break;
            case AudioActionType.PreloadMusicGroup: manager.Preload(groupName); break;
        }
    }

    /// <summary>The end of a feedback step: its own sounds stop, loops among them, and then <paramref name="afterwards"/> runs.</summary>
    internal void StopThen(AudioAction? afterwards, SceneObject asker)
    {
        ZelkorSoundManager.Instance?.StopSoundGroupName(groupName, owner.OrNull() ?? asker);
        afterwards?.PlayOrStop(asker);
    }
}
