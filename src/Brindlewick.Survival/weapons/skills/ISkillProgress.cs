namespace Vyr.Scripts.Core;

/// <summary>How far an active skill has got, for whatever warns of it.</summary>
public interface ISkillProgress : IActiveController
{
    SkillPhase Phase { get; }

    /// <summary>From the start until the blow falls.</summary>
    float SecondsToStrike { get; }

    /// <summary>From 0 at the start to 1 when the blow falls.</summary>
    float Readiness { get; }
}

public enum SkillPhase
{
    Idle,
    Aiming,
    Locked,
    Acting,

    /// <summary>Only a leap gets here.</summary>
    Landed,
}
