using Tavrolin.Client.Kit;
using Tavrolin.Client.Sdks;

namespace Tavrolin.Desktop.StandIns;

/// <summary>
/// Shows what is shared and offers to copy it. It stays open after that, because a shared file may go when it closes.
/// </summary>
public sealed class DesktopShareSheet(Device device) : IShareSheet
{
    public void Share(ShareContent content, Action<ShareResult> finished)
    {
        var text = content.File ?? content.Url ?? content.Text ?? "";
        var hint =
            content.File is null ? "Kopyalayıp dilediğin yere yapıştırabilirsin." : "Dosyayı bu pencereyi kapatmadan önce al.";
        var result = new ShareResult(IsShared: false);

        var close = Sheet.Show(
            content.Subject ?? "Paylaş",
            closed: () => Stage.Current.Post(() => finished(result)),
            Ui.Well(Ui.Paragraph(text, Sheet.Width)),
            Ui.Caption(hint).As(out var status),
            Ui.Row(
                Ui.Button("Kapat", Tone.Slate).As(out var done),
                Ui.Button("Kopyala", Tone.Green, icon: Icons.Copy).As(out var copy)));

        done.Clicked += close;
        copy.Clicked += () =>
        {
            device.Shell.Clipboard = text;
            status.Text = "Panoya kopyalandı.";
            result = new(IsShared: true, "Clipboard");
        };
    }
}
