namespace Vyr.Scripts.Core;

public static partial class VyrUltis
{
    /// <summary>The experience for killing a character; none unless it is an enemy.</summary>
    public static double GetValueExp(Character character) =>
        (character.Data.CharacterItem as EnemyCharacterItem)?.GetExpLevel(character.Data.levelCharacter) ?? 0;
}
