using System.Runtime.InteropServices;
using Brindlewick.Content;

namespace Brindlewick.Desktop;

/// <summary>One sitting, from the window opening to the last save.</summary>
internal static class Game
{
    public const string Title = "Brindlewick Survival";

    public static int Play(WorldSettings settings)
    {
        using var stop = new CancellationTokenSource();
        using var onTerminate = StopOn(PosixSignal.SIGTERM, stop);
        using var onInterrupt = StopOn(PosixSignal.SIGINT, stop);
        using var onHangUp = StopOn(PosixSignal.SIGHUP, stop);

        using var window = new GameWindow(Title, 1280, 720);
        using var world = new World(settings);
        world.Log.Enabled = settings.Debug;
        world.Log.Written += entry => Console.Error.WriteLine($"{entry.Level}: {entry.Text}");
        var warmUp = SpriteFiles.Of(world).WarmUp(stop.Token);
        window.Inform(world);
        GameContent.Install(world);
        GameContent.Start(world);

        while (!stop.IsCancellationRequested && !window.CloseRequested && !world.Host.QuitRequested)
        {
            window.Inform(world);
            world.Step(window.FrameSeconds);
            window.Show(world);
        }

        stop.Cancel();
        world.Guard(warmUp.Wait);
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
