/*
 * Shows the icon and title of the stored chapter, and reads them again when the current zone or
 * the language changes while it is enabled.
 */
namespace Brindlewick.Scripts.UI;

/// <summary>The small card of the chapter last chosen or played.</summary>
public sealed class PanelHomeStory : Component
{
    public Label txtNameOfChapter = null!;
    public Image imgOfChapter = null!;

    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;

    public static string ReturnChapterName(int zoneId) => Chapters.NameOf(zoneId);

    public void SetData(string nameOfChapter, int bestOfDay) => txtNameOfChapter.Text = nameOfChapter;

    public void GetData()
    {
        // The stored id serves as an array position. StoredId clamps it, so with 5 zones a stored
        // 7 gives 4; there must be at least one zone.
        var zone = Chapters.Zones[Chapters.StoredId];
        VyrUltis.LoadAsyncAssets(zone.zoneIcon, picture => imgOfChapter.Sprite = picture);
        // A story save of any chapter is enough. Without one the icon still changes, but the title
        // keeps its text.
        if (Register.mainGameSaveData.Value.listZoneSave.Exists(save => save.playMode == PlayMode.Story))
        {
            SetData(Chapters.TitleOf(zone.zoneId), Chapters.BestDayOf(zone.zoneId));
        }
    }

    protected override void OnEnable()
    {
        Register.currentZoneLevel.AddListener(GetData);
        Translations.LanguageChanged.AddListener(GetData);
        GetData();
    }

    protected override void OnDisable()
    {
        Register.currentZoneLevel.RemoveListener(GetData);
        Translations.LanguageChanged.RemoveListener(GetData);
    }
}
