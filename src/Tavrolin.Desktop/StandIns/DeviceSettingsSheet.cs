/*
 * Shows a sheet that switches the notification permission of the given push object and opens a
 * typed link as if a notification had been tapped. Both controls act on that object directly, so
 * there is nothing to save on closing.
 */
using Tavrolin.Client.Kit;
using Tavrolin.Engine.Ui;

namespace Tavrolin.Desktop.StandIns;

/// <summary>The phone's notification settings of the game.</summary>
internal static class DeviceSettingsSheet
{
    public static void Show(DesktopPush push)
    {
        var close = Sheet.Show(
            "Cihaz Ayarları",
            closed: null,
            Ui.Well(Ui.Switch("Bildirimlere izin ver", push.HasPermission).Stretched().As(out var allowed)).Stretched(),
            Ui.Paragraph(
                "Bilgisayarda gerçek anlık bildirim gelmez. Bir bağlantı yazıp deneme bildirimi açabilirsin.", Sheet.Width),
            Ui.Field("tavrolin://award/...", Sheet.Width).Named("PushLink").As(out var link),
            Ui.Button("Bildirimi Aç", icon: Icons.Bell).As(out var open));

        open.Interactable = push.HasPermission;
        // One assignment sets both, so the button works only while permission is on.
        allowed.Changed += isOn => push.HasPermission = open.Interactable = isOn;
        open.Clicked += () =>
        {
            close();
            push.Open(link.Text);
        };
    }
}
