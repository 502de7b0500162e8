/*
 * Plays the game's sound effects by path through the stage's audio device. Every public method
 * only picks a path, and for one sound a volume; the shared Play checks the player's setting,
 * finds or loads the clip and starts it.
 */
using Tavrolin.Engine.Audio;
using static Tavrolin.Client.App.Constants.AppConstants;

namespace Tavrolin.Client.App.Feedback;

[GameService]
public sealed class SoundService : BaseService, ISoundService
{
    private readonly Stage _stage = Stage.Current;
    /// <summary>
    /// Loaded clips by path. Nothing removes them, so each is loaded once and stays for the life of
    /// the service.
    /// </summary>
    private readonly Dictionary<string, AudioClip> _clips = [];

    /// <summary>
    /// Looked up at the first sound and kept from then on.
    /// </summary>
    private IPersistenceService Store => field ??= GetService<IPersistenceService>();

    public void PlayButtonClickSound() => Play(Sounds.buttonClick);
    public void PlayLoginSuccessSound() => Play(Sounds.loginSuccess);
    public void PlayIncomingMessageSound() => Play(Sounds.messageIncoming);
    public void PlayTileThrowClipsSound() => Play(Sounds.tileThrow);
    public void PlayYourTurnClipSound() => Play(Sounds.yourTurn);
    public void PlayStartGameSound() => Play(Sounds.startGame);
    public void PlayReceiveGiftSound() => Play(Sounds.receiveGiftClip);
    public void PlayHandOverNormalClip() => Play(Sounds.handOverNormalClip);
    public void PlayHandOverConfettiClip() => Play(Sounds.handOverConfettiSound);
    public void PlayHandOverBrokePotClip() => Play(Sounds.handOverBrokePotClip);
    public void PlayDrawGameClip() => Play(Sounds.drawGameClip);
    public void PlayCoinSound() => Play(Sounds.coinSound);
    public void PlayPrizeSound() => Play(Sounds.prizeSound);
    public void PlayWinnersWheelJetonSound() => Play(Sounds.wwJetonClip, volume: 0.8f);
    public void PlayWinnersWheelClickSound() => Play(Sounds.wwSpinClip);
    public void PlayWinnersWheelWinSound() => Play(Sounds.wwWinClip);

    private void Play(string path, float volume = 0.5f)
    {
        // Read for each sound, so a change counts from the next one. No stored setting means on,
        // and with sound off no clip is loaded.
        if (!Store.GetBool(PersistenceKeys.App.AUDIO, true)) return;
        if (!_clips.TryGetValue(path, out var clip)) _clips[path] = clip = _stage.Resources.LoadClip(path);
        _stage.Device.Audio.Play(clip, volume);
    }
}
