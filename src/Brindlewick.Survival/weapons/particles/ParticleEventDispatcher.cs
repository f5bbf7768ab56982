namespace Ombrelack.Vantoril;

/// <summary>
/// Gives each particle of the emitter on its object an id and a record, and tells code of its birth and death. Every
/// operation that takes an id does nothing for one that is not tracked.
/// </summary>
public sealed partial class ParticleEventDispatcher : Component
{
    public const int frame_start_event_uid = 1;
    public const int frame_end_event_uid = 2;
    public const int birth_event_uid = 128;
    public const int death_event_uid = 129;

    public bool doDispatch = true;
    public DispatchTime dispatchTime = DispatchTime.PerFrame;

    /// <summary>Forgets the particles when disabled, without reporting their deaths.</summary>
    public bool cleanupOnDisable;

    public readonly Signal<ParticleBirthInfo> birthCallback = new();
    public readonly Signal<ParticleDeathInfo> deathCallback = new();

    private readonly Dictionary<uint, ParticleInfoItem> particleInfo = [];
    private ParticleSystem partSystem = null!;
    private int numParticlesLiving;
    private int numParticlesDeceased;
    private int numParticlesDispatchDisabled;
    private ParticleInfoClientData? defaultClientData;
    private bool doParticleArrayUpdate = true;

    /// <summary>Never raised, but without it <see cref="birthCallback"/> is silent too.</summary>
    public ParticleBirthEvent? birthListenerEvent { get; set; } = new();

    /// <summary>Never raised, but without it <see cref="deathCallback"/> is silent too.</summary>
    public ParticleDeathEvent? deathListenerEvent { get; set; } = new();

    /// <summary>The pass runs whatever this says.</summary>
    public bool IsPlaying { get; set; }

    public void AddBirthEvent(Action<ParticleBirthInfo> call) => birthListenerEvent?.AddListener(call);

    public void RemoveBirthEvent(Action<ParticleBirthInfo> call) => birthListenerEvent?.RemoveListener(call);

    public void RemoveAllBirthEvents() => birthListenerEvent?.RemoveAllListeners();

    public void AddDeathEvent(Action<ParticleDeathInfo> call) => deathListenerEvent?.AddListener(call);

    public void RemoveDeathEvent(Action<ParticleDeathInfo> call) => deathListenerEvent?.RemoveListener(call);

    public void RemoveAllDeathEvents() => deathListenerEvent?.RemoveAllListeners();

    public ParticleSystem GetParticleSystem() => partSystem;

    public void SetClientData(uint particleID, ParticleInfoClientData? clientData) => Find(particleID)?.clientData = clientData;

    public ParticleInfoClientData? GetClientData(uint particleID) => Find(particleID)?.clientData;

    /// <summary>All particles born from now on share this one record.</summary>
    public void SetDefaultClientData(ParticleInfoClientData? defaultClientData) => this.defaultClientData = defaultClientData;

    public void SetClientDataByKey(uint particleID, string key, ParticleInfoClientData? clientData) =>
        Find(particleID)?.clientDataDict[key] = clientData;

    public ParticleInfoClientData? GetClientDataByKey(uint particleID, string key) => Find(particleID)?.clientDataDict.GetValueOrDefault(key);

    public float GetTimeLived(uint particleID) => Find(particleID)?.timeLived ?? 0;

    public float GetDistanceTraveled(uint particleID) => Find(particleID)?.distanceTraveled ?? 0;

    public Vector3 GetTotalVelocity(uint particleID) => Find(particleID)?.particle.TotalVelocity ?? Vector3.Zero;

    public bool GetEventDispatch(uint particleID) => Find(particleID)?.dispatchEvents ?? false;

    /// <summary>Without dispatch a particle has no triggers and no death notice, but still carries its attachments.</summary>
    public void SetEventDispatch(uint particleID, bool dispatch)
    {
        if (Find(particleID) is not { } item || item.dispatchEvents == dispatch) return;

        item.dispatchEvents = dispatch;
        numParticlesDispatchDisabled += dispatch ? -1 : 1;
    }

    public int GetNumParticlesAlive() => numParticlesLiving;

    public int GetNumParticlesDeceased() => numParticlesDeceased;

    public int GetNumParticlesDispatchDisabled() => numParticlesDispatchDisabled;

    public int GetNumParticlesDispatchEnabled() => numParticlesLiving - numParticlesDispatchDisabled;

    /// <summary>Whether what handlers write into the particle array reaches the emitter.</summary>
    public void SetParticleArrayUpdate(bool doUpdate) => doParticleArrayUpdate = doUpdate;

    /// <summary>Starts afresh: particles that are alive are born again.</summary>
    public void Play()
    {
        IsPlaying = true;
        SetUp();
    }

    public void Stop() => IsPlaying = false;

    public void UpdateEditor() => DispatchUpdate();

    protected override void OnCreate() => SetUp();

    protected override void OnFrame()
    {
        if (dispatchTime == DispatchTime.PerFrame) DispatchUpdate();
    }

    protected override void OnLateFrame()
    {
        if (dispatchTime == DispatchTime.LatePerFrame) DispatchUpdate();
    }

    protected override void OnDisable()
    {
        if (!cleanupOnDisable || partSystem is null) return;

        RemoveAllNonPersistentEventListeners();
        ForgetParticles();
    }

    protected override void OnDestroy() => RemoveAllNonPersistentEventListeners();

    private ParticleInfoItem? Find(uint particleID) => particleInfo.TryGetValue(particleID, out var item) ? item : null;

    private void SetUp()
    {
        if (Get<ParticleSystem>() is not { } emitter)
        {
            Log.Error($"ParticleEventDispatcher found no particle system on its object {Name}.");
            doDispatch = false;
            return;
        }

        partSystem = emitter;
        particles = new Particle[emitter.MaxParticles];
        ForgetParticles();
        RegisterAuthoredTriggers();
        numParticlesLiving = numParticlesDeceased = numParticlesDispatchDisabled = 0;
    }

    private void RemoveAllNonPersistentEventListeners()
    {
        RemoveAllBirthEvents();
        RemoveAllDeathEvents();
        foreach (var (_, trigger) in triggerReference)
        {
            if (trigger.isPersistent) continue;

            trigger.RemoveAddedListeners();
            (trigger.eventHandlers, trigger.customEvaluator) = (null, null);
        }
    }
}

public enum DispatchTime
{
    /// <summary>Before the emitter moves its particles, so attached objects are a frame behind them.</summary>
    PerFrame,

    LatePerFrame,
}
