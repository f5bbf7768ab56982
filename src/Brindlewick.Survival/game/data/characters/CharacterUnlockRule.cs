/*
 * Describes a character's price as plain data: the rule names the kind of payment, while the piece
 * and gem amounts sit side by side whichever kind is chosen.
 */
namespace Vyr.Scripts.Core;

/// <summary>One way to buy a character.</summary>
public sealed class CharacterUnlockRule
{
    public UnlockRule unlockRule;
    public RulePiecesCharacter piecesCharacterValue = new();
    public int gemValue;
}

/// <summary>
/// The first value is the default for a rule that sets none.
/// </summary>
public enum UnlockRule
{
    PiecesCharacter,
    Avatar,
    Currency,
}

public sealed class RulePiecesCharacter
{
    public CharacterPieces characterPiecesItem = null!;
    public int valueItem;
}

public sealed class RulePiecesItems
{
    public BaseItem item = null!;
    public int valueItem;
}
