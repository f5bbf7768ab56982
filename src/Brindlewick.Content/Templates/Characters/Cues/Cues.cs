namespace Brindlewick.Content.Templates;

/// <summary>Gives an enemy the looks and sounds of one of its skills.</summary>
internal delegate CharacterActiveSkillFeedBack Cue(Figure enemy);

/// <summary>A cue for each kind of skill. The sounds are those of the wind-up's start and of the blow.</summary>
internal static class Cues
{
    /// <summary>For an <see cref="ActiveWeaponSkill"/>, whose weapon brings the mark.</summary>
    public static Cue Weapon(string id, string? windUp = null, string? strike = null) => enemy =>
        Telegraphed(id, enemy, new WeaponTelegraph(enemy), windUp, strike);

    /// <summary>For a <see cref="SkillRun"/>.</summary>
    public static Cue Charge(string id, string? windUp = null, string? strike = null) => enemy =>
    {
        var lane = DangerMarks.Lane(width: 2.2f * enemy.Radius);
        var charge = new ChargeTelegraph(enemy, lane);
        charge.Action.Steps.Add(Ghosts(enemy));
        var cue = Telegraphed(id, enemy, charge, windUp, strike);
        cue.feedbackAction!.SceneObject.AddChild(lane.SceneObject);
        return cue;
    };

    /// <summary>For a <see cref="SkillJump"/> or a <see cref="PigSkill"/>.</summary>
    public static Cue Leap(string id, float radius, string? windUp = null, string? strike = null) => enemy =>
    {
        var circle = DangerMarks.Circle();
        var cue = Telegraphed(id, enemy, new LeapTelegraph(enemy, circle, radius), windUp, strike);
        var spot = enemy.Root.AddChild(new SceneObject("Landing spot"));
        spot.AddChild(circle.SceneObject);
        cue.feedbackActionOnTarget = spot.Add(new FeedbackPlayer());
        return cue;
    };

    public static Cue Rage(string id) => enemy => new() { skillID = id, feedbackAction = HeroSkillLooks.Rage(enemy) };

    public static Cue Sprint(string id) => enemy =>
    {
        var sprint = HeroSkillLooks.Boost(enemy);
        sprint.Steps.Add(Ghosts(enemy));
        return new() { skillID = id, feedbackAction = sprint };
    };

    private static FeedbackStep Ghosts(Figure enemy) => BattleEffects.Ghosts(enemy.Model, Theme.Red.WithAlpha(0.45f));

    private static CharacterActiveSkillFeedBack Telegraphed(string id, Figure enemy, Telegraph telegraph, string? windUp, string? strike)
    {
        var feedback = new FeedbackPlayer(new CallFeedback(() => telegraph.Begin(id), telegraph.End));
        if (windUp is not null) feedback.Steps.Add(Sounds.Step(windUp));
        if (strike is not null) telegraph.OnStrike.Steps.Add(Sounds.Step(strike));
        telegraph.Enabled = false;
        enemy.Root.AddChild(new SceneObject(id, feedback, telegraph));
        return new() { skillID = id, feedbackAction = feedback };
    }
}
