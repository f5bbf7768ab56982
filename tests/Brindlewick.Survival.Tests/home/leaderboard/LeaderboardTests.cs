/*
 * Feeds players and positions into the register's variables and checks the rows that the
 * leaderboard draws from them. Both tests start with Opened, which unlocks the feature before it
 * clicks through the gifts to the board.
 */
namespace Brindlewick.Survival.Tests;

public sealed class LeaderboardTests
{
    [Fact]
    public void The_podium_is_empty_until_players_are_assigned()
    {
        using var game = Opened();
        Assert.True(game.Shows("leaderboard/empty"));

        var morning = new DateTime(2026, 3, 14, 10, 5, 0).Ticks;
        // The first three rows carry an icon in place of a number, and the fourth reads 4. Times
        // of -1 and long.MaxValue leave the text blank, while an omitted time is zero ticks and
        // reads 00:00. Character 99 gets no picture.
        game.Register.listPlayerInfoVariable.Value = new ListPlayerInfo
        {
            listPlayerInfo = [new() { character = 2, time = morning }, new() { character = 99, time = -1 }, new() { time = long.MaxValue }, new() { character = 1 }],
        };

        Assert.False(game.Shows("leaderboard/empty"));
        Assert.Equal(
            [("", true, "10:05", true), ("", true, "", false), ("", true, "", false), ("4", false, "00:00", true)],
            game.Find<LeaderBoardScroll>().Items.Select(row => (row.txtPosition.Text, row.iconTop.SceneObject.IsActive, row.txtTime.Text, row.iconCharacter.Data is not null)));
        game.Step(2);
    }

    [Fact]
    public void The_own_row_follows_the_chapter()
    {
        using var game = Opened();
        var (board, last) = (game.Find<PanelLeaderBoard>(), LevelDataContainer.Instance.zoneData.Length - 1);
        game.Register.leaderBoardCurrentPositionDataVariable.Value = new() { listMyPosition = [new() { userID = "me", chapterID = last }] };

        // The player is placed in the last chapter alone, so the own row stays hidden on each page
        // before it.
        for (var zone = 0; zone < last; zone++)
        {
            Assert.False(board.myPosition.SceneObject.IsActive);
            game.PressByKeys("Leaderboard/Next");
        }

        Assert.Equal(($"Chapter {last + 1}", true, "..."), (board.txtChapter.Text, board.myPosition.SceneObject.IsActive, board.myPosition.txtPosition.Text));
        Assert.False(game.CanPress("Leaderboard/Next"));
    }

    private static TestWorld Opened()
    {
        var game = Launch.AtHome();
        game.Register.isUnlockFeatureLeaderBoard.Value = true;
        game.Click("home/gifts");
        game.Click("home/leaderboard");
        return game;
    }
}
