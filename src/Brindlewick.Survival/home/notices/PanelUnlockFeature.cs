/*
 * Steps through the list of newly opened features and places, showing one entry at a time. Open
 * starts it when the shared notices hold at least one entry, both on enabling and when the
 * variable notifies. Each press calls CloseUI, which either draws the next entry or closes the
 * panel, may introduce the daily reward, and puts a fresh UnlockFeature in the variable.
 */
namespace Brindlewick.Scripts.UI;

/// <summary>Presents what the last run has opened, one entry to a press.</summary>
public sealed class PanelUnlockFeature : Component
{
    public UIElement mainUIElement = null!, zoneElementUI = null!, otherElementUI = null!;
    public Button buttonMainToClose = null!;
    public TweenPlayer zoneTween = null!, otherTween = null!;
    public Label txtNameChapter = null!, txtNameOtherMode = null!;
    public Image bgZone = null!, iconZone = null!, iconOtherMode = null!;
    public SceneObject bgEndless = null!;
    public Sprite iconAchievement = null!, iconLuckySpin = null!, iconLeaderBoard = null!;
    public GameEvent showDailyReward = null!;

    private int _totalStep;
    private int _currentStep;

    private static UnlockFeatureVariable Notices => VariablesAndEventsRegister.Instance.unlockFeatureVariable;

    public void CloseUI()
    {
        // Stays off until UpdateView has drawn the next entry, so one entry does not take two
        // presses.
        buttonMainToClose.Interactable = false;
        // With 2 entries, the first press makes the step 1 and draws the second entry; the next
        // makes it 2 and falls through to closing.
        if (++_currentStep < _totalStep)
        {
            UpdateView();
            return;
        }

        mainUIElement.close();
        _currentStep = 0;
        IntroduceDailyReward();
        Notices.Value = new UnlockFeature();
    }

    protected override void OnEnable()
    {
        Notices.AddListener(Open);
        Open();
    }

    protected override void OnDisable() => Notices.RemoveListener(Open);

    private void Open()
    {
        // A null value or an empty list leaves the panel as it is.
        if (Notices.Value is not { listUnlockFeature.Count: > 0 and var count }) return;

        mainUIElement.show();
        _totalStep = count;
        UpdateView();
    }

    private void IntroduceDailyReward()
    {
        // Either flag being set skips the introduction; otherwise the receipt is saved before the
        // panel is raised.
        if (GameManager.GetFirstTimeReceiveDailyReward() || GameManager.GetFirstTimePlay()) return;

        GameManager.SaveFirstTimeReceiveDailyReward();
        showDailyReward.Raise();
    }

    private void UpdateView()
    {
        // Both layouts are closed at once because consecutive entries may use different ones.
        zoneElementUI.close(imediately: true);
        otherElementUI.close(imediately: true);
        UpdateUI(Notices.Value.listUnlockFeature[_currentStep]);
        buttonMainToClose.Interactable = true;
    }

    private void UpdateUI(UnlockFeatureData entry)
    {
        if (entry.CurrentMode == UnlockFeatureMode.Normal) ShowFeature(entry);
        else ShowPlace(entry);
    }

    private void ShowFeature(UnlockFeatureData entry)
    {
        // In this mode ZoneIndex picks the icon rather than a zone: 0 for achievements, 1 for the
        // wheel, 2 for the leaderboard.
        if (new[] { iconAchievement, iconLuckySpin, iconLeaderBoard }.ElementAtOrDefault(entry.ZoneIndex) is { } icon)
        {
            (iconOtherMode.Sprite, txtNameOtherMode.Text) = (icon, entry.NameOfFeature);
        }

        otherElementUI.show();
        otherTween.Play();
    }

    private void ShowPlace(UnlockFeatureData entry)
    {
        var isZone = entry.CurrentMode == UnlockFeatureMode.Zone;
        txtNameChapter.Text = entry.NameOfFeature;
        bgZone.Enabled = isZone;
        iconZone.SceneObject.SetActive(isZone);
        bgEndless.SetActive(!isZone);
        zoneElementUI.show();
        zoneTween.Play();
        // Only a zone loads its own icon, which arrives asynchronously, and becomes the current
        // chapter.
        if (!isZone) return;

        if (Chapters.ZoneOf(entry.ZoneIndex) is { } zone) VyrUltis.LoadAsyncAssets(zone.zoneIcon, picture => iconZone.Sprite = picture);
        Chapters.MakeCurrent(entry.ZoneIndex);
    }
}
