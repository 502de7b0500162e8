namespace Tavrolin.Client.Account.Deletion;

internal static class AccountManageScene
{
    private const float Width = 1240;

    [Scene(nameof(SceneNames.AccountManage))]
    public static Node Build()
    {
        var header = Ui.Header("Hesap Yönetimi");
        var facts = Ui.Panel(
            Fact(
                Icons.Person,
                "Kullanıcı ID",
                Ui.Tappable(Ui.Amount().As(out var userId)).As(out var userIdButton),
                Ui.SmallButton("Kopyala", icon: Icons.Copy).Wide(250).As(out var copy)),
            Fact(Icons.Info, "Sürüm", Ui.Strong().As(out var version)));
        var deletion = Ui.Panel(
            Ui.Subheading("Hesabını silmek mi istiyorsun?"),
            Ui.Paragraph("Hesabın önce dondurulur.\nBekleme süresi dolunca tüm verilerinle kalıcı olarak silinir.", Width)
                .Tinted(Theme.Muted),
            Ui.Button("Hesabı Sil", Tone.Red, icon: Icons.Trash).As(out var delete));

        return Ui.Screen(header, Ui.Column(facts, deletion).Spaced(Theme.LargeGap).BelowHeader()).With(
            new AccountManageScreenMediator { backButton = header.Back },
            new AccountManageMediator
            {
                versionText = version,
                userIdText = userId,
                userIdButton = userIdButton,
                copyButton = copy,
                deleteButton = delete,
            });
    }

    private static Row Fact(Sprite icon, string caption, params Node[] value) =>
        Ui.ListRow(Ui.Emblem(icon, Tone.Blue), Ui.Body(caption), Ui.Spacer()).With(value).Wide(Width);
}
