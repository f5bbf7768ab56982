namespace Brindlewick.Scripts.UI;

/// <summary>
/// Pays a reward and stores the profile. Called in the frame that uses up the day or the spin, so that the save holds
/// both or neither, whenever the game may be killed.
/// </summary>
internal static class GiftPayment
{
    private static MainGameData Profile => VariablesAndEventsRegister.Instance.mainGameSaveData.Value;

    /// <returns>False for a hero who is owned already.</returns>
    public static bool Pay(Popup.RewardInfo reward)
    {
        var isPaid = true;
        var quantity = (int)reward.quantity;
        if (reward.rewardType == RewardType.Character) isPaid = Profile.AddHero(reward.id!);
        else if (reward.rewardType == RewardType.Pieces) Profile.AddPieces(reward.id!, quantity);
        else Account.Add(reward.rewardType, quantity);

        GameManager.Instance.SaveMainData();
        return isPaid;
    }

    /// <summary>The doubling is a right of its own: a video watched to its end pays the reward once more. <paramref name="answered"/> follows in any case.</summary>
    public static void DoubleByVideo(Popup.RewardInfo reward, Action answered)
    {
        if (!VideoOrGemsOffer.AdsEnabled) VideoOrGemsOffer.ShowNoVideoNotice();
        ZelkorVessamoSdkManager.Instance.ShowRewardVideo(
            () =>
            {
                Pay(reward);
                answered();
            },
            answered);
    }
}
