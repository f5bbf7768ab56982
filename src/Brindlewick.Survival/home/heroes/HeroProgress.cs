using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Scripts.UI.Characters;

/// <summary>What the profile says of a hero, and what the account can afford for it.</summary>
public static class HeroProgress
{
    private static MainGameData Profile => VariablesAndEventsRegister.Instance.mainGameSaveData.Value;

    extension(CharacterItem hero)
    {
        public CharacterInventorySave? OwnedEntry => Profile.listCharacter.Find(owned => owned.characterId == hero.ID);

        public bool IsOwned => Profile.Owns(hero.ID);

        /// <summary>The debug grant hands out even the hero who is only announced.</summary>
        public bool IsPlayable => hero.IsOwned && !hero.isComingSoon;

        /// <summary>1 for a hero who is not owned.</summary>
        public int UpgradeLevel => hero.OwnedEntry?.characterLevelUpgrade ?? 1;

        /// <summary>In upgrade cards. Null for a hero who is not playable or is at the last level.</summary>
        public int? NextUpgradeCost => hero.IsPlayable && hero.UpgradeLevel < hero.maxLevelWithPieces
            ? hero.listPieceConfig.Find(cost => cost.levelNeeded == hero.UpgradeLevel + 1)?.numberOfPieces
            : null;

        public CharacterPiecesInstanceSave? PiecesEntry => Profile.listCharacterPieces.Find(held => held.characterPiecesId == hero.ID + PiecesId);

        public int PiecesHeld => hero.PiecesEntry?.piecesQuantity ?? 0;

        public CharacterUnlockRule? GemRule => Array.Find(hero.characterUnlockRule, rule => rule.unlockRule == UnlockRule.Currency);

        /// <summary>The way to get the hero without gems: pieces, or a reward.</summary>
        public CharacterUnlockRule? EarningRule => Array.Find(hero.characterUnlockRule, rule => rule.unlockRule != UnlockRule.Currency);

        public WeaponItem FirstWeapon => hero.defaultWeapons[0].defaultWeapon;

        public SaveCharacterConfig? WeaponConfig => Profile.characterConfigs.Find(config => config.characterID == hero.ID);

        public bool CanAfford(CharacterUnlockRule rule) => rule.unlockRule switch
        {
            UnlockRule.Currency => Account.Gems >= rule.gemValue,
            UnlockRule.PiecesCharacter => hero.PiecesEntry?.piecesQuantity >= rule.piecesCharacterValue.valueItem,
            _ => false,
        };

        public ListWeaponItem? WeaponEntry(string? weaponId) => Array.Find(hero.defaultWeapons, entry => entry.defaultWeapon.ID == weaponId);

        public bool HasUnlocked(ListWeaponItem? entry) => entry is not null && hero.WeaponConfig?.unlockWeapon.Contains(entry.defaultWeapon.ID) == true;

        /// <summary>A new one has the first weapon unlocked and chosen.</summary>
        public SaveCharacterConfig GetOrAddWeaponConfig()
        {
            if (hero.WeaponConfig is { } known) return known;

            var config = new SaveCharacterConfig { characterID = hero.ID, weaponID = hero.FirstWeapon.ID, unlockWeapon = [hero.FirstWeapon.ID] };
            Profile.characterConfigs.Add(config);
            return config;
        }
    }
}
