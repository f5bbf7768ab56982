namespace Brindlewick.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> waits while activation is held.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(string name, SceneLoadMode mode) => (Name, Mode) = (name, mode);

    public string Name { get; }
    public SceneLoadMode Mode { get; }
    public float Progress { get; internal set; }
    public bool IsDone => Progress >= 1;

    /// <summary>Clear it to keep the old scene running until the new one is wanted.</summary>
    public bool AllowActivation { get; set; } = true;

    public Signal Completed { get; } = new();
}

public enum SceneLoadMode
{
    /// <summary>Every loaded scene goes first.</summary>
    Replace,

    Additive,
}
