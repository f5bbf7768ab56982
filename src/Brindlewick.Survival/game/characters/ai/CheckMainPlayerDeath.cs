namespace Vyr.Scripts.Core.AI;

/// <summary>Whether the hero's being dead equals <see cref="compare"/>; false when there is no hero.</summary>
public sealed class CheckMainPlayerDeath : AIDecision
{
    public bool compare = true;

    public override bool Decide() => Pursuit.Player?.IsDead == compare;
}
