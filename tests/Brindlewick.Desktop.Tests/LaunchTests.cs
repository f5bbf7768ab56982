/*
 * Starts the real game in situations that go wrong at launch or at its edges: no display, a bad
 * option, a folder in use, a full disk, another window size. GameProcess serves where no window
 * can come up, and RunningGame where one must be seen or pressed. The tests of one class share a
 * data folder path only within a single test, as each gets a fresh instance.
 */
namespace Brindlewick.Desktop.Tests;

[Trait("Kind", "Window")]
public sealed class LaunchTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brindlewick-launch-");

    public void Dispose()
    {
        // The cache lies outside the data folder, so deleting the folder alone would leave it
        // behind.
        RunningGame.Forget(folder.FullName);
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(null, "--no-ads", "no display")]
    [InlineData(":4711", "--debug", "no display")]  // named, but nothing is there
    [InlineData(null, "--fly", "--fly")]
    public void A_launch_that_cannot_work_ends_with_one_clear_line(string? display, string option, string expected)
    {
        using var game = new GameProcess(display, "--data-dir", folder.FullName, option);

        var (exitCode, errors) = game.WaitForExit();

        Assert.InRange(exitCode, 1, 2);
        // Single fails on a second line, so a stack trace would not pass as a clear message.
        Assert.Contains(expected, Assert.Single(errors.Split('\n')));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(":4711")]
    public void A_second_copy_on_the_same_folder_with_no_display_says_so_in_one_line_and_exits(string? display)
    {
        // The test itself holds the lock in place of a first game, and keeps it until the second
        // has exited.
        using var first = DataFolderLock.TryAcquire(folder.FullName);
        using var second = new GameProcess(display, "--data-dir", folder.FullName);

        var (exitCode, errors) = second.WaitForExit();

        Assert.Equal(1, exitCode);
        Assert.Contains("already running", Assert.Single(errors.Split('\n')));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("Escape")]
    [InlineData("Return")]
    public void A_second_copy_on_the_same_folder_says_so_in_a_window_until_OK_or_a_key_and_exits(string? key)
    {
        using var first = DataFolderLock.TryAcquire(folder.FullName);
        using var second = new RunningGame(800, 450, dataFolder: folder.FullName);

        var notice = second.WaitForPicture(picture => picture.Shows(Theme.Blue, 100, 60, 700, 110) && picture.Shows(Theme.Cream, 100, 150, 700, 300));
        Assert.True(notice.Shows(Theme.Green, 320, 320, 480, 360), "The notice should have an OK button.");
        Assert.False(second.HasExited);
        // The point is the middle of the OK button looked for above: halfway from 320 to 480 and
        // from 320 to 360.
        if (key is null) second.Click(400, 340);
        else second.Press(key);

        var (exitCode, errors) = second.WaitForExit();
        Assert.Equal(1, exitCode);
        Assert.Contains("already running", Assert.Single(errors.Split('\n')));
    }

    [Fact]
    public void A_disk_too_full_for_a_save_takes_back_the_compiled_methods_and_gets_no_new_list()
    {
        var compiled = CompiledMethods.PathFor(folder.FullName);
        Directory.CreateDirectory(Path.GetDirectoryName(compiled)!);
        File.WriteAllBytes(compiled, new byte[130_000]);  // as an earlier sitting left it

        // Every draft of the save meets a full disk.
        File.CreateSymbolicLink(Path.Combine(folder.FullName, "save.tmp"), "/dev/full");
        // Writing to /dev/full fails for lack of space, so the draft can be opened but never
        // filled.
        using var game = new RunningGame(dataFolder: folder.FullName);
        // The list has to go while the game still runs. Only then does the check after Close show
        // that closing wrote no new one.
        game.WaitUntil(() => !File.Exists(compiled), "the list to be deleted");
        game.Close();

        Assert.False(File.Exists(compiled));
        Assert.False(File.Exists(Path.Combine(folder.FullName, "save.json")));
    }

    [Fact]
    public void The_window_fills_a_new_size_outlives_Escape_and_closes_cleanly()
    {
        using var game = new RunningGame(1600, 900);

        // Both points lie outside 1280 by 720, one to the right and one below, so a picture left
        // at the default size would not reach them.
        game.WaitForPicture(picture => picture[1590, 10] != 0 && picture[10, 890] != 0);
        game.Press("Escape");

        Assert.False(game.HasExited);
        game.Close();
    }
}
