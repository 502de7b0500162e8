namespace Tavrolin.Client.Table.Screen.EndOfHand;

/// <summary>Shows, hides and fades the end-of-hand screen.</summary>
public interface IEndGameScreen
{
    /// <param name="isWon">Whether the screen is shown, whatever the result of the hand.</param>
    void ShowEndGameScreen(bool isWon);

    /// <summary>Also shows or hides the offer.</summary>
    void ShowEndGameScreen(bool isWon, bool campaign);

    /// <summary>The screen takes touches once it is fully there.</summary>
    void FadeIn(float duration);

    /// <summary>The screen lets touches through once it is gone.</summary>
    void FadeOut(float duration);
}
