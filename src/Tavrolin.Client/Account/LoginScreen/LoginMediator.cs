using Tavrolin.Client.Account.Login;
using Tavrolin.Client.Account.LoginBonus;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Account.LoginScreen;

/// <summary>Offers the ways to log in, or the device's accounts; to a new player, after the login, a first game.</summary>
public sealed class LoginMediator : SingleSceneMediator
{
    /// <summary>The welcome.</summary>
    public required Node loginPanelView2;

    /// <summary>The offer of a first game.</summary>
    public required Node loginPanelView3;

    public required Node loginPanelButtons;
    public required Button playNowBTN;
    public required Badge appleBonusImage;
    public required Badge facebookBonusImage;
    public required MultipleLoginMediator _multipleLoginMediator;

    public override void Initialize()
    {
        Subscribe(EventNames.Tutorial.SHOW_FIRST_PLAY_BUTTON, OfferFirstPlay);
        Subscribe(EventNames.Login.LOGGED_IN, () => AllowLogin(false));
        playNowBTN.Clicked += PlayNow;
    }

    public override void WillAppear(SceneData data, IParam? param)
    {
        var login = param as LoginParam;
        Fire(EventNames.Loading.HIDE_LOADING);
        ShowPanel(isFirstPlay: false);
        AllowLogin(true);

        var bonuses = GetService<ILoginBonusService>();
        ShowBonus(facebookBonusImage, bonuses.GetFacebookBonus());
        ShowBonus(appleBonusImage, bonuses.GetAppleBonus());
        ShowAccounts(login?.LoginType == LoginType.Multiple);

        if (login is not null)
        {
            Track.Screen(
                nameof(ScreenName.Login), login.FromOpen,
                ("Login_type", $"{login.LoginType}"), ("After_error", login.IsAfterError ? "1" : "0"));
        }

        base.WillAppear(data, param);
    }

    private static void ShowBonus(Badge badge, string? bonus) =>
        (badge.Active, badge.Label.Text) = (!string.IsNullOrEmpty(bonus), $"+{bonus} ZT");

    private void ShowAccounts(bool asList)
    {
        _multipleLoginMediator.ShowAction(asList);
        if (asList) _multipleLoginMediator.NeedCheckLogin();
        _multipleLoginMediator.ShowContainer(asList);
        _multipleLoginMediator.ShowMessage(!asList);
    }

    // The overlay lifts before the login's last steps, and nothing would wait for a second login begun then.
    private void AllowLogin(bool isAllowed) => loginPanelButtons.Interactable = isAllowed;

    private void ShowPanel(bool isFirstPlay)
    {
        loginPanelView3.Active = isFirstPlay;
        loginPanelView2.Active = loginPanelButtons.Active = !isFirstPlay;
    }

    private void OfferFirstPlay()
    {
        // The login's overlay would keep the button out of reach until it timed out.
        Fire(EventNames.Loading.HIDE_LOADING);
        ShowPanel(isFirstPlay: true);
    }

    private void PlayNow()
    {
        Fire(EventNames.Tutorial.FIRST_PLAY_CLICKED);
        GetService<IGameTableService>().QuickGame(nameof(SceneNames.Login));
    }
}
