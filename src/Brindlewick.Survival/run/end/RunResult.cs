namespace Brindlewick.Scripts.UI.BoxWinLose;

/// <summary>What a finished run came to. By the time there is one, it has been paid and saved.</summary>
public sealed record RunResult(long Score, bool IsBestScore, List<RewardEndGame> Rewards)
{
    /// <summary>Puts the run's best score, rewards, progress and unlocks on record.</summary>
    internal static RunResult Settle(bool won)
    {
        var register = VariablesAndEventsRegister.Instance;
        long score = VyrUltis.CalculateScore(register.currentLevel.Value, register.totalEnemyKill.Value);
        var isBest = score > SaveStore.Current.Load(VyrUltis.Constant.BestScore, 0L);
        if (isBest) SaveStore.Current.Save(VyrUltis.Constant.BestScore, score);

        var rewards = RunRewards.Draw(won);
        foreach (var reward in rewards) RunRewards.Pay(reward, reward.quantity);
        ZoneProgress.Record(won);
        if (won) EventBus.Trigger(new ZoneWonEvent(register.currentZoneLevel.Value));
        if (register.modeGame.Value == PlayMode.Story) UnlockNotices.Queue();
        GameManager.Instance.SaveMainData();
        return new RunResult(score, isBest, rewards);
    }
}
