namespace QuobEngine.Timer;

/// <summary>An object's own time: its group's, scaled, or exactly another element's.</summary>
public sealed class TimeControllerElement : Component
{
    /// <summary>The group's number in the <see cref="TimeKeeper"/>.</summary>
    public int _groupName;

    public TimeControllerElement? timeLineParent;
    public float timeScale = 1;

    public float deltaTime => timeLineParent.Exists() ? timeLineParent.deltaTime : TimeKeeper.StepOf(_groupName) * timeScale;
    public float TimeScale { get => timeScale; set => timeScale = value; }

    public IEnumerable<Wait> WaitForSeconds(float sec)
    {
        for (var waited = 0f; waited < sec; waited += deltaTime) yield return Wait.EndOfFrame;
    }

    public sealed class WaitCustom(TimeControllerElement time)
    {
        public IEnumerable<Wait> WaitForSeconds(float sec) => time.WaitForSeconds(sec);
    }
}
