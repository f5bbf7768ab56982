namespace Brindlewick.Desktop;

/// <summary>A small window that tells the player why the game will not start, until OK, Enter, Escape or its close box.</summary>
internal static class NoticeWindow
{
    /// <summary>Where no window can be had, ends the process without a word: the caller has said it elsewhere.</summary>
    public static void Show(string message)
    {
        using var window = new GameWindow(Game.Title, 800, 450, quietly: true);

        // The notice saves nothing, but a world needs a folder for saves all the same.
        var nowhere = Directory.CreateTempSubdirectory("brindlewick-notice-");
        try
        {
            using var world = new World(new WorldSettings { DataFolder = nowhere.FullName });
            world.Assets.AddSource(SpriteFiles.Of(world));
            Run(world, window, message);
        }
        finally
        {
            nowhere.Delete(recursive: true);
        }
    }

    private static void Run(World world, GameWindow window, string message)
    {
        var devices = new PlayerDevices();
        var read = false;
        window.Inform(world);
        Ui.Events().SceneObject.Spawn();
        NoticeScreen.Build(message, () => read = true).SceneObject.Spawn();

        while (!read && !window.CloseRequested)
        {
            window.Inform(world);
            devices.Poll();
            world.Step(window.FrameSeconds);
            window.Show(world);
        }
    }
}
