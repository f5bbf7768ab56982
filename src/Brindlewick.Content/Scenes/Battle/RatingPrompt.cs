/*
 * Builds the rating question and opens it when the showRating event is raised. Each button first
 * has its own action on the PanelRateGame and then gets a second handler that closes the modal.
 */
using static Brindlewick.Content.Widgets.Ui;

namespace Brindlewick.Content.Scenes;

/// <summary>Opens when the end of a run asks for a rating. Either answer closes it.</summary>
public static class RatingPrompt
{
    public static Widget Build()
    {
        var prompt = new PanelRateGame { inAppReviewEvent = ZelkorManager.Instance.reviewInAppEvent };
        var modal = Modal("Rating", FittedPanel("rating/title", Theme.Orange, 540, Column(18,
            Row(6, Enumerable.Range(0, 5).Select(_ => Icon("ui/star", 64))),
            Paragraph("rating/question", 480, 24),
            Row(16,
                Button("rating/no", Tone.Blue, prompt.ConfirmNoShowInAppReview, 230).AsCancel().As(out var refuse),
                Button("rating/yes", Tone.Green, prompt.ConfirmShowInAppReview, 230).AsDefault().As(out var rate))))).With(prompt);
        refuse.OnClick(modal.close);
        rate.OnClick(modal.close);
        modal.With(Sounds.OnAppearing(AudioGroupConstrant.ui_roll_final_passive));
        // The listener sits on the outer group, not on the modal, so it can hear the event while
        // the modal is closed.
        return Group("Rating prompt", modal).With(new GameEventListener(VariablesAndEventsRegister.Instance.showRating, modal.show));
    }
}
