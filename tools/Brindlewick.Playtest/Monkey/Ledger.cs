namespace Brindlewick.Playtest;

/// <summary>Keeps track of what the player has earned: none of it may vanish, and no balance may fall below zero.</summary>
internal sealed class Ledger(Playthrough playthrough)
{
    private HashSet<string> earned = [];

    private static VariablesAndEventsRegister Register => Playthrough.Register;
    private static MainGameData Profile => Register.mainGameSaveData.Value;

    /// <summary>An overdrawn slot leaves its inventory at once, so it is seen only as it changes.</summary>
    public void WatchInventories() => EventBus.AddListener<BehaviorInventoryEvent>(change => CheckBalance(change.currentSlot.item, change.currentSlot.quantity));

    public void Check()
    {
        CheckBalance("coins", Register.currentCoin.Value);
        CheckBalance("gems", Register.currentGem.Value);
        foreach (var pieces in Profile.listCharacterPieces) CheckBalance(pieces.characterPiecesId, pieces.piecesQuantity);

        var before = earned;
        earned = [.. Heroes(), .. Weapons(), .. Clears(), .. OpenChapters()];
        if (before.Except(earned).FirstOrDefault() is { } lost) throw playthrough.Failure($"{lost} has disappeared.");
    }

    private static IEnumerable<string> Heroes() =>
        Profile.listCharacter.SelectMany(hero => Enumerable.Range(1, hero.characterLevelUpgrade).Select(level => $"level {level} of {hero.characterId}"));

    /// <summary>A hero's first weapon is there without being unlocked.</summary>
    private static IEnumerable<string> Weapons() =>
        Profile.characterConfigs.SelectMany(hero => hero.unlockWeapon.Skip(1).Select(weapon => $"{weapon} of {hero.characterID}"));

    private static IEnumerable<string> Clears() =>
        Profile.listZoneSave.SelectMany(zone => zone.listCharacterClearZone ?? []).Select(clear => $"the clear of zone {clear.zoneId} by {clear.characterId}");

    private static IEnumerable<string> OpenChapters() => Chapters.UnlockFlags.Select(flag => flag.Key).Where(key => SaveStore.Current.Load(key, false));

    private void CheckBalance(string what, long balance)
    {
        if (balance < 0) throw playthrough.Failure($"the balance of {what} is {balance}.");
    }
}
