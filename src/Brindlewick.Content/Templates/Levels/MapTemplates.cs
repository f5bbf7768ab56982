namespace Brindlewick.Content.Templates;

/// <summary>The maps. Each is as large as the first zone that names it says.</summary>
public static class MapTemplates
{
    public static readonly Template Carpet = Map("CarpetMap", "maps/carpet", "button", "crayon", "crumbs", "block", "domino", "paperclip");
    public static readonly Template Lake = Map("LakeMap", "maps/lake", "lily-pad", "lily", "reeds", "pebbles", "shell", "paper-boat");
    public static readonly Template Grid = Map("GridMap", "maps/grid", "chip", "resistor", "capacitor", "screw", "cable", "vent");
    public static readonly Template Sahara = Map("SaharaMap", "maps/sahara", "bone", "spade", "rocks", "dry-grass", "tablet", "urn");
    public static readonly Template Forest = Map("ForestMap", "maps/forest", "leaves", "stump", "twig", "fern", "cobweb", "acorns");
    public static readonly Template Endless = Map("EndlessMap", "maps/endless", "star", "moon", "cog", "planet", "spring", "card");

    /// <param name="art">A folder with the pictures floor, wall, wall-side and post, and the props.</param>
    private static Template Map(string name, string art, params string[] props) => new(name, () =>
    {
        var zone = LevelDataContainer.Instance.AllZones.First(zone => zone.MapInfo.titleMap.Address == name);
        return new MapBuilder(art, zone.MapInfo.sizeMap).Build(props);
    });
}
