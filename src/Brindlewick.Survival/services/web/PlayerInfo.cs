namespace LoginStoreZelkor.Scripts.SO;

/// <summary>One player's row in a leaderboard.</summary>
public sealed class PlayerInfo
{
    public string userID = "";
    public string email = "";
    public string displayName = "";
    public string urlImage = "";
    public long score;
    public long character;
    public long chapterID;
    public string platform = "";

    /// <summary>When the score was made, in ticks.</summary>
    public long time;
}

public sealed class PlayerInfoSendData
{
    public PlayerInfo playerInfo = new();
}

public sealed class ListPlayerInfo
{
    public List<PlayerInfo> listPlayerInfo = [];
}

/// <summary>The player's own rows.</summary>
public sealed class LeaderBoardCurrentPositionData
{
    public List<PlayerInfo> listMyPosition = [];
}
