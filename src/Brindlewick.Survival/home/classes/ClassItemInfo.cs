namespace Brindlewick.Scripts.UI;

/// <summary>A class and the heroes of it that the player owns.</summary>
public sealed class ClassItemInfo
{
    public ClassItem item = null!;
    public List<CharacterItem> unlockedCharacters = [];

    public static ClassItemInfo Of(ClassItem heroClass)
    {
        var owned = VariablesAndEventsRegister.Instance.mainGameSaveData.Value.listCharacter.Select(entry => VyrUltis.GetCharacter(entry.characterId));
        return new() { item = heroClass, unlockedCharacters = [.. owned.OfType<CharacterItem>().Where(hero => hero.classCharacter == heroClass)] };
    }

    /// <summary>Asks the home scene for the popup that lists the class's bonuses.</summary>
    public void Show() =>
        VariablesAndEventsRegister.Instance.infoClassCharacterEventDataVariable.Value = new InfoClassCharacterEventData { classItemInfo = this };
}

public sealed class InfoClassCharacterEventData
{
    public ClassItemInfo classItemInfo = null!;
}
