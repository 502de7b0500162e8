namespace Tavrolin.Client.Table.Screen.EndOfHand;

/// <inheritdoc cref="IEndGameScreen"/>
public sealed class EndGameScreenController(Node endGameScreen, Node? campaignArea, Node canvasGroup) : Behaviour, IEndGameScreen
{
    private Tween? _fadeTween;

    public void ShowEndGameScreen(bool isWon) => endGameScreen.Active = isWon;

    public void ShowEndGameScreen(bool isWon, bool campaign)
    {
        ShowEndGameScreen(isWon);
        campaignArea?.Active = campaign;
    }

    public void FadeIn(float duration) => Fade(1, duration, () => canvasGroup.Interactable = canvasGroup.TakesHits = true);

    public void FadeOut(float duration) => Fade(0, duration, () => canvasGroup.Interactable = canvasGroup.TakesHits = false);

    private void Fade(float endValue, float duration, Action onEnd)
    {
        _fadeTween?.Kill();
        _fadeTween = canvasGroup.FadeTo(endValue, duration).OnComplete(onEnd);
    }
}
