using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Survival.Tests;

/// <summary>The game at home with the Heroes tab open.</summary>
internal static class HeroesTab
{
    /// <param name="level">Of the first hero.</param>
    /// <param name="pieces">Of the tenth hero, who costs 30 of them or 600 gems.</param>
    /// <param name="saved">Writes to <see cref="SaveStore"/> before the game starts.</param>
    public static TestWorld Open(int gems = 0, int cards = 0, int level = 1, int pieces = 0, Action<MainGameData>? more = null, Action? saved = null)
    {
        var game = Launch.AtHome(
            profile =>
            {
                profile.inventory.AddItem(GEM_ID, CategoryItem.Currency, gems);
                profile.inventory.AddItem(UPGRADE_CARD_ID, CategoryItem.Common, cards);
                profile.listCharacter[0].characterLevelUpgrade = level;
                if (pieces > 0) profile.listCharacterPieces.Add(new() { characterPiecesId = "Character10_Pieces", piecesQuantity = pieces });
                more?.Invoke(profile);
            },
            saved);
        game.Click("home/heroes");
        return game;
    }

    extension(TestWorld game)
    {
        public BoxChooseCharacter Chooser => game.Find<BoxChooseCharacter>();

        public CharacterTabItemUI Portrait(string heroId) => game.Chooser.Item[VyrUltis.GetCharacter(heroId)!];

        /// <summary>Opens the weapon box on one of the weapons of the hero on show.</summary>
        public BoxSelectWeapon OpenWeapon(int index)
        {
            game.Click(game.Chooser.weaponStrip.Items[index]);
            return game.Chooser.boxSelectWeapon;
        }
    }
}
