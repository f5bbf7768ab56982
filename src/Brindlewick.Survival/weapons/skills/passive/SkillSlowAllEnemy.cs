namespace Vyr.Scripts.Core;

/// <summary>Slows, for the rest of its life, every character that enters the world while the skill exists.</summary>
public sealed class SkillSlowAllEnemy : BaseSkillController<SkillSlowAllEnemy>
{
    /// <summary>The share of speed taken away.</summary>
    public float speedDecrease = 0.2f;

    public IMathUpLevel? speedDecreaseLevelMath;

    private SceneObjectCollection entities = null!;

    private float SpeedDecrease =>
        speedDecreaseLevelMath is null ? speedDecrease : Math.Clamp((float)AtLevel(speedDecrease, speedDecreaseLevelMath), 0, 1);

    public override void OnStart()
    {
        entities = VariablesAndEventsRegister.Instance.worldEntities;
        entities.onAddElement += Slow;
    }

    public override void OnDestroy() => entities.onAddElement -= Slow;

    protected override void CopyTo(SkillSlowAllEnemy copy) =>
        (copy.speedDecrease, copy.speedDecreaseLevelMath) = (speedDecrease, speedDecreaseLevelMath);

    private void Slow(SceneObject entity) => entity.Get<CharacterMovement>()?.AddMultipleSpeed(1 - SpeedDecrease);
}
