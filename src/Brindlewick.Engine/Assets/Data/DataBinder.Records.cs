/*
 * Creates and fills objects from nodes by reflection over each type's RecordShape. Top-level
 * entries come in through BindObjects, nested values through BindRecord and rows of a keyed list
 * through BindKeyedRow. These get their instance from Create, which registers it, and assign
 * fields through Set, which calls Bind and so may come back here for a deeper record.
 * RequireReferences runs last, once the fields have had their chance to be set.
 */
namespace Brindlewick.Engine;

internal sealed partial class DataBinder
{
    /// <summary>Every object exists before any is filled, so that references may point either way.</summary>
    public void BindObjects(IReadOnlyList<MapEntry> entries)
    {
        // ToArray runs Declare for all entries before the loop starts. Left lazy, each object
        // would be filled before the next was declared, and a reference to a later entry would not
        // be found.
        var objects = entries.Select(entry => (Object: Declare(entry), Node: entry.Value)).ToArray();
        foreach (var (config, node) in objects)
        {
            if (config is not null) Fill(config, node);
        }
    }

    /// <summary>An entry without a kind is the one object of the class that its id names.</summary>
    private ConfigObject? Declare(MapEntry entry)
    {
        var id = entry.Key.Text;
        var kind = entry.Value.Kind ?? id;
        if (schema.FindKind(kind, typeof(ConfigObject)) is not { } type)
        {
            Fault(entry.Key, entry.Value.Kind is null ? $"expected `{id}: !Kind`" : $"there is no kind of object \"{kind}\"");
            return null;
        }

        // This comes before Create, so a duplicate is neither registered nor added to the library,
        // where it would hide the first object.
        if (data.FindRival(id, type) is { } rival)
        {
            Fault(entry.Key, $"\"{id}\" is already at {data.PlaceOf(rival)}");
            return null;
        }

        var config = (ConfigObject)Create(type, entry.Value with { Place = entry.Key.Place });
        config.AssetName = id;
        return assets.Add(id, config);
    }

    private object BindRecord(Type type, DataNode node)
    {
        if (node.Kind is not null)
        {
            if (schema.FindKind(node.Kind, type) is not { } kind) return Fault(node, $"there is no {type.Name} \"{node.Kind}\"");
            type = kind;
        }

        if (!RecordShape.Of(type).IsCreatable) return Fault(node, $"expected a kind of {type.Name}: its name alone, or !Name before its fields");

        var record = Create(type, node);
        Fill(record, node);
        return record;
    }

    /// <summary>In <c>key: value</c> the key is the row's first field, and the value its second or a map of the others.</summary>
    private object BindKeyedRow(Type type, MapEntry entry)
    {
        var shape = RecordShape.Of(type);
        if (IsNamed(type) || shape.Fields is not [var first, var second, ..]) return Fault(entry.Key, $"expected a list of {type.Name}");

        var row = Create(type, entry.Value with { Place = entry.Key.Place });
        Set(row, first, entry.Key);
        var map = entry.Value as MapNode;
        // With fields A, B and C, the row "x: {B: 1, C: 2}" sets A to x and the others by name.
        // With only A and B, a map that does not mention B is itself the value of B.
        if (map is { Kind: null } && (shape.Fields.Length > 2 || map.Find(second.Name) is not null)) SetByName(row, shape, map);
        else Set(row, second, entry.Value);
        RequireReferences(row, shape, entry.Key);
        return row;
    }

    private object Create(Type type, DataNode source)
    {
        // A struct is boxed here, and Set must write into this same box; unboxing it before it is
        // filled would lose the later fields.
        var record = Activator.CreateInstance(type)!;
        data.Register(record, source);
        return record;
    }

    private void Fill(object record, DataNode node)
    {
        var shape = RecordShape.Of(record.GetType());
        switch (node)
        {
            case TextNode { IsBlank: true } or MapNode { Entries: [] }:
                break;
            // A map without the name of a type's only field falls through to the shorthand below,
            // as the value of that field. A list for a one-field type does the same.
            case MapNode map when shape.Fields is not [var only] || map.Find(only.Name) is not null:
                SetByName(record, shape, map);
                break;
            case ListNode list when shape.Fields.Length != 1:
                SetByPosition(record, shape, list);
                break;
            case not null when shape.Shorthand is { } field && record is not ValueType:
                // The kind has already chosen the record's type. Left on the node, it would be
                // read again as the kind of the field's own value.
                Set(record, field, node with { Kind = null });
                break;
            default:
                Fault(node!, $"expected {FieldList(shape)}");
                break;
        }

        RequireReferences(record, shape, node!);
    }

    private void SetByName(object record, RecordShape shape, MapNode map)
    {
        foreach (var (key, value) in map.Entries)
        {
            if (shape.Find(key.Text) is { } field) Set(record, field, value);
            else Fault(key, $"{record.GetType().Name} has no field \"{key.Text}\"; it has {FieldList(shape)}");
        }
    }

    /// <summary>A class may leave its last fields out; a vector or another small value may not.</summary>
    private void SetByPosition(object record, RecordShape shape, ListNode list)
    {
        var fits = record is ValueType ? list.Items.Count == shape.Fields.Length : list.Items.Count <= shape.Fields.Length;
        if (!fits) Fault(list, $"expected {FieldList(shape)}");
        // Zip stops at the shorter side, so after a wrong count the values that do have a field
        // are still set.
        foreach (var (field, value) in shape.Fields.Zip(list.Items)) Set(record, field, value);
    }

    private void Set(object record, RecordField field, DataNode node)
    {
        var value = Bind(field.Type, node);
        if (value == Faulty)
        {
            // The field keeps its default, and the mark stops RequireReferences from reporting the
            // same record a second time.
            data.MarkFaulty(record);
            return;
        }

        field.Info.SetValue(record, value);
        if (field.Names is not null) CheckNames(field.Names, node);
    }

    private void CheckNames(NamesSomethingAttribute names, DataNode node)
    {
        foreach (var name in (node is ListNode list ? list.Items : [node]).OfType<TextNode>())
        {
            if (!name.IsNull && names.ProblemWith(name.Text) is { } problem) Fault(name, problem);
        }
    }

    private void RequireReferences(object record, RecordShape shape, DataNode node)
    {
        foreach (var field in shape.Fields)
        {
            // The test looks at the finished record, not the node, so a default from the type's
            // constructor or initialiser satisfies it.
            if (field.IsRequired && field.Info.GetValue(record) is null && !data.IsFaulty(record))
            {
                Fault(node, $"{record.GetType().Name} needs \"{field.Name}\"");
            }
        }
    }

    private static string FieldList(RecordShape shape) => $"[{string.Join(", ", shape.Fields.Select(field => field.Name))}]";
}
