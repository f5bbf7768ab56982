/*
 * Shows one chapter in the carousel and hands its data to OnSelectChapter when the button is
 * pressed. Two shared events tell the page when a drag begins and ends: the name and button are
 * hidden at the start and restored at the end. ShowLock decides between lock and button, both for
 * new data and after a drag.
 */
namespace Brindlewick.Scripts.UI;

/// <summary>A page of the carousel. Its name and button step aside while the carousel is dragged.</summary>
public sealed class ItemChapter : BaseItem<ChapterData>
{
    public SceneObject bgNameChapter = null!, objButtonSelect = null!, objTextUnlock = null!;

    /// <summary>The lock.</summary>
    public SceneObject objUnlock = null!;

    public Label txtChapter = null!, txtUnlockZone = null!;
    public Image imgBackground = null!;
    public TweenPlayer tweenItem = null!;
    public GameEvent onBeginDragScroll = null!, onEndDragScroll = null!;
    public Action<ChapterData>? OnSelectChapter;

    public override void setData(ChapterData data)
    {
        base.setData(data);
        txtChapter.Text = data.chapterName;
        // The index counts from 0, so the third chapter has index 2 and its hint names chapter 2.
        txtUnlockZone.Text = Chapters.UnlockHintOf(data.chapterIndex);
        VyrUltis.LoadAsyncAssets(data.chapterBackground, picture => imgBackground.Sprite = picture);
        ShowLock();
    }

    public void OnSelectChapterClick() => OnSelectChapter?.Invoke(Data);

    protected override void OnEnable()
    {
        onBeginDragScroll.AddListener(OnBeginDragScroll);
        onEndDragScroll.AddListener(OnEndDragScroll);
        // Puts the page in its resting state, as the end of a drag is not heard while it is
        // disabled.
        OnEndDragScroll();
    }

    protected override void OnDisable()
    {
        onBeginDragScroll.RemoveListener(OnBeginDragScroll);
        onEndDragScroll.RemoveListener(OnEndDragScroll);
    }

    private void OnBeginDragScroll()
    {
        bgNameChapter.SetActive(false);
        objButtonSelect.SetActive(false);
        tweenItem.ForcePlayRuntime();
    }

    private void OnEndDragScroll()
    {
        bgNameChapter.SetActive(true);
        // The button returns through ShowLock and not directly, or a locked chapter would become
        // selectable after a drag.
        ShowLock();
        tweenItem.Play();
    }

    private void ShowLock()
    {
        // A new row is enabled before it has data.
        var isLocked = Data is not { isLock: false };
        objUnlock.SetActive(isLocked);
        objTextUnlock.SetActive(isLocked);
        objButtonSelect.SetActive(!isLocked);
    }
}
