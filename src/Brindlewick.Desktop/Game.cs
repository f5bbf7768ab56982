using System.Runtime.InteropServices;
using Brindlewick.Content;

namespace Brindlewick.Desktop;

/// <summary>One sitting, from the window opening to the last save.</summary>
internal static class Game
{
    public const string Title = "Brindlewick Survival";

    public static int Play(WorldSettings settings)
    {
        using var folder = DataFolderLock.TryAcquire(settings.DataFolder);
        if (folder is null)
        {
            Console.Error.WriteLine($"{Title} is already running on {settings.DataFolder}.");
            return 1;
        }

        using var world = new World(settings);
        world.Log.Enabled = settings.Debug;
        world.Log.Written += entry => Console.Error.WriteLine($"{entry.Level}: {entry.Text}");
        try
        {
            GameContent.Install(world);
        }
        catch (FaultyDataException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }

        return RunWindow(world);
    }

    private static int RunWindow(World world)
    {
        using var stop = new CancellationTokenSource();
        using var onTerminate = StopOn(PosixSignal.SIGTERM, stop);
        using var onInterrupt = StopOn(PosixSignal.SIGINT, stop);
        using var onHangUp = StopOn(PosixSignal.SIGHUP, stop);

        using var window = new GameWindow(Title, 1280, 720);
        using var sound = new SoundOutput();
        var devices = new PlayerDevices();
        var warmUp = SpriteFiles.Of(world).WarmUp(stop.Token);
        window.Inform(world);
        GameContent.Start(world);

        while (!stop.IsCancellationRequested && !window.CloseRequested && !world.Host.QuitRequested)
        {
            window.Inform(world);
            devices.Poll();
            world.Step(window.FrameSeconds);
            sound.Follow(world);
            window.Show(world);
        }

        stop.Cancel();
        world.Guard(warmUp.Wait);

        // The last save comes before the devices close.
        world.Dispose();
        return 0;
    }

    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // A second signal ends a game that no longer answers.
            context.Cancel = !stop.IsCancellationRequested;
            stop.Cancel();
        });
}
