namespace Vyr.Scripts.Core;

/// <summary>Collected to buy one character.</summary>
public sealed class CharacterPieces : BaseItem
{
    public CharacterPieces() => categoryItem = CategoryItem.Pieces;
}
