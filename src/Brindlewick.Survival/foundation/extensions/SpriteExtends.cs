public static class SpriteExtends
{
    /// <summary>Always null: pictures are loaded by address, through the <see cref="AssetLibrary"/>.</summary>
    public static Sprite? loadSprite(string name) => null;
}
