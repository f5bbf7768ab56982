namespace QuobEngine.Timer;

/// <summary>A named group whose time runs at a multiple of its parent group's.</summary>
public sealed class TimeController : Component
{
    public string nameGroup = "";

    /// <summary>The parent's number in the <see cref="TimeKeeper"/>.</summary>
    public int _parent;

    public float timScale = 1;

    public float deltaTime => Time.Delta;
    public float TimScale { get => timScale; set => timScale = value; }

    public float getDeltaTime() => TimeKeeper.StepOf(_parent) * timScale;
}
