using static Brindlewick.Content.Widgets.Ui;

namespace Brindlewick.Content.Templates;

/// <summary>Presents a new hero, for the dialog host and for a run that unlocks one.</summary>
public static class UnlockBox
{
    /// <summary>Every hero's "UI" model. Whoever shows it gives it the hero's skeleton.</summary>
    public static readonly Template HeroOnShow = new("HeroOnShow", () => Toy(null, 0).Filling().SceneObject);

    /// <summary>A hidden panel, with the <see cref="BoxUnlockCharacter"/> on its object.</summary>
    public static UIElement Build()
    {
        var box = new BoxUnlockCharacter();
        var panel = Panel("shell/new_hero", Theme.Purple, 600, 620,
            Rays(330, Theme.Gold.WithAlpha(0.8f)).On(Anchor.Top, 0, -140),
            Group("Model").Sized(300, 270).At(Anchor.Top).As(out var stand),
            Title(size: 42).Colored(Theme.Gold).AtMost(540).On(Anchor.Top, 0, -302).As(out box.txtCharacterName),
            Paragraph(null, 520, size: 23).Filling(12, 334, 12, 78).As(out box.characterDescription),
            Button("shell/welcome").Named("Confirm").AsDefault().AsCancel().At(Anchor.Bottom).As(out var confirm),
            Confetti().On(Anchor.Top, 0, -140).As(out var confetti));

        var modal = Modal("UnlockBox", panel);
        confirm.OnClick(modal.close);
        box.attachmentModel = stand.SceneObject;
        box.feedback = new FeedbackPlayer(
            new ParticlesFeedback(confetti.Require<ParticleSystem>()),
            new CallFeedback(() => ZelkorSoundManager.FastPlaySound(AudioGroupConstrant.ui_unlock_character)));
        return modal.With(box.feedback).With(box);
    }

    private static ParticleGraphic Confetti() => Particles("ui/star", new ParticleSystem
    {
        Bursts = [new(28)],
        Shape = EmitterShape.Ring(0.5f),
        Speed = (5, 13),
        Drag = 3,
        Lifetime = (0.8f, 1.4f),
        Size = (0.2f, 0.45f),
    });
}
