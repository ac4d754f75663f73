namespace Kestrune.Content.Interface;

/// <summary>Chained calls that say where a widget goes and how large it is.</summary>
public static class UiPlacing
{
    extension<T>(T element)
        where T : UiElement
    {
        /// <summary>
        /// Pins it to a corner, a side or the centre of its parent, even inside a row or column. The distances run
        /// inwards from an edge, and right or up from a middle.
        /// </summary>
        public T At(Vector2 anchor, float x, float y)
        {
            element.Rect.Offset = new(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
            element.Rect.Floating = true;
            return element.Anchored(anchor, anchor, anchor);
        }

        /// <summary>Pins it the screen's usual margin away from the edges it touches.</summary>
        public T At(Vector2 anchor) =>
            element.At(anchor, anchor.X == 0.5f ? 0 : Theme.Margin, anchor.Y == 0.5f ? 0 : Theme.Margin);

        /// <summary>Covers its whole parent, less a margin.</summary>
        public T Stretch(Edges margin = default)
        {
            (element.Rect.Margin, element.Rect.Floating) = (margin, true);
            return element.Anchored(Vector2.Zero, Vector2.One, Anchor.Center);
        }

        public T Anchored(Vector2 min, Vector2 max, Vector2 pivot)
        {
            (element.Rect.AnchorMin, element.Rect.AnchorMax, element.Rect.Pivot) = (min, max, pivot);
            return element;
        }

        public T Size(float width, float height)
        {
            element.Rect.Size = new(width, height);
            return element;
        }

        public T Width(float width) => element.Size(width, element.Rect.Size.Y);

        public T Height(float height) => element.Size(element.Rect.Size.X, height);

        /// <summary>Follows its content, but no smaller than this.</summary>
        public T AtLeast(float width, float height)
        {
            element.Rect.MinimumSize = new(width, height);
            return element;
        }

        /// <summary>Shares the spare room of its row or column with the other growing children.</summary>
        public T Grow(float share = 1)
        {
            element.Rect.Grow = share;
            return element;
        }

        /// <summary>Degrees anticlockwise about its pivot.</summary>
        public T Turned(float degrees)
        {
            element.Transform.LocalEulerAngles = new(0, 0, degrees);
            return element;
        }
    }

    extension<T>(T layout)
        where T : UiLayout
    {
        public T Gap(float spacing)
        {
            layout.Spacing = spacing;
            return layout;
        }

        public T Padding(Edges padding)
        {
            layout.Padding = padding;
            return layout;
        }

        public T Padding(float horizontal, float vertical) => layout.Padding(new Edges(horizontal, vertical));
    }

    extension(UiStack stack)
    {
        public UiStack Along(Align align)
        {
            stack.Along = align;
            return stack;
        }

        public UiStack Across(Align align)
        {
            stack.Across = align;
            return stack;
        }
    }
}
