namespace Brindlewick.Content.Templates;

/// <summary>
/// An enemy's own body as a weapon. It fits whoever carries it, and its trigger exists only for the instant of a bite,
/// so a crowd of them costs the physics nothing.
/// </summary>
internal sealed class ContactWeapon : MeleeWeapon
{
    // The trigger reaches this much further than the range, so that a bite at a fleeing hero still lands.
    private const float Slack = 0.15f;

    private float bodyRadius;

    public static SceneObject Build()
    {
        var weapon = new ContactWeapon { usingTime = 0.1f, hitBox = new CircleCollider { Enabled = false } };
        var root = new SceneObject("Contact", weapon, Armament.Finder(isHostile: true), Armament.OwnerLunge());
        Armament.Hurting(root, weapon.hitBox, impact: null);
        weapon.hitBox.Senses = LayerMask.Of(GameLayers.Player);
        return root;
    }

    public override void Init(Character ownerCharacter, WeaponInstance? data)
    {
        base.Init(ownerCharacter, data);
        bodyRadius = RadiusOf(ownerCharacter.SceneObject);
        ((CircleCollider)hitBox!).Radius = bodyRadius + Slack;
    }

    // Its owner is scaled only after it has been equipped.
    public override void AttackRequest()
    {
        if (Target is { } hero) rangeAttack = (bodyRadius * Transform.WorldScale.Y) + RadiusOf(hero);
        base.AttackRequest();
    }

    private static float RadiusOf(SceneObject character) => character.Get<CircleCollider>()?.Radius ?? 0;
}
