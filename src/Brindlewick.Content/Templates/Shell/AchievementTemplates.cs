using static Brindlewick.Content.Widgets.Ui;

namespace Brindlewick.Content.Templates;

/// <summary>The parts of the achievements that are there in every scene.</summary>
internal static class AchievementTemplates
{
    private const float ToastSeconds = 4;

    private static readonly Template<AchievementItemNotify> Toast = new("Achievement toast", BuildToast);

    public static SceneObject Build()
    {
        var toasts = Column(10).At(Anchor.TopRight, -16, -100).With(new PanelAchievementNotify { templateAchievement = Toast });
        return Screen("Achievement toasts", CanvasOrder.Banner, toasts).With(new AchievementManager
        {
            mainData = VariablesAndEventsRegister.Instance.mainGameSaveData,
            achievementAbleClaim = AchievementVariables.Current.AbleClaim,
            collectionData = AchievementVariables.Current.Rows,
            achievementContainer = AchievementCollection.Instance,
        }).SceneObject;
    }

    private static AchievementItemNotify BuildToast()
    {
        var toast = new AchievementItemNotify { templateString = LocalizeString.Key("achievements/done") };
        Card(340, 70,
            Rays(104, Theme.Gold).On(Anchor.Left, 34),
            Icon("home/achievements", 70).On(Anchor.Left, 34).Rocking(-8, 8, 0.5f),
            Paragraph(null, 240, size: 21).Filling(78, 7, 14, 7).As(out toast.txtContent))
            .PoppingIn()
            .With(toast).With(new LifeTimeObject { lifeTime = ToastSeconds }).With(Sounds.OnAppearing(AudioGroupConstrant.ui_achievement_open));
        return toast;
    }
}
