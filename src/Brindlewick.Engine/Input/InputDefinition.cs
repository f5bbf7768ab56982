using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brindlewick.Engine.Input;

/// <summary>The parsed text of an action asset. It never changes, so any number of assets in any world can share one.</summary>
public sealed record InputDefinition(string Name, MapDefinition[] Maps, ControlScheme[] ControlSchemes)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { Converters = { new JsonStringEnumConverter() } };

    public static InputDefinition Parse(string json) => JsonSerializer.Deserialize<InputDefinition>(json, Format)!;
}

public sealed record MapDefinition(string Name, ActionDefinition[] Actions);

public sealed record ActionDefinition(
    string Name, ActionType Type, InputBinding[] Bindings, string? ExpectedControl = null, bool InitialStateCheck = false);

/// <summary>A way to play, which needs every one of its devices. Its name is also the group of its bindings.</summary>
public sealed record ControlScheme(string Name, string[] Devices);

public enum ActionType
{
    /// <summary>Starts when it leaves rest, is performed at every change, and is cancelled when it is back at rest.</summary>
    Value,

    /// <summary>Starts and is performed on a press, and is cancelled on the release.</summary>
    Button,

    /// <summary>Is performed at every change, and that is all.</summary>
    PassThrough,
}
