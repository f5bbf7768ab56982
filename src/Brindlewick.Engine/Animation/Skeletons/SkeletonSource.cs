using System.Globalization;
using System.Xml.Linq;

namespace Brindlewick.Engine.Animation;

/// <summary>
/// Reads figures from SVG files. The root's <c>data-rig</c> names a <see cref="Rig"/> asset; each group under it is a
/// part, with the id <c>bone</c> or <c>bone.skin</c> and its joint in <c>data-pivot</c>.
/// </summary>
public sealed class SkeletonSource(string artFolder) : IAssetSource
{
    private const float SvgUnitsPerWorldUnit = 100;

    public object? Load(Type type, string address)
    {
        var path = Path.Combine(artFolder, address + ".svg");
        if (type != typeof(SkeletonData) || !File.Exists(path)) return null;

        var svg = XElement.Load(path);
        if (svg.Attribute("data-rig")?.Value is not { } rig) return null;

        var box = Numbers(svg, "viewBox", 4, address);
        var bounds = new Rect(ToWorld(box[0], box[1] + box[3]), ToWorld(box[0] + box[2], box[1]));
        var parts = svg.Elements(svg.Name.Namespace + "g").Select(group => ReadPart(group, address));
        return new SkeletonData(address, World.Current.Assets.Load<Rig>(rig), bounds, [.. parts]);
    }

    private static SkeletonPart ReadPart(XElement group, string address)
    {
        var id = group.Attribute("id")?.Value ?? throw new InvalidDataException($"\"{address}\" has a part without an id.");
        var pivot = group.Attribute("data-pivot") is null ? [0, 0] : Numbers(group, "data-pivot", 2, address);
        var names = id.Split('.', 2);
        return new SkeletonPart(names[0], $"{address}#{id}", ToWorld(pivot[0], pivot[1]), names.ElementAtOrDefault(1));
    }

    private static Vector2 ToWorld(float x, float y) => new Vector2(x, -y) / SvgUnitsPerWorldUnit;

    private static float[] Numbers(XElement element, string attribute, int count, string address)
    {
        var words = element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [];
        return words.Length == count
            ? [.. words.Select(word => float.Parse(word, CultureInfo.InvariantCulture))]
            : throw new InvalidDataException($"\"{address}\" needs {count} numbers in {attribute}.");
    }
}
