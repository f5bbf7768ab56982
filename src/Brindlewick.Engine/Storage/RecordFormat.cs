using System.Collections;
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
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropProperties, SkipStrayNulls } },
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

    /// <summary>A null where the record declares none leaves the field as it was made, and is left out of a list.</summary>
    private static void SkipStrayNulls(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member is not { AttributeProvider: FieldInfo { FieldType.IsValueType: false } field, Set: { } set }) continue;

            var declared = new NullabilityInfoContext().Create(field);
            var entriesAreRequired = declared.GenericTypeArguments is [{ ReadState: NullabilityState.NotNull }];
            member.Set = (record, value) =>
            {
                while (entriesAreRequired && value is IList list && list.Contains(null)) list.Remove(null);
                if (value is not null || declared.ReadState != NullabilityState.NotNull) set(record, value);
            };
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
