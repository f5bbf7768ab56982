using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Brindlewick.Engine.Storage;

/// <summary>
/// A record's saved form is its public fields, less those marked <c>[JsonIgnore]</c>, plus the members marked
/// <c>[JsonInclude]</c>. A base type lists every kind that may stand in for it with <c>[JsonDerivedType]</c>, so a file
/// can never name a type of its own choosing.
/// </summary>
public static class RecordFormat
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        AllowOutOfOrderMetadataProperties = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropProperties } },
    };

    public static JsonElement Write<T>(T value) => JsonSerializer.SerializeToElement(value, Options);

    /// <summary>False when <paramref name="saved"/> is of another type, or holds a kind of record that is not listed.</summary>
    public static bool TryRead<T>(JsonElement saved, out T? value)
    {
        try
        {
            value = saved.Deserialize<T>(Options);
            return true;
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException)
        {
            value = default;
            return false;
        }
    }

    private static void DropProperties(JsonTypeInfo type)
    {
        for (var i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (type.Properties[i].AttributeProvider is PropertyInfo property && !property.IsDefined(typeof(JsonIncludeAttribute)))
            {
                type.Properties.RemoveAt(i);
            }
        }
    }
}
