namespace Tavrolin.Engine.Ui;

/// <summary>Chainable set-up of layouts and of their children.</summary>
public static class LayoutBuilding
{
    extension<T>(T layout) where T : Layout
    {
        public T Spaced(float gap) => layout.Configure(l => l.Spacing = gap);

        public T Padded(float all) => layout.Padded(all, all);

        public T Padded(float horizontal, float vertical) => layout.Padded(horizontal, vertical, horizontal, vertical);

        public T Padded(float left, float top, float right, float bottom) =>
            layout.Configure(l => l.Padding = new(left, top, right, bottom));

        /// <summary>Gathers the children at one of the <see cref="Anchor"/> points.</summary>
        public T Packed(Vector2 anchor) => layout.Configure(l => l.Alignment = anchor);
    }

    extension<T>(T line) where T : LinearLayout
    {
        public T StretchingChildren() => line.Configure(l => l.StretchesChildren = true);
    }

    extension<T>(T node) where T : Node
    {
        public T Wide(float width) => node.Configure(n => n.Width = width);

        public T Tall(float height) => node.Configure(n => n.Height = height);

        /// <summary>Takes a share of the spare room along its row or column.</summary>
        public T Growing(float share = 1) => node.Configure(n => n.Grow = share);

        /// <summary>Spans its row's height or its column's width.</summary>
        public T Stretched() => node.Configure(n => n.Stretches = true);

        /// <summary>Stays where it is put, though its parent is a layout.</summary>
        public T Floating() => node.Configure(n => n.IgnoresLayout = true);

        /// <summary>Puts the node's centre on a point of its parent, offset by x and y: a badge on a corner.</summary>
        public T CentredOn(Vector2 anchor, float x = 0, float y = 0) =>
            node.At(anchor, x, y).Floating().Configure(n => n.Pivot = Anchor.Centre);

        /// <summary>Spans the parent along its top edge.</summary>
        public T AlongTop(float height) => node.Along(Anchor.Top, height);

        /// <summary>Spans the parent along its bottom edge.</summary>
        public T AlongBottom(float height) => node.Along(Anchor.Bottom, height);

        private T Along(Vector2 edge, float height)
        {
            node.At(edge).Floating();
            (node.AnchorMin, node.AnchorMax, node.SizeDelta) = (edge with { X = 0 }, edge with { X = 1 }, new(0, height));
            return node;
        }
    }
}
