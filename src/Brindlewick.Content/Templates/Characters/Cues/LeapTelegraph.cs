/*
 * Shows where a leaping enemy will land, takes it out of the fight while it is airborne and deals
 * the damage when it comes down. The base class drives it by the phases of the skill: OnBegin
 * sizes the mark, Release lifts off, Strike lands and spawns a pooled shock, and OnEnd restores an
 * enemy whose leap was broken off.
 */
namespace Brindlewick.Content.Templates;

/// <summary>Marks the circle that a leap will flatten. In the air, the enemy neither bites nor can be touched.</summary>
internal sealed class LeapTelegraph(Figure enemy, DangerMark circle, float radius) : Telegraph(enemy)
{
    private readonly ParticleSystem countdown = DangerMarks.Countdown(circle, radius);

    protected override DangerMark Mark => circle;
    protected override SkillPhase StrikePhase => SkillPhase.Landed;

    protected override void OnBegin()
    {
        circle.Stretch(radius);
        countdown.Lifetime = Skill.SecondsToStrike;
    }

    /// <summary>
    /// A dead enemy keeps its collider off, so its corpse blocks nobody.
    /// </summary>
    protected override void OnEnd() => SetGrounded(!Enemy.Character.IsDead);

    protected override void Release()
    {
        base.Release();
        SetGrounded(false);
    }

    protected override void Strike()
    {
        base.Strike();
        SetGrounded(true);

        // The shock is scaled to the diameter and the wave below to the radius: 1.1 gives 2.2 and
        // 1.1.
        var shock = EnemyShotTemplates.Shock.SpawnFromPool(VyrUltis.Constant.POOL_BULLET).Require<Projectile>();
        (shock.Transform.Position, shock.Transform.LocalScale) = (circle.Transform.Position, new Vector3(2 * radius));
        shock.SetDamage(VyrUltis.GetStatValue(Enemy.Character, VyrUltis.Constant.STAT_DAMAGE_ID));
        shock.Init(Enemy.Character, null);

        var wave = BattleEffects.ShockWave.SpawnFromPool(VyrUltis.Constant.POOL_VFX).Transform;
        (wave.Position, wave.LocalScale) = (circle.Transform.Position, new Vector3(radius));
    }

    private void SetGrounded(bool isGrounded)
    {
        Enemy.Character.Collider2D!.Enabled = isGrounded;
        if (!isGrounded) Enemy.Hands.AttackStop();
        else if (Enemy.Hands.AbilityAuthorized) Enemy.Hands.AttackStart();
    }
}
