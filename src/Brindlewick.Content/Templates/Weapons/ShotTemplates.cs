using static AudioGroupConstrant;

namespace Brindlewick.Content;

public static class ShotTemplates
{
    public static readonly Template Cork = Shot.Template("Cork", () => Shot.Bullet("cork").Sized(1.2f).Trailing(Theme.Cream));

    public static readonly Template Confetti = Shot.Template("Confetti", () =>
        Shot.Bullet("confetti").Sized(1.2f).Spinning(700).Trailing(Color.Hex(0xff8fb8), width: 0.12f).Bursting(ShotPuffs.Confetti));

    public static readonly Template Rocket = Shot.Template("Rocket", () => Shot.Bullet("rocket", radius: 0.25f).Sized(1.25f)
        .Smoking(Theme.Cream, Theme.Gold, Theme.Orange).Bursting(ShotPuffs.Fire).Sounding(weapon_drunken_missile_impact));

    public static readonly Template Splash = Shot.Template("Splash", () =>
        Shot.Blast("splash", ShotPuffs.Droplets).Sounding(weapon_rainmakers_impact));

    public static readonly Template WaterBalloon = Shot.Template("WaterBalloon", () =>
        Shot.Bomb("water-balloon", Splash).Sized(1.25f).Spinning(420).Trailing(Color.Hex(0xbdf3f6), width: 0.25f));

    public static readonly Template Spark = Shot.Template("Spark", () => Shot.Lightning(targets: 5));
    public static readonly Template ZapperRay = Beam.Ray("ZapperRay", Theme.Teal);

    public static readonly Template EnemyBall = Shot.Template("EnemyBall", () =>
        Shot.Bullet("enemy-ball", radius: 0.18f).Hostile().Sized(1.25f).Trailing(Theme.Red, width: 0.3f, seconds: 0.18f));
}
