public static class ResourceExtension
{
    /// <summary>The named part of the picture at <paramref name="path"/>.</summary>
    public static Sprite? LoadAtlas(string path, string name) => World.Current.Assets.Find<Sprite>(path)?.Part(name);
}
