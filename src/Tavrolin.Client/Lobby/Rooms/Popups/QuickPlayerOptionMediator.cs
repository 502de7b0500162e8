/*
 * Edits a local copy of the quick-play setting and writes it back through the room service.
 * WillAppear loads the saved filter and room id and requests the rooms; OnRooms fits the slider to
 * the answer; ChooseRoom turns a slider position into a room and remembers its id. The three
 * toggles write the pairing filter. Closing and playing both save through DataSave.
 */
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Lobby.Rooms.Popups;

/// <summary>Sets which tables quick play chooses from. The setting is saved on closing and on playing.</summary>
public sealed class QuickPlayerOptionMediator : SingleSceneMediator
{
    public required Slider slider;
    public required Image emblem;
    public required Label roomName, roomMinBet;

    /// <summary>Shows the name of an entry that has no bet.</summary>
    public required Label roomName2;

    public required Toggle pairedToggle, allPairedToggle, notPairedToggle;
    public required Button closeBtn, bgCloseBtn, quickPlayButton;

    private List<QuickPlayRoomModel> _rooms = [];
    private TablePairedFilter _tablePairedFilter;
    private int _roomId;
    private RoomType roomType;

    private IRoomService Rooms => field ??= GetService<IRoomService>();

    public override void Initialize()
    {
        closeBtn.Clicked += SaveAndClose;
        bgCloseBtn.Clicked += SaveAndClose;
        quickPlayButton.Clicked += SaveAndQuickPlay;
        slider.Changed += ChooseRoom;
        pairedToggle.Changed += PairedToggleValueChanged;
        allPairedToggle.Changed += AllPairedToggleValueChanged;
        notPairedToggle.Changed += NotPairedToggleValueChanged;
    }

    public override void WillAppear(SceneData data, IParam? param)
    {
        var setting = Rooms.GetQuickGameSettings();
        (_tablePairedFilter, _roomId) = (setting.paired, setting.roomId);
        // Subscribed before the request is fired, so that the answer cannot arrive unheard.
        Subscribe(EventNames.Room.QUICK_ROOM_UPDATED, OnRooms);
        Fire(EventNames.Loading.SHOW_LOADING);
        Fire(CommandType.GET_QUICK_PLAY_ROOMS.GetRequestEventName());
        if (param is CreatTableParam opener) Track.Screen(nameof(PopupName.QuickPlayOption), opener.FromOpen);
        base.WillAppear(data, param);
    }

    public override void DidDisappear() => Unsubscribe(EventNames.Room.QUICK_ROOM_UPDATED, OnRooms);

    /// <summary>
    /// A toggle that goes off passes the current filter back in and so changes nothing. When one
    /// choice replaces another, the result is the same whether the on or the off report comes
    /// first.
    /// </summary>
    public void PairedToggleValueChanged(bool on) => UpdatePairedToggle(on ? TablePairedFilter.Paired : _tablePairedFilter);

    public void AllPairedToggleValueChanged(bool on) => UpdatePairedToggle(on ? TablePairedFilter.All : _tablePairedFilter);

    public void NotPairedToggleValueChanged(bool on) => UpdatePairedToggle(on ? TablePairedFilter.NotPaired : _tablePairedFilter);

    public void UpdatePairedToggle(TablePairedFilter paired) => _tablePairedFilter = paired;

    /// <summary>
    /// A filter that matches no toggle leaves all three as they are.
    /// </summary>
    public void UpdateToggleUI() => (_tablePairedFilter switch
    {
        TablePairedFilter.Paired => pairedToggle,
        TablePairedFilter.NotPaired => notPairedToggle,
        TablePairedFilter.All => allPairedToggle,
        _ => null,
    })?.IsOn = true;

    private void OnRooms(IEvent? e)
    {
        if (e is QuickPlayRoomsResponseModel answer)
        {
            Fire(EventNames.Loading.HIDE_LOADING);
            // A null list becomes an empty one, which the checks here and in SaveAndClose treat as
            // no rooms.
            _rooms = answer.rooms ?? [];
        }

        roomType = RoomTypeExtensions.GetRoomType(_roomId);
        UpdateToggleUI();
        // Without rooms the slider's maximum would become -1.
        if (_rooms is []) return;

        // The list has each room at the position of its id.
        var position = _roomId;
        // Set ahead of the value, which has to fit the new range: 12 rooms give positions 0 to 11.
        slider.Max = _rooms.Count - 1;
        slider.SetWithoutNotify(position);
        // SetWithoutNotify does not raise Changed, so the texts and the emblem have to be
        // refreshed by hand.
        ChooseRoom(slider.Value);
    }

    private void ChooseRoom(float position)
    {
        // The cast drops the fraction, so 2.7 picks entry 2. A position outside the list keeps the
        // room that is shown.
        if (_rooms.ElementAtOrDefault((int)position) is not { } room) return;

        (roomName.Text, roomMinBet.Text, roomName2.Text) =
            room.bet > 0 ? (room.name, $"{room.bet.FormatWithDot()} ZT", "") : ("", "", room.name);
        emblem.Sprite = RoomArt.Emblem(room.roomId);
        _roomId = room.roomId;
    }

    /// <summary>
    /// Ids 0 and 11 are saved as the values of AllRooms and Efsaneler; any other id is saved
    /// unchanged, so 5 stays 5.
    /// </summary>
    private void DataSave() => Rooms.SaveQuickGame(new TableFilterModel
    {
        paired = _tablePairedFilter,
        roomId = _roomId switch
        {
            0 => (int)RoomType.AllRooms,
            11 => (int)RoomType.Efsaneler,
            _ => _roomId,
        },
    });

    private void SaveAndQuickPlay()
    {
        // QuickGame is given a source name but no filter, so the setting is saved before it is
        // called.
        DataSave();
        GetService<IGameTableService>().QuickGame(nameof(ScreenName.Menu));
        Track.Event(AnalyticsEvent.QUICK_PLAY_OPTION, _tablePairedFilter.GetName(), $"{roomType}");
        Fire(EventNames.Loading.SHOW_LOADING);
    }

    private void SaveAndClose()
    {
        // With no rooms loaded the slider stands for no room, so the id from the saved setting is
        // kept and written back.
        if (_rooms is not []) _roomId = (int)slider.Value;
        DataSave();
        ScreenService.ClosePopup();
    }
}
