namespace Vyr.Scripts.Core;

/// <summary>On a weapon whose special attack throws projectiles. Its emitter may sit on any part of the weapon.</summary>
public sealed class SubWeaponSpawner : SecondarySpawner
{
    private SceneObject cacheParent = null!;

    public Weapon Weapon => field ??= Require<Weapon>();

    protected override Weapon Shooter => Weapon;
    protected override Character ShooterOwner => Weapon.owner!;

    public override void Spawn()
    {
        spawner.PutUnder(cacheParent, cacheLocalpos);
        spawner.FireIn(spaceMode, SceneObject, Weapon.SceneObject);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (cacheParent, cacheLocalpos) = (spawner.SceneObject.Parent!, spawner.Transform.LocalPosition);
    }
}
