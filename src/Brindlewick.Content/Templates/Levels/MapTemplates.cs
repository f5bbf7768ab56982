namespace Brindlewick.Content;

/// <summary>The maps. Each is as large as the first zone that names it says.</summary>
public static class MapTemplates
{
    public static readonly Template Carpet = Map("CarpetMap", "maps/carpet", "button", "crayon", "crumbs", "block", "domino", "paperclip");

    /// <param name="art">A folder with the pictures floor, wall, wall-side and post, and the props.</param>
    private static Template Map(string name, string art, params string[] props) => new(name, () =>
    {
        var zone = LevelDataContainer.Instance.AllZones.First(zone => zone.MapInfo.titleMap.Address == name);
        return new MapBuilder(art, zone.MapInfo.sizeMap).Build(props);
    });
}
