/*
 * Runs one tween per special that scales the hit box up and back, with the counting left to
 * NthAttackSpecial. The scale found at start is the base for each frame, so repeated specials do
 * not add up. Finish ends the special, whether the tween completes or the skill is destroyed
 * midway.
 */
namespace Vyr.Scripts.Core;

/// <summary>A special in which the weapon's hit box swells and shrinks again.</summary>
public abstract class GrowingSpecial<T>(int countActive) : NthAttackSpecial<T> where T : GrowingSpecial<T>, new()
{
    /// <summary>
    /// Peak size relative to the starting scale. With 5, the hit box is 3 times as large at a
    /// quarter of the time, 5 times at half.
    /// </summary>
    public float factorScale = 5;
    public int countActive = countActive;

    /// <summary>Seconds that the special lasts.</summary>
    public float usingTime = 1;

    private Vector3 cacheScale;
    private Tween? swell;
    private FeedbackPlayer? feedback;

    protected override float AttacksPerSpecial => countActive;

    public override void OnStart()
    {
        base.OnStart();
        cacheScale = weapon?.hitBox.Transform.LocalScale ?? Vector3.One;
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        if (swell is not { IsAlive: true }) return;
        swell.Kill();
        if (weapon.Exists()) Finish();
    }

    protected override void Special(BoomerangWeapon weapon)
    {
        weapon.usingTime = usingTime;
        (feedback ??= FindSkillFeedback())?.Play();
        (swell ??= Tweens.Value(weapon, 0f, 1f, usingTime, Swell).Eased(Ease.Linear).OnComplete(Finish)).Restart();
    }

    /// <summary>
    /// Nothing to undo here, because the tween's completion restores the scale.
    /// </summary>
    protected override void Normal(BoomerangWeapon weapon) { }

    protected override void CopyTo(T copy) => (copy.factorScale, copy.countActive, copy.usingTime) = (factorScale, countActive, usingTime);

    // Grows evenly for the first half and shrinks evenly for the second.
    private void Swell(float progress) =>
        weapon!.hitBox.Transform.LocalScale = cacheScale * float.Lerp(1, factorScale, 1 - Math.Abs((2 * progress) - 1));

    private void Finish()
    {
        // Progress 0 gives a factor of 1, which is the starting scale.
        Swell(0);
        weapon!.usingTime = 0;
        feedback?.Stop();
    }
}
