using System.Globalization;

/// <summary>Shows the mean frame rate of the last interval. A paused game counts as 0.</summary>
public sealed class ZelkorCounterFps : PersistentSingleton<ZelkorCounterFps>
{
    private const int HighestRate = 300;

    // A steady 60 can add up to a hair under it, which truncating would show as 59.
    private const float RoundingSlack = 0.001f;

    private static readonly string[] _stringsFrom00To300 =
        [.. Enumerable.Range(0, HighestRate + 1).Select(rate => rate.ToString("00", CultureInfo.InvariantCulture))];

    public float UpdateInterval = 0.3f;
    public Label? _text;

    private float _framesAccumulated;
    private float _framesDrawnInTheInterval;
    private float _timeLeft;
    private int _currentFPS;
    private string _stringFPS = "";

    protected override void OnFirstFrame() => _timeLeft = UpdateInterval;

    protected override void OnFrame()
    {
        var isPaused = Time.Delta == 0;
        _framesDrawnInTheInterval++;
        _framesAccumulated += isPaused ? 0 : 1 / Time.RealDelta;
        _timeLeft -= isPaused ? Time.RealDelta : Time.Delta;
        if (_timeLeft <= 0) EndInterval();
    }

    private void EndInterval()
    {
        _currentFPS = (int)Math.Clamp((_framesAccumulated / _framesDrawnInTheInterval) + RoundingSlack, 0, HighestRate);
        _stringFPS = _stringsFrom00To300[_currentFPS];
        _text.OrNull()?.Text = _stringFPS;
        (_framesAccumulated, _framesDrawnInTheInterval, _timeLeft) = (0, 0, UpdateInterval);
    }
}
