using System.Globalization;

namespace QuobEngine.ZelkorManager;

/// <summary>One thing the player did, in the forms of both analytics channels.</summary>
public sealed class ZelkorLogEventData
{
    /// <summary>The event's name, mapped to its parameters as name, value, name, value.</summary>
    public Dictionary<string, object[]> AnalyticsLogEventData = [];

    public bool isLogAttribution;
    public ZelkorAttributionLogEventData attributionLogEventData = new();

    /// <summary>A record that says the same in both channels. A value is a text or an integer.</summary>
    public static ZelkorLogEventData Of(string eventName, params (string Name, object Value)[] parameters) => new()
    {
        AnalyticsLogEventData = { [eventName] = [.. parameters.SelectMany(parameter => new[] { parameter.Name, parameter.Value })] },
        isLogAttribution = true,
        attributionLogEventData = ZelkorAttributionLogEventData.Of(eventName, parameters),
    };

    /// <summary>Says where gems went. The two channels name the parameter differently.</summary>
    public static ZelkorLogEventData GemsSpent(string position, string secondChannelKey = ZelkorTrackingConstant.TalentKey)
    {
        var record = Of(ZelkorTrackingConstant.GemEvent, (ZelkorTrackingConstant.GemEventPosition, position));
        record.attributionLogEventData = ZelkorAttributionLogEventData.Of(ZelkorTrackingConstant.GemEvent, (secondChannelKey, position));
        return record;
    }

    /// <summary>The form in which a record gives a chapter, a day or any other number.</summary>
    public static string TwoDigits(int number) => number.ToString("00", CultureInfo.InvariantCulture);

    public void Publish() => VariablesAndEventsRegister.Instance.logAnalyticsEventString.Value = this;
}

public sealed class ZelkorAttributionLogEventData
{
    public string attributionEventKey = "";
    public Dictionary<string, string> AttributionLogEventData = [];

    public static ZelkorAttributionLogEventData Of(string eventName, params (string Name, object Value)[] parameters) => new()
    {
        attributionEventKey = eventName,
        AttributionLogEventData = parameters.ToDictionary(
            parameter => parameter.Name, parameter => Convert.ToString(parameter.Value, CultureInfo.InvariantCulture) ?? ""),
    };
}

public sealed class ZelkorLogEventDataEvent : Signal<ZelkorLogEventData?>;

public sealed class ZelkorLogEventDataVariables : Variable<ZelkorLogEventData?, ZelkorLogEventDataEvent>;

public sealed class ZelkorAttributionDataEvent : Signal<ZelkorAttributionLogEventData?>;

public sealed class ZelkorAttributionLogEventDataVariables : Variable<ZelkorAttributionLogEventData?, ZelkorAttributionDataEvent>;
