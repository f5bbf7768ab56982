/*
 * Stages a boss fight through ShowBossEvent: a warning without a boss, then the arrival, each
 * holding spawns until its own ResumeBoss. The boss's death sweeps the field, and EndBossDay later
 * sets EndGame.
 */
namespace Vyr.Scripts.Core;

// A boss's warning, arrival and death.
public sealed partial class GameCoreManager
{
    private const float IntroductionSeconds = 5;
    private const float BossDeathSeconds = 3;

    /// <summary>The warning and the arrival each begin a hold of their own.</summary>
    public void OnShowBoss(ShowBossEvent showing)
    {
        isShowingBoss.Value = true;
        // Holds are counted: an arrival 2 seconds into the warning's 5 adds a second one, and each
        // needs its own release.
        PauseSpawn++;
        Tweens.After(this, IntroductionSeconds, ResumeBoss);
        Player.Health.SetImmortal(true);
        if (showing.boss is null) return;

        BossCamera.Target = showing.boss.Transform;
        SwitchView(BossView);
        // Once this is set, the countdown running out no longer ends the day.
        boss = showing.boss;
    }

    public void ResumeBoss()
    {
        PauseSpawn--;
        isShowingBoss.Value = false;
        Player.Health.SetImmortal(false);
        SwitchView(MainView);
    }

    private static void PresentBoss(Character newcomer)
    {
        newcomer.Health.TriggerEventOnChangeHealth = true;
        EventBus.Trigger(new ShowBossEvent(newcomer));
        newcomer.Movement?.AbleKnockBack = false;
    }

    private void OnBossDeath()
    {
        Tweens.Kill(SpawnTimelines);
        SwitchView(BossView);
        KeepHeroSafe(true);
        KillEveryEnemy();
        ShowOverlay(true);
        DelayAction(BossDeathSeconds, EndBossDay);
        Player.AddConditionState(CharacterConditionStates.Paused);
    }

    private void EndBossDay()
    {
        SwitchView(MainView);
        Player.RemoveConditionState(CharacterConditionStates.Paused);
        // Comes last, since EndDay puts a Paused condition of its own on the hero.
        State = GameState.EndGame;
    }
}
