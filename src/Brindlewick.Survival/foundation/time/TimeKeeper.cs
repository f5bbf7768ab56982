namespace QuobEngine.Timer;

/// <summary>The time groups. A group's number is its position from 1; 0 means no group.</summary>
public sealed class TimeKeeper : PersistentSingleton<TimeKeeper>
{
    public List<TimeController> timerGroup = [];

    /// <summary>1 for a name that no group has.</summary>
    public int getTimeLineIndex(string name) => Math.Max(1, timerGroup.FindIndex(group => group.nameGroup == name) + 1);

    public TimeController? getTimeController(int group) => group >= 1 && group <= timerGroup.Count ? timerGroup[group - 1] : null;

    public TimeController? getTimer(string name) => timerGroup.Find(group => group.nameGroup == name);

    public string[] getAllTimerName() => ["Root", .. timerGroup.Select(group => group.nameGroup)];

    public void addTimerGroup(TimeController controller)
    {
        if (!timerGroup.Contains(controller)) timerGroup.Add(controller);
    }

    public void removeTimerGroup(TimeController controller) => timerGroup.Remove(controller);

    /// <summary>The group's time step, or the frame's when there is no such group.</summary>
    internal static float StepOf(int group) => Instance.getTimeController(group).OrNull()?.getDeltaTime() ?? Time.Delta;
}
