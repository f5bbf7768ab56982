/*
 * Proves that a save is all or nothing, by killing a second process while it writes. Main runs in
 * that process and saves two records in each frame, RunAndKill starts and kills it, and the test
 * then reopens the folder here. Both records must hold the same frame number.
 */
using System.Diagnostics;

namespace Brindlewick.Engine.Tests;

public sealed class KilledWhileSavingTests
{
    /// <summary>Run as a program, this assembly is the victim: it saves in every frame and prints each frame that it finishes.</summary>
    internal static void Main(string[] arguments)
    {
        using var held = DataFolderLock.TryAcquire(arguments[0]) ?? throw new IOException("The folder is still locked.");
        using var world = new World(new WorldSettings { DataFolder = arguments[0] });
        // Continues from the stored number, so frames keep rising from round to round.
        for (var frame = SaveStore.Current.Load("frame", 0) + 1; ; frame++)
        {
            SaveStore.Current.Save("frame", frame);
            SaveStore.Current.Save("bulk", Enumerable.Repeat(frame, 5000).ToArray());
            world.Step(0.01f);
            // Printed only after the step, so a number seen by the test belongs to a finished
            // save.
            Console.WriteLine(frame);
        }
    }

    [Fact]
    [Trait("Kind", "Slow")]
    public void A_process_killed_while_it_saves_restarts_before_or_after_that_frame()
    {
        using var world = new TestWorld();
        for (var round = 0; round < 25; round++)
        {
            var finished = RunAndKill(world.World.Settings.DataFolder);
            world.Relaunch();

            var frame = SaveStore.Current.Load("frame", 0);
            // The kill can land after the file is in place but before the number is printed, which
            // leaves the store one frame ahead.
            Assert.InRange(frame, finished, finished + 1);
            Assert.Equal(Enumerable.Repeat(frame, 5000), SaveStore.Current.Load<int[]>("bulk"));
            Assert.False(StorageNotices.Current.TryTake(out _));
        }
    }

    private static int RunAndKill(string folder)
    {
        string[] arguments = [typeof(KilledWhileSavingTests).Assembly.Location, folder];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var first = victim.StandardOutput.ReadLine();
        // The first line has been read, so the victim is running and holds the lock; this attempt
        // must fail.
        var secondCopy = DataFolderLock.TryAcquire(folder);
        Thread.Sleep(Random.Shared.Next(60));
        victim.Kill();
        victim.WaitForExit();

        Assert.Null(secondCopy);
        // The first line was already taken from the stream, so it is put back in front in case the
        // victim printed nothing more.
        return int.Parse($"{first}\n{victim.StandardOutput.ReadToEnd()}".Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1]);
    }
}
