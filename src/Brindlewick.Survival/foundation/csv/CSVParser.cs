/*
 * Splits text into rows of cells, then fills the fields of a new record by reflection. ParseCSV
 * does the splitting; the Deserialize methods look cells up by column under a header, and the
 * DeserializeIdValue methods look them up by an id at the start of each field's row or in another
 * chosen column. Both hand Fill a function from field name to cell, and Parse converts the text to
 * the field's type. Conversion errors reach the caller.
 */
using System.Globalization;
using System.Reflection;
using System.Text;

/// <summary>Reads comma-separated text into records, matching names to fields.</summary>
public static class CSVParser
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Blank lines vanish, and so does an unquoted empty field at the end of a row.</summary>
    public static List<string[]> ParseCSV(string text, char separator = ',')
    {
        List<string[]> rows = [];
        List<string> row = [];
        var field = new StringBuilder();
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            var character = rest[0];
            rest = rest[1..];
            if (character is '\r' or '\n') EndRow();
            else if (character == separator) EndField();
            else if (character != '"') field.Append(character);
            else if (ReadQuoted(ref rest, field, separator)) EndField();
        }

        // The last row may have no line break after it. This also keeps the text of a quote that
        // was never closed.
        EndRow();
        return rows;

        void EndField()
        {
            row.Add(field.ToString());
            field.Clear();
        }

        void EndRow()
        {
            // An unquoted last field has no separator to end it. With "\r\n" the second character
            // finds nothing pending and adds no row.
            if (field.Length > 0) EndField();
            if (row.Count > 0) rows.Add([.. row]);
            row.Clear();
        }
    }

    public static T[] Deserialize<T>(string text) where T : new() => Deserialize<T>(ParseCSV(text));

    /// <summary>One record for each row after the header.</summary>
    public static T[] Deserialize<T>(List<string[]> rows) where T : new() => CreateArray<T>(rows);

    public static T DeserializeIdValue<T>(string text, int idCol = 0, int valueCol = 1) where T : new() =>
        DeserializeIdValue<T>(ParseCSV(text), idCol, valueCol);

    /// <summary>One record, with a row for each of its fields.</summary>
    public static T DeserializeIdValue<T>(List<string[]> rows, int idCol = 0, int valueCol = 1) where T : new() =>
        CreateIdValue<T>(rows, idCol, valueCol);

    /// <summary>Reads on from an opening quote; false when the text ends before the closing one.</summary>
    private static bool ReadQuoted(ref ReadOnlySpan<char> rest, StringBuilder field, char separator)
    {
        while (!rest.IsEmpty)
        {
            // Inside quotes, a doubled or backslashed quote stands for one quote and \n for a line
            // break. Other characters, real line breaks and separators included, are kept as they
            // are.
            if (rest is ['\\' or '"', '"', ..] or ['\\', 'n', ..])
            {
                field.Append(rest[1] == 'n' ? '\n' : '"');
                rest = rest[2..];
            }
            else if (rest[0] == '"')
            {
                // The caller ends the field itself, so the separator is swallowed here; otherwise
                // "a",b would give an empty cell between a and b.
                rest = rest[(rest.Length > 1 && rest[1] == separator ? 2 : 1)..];
                return true;
            }
            else
            {
                field.Append(rest[0]);
                rest = rest[1..];
            }
        }

        return false;
    }

    private static T[] CreateArray<T>(List<string[]> rows) where T : new()
    {
        // Text without rows gives an empty header and no records.
        var columns = ColumnsOf(rows.FirstOrDefault([]));
        return [.. rows.Skip(1).Select(row => Create<T>(row, columns))];
    }

    /// <summary>"Max HP" is known by that text and as "maxhp".</summary>
    private static Dictionary<string, int> ColumnsOf(string[] header)
    {
        Dictionary<string, int> columns = [];
        foreach (var (column, name) in header.Index())
        {
            // Names must differ exactly, and two empty header cells count as a repeat.
            if (!columns.TryAdd(name, column)) throw new InvalidDataException($"The header has \"{name}\" twice.");
        }

        foreach (var (column, name) in header.Index())
        {
            // A second pass, so that a simplified name cannot take the place of another column's
            // exact one. If two columns simplify alike, the first keeps the name.
            columns.TryAdd(string.Concat(name.Where(char.IsAsciiLetterOrDigit)).ToLowerInvariant(), column);
        }

        return columns;
    }

    /// <summary>
    /// Names are matched case-sensitively: a field called maxhp finds "Max HP", but MaxHP does not.
    /// A row that is too short gives null for the missing cells.
    /// </summary>
    private static T Create<T>(string[] row, Dictionary<string, int> columns) where T : new() =>
        Fill<T>(name => columns.TryGetValue(name, out var column) ? row.ElementAtOrDefault(column) : null);

    private static T CreateIdValue<T>(List<string[]> rows, int idCol, int valueCol) where T : new()
    {
        // The first row is skipped as a header, rows without an id are dropped, and spaces after
        // an id are ignored.
        var rowsById = rows.Skip(1).Where(row => !string.IsNullOrEmpty(row.ElementAtOrDefault(idCol))).ToLookup(row => row[idCol].TrimEnd(' '));
        return Fill<T>(name =>
        {
            if (!rowsById.Contains(name)) Log.Info($"Miss {name}");
            // When an id occurs more than once, its last row wins; an id that is missing gives
            // null.
            return rowsById[name].LastOrDefault()?.ElementAtOrDefault(valueCol);
        });
    }

    private static T Fill<T>(Func<string, string?> cellOf) where T : new()
    {
        // Boxed once, so that a struct keeps what is set on it.
        object record = new T();
        // Private fields are filled too, though not those private to a base class.
        foreach (var field in typeof(T).GetFields(InstanceFields)) SetValue(record, field, cellOf(field.Name));
        return (T)record;
    }

    private static void SetValue(object record, FieldInfo field, string? cell)
    {
        // An empty or missing cell leaves the field as the constructor set it, so an array does
        // not become an empty one.
        if (!string.IsNullOrEmpty(cell)) field.SetValue(record, Parse(cell, field.FieldType));
    }

    private static object Parse(string text, Type type)
    {
        // Splits at commas whatever separator the file has, so in a comma-separated file the cell
        // must be quoted.
        if (type.IsArray) return ParseArray(text.Split(','), type.GetElementType()!);
        // Comes before the number check, because an enum's type code is that of its underlying
        // integer.
        if (type.IsEnum) return Enum.Parse(type, text);

        // Converting "2.7" straight to an integer would throw, so it goes through a double and is
        // rounded to 3; halves go to the even neighbour, so "2.5" gives 2.
        var isFraction = Type.GetTypeCode(type) is TypeCode.Int16 or TypeCode.Int32 or TypeCode.Int64 && text.Contains('.');
        return Convert.ChangeType(isFraction ? double.Parse(text, CultureInfo.InvariantCulture) : text, type, CultureInfo.InvariantCulture);
    }

    private static Array ParseArray(string[] parts, Type elementType)
    {
        var array = Array.CreateInstance(elementType, parts.Length);
        for (var i = 0; i < parts.Length; i++) array.SetValue(Parse(parts[i], elementType), i);
        return array;
    }
}
