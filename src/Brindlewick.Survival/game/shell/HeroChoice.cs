namespace Vyr.Scripts.Core;

/// <summary>The choice of hero and weapon that the home screens share with <see cref="GameManager"/>, which stores it.</summary>
public sealed class HeroChoice
{
    /// <summary>Indexes into <see cref="CharacterCollection.Heroes"/>: the hero selected, and the one on show.</summary>
    public readonly IntVariable chooseCharacter = new(), previewCharacter = new();

    /// <summary>Weapon ids, for the hero on show.</summary>
    public readonly Variable<string?> weaponChoose = new(), previewWeapon = new();

    public static HeroChoice Current => World.Current.Service<HeroChoice>();
}
