namespace Brindlewick.Scripts.SoScript.LeaderBoard;

/// <summary>Lists the players whenever they are assigned to the registry.</summary>
public sealed class LeaderBoardScroll : BaseBox<ItemLeaderBoard, LeaderBoardItemData>
{
    /// <summary>Shown when there is nobody to list.</summary>
    public SceneObject errorData = null!;

    /// <inheritdoc cref="LeaderBoardItemData.At"/>
    public List<Sprite> spriteTop = [], spriteIconTop = [];

    private static ListPlayerInfoVariable Players => VariablesAndEventsRegister.Instance.listPlayerInfoVariable;

    public void OnGetListLeaderBoard()
    {
        var players = Players.Value?.listPlayerInfo ?? [];
        errorData.SetActive(players.Count == 0);
        DataSource = [.. players.Select((player, index) => LeaderBoardItemData.At(index, player, spriteTop, spriteIconTop))];
    }

    protected override void OnEnable() => Players.AddListener(OnGetListLeaderBoard);

    protected override void OnDisable() => Players.RemoveListener(OnGetListLeaderBoard);
}
