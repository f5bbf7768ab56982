namespace Vyr.Scripts.Core;

/// <summary>Steers the character by the "Move" action while it takes input: keys and gamepad.</summary>
public sealed class MoveActionBinding : CharacterAbility
{
    private InputAction? bound;

    public override void OnEnableInput(bool value)
    {
        var movement = Require<CharacterMovement>();
        bound?.Performed.RemoveListener(movement.OnMove);
        bound?.Cancelled.RemoveListener(movement.OnStopMove);

        bound = value ? CharacterOnwer.Controller?.Player.Move : null;
        bound?.Performed.AddListener(movement.OnMove);
        bound?.Cancelled.AddListener(movement.OnStopMove);

        // Whatever was held when input stopped has been let go by the time it starts again.
        movement.SetDirection(Vector2.Zero);
    }
}
