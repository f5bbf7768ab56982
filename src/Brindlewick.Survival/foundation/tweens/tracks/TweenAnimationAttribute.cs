namespace QuobEngine.Tween;

/// <summary>Names a kind of track for tools.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class TweenAnimationAttribute(string menu, string name) : Attribute
{
    public readonly string menu = menu;
    public readonly string name = name;
}
