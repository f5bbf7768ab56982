/*
 * Describes enemy projectiles, blasts and rays as templates, which EnemyWeaponTemplates and other
 * attacks fire. Each starts from a Shot or Beam builder and chains on size, trail, impact and
 * sound. The factories run when a shot is built.
 */
namespace Brindlewick.Content.Templates;

/// <summary>What enemies fire besides <see cref="ShotTemplates.EnemyBall"/>. All of it is red.</summary>
public static class EnemyShotTemplates
{
    public static readonly Template BigBall = Shot.Template("EnemyBigBall", () =>
        Shot.Bullet("enemy-ball", radius: 0.26f).Hostile().Sized(1.8f).Trailing(Theme.Red, width: 0.42f, seconds: 0.16f));

    public static readonly Template Thorn = Shot.Template("EnemyThorn", () =>
        Shot.Bullet("enemy-thorn", radius: 0.16f).Hostile().Sized(1.6f).Trailing(Theme.Red, width: 0.16f));

    public static readonly Template Ripple = Shot.Template("EnemyWave", () => Shot.Bullet("enemy-wave", radius: 0.3f).Hostile().Sized(1.7f));

    /// <summary>
    /// Shares its fire and impact sound with Blast, so a change to one calls for a look at the
    /// other.
    /// </summary>
    public static readonly Template Rocket = Shot.Template("EnemyRocket", () => Shot.Bullet("enemy-rocket", radius: 0.25f).Hostile().Sized(1.5f)
        .Smoking(Theme.Cream, Theme.Red, Theme.Orange).Bursting(ShotPuffs.Fire).Sounding(AudioGroupConstrant.boss_cho_tenlua_impact));

    /// <summary>Where a leap lands. It stays under the crowd, or it would hide whoever has just landed.</summary>
    public static readonly Template Shock = Shot.Template("EnemyShock", () => Shot.Blast("enemy-shock", Puffs.Death));

    public static readonly Template Blast = Shot.Template("EnemyBlast", () =>
        Shot.Blast("enemy-shock", ShotPuffs.Fire).Hostile().Sounding(AudioGroupConstrant.boss_cho_tenlua_impact));

    /// <summary>
    /// Carries the Blast template to set off, so the explosion is a shot of its own with its own
    /// picture and sound.
    /// </summary>
    public static readonly Template Bomb = Shot.Template("EnemyBomb", () =>
        Shot.Bomb("enemy-ball", Blast).Hostile().Sized(2.1f).Spinning(360).Trailing(Theme.Red, width: 0.4f));

    /// <summary>
    /// The lane that warns of a ray is set apart from it, by laneWidth in EnemyWeaponTemplates: 0.5
    /// for this one, 0.9 and 1.4 for BossRay. Keep them in step when changing a width.
    /// </summary>
    public static readonly Template Ray = Beam.Ray("EnemyRay", Theme.Red, width: 0.5f, start: 0.4f);
    public static readonly Template BossRay = Beam.Ray("BossRay", Theme.Red, width: 0.8f, start: 1);
}
