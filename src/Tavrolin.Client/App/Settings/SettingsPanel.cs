namespace Tavrolin.Client.App.Settings;

/// <summary>The switches that matter at a table, dropped from the top right corner by the table's settings button.</summary>
internal static class SettingsPanel
{
    private static readonly SettingType[] Rows =
    [
        SettingType.SOUND, SettingType.VIBRATION, SettingType.TABLE_INVITATION, SettingType.PRIVATE_CHAT,
        SettingType.PROFANITY_FILTER,
    ];

    /// <summary>It fills its parent, and belongs above whatever it is to cover.</summary>
    public static Node Build(Button button, SettingSourceType source)
    {
        var outside = Ui.Backdrop();
        var board = Ui.Panel([Ui.Subheading("Ayarlar").Tinted(Theme.Gold), .. Rows.Select(SettingRows.Of)])
            .Spaced(Theme.SmallGap).Wide(720).At(Anchor.TopRight, -Theme.Margin, -Theme.HeaderHeight);
        var panel = Ui.Group(outside, board).Hidden();

        return Ui.Group(panel).Named("SettingsPanel")
            .With(new SettingController(source)
            {
                settingButton = button,
                settingBackgroundButton = outside,
                settingPanel = panel,
            });
    }
}
