namespace Brindlewick.Engine.Input;

/// <summary>Ties an action to a control path, or to a composite of four directions. As a mask, what is left null matches anything.</summary>
public sealed record InputBinding
{
    internal static readonly IReadOnlyDictionary<string, Vector2> Directions = new Dictionary<string, Vector2>
    {
        ["up"] = Vector2.UnitY,
        ["down"] = -Vector2.UnitY,
        ["left"] = -Vector2.UnitX,
        ["right"] = Vector2.UnitX,
    };

    public string? Action { get; init; }
    public string? Name { get; init; }
    public string? Path { get; init; }

    /// <summary>The control schemes that it belongs to, separated by semicolons; null for all of them.</summary>
    public string? Groups { get; init; }

    /// <summary>"Dpad" or "2DVector". Both make a unit vector of the <see cref="Parts"/> that are pressed.</summary>
    public string? Composite { get; init; }

    /// <summary>A composite's control paths, by "up", "down", "left" and "right".</summary>
    public IReadOnlyDictionary<string, string[]>? Parts { get; init; }

    public bool Matches(InputBinding mask) =>
        (mask.Action is null || mask.Action == Action)
        && (mask.Name is null || mask.Name == Name)
        && (mask.Path is null || mask.Path == Path)
        && (mask.Groups is null || Groups is null || Groups.Split(';').Intersect(mask.Groups.Split(';')).Any());
}
