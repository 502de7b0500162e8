namespace Tavrolin.Engine.Text;

/// <summary>Chainable set-up of labels.</summary>
public static class LabelBuilding
{
    extension<T>(T label) where T : Label
    {
        /// <summary>Puts the text at one of the <see cref="Anchor"/> points of the label.</summary>
        public T Aligned(Vector2 anchor) => label.Configure(l => l.Alignment = anchor);

        public T FontSized(float size) => label.Configure(l => l.FontSize = size);

        public T Wrapping() => label.Configure(l => l.Wraps = true);

        public T Rich() => label.Configure(l => l.IsRich = true);

        /// <summary>Grows with its text, but no wider than this.</summary>
        public T AtMost(float width) => label.Configure(l => l.MaxWidth = width);
    }
}
