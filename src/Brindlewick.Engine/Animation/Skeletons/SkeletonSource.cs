namespace Brindlewick.Engine.Animation;

/// <summary>
/// Makes figures of pictures. The SVG's <c>data-rig</c> names a <see cref="Rig"/> asset; each top-level group is a
/// part, with the id <c>bone</c> or <c>bone.skin</c> and its joint in <c>data-pivot</c>.
/// </summary>
public sealed class SkeletonSource(AssetLibrary assets) : IAssetSource
{
    public object? Load(Type type, string address) =>
        type == typeof(SkeletonData) && assets.Find<Sprite>(address) is { } picture && picture.Attribute("data-rig") is { } rig
            ? new SkeletonData(address, assets.Load<Rig>(rig), picture.Bounds, [.. picture.PartNames.Select(id => PartOf(picture, id))])
            : null;

    private static SkeletonPart PartOf(Sprite whole, string id)
    {
        var picture = whole.Part(id)!;
        var pivot = picture.Numbers("data-pivot") switch
        {
            [] => Vector2.Zero,
            [var x, var y] => new Vector2(x, -y) / Sprite.SvgUnits,
            _ => throw new InvalidDataException($"The data-pivot of \"{picture}\" needs two numbers."),
        };
        var names = id.Split('.', 2);
        return new SkeletonPart(names[0], picture, pivot, names.ElementAtOrDefault(1));
    }
}
