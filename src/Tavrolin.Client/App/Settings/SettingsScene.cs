/*
 * Lays out the Settings screen as two columns, the game switches and the account rows, and gives
 * the header's back button and title to a SettingsScreenMediator.
 */
namespace Tavrolin.Client.App.Settings;

internal static class SettingsScene
{
    [Scene(nameof(SceneNames.Settings))]
    public static Node Build()
    {
        var header = Ui.Header("Ayarlar");
        var types = Enum.GetValues<SettingType>();
        // IsToggle compares enum positions, so a new switch appears here only if it is declared
        // before PROFANITY_FILTER.
        var switches = Section("Oyun", types.Where(type => type.IsToggle()));
        // Rows for all login types are built; their mediators hide the ones that do not match the
        // session.
        var account = Section("Hesap", [SettingType.TRAINING, SettingType.ACCOUNT_MANAGE, .. types.Where(type => type.IsExit())])
            .With(Ui.Spacer(), Ui.WordMark(560), Ui.Spacer());

        return Ui.Screen(header, Ui.Row(switches, account).Spaced(Theme.LargeGap).BelowHeader())
            .With(new SettingsScreenMediator { backButton = header.Back, _txtTitle = header.Title });
    }

    private static Column Section(string title, IEnumerable<SettingType> rows) =>
        Ui.Panel([Ui.Subheading(title).Tinted(Theme.Gold), .. rows.Select(SettingRows.Of)])
            .Spaced(Theme.SmallGap).Packed(Anchor.Top).Sized(860, 930);
}
