/*
 * Builds the daily reward dialog as a widget tree and hands the widgets that change to
 * BoxDailyReward and to one ItemDailyReward per day. Build has Day make a card for each entry of
 * the reward list, lays the cards out, then gives the box its countdown and its ready title. Day
 * fills the row's fields while it assembles the card, and Rattle supplies what happens when a day
 * is pressed too early.
 */
using static Brindlewick.Content.Widgets.Ui;

namespace Brindlewick.Content.Scenes;

/// <summary>Six small days and, beside them, a large seventh.</summary>
public static class DailyRewardScreen
{
    private const float Gap = 16;

    private static readonly Vector2 SmallDay = new(200, 200);
    /// <summary>
    /// As tall as two small cards and the gap between them: 2 * 200 + 16 = 416. Static fields are
    /// set in the order they are written, so SmallDay must stay above this line, or its height
    /// would still count as 0.
    /// </summary>
    private static readonly Vector2 LastDay = new(296, (2 * SmallDay.Y) + Gap);

    public static UIElement Build()
    {
        var box = new BoxDailyReward();
        var days = DailyRewardContainer.Instance.listItemReward.Take(DailyCalendar.Days);
        // The size goes by the day's index, which counts from 1, so only an index that reaches
        // DailyCalendar.Days gets the large card. The layout below goes by position instead, so
        // the list has to be in day order.
        box.Items = [.. days.Select(day => Day(day, day.index < DailyCalendar.Days ? SmallDay : LastDay))];

        // The last item stands outside the grid, so the reward list must hold at least one entry.
        var panel = Panel("daily/title", Theme.Orange, 1000, 600,
            Row(Gap, Grid(3, SmallDay, Gap, box.Items.SkipLast(1)), box.Items[^1]).At(Anchor.Top),
            GiftLooks.Timer("daily/next_in", 380, out box.txtTimeCountdown).At(Anchor.Bottom).As(out var timer),
            Title("daily/ready").Colored(Theme.Gold).AtMost(800).On(Anchor.Bottom, 0, 22).Pulsing(1.06f, 0.7f).As(out var ready));
        (box.bgTimeCountdown, box.objReady) = (timer.SceneObject, ready.SceneObject);
        return Dialog("Daily reward", panel.Holding(GiftLooks.Bow()), box.Back).With(box).With(Sounds.OnAppearing(AudioGroupConstrant.ui_daily_gift_open));
    }

    /// <summary>
    /// The row is made first because its own OnClaimData is the card's click handler, and it is
    /// added to the finished card at the end.
    /// </summary>
    private static ItemDailyReward Day(ItemDailyRewardInfo day, Vector2 size)
    {
        var row = new ItemDailyReward
        {
            titleBgActive = Theme.ButtonFace(Tone.Orange),
            titleBgDeActive = Theme.ButtonFace(Tone.Blue),
            titleBgNext = Theme.ButtonFace(Tone.Purple),
        };
        var isHero = day.rewardType == RewardType.Character;
        var rays = Rays(size.X - 30, Theme.Gold);
        var prize = Group("Prize",
            Icon(null, 92).As(out row.iconReward),
            Toy(null, size.X - 50).As(out var toy));
        // A day without a character item leaves the toy with no data.
        toy.Data = day.characterItem?.skeletonDataAsset;

        var glow = Patch(GiftLooks.Sunlit, radius: 14).Named("Today").Filling(6).Holding(rays);
        var card = Card(size.X, size.Y,
            glow,
            Rays(size.X - 16, Color.White).As(out var spotlight),
            prize,
            Picture("ui/button-blue").Across(Anchor.Top, 52).Holding(Title(size: 24).Filling(12, 0, 12, 8).As(out row.txtDayTitle)).As(out row.iconTitle),
            Title(size: 32).AtMost(size.X - 24).On(Anchor.Bottom, 0, 30).As(out row.txtQuantity),
            Patch(Theme.Dark, radius: 16).Across(Anchor.Bottom, 50, 18, 18).Holding(Title().Filling(8).As(out row.txtName)).As(out var name),
            Patch(Theme.Cream.WithAlpha(0.6f), radius: 16).Holding(Marks.Tick(60).On(Anchor.Center, 52, -16).PoppingIn()).As(out var claimed));
        // A character day trades its quantity for white rays. This follows the reward type and not
        // the card's size, so a hero on a small day would look right too.
        spotlight.SceneObject.SetActive(isHero);
        row.txtQuantity.SceneObject.SetActive(!isHero);
        if (isHero) card.Colored(GiftLooks.Lilac);

        (row.objSkeleton, row.objName, row.objCurrentSelect, row.objClaimed) = (toy.SceneObject, name.SceneObject, glow.SceneObject, claimed.SceneObject);
        row.currentButton = Clickable(card, row.OnClaimData).Named($"Day {day.index}");
        row.tweenEffect = TweenPlayer.Endless(WrapMode.PingPong, 0.6f, Track.Scale(prize.Transform, 1, 1.1f).Eased(Ease.InOutSine));
        // The tween scales the prize but sits on the glow, the same object that the row holds as
        // objCurrentSelect.
        glow.With(row.tweenEffect);
        row.onTooEarly.AddListener(Rattle(prize));
        return card.SceneObject.Add(row);
    }

    /// <summary>A present that may not be opened yet can still be shaken.</summary>
    private static Action Rattle(Component prize)
    {
        // The track begins at a tilt of 18 degrees, which is not the pose at rest, so it is not
        // sampled on awake. One player is made per card, and the returned action replays it at
        // each press.
        var rattle = prize.SceneObject.Add(new TweenPlayer(0.6f, Track.Rotation(prize.Transform, 18, 0).Eased(Ease.OutElastic)) { sampleOnAwake = false });
        return () =>
        {
            rattle.ForcePlayRuntime();
            ZelkorSoundManager.FastPlaySound(AudioGroupConstrant.ui_negative);
        };
    }
}
