namespace Brindlewick.Engine.Drawing;

/// <summary>What a world's rich texts mean by a name in a <c>&lt;color&gt;</c> tag.</summary>
public sealed class ColorNames
{
    private readonly Dictionary<string, Color> colors = new() { ["white"] = Color.White, ["black"] = Color.Black };

    public static ColorNames Current => World.Current.Service<ColorNames>();

    public void Define(string name, Color color) => colors[name] = color;

    /// <summary>Also reads <c>#rrggbb</c> and <c>#rrggbbaa</c>.</summary>
    internal Color? Find(ReadOnlySpan<char> name) =>
        colors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var color) || Color.TryParse(name, out color) ? color : null;
}
