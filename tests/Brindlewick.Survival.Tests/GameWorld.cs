namespace Brindlewick.Survival.Tests;

/// <summary>Test worlds that have the game's real content and no scene.</summary>
public static class GameWorld
{
    /// <param name="extraData">One more data file, for definitions that only this test needs.</param>
    public static TestWorld Create(string? extraData = null, int seed = 1, bool debug = false, bool noAds = false)
    {
        var test = new TestWorld(seed, debug, noAds);
        try
        {
            Install(test.World, extraData);
            return test;
        }
        catch
        {
            test.Dispose();
            throw;
        }
    }

    /// <summary>Closes the game and starts it again on the same saves.</summary>
    public static void RelaunchGame(this TestWorld test, string? extraData = null)
    {
        test.Relaunch();
        Install(test.World, extraData);
    }

    /// <summary>Kills the game and starts it again on what it had saved.</summary>
    public static void RelaunchAfterKill(this TestWorld test, string? extraData = null)
    {
        test.Kill();
        Install(test.World, extraData);
    }

    private static void Install(World world, string? extraData) => GameContent.Install(
        world, extraData is null ? null : new DataFiles(DataFiles.Read(world.Settings.ContentFolder).Append(("extra.yaml", extraData))));
}
