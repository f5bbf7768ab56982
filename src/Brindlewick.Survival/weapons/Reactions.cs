namespace Vyr.Scripts.Core;

/// <summary>The answers to a hit or a pickup that skills and item effects have in common.</summary>
public static class Reactions
{
    extension(Character owner)
    {
        /// <summary>Each effect rolls for itself, so one hit may cast several.</summary>
        public void CastByChance(ImpactCastEffect[] effects, Character? target, Weapon? weapon, int level)
        {
            foreach (var entry in effects)
            {
                entry.Level = level;
                if (Rng.Value < entry.Chance) owner.CastEffect(target, entry.effect, weapon, level);
            }
        }

        /// <summary>Hurts whoever dealt the hit, if another dealt it and the owner took it. The damage is direct, so nothing answers it in turn.</summary>
        public void StrikeBack(in VyrUltis.DamageEvent hit, double damage)
        {
            if (hit.healthAffected == owner.Health && hit.CharacterCause.OrNull() is { } attacker && attacker != owner)
            {
                attacker.Health.CauseDamage(damage, owner);
            }
        }

        /// <summary>Adds to a pickup, if it is one of coins.</summary>
        public void TopUpCoins(BaseItem collected, int extra)
        {
            if (collected.ID == VyrUltis.Constant.COIN_ID) owner.Data.inventory.AddItem(collected, extra);
        }
    }
}
