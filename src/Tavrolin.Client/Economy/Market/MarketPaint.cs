/*
 * Colours the market's parts and later turns them together. Tint paints a part at once and stores
 * an action that repaints it; TurnTo runs the stored actions.
 */
namespace Tavrolin.Client.Economy.Market;

/// <summary>Remembers which of the market's colours each part takes, to turn them all together.</summary>
public sealed class MarketPaint
{
    private const float TurnTime = 0.25f;

    private readonly List<Action<MarketColors>> _turns = [];
    private MarketColors _colors = MarketColors.Normal;

    public T Tint<T>(T part, Func<MarketColors, SKColor> pick) where T : Node, ITinted
    {
        // Captured by the action below, so each part keeps its own tween and a new turn kills only
        // that part's last one.
        Tween? turn = null;
        _turns.Add(colors =>
        {
            turn?.Kill();
            turn = part.TintTo(pick(colors), TurnTime);
        });
        return part.Tinted(pick(_colors));
    }

    public void TurnTo(MarketColors colors)
    {
        // Moving between tabs with the same colours starts no tweens.
        if (colors == _colors) return;

        _colors = colors;
        _turns.ForEach(turn => turn(colors));
    }
}
