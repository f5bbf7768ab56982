namespace Vyr.Scripts.Core;

public sealed partial class GameManager
{
    private const float RequestTimeoutSeconds = 3;
    private const float RetrySeconds = 10;

    /// <summary>Any web server will do: only the date on its answer is read.</summary>
    public string dateServer = "https://example.com/";

    /// <summary>Whether the game clock has a base.</summary>
    public static ref bool isGetInternetTime => ref Facts.Value.HasClock;

    /// <summary>The base of the game clock.</summary>
    public static ref DateTime GlobalTime => ref Facts.Value.ClockBase;

    /// <summary>Real seconds since the launch at which <see cref="GlobalTime"/> was taken.</summary>
    public static ref float timeGetGlobalTime => ref Facts.Value.ClockBaseSeconds;

    /// <summary>The game clock, which moving the device's clock during a sitting does not move.</summary>
    public static DateTime Now => GlobalTime.AddSeconds(Time.RealElapsed - timeGetGlobalTime);

    /// <summary>Asks the web for the date until the game clock has a base.</summary>
    public IEnumerable<Wait> GetNetTime()
    {
        while (!isGetInternetTime)
        {
            var request = FetchDate(dateServer);
            yield return Wait.Until(() => request.IsCompleted);

            if (request.Result is { } date)
            {
                SetClock(TimeZoneInfo.ConvertTime(date, World.Settings.TimeProvider.LocalTimeZone).DateTime);
                EventBus.Trigger(new GetTimeEvent());
            }

            yield return Wait.Seconds(RetrySeconds);
        }
    }

    private static void SetClock(DateTime now) => (isGetInternetTime, GlobalTime, timeGetGlobalTime) = (true, now, (float)Time.RealElapsed);

    private static async Task<DateTimeOffset?> FetchDate(string address)
    {
        using var client = new HttpClient { Timeout = TimeSpan.FromSeconds(RequestTimeoutSeconds) };
        try
        {
            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            return response.IsSuccessStatusCode ? response.Headers.Date : null;
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException)
        {
            return null;
        }
    }
}

/// <summary>The game clock has been set from the web.</summary>
public readonly record struct GetTimeEvent;
