namespace Vyr.Scripts.Core;

/// <summary>Picks an anchor inside an object by its tag and, if one is given, its name.</summary>
public struct TagSelector
{
    public string? tagObjectSpaceMode;
    public string? nameObject;

    private SceneObject? cacheObject;

    /// <summary>A found anchor is always kept, whatever <paramref name="cache"/> says.</summary>
    public SceneObject? GetAnchor(SceneObject owner, bool cache = true) =>
        cacheObject.OrNull() ?? (cacheObject = Search(owner, tagObjectSpaceMode, nameObject));

    private static SceneObject? Search(SceneObject owner, string? tag, string? name) =>
        owner.FindDescendant(candidate => candidate.Tag == tag && (string.IsNullOrEmpty(name) || candidate.Name == name));
}
