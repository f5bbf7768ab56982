namespace Brindlewick.Content;

/// <summary>The way into the game, for the window, the playtests and the tests alike.</summary>
public static class GameContent
{
    /// <summary>Gives a world the game's pictures, texts, data, templates and scenes.</summary>
    public static void Install(World world)
    {
        world.Assets.AddSource(SpriteFiles.Of(world));
        LayerRules.Install(world.Service<PhysicsWorld>().Layers);
        Rigs.Install(world.Assets);
        world.Scenes.Register(TitleScene.Name, TitleScene.Build);
    }

    /// <summary>Loads the first scene into a world that has the content.</summary>
    public static void Start(World world)
    {
        world.Scenes.Load(TitleScene.Name);
    }
}
