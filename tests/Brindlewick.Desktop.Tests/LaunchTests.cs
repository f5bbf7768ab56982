namespace Brindlewick.Desktop.Tests;

[Trait("Kind", "Window")]
public sealed class LaunchTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brindlewick-launch-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(null, "--no-ads", "no display")]
    [InlineData(":4711", "--debug", "no display")]  // named, but nothing is there
    [InlineData(null, "--fly", "--fly")]
    public void A_launch_that_cannot_work_ends_with_one_clear_line(string? display, string option, string expected)
    {
        using var game = new GameProcess(display, "--data-dir", folder.FullName, option);

        var (exitCode, errors) = game.WaitForExit();

        Assert.InRange(exitCode, 1, 2);
        Assert.Contains(expected, Assert.Single(errors.Split('\n')));
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_says_so_and_exits()
    {
        using var first = DataFolderLock.TryAcquire(folder.FullName);
        using var second = new GameProcess(null, "--data-dir", folder.FullName);

        var (exitCode, errors) = second.WaitForExit();

        Assert.Equal(1, exitCode);
        Assert.Contains("already running", Assert.Single(errors.Split('\n')));
    }

    [Fact]
    public void The_window_fills_a_new_size_outlives_Escape_and_closes_cleanly()
    {
        using var game = new RunningGame(1600, 900);

        game.WaitForPicture(picture => picture[1590, 10] != 0 && picture[10, 890] != 0);
        game.Press("Escape");

        Assert.False(game.HasExited);
        game.Close();
    }
}
