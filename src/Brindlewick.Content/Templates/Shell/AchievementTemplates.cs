/*
 * Sets up the achievement manager together with the corner column in which its toasts appear. The
 * manager is given the shared save data, claim flag and rows, so it works on the same state as the
 * rest of the game. The panel gets only a template, from which a separate toast can be built for
 * each achievement.
 */
using static Brindlewick.Content.Widgets.Ui;

namespace Brindlewick.Content.Templates;

/// <summary>The parts of the achievements that are there in every scene.</summary>
internal static class AchievementTemplates
{
    private const float ToastSeconds = 4;

    private static readonly Template<AchievementItemNotify> Toast = new("Achievement toast", BuildToast);

    public static SceneObject Build()
    {
        var toasts = Column(4).At(Anchor.BottomLeft, 8, 8).With(new PanelAchievementNotify { templateAchievement = Toast });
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
        // Made before the picture, because the title is written into its field while the layout is
        // being built. The component is returned, and it reaches the picture through With.
        var toast = new AchievementItemNotify { templateString = LocalizeString.Key("achievements/done") };
        Picture("ui/trough").Sized(290, 34).Holding(
                Icon("home/achievements", 36).On(Anchor.Left, 20).Rocking(-8, 8, 0.5f),
                Title(size: 17).Filling(44, 0, 14, 0).Aligned(Anchor.Left).As(out toast.txtContent))
            .PoppingIn()
            .With(toast).With(new LifeTimeObject { lifeTime = ToastSeconds }).With(Sounds.OnAppearing(AudioGroupConstrant.ui_achievement_open));
        return toast;
    }
}
