/*
 * Sorts the achievement rows for display and carries out claims. The list is rebuilt when the
 * panel is shown or enabled, when the collection reports a change and after each claim. A claim
 * plays its effect, marks the row and its record, pays the reward, lowers the claimable count and
 * saves, in that order.
 */
namespace Vyr.Scripts.Core;

/// <summary>The list of every level of every achievement, where the complete ones are claimed.</summary>
public sealed class PanelAchievement : BaseBox<ItemAchievementUI, AchievementData>
{
    public AchievementDataCollection collectionAchievement = null!;
    public UIElement container = null!;

    private static MainGameData Profile => VariablesAndEventsRegister.Instance.mainGameSaveData.Value;

    public void Show()
    {
        container.show();
        // Rows reach the list only while the container is active, so the container is shown first.
        OnChangeCollection();
    }

    public void Close() => container.close();

    /// <summary>What can be claimed comes first and what has been claimed last; between them, the nearest to its target leads.</summary>
    public void OnChangeCollection()
    {
        var rows = collectionAchievement.Value;
        rows.Sort((a, b) => Place(a).CompareTo(Place(b)));
        if (container.SceneObject.ActiveSelf) DataSource = rows;

        // False sorts before true, and the negated percent puts 0.8 ahead of 0.3; index settles
        // ties, because the sort does not keep equal rows in order.
        static (bool, bool, double, int) Place(AchievementData row) => (!row.AbleClaim, row.claimed, -row.Percent, row.index);
    }

    public void Claim(object? itemObject)
    {
        // Anything but a claimable row, or a missing manager, ends here before a reward is paid.
        if (itemObject is not ItemAchievementUI { Data: { AbleClaim: true } row } view || AchievementManager.Instance is not { } manager) return;

        view.Claim();
        row.claimed = true;
        // The tracker keeps a record of its own, so the claim is marked there as well as on the
        // row; without a matching record this step does nothing.
        manager.controllers.Select(tracker => tracker.InstanceData)
            .FirstOrDefault(record => record.achievementID == row.id && record.level == row.level)?.isClaimed = true;
        Pay(row.reward);
        manager.achievementAbleClaim.Value--;
        // Saving waits until the claim is marked and the reward paid, so both are in place when it
        // runs.
        GameManager.Instance.SaveMainData();
        OnChangeCollection();
    }

    protected override void OnEnable()
    {
        collectionAchievement.onChangeCollection += OnChangeCollection;
        OnChangeCollection();
    }

    protected override void OnDisable() => collectionAchievement.onChangeCollection -= OnChangeCollection;

    private static void Pay(ItemWithQuantity reward)
    {
        // The ID alone decides, with case respected: one that contains "Pieces" goes to the hero
        // pieces, any other item to the inventory.
        if (reward.item.ID.Contains("Pieces", StringComparison.Ordinal)) Profile.AddPieces(reward.item.ID, reward.quantity);
        else Profile.inventory.AddItem(reward.item, reward.quantity);
    }
}
