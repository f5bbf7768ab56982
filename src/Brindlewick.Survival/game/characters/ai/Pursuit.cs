namespace Vyr.Scripts.Core.AI;

/// <summary>How enemies find and follow the hero.</summary>
internal static class Pursuit
{
    public static Character? Player => GameCoreManager.InstanceRaw?.MainPlayer.OrNull();

    public static Character? LivingPlayer => Player is { IsDead: false } player ? player : null;

    public static float DistanceTo(this Component from, Character player) => Vector2.Distance(from.Transform.Position2D, player.Transform.Position2D);

    /// <summary>Heads for the point <paramref name="distance"/> short of the hero, which is backwards when the hero is nearer than that.</summary>
    public static void Chase(CharacterMovement movement, float distance, bool faceHero, bool stopOnArrival)
    {
        if (LivingPlayer is not { } player) return;

        var hero = player.Transform.Position;
        var toHero = (hero - movement.Transform.Position).XY;
        var toTarget = toHero - (toHero.Normalized * distance);
        var hasArrived = stopOnArrival && toTarget.Length() < movement.CurrentSpeed * Time.Delta;
        movement.SetDirection(hasArrived ? Vector2.Zero : toTarget);
        if (faceHero) movement.CharacterOnwer.Face(hero);
    }
}
