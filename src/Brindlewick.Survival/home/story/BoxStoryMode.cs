/*
 * Lists the story zones as rows and keeps their locks, the NEW label and the shop's dot up to
 * date. Enabling loads the unlock flags, subscribes to the flags and to free claims, then builds
 * the rows. A change of an unlock flag goes through its UnlockZone method to FollowUnlockFlag,
 * which updates one entry and repaints. The dot is checked again from OnFrame, and at once after a
 * free claim.
 */
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Scripts.UI;

/// <summary>The chapter list, its NEW label and the seasonal shop's red dot.</summary>
public sealed class BoxStoryMode : BaseBox<ItemStory, StoryModeData>
{
    public SceneObject mainStory = null!, footerMain = null!, txtNewObj = null!, dotNoelEvent = null!;
    public SceneObject? objContinue;
    public UIElement layerStory = null!;
    public LayoutGroup storyLayoutParent = null!;
    public AssetReference<Sprite> storyModeBackground;
    public Image imgStoryBackground = null!;

    private readonly LookAgain lookAgain = new();
    private bool _isShowStory;

    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;

    /// <summary>
    /// The lock is copied into each entry here, so a later unlock reaches the row by way of
    /// FollowUnlockFlag.
    /// </summary>
    public void InitData() => DataSource = [.. Chapters.Zones.Select(zone => new StoryModeData
    {
        storyId = zone.zoneId,
        storyName = zone.zoneName,
        isLock = Chapters.IsLocked(zone.zoneId),
        zoneBackground = zone.zoneBackground,
    })];

    public void ShowStoryMode()
    {
        // Starts false, so the first call opens the list and the second closes it and brings
        // mainStory back.
        _isShowStory = !_isShowStory;
        if (!_isShowStory) mainStory.SetActive(true);
        footerMain.SetActive(!_isShowStory);
        layerStory.ShowBool(_isShowStory);
        LayoutController.Rebuild(storyLayoutParent.SceneObject);
    }

    /// <summary>For a player who has had hats, while the shop has something to give.</summary>
    public void CheckNoelEventNotice()
    {
        // Looks for a slot of the item and not at its amount, so a slot whose hats are spent still
        // counts.
        var hasHadHats = Register.mainGameSaveData.Value.inventory.slots.Exists(slot => slot.item == NOEL_HAT_ID);
        dotNoelEvent.SetActive(hasHadHats && NoelEvent.HasOffer);
    }

    public void SetContinue(bool isActive) => objContinue?.SetActive(isActive);

    protected override void OnEnable()
    {
        // Must precede InitData, which reads the locks from these variables and not from the save.
        Chapters.LoadUnlockFlags();
        foreach (var flag in Chapters.SeenFlags) flag.Variable.AddListener(ShowTextNewListener);
        foreach (var (variable, listener) in UnlockListeners()) variable.AddListener(listener);
        EventBus.AddListener<NoelEventWatchVideo>(OnNoelEventWatchVideo);
        InitData();
        ShowTextUnlockNewZone();
        VyrUltis.LoadAsyncAssets(storyModeBackground, picture => imgStoryBackground.Sprite = picture);
    }

    protected override void OnFrame()
    {
        // The offer depends on the hats and on the device's clock, and midnight can bring back
        // free claims without an event.
        if (lookAgain.IsDue()) CheckNoelEventNotice();
    }

    protected override void OnDisable()
    {
        foreach (var flag in Chapters.SeenFlags) flag.Variable.RemoveListener(ShowTextNewListener);
        // The pairs are built anew, yet match those added: delegates to the same method of the
        // same object are equal. Lambdas made afresh in their place might not be, and would stay
        // subscribed.
        foreach (var (variable, listener) in UnlockListeners()) variable.RemoveListener(listener);
        EventBus.RemoveListener<NoelEventWatchVideo>(OnNoelEventWatchVideo);
    }

    /// <summary>
    /// Pairs by position: the first flag belongs to chapter 1 and gets UnlockZone2, which passes 1.
    /// Zip stops at the shorter list, so a new flag needs a listener here or its changes go
    /// unheard.
    /// </summary>
    private IEnumerable<(GameEvent Variable, Action Listener)> UnlockListeners() =>
        Chapters.UnlockFlags.Select(GameEvent (flag) => flag.Variable).Zip<GameEvent, Action>([UnlockZone2, UnlockZone3, UnlockZone4, UnlockZone5]);

    private void UnlockZone2() => FollowUnlockFlag(1);

    private void UnlockZone3() => FollowUnlockFlag(2);

    private void UnlockZone4() => FollowUnlockFlag(3);

    private void UnlockZone5() => FollowUnlockFlag(4);

    /// <summary>The carousel assigns every flag as it opens, the false ones too.</summary>
    private void FollowUnlockFlag(int id)
    {
        // Asks for the lock again, since an assigned flag may be false. An id without an entry
        // changes nothing.
        DataSource.Find(chapter => chapter.storyId == id)?.isLock = Chapters.IsLocked(id);
        repaint();
    }

    private void ShowTextUnlockNewZone() => txtNewObj.SetActive(Chapters.SeenFlags.Any(flag => !flag.Variable.Value));

    private void ShowTextNewListener(bool isSeen) => txtNewObj.SetActive(!isSeen);

    private void OnNoelEventWatchVideo(NoelEventWatchVideo claim) => CheckNoelEventNotice();
}
