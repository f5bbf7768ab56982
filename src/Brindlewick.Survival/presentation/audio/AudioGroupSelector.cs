/*
 * Carries a group name as a typed value that converts to and from a plain string and compares by
 * that name alone; the music flag only picks which of the database's name lists is offered.
 */
namespace Zelkor.Audio;

/// <summary>Names a sound or music group, and stands in for that name.</summary>
public sealed class AudioGroupSelector
{
    public bool isMusic;
    public string groupName = "";

    public string[] ArrayGroup => isMusic ? AudioDatabase.Instance.ArrayGroupNameMusics : AudioDatabase.Instance.ArrayGroupNameSound;

    public static implicit operator string(AudioGroupSelector selector) => selector.groupName;

    /// <summary>
    /// The new selector has isMusic false, so ArrayGroup gives the sound names.
    /// </summary>
    public static implicit operator AudioGroupSelector(string name) => new() { groupName = name };

    public static bool operator ==(AudioGroupSelector? selector, string? name) => selector?.groupName == name;

    public static bool operator !=(AudioGroupSelector? selector, string? name) => !(selector == name);

    public override bool Equals(object? obj) => obj is string name && name == groupName;

    public override int GetHashCode() => groupName.GetHashCode();

    public override string ToString() => groupName;
}
