namespace Brindlewick.Content.Animation;

/// <summary>The animator graph of every hero, enemy and boss, and the parameters that templates drive it with.</summary>
public static class CharacterAnimator
{
    public const string Address = "animators/character";

    /// <summary>A bool that the movement keeps.</summary>
    public const string Walking = "Walking";

    /// <summary>A float that the movement keeps: the pace of the walk.</summary>
    public const string Speed = "Speed";

    /// <summary>A bool that the character keeps.</summary>
    public const string Death = "Death";

    /// <summary>A trigger. It does not interrupt an attack or a skill, so a boss's warning is always seen.</summary>
    public const string Hurt = "Hurt";

    /// <summary>A trigger.</summary>
    public const string Attack = "Attack";

    /// <summary>A bool, held while a skill is being readied.</summary>
    public const string WindUp = "WindUp";

    /// <summary>A trigger.</summary>
    public const string Skill = "Skill";

    /// <summary>A bool.</summary>
    public const string Shield = "Shield";

    private const string Idle = "Idle";

    public static AnimatorGraph Graph { get; } = new AnimatorGraph()
        .Bool(Walking).Float(Speed, 1).Bool(Death).Bool(WindUp).Bool(Shield).Trigger(Hurt).Trigger(Attack).Trigger(Skill)
        .State(Idle, Clips.Idle)
        .State(Walking, Clips.Walk, speedParameter: Speed)
        .State(Hurt, Clips.Hurt)
        .State(Attack, Clips.Attack)
        .State(WindUp, Clips.WindUp)
        .State(Skill, Clips.Skill)
        .State(Shield, Clips.Shield)
        .State(Death, Clips.Death)
        .FromAnyState(Death, 0.05f, When.On(Death))
        .Transition([Death], Idle, 0.2f, When.Off(Death))
        .Transition([Idle, Walking, Hurt, Attack, WindUp, Skill, Shield], Skill, 0.05f, When.On(Skill))
        .Transition([Idle, Walking, Hurt, Attack, Shield], WindUp, 0.15f, When.On(WindUp))
        .Transition([Idle, Walking, Hurt], Shield, 0.15f, When.On(Shield))
        .Transition([Idle, Walking, Hurt, Attack], Attack, 0.05f, When.On(Attack))
        .Transition([Idle, Walking], Hurt, 0.03f, When.On(Hurt))
        .Transition([Idle], Walking, 0.08f, When.On(Walking))
        .Transition([Walking], Idle, 0.12f, When.Off(Walking))
        .Transition([Hurt, Attack, Skill], Idle, 0.08f, When.ClipEnds)
        .Transition([WindUp], Idle, 0.1f, When.Off(WindUp))
        .Transition([Shield], Idle, 0.15f, When.Off(Shield));
}
