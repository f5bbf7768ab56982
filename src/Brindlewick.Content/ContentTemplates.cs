/*
 * Finds the assembly's templates by reflection when All is first read, and keeps the result for
 * GameContent.Install to hand to the asset library. A new template needs no registration, only a
 * suitable field and a name of its own.
 */
using System.Reflection;

namespace Brindlewick.Content;

/// <summary>Every template that this assembly keeps in a public static readonly field, alone or in a list.</summary>
internal static class ContentTemplates
{
    private static readonly Lazy<Template[]> Found = new(Find);

    public static IReadOnlyList<Template> All => Found.Value;

    private static Template[] Find()
    {
        // Types with open type parameters are left out, since their static fields can't be read.
        // Distinct keeps a template that is both in a field and in a list from clashing with
        // itself.
        Template[] templates = [.. typeof(ContentTemplates).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(field => field.IsInitOnly)
            .SelectMany(TemplatesIn)
            .Distinct()];

        string[] clashes = [.. templates.CountBy(template => template.Name).Where(name => name.Value > 1).Select(name => name.Key)];
        return clashes.Length == 0
            ? templates
            : throw new FaultyDataException([.. clashes.Select(name => $"Templates: more than one is called \"{name}\"")]);
    }

    private static IEnumerable<Template> TemplatesIn(FieldInfo field)
    {
        if (field.FieldType.IsAssignableTo(typeof(Template))) return [(Template)field.GetValue(null)!];

        return field.FieldType.IsAssignableTo(typeof(IEnumerable<Template>)) ? (IEnumerable<Template>)field.GetValue(null)! : [];
    }
}
