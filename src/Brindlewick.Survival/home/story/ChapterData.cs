/*
 * Holds what a carousel page shows; ItemChapter reads it in setData and ShowLock.
 */
namespace Brindlewick.Scripts.UI;

public sealed class ChapterData
{
    /// <summary>The zone's id.</summary>
    public int chapterIndex;

    public string chapterName = "";
    public bool isLock;
    public string textUnlock = "";
    public bool isSelected;
    public AssetReference<Sprite> chapterBackground;
}
