/*
 * Steers the agent through Pursuit.Chase on each update, rereading distance and flipToTarget, with
 * a movement assigned beforehand or else the agent's own.
 */
namespace Vyr.Scripts.Core.AI;

/// <summary>Keeps heading for a distance from the hero, until it is stopped.</summary>
public sealed class AIMoveToMainPlayer : ActionTask
{
    public CharacterMovement? movement;
    public GraphValue<float> distance = 0f;
    public GraphValue<bool> flipToTarget = false;

    public override string Caption => $"Move to Player distance :{distance}";

    protected override void OnStart() => movement ??= Agent.Require<CharacterMovement>();

    protected override void OnUpdate() => Pursuit.Chase(movement!, Read(distance), Read(flipToTarget), stopOnArrival: false);

    /// <summary>
    /// The last direction set by Chase would otherwise keep the character walking.
    /// </summary>
    protected override void OnStop() => movement?.SetDirection(Vector2.Zero);
}
