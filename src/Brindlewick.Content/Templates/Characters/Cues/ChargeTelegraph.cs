namespace Brindlewick.Content.Templates;

/// <summary>Marks a lane as long as the charge will be, then ploughs down it through the crowd and the hero.</summary>
internal sealed class ChargeTelegraph(Figure enemy, DangerMark lane) : Telegraph(enemy)
{
    private const float Momentum = 20;

    private readonly Body body = enemy.Root.Require<Body>();
    private readonly float mass = enemy.Root.Require<Body>().Mass;

    protected override DangerMark Mark => lane;

    protected override void OnBegin()
    {
        var run = (SkillRun)Skill;
        var distance = (Enemy.Movement.SpeedMove + run.speedExtra) * (run.durationSkill - run.delayActive);
        lane.Stretch((distance / Enemy.Root.Transform.LocalScale.Y) + Enemy.Radius);
        body.Mass = mass * Momentum;
    }

    protected override void OnStep(SkillPhase phase)
    {
        if (phase == SkillPhase.Aiming && Hero is { } hero) Transform.Angle = (hero.Position2D - Transform.Position2D).Heading;
        else if (phase == SkillPhase.Locked) Transform.Angle = Enemy.Movement.direction.XY.Heading;
        else if (phase == SkillPhase.Acting) Gore();
    }

    protected override void Release()
    {
        base.Release();
        PassThroughHero(true);
    }

    protected override void OnEnd()
    {
        PassThroughHero(false);
        body.Mass = mass;
        Enemy.Movement.SetDirection(Vector2.Zero);
    }

    // The hero is too heavy to shove, and would stop the charge on top of himself.
    private void PassThroughHero(bool passes)
    {
        if (Hero?.SceneObject.Get<Collider>() is { } hero) Enemy.Character.Collider2D!.Ignore(hero, passes);
    }

    // Left to itself, the bite looks for the hero too seldom to catch one at this speed.
    private void Gore()
    {
        foreach (var weapon in Enemy.Hands.currentHandleWeapons)
        {
            if (weapon is ContactWeapon { weaponState.Current: WeaponState.Idle }) weapon.AttackRequest();
        }
    }
}
