/*
 * Builds the row for a SettingType: an icon, a caption and a control, with a SettingItemMediator
 * attached that reacts to the control. Of chooses the caption and the kind of row; Switch makes
 * the toggles, Action the buttons, and Exit a red button by way of Action. Each kind gets its
 * layout from Line. Which mediator field receives the control decides what a click does.
 */
namespace Tavrolin.Client.App.Settings;

/// <summary>The rows that the Settings screen and the tables' panel are made of. Each control is named as its type.</summary>
internal static class SettingRows
{
    /// <summary>
    /// MULTIPLE_LOGIN is what the default arm is for. A new type without an arm of its own would
    /// land there too and show up as a log-out row.
    /// </summary>
    public static Row Of(SettingType type) => type switch
    {
        SettingType.SOUND => Switch(type, Icons.Sound, "Ses"),
        SettingType.VIBRATION => Switch(type, Icons.Vibration, "Titreşim"),
        SettingType.PUSH_NOTIFICATION => Switch(type, Icons.Bell, "Bildirimler"),
        SettingType.TABLE_INVITATION => Switch(type, Icons.Table, "Masa Davetleri"),
        SettingType.PRIVATE_CHAT => Switch(type, Icons.Chat, "Özel Mesajlar"),
        SettingType.PROFANITY_FILTER => Switch(type, Icons.Shield, "Küfür Filtresi"),
        SettingType.TRAINING => Action(type, Icons.Help, "Nasıl Oynanır?", Ui.SmallButton("Öğren", Tone.Green)),
        SettingType.ACCOUNT_MANAGE => Action(type, Icons.Person, "Hesap Yönetimi", Ui.SmallButton("Yönet")),
        SettingType.GUEST_LOGIN => Exit(type, "Misafir Hesabı"),
        SettingType.FACEBOOK_LOGIN => Exit(type, "Facebook Hesabı"),
        SettingType.APPLE_LOGIN => Exit(type, "Apple Hesabı"),
        _ => Exit(type, "Cihaz Hesabı"),
    };

    private static Row Switch(SettingType type, Sprite icon, string caption)
    {
        // Only the starting position. The stored value arrives when UPDATE_SETTINGS_PAGE makes the
        // mediator reload.
        var toggle = Ui.Switch(on: type.IsOnByDefault()).Named($"{type}");
        // For PUSH_NOTIFICATION a hit area is put on the toggle, so a click reaches HiddenAction
        // instead of flipping the switch.
        var cover = type.IsHiddenButton() ? Ui.HitArea().Configure(toggle.Add) : null;
        return Line(icon, caption, toggle).With(new SettingItemMediator(type) { settingToggle = toggle, hiddenButton = cover });
    }

    private static Row Exit(SettingType type, string caption) =>
        Action(type, Icons.Exit, caption, Ui.SmallButton("Çıkış Yap", Tone.Red));

    /// <summary>
    /// At most one of the three fields is set, so one button never triggers two actions. A type
    /// that matches none of them would get a button that does nothing.
    /// </summary>
    private static Row Action(SettingType type, Sprite icon, string caption, Button button) =>
        Line(icon, caption, button.Named($"{type}")).With(new SettingItemMediator(type)
        {
            exitButton = type.IsExit() ? button : null,
            trainingButton = type == SettingType.TRAINING ? button : null,
            accountManageButton = type == SettingType.ACCOUNT_MANAGE ? button : null,
        });

    private static Row Line(Sprite icon, string caption, Node control) =>
        Ui.ListRow(Ui.Emblem(icon, Tone.Blue), Ui.Body(caption), Ui.Spacer(), control).Stretched();
}
