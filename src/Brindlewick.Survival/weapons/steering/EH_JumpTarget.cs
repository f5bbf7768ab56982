namespace Vyr.Scripts.Core;

/// <summary>Carries particles in a high arc from where they were born onto a point.</summary>
public sealed class EH_JumpTarget : ParticleSteering
{
    private const string RecordKey = "Jump";
    private const float Height = 5;

    /// <summary>Each birth and each new target moves it, for every particle in flight.</summary>
    public Vector2 point;
    public float timeJump = 1;
    public bool autoRegister;

    /// <summary>Each particle keeps the point of its birth instead, and gets there whatever becomes of the target.</summary>
    public bool keepLanding;

    private readonly ParticleRecords<ParticleJumpData> records = new();

    public ParticleEventDispatcher? Dispatcher { get; private set; }

    public override void AddTarget(SceneObject targetObject)
    {
        base.AddTarget(targetObject);
        LockPoint();
    }

    public void LockPoint()
    {
        if (target.Exists()) point = target.Position2D;
    }

    public void InitParticle(ParticleBirthInfo eventInfo)
    {
        LockPoint();
        var jump = records.Attach(eventInfo, RecordKey);
        (jump.spawnPos, jump.landing, jump.time) = (eventInfo.particle.Position.XY, point, 0);
    }

    public ParticleJumpData? JumpOf(ParticleEventInfo particle) => records.Find(particle, RecordKey);

    public override void MoveToTarget(ParticleConditionalInfo eventInfo)
    {
        if (!(keepLanding || target.Exists()) || JumpOf(eventInfo) is not { } jump) return;

        if (!keepLanding) jump.landing = point;
        eventInfo.particles[eventInfo.index].Position = MathExtends.paraboldDraw(jump.spawnPos.XYZ, jump.landing.XYZ, Height, jump.time / timeJump);
        jump.time += Time.Delta;
        if (jump.time >= timeJump) Arrive(eventInfo);
    }

    protected override void OnCreate()
    {
        if (autoRegister) (Dispatcher = GetInParents<ParticleEventDispatcher>())?.birthCallback.AddListener(InitParticle);
    }

    protected override void OnDestroy() => Dispatcher?.birthCallback.RemoveListener(InitParticle);

    public sealed class ParticleJumpData : ParticleInfoClientData
    {
        public Vector2 spawnPos;
        public Vector2 landing;
        public float time;
    }
}
