namespace Brindlewick.Content;

/// <summary>What any kind of weapon can be given, in the expression that builds it.</summary>
public static class ArmamentOptions
{
    extension<T>(T armament) where T : Armament
    {
        /// <summary>The sound group of each attack.</summary>
        public T Sounding(string group) => armament.OnAttack(WeaponSounds.Playing(group));

        public T OnAttack(params IEnumerable<FeedbackStep> steps) => armament.With(it => it.Weapon.AttackFeedbacks!.Steps.AddRange(steps));

        /// <summary>Fires only when a skill or an item effect triggers it.</summary>
        public T Triggered() => armament.With(it => it.Weapon.mode = WeaponMode.Semi);

        /// <summary>For whatever only this weapon has.</summary>
        public T With(Action<T> change)
        {
            change(armament);
            return armament;
        }
    }
}
