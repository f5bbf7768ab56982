namespace Brindlewick.Tests;

public static class ObjectPaths
{
    /// <summary>The path ends in the object's name; the names before it are those of any of its ancestors, outermost first.</summary>
    public static bool IsCalled(this SceneObject control, string path) => control.IsCalled(path.AsSpan());

    // On spans, so that the bench can ask every frame without leaving strings for the game's collector.
    private static bool IsCalled(this SceneObject control, ReadOnlySpan<char> path)
    {
        var name = control.Name;
        if (path.SequenceEqual(name)) return true;
        if (path.Length <= name.Length || !path.EndsWith(name, StringComparison.Ordinal) || path[^(name.Length + 1)] != '/') return false;

        var rest = path[..^(name.Length + 1)];
        for (var above = control.Parent; above is not null; above = above.Parent)
        {
            if (above.IsCalled(rest)) return true;
        }

        return false;
    }
}
