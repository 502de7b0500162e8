using Tavrolin.Client.Account.Login;

namespace Tavrolin.Client.Account.LoginScreen;

internal static class LoginScene
{
    private const float Width = 700;

    [Scene(nameof(SceneNames.Login))]
    public static Node Build()
    {
        var social = Ui.Column(
            Way("Facebook ile Giriş", Tone.Blue, Icons.Friends, LoginType.Fb).With(Bonus(out var facebookBonus)),
            Way("Apple ile Giriş", Tone.Ivory, Icons.Lock, LoginType.Apple).With(Bonus(out var appleBonus)))
            .Spaced(Theme.LargeGap);
        var accounts = Ui.Column(
            Ui.Body("Devam etmek istediğin hesabı seç").Tinted(Theme.Muted),
            Ui.List().WhenEmpty(Icons.Person, "Bu cihazda kayıtlı hesap yok.").Sized(Width, 420).As(out var list));
        var buttons = Ui.Column(
            accounts,
            social,
            Way("", Tone.Green, Icons.Person, LoginType.Guest).As(out var guest),
            Ui.Paragraph("", Width).Tinted(Theme.Muted).As(out var message)).Spaced(Theme.LargeGap);
        var welcome = Ui.Column(Ui.Display("Hoş Geldin!"), Ui.Body("Taşlar dizildi, masada yerin hazır.")).Spaced(0);
        var firstPlay = Ui.Column(
            Ui.Display("Hazırsın!"),
            Ui.Picture(Art.CoinsLarge, 280),
            Ui.Paragraph("Hediye ZT'lerin hesabında.\nİlk elin seni bekliyor.", Width),
            Ui.PrimaryButton("Hemen Oyna", Icons.Play).Wide(Width).As(out var playNow)).Hidden();

        var screen = Ui.Screen(
            Ui.Rays(1000).At(-470, 90),
            Ui.WordMark(940).At(-470, 20),
            Ui.Sparkles().Sized(900, 520).At(-470, 20),
            Ui.Panel(welcome, buttons, firstPlay).Spaced(56).Padded(64).At(490, 0));
        var accountList = new MultipleLoginMediator
        {
            _questButton = guest,
            facebookButton = social,
            container = accounts,
            viewContainer = list.Content,
            messageTxt = message,
        };

        return screen.With(accountList, new LoginMediator
        {
            loginPanelView2 = welcome,
            loginPanelView3 = firstPlay,
            loginPanelButtons = buttons,
            playNowBTN = playNow,
            appleBonusImage = appleBonus,
            facebookBonusImage = facebookBonus,
            _multipleLoginMediator = accountList,
        });
    }

    [Template(AppConstants.PrefabPath.MultipleLoginButton)]
    public static Node BuildAccount()
    {
        var row = Ui.ListRow(
            Ui.Emblem(Icons.Person, Tone.Teal).With(Ui.Emblem(Icons.Friends, Tone.Blue).As(out var social)),
            Ui.Strong().AtMost(290).As(out var name),
            Ui.Spacer(),
            Ui.Amount().Rich().AtMost(220).As(out var money));
        var item = new LoginButtonItem(social, name, money);
        return Ui.Tappable(row).With(item, new LoginButton(LoginType.Multiple, item));
    }

    private static PushButton Way(string caption, Tone tone, Sprite icon, LoginType type) =>
        Ui.Button(caption, tone, ButtonSize.Large, icon).Wide(Width).With(new LoginButton(type));

    private static Badge Bonus(out Badge badge) => badge = Ui.Tag().CentredOn(Anchor.TopRight, -90, 0);
}
