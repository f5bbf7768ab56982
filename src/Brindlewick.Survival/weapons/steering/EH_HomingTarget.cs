namespace Vyr.Scripts.Core;

/// <summary>Homes on a target that moves. Without a target, particles fly straight on.</summary>
public sealed class EH_HomingTarget : ParticleHoming
{
    private const string RecordKey = "Angle";

    /// <summary>Radians, not degrees, of turning allowance. A particle that has spent them counts as arrived.</summary>
    public float limitAngle = 720;
    public bool customHomingSpeed;
    public float customHomingSpeedValue = 10;

    private readonly ParticleRecords<ParticleRotateData> records = new();

    public override void MoveToTarget(ParticleConditionalInfo eventInfo)
    {
        if (!target.Exists()) return;

        if (records.Find(eventInfo, RecordKey) is not { } allowance) (allowance = records.Attach(eventInfo, RecordKey)).angle = 0;
        allowance.angle += angleChangingSpeed * Maths.DegreesToRadians * Time.Delta;

        ref var particle = ref eventInfo.particles[eventInfo.index];
        var speed = customHomingSpeed ? customHomingSpeedValue : particle.Velocity.Length();
        if (allowance.angle >= limitAngle || Steer(ref particle, target.Position, speed)) Arrive(eventInfo);
    }

    public sealed class ParticleRotateData : ParticleInfoClientData
    {
        public float angle;
    }
}
