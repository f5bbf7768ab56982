/*
 * Checks how characters move under keys, joystick, knockback, speed factors and their own chase.
 * Each test drives a fresh battle for a set time and compares positions, so the expected values
 * are speed times time rather than a number of frames.
 */
namespace Brindlewick.Survival.Tests;

public sealed class MovementTests : IDisposable
{
    private readonly Battle battle = new();

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(300)]
    public void Walking_and_knockback_do_not_depend_on_the_frame_rate(int framesPerSecond)
    {
        var enemy = battle.Dummy(0, 5);
        battle.Test.FrameTime = 1f / framesPerSecond;
        InputDevices.Current.Press(Control.A);
        // The key takes effect during this short run, so the distance is measured from a hero
        // already walking.
        battle.Test.Run(0.1f);
        var start = battle.Hero.Transform.Position.X;
        enemy.Movement!.AddForce(new Vector2(2, 0));

        battle.Test.Run(1);

        Assert.Equal(battle.Hero.Movement!.CurrentSpeed, start - battle.Hero.Transform.Position.X, 0.01);
        Assert.Equal(FacingCharacter.LEFT, battle.Hero.currentFacing);
        // A knockback of 2 has carried the enemy 1 unit after a second, at each of the frame
        // rates.
        Assert.Equal(1, enemy.Transform.Position.X, 0.01);
    }

    [Fact]
    public void The_joystick_steers_until_it_is_let_go()
    {
        BattleVariables.Current.Joystick.Raise(new Vector2(0, 0.3f));
        battle.Test.Run(0.5f);
        BattleVariables.Current.Joystick.Raise(Vector2.Zero);
        battle.Test.Run(0.5f);

        // Half a second at full speed, although the stick was pushed by just 0.3: its direction
        // counts, not its length. The second half adds next to nothing.
        Assert.Equal(battle.Hero.Movement!.CurrentSpeed / 2, battle.Hero.Transform.Position.Y, 0.15);
    }

    [Fact]
    public void Equal_speed_factors_stand_side_by_side()
    {
        var movement = battle.Hero.Movement!;
        movement.AddMultipleSpeed(0.5f);
        movement.AddMultipleSpeed(0.5f);
        Assert.Equal(0.25f, movement.CacheMultipleSpeed);

        // Takes out one of the two equal factors, so 0.25 goes back to 0.5 and not to 1.
        movement.RemoveMultipleSpeed(0.5f);
        Assert.Equal(0.5f, movement.CacheMultipleSpeed);
    }

    [Fact]
    public void Nobody_moves_while_a_boss_is_introduced()
    {
        var enemy = battle.Enemy(6);
        BattleVariables.Current.IsShowingBoss.Value = true;
        battle.Test.Run(1);
        // Compared without tolerance, since even a small drift would mean that the enemy was
        // moving.
        Assert.Equal(6, enemy.Transform.Position.X);

        BattleVariables.Current.IsShowingBoss.Value = false;
        battle.Test.Run(1);
        Assert.InRange(enemy.Transform.Position.X, 3, 4);
    }

    [Fact]
    public void Flipping_to_no_side_leaves_the_model_as_it_is()
    {
        battle.Hero.Flip(FacingCharacter.LEFT);
        battle.Hero.Flip(FacingCharacter.NONE);

        Assert.Equal(-1, battle.Hero.modelCharacter!.Transform.LocalScale.X);
    }

    [Fact]
    public void A_chasing_crowd_gathers_round_the_hero_without_stacking()
    {
        battle.Hero.Health.SetImmortal(true);
        // Forty enemies 9 degrees apart make a full circle of radius 8 round the hero.
        var crowd = Enumerable.Range(0, 40).Select(i => Vector2.FromHeading(i * 9) * 8).Select(at => battle.Enemy(at.X, at.Y)).ToArray();

        battle.Test.Run(7);

        var places = crowd.Select(enemy => enemy.Transform.Position2D).ToArray();
        Assert.All(places, place => Assert.InRange(place.Length(), 0, 3.5f));
        // Each place is compared with those before it, so each pair is measured once. The smallest
        // distance has to stay above 0.35.
        Assert.True(places.SelectMany((a, i) => places[..i].Select(b => Vector2.Distance(a, b))).Min() > 0.35f);
        // The hero gave no input, so any shift would come from the crowd pushing him.
        Assert.Equal(Vector2.Zero, battle.Hero.Transform.Position2D);
    }
}
