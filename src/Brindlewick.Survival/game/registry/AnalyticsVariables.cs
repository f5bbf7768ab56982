/*
 * Binds the generic variable and signal types to the two analytics payloads, so that each payload
 * has a variable type and, as its second type argument, a matching signal type.
 */
namespace QuobEngine.ZelkorManager;

public sealed class ZelkorLogEventDataVariables : Variable<ZelkorLogEventData, ZelkorLogEventDataEvent>;

public sealed class ZelkorLogEventDataEvent : Signal<ZelkorLogEventData>;

public sealed class ZelkorAttributionLogEventDataVariables : Variable<ZelkorAttributionLogEventData, ZelkorAttributionDataEvent>;

public sealed class ZelkorAttributionDataEvent : Signal<ZelkorAttributionLogEventData>;
