/*
 * Checks how flashes, lasting tints and hue combine in the material of a character's model. The
 * constructor spawns an enemy from a pool, and tests then flash or tint it and read the outcome
 * through Shown, which applies the material to a plain paint. The last test builds its own
 * character around a sprite instead of a skeleton.
 */
namespace Brindlewick.Survival.Tests;

public sealed class FillColorTests : IDisposable
{
    /// <summary>
    /// The character and its FillColor have to refer to each other's parts before the root is put
    /// together, as MeshRenderer is reached through modelCharacter.
    /// </summary>
    private static readonly Template Enemy = new("Enemy", () =>
    {
        var model = new SceneObject("Model", new SkeletonRenderer());
        var character = new Character { modelCharacter = model };
        var root = new SceneObject("Enemy", character, new FillColor { CharacterOwner = character });
        root.AddChild(model);
        return root;
    });

    private readonly TestWorld world = new();
    private readonly SceneObject enemy;

    /// <summary>
    /// Field initialisers run before this body, so the world already exists when the enemy is
    /// spawned.
    /// </summary>
    public FillColorTests() => enemy = Enemy.SpawnFromPool("Characters");

    private Paint Shown => enemy.Require<Character>().MeshRenderer!.Material!.Apply(Paint.Plain);

    public void Dispose() => world.Dispose();

    [Fact]
    public void Overlapping_flashes_show_until_the_later_one_ends_and_uncover_the_tint_beneath()
    {
        var poison = new FillColorInfo { color = new Color(0, 1, 0, 0.5f) };
        enemy.Require<FillColor>().flash(0.5f);
        enemy.Require<Character>().AppendFillColor(poison);
        enemy.Require<FillColor>().flash(0.1f);

        // At 0.4 s the 0.1 s flash is over but must not have ended the 0.5 s one. At 0.6 s both
        // are gone and the poison, added between them, shows.
        world.Run(0.4f);
        Assert.Equal(Color.White, Shown.Fill);

        world.Run(0.2f);
        Assert.Equal(poison.color, Shown.Fill);
    }

    [Fact]
    public void An_enemy_pooled_in_mid_flash_comes_back_untinted_in_its_new_hue()
    {
        enemy.Require<Character>().CurrentHue = 40;
        enemy.Require<FillColor>().flash(1);
        enemy.Despawn();

        Assert.Contains(enemy, Enumerable.Range(0, 10).Select(_ => Enemy.SpawnFromPool("Characters")));
        enemy.Require<Character>().CurrentHue = 200;

        Assert.Equal((0, 200), (Shown.Fill.A, Shown.HueShift));
    }

    [Fact]
    public void A_sprite_left_without_tints_keeps_a_trace_of_the_last_and_its_hue()
    {
        var model = new SceneObject("Model", new SpriteRenderer());
        var crate = new Character { modelCharacter = model };
        new SceneObject("Crate", crate).AddChild(model);
        var splash = new FillColorInfo { color = new Color(1, 0, 0, 0.8f) };

        crate.CurrentHue = 90;
        crate.AppendFillColor(splash);
        crate.RemoveFillColor(splash);

        var block = crate.MeshRenderer!.Material!;
        // With its last tint removed, the sprite's blend stays at 0.01 instead of dropping to 0,
        // and the hue set before the tint is kept.
        Assert.Equal((0.01f, 90f), (block.GetFloat(MaterialProperty.HitEffectBlend), block.GetFloat(MaterialProperty.HsvShift)));
    }
}
