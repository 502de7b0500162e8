/*
 * Fills one row of the viewers list and opens that viewer's profile on a click. SetUpUI and
 * SetUpHiddenUI both end in SetUp, which keeps the viewer and whether the row is masked. The
 * picture waits until the row is active, and ProfileClicked uses the same two fields to decide
 * whether it may open anything.
 */
using Tavrolin.Client.Social.Pictures;

namespace Tavrolin.Client.Social.Profiles.Viewers;

/// <summary>One viewer's row.</summary>
public sealed class ViewUserItemMediator : BaseMediator
{
    public required UserCard card;
    public required Label nameText;
    public required Label timeText;
    public required Button profileButton;

    /// <summary>
    /// Null until SetUp has run; activation and clicks before that do nothing.
    /// </summary>
    private UserViewData? _viewer;
    private bool _isHidden;

    /// <summary>Stars for the first word and the initial, but not for the initial's dot.</summary>
    public static string ConvertNameToStar(string name) => name.Split(' ') is [var first, .., var last]
        ? $"{new string('*', first.Length)} {new string('*', Math.Max(0, last.Length - 1))}"
        : new string('*', name.Length);

    public void SetUpUI(UserViewData viewer) => SetUp(viewer, isHidden: false);

    public void SetUpHiddenUI(UserViewData viewer) => SetUp(viewer, isHidden: true);

    protected override void OnCreated() => profileButton.Clicked += ProfileClicked;

    // The rows are made while their list is closed, and a picture loads only while it is active.
    protected override void OnActivated()
    {
        if (_viewer is not null) card.ReplacePicture(_viewer.visitorId, _viewer.avatarId, _viewer.background);
    }

    private void SetUp(UserViewData viewer, bool isHidden)
    {
        (_viewer, _isHidden) = (viewer, isHidden);
        var name = viewer.name.GetShortName();
        // Masks the shortened name: "Elif K." becomes "**** *", and a single word such as "Elif"
        // becomes "****".
        nameText.Text = isHidden ? ConvertNameToStar(name) : name;
        timeText.Text = viewer.lastVisit;
        card.Controller.UpdateUserProfileView(viewer.vip, viewer.elite, viewer.leaderBoardAward);
        card.Controller.ToggleProfileBlur(isHidden);
        // A row that is already active gets no further activation, so its picture is loaded here.
        if (IsActive) OnActivated();
    }

    private void ProfileClicked()
    {
        // Opening the profile would reveal who the masked viewer is.
        if (_viewer is null || _isHidden) return;

        Fire(
            EventNames.Popup.OPEN_PROFILE_POPUP,
            new ProfileStateParam
            {
                ProfileId = _viewer.visitorId,
                FromOpen = GetService<ISingleScreenService>().GetTopmostName(),
            });
    }
}
