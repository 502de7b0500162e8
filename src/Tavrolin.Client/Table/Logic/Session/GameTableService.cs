/*
 * Holds the client's picture of the current table: state of the game, stakes, company, own side
 * and whose turn it is. Responses come in through the setters, which store their fields and pass
 * the hand to the tile service; all but the entry response then announce a restart. The game is
 * known either from a description, TableInfo, or from the response that started a deal. A deal
 * drops the description, and entering a different table drops both. Requests, seating and screen
 * events are all worked out from this state.
 */
using Tavrolin.Client.Lobby.Tournaments;
using System.Globalization;
using Tavrolin.Client.App.Configuration;
using Tavrolin.Client.Lobby.Rooms;
using Tavrolin.Client.Table.Logic.Tiles;
using Tavrolin.Client.Table.Logic.Messages;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Session;

/// <inheritdoc cref="IGameTableService"/>
[GameService(nonLazy: false)]
public sealed partial class GameTableService : BaseService, IGameTableService
{
    private const int StakesPerHand = 4;
    private const int DefaultTurnSeconds = 30;

    /// <summary>
    /// Can be held together with TableInfo, because a description does not clear it.
    /// </summary>
    private StartGameResponseModel? _startGameResponse;
    private int _remainingCardsCount;
    private bool _isEcsActive;
    private PlayerSide _mySide;
    private PlayerSide _nextTurn;
    private float _remainingTimeNextTurn;
    private float _totalTime;

    public GameType GameType { get; set; }
    public TableInfoResponseModel? TableInfo { get; private set; }
    public UserStateResponseModel? UserStateResponseModel { get; set; }
    public int TableId { get; private set; }
    public GameStatus GameStatus { get; private set; }
    public int GameCount { get; set; }
    public PlayerSide Dealer { get; set; } = PlayerSide.NONE;
    public bool Audience { get; private set; }
    public bool FreePlay { get; private set; }
    public string? RoomName { get; private set; }
    public bool IsPartner { get; private set; }
    public long BetValue { get; private set; }
    public long MINBetValue { get; private set; }
    public long PotValue { get; set; }
    public bool IsEcsActive => _isEcsActive;
    public PlayerSide MySide => _mySide;
    public PlayerSide NextTurn => _nextTurn;

    // A deal comes without a description, and its first player throws without drawing.
    public bool ThrowCard => TableInfo?.throwCard ?? true;

    /// <summary>
    /// Entering a table is not enough: it takes a description or a deal, and UpdateInGameUI does
    /// nothing until one is there.
    /// </summary>
    public bool IsHasGameInformation => TableInfo is not null || _startGameResponse is not null;

    /// <summary>
    /// Falls back to the default when the configuration is not loaded, lacks the entry or holds
    /// something other than a whole number. The invariant culture keeps the device's language
    /// settings out of the parsing.
    /// </summary>
    private int ConfiguredTurnSeconds =>
        int.TryParse(
            GetService<IConfigurationService>().Configurations?.TableWatch1, CultureInfo.InvariantCulture, out var seconds)
            ? seconds
            : DefaultTurnSeconds;

    public void SetEnterTableResponseModel(EnterTableResponseModel model)
    {
        // The comparison needs the old TableId, so it comes before the assignment below. On
        // entering the same table again, the deal, the user state and the hand are kept.
        if (model.tableId != TableId)
        {
            _startGameResponse = null;
            UserStateResponseModel = null;
            SetHand(null, null);
        }

        TableInfo = null;
        TableId = model.tableId;
        _gamers = model.gamers;
        _audiences = model.audiences;
        GameStatus = model.gameStatus;
        Audience = model.audience;
        FreePlay = model.freePlay;
        RoomName = model.roomName;
        PotValue = model.potValue;
        _mySide = model.side;
        IsPartner = model.isPartner == 1;
        _totalTime = ConfiguredTurnSeconds;
        // Comes after PotValue is set, because a pot of zero is filled in from the room.
        PrepareBetValue(model.roomId);
    }

    public void SetGameUserStateResponseModel(UserStateResponseModel? model)
    {
        SetUserStateResponseModel(model);
        UserStateResponseModel = model;
    }

    /// <summary>
    /// Differs from the other user state setter in telling the tournament service which tournament
    /// this is, with -1 when there is no model. That happens before the restart is announced.
    /// </summary>
    public void SetTournamentUserStateResponseModel(UserStateResponseModel? model)
    {
        GetService<ITournamentService>().SetClientTournamentInfoResponseWithId(model?.tournamentId ?? -1);
        SetUserStateResponseModel(model);
        UserStateResponseModel = model;
    }

    /// <summary>
    /// With null the description and the hand are cleared while the remaining fields keep their
    /// values, and the restart is announced all the same.
    /// </summary>
    public void SetTableInfoResponseModel(TableInfoResponseModel? model)
    {
        Describe(model);
        AnnounceDescription(isReconnect: false);
    }

    /// <summary>
    /// Null clears the deal and the hand but leaves pot, dealer, turn and status as they were. The
    /// own side is not part of this response and stays as the entry or the last description set it.
    /// </summary>
    public void SetStartGameResponseModel(StartGameResponseModel? model)
    {
        _startGameResponse = model;
        // Dropping the description also makes ThrowCard true for the first turn of the deal.
        TableInfo = null;
        if (model is not null)
        {
            PotValue = model.potValue;
            Dealer = model.dealer;
            _nextTurn = model.nextTurn;
            GameStatus = GameStatus.PLAYING;
            FreePlay = false;
            _remainingCardsCount = model.remainingCardsCount;
            // The turn has just begun, so the time left equals the whole time.
            _remainingTimeNextTurn = _totalTime = model.time;
        }

        SetHand(model?.indicator, model?.sideHand);
        Fire(EventNames.Game.RESTART_GAME);
    }

    /// <summary>
    /// The setters for responses assign GameStatus directly; GAME_STATUS_CHANGED goes out only
    /// through this method.
    /// </summary>
    public void SetGameStatus(GameStatus status)
    {
        GameStatus = status;
        Fire(EventNames.Game.GAME_STATUS_CHANGED);
    }

    public void SetEcsStatus(bool isActive) => _isEcsActive = isActive;

    /// <summary>
    /// The description, the deal and the hand go before the events are fired, so that handlers no
    /// longer find game information. TableId, company, own side and stakes stay until a later
    /// response replaces them.
    /// </summary>
    public void ClearTable()
    {
        TableInfo = null;
        _startGameResponse = null;
        SetHand(null, null);
        SetGameStatus(GameStatus.NOTSTARTED);
        Fire(EventNames.Game.STOP_TIMERS);
        Fire(EventNames.Game.RESTART_GAME);
    }

    // What a user state tells, whichever kind of table it comes from.
    private void SetUserStateResponseModel(UserStateResponseModel? model)
    {
        // Runs even for a null model, which clears the description and the hand. For a real one it
        // has to come before PrepareBetValue, which looks at the pot set here.
        Describe(model?.tableInfo);
        if (model is not null)
        {
            _gamers = model.gamers;
            _audiences = model.audiences;
            Audience = model.audience;
            RoomName = model.roomName;
            IsPartner = model.partner;
            // A description holds only the time left in the turn, so the whole time is taken from
            // the user state.
            _totalTime = model.totalTime;
            PrepareBetValue(model.roomId);
        }

        AnnounceDescription(isReconnect: true);
    }

    /// <summary>
    /// Stores a description and its hand. The hand is replaced before the null check, so a missing
    /// description empties it, while the fields below keep their last values.
    /// </summary>
    private void Describe(TableInfoResponseModel? table)
    {
        TableInfo = table;
        SetHand(table?.indicator, table?.hand);
        if (table is null)
            return;

        TableId = table.tId;
        GameStatus = table.gameStatus;
        PotValue = table.potValue;
        FreePlay = table.freePlay;
        _mySide = table.side;
        Dealer = table.dealer;
        _nextTurn = table.gameTurn;
        _remainingCardsCount = table.remainingCardsCount;
        _remainingTimeNextTurn = table.remainingTimeNextTurn;
    }

    /// <summary>
    /// Unlike the bare RESTART_GAME of a deal or a cleared table, this one tells whether a game is
    /// running and whether the player has come back to it.
    /// </summary>
    private void AnnounceDescription(bool isReconnect) =>
        Fire(EventNames.Game.RESTART_GAME, new CheckRestartGameEvent(GameStatus == GameStatus.PLAYING, isReconnect));

    /// <summary>
    /// Missing parts become empty ones, which is how callers clear the hand by passing two nulls.
    /// </summary>
    private void SetHand(string? indicator, List<string>? hand) =>
        GetService<ITileService>().SetHandTiles(indicator ?? "", hand ?? []);

    /// <summary>
    /// Must run after PotValue has been set for the table. When the rooms are not loaded or none
    /// has this id, both bets become 0 and the pot is left alone.
    /// </summary>
    private void PrepareBetValue(int roomId)
    {
        var room = GetService<IRoomService>().Rooms?.FirstOrDefault(room => room.ID == roomId);
        // The multiplication binds before ??, so an unknown room gives null and then 0. A room
        // with a BET of 100 gives 4 * 100 = 400.
        BetValue = StakesPerHand * room?.BET ?? 0;
        MINBetValue = room?.MIN_BET ?? 0;
        // Only a pot of exactly zero is replaced by the amount derived from the room's bet; one
        // that a response has set is kept.
        if (room is not null && PotValue == 0)
            PotValue = AppConstants.TableMaxBetMultiply * room.BET;
    }
}
