/*
 * Fills the popup with the player's own tournament figures. DidAppear subscribes and then requests
 * them by user id, Show turns the answer into rows, and DidDisappear ends the subscription. The
 * close button and the backdrop both close the popup.
 */
using Tavrolin.Client.Account.Session;

namespace Tavrolin.Client.Lobby.Tournaments.Statistics;

/// <summary>The player's own tournament statistics.</summary>
public sealed class TournamentProfilePopupMediator : SingleSceneMediator
{
    public required Node viewPort;
    public required Button closeButton, bgCloseButton;

    public override void Initialize()
    {
        closeButton.Clicked += Close;
        bgCloseButton.Clicked += Close;
    }

    public override void DidAppear()
    {
        // Comes before the request, because the answer is passed on once and not kept for a late
        // listener.
        Subscribe<TournamentProfileDetailsResponseModel>(EventNames.Tournament.PLAYER_PROFILE_DATA_FECTHED, Show);
        Fire(
            CommandType.GET_TOURNAMENT_PROFILE_DETAILS.GetRequestEventName(),
            new TournamentProfileDetailsRequestModel { fuid = GetService<IWsLoginService>().GetUserId() });
        Track.Screen(nameof(PopupName.ProfileTournament), GetService<IGameScreenService>().GetActiveScreenString());
    }

    public override void DidDisappear() => Unsubscribe(EventNames.Tournament.PLAYER_PROFILE_DATA_FECTHED, Show);

    private void Close() => ScreenService.ClosePopup();

    private void Show(TournamentProfileDetailsResponseModel career)
    {
        // These six rows fill the grid of three columns and two lines exactly. The order here is
        // the order on screen.
        AddRow("Katıldığı Turnuva", $"{career.total_tournament}");
        AddRow("Kazandığı Turnuva", $"{career.won_tournament}");
        AddRow("Oynadığı Oyun", $"{career.total_games}");
        AddRow("Kazandığı Oyun", $"{career.won_games}");
        AddRow("Maximum Level", $"{career.max_level}");
        // The sign goes in front of the number, as Turkish writes it: 45 becomes %45.
        AddRow("Kazanma Yüzdesi", $"%{career.game_winning_percent}");
    }

    /// <summary>
    /// Relies on the statisticItem template having its caption as the first label and its figure as
    /// the second. With fewer than two labels the indexing would throw.
    /// </summary>
    private void AddRow(string label, string value)
    {
        Label[] cells = [.. Stage.Resources.Instantiate(AppConstants.PrefabPath.statisticItem, viewPort).All<Label>()];
        (cells[0].Text, cells[1].Text) = (label, value);
    }
}
