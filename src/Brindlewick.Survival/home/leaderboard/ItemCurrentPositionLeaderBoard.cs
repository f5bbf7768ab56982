/*
 * Fills the player's own row for a given place; an index below 0 yields the fourth ground, no
 * medal and "..." as the place.
 */
namespace Brindlewick.Scripts.SoScript.LeaderBoard;

/// <summary>The player's own row.</summary>
public sealed class ItemCurrentPositionLeaderBoard : LeaderBoardRow
{
    /// <inheritdoc cref="LeaderBoardItemData.At"/>
    public List<Sprite> spriteTop = [], spriteIconTop = [];

    public void SetData(PlayerInfo playerInfo, int index)
    {
        Log.Info($"Current player name: {playerInfo.displayName} index: {index}");
        Data = LeaderBoardItemData.At(index, playerInfo, spriteTop, spriteIconTop);
    }
}
