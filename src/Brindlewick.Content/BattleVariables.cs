namespace Brindlewick.Content;

/// <summary>The variables that the battle's templates and scene are wired to, besides the registry's.</summary>
public sealed class BattleVariables
{
    public static BattleVariables Current => World.Current.Service<BattleVariables>();

    /// <summary>The pickups lying on the field.</summary>
    public SceneObjectCollection Pickups { get; } = new();

    /// <summary>Seconds left in the day.</summary>
    public FloatVariable TimeCountDown { get; } = new();

    public BoolVariable IsShowingBoss { get; } = new();

    /// <summary>How many things that glow are about.</summary>
    public IntVariable Glowing { get; } = new();

    /// <summary>What the on-screen joystick says.</summary>
    public Vector2GameEvent Joystick { get; } = new();
}
