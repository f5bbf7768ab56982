/*
 * Turns a node into a value of a requested type, with Bind choosing the route: parser, list,
 * dictionary, asset reference, curve, name or record. The routes call Bind again for what they
 * contain, so nesting follows the data. A misfit goes to Fault, which notes the place and returns
 * Faulty; callers compare with that one object by reference and leave the value out. Null is
 * therefore a proper result and not a sign of failure.
 */
using System.Collections;
using System.Xml;

namespace Brindlewick.Engine;

/// <summary>Makes one world's objects from the nodes. A value that does not fit is reported and left out, and the work goes on.</summary>
internal sealed partial class DataBinder(DataSchema schema, DataSet data, AssetLibrary assets)
{
    /// <summary>Stands for a value whose fault has been reported.</summary>
    private static readonly object Faulty = new();

    private object? Bind(Type type, DataNode node)
    {
        var underlying = Nullable.GetUnderlyingType(type);
        // The null check needs the type before it is unwrapped: null fits a class or an int?, but
        // is a fault for an int.
        if (node is TextNode { IsNull: true }) return type.IsValueType && underlying is null ? Fault(node, "expected a value") : null;
        if (node is TextNode { IsBlank: true, Kind: null }) return Fault(node, "the value is missing; a text that starts with # needs quotes");

        type = underlying ?? type;
        // Parsers come first, so a type that has one is read from a single text even if it could
        // also pass for a list or a record.
        if (schema.ParserOf(type) is { } parse) return Parse(node, parse);
        if (ElementTypeOf(type) is { } element) return BindList(type, element, node);
        if (IsMadeFrom(type, typeof(Dictionary<,>))) return BindDictionary(type, node);
        if (IsMadeFrom(type, typeof(AssetReference<>))) return BindAssetReference(type, node);
        if (type == typeof(Curve)) return BindCurve(node);
        return node is TextNode { Kind: null } text && IsNamed(type) ? BindName(type, text) : BindRecord(type, node);
    }

    private static bool IsMadeFrom(Type type, Type generic) => type.IsGenericType && type.GetGenericTypeDefinition() == generic;

    private static Type? ElementTypeOf(Type type) => IsMadeFrom(type, typeof(List<>)) ? type.GenericTypeArguments[0] : type.GetElementType();

    /// <summary>Whether a word stands for a whole object of the type rather than for one of its fields.</summary>
    private static bool IsNamed(Type type) => type.IsAssignableTo(typeof(ConfigObject)) || !RecordShape.Of(type).IsCreatable;

    private object Parse(DataNode node, Func<string, object> parse)
    {
        try
        {
            return node is TextNode { Kind: null } text ? parse(text.Text) : Fault(node, "expected a single value");
        }
        catch (FormatException error)
        {
            return Fault(node, error.Message);
        }
    }

    /// <summary>An id, an address, or the name of a kind whose fields all keep their defaults.</summary>
    private object BindName(Type type, TextNode name)
    {
        var isKind = !type.IsAssignableTo(typeof(ConfigObject)) && schema.FindKind(name.Text, type) is not null;
        // The empty map sends the word through BindRecord as a kind, where Fill leaves the
        // defaults and still checks the required fields.
        return isKind ? BindRecord(type, new MapNode(name.Place, name.Text, [])) : FindAsset(type, name);
    }

    private object FindAsset(Type type, TextNode address)
    {
        try
        {
            // Find may make the asset on the spot, and a source can throw on bad content or on a
            // missing asset that it depends on. The exceptions listed below become faults at this
            // address; others pass through.
            return assets.Find(type, address.Text) ?? Fault(address, $"there is no {type.Name} \"{address.Text}\"");
        }
        catch (Exception error) when (error is InvalidDataException or XmlException or FormatException or KeyNotFoundException)
        {
            return Fault(address, $"\"{address.Text}\" cannot be loaded: {error.Message}");
        }
    }

    private object BindAssetReference(Type type, DataNode node)
    {
        if (node is not TextNode address) return Fault(node, "expected an address");

        // Only the address is stored, but looking the asset up now reports a wrong one here rather
        // than at first use. It also means that the asset is loaded during binding.
        return FindAsset(type.GenericTypeArguments[0], address) == Faulty ? Faulty : Activator.CreateInstance(type, address.Text)!;
    }

    /// <summary>From a list, from rows by key, or from the only element.</summary>
    private IList BindList(Type type, Type element, DataNode node)
    {
        var bound = node switch
        {
            ListNode { Kind: null } list => list.Items.Select(item => Bind(element, item)),
            MapNode { Kind: null } map => map.Entries.Select(entry => BindKeyedRow(element, entry)),
            _ => [Bind(element, node)],
        };
        // The query runs here, once and in order. Faulty items are dropped, not left as gaps: if
        // the second of three fails, the third becomes the second.
        var values = bound.Where(value => value != Faulty).ToArray();
        // The array has the exact element type because Array.Copy must unbox structs into it, and
        // the List constructor would not accept an object array for them.
        var array = Array.CreateInstance(element, values.Length);
        Array.Copy(values, array, values.Length);
        return type.IsArray ? array : (IList)Activator.CreateInstance(type, [array])!;
    }

    private object BindDictionary(Type type, DataNode node)
    {
        if (node is not MapNode map) return Fault(node, "expected a map");

        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var entry in map.Entries)
        {
            // Both sides are bound before either is tested, so a bad key does not hide a fault in
            // its value.
            var (key, value) = (Bind(type.GenericTypeArguments[0], entry.Key), Bind(type.GenericTypeArguments[1], entry.Value));
            if (key is not null && key != Faulty && value != Faulty) dictionary[key] = value;
        }

        return dictionary;
    }

    private object BindCurve(DataNode node)
    {
        if (node is TextNode { Text: nameof(Curve.Linear) }) return Curve.Linear;
        if (node is TextNode { Text: nameof(Curve.Smooth) }) return Curve.Smooth;
        if (node is TextNode) return Bind(typeof(float), node) is float level ? Curve.Constant(level) : Faulty;

        // Points may be written in any order, since they are sorted by X here; those with equal X
        // keep the order in which they were written.
        var points = (Vector2[])BindList(typeof(Vector2[]), typeof(Vector2), node);
        return Curve.Through([.. points.OrderBy(point => point.X).Select(point => (point.X, point.Y))]);
    }

    private object Fault(DataNode node, string problem)
    {
        data.AddFault(node.Place.Fault(problem));
        return Faulty;
    }
}
