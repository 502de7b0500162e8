/*
 * Shows the verdict of a hand as a picture, a line of text and a pot line. The Setup methods for a
 * win or loss, an audience and a draw go through Announce, which swaps picture and text and
 * replays the pop-in. ResetUI belongs between hands, since the audience and draw methods leave the
 * celebration as it was.
 */
using Texts = Tavrolin.Client.App.Constants.ApplicationText.Alert.EndGame;

namespace Tavrolin.Client.Table.Screen.EndOfHand;

/// <summary>Says who won and whether the pot was broken.</summary>
public sealed class EndGameInfoPanel : BaseMediator
{
    public required Sprite winnerSprite, looserSprite, drawSprite;
    public required Label potInfoText, infoText;
    public required Image infoImage;

    /// <summary>The light and the confetti of the local side's win.</summary>
    public required Node celebration;

    public void ResetUI()
    {
        Debug.Log("ResetUI--->endgameInfoPanel");
        (infoImage.Sprite, infoText.Text, celebration.Active) = (winnerSprite, "", false);
        SetupPotInfo(false);
    }

    public void SetupWinLooseSprite(bool isWon)
    {
        Announce(isWon ? winnerSprite : looserSprite, isWon ? Texts.winText : Texts.winTextEnemy);
        celebration.Active = isWon;
    }

    /// <summary>
    /// An empty name2 leaves name1 alone before the text; "A" and "B" give "A / B".
    /// </summary>
    public void SetupAudienceSprite(string name1, string name2) =>
        Announce(winnerSprite, (name2 == "" ? name1 : $"{name1} / {name2}") + Texts.winTextLow);

    public void SetupDraw()
    {
        Announce(drawSprite, Texts.potInfoTextDraw);
        SetupPotInfo(false);
    }

    public void SetupPotInfo(bool isBroken) => potInfoText.Text = isBroken ? Texts.potInfoTextWin : Texts.potInfoTextLoose;

    private void Announce(Sprite picture, string text)
    {
        (infoImage.Sprite, infoText.Text) = (picture, text);
        // Starts at 0.4 of full size and overshoots a little before settling at 1.
        infoImage.Scaled(0.4f).ScaleTo(1, 0.5f).Eased(Ease.OutBack);
    }
}
