using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Scripts.UI;

/// <summary>A run that was left on <paramref name="Day"/> and can be taken up again.</summary>
public sealed record StoredRun(PlayMode Mode, CharacterInstanceSave Character, int Day)
{
    public string DayText => Chapters.DayText(Day);

    /// <summary>"Hero: Tin Soldier".</summary>
    public string HeroText => $"{Translations.Get("name/txt_character_title")}: {Character.CharacterItem?.Name}";

    private static VariablesAndEventsRegister Register => VariablesAndEventsRegister.Instance;
    private static SaveStore Store => SaveStore.Current;

    public static StoredRun? OfChapter(int id) =>
        Register.canContinue.Value && Store.Load(SaveCurrentZoneStoryPlay, 0) == id && Chapters.SaveOf(id) is not null
        && Load(SaveDataContinueStory) is { } record
            ? new(PlayMode.Story, record.characterInstanceSave, Store.Load(SaveLastLevelPlayStoryMode, 1))
            : null;

    public static StoredRun? OfEndless() => Register.canContinueEndless.Value && Load(SaveDataContinueEndless) is { } record
        ? new(PlayMode.Endless, record.characterInstanceSave, record.currentLevelInZone)
        : null;

    /// <summary>Drops the stored story run. The chapter's zone save stays, since it holds the clears and the best days.</summary>
    public static void GiveUpChapter(int id)
    {
        Chapters.SaveOf(id)?.currentLevelInZone = 1;
        Store.Delete(SaveDataContinueStory);
        Register.canContinue.Value = false;
        RunRevive.Keep(PlayMode.Story, true);
    }

    /// <param name="details">Follows the question.</param>
    public void Offer(string details, Action startOver, Action? dismissed = null) => Popups.ShowQuestion(
        Translations.Get("name/txt_confirm_continue") + details,
        new DialogConfirmData
        {
            textYes = Translations.Get("name/txt_continue"),
            textNo = Translations.Get("name/txt_newGame"),
            CallBackYes = Continue,
            CallBackNo = startOver,
            CallBackDismiss = () => dismissed?.Invoke(),
        });

    /// <summary>A record without a hero that the data knows counts as none.</summary>
    private static ZoneInstanceSave? Load(string key) =>
        Store.Load<ZoneInstanceSave>(key) is { characterInstanceSave: { CharacterItem: not null, inventory: not null } } record ? record : null;

    private void Continue()
    {
        Register.modeGame.Value = Mode;
        RunRevive.Restore(Mode);
        Register.userDataVariable.Value = Character;

        // The inventory goes first: a write to the coins changes whichever inventory is current.
        Register.mainInventory.Value = Character.inventory;
        Register.currentCoin.Value = Character.inventory.GetQuantity(COIN_ID, CategoryItem.Currency);
        Register.currentLevel.Value = Day;
        Register.goGameEvent.Raise();
    }
}
