using Tavrolin.Client.Kit;
using Tavrolin.Engine.Graphics;
using Tavrolin.Engine.Text;
using Tavrolin.Engine.Ui;

namespace Tavrolin.Desktop.StandIns.WebViews;

/// <summary>What the web view says for itself.</summary>
internal static class PageNotices
{
    public static Node Loading() => Ui.Spinner();

    /// <summary>With a way out, because a full-screen page's own close button has not come.</summary>
    public static Node Failure(string reason, Action close) => Ui.Group(
        Ui.LobbyBackground(),
        Ui.Panel(
            Ui.Motif(220).With(Ui.Emblem(Icons.Warning, Tone.Red, 130)),
            Ui.Heading("Sayfa açılamadı").Tinted(Theme.Gold),
            Ui.Paragraph(reason, 720).Tinted(Theme.Muted),
            Ui.Button("Kapat", Tone.Blue).Configure(button => button.Clicked += close)));

    public static Node TestMark() =>
        Ui.Caption("Yerel test görünümü · gerçek para kullanılmaz").FontSized(Theme.Text.Size.Fine)
            .CentredOn(Anchor.Bottom, 0, Theme.Margin);
}
