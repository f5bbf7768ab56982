using System.Globalization;
using System.Reflection;

namespace Brindlewick.Engine;

/// <summary>The classes that data files may name, the types that they write as one word, and the checks on the result.</summary>
public sealed class DataSchema
{
    private readonly ILookup<string, Type> kinds;
    private readonly Dictionary<Type, Func<string, object>> parsers = [];

    /// <summary>Every public class of these assemblies is a kind, and every <see cref="IDataCheck"/> among them is run.</summary>
    public DataSchema(params IEnumerable<Assembly> assemblies)
    {
        var types = assemblies.SelectMany(assembly => assembly.GetExportedTypes()).Where(RecordShape.CanCreate).ToArray();
        kinds = types.ToLookup(type => type.Name);
        Checks = [.. types.Where(type => type.IsAssignableTo(typeof(IDataCheck))).Select(Activator.CreateInstance).Cast<IDataCheck>()];

        Parse(text => text);
        Parse(text => bool.TryParse(text, out var flag) ? flag : throw Expected("true or false", text));
        Parse(text => Color.TryParse(text, out var color) ? color : throw Expected("a colour such as \"#ff8800\"", text));
        ParseNumber<int>(NumberStyles.Integer, "a whole number");
        ParseNumber<long>(NumberStyles.Integer, "a whole number");
        ParseNumber<float>(NumberStyles.Float, "a number");
        ParseNumber<double>(NumberStyles.Float, "a number");
    }

    internal IReadOnlyList<IDataCheck> Checks { get; }

    /// <summary>Teaches the loader a type that is written as one text. A <see cref="FormatException"/> becomes a fault.</summary>
    public DataSchema Parse<T>(Func<string, T> parse) where T : notnull
    {
        parsers[typeof(T)] = text => parse(text);
        return this;
    }

    internal Func<string, object>? ParserOf(Type type) => type.IsEnum ? text => ParseEnum(type, text) : parsers.GetValueOrDefault(type);

    internal Type? FindKind(string name, Type baseType) => kinds[name].FirstOrDefault(baseType.IsAssignableFrom);

    private static object ParseEnum(Type type, string text) =>
        text is [var first, ..] && char.IsLetter(first) && Enum.TryParse(type, text, out var value)
            ? value
            : throw Expected($"one of {string.Join(", ", Enum.GetNames(type))}", text);

    private static FormatException Expected(string what, string text) => new($"expected {what}, not \"{text}\"");

    private void ParseNumber<T>(NumberStyles style, string what) where T : struct, INumber<T> =>
        Parse(text => T.TryParse(text, style, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number)
            ? number
            : throw Expected(what, text));
}

/// <summary>A rule about the loaded data as a whole. It reports through <see cref="DataSet.Require"/> and keeps no state.</summary>
public interface IDataCheck
{
    void Check(DataSet data);
}
