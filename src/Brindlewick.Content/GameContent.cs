namespace Brindlewick.Content;

/// <summary>The way into the game, for the window, the playtests and the tests alike.</summary>
public static class GameContent
{
    private static readonly DataSchema Schema = GameData.NewSchema(typeof(GameContent).Assembly);

    /// <summary>Gives a world the game's pictures, texts, data, templates and scenes.</summary>
    /// <param name="files">In place of the content folder's data.</param>
    /// <exception cref="FaultyDataException">Lists every fault in the data and the texts.</exception>
    public static void Install(World world, DataFiles? files = null)
    {
        world.Assets.AddSource(SpriteFiles.Of(world));
        LayerRules.Install(world.Service<PhysicsWorld>().Layers);
        Rigs.Install(world.Assets);
        Theme.Install(world.Service<ColorNames>());
        world.Scenes.Register(SplashScene.Name, SplashScene.Build);
        world.Scenes.Register(VyrUltis.Constant.SceneName.HomeScene, HomeScene.Build);
        world.Scenes.Register(VyrUltis.Constant.SceneName.BattleScene, BattleScene.Build);
        SoundBank.Install(world);
        world.Assets.Add(CharacterAnimator.Address, CharacterAnimator.Graph);
        world.Assets.Add(EH_ProceduralBurst.DefaultsResource, File.ReadAllText(Path.Combine(world.Settings.ContentFolder, "data", "burst-defaults.json")));
        world.Assets.AddTemplates(ContentTemplates.All);

        // Last, since the data names the other assets.
        GameData.Load(files ?? DataFiles.Of(world.Settings.ContentFolder), Schema);
    }

    /// <summary>Loads the first scene into a world that has the content.</summary>
    public static void Start(World world)
    {
        Translations.KeepLanguageIn(PreferenceStore.Current);
        world.Scenes.Load(SplashScene.Name);
    }
}
