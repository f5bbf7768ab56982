namespace Vyr.Scripts.Core;

/// <summary>The weapon chosen for one hero, and those unlocked for it.</summary>
public sealed class SaveCharacterConfig
{
    public string? characterID;
    public string? weaponID;
    public List<string> unlockWeapon = [];
}
