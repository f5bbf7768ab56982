/*
 * Builds the enemies as templates, each pairing a picture with a way of thinking and with the cues
 * of its skills. Enemy wraps the work in a delegate, so a figure, its mind and its cues are made
 * anew whenever that runs: EnemyFigure sizes the body, then Animate attaches the mind and runs the
 * cues against the finished figure. Rooted wraps another template and pins what it builds. A crate
 * goes through EnemyFigure alone, so it has neither mind nor cues.
 */
using static AudioGroupConstrant;
using static Brindlewick.Content.Templates.Brains;

namespace Brindlewick.Content.Templates;

/// <summary>How each enemy looks, thinks and shows its skills. The skills and all numbers are in <c>data/enemies.yaml</c>.</summary>
public static class EnemyTemplates
{
    /// <summary>
    /// Compared with how far the picture rises above its origin; exactly 2 still counts as small.
    /// </summary>
    private const float LargeHeight = 2;

    public static readonly Template DustBunny = Enemy("DustBunny", "dust-bunny", Chase);
    /// <summary>
    /// The skill behind the id must fit the cue: a Charge cue casts it to SkillRun and a Weapon cue
    /// to ActiveWeaponSkill, so another kind throws when the attack begins. The pause of 1.6 is
    /// drawn as 1.2 to 2 seconds.
    /// </summary>
    public static readonly Template SockSnake = Enemy("SockSnake", "sock-snake", () => Pounce(within: 6, pause: 1.6f), Cues.Charge(Skill1));
    public static readonly Template ClothesMoth = Enemy("ClothesMoth", "clothes-moth", () => Shoot(within: 7.5f, pause: 2), Cues.Weapon(Skill1));
    public static readonly Template YarnTangle = Enemy("YarnTangle", "yarn-tangle", Chase);
    public static readonly Template LintMite = Enemy("LintMite", "lint-mite", Chase);

    public static readonly Template GrumpyFrog =
        Enemy("GrumpyFrog", "frog", () => Pounce(within: 6.5f, pause: 1.8f), Cues.Leap(Skill1, radius: 1.1f, windUp: enemy_ech_cast));

    public static readonly Template PinchCrab = Enemy("PinchCrab", "crab", () => Press(within: 10, pause: 2.5f));
    public static readonly Template Mosquito = Enemy("Mosquito", "mosquito", () => Press(within: 7, pause: 1.8f), Cues.Sprint(Skill1));
    public static readonly Template Puffer = Enemy("Puffer", "puffer", () => Stalk(within: 4.5f, pause: 2.5f), Cues.Weapon(Skill1));

    public static readonly Template GlitchCube = Enemy("GlitchCube", "glitch-cube", Chase);
    public static readonly Template StrayBit = Enemy("StrayBit", "stray-bit", Chase);
    public static readonly Template SlotRacer = Enemy("SlotRacer", "slot-racer", () => Pounce(within: 9, pause: 1.4f), Cues.Charge(Skill1));

    public static readonly Template LaserEye =
        Enemy("LaserEye", "laser-eye", () => Stalk(within: 7, pause: 2.5f), Cues.Weapon(Skill1, strike: enemy_matlaser_cast));

    public static readonly Template Scorpion = Enemy("Scorpion", "scorpion", () => Shoot(within: 7, pause: 2.4f), Cues.Weapon(Skill1));
    /// <summary>
    /// A turret splits its pause around the shot: 0.6 seconds before it looks for the hero and 1.8
    /// after firing.
    /// </summary>
    public static readonly Template Cactus = Rooted(Enemy("Cactus", "cactus", () => Turret(within: 10, pause: 2.4f), Cues.Weapon(Skill1)));
    public static readonly Template BandageMummy = Enemy("BandageMummy", "mummy", Chase);
    public static readonly Template Scarab = Enemy("Scarab", "scarab", Chase);

    public static readonly Template SheetGhost = Enemy("SheetGhost", "ghost", Chase);
    public static readonly Template Toadstool = Enemy("Toadstool", "toadstool", () => Shoot(within: 9, pause: 3), Cues.Weapon(Skill1));
    public static readonly Template PumpkinBrute = Enemy("PumpkinBrute", "pumpkin", () => Press(within: 8, pause: 2.5f), Cues.Rage(Skill1));
    public static readonly Template NightBat = Enemy("NightBat", "bat", () => Shoot(within: 7.5f, pause: 2.6f), Cues.Weapon(Skill1));

    public static readonly Template SulkySnowman = Enemy("SulkySnowman", "snowman", Chase);
    public static readonly Template RunawayPudding = Enemy("RunawayPudding", "pudding", KeepDistance);

    public static readonly Template Crate = Rooted(new(GameCoreManager.CrateName, () => EnemyFigure("enemies/crate", Puffs.Death, booster_break).Root));

    /// <summary>An enemy without a mind, its body sized to its picture.</summary>
    internal static Figure EnemyFigure(string picture, Template deathPuff, string deathSound)
    {
        // A picture 1.5 wide that rises 1 above its origin gets a radius of 0.4 and a lift of
        // 0.42. Taking the smaller side keeps a very wide or very tall picture from swelling the
        // body.
        var bounds = Theme.Sprite(picture).Bounds;
        var radius = 0.4f * Math.Min(bounds.Width, bounds.Max.Y);

        // A large enemy is under fire from every weapon at once, and a full flash would keep it white.
        var flash = Color.White.WithAlpha(bounds.Max.Y > LargeHeight ? 0.3f : 0.7f);
        var enemy = new Figure(picture, GameLayers.Enemies, radius, lift: 0.42f * bounds.Max.Y, flash);

        // The big shoulder the small aside, and the dead are in nobody's way.
        enemy.Root.Require<Body>().Mass = radius * radius;
        enemy.WhileAlive(enemy.Root.Require<Collider>());

        enemy.Health.damageText = FloatingTexts.Damage;
        enemy.Health.criticalDamageText = FloatingTexts.Critical;
        enemy.Health.DelayDestroy = Clips.DeathSeconds;
        enemy.Health.OnDeathFeedbacks = enemy.Feedback(
            Puffs.Spawning(deathPuff), BattleEffects.Burst(enemy.Root, BurstType.Pop, 1.6f * radius), Sounds.Step(deathSound));
        enemy.Root.Add(new DropItem { itemCollection = BattleVariables.Current.Pickups, forceFrom = 0.8f, forceToo = 1.8f });
        return enemy;
    }

    /// <param name="mind">A brain or a behaviour graph.</param>
    internal static SceneObject Animate(Figure enemy, Component mind, Cue[] cues)
    {
        enemy.Root.Add(enemy.WhileAlive(mind));
        // Cues need the finished figure: a charge copies the body's mass, and its lane takes its
        // width from the radius, as they are built.
        enemy.Character.characterActiveSkillFeedBack = [.. cues.Select(cue => cue(enemy))];

        // Skills take their target from it.
        if (cues.Length > 0) enemy.Root.Add(Armament.Finder(isHostile: true));
        return enemy.Root;
    }

    /// <summary>
    /// Takes a function rather than a mind, since a component belongs to one object and a second
    /// build needs its own.
    /// </summary>
    private static Template Enemy(string name, string picture, Func<Component> mind, params Cue[] cues) =>
        new(name, () => Animate(EnemyFigure($"enemies/{picture}", Puffs.Death, monster_die), mind(), cues));

    /// <summary>Stands where it is put, whoever pushes.</summary>
    private static Template Rooted(Template loose) => new(loose.Name, () =>
    {
        // Pinning follows the build, so it overrides what that set. A telegraph puts back the
        // knock-back setting it found, so false survives an attack.
        var root = loose.Build();
        (root.Require<Body>().IsKinematic, root.Require<CharacterMovement>().AbleKnockBack) = (true, false);
        return root;
    });
}
