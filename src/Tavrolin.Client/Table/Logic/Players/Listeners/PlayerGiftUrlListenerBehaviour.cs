/*
 * Keeps a seat's gift button, background and icon in step with the gift address on its entity.
 * Both callbacks end in Show, which sets every node afresh, so the latest call decides what is
 * seen.
 */
using Tavrolin.Client.App.Images;
using Tavrolin.Client.Table.Model;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Table.Logic.Players.Listeners;

/// <summary>Shows a person's gift, or the empty box while there is none.</summary>
internal sealed class PlayerGiftUrlListenerBehaviour
    : SeatListenerBehaviour, IPlayerGiftUrlListener, IPlayerGiftUrlRemovedListener
{
    public required Node giftButton;
    public required Node giftBackground;
    public required Image giftIcon;
    public required Sprite placeholder;

    private Routine? _download;

    public override void RegisterEntity(GameEntity entity)
    {
        entity.AddPlayerGiftUrlListener(this);
        entity.AddPlayerGiftUrlRemovedListener(this);
    }

    public override void UnRegisterEntity(GameEntity entity)
    {
        entity.RemovePlayerGiftUrlListener();
        entity.RemovePlayerGiftUrlRemovedListener();
    }

    public void OnPlayerGiftUrl(GameEntity entity, string? value)
    {
        // A bot, a watcher or a game of another type gets no box, and its address is dropped.
        var takesGifts = Table.GameType == GameType.NORMAL && entity is { isGamer: true, isBot: false };
        Show(hasBox: takesGifts, takesGifts ? value : null);
    }

    public void OnPlayerGiftUrlRemoved(GameEntity entity) => Show(hasBox: false, url: null);

    private void Show(bool hasBox, string? url)
    {
        // An earlier download is stopped first, or its image could arrive late and cover the newer
        // state.
        _download?.Stop();
        giftIcon.Sprite = placeholder;
        giftIcon.Active = !string.IsNullOrEmpty(url);
        giftButton.Active = hasBox;
        // The background stands for the empty box: with a box and no address it is on and the icon
        // off, and with an address it is the reverse.
        giftBackground.Active = hasBox && !giftIcon.Active;
        if (giftIcon.Active)
            _download = StartRoutine(giftIcon.DownloadImage(url, placeholder, this));
    }
}
