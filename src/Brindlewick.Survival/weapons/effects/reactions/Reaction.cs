namespace Vyr.Scripts.Core;

/// <summary>An item effect that answers one kind of bus event for as long as it runs.</summary>
public abstract class Reaction<T, TEvent> : BaseUseItemController<T> where T : Reaction<T, TEvent>, new()
{
    public override void OnStart() => EventBus.AddListener<TEvent>(Hear);

    public override void OnDestroy() => EventBus.RemoveListener<TEvent>(Hear);

    protected abstract void React(TEvent happening, Character owner);

    /// <summary>Whether the owner dealt the hit, with the effect's own weapon if it has one, and the hit filter lets it through.</summary>
    protected bool IsOwnHit(Character? cause, Weapon? weapon, SceneObject? damageObject) =>
        cause == Owner && (InstanceObject is null || weapon?.SceneObject == InstanceObject) && PassesHitFilter(damageObject);

    protected bool IsOwnHit(in VyrUltis.DamageEvent hit) => IsOwnHit(hit.CharacterCause, hit.weapon, hit.damageObject);

    private void Hear(TEvent happening)
    {
        if (Owner.Exists()) React(happening, Owner);
    }
}
