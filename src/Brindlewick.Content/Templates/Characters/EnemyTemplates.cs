namespace Brindlewick.Content;

public static class EnemyTemplates
{
    public static readonly Template DustBunny = Enemy("DustBunny", "enemies/dust-bunny", Brains.Chase);
    public static readonly Template SockSnake = Enemy("SockSnake", "enemies/sock-snake", Brains.Chase);
    public static readonly Template ClothesMoth = Enemy("ClothesMoth", "enemies/clothes-moth", Brains.KeepDistance);
    public static readonly Template LintMite = Enemy("LintMite", "enemies/lint-mite", Brains.Chase);

    public static readonly Template BaronFluff = Boss("BaronFluff", "bosses/baron-fluff", Brains.Chase);
    public static readonly Template KingGnaw = Boss("KingGnaw", "bosses/rat", Brains.Chase);
    public static readonly Template YarnTangle = Enemy("YarnTangle", "enemies/yarn-tangle", Brains.Chase);
    public static readonly Template GrumpyFrog = Enemy("GrumpyFrog", "enemies/frog", Brains.Chase);
    public static readonly Template PinchCrab = Enemy("PinchCrab", "enemies/crab", Brains.Chase);
    public static readonly Template Mosquito = Enemy("Mosquito", "enemies/mosquito", Brains.Chase);
    public static readonly Template Puffer = Enemy("Puffer", "enemies/puffer", Brains.Chase);
    public static readonly Template GlitchCube = Enemy("GlitchCube", "enemies/glitch-cube", Brains.Chase);
    public static readonly Template StrayBit = Enemy("StrayBit", "enemies/stray-bit", Brains.Chase);
    public static readonly Template LaserEye = Enemy("LaserEye", "enemies/laser-eye", Brains.Chase);
    public static readonly Template SlotRacer = Enemy("SlotRacer", "enemies/slot-racer", Brains.Chase);
    public static readonly Template Scorpion = Enemy("Scorpion", "enemies/scorpion", Brains.Chase);
    public static readonly Template Cactus = Enemy("Cactus", "enemies/cactus", Brains.Chase);
    public static readonly Template BandageMummy = Enemy("BandageMummy", "enemies/mummy", Brains.Chase);
    public static readonly Template Scarab = Enemy("Scarab", "enemies/scarab", Brains.Chase);
    public static readonly Template SheetGhost = Enemy("SheetGhost", "enemies/ghost", Brains.Chase);
    public static readonly Template Toadstool = Enemy("Toadstool", "enemies/toadstool", Brains.Chase);
    public static readonly Template PumpkinBrute = Enemy("PumpkinBrute", "enemies/pumpkin", Brains.Chase);
    public static readonly Template NightBat = Enemy("NightBat", "enemies/bat", Brains.Chase);
    public static readonly Template SulkySnowman = Enemy("SulkySnowman", "enemies/snowman", Brains.Chase);
    public static readonly Template RunawayPudding = Enemy("RunawayPudding", "enemies/pudding", Brains.Chase);
    public static readonly Template Snapdragon = Boss("Snapdragon", "bosses/snapping-plant", Brains.Chase);
    public static readonly Template AdmiralInk = Boss("AdmiralInk", "bosses/octopus", Brains.Chase);
    public static readonly Template SirTruffle = Boss("SirTruffle", "bosses/pig", Brains.Chase);
    public static readonly Template RocketRover = Boss("RocketRover", "bosses/hound", Brains.Chase);
    public static readonly Template PharaohHiss = Boss("PharaohHiss", "bosses/cobra", Brains.Chase);
    public static readonly Template OldHollow = Boss("OldHollow", "bosses/haunted-tree", Brains.Chase);

    /// <summary>Stands where it is put, whoever pushes.</summary>
    public static readonly Template Crate = new(GameCoreManager.CrateName, () =>
    {
        var crate = EnemyFigure("enemies/crate", AudioGroupConstrant.booster_break);
        crate.Root.Require<Body>().IsKinematic = true;
        crate.Movement.AbleKnockBack = false;
        crate.Health.OnDeathFeedbacks!.Steps = [Puffs.Spawning(Puffs.Death), Sounds.Step(AudioGroupConstrant.booster_break)];
        return crate.Root;
    });

    /// <param name="mind">Makes the brain or the behaviour graph.</param>
    private static Template Enemy(string name, string picture, Func<Component> mind) => new(name, () =>
    {
        var enemy = EnemyFigure(picture);
        enemy.Root.Add(enemy.WhileAlive(mind()));
        return enemy.Root;
    });

    /// <summary>An enemy that goes out with a bang, since the camera is on it when it does.</summary>
    private static Template Boss(string name, string picture, Func<Component> mind) => new(name, () =>
    {
        var boss = Enemy(name, picture, mind).Build();
        boss.Require<Health>().OnDeathFeedbacks!.Steps = [Puffs.Spawning(Puffs.BossDeath), Sounds.Step(AudioGroupConstrant.boss_explosion)];
        (boss.Require<DropItem>().forceFrom, boss.Require<DropItem>().forceToo) = (2, 4);
        return boss;
    });

    /// <summary>An enemy without a mind, its body sized to its picture.</summary>
    internal static Figure EnemyFigure(string picture, string deathSound = AudioGroupConstrant.monster_die)
    {
        var bounds = Theme.Sprite(picture).Bounds;
        var radius = 0.4f * Math.Min(bounds.Width, bounds.Max.Y);
        var enemy = new Figure(picture, GameLayers.Enemies, radius, lift: 0.42f * bounds.Max.Y, flash: Color.White.WithAlpha(0.85f));

        // The big shoulder the small aside, and the dead are in nobody's way.
        enemy.Root.Require<Body>().Mass = radius * radius;
        enemy.WhileAlive(enemy.Root.Require<Collider>());

        enemy.Health.damageText = FloatingTexts.Damage;
        enemy.Health.criticalDamageText = FloatingTexts.Critical;
        enemy.Health.DelayDestroy = Clips.DeathSeconds;
        enemy.Health.OnDeathFeedbacks = enemy.Feedback(Puffs.Spawning(Puffs.Death), Sounds.Step(deathSound));
        enemy.Root.Add(new DropItem { itemCollection = BattleVariables.Current.Pickups, forceFrom = 0.8f, forceToo = 1.8f });
        return enemy;
    }
}
