namespace Vyr.Scripts.Core.AI;

/// <summary>Keeps facing the hero, until it is stopped.</summary>
public sealed class FlipToMainPlayer : ActionTask
{
    public CharacterMovement? movement;

    protected override void OnStart() => movement ??= Agent.Require<CharacterMovement>();

    protected override void OnUpdate()
    {
        if (Pursuit.LivingPlayer is { } player) movement!.CharacterOnwer.Face(player.Transform.Position);
    }
}
