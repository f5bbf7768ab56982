using static Brindlewick.Content.Widgets.Ui;

namespace Brindlewick.Content.Scenes;

/// <summary>The gift box at the side of the front page, and the four buttons that fold out under it.</summary>
public static class GiftMenu
{
    private const float TurnSeconds = 0.08f;

    public static Component Build(HomeEvents events)
    {
        var menu = new BoxGiftItem
        {
            panelDailyReward = events.DailyReward,
            panelLuckySpin = events.LuckySpin,
            achievementEvent = events.Achievements,
            panelLeaderBoard = events.LeaderBoard,
        };
        var tray = Column(20,
            Entry("home/daily", Tone.Green, menu.ShowDailyReward, out menu.objNotificationDailyReward).As(out menu.btnDailyReward),
            Entry("home/wheel", Tone.Purple, menu.ShowLuckySpin, out menu.objNotificationLuckySpin),
            Entry("home/achievements", Tone.Blue, menu.ShowAchievement, out menu.objNotificationAchievement).Holding(Padlock(out menu.objLockAchievement)),
            Entry("home/leaderboard", Tone.Orange, menu.ShowLeaderBoard, out _).Holding(Padlock(out menu.objLockLeaderBoard)));
        tray.Padded(new Padding(22, 14, 22, 24)).With(new Image { Sprite = Theme.Sprite("ui/round"), Color = Theme.Dim });
        menu.layerStory = PopsOpen(tray, tray.Transform);

        var arrow = Icon("ui/icons/down", 26).On(Anchor.Right, 4, -12);
        var toggle = Entry("home/gifts", Tone.Yellow, menu.ShowAllGift, out menu.objDotGift, size: 84).Holding(arrow);
        menu.tweenArrow = arrow.SceneObject.Add(new TweenPlayer(TurnSeconds, Track.Rotation(arrow.Transform, 0, 180)));
        menu.tweenArrowClose = arrow.SceneObject.Add(new TweenPlayer(TurnSeconds, Track.Rotation(arrow.Transform, 180, 0)) { sampleOnAwake = false });
        menu.giftLayoutParent = Column(22, toggle, tray).Named("Gift menu").Wide(120);

        // The latest listener hears first, so the achievements' dot is up to date by the time the menu's dot looks at it.
        var claimable = AchievementVariables.Current.AbleClaim;
        return menu.giftLayoutParent.At(Anchor.TopLeft, 14, -HomeFrame.HeaderBand - 14)
            .With(new GameEventListener(claimable, menu.SetMenuDot))
            .With(new DotAchievement { dot = menu.objNotificationAchievement, achievementAbleClaim = claimable })
            .With(menu);
    }

    /// <summary>On the corner opposite the dot, as on a locked hero's card.</summary>
    private static Image Padlock(out SceneObject padlock)
    {
        var icon = Icon("ui/icons/lock", 30).Named("Lock").On(Anchor.TopLeft, 10, -13);
        padlock = icon.SceneObject;
        return icon;
    }

    /// <summary>A round button with a caption at its foot and a hidden dot. The key is also the address of its picture.</summary>
    public static Button Entry(string key, Tone tone, Action onClick, out SceneObject dot, float size = 72)
    {
        var button = IconButton(key, tone, onClick, size);
        button.SceneObject.Children[0].Require<Image>().Sized(size * 0.8f, size * 0.8f);
        dot = Dot().On(Anchor.TopRight, -10, -10).Hidden().As(out var mark).SceneObject;
        return button.Holding(Title(key, 17).AtMost(102).On(Anchor.Bottom, 0, -2), mark);
    }
}
