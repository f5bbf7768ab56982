namespace Brindlewick.Scripts.UI;

/// <summary>A class and the heroes of it that the player owns.</summary>
public sealed class ClassItemInfo
{
    public ClassItem item = null!;
    public List<CharacterItem> unlockedCharacters = [];
}

public sealed class InfoClassCharacterEventData
{
    public ClassItemInfo classItemInfo = null!;
}
