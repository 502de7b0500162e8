/*
 * Runs the top-list screen: requests the lists once, then redraws the columns from that answer
 * whenever a tab is chosen. OnFirstFrame wires the controls and sends the request; the base class
 * stores the answer and calls OnAnswered, which may open the badge popup and then shows the
 * current period. Show is the common path for answers and tabs: it sets the timer, fills the
 * columns and flips them into view.
 */
using Tavrolin.Client.App.Countdowns;

namespace Tavrolin.Client.Lobby.TopLists;

/// <summary>The top-list screen. It asks once; the tabs choose among the lists of that answer.</summary>
public sealed class TopListMediator : TopListColumnsMediator
{
    private const float FlipAngle = 90, FlipSeconds = 0.5f, FlipStagger = 0.1f, TypingSeconds = 0.5f;

    public required Button closeButton;
    public required Dictionary<TopListType, Toggle> toggles;
    public required Label timerText;
    public required Node timerContainer;
    public required Node rulesPanel;
    public required Button openRulesButton;
    public required Button[] closeRulesButtons;
    public required Func<Node> ruleItem;
    public required Node rulesContainer;

    /// <summary>
    /// The tab last shown; an answer that arrives later is drawn for it.
    /// </summary>
    private TopListType _period = TopListType.WeeklyZt;

    /// <summary>
    /// Only sets the field. Neither the tabs nor the columns change until something calls Show.
    /// </summary>
    public void SetDefaultToplistType() => _period = TopListType.WeeklyZt;

    protected override void OnCreated()
    {
        // The base call subscribes to the answer; without it the lists would never be drawn.
        base.OnCreated();
        Track.Screen(nameof(ScreenName.TopList), GetService<IGameScreenService>().GetActiveScreenString());
    }

    protected override void OnFirstFrame()
    {
        closeButton.Clicked += Close;
        openRulesButton.Clicked += OpenRules;
        foreach (var button in closeRulesButtons) button.Clicked += () => rulesPanel.Active = false;

        // Set before the Changed handlers are attached, so that it does not start a flip with no
        // answer to show.
        toggles[_period].IsOn = true;
        RequestLists();
        // At 90 degrees the horizontal scale is 0, which hides the empty columns until the first
        // Show.
        foreach (var column in columns) Turn(column.Node, FlipAngle);
        foreach (var (period, toggle) in toggles)
        {
            toggle.Changed += isOn =>
            {
                if (isOn) Show(period);
            };
        }
    }

    protected override void OnAnswered(TopListResponseModel answer)
    {
        if (answer.isWinner)
        {
            // Stored before the popup opens, because the claim sends this value.
            GetService<ILeaderBoardAwardService>()._currentTopListAwardType = answer.award;
            Fire(EventNames.Popup.OPEN_LEARDER_BOARD_AWARD_POPUP);
        }

        Show(_period);
    }

    /// <summary>
    /// Shows the two largest units: days and hours, or below a day hours and minutes. Under an hour
    /// only minutes remain, at least 1, so 40 seconds reads as 1 Dk.
    /// </summary>
    private static string FormatTimer(long seconds) => TimerUtils.GetTimeValues(seconds) switch
    {
        ( >= 1 and var days, var hours, _) => $"<size=100%>{days}<size=50%>Gün <size=100%>{hours}<size=50%>Saat",
        (_, >= 1 and var hours, var minutes) => $"<size=100%>{hours}<size=50%>Saat <size=100%>{minutes}<size=50%>Dk",
        var (_, _, minutes) => $"<size=100%>{Math.Max(minutes, 1)}<size=50%>Dk",
    };

    /// <summary>A turn about the upright axis, as it looks from the front.</summary>
    private static void Turn(Node column, float degrees) => column.Scale = new(float.CosPi(degrees / 180), 1);

    private void Show(TopListType period)
    {
        _period = period;
        timerContainer.Active = period == TopListType.WeeklyZt;
        if (Answer is not null) timerText.Text = FormatTimer(Answer.timer);
        if (Answer?.userStats is not null) FillColumns(period);

        foreach (var (index, column) in columns.Select(column => column.Node).Index())
        {
            // A quick change of tab would otherwise leave two tweens writing the same scale.
            column.KillTweens();
            Turn(column, FlipAngle);
            // The columns start at 0, 0.1 and 0.2 seconds, so the last is flat after 0.7. Until
            // its turn each stays edge-on from the line above.
            Tween.Value(FlipAngle, 0, FlipSeconds, degrees => Turn(column, degrees), column).Delayed(index * FlipStagger);
        }
    }

    private void OpenRules()
    {
        rulesPanel.Active = true;
        // The items are built once. If the panel is opened before the answer, none are added and
        // the next opening tries again.
        if (rulesContainer.Children.Count > 0) return;

        foreach (var rule in Answer?.rules ?? [])
        {
            var item = ruleItem();
            rulesContainer.Add(item);
            item.GetInChildren<Label>()!.TypeText(rule, TypingSeconds);
        }
    }

    private void Close()
    {
        Debug.Log("closeBTnToplist");
        Fire(EventNames.Screen.OPEN_MENU_SCREEN);
    }
}
