/*
 * Keeps an object's hit points and carries it through damage, healing, death and revival.
 * CauseDamage is the main path: guards, an optional rewrite, the clamped change, texts, then
 * controllers and listeners, and DieBy if nothing is left. Controllers hear of the change before
 * the death, which is how DropItem knows the killer when OnDeath comes. Kill and the regeneration
 * in OnFrame are shorter paths that skip the rewrite and the texts.
 */
namespace Vyr.Scripts.Core;

/// <summary>Hit points, for characters and for projectiles, whose health is their number of lives.</summary>
public class Health : Component, IPoolListener
{
    private const float RegenerationSeconds = 5;

    /// <summary>Counts the requests for immortality.</summary>
    public int immortal;

    public double MaxHealth = 100;
    public double InitialHealth = 100;
    public double currentHealth = 100;
    public bool DestroyOnDeath = true;
    public float DelayDestroy;
    public bool TriggerEventOnChangeHealth;
    public bool HealOverTime;

    /// <summary>Regained every five seconds.</summary>
    public float HealthPerTime;

    public double ExtraWhenHeal;
    public float DodgeRate;
    public Image? fillHP;
    public Template? damageText;
    public Template? criticalDamageText;
    public Template? healText;
    public Template? dodgeText;
    public FeedbackPlayer? OnDamageFeedbacks;
    public FeedbackPlayer? OnDeathFeedbacks;
    public FeedbackPlayer? OnReviveFeedbacks;
    public FeedbackPlayer? OnDodgeFeedbacks;
    public FeedbackPlayer? OnImmoralFeedbacks;
    public FeedbackPlayer? OnHealingFeedbacks;
    public string HealthAnimParameter = "Health";

    /// <summary>The colour of the floating texts, unless it is white.</summary>
    public Color OverrideColor = Color.White;

    public Template? OverrideTextTemplate;
    public Action<HealthChange>? OnHealthChangeEvent;
    public Action? OnDeathEvent;

    /// <summary>May rewrite each amount before it is applied, even into healing.</summary>
    public Func<VyrUltis.DamageEvent, float>? EarlyExecuteDamage;

    private IHeathController[] healthControllers = [];
    private bool hasHealthAnimParameter;
    private float countHeal;
    private bool destroying;
    private long frameRevive = -1;

    /// <summary>Null on a projectile.</summary>
    public Character? CharacterOwner { get; private set; }

    public bool Immortal => immortal > 0;

    /// <summary>
    /// Moves the bar and the animation along with the value, which a direct write to currentHealth
    /// does not. It neither clamps nor reports a death, so callers do both. MaxHealth must not be
    /// zero, since the share is divided by it.
    /// </summary>
    public double CurrentHealth
    {
        get => currentHealth;
        set
        {
            currentHealth = value;
            var share = (float)(currentHealth / MaxHealth);
            fillHP?.FillAmount = share;
            if (hasHealthAnimParameter) CharacterOwner!.SetFloat(HealthAnimParameter, share);
        }
    }

    /// <summary>Applies an amount as it is, without dodge, armour or critical. A negative amount heals.</summary>
    public void CauseDamage(
        double damage,
        Character? characterCause = null,
        Weapon? weaponCause = null,
        SceneObject? damgeObject = null,
        bool isCritical = false,
        bool ignoreExtraHeal = false)
    {
        // Immortality lets healing through, but the frame of a revival blocks both. The check
        // precedes the rewrite, so an immortal target gains nothing from a hit that would have
        // been turned into healing.
        if (currentHealth <= 0 || (damage >= 0 && Immortal) || Time.Frame == frameRevive) return;

        if (EarlyExecuteDamage is { } rewrite)
            damage = rewrite(new VyrUltis.DamageEvent(damgeObject, weaponCause, characterCause, this, isCritical, damage));
        // With 5 extra, a heal of 10 becomes -15; at 90 of 100 the health stops at 100 while the
        // text shows 15.
        if (damage < 0 && !ignoreExtraHeal) damage -= ExtraWhenHeal;

        var before = currentHealth;
        CurrentHealth = Math.Max(0, Math.Min(before - damage, MaxHealth));
        // Noted before controllers and listeners run. If one of them heals the object, the later
        // check of currentHealth lets it live; if one kills it after a blow that was not fatal,
        // this stays false and the death is not reported twice.
        var isFatal = currentHealth <= 0;
        ShowAmount(damage, isCritical);
        TellControllers(before, characterCause, weaponCause);
        if (damage != 0) Announce(new HealthChange(SceneObject, before, currentHealth, damgeObject, characterCause, weaponCause));

        // A listener may have struck the last blow itself; that call has reported the death.
        if (isFatal && currentHealth <= 0) DieBy(damgeObject, characterCause, weaponCause);
        else if (currentHealth > MaxHealth) CurrentHealth = MaxHealth;
    }

    /// <summary>A death without a cause, which immortality does not stop.</summary>
    public void Kill()
    {
        // Nothing checks that the object is still alive, so a second call reports a second death.
        // The null cause makes DropItem leave nothing, and no HealthChange is sent.
        var before = currentHealth;
        CurrentHealth = 0;
        TellControllers(before, null, null);
        DieBy(null, null, null);
    }

    /// <summary>Adds or withdraws one request for immortality.</summary>
    public void SetImmortal(bool value)
    {
        var wasImmortal = Immortal;
        // Each request needs one withdrawal: two requests and one withdrawal leave 1, still
        // immortal. A withdrawal too many leaves -1, and the next request only brings it back to
        // 0.
        immortal += value ? 1 : -1;
        if (value == wasImmortal) return;

        if (Immortal) OnImmoralFeedbacks?.Play();
        else OnImmoralFeedbacks?.Stop();
    }

    public void Dodge()
    {
        SpawnText(dodgeText)?.Text = Translations.Find("battle/miss") ?? "MISS";
        OnDodgeFeedbacks?.Play();
    }

    /// <summary>Back to <see cref="InitialHealth"/>, and out of harm's way for the rest of this frame.</summary>
    public virtual void Revive()
    {
        // Set first, so that a blow struck by a listener during the revival is refused as well.
        frameRevive = Time.Frame;
        CurrentHealth = InitialHealth;
        if (TriggerEventOnChangeHealth) EventBus.Trigger(new HealthChange(SceneObject, 0, currentHealth));
        OnReviveFeedbacks?.Play();
        foreach (var controller in healthControllers) controller.OnRevive();
    }

    /// <summary>
    /// Runs the controllers before the object is despawned, while they can still use its place in
    /// the world. The death events on the EventBus come from DieBy, so calling this alone sends
    /// none of them.
    /// </summary>
    public virtual void Die()
    {
        OnDeathEvent?.Invoke();
        OnDeathFeedbacks?.Play();
        foreach (var controller in healthControllers) controller.OnDeath();
        if (DestroyOnDeath) DestroyObject();
    }

    public virtual void OnSpawn(Pool pool) => countHeal = 0;

    /// <summary>
    /// Without the reset, a reused object with a DelayDestroy would not be despawned at its next
    /// death.
    /// </summary>
    public virtual void OnDespawn() => destroying = false;

    // Gathered this early because a character is revived, and may be killed, in the frame it is spawned.
    protected override void OnCreate()
    {
        healthControllers = [.. SceneObject.GetAll<IHeathController>()];
        CharacterOwner = Get<Character>();
        hasHealthAnimParameter = CharacterOwner?.HasParameter(HealthAnimParameter) ?? false;
    }

    protected override void OnFirstFrame()
    {
        // An object killed in the frame it was spawned stays dead.
        if (currentHealth > 0) CurrentHealth = InitialHealth;
    }

    protected override void OnFrame()
    {
        if (!HealOverTime || HealthPerTime == 0 || currentHealth <= 0 || currentHealth >= MaxHealth) return;

        countHeal += Time.Delta;
        if (countHeal < RegenerationSeconds) return;

        // A negative rate wears health down but never takes the last point, since nothing here would report the death.
        var before = currentHealth;
        // Scaled by the time really counted, so a late frame loses nothing: a rate of 10 after 5.1
        // seconds gives 10.2.
        var regenerated = before + (countHeal * HealthPerTime / RegenerationSeconds);
        CurrentHealth = Math.Clamp(regenerated, Math.Min(before, 1), MaxHealth);
        countHeal = 0;
        TellControllers(before, CharacterOwner, null);
        Announce(new HealthChange(SceneObject, before, currentHealth, characterCause: CharacterOwner));
    }

    private void TellControllers(double before, Character? characterCause, Weapon? weaponCause)
    {
        foreach (var controller in healthControllers) controller.OnChangeHeath(before, currentHealth, characterCause, weaponCause);
    }

    private void Announce(HealthChange change)
    {
        if (TriggerEventOnChangeHealth) EventBus.Trigger(change);
        OnHealthChangeEvent?.Invoke(change);
    }

    private void DieBy(SceneObject? damageObject, Character? characterCause, Weapon? weaponCause)
    {
        // With no delay the object is already despawned when the events arrive, so listeners must
        // not count on it being active.
        Die();
        EventBus.Trigger(new SceneObjectDeathEvent(SceneObject, damageObject, characterCause, weaponCause));
        if (CharacterOwner is not null) EventBus.Trigger(new CharacterDeathEvent(CharacterOwner, damageObject, characterCause, weaponCause));
    }

    private void DestroyObject()
    {
        if (DelayDestroy <= 0)
        {
            SceneObject.Despawn();
        }
        else if (!destroying)
        {
            destroying = true;
            After(Wait.Seconds(DelayDestroy), SceneObject.Despawn);
        }
    }

    private void ShowAmount(double amount, bool isCritical)
    {
        if (amount > 0)
        {
            // The amount is cut to a whole number, but not to the health that was left: 50.7 on 20
            // health shows 50. Objects without a character show no number, though the feedback
            // still plays.
            if (CharacterOwner is { } owner) SpawnText(isCritical ? criticalDamageText : damageText)?.SetNumber((int)amount, owner.IsMain ? "-0" : "0");
            OnDamageFeedbacks?.Play();
        }
        else if (amount < 0)
        {
            SpawnText(healText)?.SetNumber((int)-amount, "+0");
            OnHealingFeedbacks?.Play();
        }
    }

    private TextRenderer? SpawnText(Template? template)
    {
        // OverrideTextTemplate replaces a template but does not stand in for a missing one.
        if (template is null) return null;

        var copy = FloatingText.Spawn(OverrideTextTemplate ?? template, Transform.Position, out var label);
        if (OverrideColor != Color.White) label.Color = OverrideColor.WithAlpha(1);

        // Moves the copy and returns it to its pool; a reused copy keeps the component it has.
        copy.GetOrAddComponent<AnimationText>();
        return label;
    }
}
