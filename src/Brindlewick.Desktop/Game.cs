using System.Runtime.InteropServices;

namespace Brindlewick.Desktop;

/// <summary>One sitting, from the window opening to the last save.</summary>
public static class Game
{
    public const string Title = "Brindlewick Survival";

    /// <param name="observe">Is given the world before anything is in it.</param>
    /// <param name="marks">Is told of every mark of every frame.</param>
    public static int Play(WorldSettings settings, Action<World>? observe = null, Action<FrameMark>? marks = null)
    {
        using var folder = DataFolderLock.TryAcquire(settings.DataFolder);
        if (folder is null)
        {
            // The line is for whoever started the game from a terminal, the window for whoever clicked its icon.
            var message = $"{Title} is already running on {settings.DataFolder}.";
            Console.Error.WriteLine(message);
            NoticeWindow.Show(message);
            return 1;
        }

        // Disposed after the world, so that the list is written after the last save.
        using var compiled = CompiledMethods.Start(settings.DataFolder);
        using var world = new World(settings);
        compiled.GiveWayTo(world);
        world.Log.Enabled = settings.Debug;
        world.Log.Written += entry => Console.Error.WriteLine($"{entry.Level}: {entry.Text}");
        observe?.Invoke(world);

        // Fonts and pictures take as long to get ready as the data and the window, so they do it meanwhile.
        using var stop = new CancellationTokenSource();
        var warmUp = SpriteFiles.Of(world).WarmUp(stop.Token);
        try
        {
            RunWindow(world, stop, marks);
            return 0;
        }
        catch (FaultyDataException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
        finally
        {
            stop.Cancel();
            world.Guard(warmUp.Wait);
        }
    }

    private static void RunWindow(World world, CancellationTokenSource stop, Action<FrameMark>? marks)
    {
        using var onTerminate = StopOn(PosixSignal.SIGTERM, stop);
        using var onInterrupt = StopOn(PosixSignal.SIGINT, stop);
        using var onHangUp = StopOn(PosixSignal.SIGHUP, stop);

        var installing = InstallMeanwhile(world);
        using var window = new GameWindow(Title, 1280, 720) { Marks = marks };
        using var sound = new SoundOutput();
        installing.GetAwaiter().GetResult();
        _ = SoundFiles.Of(world).LoadEffects();

        var devices = new PlayerDevices();
        world.Host.IsWatched = true;
        window.Inform(world);
        GameContent.Start(world);

        while (!stop.IsCancellationRequested && !window.CloseRequested && !world.Host.QuitRequested)
        {
            marks?.Invoke(FrameMark.Begun);
            window.Inform(world);
            devices.Poll();
            world.Step(window.FrameSeconds);
            sound.Follow(world);
            marks?.Invoke(FrameMark.Stepped);
            window.Show(world);
        }

        // The last save comes before the devices close.
        world.Dispose();
    }

    /// <summary>On a thread of its own, since only the main one may open the window. Leave the world alone until it is done.</summary>
    private static Task InstallMeanwhile(World world) => Task.Factory.StartNew(
        () =>
        {
            world.MakeCurrent();
            GameContent.Install(world);
        },
        TaskCreationOptions.LongRunning);

    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // A second signal ends a game that no longer answers.
            context.Cancel = !stop.IsCancellationRequested;
            stop.Cancel();
        });
}
