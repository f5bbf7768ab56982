/*
 * Collects the objects that touch its trigger in CacheDamageTarget and passes them on to
 * ExecuteDamage, either straight from the contact or from OnLateFrame. ExecuteDamage then empties
 * the list and restarts the countdown that OnFrame runs down. While triggerOnStay is set, a
 * lasting contact is hit again once that countdown has run out, about every 0.1 s by default.
 */
namespace Vyr.Scripts.Core;

/// <summary>Hurts what touches its trigger, and again at intervals while the contact lasts.</summary>
public class DamageOnTouch : IDamageBehavior, ITriggerListener
{
    public bool triggerOnStay = true;
    public float intervalDamage = 0.1f;

    /// <summary>Hit on contact; otherwise contacts are gathered and hit together at the next tick.</summary>
    public bool instantDamageOnTrigger = true;

    private float currentCountDownDamage;

    public virtual void OnTriggerEnter(Collider other)
    {
        if (Gather(other) && instantDamageOnTrigger) ExecuteDamage();
    }

    public virtual void OnTriggerStay(Collider other)
    {
        if (!triggerOnStay) return;

        Gather(other);
        if (instantDamageOnTrigger && currentCountDownDamage <= 0) ExecuteDamage();
    }

    public void OnTriggerExit(Collider other)
    {
        if (!instantDamageOnTrigger) CacheDamageTarget.Remove(other.SceneObject);
    }

    public override void ExecuteDamage()
    {
        base.ExecuteDamage();
        // Gather refuses objects still listed, so without this a lasting contact could not be
        // gathered for the next tick.
        CacheDamageTarget.Clear();
        currentCountDownDamage = intervalDamage;
    }

    protected override void OnDisable() => CacheDamageTarget.Clear();

    protected override void OnFrame()
    {
        ComputeVelocity();
        if (triggerOnStay && currentCountDownDamage > 0) currentCountDownDamage -= Time.Delta;
    }

    protected override void OnLateFrame()
    {
        if (triggerOnStay && !instantDamageOnTrigger && currentCountDownDamage <= 0) ExecuteDamage();
    }

    /// <summary>
    /// Goes by scene object, so a second collider of an object already listed adds nothing and
    /// gives false.
    /// </summary>
    private bool Gather(Collider other)
    {
        if (CacheDamageTarget.Contains(other.SceneObject)) return false;

        CacheDamageTarget.Add(other.SceneObject);
        return true;
    }
}
