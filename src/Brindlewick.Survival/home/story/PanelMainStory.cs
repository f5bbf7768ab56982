/*
 * Keeps the picture, name and day label of the story panel in step with the chapter, and starts or
 * continues its run. While enabled it listens to the chosen chapter, the current zone, the current
 * level and the language, and redraws the part concerned. PlayGame goes through CheckContinueData,
 * which offers a stored run of the current zone if there is one and otherwise starts a new run in
 * the panel's own mode.
 */
using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Scripts.UI;

/// <summary>Shows the current chapter and the day reached in it; Play continues the stored run or starts a new one.</summary>
public sealed class PanelMainStory() : NewRunPanel(PlayMode.Story)
{
    public Image currentChapterSelected = null!;
    public Label currentChapterSelectedName = null!, currentLevelChapter = null!;

    /// <summary>The badge that says there is a run to continue.</summary>
    public UIElement objBackgroundDay = null!;

    public ChapterDataVariable chapterSelected = null!;

    public static string ReturnChapterName(int zoneId) => Chapters.NameOf(zoneId);

    public static void ShowShop() => Register.onTabShopChoose.Value = PanelHomeBottom.ShopTab;

    public void PlayGame() => CheckContinueData();

    public void CheckContinue()
    {
        if (!HomeManager.HasStoredZoneSave())
        {
            objBackgroundDay.close();
            return;
        }

        // With nothing stored under the key, the answer is false and the badge is not shown.
        Register.canContinue.Value = Store.Load(SaveCanContinue, false);
        if (Register.canContinue.Value) objBackgroundDay.show();
    }

    /// <summary>
    /// Reads the stored values afresh at each call. With 3 stored and ten levels in the stored
    /// chapter it ends in "3/10"; with no stored level it starts from 1.
    /// </summary>
    public void UpdateTextContinue() => currentLevelChapter.Text =
        $"{Translations.Get("name/txt_day")}: {Store.Load(SaveLastLevelPlayStoryMode, 1)}/{Chapters.Zones[Chapters.StoredId].levels.Length}";

    protected override void OnEnable()
    {
        // Assigned before ShowStoredChapter is added as a listener, so the panel is drawn by the
        // one direct call below and not twice.
        Register.currentZoneLevel.Value = Chapters.StoredId;
        chapterSelected.AddListener(OnSelectChapter);
        Register.currentLevel.AddListener(UpdateTextContinue);
        Register.currentZoneLevel.AddListener(ShowStoredChapter);
        Translations.LanguageChanged.AddListener(ShowStoredChapter);
        ShowStoredChapter();
        CheckContinue();
    }

    /// <summary>
    /// Mirrors OnEnable: a listener added there has to be removed here, or a hidden panel would go
    /// on redrawing and the next enable would add it again.
    /// </summary>
    protected override void OnDisable()
    {
        chapterSelected.RemoveListener(OnSelectChapter);
        Register.currentLevel.RemoveListener(UpdateTextContinue);
        Register.currentZoneLevel.RemoveListener(ShowStoredChapter);
        Translations.LanguageChanged.RemoveListener(ShowStoredChapter);
    }

    private void OnSelectChapter()
    {
        // Shows the data that came with the choice; without a value the old picture and name stay.
        if (chapterSelected.Value is { } chapter) ShowChapter(chapter.chapterIndex, chapter.chapterBackground);
        objBackgroundDay.close();
    }

    private void ShowStoredChapter()
    {
        // Looks the chapter up by its stored id, not by the value of the variable that set off the
        // call.
        var zone = Chapters.Zones[Chapters.StoredId];
        ShowChapter(zone.zoneId, zone.zoneIcon);
        UpdateTextContinue();
    }

    private void ShowChapter(int id, AssetReference<Sprite> picture)
    {
        // Loaded at once: the picture fills the screen, and a frame without it would flash.
        currentChapterSelected.Sprite = picture.Load();
        currentChapterSelectedName.Text = Chapters.TitleOf(id);
    }

    private void CheckContinueData()
    {
        var id = Register.currentZoneLevel.Value;
        // The id is read once and captured, so giving up concerns the chapter that was offered
        // even if the current zone changes while the question is open.
        if (StoredRun.OfChapter(id) is { } run) run.Offer($"({Chapters.NumberOf(id)}: {run.DayText}\n{run.HeroText})", () => GiveUp(id));
        else StartInOwnMode();
    }

    private void GiveUp(int id)
    {
        // The stored run goes first, so that this call cannot touch the run started next.
        StoredRun.GiveUpChapter(id);
        StartInOwnMode();
    }
}
