/*
 * Builds tweens that write a node's properties, each with that node as target so that destroying
 * the node ends them. The two To helpers carry the plain property tweens, while PunchScale and
 * TintTo supply their own motion. Start values are read inside the begin function, which Tween
 * calls once, when the delay is over. KillTweens and IsTweening find running tweens through the
 * current stage's list, which leaves out the steps of sequences.
 */
namespace Tavrolin.Engine.Animation;

/// <summary>The tweens of a node's own properties.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        /// <summary>Moves to an offset from the anchors.</summary>
        public Tween MoveTo(Vector2 position, float duration) =>
            To(node, () => node.Position, v => node.Position = v, position, duration);

        public Tween MoveXTo(float x, float duration) => To(node, () => node.X, v => node.X = v, x, duration);

        public Tween MoveYTo(float y, float duration) => To(node, () => node.Y, v => node.Y = v, y, duration);

        public Tween MoveLocalTo(Vector2 position, float duration) =>
            To(node, () => node.LocalPosition, v => node.LocalPosition = v, position, duration);

        public Tween MoveWorldTo(Vector2 position, float duration) =>
            To(node, () => node.WorldPosition, v => node.WorldPosition = v, position, duration);

        public Tween ResizeTo(Vector2 size, float duration) => To(node, () => node.Size, v => node.Size = v, size, duration);

        public Tween ScaleTo(Vector2 scale, float duration) => To(node, () => node.Scale, v => node.Scale = v, scale, duration);

        public Tween ScaleTo(float scale, float duration) => node.ScaleTo(new Vector2(scale), duration);

        /// <summary>Turns by the whole difference, so 720 from 0 is two full turns.</summary>
        public Tween RotateTo(float degrees, float duration) =>
            To(node, () => node.Rotation, v => node.Rotation = v, degrees, duration);

        public Tween FadeTo(float alpha, float duration) => To(node, () => node.Alpha, v => node.Alpha = v, alpha, duration);

        /// <summary>Swells by an amount and swings back to the scale it had.</summary>
        public Tween PunchScale(float amount, float duration, int swings = 3) => new Tween(node, duration, () =>
        {
            // Read when the motion begins, so a punch begun during another takes the swollen scale
            // of that moment as its rest.
            var rest = node.Scale;
            // The sine makes one half wave per swing, alternately larger and smaller, while 1 - t
            // fades it to nothing at the end. With 3 swings, t = 1/6 gives 5/6 of the amount.
            return t => node.Scale = rest + new Vector2(amount * MathF.Sin(t * swings * MathF.PI) * (1 - t));
        }).Eased(Ease.Linear);

        public bool IsTweening => Stage.Current.Tweens.Of(node).Length > 0;

        public void KillTweens(bool complete = false)
        {
            // Of returns a fresh array, so completions may start new tweens during the loop, and
            // those are left running.
            foreach (var tween in Stage.Current.Tweens.Of(node))
            {
                // Complete must come before Kill, because a killed tween ignores Seek and its
                // completion would not run.
                if (complete) tween.Complete();
                tween.Kill();
            }
        }
    }

    public static Tween TintTo<T>(this T node, SKColor color, float duration) where T : Node, ITinted => new(node, duration, () =>
    {
        var from = node.Color;
        return t => node.Color = new(
            Mix(from.Red, color.Red, t), Mix(from.Green, color.Green, t), Mix(from.Blue, color.Blue, t),
            Mix(from.Alpha, color.Alpha, t));
    });

    /// <summary>
    /// An overshooting ease passes shares outside 0 to 1: from 200 to 255 at 1.1 gives 260.5, which
    /// must be clamped before the cast to a byte.
    /// </summary>
    private static byte Mix(byte from, byte to, float share) =>
        (byte)Math.Clamp(MathF.Round(float.Lerp(from, to, share)), 0, 255);

    /// <summary>
    /// Carries the number in both halves of a vector and reads back X, so one implementation serves
    /// both kinds of property.
    /// </summary>
    private static Tween To(Node node, Func<float> get, Action<float> set, float to, float duration) =>
        To(node, () => new Vector2(get()), v => set(v.X), new Vector2(to), duration);

    private static Tween To(Node node, Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        new(node, duration, () =>
        {
            var from = get();
            // Sets the target itself at the end, so that no rounding of the interpolation is left
            // in the property.
            return t => set(t == 1 ? to : Vector2.Lerp(from, to, t));
        });
}
