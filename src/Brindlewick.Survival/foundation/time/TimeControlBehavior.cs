namespace QuobEngine.Timer;

/// <summary>A component that can follow a time group.</summary>
public abstract class TimeControlBehavior : Component
{
    private TimeControllerElement? _time;

    /// <summary>The object's element; one that has to be added follows the group "Global".</summary>
    public TimeControllerElement time => _time = _time.OrNull()
        ?? Get<TimeControllerElement>()
        ?? SceneObject.Add(new TimeControllerElement { _groupName = TimeKeeper.Instance.getTimeLineIndex("Global") });

    /// <summary>The element in use, or else a new one without a group.</summary>
    public TimeControllerElement timeRaw => _time = _time.OrNull() ?? SceneObject.Add(new TimeControllerElement());
}
