namespace Tavrolin.Engine.Animation;

/// <summary>The tweens of a node's text.</summary>
public static class TextTweens
{
    extension<T>(T label) where T : Node, ITextual
    {
        public Tween CountTo(long from, long to, float duration, Func<long, string> format) =>
            Tween.Count(from, to, duration, value => label.Text = format(value), label);

        /// <summary>Writes a text letter by letter.</summary>
        public Tween TypeText(string text, float duration) =>
            Tween.Count(0, text.Length, duration, length => label.Text = text[..Clamp(length, text)], label).Eased(Ease.Linear);

        /// <summary>Writes a text letter by letter, with random digits in the places not yet reached.</summary>
        public Tween ScrambleTo(string text, float duration) => Tween.Count(0, text.Length, duration, length =>
        {
            var settled = Clamp(length, text);
            label.Text = text[..settled] + Stage.Current.Random.GetString("0123456789", text.Length - settled);
        }, label);
    }

    private static int Clamp(long length, string text) => (int)Math.Clamp(length, 0, text.Length);
}
