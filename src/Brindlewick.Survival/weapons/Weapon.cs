namespace Vyr.Scripts.Core;

public class Weapon : Component
{
    public readonly List<IBaseStatController> statsInstance = [];

    public Action<VyrUltis.DamageEvent>? OnDamageEvent;

    public Character? Owner { get; set; }

    public virtual void OnImpactTarget(Character? targetHit, SceneObject damageObject) { }
}
