namespace LoginStoreZelkor.Scripts.Core;

public static class TimeExtension
{
    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(5);

    /// <summary>In the device's time zone.</summary>
    public static DateTime UnixTimeStampToDateTime(double unixTimeStamp) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddSeconds(unixTimeStamp), World.Current.Settings.TimeProvider.LocalTimeZone);

    /// <param name="pResult">Is given the time service's answer as it came, and the error. One of the two is empty.</param>
    public static IEnumerable<Wait> GetNetTime(Action<string, string> pResult)
    {
        var url = WebHosts.Instance.timeService + "/TimeAPI/GetCurrentTime";
        Log.Info(url);

        // Only a body can carry a content type, so the request has an empty one.
        var reply = WebExchange.Send(HttpMethod.Get, url, _ => WebExchange.Json(""), TimeLimit);
        yield return Wait.Until(() => reply.IsCompleted);

        pResult(reply.Result.Body, reply.Result.Error ?? "");
    }
}
