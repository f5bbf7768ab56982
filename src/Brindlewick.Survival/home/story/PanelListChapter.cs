/*
 * Builds one row for each entry of Chapters.Zones and makes the chapter of a chosen row current.
 * Enabling loads the unlock flags, turns the scroll view to the current zone and then fills
 * DataSource. setDataItem hands every row OnSelectChapter, which passes the choice to Chapters,
 * publishes it in chapterSelected and closes the panel.
 */
namespace Brindlewick.Scripts.UI;

/// <summary>The carousel, which chooses the current chapter.</summary>
public sealed class PanelListChapter : BaseBox<ItemChapter, ChapterData>
{
    public ScrollView scrollView = null!;
    public ChapterDataVariable chapterSelected = null!;

    private UIElement? _currentUIElement;

    private static IntVariable CurrentZone => VariablesAndEventsRegister.Instance.currentZoneLevel;

    public static string ReturnChapterName(int zoneId) => Chapters.NameOf(zoneId);

    /// <summary>
    /// Zone ids count from 0 and the titles from 1, so zoneId 0 is shown as "1. " and its name.
    /// </summary>
    public void OnSetData() => DataSource = [.. Chapters.Zones.Select(zone => new ChapterData
    {
        chapterIndex = zone.zoneId,
        chapterName = $"{zone.zoneId + 1}. {ReturnChapterName(zone.zoneId)}",
        isLock = Chapters.IsLocked(zone.zoneId),
        textUnlock = Chapters.UnlockHint,
        isSelected = zone.zoneId == CurrentZone.Value,
        chapterBackground = zone.zoneIcon,
    })];

    public void OnSelectChapter(ChapterData chapter)
    {
        Chapters.MakeCurrent(chapter.chapterIndex);
        chapterSelected.Value = chapter;
        // Null until the first frame has run, hence the null check.
        _currentUIElement?.close();
    }

    public override void setDataItem(ChapterData data, ItemChapter row)
    {
        // Set before the base call, so that the row has its callback by the time the data reaches
        // it.
        row.OnSelectChapter = OnSelectChapter;
        base.setDataItem(data, row);
    }

    protected override void OnEnable()
    {
        // Comes before OnSetData, which asks Chapters.IsLocked about each zone.
        Chapters.LoadUnlockFlags();
        scrollView.Page = CurrentZone.Value;
        OnSetData();
    }

    protected override void OnFirstFrame() => _currentUIElement = Get<UIElement>();
}
