/*
 * Lets the player change the table filters without touching the list until the choice is applied.
 * Three FilterGroup objects hold the pending values, while IRoomService holds those in force.
 * Apply copies the first into the second and asks for new tables; closing the panel any other way
 * calls Refresh, which puts the values in force back. Room events lock and unlock the controls,
 * and table updates pause while the panel is open.
 */
using Tavrolin.Client.Table.Logic.Messages;

namespace Tavrolin.Client.Lobby.Rooms.Selection;

/// <summary>The panel that narrows the table list. A choice counts only once it is applied.</summary>
public sealed class TableToggleMediator : BaseMediator
{
    private const float HintGrowth = 0.1f, HintSeconds = 0.7f;

    public required Toggle pairedToggle, notPairedToggle, allPairedToggle;
    public required Toggle robotToggle, notRobotToggle, allRobotToggle;
    public required Toggle fullToggle, halfFullToggle, emptyToggle, aLLToggle;
    public required Label pairedText, robotText, halfFullTxt;
    public required Button tableToggleBtn, tableToggleBgBtn, closeBGBtn, showTableButton;
    public required Node tableTogglePanel, backgorund, animation;

    private bool _tableBool;

    private IRoomService Rooms => field ??= GetService<IRoomService>();

    /// <summary>
    /// The groups are created at first use, because they need the toggles and labels that the scene
    /// sets after construction.
    /// </summary>
    private FilterGroup<TablePairedFilter> _pairedFilter =>
        field ??= new(Rooms, pairedText, TablePairedFilterExtensions.GetName, pairedToggle, notPairedToggle, allPairedToggle);

    private FilterGroup<TableRobotFilter> _robotFilter =>
        field ??= new(Rooms, robotText, TableRobotFilterExtention.GetFilterName, robotToggle, notRobotToggle, allRobotToggle);

    private FilterGroup<TableFullnessFilter> _fullnessFilter =>
        field ??= new(Rooms, halfFullTxt, FullnessExtention.GetFilterName, fullToggle, halfFullToggle, emptyToggle, aLLToggle);

    /// <summary>
    /// Reads or writes the three pending values as one. Writing goes past FilterGroup.Select, so it
    /// works even while the room is locked but moves no toggle or label.
    /// </summary>
    private (TablePairedFilter, TableRobotFilter, TableFullnessFilter) Pending
    {
        get => (_pairedFilter.Pending, _robotFilter.Pending, _fullnessFilter.Pending);
        set => (_pairedFilter.Pending, _robotFilter.Pending, _fullnessFilter.Pending) = value;
    }

    /// <summary>
    /// Compares at the moment it is read, so it must be read before either side is overwritten.
    /// </summary>
    private string IsChanged => $"{Pending != (Rooms.Paired, Rooms.Robot, Rooms.Fullness)}";

    protected override void OnCreated()
    {
        tableToggleBtn.Clicked += OpenOrClose;
        tableToggleBgBtn.Clicked += OpenOrClose;
        closeBGBtn.Clicked += OpenOrClose;
        showTableButton.Clicked += Apply;
        // Creates the filter groups and shows the filters in force before the panel is first
        // opened.
        Refresh();
        HintOnce();

        SubscribeWhileActive(EventNames.Menu.TABLETOGGLE, Unlock);
        SubscribeWhileActive(EventNames.Menu.TABLELOCKTOGGLE, LockOpeners);
        SubscribeWhileActive(EventNames.Notification.LOW_BET_ROOM_ACTIVATE, LockOpeners);
        SubscribeWhileActive(EventNames.Notification.NOT_ENOUGH_MONEY_ROOM, LockOpeners);
    }

    private void HintOnce()
    {
        if (Rooms.GetAnimationSettings()) return;

        // Adds the growth to the present scale, so 1 becomes 1.1. The flag is saved as soon as the
        // hint starts, which keeps later screens from showing it again to the same user.
        animation.ScaleTo(animation.Scale + new Vector2(HintGrowth), HintSeconds).Looped(4, LoopKind.Yoyo);
        Rooms.SaveAnimation(true);
    }

    private void OpenOrClose()
    {
        Show(!_tableBool);
        // On opening, the pending values are set to those in force, so the event reports no
        // change. On closing they still hold what the player picked, so it reports whether a
        // choice is being dropped; Refresh must therefore come after the tracking.
        if (_tableBool) Pending = (Rooms.Paired, Rooms.Robot, Rooms.Fullness);
        Track.Event(
            AnalyticsEvent.TABLE_FILTER_OPEN_CLOSE,
            Rooms.GetCurrentRoomName(),
            $"{_tableBool}",
            attributes: [("IsChanged", IsChanged)]);
        Refresh();
        Fire(_tableBool ? EventNames.Menu.TABLE_UPDATE_STOP : EventNames.Menu.TABLE_UPDATE_START);
    }

    private void Apply()
    {
        // The event has to be tracked before the pending values are copied to the service, since
        // afterwards the two sides would be equal and IsChanged would be False.
        Show(false);
        Track.Event(
            AnalyticsEvent.TABLE_FILTER_APPLY,
            Rooms.GetCurrentRoomName(),
            attributes:
            [
                ("Paired", $"{Rooms.Paired}"), ("Robot", $"{Rooms.Robot}"), ("Fullness", $"{Rooms.Fullness}"),
                ("IsChanged", IsChanged),
            ]);
        (Rooms.Paired, Rooms.Robot, Rooms.Fullness) = Pending;

        // The new filters are stored by now, and the request for tables reads them from the
        // service. If the room is locked, no request is sent: the player gets an error and the
        // controls stay disabled until Unlock runs.
        if (Rooms.IsLockRoom)
        {
            Fire(EventNames.Game.GAME_ERROR, new ErrorResponseModel { message = ApplicationText.Alert.Table.tableFilterError });
            SetInteractable(false);
        }
        else
        {
            Unlock();
            Rooms.TablesInfo();
        }

        Fire(EventNames.Menu.TABLE_UPDATE_START);
    }

    /// <summary>
    /// Sets the panel, its backdrop and the flag in one step, so the three cannot drift apart.
    /// </summary>
    private void Show(bool isOpen) => tableTogglePanel.Active = backgorund.Active = _tableBool = isOpen;

    /// <summary>
    /// Select sets the pending value, the label and the toggle of each group; while the room is
    /// locked it moves only the toggle.
    /// </summary>
    private void Refresh()
    {
        _pairedFilter.Select(Rooms.Paired);
        _robotFilter.Select(Rooms.Robot);
        _fullnessFilter.Select(Rooms.Fullness);
    }

    private void Unlock()
    {
        SetInteractable(true);
        Refresh();
    }

    /// <summary>
    /// Leaves the tabs, the backdrop and the apply button alone, so a panel that is already open
    /// can still be closed or applied.
    /// </summary>
    private void LockOpeners() => tableToggleBtn.Interactable = tableToggleBgBtn.Interactable = false;

    private void SetInteractable(bool value)
    {
        _pairedFilter.Interactable = _robotFilter.Interactable = _fullnessFilter.Interactable = value;
        tableToggleBtn.Interactable = tableToggleBgBtn.Interactable = value;
    }
}
