namespace QuobEngine.ZelkorManager;

public sealed class ZelkorLogEventData
{
    /// <summary>An event's name, and its parameters as name, value, name, value.</summary>
    public Dictionary<string, object[]> AnalyticsLogEventData = [];

    public bool isLogAttribution;
    public ZelkorAttributionLogEventData? attributionLogEventData;
}

public sealed class ZelkorAttributionLogEventData
{
    public string attributionEventKey = "";
    public Dictionary<string, string> AttributionLogEventData = [];
}
