namespace Brindlewick.Playtest;

/// <summary>A hand on the mouse and a thumb on the stick. A control's name may be a path: "Revive/Watch".</summary>
internal sealed class Player(Playthrough playthrough)
{
    private const int DragFrames = 6;

    private static InputDevices Devices => InputDevices.Current;

    /// <summary>The first control of that name that can be pressed now.</summary>
    public static Selectable? Find(string name) => Find(control => control.SceneObject.IsCalled(name));

    public static Selectable? Find(Func<Selectable, bool> match) => EventSystem.ControlsInReach().Select(reach => reach.Control).FirstOrDefault(match);

    public static void Steer(Vector2 stick) => Devices.Write(Control.LeftStick, stick);

    /// <summary>Waits until the control is in reach and has stopped moving, then clicks it.</summary>
    public void Press(string name)
    {
        Vector2? before = null;
        playthrough.WaitUntil(IsAtRest, $"\"{name}\"");
        TryPress(name);

        bool IsAtRest()
        {
            var (last, now) = (before, before = Reach(Find(name))?.Point);
            return last is { } from && now is { } to && Vector2.Distance(from, to) < 1;
        }
    }

    public bool TryPress(string name) => TryPress(Find(name));

    /// <summary>Clicks the control on the component's object, if that is in reach.</summary>
    public bool TryPress(Component? control)
    {
        if (!Click(control)) return false;

        playthrough.Step(2);
        return true;
    }

    /// <summary>For the frames that follow to answer, where the game's own loop runs them.</summary>
    public static bool Click(Component? control)
    {
        if (Reach(control) is not { } reach) return false;

        Devices.Click(reach.ScreenPoint);
        return true;
    }

    public bool TryDrag(Component from, Component to)
    {
        if (Reach(from) is not { } start || Reach(to) is not { } end) return false;

        Drag(start.ScreenPoint, end.ScreenPoint);
        return true;
    }

    /// <summary>Between two points of the window, in pixels.</summary>
    public void Drag(Vector2 from, Vector2 to, bool release = true)
    {
        Devices.MoveMouse(from);
        Devices.Press(Control.MouseLeft);
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            playthrough.Step();
            Devices.MoveMouse(Vector2.Lerp(from, to, (float)frame / DragFrames));
        }

        playthrough.Step();
        if (release) Devices.Release(Control.MouseLeft);
        playthrough.Step();
    }

    private static ControlInReach? Reach(Component? control) =>
        EventSystem.ControlsInReach().Cast<ControlInReach?>().FirstOrDefault(reach => reach!.Value.Control.SceneObject == control?.SceneObject);
}
