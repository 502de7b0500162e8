namespace Tavrolin.Client.Table.Logic.Answers;

/// <summary>
/// The flights of tiles between the seats and the table. They are tweens of the tile's view, so they end with the scene, and
/// they are given their start, because the listeners may move the view before the first step.
/// </summary>
internal static class TileFlights
{
    private const float Duration = 0.5f, ThrowDuration = 0.4f, ShrinkDuration = 0.2f;

    extension(Node view)
    {
        /// <summary>Flies to a player and shrinks into his hand.</summary>
        public void FlyToSeat(Vector2 from, Node seat, Action arrived)
        {
            view.ScaleTo(0, ShrinkDuration).Delayed(Duration - ShrinkDuration);
            Move(view, from, (seat.Children is [var player, ..] ? player : seat).WorldPosition, Duration).OnComplete(arrived);
        }

        public void FlyToDiscard(Vector2 from, Node discard, Action landed)
        {
            view.Scale = Vector2.One;
            view.WorldPosition = from;
            Move(view, from, discard.WorldPosition, ThrowDuration);
            Tween.Call(Duration, landed, view);
        }

        /// <summary>Answers can arrive in a bunch: the tile's last flight ends before the next answer is applied to it.</summary>
        public void FinishFlight() => view.KillTweens(complete: true);
    }

    private static Tween Move(Node view, Vector2 from, Vector2 to, float seconds) =>
        Tween.Value(0, 1, seconds, share => view.WorldPosition = Vector2.Lerp(from, to, share), view);
}
