namespace Brindlewick.Scripts.UI;

/// <summary>A reward whose day or spin has been used up. It is paid exactly once, even if its screen goes before it is taken.</summary>
internal sealed class OwedReward
{
    private Popup.RewardInfo? owed;

    private static MainGameData Profile => VariablesAndEventsRegister.Instance.mainGameSaveData.Value;

    /// <summary>Calls <paramref name="pay"/> once in any case, with whether a video was watched to its end.</summary>
    public static void DoubleByVideo(Action<bool> pay)
    {
        if (!VideoOrGemsOffer.AdsEnabled) VideoOrGemsOffer.ShowNoVideoNotice();
        ZelkorVessamoSdkManager.Instance.ShowRewardVideo(() => pay(true), () => pay(false));
    }

    public void Promise(Popup.RewardInfo? reward)
    {
        Settle();
        owed = reward;
    }

    public void Pay(Popup.RewardInfo reward, bool doubled)
    {
        if (reward != owed) return;

        ZelkorSoundManager.FastPlaySound(AudioGroupConstrant.ui_claim);
        Grant(reward, doubled ? 2 : 1, presentsHero: true);
    }

    /// <summary>Quietly pays what has not been taken.</summary>
    public void Settle()
    {
        if (owed is not null) Grant(owed, times: 1, presentsHero: false);
    }

    private void Grant(Popup.RewardInfo reward, int times, bool presentsHero)
    {
        owed = null;
        var quantity = (int)reward.quantity * times;
        if (reward.rewardType == RewardType.Character) VyrUltis.UnlockCharacter(reward.id!, presentsHero);
        else if (reward.rewardType == RewardType.Pieces) Profile.AddPieces(reward.id!, quantity);
        else Account.Add(reward.rewardType, quantity);
        GameManager.Instance.SaveMainData();
    }
}
