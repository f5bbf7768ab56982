namespace Brindlewick.Content.Animation;

/// <summary>The clips that every body type has, and the events in them.</summary>
public static class Clips
{
    public const string Idle = "idle";
    public const string Walk = "walk";
    public const string Hurt = "hurt";
    public const string Death = "death";
    public const string Attack = "attack";
    public const string WindUp = "wind-up";
    public const string Skill = "skill";
    public const string Shield = "shield";

    /// <summary>The event at the moment that an attack or a skill lands.</summary>
    public const string Strike = "Strike";

    /// <summary>The figure has faded away by then.</summary>
    public const float DeathSeconds = 0.5f;
}
