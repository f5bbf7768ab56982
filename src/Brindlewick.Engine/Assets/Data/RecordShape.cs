/*
 * Finds a type's settable fields by reflection, once per type. Of returns the cached shape or has
 * the constructor build it, which walks the base classes, drops fields that IsAuthored refuses and
 * wraps the rest as RecordField. Nothing is looked up again afterwards.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Brindlewick.Engine;

/// <summary>The fields of a type that a data file can set: the public, writable ones that do not point into a scene.</summary>
internal sealed class RecordShape
{
    private static readonly ConcurrentDictionary<Type, RecordShape> Shapes = [];

    private readonly Dictionary<string, RecordField> byName = [];

    private RecordShape(Type type)
    {
        var nullability = new NullabilityInfoContext();
        Fields = [.. DeclaredFields(type).Where(IsAuthored).Select(field => new RecordField(field, nullability))];
        // A field that hides a base class's field of the same name comes later and so takes the
        // name, though both stay in Fields.
        foreach (var field in Fields) byName[field.Name] = field;
        // Null only for a type without authored fields.
        Shorthand = Fields.FirstOrDefault(field => field.Info.IsDefined(typeof(ShorthandAttribute))) ?? Fields.FirstOrDefault();
        IsCreatable = CanCreate(type);
    }

    /// <summary>In the order declared, a base class's first.</summary>
    public RecordField[] Fields { get; }

    public RecordField? Shorthand { get; }
    public bool IsCreatable { get; }

    public static RecordShape Of(Type type) => Shapes.GetOrAdd(type, static type => new RecordShape(type));

    /// <summary>
    /// Value types pass on their own, because reflection finds no parameterless constructor on a
    /// struct that declares none. Classes need a public one.
    /// </summary>
    public static bool CanCreate(Type type) =>
        !type.IsAbstract && !type.ContainsGenericParameters && (type.IsValueType || type.GetConstructor(Type.EmptyTypes) is not null);

    public RecordField? Find(string name) => byName.GetValueOrDefault(name);

    /// <summary>
    /// Reflection promises no order, so the metadata tokens restore that of the declarations, on
    /// which the fallback for Shorthand depends.
    /// </summary>
    private static IEnumerable<FieldInfo> DeclaredFields(Type? type) => type is null
        ? []
        : DeclaredFields(type.BaseType).Concat(
            type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly).OrderBy(field => field.MetadataToken));

    /// <summary>
    /// Looks at the field's own type alone: a list of destroyable things still counts as authored.
    /// </summary>
    private static bool IsAuthored(FieldInfo field) =>
        !field.IsInitOnly && !field.FieldType.IsAssignableTo(typeof(Delegate)) && !field.FieldType.IsAssignableTo(typeof(IDestroyable));
}

internal sealed class RecordField(FieldInfo info, NullabilityInfoContext nullability)
{
    public FieldInfo Info => info;
    public string Name { get; } = info.Name;
    public Type Type { get; } = info.FieldType;

    /// <summary>A reference that is declared never to be null.</summary>
    public bool IsRequired { get; } = !info.FieldType.IsValueType && nullability.Create(info).ReadState == NullabilityState.NotNull;

    /// <summary>
    /// Null without such an attribute. Two different ones on a field make this lookup throw.
    /// </summary>
    public NamesSomethingAttribute? Names { get; } = info.GetCustomAttribute<NamesSomethingAttribute>();
}
