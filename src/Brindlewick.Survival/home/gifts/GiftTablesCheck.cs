/*
 * Walks the calendars, their days, the wheel's slices and the shops, and hands each rule to
 * Require with the entry concerned and a message.
 */
namespace Brindlewick.Scripts.UI;

/// <summary>The calendar, the wheel and the seasonal shop offer only what their screens can pay.</summary>
public sealed class GiftTablesCheck : IDataCheck
{
    public void Check(DataSet data)
    {
        foreach (var calendar in data.All<DailyRewardContainer>())
        {
            // Entries past the last day are not looked at. A list that is too short fails as well,
            // because SequenceEqual also compares lengths.
            var days = calendar.listItemReward.Take(DailyCalendar.Days).Select(day => day.index);
            data.Require(days.SequenceEqual(Enumerable.Range(1, DailyCalendar.Days)), calendar, "the days must be 1 to 7, in order");
        }

        foreach (var day in data.All<ItemDailyRewardInfo>())
        {
            // A hero day must name its hero, since ItemDailyReward reads the name and ID without a
            // null check.
            var isHero = day is { rewardType: RewardType.Character, characterItem: not null };
            data.Require(isHero || day.isShowIcon(), day, "a day gives gems, upgrade cards or a hero");
        }

        foreach (var slice in data.All<SpinSetting.SpinItem>().Where(slice => !slice.empty))
        {
            // A slice without an item has a null ID, which matches neither constant, and so it
            // fails.
            var isPayable = slice.characterPieces
                ? slice.reward.item is CharacterPieces
                : slice.reward.item?.ID is VyrUltis.Constant.GEM_ID or VyrUltis.Constant.UPGRADE_CARD_ID;
            data.Require(isPayable, slice, "a slice gives gems, upgrade cards or, as a pieces slice, pieces");
        }

        foreach (var shop in data.All<NoelEventDataContainer>())
        {
            data.Require(shop.listNoelItem.Count(entry => entry.isWatchVideo) == 1, shop, "the shop has one free entry");
        }
    }
}
