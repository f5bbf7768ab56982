namespace Vyr.Scripts.Core;

/// <summary>
/// The root of every actor of a run: the hero, the enemies and the bosses differ only in template, team and record.
/// It drives its abilities, item effects, status effects and skills.
/// </summary>
public partial class Character : Component, IHeathController, IPoolListener, IAnimatorController
{
    public string playerID = "Player0";
    public string teamID = "Team0";
    public FacingCharacter initializationFacing;
    public SceneObject? modelCharacter;
    public IAnimator? _animatorModel;
    public CharacterConditionAnimation[] animationBehaviorOnChangeCondition = [];
    public CharacterActiveSkillFeedBack[] characterActiveSkillFeedBack = [];
    public bool ActiveInputByDefault;
    public FacingDirection CurrentFacing;

    /// <summary>Enabled and disabled with the character: its brain, its collider, its contact damage.</summary>
    public Component[] enableWithCharacter = [];

    /// <summary>While this is true, no character takes a step.</summary>
    public BoolVariable? isShowingBoss;

    public string DEATH_ANIMATION = "Death";
    public CharacterInstanceSave Data = null!;

    public readonly List<CharacterConditionStates> conditionStates = [];

    /// <summary>One base controller for each stat, and any number of boosters.</summary>
    public readonly List<IBaseStatController> statsInstance = [];

    private CharacterAbility[] abilities = [];

    // Only the abilities that do something in each step of the frame: most do nothing there, and a crowd has hundreds.
    private CharacterAbility[] framed = [];
    private CharacterAbility[] late = [];
    private CharacterAbility[] physical = [];
    private bool animationDeathExist;

    /// <summary>True for the hero only.</summary>
    public bool IsMain { get; set; }

    /// <summary>True from <see cref="Initialization"/> until death.</summary>
    public bool IsInitialized { get; private set; }

    public bool IsDead => Has(CharacterConditionStates.Dead);

    /// <summary>Only a character that takes input has one.</summary>
    public MasterInput? Controller { get; private set; }

    public bool EnableInput { get; private set; }

    /// <summary>The side that <see cref="Flip"/> last turned the model to.</summary>
    public FacingCharacter currentFacing { get; private set; }

    public Collider? Collider2D => field = field.OrNull() ?? Get<Collider>();

    public Health Health => field ??= Require<Health>();

    public CharacterMovement? Movement => field ??= Get<CharacterMovement>();

    public CharacterHandleWeapon Hands => field ??= Require<CharacterHandleWeapon>();

    public bool ActiveInput
    {
        get => ActiveInputByDefault;
        set
        {
            if (value && !ActiveInputByDefault)
            {
                SwitchInputOn();
                TellAbilitiesOfInput();
            }

            ActiveInputByDefault = value;
        }
    }

    private bool IsHeldForBoss => isShowingBoss is { Value: true };

    public void Initialization(CharacterInstanceSave data)
    {
        Data = data;
        data.inventory?.Owner = this;
        conditionStates.Clear();
        if (abilities.Length == 0) FindAbilities();
        foreach (var ability in abilities)
        {
            ability.CharacterOnwer = this;
            ability.Initialization();
        }

        Flip(initializationFacing);
        if (fillExp is not null) OnChangeExp(new ChangeExpEvent(data));
        IsInitialized = true;
    }

    public void EnableCharacter()
    {
        if (ActiveInputByDefault) SwitchInputOn();
        Health.Revive();
        TellAbilitiesOfInput();
        foreach (var ability in abilities) ability.EnableAbility();
        foreach (var component in enableWithCharacter) component.Enabled = true;
        StartOwnSkills();
    }

    public void DisableCharacter()
    {
        if (EnableInput) Controller?.Disable();
        EnableInput = false;
        foreach (var ability in abilities) ability.DisableAbility();
        TellAbilitiesOfInput();
        foreach (var component in enableWithCharacter) component.Enabled = false;
        EndSkills();
    }

    /// <summary>Pushes every stat total into health, movement, weapons and item effects.</summary>
    public void RefreshData()
    {
        for (var i = 0; i < statsInstance.Count; i++) statsInstance[i].OnRefreshData();
        Get<CharacterHandleWeapon>()?.RefreshData();
        RefreshItemEffects();
    }

    public virtual void OnDeath()
    {
        AddConditionState(CharacterConditionStates.Dead);
        DisableCharacter();
        EndStatusEffects();

        // Cached twice, one record would serve two enemies at once.
        if (IsInitialized) GameCoreManager.InstanceRaw?.CacheDataEnemy.Add(Data);
        IsInitialized = false;
    }

    public virtual void OnRevive() { }

    public virtual void OnChangeHeath(double before, double after, Character? characterCause, Weapon? weaponCause) { }

    public virtual void OnSpawn(Pool pool) { }

    public virtual void OnDespawn()
    {
        EndSkills();
        EndStatusEffects();
        statsInstance.Clear();
        ClearFillColors();
        CurrentHue = 0;
    }

    /// <summary>Turns the model. <see cref="FacingCharacter.NONE"/> leaves it as it is.</summary>
    public virtual void Flip(FacingCharacter facing)
    {
        if (facing == currentFacing || facing == FacingCharacter.NONE) return;

        currentFacing = facing;
        if (modelCharacter?.Transform is { } model) model.LocalScale = model.LocalScale with { X = Math.Abs(model.LocalScale.X) * (int)facing };
        foreach (var ability in abilities) ability.Flip(facing);
    }

    /// <summary>Turns toward a point; one straight above or below counts as on the left.</summary>
    public void Face(Vector3 point) => Flip(point.X > Transform.Position.X ? FacingCharacter.RIGHT : FacingCharacter.LEFT);

    public virtual void UpdateAnimator(bool forceUpdate)
    {
        if (forceUpdate) animationDeathExist = HasParameter(DEATH_ANIMATION);
        if (animationDeathExist) SetBool(DEATH_ANIMATION, IsDead);
    }

    public bool HasParameter(string parameter) => _animatorModel?.HasParameter(parameter) ?? false;

    public void SetTrigger(string parameter) => _animatorModel?.SetTrigger(parameter);

    public void SetFloat(string parameter, float value) => _animatorModel?.SetFloat(parameter, value);

    public void SetBool(string parameter, bool value) => _animatorModel?.SetBool(parameter, value);

    /// <summary>As the pools are stocked, so that a copy's first day does not make the arrays.</summary>
    protected override void OnLoaded() => FindAbilities();

    protected override void OnCreate() => animationDeathExist = HasParameter(DEATH_ANIMATION);

    protected override void OnEnable()
    {
        if (fillExp is not null) EventBus.AddListener<ChangeExpEvent>(OnChangeExp);
    }

    protected override void OnDisable()
    {
        if (fillExp is not null) EventBus.RemoveListener<ChangeExpEvent>(OnChangeExp);
    }

    // Skills and item effects listen to things that outlive the scene, so they must not go down with it unannounced.
    protected override void OnDestroy()
    {
        EndSkills();
        EndItemEffects();
        Controller?.Dispose();
    }

    protected override void OnFrame()
    {
        if (IsHeldForBoss) return;

        UpdateAnimator(false);
        if (Has(CharacterConditionStates.Paused) || IsDead) return;

        foreach (var ability in framed)
        {
            if (ability.AbilityAuthorized) ability.EveryFrame();
        }

        StepItemEffects();
        StepStatusEffects();
        StepSkills();
    }

    protected override void OnLateFrame()
    {
        if (IsHeldForBoss) return;

        foreach (var ability in late)
        {
            if (ability.AbilityAuthorized) ability.LateEveryFrame();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (IsHeldForBoss) return;

        foreach (var ability in physical)
        {
            if (ability.AbilityAuthorized) ability.FixedEveryFrame();
        }
    }

    private void FindAbilities()
    {
        abilities = [.. SceneObject.GetAll<CharacterAbility>().OrderBy(ability => ability.orderAbility)];
        framed = CharacterAbility.ThatOverride(abilities, nameof(CharacterAbility.EveryFrame));
        late = CharacterAbility.ThatOverride(abilities, nameof(CharacterAbility.LateEveryFrame));
        physical = CharacterAbility.ThatOverride(abilities, nameof(CharacterAbility.FixedEveryFrame));
    }

    private void SwitchInputOn()
    {
        (Controller ??= new MasterInput()).Enable();
        EnableInput = true;
    }

    private void TellAbilitiesOfInput()
    {
        foreach (var ability in abilities) ability.OnEnableInput(EnableInput);
    }
}
