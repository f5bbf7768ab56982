using static Vyr.Scripts.Core.VyrUltis.Constant;

namespace Brindlewick.Survival.Tests;

/// <summary>A run whose hero holds Weapon1, with the shop's stock and purse in the test's hands.</summary>
public sealed class ShopVisit : IDisposable
{
    private const float RevealSeconds = 2;

    /// <param name="stock">The ids that the shop may offer; none for all.</param>
    /// <param name="lessonDue">Until the merge lesson has been shown there are no lucky upgrades either.</param>
    public ShopVisit(
        string[]? stock = null, int coins = 1000, bool noAds = true, bool lessonDue = false, PlayMode mode = PlayMode.Story, int zone = 0, bool canRevive = true)
    {
        Run = new RunScene(zone, weapon: "Weapon1", noAds: noAds, mode: mode, canRevive: canRevive);
        SaveStore.Current.Save(FirstMerge, lessonDue);
        foreach (var item in EquipmentItemCollection.Instance.items) item.rollInUpgrade = stock?.Contains(item.ID) ?? true;
        Coins = coins;
    }

    public RunScene Run { get; }
    public TestWorld Game => Run.Test;
    public CardEquipmentItem[] Cards => Game.Find<PanelUpgrade>().cardItemChoose;
    public List<SlotWeaponInventoryBehaviour> Places => Game.Find<WeaponInventoryBehaviour>().Items;

    /// <summary>The weapon row as a player reads it: "1 - 2* - - -" is Weapon1, a gap, and Weapon2 with one star.</summary>
    public string Row => string.Join(' ', Places.Select(place => place.Data.Empty
        ? "-"
        : CardEquipmentItem.GetWeaponIndex(place.Data.item) + new string('*', place.stars.Count(star => star.IsActive))));

    public int Coins
    {
        get => RunInventory.Current.GetQuantity(COIN_ID, CategoryItem.Currency);
        set => Game.Register.currentCoin.Value = value;
    }

    public static EquipmentItem Item(string id) => EquipmentItemCollection.Instance.items.WithId(id)!;

    public static int Price(string id) => (int)VyrUltis.GetPriceItem(Item(id));

    public void Dispose() => Run.Dispose();

    /// <summary>Each is an id, with a "*" for every star.</summary>
    public ShopVisit Holding(params IEnumerable<string> pieces)
    {
        foreach (var piece in pieces)
        {
            var item = Item(piece.TrimEnd('*'));
            var data = item.NewInstance();
            data.Level += piece.Count(letter => letter == '*');
            RunInventory.Current.AddItem(item, 1, data);
        }

        return this;
    }

    public ShopVisit Open(bool waitForReveal = true)
    {
        var purse = Coins;
        Run.WinDay();
        Run.RunUntil(GameState.Upgrade);
        Coins = purse;
        if (waitForReveal) WaitForReveal();
        return this;
    }

    public void WaitForReveal() => Game.Run(RevealSeconds);

    public void NextDay()
    {
        Game.Click("Shop/Continue");
        Run.RunUntil(GameState.Playing);
    }

    /// <summary>Places count from 1.</summary>
    public void Drag(int from, int to)
    {
        Game.Drag(Places[from - 1].Transform.Position2D, Places[to - 1].Transform.Position2D);
        Game.Step();
    }
}
