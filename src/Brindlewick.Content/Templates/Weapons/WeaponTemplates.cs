using static AudioGroupConstrant;

namespace Brindlewick.Content;

/// <summary>The heroes' weapons. Their numbers are in <c>data/weapons.yaml</c>.</summary>
public static class WeaponTemplates
{
    public static readonly Template CorkPopper = Armament.Template("CorkPopper", () =>
        new Gun("cork-popper", ShotTemplates.Cork).Sounding(weapon_pistol_cast));

    public static readonly Template TinSword = Armament.Template("TinSword", () =>
        new Swing("tin-sword", arc: 140).Sounding(weapon_sword_cast));

    public static readonly Template BendyBoomerang = Armament.Template("BendyBoomerang", () =>
        new Thrust("boomerang").Boomerang().Trailing(Theme.Gold).Sounding(weapon_boomerang_cast));

    public static readonly Template RayZapper = Armament.Template("RayZapper", () =>
        new Beam("ray-zapper", ShotTemplates.ZapperRay).Sparking(ShotPuffs.Zap).Sounding(weapon_exterminator_cast));

    public static readonly Template ConfettiHorn = Armament.Template("ConfettiHorn", () =>
        new Gun("confetti-horn", ShotTemplates.Confetti).Fan(5, arc: 40).Flashing(Theme.Gold, Theme.Teal, Theme.Purple)
            .Sounding(weapon_shotgun_cast));

    public static readonly Template BottleRocket = Armament.Template("BottleRocket", () =>
        new Gun("bottle-rocket", ShotTemplates.Rocket).Scatter(1, arc: 100).Homing(560).Flashing(Theme.Orange, Theme.Cream)
            .Sounding(weapon_drunken_missile_cast));

    public static readonly Template BalloonSling = Armament.Template("BalloonSling", () =>
        new Gun("balloon-sling", ShotTemplates.WaterBalloon).Lobbing(0.7f).Flashing(Theme.Teal).Sounding(weapon_rainmakers_cast));

    public static readonly Template SparkCoil = Armament.Template("SparkCoil", () =>
        new Gun("spark-coil", ShotTemplates.Spark).Arcing().Flashing(Theme.Gold).Sounding(weapon_zapzapdoom_cast));
}
