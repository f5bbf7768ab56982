/*
 * Casts status effects from the hero on enemies and checks what they do to movement, pose, tint
 * and health, and that nothing stays on an enemy handed out again by the pool. Each test gets its
 * own Battle and advances it in simulated seconds with Run, so the expected numbers depend on the
 * order and length of those runs. Cast builds and applies an effect, while PaceOf and Tint read
 * its outcome; PaceOf itself moves time on by 0.55 seconds.
 */
namespace Brindlewick.Survival.Tests;

public sealed class StatusEffectTests : IDisposable
{
    private readonly Battle battle = new();

    public void Dispose() => battle.Dispose();

    /// <summary>
    /// A pace of 1 is a full-speed chase, 0 is standing still and -1 is running away at full speed.
    /// A boss is slowed like the rest, but stun, freeze and fear leave its pace at 1, although the
    /// tint still shows.
    /// </summary>
    [Theory]
    [InlineData("Stun", false, 0)]
    [InlineData("Freeze", false, 0)]
    [InlineData("Slow", false, 0.6)]
    [InlineData("Fear", false, -1)]
    [InlineData("Stun", true, 1)]
    [InlineData("Freeze", true, 1)]
    [InlineData("Slow", true, 0.6)]
    [InlineData("Fear", true, 1)]
    public void An_effect_changes_a_chase_until_it_wears_off(string effect, bool isBoss, double pace)
    {
        var enemy = battle.Enemy(20);
        if (isBoss) battle.Run.boss = enemy;
        battle.Test.Run(0.2f);

        Cast(effect, enemy);
        Assert.Equal(pace, PaceOf(enemy), 0.05);
        Assert.True(Tint(enemy) > 0);

        battle.Test.Run(2);
        Assert.Equal(1, PaceOf(enemy), 0.05);
        Assert.Equal(0, Tint(enemy));
        Assert.Empty(enemy.conditionStates);
    }

    /// <summary>
    /// The stun lasts 0.2 s and the ice 0.5 s. At 0.4 s only the ice is left and must hold the pose
    /// alone; at 0.6 s both are over and the animation moves on.
    /// </summary>
    [Fact]
    public void A_model_holds_its_pose_until_neither_stun_nor_ice_is_left()
    {
        var enemy = battle.Enemy(20);
        var skeleton = enemy.modelCharacter!.Require<SkeletonRenderer>().Skeleton;
        battle.Test.Run(0.2f);
        var pose = skeleton.Progress;

        Cast("Stun", enemy, stun => stun.BaseDuration = 0.2f);
        Cast("Freeze", enemy, ice => ice.BaseDuration = 0.5f);
        battle.Test.Run(0.4f);
        Assert.Equal(pose, skeleton.Progress);

        battle.Test.Run(0.2f);
        Assert.NotEqual(pose, skeleton.Progress);
    }

    /// <summary>
    /// Health is read 1.2 s after the first cast and 0.7 s after the second. On channel 0 the
    /// second burn adds nothing to the 6 lost by then, while on channel 1 it burns beside the first
    /// and brings the loss to 9.
    /// </summary>
    [Theory]
    [InlineData(0, 6)]
    [InlineData(1, 9)]
    public void A_second_burn_keeps_the_first_ones_rhythm_unless_it_is_on_another_channel(int channel, double burnt)
    {
        var enemy = battle.Dummy(5);
        Cast("Burn", enemy);
        battle.Test.Run(0.5f);

        Cast("Burn", enemy, controller => ((BurnHealthEffect)controller).chanel = channel);
        battle.Test.Run(0.7f);

        Assert.Equal(burnt, Battle.HealthLost(enemy));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Instant_death_spares_only_the_boss(bool isBoss)
    {
        var enemy = battle.Dummy(5);
        if (isBoss) battle.Run.boss = enemy;

        Cast("InstantDeath", enemy);

        Assert.Equal(!isBoss, enemy.IsDead);
        Assert.Empty(enemy.effectControllers);
    }

    [Fact]
    public void An_enemy_comes_back_from_the_pool_as_new()
    {
        var first = battle.Enemy(20);
        // ToArray takes the values now; a lazy query would read them only at the comparison, after
        // the boost.
        var stats = first.statsInstance.Select(stat => stat.GetAllValueSameStat).ToArray();
        battle.Test.Run(0.1f);
        first.CurrentHue = 40;
        first.Movement!.AddMultipleSpeed(0.3f);
        first.Movement.AbleKnockBack = false;
        Battle.Boost(first, VyrUltis.Constant.STAT_HEALTH_ID, 500);
        foreach (var effect in new[] { "Burn", "Slow", "Fear", "Stun" }) Cast(effect, first);
        first.Health.CauseDamage(9999);
        // The freeze lands on an enemy that is already dead, and the five-second flash below is
        // still running when the enemy returns to the pool, so both have to be cleared for its
        // next life.
        Cast("Freeze", first);
        battle.Test.Run(0.45f);
        first.Require<FillColor>().flash(5);
        battle.Test.Run(0.2f);

        var second = battle.Enemy(20);
        second.CurrentHue = 90;
        battle.Test.Run(0.2f);

        Assert.Same(first, second);
        Assert.Equal(stats, second.statsInstance.Select(stat => stat.GetAllValueSameStat));
        Assert.Equal((0, 0, 0, 0), (second.conditionStates.Count, second.effectControllers.Count, Tint(second), Battle.HealthLost(second)));
        Assert.Equal((90, true), (second.MeshRenderer!.Material!.GetFloat(MaterialProperty.HsvShift), second.Movement!.AbleKnockBack));
        Assert.Equal(1, PaceOf(second), 0.05);
        Assert.Equal(0, Pools.Get(VyrUltis.Constant.POOL_EFFECT).SpawnedCount);
    }

    private static float Tint(Character character) => character.MeshRenderer!.Material!.GetFloat(MaterialProperty.FillPhase);

    private void Cast(string id, Character target, Action<IBaseEffectController>? adjust = null)
    {
        var instance = new EffectInstance { effect = battle.Test.World.Assets.Load<EffectItem>(id) };
        instance.ChangeEffectItem();
        // The adjustment needs the controller, so it follows ChangeEffectItem, and it precedes the
        // cast so that the effect starts with the changed values.
        adjust?.Invoke(instance.effectController!);
        battle.Hero.CastEffect(target, instance, null, 1);
    }

    /// <summary>Progress toward the hero over the next half second, as a share of the enemy's own speed.</summary>
    private double PaceOf(Character enemy)
    {
        battle.Test.Run(0.05f);
        var from = enemy.Transform.Position.X;
        battle.Test.Run(0.5f);
        // The enemy approaches by lowering its X, so from 20 to 19 at a speed of 2 gives 1 / 0.5 /
        // 2 = 1.
        return (from - enemy.Transform.Position.X) / 0.5 / enemy.Movement!.SpeedMove;
    }
}
