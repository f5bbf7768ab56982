/*
 * Shows a chapter and starts it when pressed. SetCurrentZoneData makes the chapter current, then
 * offers its stored run or opens the hero chooser through shared events. The button is disabled
 * meanwhile, and OnCloseChooseCharacter sets it again from the unlock flags. Texts are rewritten
 * for new data, on enabling and on a change of language.
 */
namespace Brindlewick.Scripts.UI;

/// <summary>A row of the chapter list. It offers the chapter's stored run, or else opens the hero chooser.</summary>
public class ItemStory : BaseItem<StoryModeData>
{
    public Label txtChapter = null!, txtNameChapter = null!, txtUnlockZone = null!;

    /// <summary>The lock.</summary>
    public SceneObject objUnlock = null!;

    public Image imgBackground = null!;
    public GameEvent onCloseChooseCharacter = null!;
    public Button _button = null!;

    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;

    public override void setData(StoryModeData data)
    {
        base.setData(data);
        UnlockZone(!data.isLock);
        objUnlock.SetActive(data.isLock);
        VyrUltis.LoadAsyncAssets(data.zoneBackground, picture => imgBackground.Sprite = picture);
        UpdateData();
    }

    public void SetCurrentZoneData()
    {
        Chapters.MakeCurrent(Data.storyId);
        CurrentSelectZoneToContinue();
        // Stops a second press while the offer or chooser is open; OnCloseChooseCharacter gives
        // the button back.
        _button.Interactable = false;
        // An id beyond the flags yields null and is skipped, as is a chapter already seen. Set
        // stores the flag and changes the variable that the NEW label listens to.
        if (Chapters.SeenFlags.ElementAtOrDefault(Data.storyId) is { Variable.Value: false } seen) seen.Set();
    }

    public void UnlockZone(bool isUnlock) => _button.Interactable = isUnlock;

    /// <summary>
    /// UpdateData calls this with the zone's id, so an override is covered on each refresh.
    /// </summary>
    protected virtual void ShowTexts(int id)
    {
        txtChapter.Text = Chapters.NumberOf(id);
        txtNameChapter.Text = Chapters.NameOf(id);
        txtUnlockZone.Text = Chapters.UnlockHintOf(id);
    }

    protected override void OnEnable()
    {
        onCloseChooseCharacter.AddListener(OnCloseChooseCharacter);
        Translations.LanguageChanged.AddListener(UpdateData);
        UpdateData();
    }

    protected override void OnDisable()
    {
        onCloseChooseCharacter.RemoveListener(OnCloseChooseCharacter);
        Translations.LanguageChanged.RemoveListener(UpdateData);
    }

    private static void OpenChooser()
    {
        // The mode is set before the event, so that whoever opens the chooser already finds Story.
        Register.modeGame.Value = PlayMode.Story;
        Register.showBoxChooseCharacter.Raise();
    }

    private void UpdateData()
    {
        // A new row is enabled before it has data.
        if (Data is not null) ShowTexts(Data.storyId);
    }

    /// <summary>
    /// The event is shared by the rows and does not say which was pressed, so each works out its
    /// own state. A locked chapter stays disabled.
    /// </summary>
    private void OnCloseChooseCharacter() => UnlockZone(!Chapters.IsLocked(Data.storyId));

    private void CurrentSelectZoneToContinue()
    {
        // The label reads like "(Chapter 2: Day 3)". The chooser stays closed unless GiveUp is
        // called or there is no run.
        if (StoredRun.OfChapter(Data.storyId) is { } run) run.Offer($"({Chapters.NumberOf(Data.storyId)}: {run.DayText})", GiveUp, OnCloseChooseCharacter);
        else OpenChooser();
    }

    private void GiveUp()
    {
        OpenChooser();
        StoredRun.GiveUpChapter(Data.storyId);
    }
}

public sealed class StoryModeData
{
    /// <summary>The zone's id.</summary>
    public int storyId;

    public string storyName = "";
    public string storyChapter = "Chapter";
    public bool isLock;
    public string unlockDes = Chapters.UnlockHint;
    public AssetReference<Sprite> zoneBackground;
}
