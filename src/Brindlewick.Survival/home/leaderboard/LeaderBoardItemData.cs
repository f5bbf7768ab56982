namespace Brindlewick.Scripts.SoScript.LeaderBoard;

public sealed class LeaderBoardItemData
{
    public PlayerInfo playerInfo = null!;
    public Sprite? bgSprite;
    public Sprite? iconTopSprite;
    public int index;
}
