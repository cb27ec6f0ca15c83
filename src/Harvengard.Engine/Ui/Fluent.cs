namespace Harvengard.Engine.Ui;

/// <summary>Sets a widget's common properties in passing, so that a panel can be written as one expression.</summary>
public static class Fluent
{
    extension<T>(T widget) where T : Widget
    {
        public T Sized(float width, float height) => widget.Wide(width).Tall(height);

        public T Wide(float width) => widget.With(w => w.Width = width);

        public T Tall(float height) => widget.With(w => w.Height = height);

        /// <summary>Takes a share of the room left over in its row or column.</summary>
        public T Grows(float share = 1) => widget.With(w => w.Grow = share);

        /// <summary>Keeps its own size and sits at an edge, a corner or the centre of its slot.</summary>
        public T Anchored(Align x, Align y, Insets margin = default) => widget.With(w => (w.AlignX, w.AlignY, w.Margin) = (x, y, margin));

        public T Centred() => widget.With(w => (w.AlignX, w.AlignY) = (Align.Centre, Align.Centre));

        /// <summary>Fills its slot both ways, as in a row whose children would otherwise be centred.</summary>
        public T Stretched() => widget.With(w => (w.AlignX, w.AlignY) = (Align.Fill, Align.Fill));

        public T Padded(Insets padding) => widget.With(w => w.Padding = padding);

        public T Spaced(Insets margin) => widget.With(w => w.Margin = margin);

        public T ShownWhen(Func<bool> condition) => widget.With(w => w.VisibleBinding = condition);

        public T EnabledWhen(Func<bool> condition) => widget.With(w => w.EnabledBinding = condition);

        public T OnClick(Action action) => widget.With(w => w.Click = action);

        /// <summary>Clicks without the click's sound.</summary>
        public T Silent() => widget.With(w => w.IsSilent = true);

        /// <summary>Tells of itself in a note beside the pointer resting on it.</summary>
        public T Tipped(Func<Tip?> tip) => widget.With(w => w.Tip = tip);

        public T Tipped(string title, string text = "") => widget.Tipped(() => new Tip(title, text));

        public T Named(string name) => widget.With(w => w.Name = name);

        public T With(Action<T> change)
        {
            change(widget);
            return widget;
        }
    }

    extension<T>(T widget) where T : TextWidget
    {
        /// <summary>Colours the text, lightened where it would sink into the lacquer.</summary>
        public T Colored(SKColor color) => widget.With(w => w.Style = w.Style with { Color = color.Readable() });

        public T Colored(Func<SKColor> color) => widget.With(w => w.ColorBinding = color);

        public T Aligned(Align align) => widget.With(w => w.TextAlign = align);
    }
}
