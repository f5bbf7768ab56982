namespace Vyr.Scripts.Core;

/// <summary>What skills and item effects do to those of a character's weapons whose definitions suit them.</summary>
internal static class HeldWeapons
{
    extension(CharacterHandleWeapon holder)
    {
        /// <param name="givenUp">Left out, since a weapon is still held while its leaving is announced.</param>
        public int CountWeapons(Predicate<WeaponItem> suits, Weapon? givenUp = null) =>
            holder.currentHandleWeapons.Count(weapon => weapon != givenUp && IsSuited(weapon, suits));

        /// <summary>No weapon gets the same booster twice.</summary>
        public void BoostWeapons(Predicate<WeaponItem> suits, IBaseStatController booster)
        {
            foreach (var weapon in holder.currentHandleWeapons)
            {
                if (!IsSuited(weapon, suits) || weapon.statsInstance.Contains(booster)) continue;

                weapon.statsInstance.Add(booster);
                weapon.RefreshData();
            }
        }

        public void UnboostWeapons(IBaseStatController booster)
        {
            foreach (var weapon in holder.currentHandleWeapons)
            {
                if (weapon.statsInstance.Remove(booster) && weapon.Exists()) weapon.RefreshData();
            }
        }
    }

    private static bool IsSuited(Weapon weapon, Predicate<WeaponItem> suits) => weapon.Data?.WeaponItem is { } definition && suits(definition);
}
