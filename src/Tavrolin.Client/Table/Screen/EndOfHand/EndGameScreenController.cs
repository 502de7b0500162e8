/*
 * Shows, hides and fades the end-of-hand screen, keeping the running fade in one field so that a
 * new fade can replace it.
 */
namespace Tavrolin.Client.Table.Screen.EndOfHand;

/// <inheritdoc cref="IEndGameScreen"/>
public sealed class EndGameScreenController(Node _endGameScreen, Node? _campaign, Node canvasGroup) : Behaviour, IEndGameScreen
{
    private Tween? fadeTween;

    public void ShowEndGameScreen(bool isWon) => _endGameScreen.Active = isWon;

    public void ShowEndGameScreen(bool isWon, bool campaign)
    {
        ShowEndGameScreen(isWon);
        _campaign?.Active = campaign;
    }

    public void FadeIn(float duration) => Fade(1, duration, () => canvasGroup.Interactable = canvasGroup.TakesHits = true);

    public void FadeOut(float duration) => Fade(0, duration, () => canvasGroup.Interactable = canvasGroup.TakesHits = false);

    private void Fade(float endValue, float duration, Action onEnd)
    {
        // Without this, a fade still under way would go on pulling the canvas group towards its
        // own end value.
        fadeTween?.Kill();
        fadeTween = canvasGroup.FadeTo(endValue, duration).OnComplete(onEnd);
    }
}
