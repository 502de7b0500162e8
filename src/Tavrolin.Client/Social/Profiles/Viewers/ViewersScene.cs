/*
 * Builds the popup with the profile's viewers and the template for its rows. Build receives the
 * opening button from the profile's action row, makes the list and the elite offer below it, and
 * attaches the mediator that runs them. Row is instantiated later, once for each viewer in the
 * reply.
 */
namespace Tavrolin.Client.Social.Profiles.Viewers;

internal static class ViewersScene
{
    private const float Width = 900, ArtSize = 170;

    public static ProfileViewersMediator Build(PushButton openButton)
    {
        // Hidden until the mediator's Open shows it.
        var area = new Popup("Profilime Bakanlar", order: 1).Hidden();
        var elite = new Node("Elite").Sized(ArtSize)
            .With(Ui.Glow(ArtSize).Tinted(Tone.Plum.Light), Ui.Picture(CardArt.Elite, ArtSize * 0.8f));
        area.Frame.With(
            Ui.Well(Ui.List().WhenEmpty(Icons.Eye, "Profiline henüz kimse bakmadı.").Wide(Width).As(out var list)),
            Ui.Row(
                elite,
                Ui.Column(
                    Ui.Paragraph("Profiline kimlerin baktığını görmek için Elit üye ol.", Width - ArtSize - Theme.Gap),
                    Ui.Button("Elit Üye Ol", Tone.Plum, ButtonSize.Large, Icons.Crown).As(out var buy)))
                .Spaced(Theme.Gap).As(out var offer));

        // The mediator sits on the group around the popup and not on the popup itself, which
        // starts hidden.
        return Ui.Group(area).Attach(
            new ProfileViewersMediator
            {
                openButton = openButton,
                area = area,
                list = list,
                eliteOffer = offer,
                buyEliteButton = buy,
            });
    }

    /// <summary>
    /// List in the mediator instantiates this by the same path constant and expects a
    /// ViewUserItemMediator on it, so the path and the attached mediator must stay as they are
    /// there.
    /// </summary>
    [Template(AppConstants.PrefabPath.viewUserItem)]
    public static Node Row() => Ui.ListRow(
        Ui.Portrait().As(out var card),
        Ui.Strong().Aligned(Anchor.Left).Growing().As(out var name),
        Ui.Caption().As(out var time),
        Ui.HitArea().As(out var open))
        .With(new ViewUserItemMediator { card = card, nameText = name, timeText = time, profileButton = open });
}
