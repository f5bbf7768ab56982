namespace Brindlewick.Content.Widgets;

public static partial class Ui
{
    public const float HeaderHeight = 74;
    public const float PanelMargin = 24;

    private const float PanelRadius = 23;
    private const float PopSeconds = 0.22f;

    /// <summary>The cream panel with a coloured header. The children go into its body.</summary>
    public static PanelWidget Panel(string? titleKey, Color header, float width, float height, params IEnumerable<Component> children)
    {
        var panel = Node("Panel", new PanelWidget()).Sized(width, height);
        panel.Title = Title(titleKey).Named("Title").Filling(new Padding(44, 6));
        panel.Header = Picture("ui/round-top").Colored(header).Across(Anchor.Top, HeaderHeight - Theme.Outline, 1 - Theme.Outline, Theme.Outline - 1);
        panel.Header.DetailScale = PanelRadius / RoundRadius;
        panel.Body = Group("Body", children).Filling(PanelMargin, HeaderHeight + 20, PanelMargin, PanelMargin);
        return panel.Holding(
            Patch(Theme.Ink.WithAlpha(0.4f), PanelRadius + Theme.Outline).Filling(0, 8, 0, -8),
            Picture("ui/panel").Filling().Blocking(),
            panel.Header.Holding(panel.Title),
            Patch(Theme.Ink, radius: 0).Across(Anchor.Top, Theme.Outline, -HeaderHeight + 1, 2),
            Picture("ui/panel-rim").Filling(),
            panel.Body);
    }

    /// <summary>A <see cref="Panel"/> that is as tall as <paramref name="content"/>.</summary>
    public static PanelWidget FittedPanel(string? titleKey, Color header, float width, Component content)
    {
        var panel = Panel(titleKey, header, width, 0);
        foreach (var part in panel.SceneObject.Children) part.Add(new LayoutElement { IgnoreLayout = true });

        var margins = new Padding(PanelMargin, HeaderHeight + 16, PanelMargin, PanelMargin);
        return panel.With(new LinearLayout(Axis.Vertical) { Padding = margins }).Fitting(width: false).Holding(content);
    }

    /// <summary>A hidden layer that dims the screen and pops <paramref name="box"/> open when it is shown.</summary>
    public static UIElement Modal(string name, Component box) => PopsOpen(Group(name, Dimmer(), box), box.Transform);

    /// <summary>A <see cref="Modal"/> with a close button on its corner, which closes it and then calls <paramref name="onClose"/>.</summary>
    public static UIElement Dialog(string name, Component box, Action? onClose = null)
    {
        var dialog = Modal(name, box);
        box.Holding(CloseButton(dialog.close).OnClick(onClose).On(Anchor.TopRight, -10, -10).Floating());
        return dialog;
    }

    /// <summary>Hides <paramref name="root"/> and makes it a panel that fades in, on real time, while <paramref name="box"/> springs to its size.</summary>
    public static UIElement PopsOpen(Component root, Transform? box = null)
    {
        var group = root.SceneObject.Add(new CanvasGroup());
        var tween = root.SceneObject.Add(new TweenPlayer(PopSeconds));
        tween.AddAnimation(Track.Member(group, 0f, 1f, static faded => faded.Alpha, Fade).Eased(Ease.OutQuad));
        if (box is not null) tween.AddAnimation(Track.Scale(box, 0.8f, 1).Eased(Ease.OutBack));

        // Some screens switch a panel's object on without going through the panel.
        var panel = root.SceneObject.Add(new UIElement { localTweenShow = tween });
        panel._onShowBoundEvent.AddListener(tween.ForcePlayRuntime);
        return panel.Hidden();

        // A panel that is on its way out takes no second press.
        void Fade(CanvasGroup faded, float alpha) => (faded.Alpha, faded.Interactable) = (alpha, tween.direction == PlayDirection.Forward);
    }

    /// <summary>A clipped window on a row, column or grid, which covers its parent until it is given a size.</summary>
    public static ScrollView Scroll(LayoutGroup content, Axis direction = Axis.Vertical)
    {
        const float Gutter = 16;
        var vertical = direction == Axis.Vertical;
        var box = content.Filling().Fitting(width: !vertical, height: vertical).RectTransform;
        (box.AnchorMin, box.AnchorMax) = vertical ? (Anchor.TopLeft, Anchor.TopRight) : (Anchor.BottomLeft, Anchor.TopLeft);
        box.Pivot = Anchor.TopLeft;
        box.SizeDelta = vertical ? new Vector2(-Gutter, 0) : new Vector2(0, -Gutter);

        var thumb = Patch(Theme.Ink.WithAlpha(0.45f), radius: 4).Hidden();
        var track = Group("Scroll bar", thumb);
        var rail = track.RectTransform;
        (rail.AnchorMin, rail.AnchorMax) = vertical ? (Anchor.BottomRight, Anchor.TopRight) : (Anchor.BottomLeft, Anchor.BottomRight);
        (rail.Pivot, rail.SizeDelta) = (Anchor.BottomRight, vertical ? new Vector2(8, 0) : new Vector2(0, 8));

        var view = new ScrollView { content = box, direction = direction, thumb = thumb.RectTransform, handle = new Selectable() };
        return Node("Scroll", view).With(view.handle).With(new Image { ReceivesPointer = true }).With(new Clip()).Filling().Holding(content, track);
    }

    /// <summary>Makes <paramref name="box"/> a list view whose rows are built by <paramref name="buildRow"/> under <paramref name="rows"/>.</summary>
    public static T ListOf<T, TItem, TData>(this T rows, BaseBox<TItem, TData> box, Func<TItem> buildRow)
        where T : Component
        where TItem : BaseItem<TData>
    {
        box.attachMent = rows.SceneObject;
        box.templateItem = new Template<TItem>(typeof(TItem).Name, buildRow);
        return rows.With(box);
    }

    /// <summary>A row of tab buttons, each showing its page. The pages are placed by the caller.</summary>
    public static QuobGroupTab Tabs(float tabWidth, params (string Key, Component Page)[] tabs)
    {
        var bar = new QuobGroupTab { AtleastOneTabChoosed = true };
        var row = Row(10).Named("Tabs").With(bar);
        foreach (var (key, page) in tabs)
        {
            var button = Button(key, Tone.Blue, width: tabWidth, height: 60);
            bar.groupTab.Add(button.SceneObject.Add(new QuobTab
            {
                colorActive = false,
                normalSprite2D = Theme.ButtonFace(Tone.Blue),
                pressedSprite2D = Theme.ButtonFace(Tone.Yellow),
            }));
            bar.groupLayer.Add(page.Transform);
            row.Holding(button);
        }

        return bar;
    }
}
