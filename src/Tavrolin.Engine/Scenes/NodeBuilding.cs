namespace Tavrolin.Engine.Scenes;

/// <summary>Chainable set-up, so that a scene reads as one nested tree.</summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        public T Named(string name) => node.Configure(n => n.Name = name);

        public T Tagged(string tag) => node.Configure(n => n.Tag = tag);

        /// <summary>Starts inactive.</summary>
        public T Hidden() => node.Configure(n => n.Active = false);

        public T Sized(float width, float height) => node.Configure(n => n.Size = new(width, height));

        public T Sized(float side) => node.Sized(side, side);

        public T Scaled(float scale) => node.Configure(n => n.Scale = new(scale));

        public T Rotated(float degrees) => node.Configure(n => n.Rotation = degrees);

        public T At(float x, float y) => node.Configure(n => n.Position = new(x, y));

        /// <summary>Pins one point of the node to the same point of its parent, offset by x and y (y up).</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            node.AnchorMin = node.AnchorMax = node.Pivot = anchor;
            return node.At(x, y);
        }

        /// <summary>Stretches over the parent, less a margin.</summary>
        public T Fill(float margin = 0) => node.Fill(margin, margin, margin, margin);

        public T Fill(float left, float top, float right, float bottom)
        {
            (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
            (node.OffsetMin, node.OffsetMax) = (new(left, bottom), new(-right, -top));
            return node;
        }

        /// <summary>Appends children.</summary>
        public T With(params IEnumerable<Node> children)
        {
            foreach (var child in children) node.Add(child);
            return node;
        }

        /// <summary>Attaches behaviours.</summary>
        public T With(Behaviour first, params ReadOnlySpan<Behaviour> more)
        {
            node.Attach(first);
            foreach (var behaviour in more) node.Attach(behaviour);
            return node;
        }

        /// <summary>Gives a node a name in code without breaking the tree apart.</summary>
        public T As(out T variable) => variable = node;

        public T Configure(Action<T> change)
        {
            change(node);
            return node;
        }
    }
}
