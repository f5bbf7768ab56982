/*
 * Keeps a chapter index, counted from 0, and redraws the title and the player's own row from it.
 * Both arrows go through TurnTo, which clamps the index, sets the arrows and then redraws. The own
 * row also follows the position variable, and the title follows the language, but only between
 * OnEnable and OnDisable.
 */
namespace Brindlewick.Scripts.SoScript.LeaderBoard;

/// <summary>The leaderboard's chapter switcher. The title and the player's own row follow it; the list does not.</summary>
public sealed class PanelLeaderBoard : Component
{
    public LeaderBoardScroll leaderBoardScroll = null!;
    public Button btnNext = null!, btnPrevious = null!;
    public Label txtChapter = null!;
    public ItemCurrentPositionLeaderBoard myPosition = null!;

    private int _currentZoneIndex;
    private int _totalChapter;

    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;

    public void OnNextChapter() => TurnTo(_currentZoneIndex + 1);

    public void OnPreviousChapter() => TurnTo(_currentZoneIndex - 1);

    public void UpdateTextChapter() => txtChapter.Text = Chapters.NumberOf(_currentZoneIndex);

    public void SetTextChapter() => UpdateTextChapter();

    public void OnGetMyPosition() => ShowCurrentPositionInChapter(Register.leaderBoardCurrentPositionDataVariable.Value?.listMyPosition ?? []);

    public void ShowCurrentPositionInChapter(List<PlayerInfo> list)
    {
        // A chapter without an entry for the player hides the row.
        var own = list.Find(entry => entry.chapterID == _currentZoneIndex);
        myPosition.SceneObject.SetActive(own is not null);
        if (own is null) return;

        var players = Register.listPlayerInfoVariable.Value?.listPlayerInfo ?? [];
        // User and score must both match an entry of the list now held; otherwise FindIndex gives
        // -1, which the row draws as "...".
        myPosition.SetData(own, players.FindIndex(player => player.userID == own.userID && player.score == own.score));
    }

    protected override void OnEnable()
    {
        (_currentZoneIndex, btnPrevious.Interactable, btnNext.Interactable) = (0, false, true);
        UpdateTextChapter();
        Register.leaderBoardCurrentPositionDataVariable.AddListener(OnGetMyPosition);
        Translations.LanguageChanged.AddListener(UpdateTextChapter);
    }

    /// <summary>
    /// Until this runs the count is 0, and TurnTo would hold the index at 0.
    /// </summary>
    protected override void OnFirstFrame() => _totalChapter = LevelDataContainer.Instance.zoneData.Length;

    protected override void OnDisable()
    {
        Register.leaderBoardCurrentPositionDataVariable.RemoveListener(OnGetMyPosition);
        Translations.LanguageChanged.RemoveListener(UpdateTextChapter);
    }

    private void TurnTo(int zone)
    {
        // With 5 chapters the last index is 4; Max keeps the upper bound from falling below 0,
        // where Clamp would throw.
        var last = Math.Max(0, _totalChapter - 1);
        _currentZoneIndex = Math.Clamp(zone, 0, last);
        (btnPrevious.Interactable, btnNext.Interactable) = (_currentZoneIndex > 0, _currentZoneIndex < last);
        UpdateTextChapter();
        OnGetMyPosition();
    }
}
