namespace Brindlewick.Scripts.SoScript.LeaderBoard;

public sealed class LeaderBoardItemData
{
    public const int Medals = 3;

    public PlayerInfo playerInfo = null!;
    public Sprite? bgSprite;
    public Sprite? iconTopSprite;

    /// <summary>The place, from 0; below 0 for a player who is not in the list.</summary>
    public int index;

    /// <summary>The grounds are those of the top three, then that of an unranked player; the last serves every other place.</summary>
    public static LeaderBoardItemData At(int index, PlayerInfo player, List<Sprite> grounds, List<Sprite> medals) => new()
    {
        playerInfo = player,
        index = index,
        bgSprite = index switch { < 0 => grounds[Medals], < Medals => grounds[index], _ => grounds[^1] },
        iconTopSprite = index is >= 0 and < Medals ? medals[index] : null,
    };
}
