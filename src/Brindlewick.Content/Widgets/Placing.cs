namespace Brindlewick.Content.Widgets;

/// <summary>Chained calls that size, place and fill a widget. Each returns what it was called on.</summary>
public static class Placing
{
    extension<T>(T widget) where T : Component
    {
        private RectTransform Box => (RectTransform)widget.Transform;

        /// <summary>The name that tests and the bot find it by.</summary>
        public T Named(string name)
        {
            widget.SceneObject.Name = name;
            return widget;
        }

        /// <summary>Hands the widget out from the middle of a tree.</summary>
        public T As(out T kept) => kept = widget;

        public T Holding(params IEnumerable<Component> children)
        {
            foreach (var child in children) widget.SceneObject.AddChild(child.SceneObject);
            return widget;
        }

        public T With(Component component)
        {
            widget.SceneObject.Add(component);
            return widget;
        }

        public T Hidden()
        {
            widget.SceneObject.SetActive(false);
            return widget;
        }

        /// <summary>A fixed size, which ends any stretching or fitting to content.</summary>
        public T Sized(float width, float height)
        {
            if (widget.Box.AnchorMin != widget.Box.AnchorMax) widget.Box.AnchorMin = widget.Box.AnchorMax = Anchor.Center;
            widget.Box.SizeDelta = new Vector2(width, height);
            return widget.Fitting(width: false, height: false);
        }

        /// <summary>A fixed width; the height goes on as before.</summary>
        public T Wide(float width)
        {
            var box = widget.Box;
            if (box.AnchorMin.X != box.AnchorMax.X) (box.AnchorMin, box.AnchorMax) = (box.AnchorMin with { X = 0.5f }, box.AnchorMax with { X = 0.5f });
            box.SizeDelta = box.SizeDelta with { X = width };
            widget.Get<ContentFitter>()?.FitsWidth = false;
            return widget;
        }

        /// <summary>Takes the size of its text or its children on the chosen axes.</summary>
        public T Fitting(bool width = true, bool height = true)
        {
            var fitter = widget.Get<ContentFitter>() ?? (width || height ? widget.SceneObject.Add(new ContentFitter()) : null);
            if (fitter is not null) (fitter.FitsWidth, fitter.FitsHeight, fitter.Enabled) = (width, height, width || height);
            return widget;
        }

        /// <summary>Lays its own <paramref name="anchor"/> point on its parent's, then moves it right by x and up by y.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.Box.Pivot = anchor;
            return widget.Pinned(anchor, new Vector2(x, y));
        }

        /// <summary>Lays its middle on a point of its parent, as for a badge on a corner.</summary>
        public T On(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.Box.Pivot = Anchor.Center;
            return widget.Pinned(anchor, new Vector2(x, y));
        }

        /// <summary>Covers its parent, less the margins.</summary>
        public T Filling(Padding margin = default)
        {
            var box = widget.Box;
            (box.AnchorMin, box.AnchorMax, box.Pivot, box.SizeDelta) = (Vector2.Zero, Vector2.One, Anchor.Center, -margin.Size);
            box.AnchoredPosition = new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2;
            return widget.Fitting(width: false, height: false);
        }

        public T Filling(float left, float top, float right, float bottom) => widget.Filling(new Padding(left, top, right, bottom));

        /// <summary>A band as wide as its parent less the margins, at the height of <paramref name="anchor"/>.</summary>
        public T Across(Vector2 anchor, float height, float y = 0, float margin = 0)
        {
            var box = widget.Box;
            (box.AnchorMin, box.AnchorMax, box.Pivot) = (anchor with { X = 0 }, anchor with { X = 1 }, anchor with { X = 0.5f });
            (box.SizeDelta, box.AnchoredPosition) = (new Vector2(-2 * margin, height), new Vector2(0, y));
            return widget.Fitting(width: false, height: false);
        }

        /// <summary>Takes a share of the room that is left in a row or column of a fixed size.</summary>
        public T Flexible(float share = 1) => widget.With(new LayoutElement { Flexible = share }).Fitting(width: false, height: false);

        /// <summary>Keeps its own place although its parent is a row, a column or a grid.</summary>
        public T Floating() => widget.With(new LayoutElement { IgnoreLayout = true });

        private T Pinned(Vector2 anchor, Vector2 offset)
        {
            widget.Box.AnchorMin = widget.Box.AnchorMax = anchor;
            widget.Box.AnchoredPosition = offset;
            return widget;
        }
    }
}
