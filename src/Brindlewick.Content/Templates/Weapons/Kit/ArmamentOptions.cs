namespace Brindlewick.Content.Templates;

/// <summary>What any kind of weapon can be given, in the expression that builds it.</summary>
public static class ArmamentOptions
{
    extension<T>(T armament) where T : Armament
    {
        /// <summary>The sound group of each attack. It has a player of its own, as the end of an attack would cut it short.</summary>
        public T Sounding(string group) =>
            armament.With(it => it.Weapon.OnAttackEvent += it.Root.Add(new FeedbackPlayer(Sounds.Step(group))).Play);

        public T OnAttack(params IEnumerable<FeedbackStep> steps) => armament.With(it => it.Weapon.AttackFeedbacks!.Steps.AddRange(steps));

        /// <summary>Fires only when a skill or an item effect triggers it.</summary>
        public T Triggered() => armament.With(it =>
        {
            it.Weapon.mode = WeaponMode.Semi;

            // It stops as soon as it is no longer in use, and its recoil with it.
            if (it is Gun) it.Weapon.usingTime = Armament.RecoilSeconds;
        });

        /// <summary>For a hero's <see cref="Triggered"/> weapon, which fires at whatever it sees: it sees no further than it reaches.</summary>
        public T ShortSighted() => armament.With(it => it.Root.Require<AIFindTargetInRange>().rangeRadiusFactor = 2 / 3f);

        /// <summary>For whatever only this weapon has.</summary>
        public T With(Action<T> change)
        {
            change(armament);
            return armament;
        }
    }
}
