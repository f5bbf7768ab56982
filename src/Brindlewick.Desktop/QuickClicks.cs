using Raylib_cs;

namespace Brindlewick.Desktop;

/// <summary>
/// Notices a click that began and ended between two frames, as a touchpad's tap does. The library keeps only each
/// button's latest state, but every button event also overwrites its current gesture. So a gesture that no mouse can
/// make is left there as a marker. Which button it was cannot be told.
/// </summary>
internal sealed class QuickClicks
{
    private const Gesture Marker = Gesture.PinchIn;

    // The library's number for the recorded event that sets the gesture.
    private const uint SetGesture = 17;

    private bool marked;

    /// <summary>Whether buttons have moved since the last call, and yet all are as they were.</summary>
    public bool Poll()
    {
        var missed = marked && Raylib.GetGestureDetected() != Marker && !AnyButtonChanged();
        LeaveMarker();
        return missed;
    }

    private static bool AnyButtonChanged()
    {
        for (var button = MouseButton.Left; button <= MouseButton.Back; button++)
        {
            if (Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button)) return true;
        }

        return false;
    }

    private unsafe void LeaveMarker()
    {
        var recorded = new AutomationEvent { Type = SetGesture };
        recorded.Params[0] = (int)Marker;
        Raylib.PlayAutomationEvent(recorded);
        marked = Raylib.GetGestureDetected() == Marker;
    }
}
