/*
 * Counts the heroes owned, working the number out from the profile at each unlock, so a repeated
 * event for one hero does not raise it twice.
 */
namespace Vyr.Scripts.Core;

public sealed class AchievementCountUnlockCharacter : EventAchievement<AchievementCountUnlockCharacter, UnlockCharacterEvent>
{
    public DoubleValueLevel countUnlock = null!;

    public override double Destination => AtLevel(countUnlock);

    public override void Init(AchievementInstance instance)
    {
        base.Init(instance);
        // Heroes owned before this level began count towards it.
        instance.current = Profile.listCharacter.Count;
    }

    // A chapter's reward is announced before it is in the profile.
    protected override void Count(UnlockCharacterEvent unlock) =>
        Current = 1 + Profile.listCharacter.Count(owned => owned.characterId != unlock.idCharacter);
}
