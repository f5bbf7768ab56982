namespace Brindlewick.Content.Templates;

/// <summary>
/// Plays out one of an enemy's attacks: the wind-up under a red mark, then the blow. It takes every time and distance from
/// the skill, so the warning cannot disagree with the data. It runs only while its skill does.
/// </summary>
internal abstract class Telegraph(Figure enemy) : Component
{
    private SkillPhase seen;
    private bool couldBePushed;

    /// <summary>Plays for as long as the enemy winds up.</summary>
    public FeedbackPlayer WindUp { get; } = enemy.Feedback(
        new CharacterAnimationFeedback { Character = enemy.Character, UpdateBool = true, BoolParameterName = CharacterAnimator.WindUp });

    /// <summary>Plays from the end of the wind-up to the end of the skill.</summary>
    public FeedbackPlayer Action { get; } = enemy.Feedback(
        new CharacterAnimationFeedback { Character = enemy.Character, UpdateTrigger = true, TriggerParameterName = CharacterAnimator.Skill });

    public FeedbackPlayer OnStrike { get; } = enemy.Feedback();

    protected Figure Enemy => enemy;
    protected ISkillProgress Skill { get; private set; } = null!;
    protected abstract DangerMark? Mark { get; }

    /// <summary>The phase in which the blow has fallen and the mark goes.</summary>
    protected virtual SkillPhase StrikePhase => SkillPhase.Acting;

    protected static Transform? Hero => GameCoreManager.InstanceRaw?.MainPlayer.OrNull()?.Transform;

    public void Begin(string skillID)
    {
        (Skill, seen, Enabled) = ((ISkillProgress)enemy.Character.FindActiveSkill(skillID)!, SkillPhase.Aiming, true);
        WindUp.Play();

        // A push would carry the attack away from its mark.
        (couldBePushed, enemy.Movement.AbleKnockBack, enemy.Movement.forceManual) = (enemy.Movement.AbleKnockBack, false, default);
        OnBegin();
    }

    public void End()
    {
        if (!Enabled) return;

        Enabled = false;
        WindUp.Stop();
        Action.Stop();
        enemy.Movement.AbleKnockBack = couldBePushed;
        Mark?.Hide();
        OnEnd();
    }

    protected override void OnLateFrame()
    {
        var phase = Skill.Phase;

        // A stun or a freeze breaks the wind-up.
        if (phase < SkillPhase.Acting && !enemy.Movement.AbilityAuthorized)
        {
            Skill.OnComplete();
            return;
        }

        if (phase == SkillPhase.Aiming && Hero is { } hero) enemy.Character.Face(hero.Position);
        if (seen < SkillPhase.Acting && phase >= SkillPhase.Acting) Release();
        if (seen < StrikePhase && phase >= StrikePhase) Strike();
        if (phase < StrikePhase) Mark?.Show(Skill.Readiness, isLocked: phase > SkillPhase.Aiming, isOfSwarm: !GameCoreManager.IsBoss(enemy.Character));
        seen = phase;
        OnStep(phase);
    }

    protected virtual void OnBegin() { }

    protected virtual void OnStep(SkillPhase phase) { }

    protected virtual void OnEnd() { }

    protected virtual void Release()
    {
        WindUp.Stop();
        Action.Play();
    }

    protected virtual void Strike()
    {
        Mark?.Hide();
        OnStrike.Play();
    }
}
