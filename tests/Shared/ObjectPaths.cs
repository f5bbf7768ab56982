namespace Brindlewick.Tests;

public static class ObjectPaths
{
    /// <summary>The path ends in the object's name; the names before it are those of any of its ancestors, outermost first.</summary>
    public static bool IsCalled(this SceneObject control, string path)
    {
        if (path == control.Name) return true;
        if (!path.EndsWith("/" + control.Name, StringComparison.Ordinal)) return false;

        var rest = path[..^(control.Name.Length + 1)];
        for (var above = control.Parent; above is not null; above = above.Parent)
        {
            if (above.IsCalled(rest)) return true;
        }

        return false;
    }
}
