/*
 * Shows the list of people who looked at the player's profile, with a count on the button that
 * opens it. OnCreated connects the buttons, subscribes and asks the server; the reply fills the
 * list through List while the popup is usually still closed. Open and Close only show and hide
 * what is already there. ProfileMediator decides through ShowOffer whether the elite offer is
 * visible.
 */
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Economy.Shop;

namespace Tavrolin.Client.Social.Profiles.Viewers;

/// <summary>Who has looked at the player's profile. Only an elite member is shown who they are.</summary>
public sealed class ProfileViewersMediator : BaseMediator
{
    private const float FullListHeight = 710, ShortListHeight = 450;

    public required PushButton openButton;
    public required Popup area;
    public required ScrollView list;
    public required Node eliteOffer;
    public required Button buyEliteButton;

    /// <summary>
    /// Asked anew at each read, so rows follow the status at the time they are made.
    /// </summary>
    private bool IsElite => GetService<IWsLoginService>().GetUserElite();

    /// <summary>
    /// The offer takes its room from the list, which shrinks from 710 to 450 while it is shown.
    /// </summary>
    public void ShowOffer(bool isShown) =>
        (eliteOffer.Active, list.Height) = (isShown, isShown ? ShortListHeight : FullListHeight);

    protected override void OnCreated()
    {
        openButton.Clicked += Open;
        area.Close.Clicked += Close;
        area.Backdrop.Clicked += Close;
        buyEliteButton.Clicked += BuyElite;
        Subscribe<ProfileViewResponseModel>(EventNames.ProfileView.PROFILE_VIEW_COMPLETE, List);
        // Sent after subscribing, so the reply can't come before there is a listener.
        GetService<INetworkService>().ApiCall(new ProfileViewsCall());
    }

    private void List(ProfileViewResponseModel views)
    {
        ShowCount(views.viewCount);

        // The reply to a profile that was closed a moment ago may arrive here as well.
        list.Content.Clear();
        // A reply without users counts as an empty list.
        foreach (var viewer in views.users ?? [])
        {
            var row =
                Stage.Resources.Instantiate(AppConstants.PrefabPath.viewUserItem, list.Content).Get<ViewUserItemMediator>()!;
            // Viewers of the list who are not elite get rows with starred names and blurred
            // pictures.
            if (IsElite) row.SetUpUI(viewer);
            else row.SetUpHiddenUI(viewer);
        }
    }

    /// <summary>
    /// At 0 the badge disappears, though its text is still written.
    /// </summary>
    private void ShowCount(int count) => (openButton.Badge.Active, openButton.Badge.Label.Text) = (count > 0, $"{count}");

    private void Open()
    {
        (openButton.Interactable, area.Active, area.Frame.Scale) = (false, true, Vector2.Zero);
        area.Frame.ScaleTo(1, 0.5f).Eased(Ease.OutBack);
        list.ScrollToStart();
        Track.Event(AnalyticsEvent.ELITE_PROFILE_VIWERS_CLICK, IsElite.ToString());
    }

    private void Close()
    {
        // Closing within the first half second would otherwise leave the opening animation running
        // on a hidden frame.
        area.Frame.KillTweens();
        (openButton.Interactable, area.Active) = (true, false);
        // The visits count as seen once the list has been closed, so the badge goes; the rows
        // stay.
        ShowCount(0);
    }

    private void BuyElite() => Fire(EventNames.Popup.OPEN_SHOP_POPUP, new ShopParam
    {
        Type = ShopOpenType.ELITE,
        SourceScreenOpen = GetService<ISingleScreenService>().GetActiveScreen()?.Name,
        FromOpen = "ProfileViewersPopup",
        FromScreen = nameof(SceneNames.Profile),
    });
}
