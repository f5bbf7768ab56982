namespace Brindlewick.Scripts.UI.BoxWinLose;

/// <summary>One thing that a finished run pays.</summary>
public sealed class RewardEndGame
{
    /// <summary>Only for a reward of type <see cref="RewardType.Character"/>, which has no icon.</summary>
    public BaseAbstractItem? itemCharacter;

    public RewardType rewardType;
    public string piecesId = "";
    public Sprite? icon;
    public int quantity;
}
