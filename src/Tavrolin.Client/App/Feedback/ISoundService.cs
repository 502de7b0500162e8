namespace Tavrolin.Client.App.Feedback;

/// <summary>The game's sound effects. They overlap freely, and are silent while the player has sound off.</summary>
public interface ISoundService : IService
{
    void PlayButtonClickSound();
    void PlayLoginSuccessSound();
    void PlayIncomingMessageSound();
    void PlayTileThrowClipsSound();
    void PlayYourTurnClipSound();
    void PlayStartGameSound();
    void PlayReceiveGiftSound();
    void PlayHandOverNormalClip();
    void PlayHandOverConfettiClip();
    void PlayHandOverBrokePotClip();
    void PlayDrawGameClip();
    void PlayCoinSound();
    void PlayPrizeSound();
    void PlayWinnersWheelJetonSound();
    void PlayWinnersWheelClickSound();
    void PlayWinnersWheelWinSound();
}
