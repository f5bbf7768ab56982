namespace Brindlewick.Engine;

/// <summary>One world's authored objects, where each came from, and everything found wrong with them.</summary>
public sealed class DataSet
{
    private readonly DataSchema schema;
    private readonly List<string> faults = [];
    private readonly List<ConfigObject> objects = [];
    private readonly OrderedDictionary<object, DataNode> sources = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<object> faultyRecords = new(ReferenceEqualityComparer.Instance);

    /// <summary>Makes the objects, and adds each to the current world's assets under its id.</summary>
    public DataSet(DataFiles files, DataSchema schema)
    {
        this.schema = schema;
        faults.AddRange(files.Faults);
        new DataBinder(schema, this, World.Current.Assets).BindObjects(files.Objects);
        foreach (var config in objects) Tolerate(config.OnLoaded);
    }

    /// <summary>Every loaded object or nested record of a type, in the order of the files.</summary>
    public IEnumerable<T> All<T>() => typeof(T).IsAssignableTo(typeof(ConfigObject)) ? objects.OfType<T>() : sources.Keys.OfType<T>();

    /// <summary>Reports a fault at the line of a loaded record, or of one of its fields.</summary>
    public void Report(object record, string problem, string? field = null) => AddFault($"{PlaceOf(record, field)}: {problem}");

    public void Require(bool holds, object record, string problem, string? field = null)
    {
        if (!holds) Report(record, problem, field);
    }

    /// <param name="fault">Starts with its file and line.</param>
    public void AddFault(string fault) => faults.Add(fault);

    /// <summary>Runs the schema's checks.</summary>
    /// <exception cref="FaultyDataException">Lists all that the reading, the binding and the checks have found.</exception>
    public void Verify()
    {
        foreach (var check in schema.Checks) Tolerate(() => check.Check(this));
        if (faults.Count == 0) return;

        throw new FaultyDataException([.. faults.Distinct().OrderBy(FileOf, StringComparer.Ordinal).ThenBy(LineOf)]);
    }

    internal void Register(object record, DataNode source)
    {
        if (record is not ValueType) sources[record] = source;
        if (record is ConfigObject config) objects.Add(config);
    }

    internal void MarkFaulty(object record) => faultyRecords.Add(record);

    internal bool IsFaulty(object record) => faultyRecords.Contains(record);

    /// <summary>Objects of unrelated types may share an id, as a stat and a weapon stat do.</summary>
    internal ConfigObject? FindRival(string id, Type type) =>
        objects.Find(other => other.AssetName == id && (type.IsInstanceOfType(other) || type.IsSubclassOf(other.GetType())));

    internal string PlaceOf(object record, string? field = null)
    {
        if (!sources.TryGetValue(record, out var source)) return $"data ({record.GetType().Name})";

        return ((source as MapNode)?.Find(field ?? "")?.Key ?? source).Place.ToString();
    }

    private static string FileOf(string fault) => fault.Split(':')[0];

    private static int LineOf(string fault) => fault.Split(':') is [_, var line, ..] && int.TryParse(line, out var number) ? number : 0;

    /// <summary>Code may trip over the hole that a reported fault has left. The list of faults matters more than that.</summary>
    private void Tolerate(Action step)
    {
        try
        {
            step();
        }
        catch (Exception) when (faults.Count > 0)
        {
        }
    }
}

public sealed class FaultyDataException(IReadOnlyList<string> faults)
    : Exception($"The game's data has {faults.Count} {(faults.Count == 1 ? "fault" : "faults")}:\n{string.Join('\n', faults)}")
{
    /// <summary>Each as <c>file:line: problem</c>.</summary>
    public IReadOnlyList<string> Faults => faults;
}
