namespace Brindlewick.Scripts.SoScript.SaveData;

/// <summary>The hero that a run has just unlocked.</summary>
public sealed class RewardEndGameData
{
    public CharacterItem characterRewardEndGame = null!;
}
