namespace Brindlewick.Scripts.UI;

/// <summary>Paces a red dot that follows a window: the window may end, or the device's clock move, while home is open.</summary>
internal sealed class LookAgain
{
    private const double Seconds = 1;

    private double next;

    /// <summary>True at most once a second of real time.</summary>
    public bool IsDue()
    {
        if (Time.RealElapsed < next) return false;

        next = Time.RealElapsed + Seconds;
        return true;
    }
}
