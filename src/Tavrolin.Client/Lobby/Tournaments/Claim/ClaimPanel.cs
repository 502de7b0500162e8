/*
 * Builds the panel that congratulates a player and lets the award be collected. It holds the parts
 * for both outcomes at once, a level award with a trophy and a podium place with a badge and
 * fireworks, and the mediator on the root switches between them each time it shows the popup.
 */
namespace Tavrolin.Client.Lobby.Tournaments.Claim;

/// <summary>The award over the list or the ladder. Its root stays active, to hear when it is wanted.</summary>
internal static class ClaimPanel
{
    /// <summary>
    /// Shared by the trophies and the badge, which take turns in the same spot.
    /// </summary>
    private const float TrophySize = 330;

    public static Node Build()
    {
        var trophies = TournamentUi.Trophies(TrophySize);
        var stand = new Node("Trophy").Sized(380)
            .With(
                Ui.Glow(700).As(out var light),
                Ui.Picture(Art.Star, 380).Configure(motif => motif.Alpha = 0.45f).As(out var star))
            .With(Ui.Group(Ui.Rays(560), Ui.Sparkles().Sized(520, 380), Ui.Confetti()).As(out var fireworks))
            .With(trophies)
            .With(Ui.Picture(null, TrophySize).As(out var badge));
        var popup = Ui.Popup(
            "Tebrikler!",
            stand,
            Ui.Subheading("Seviye ödülünü kazandın").As(out var levelTitle),
            Ui.Subheading("Dereceye girdin, rozet senin!").As(out var placeTitle),
            Ui.Well(Ui.Row(Ui.Picture(null, 110).As(out var coins), Ui.Display().AtMost(480).As(out var amount), Ui.Amount("ZT")))
                .Stretched(),
            Ui.PrimaryButton("Ödülü Topla").As(out var claim)).Hidden();
        // The close button is switched off, and the claim button puts the panel away through the
        // mediator.
        popup.Close.Active = false;

        // The mediator sits on the group and not on the hidden popup, because it hears its event
        // only while its node is active.
        return Ui.Group(popup).Named(nameof(ClaimPanel)).With(new TournamentClaimAwardMediator
        {
            panel = popup,
            claimAwardButton = claim,
            infoZT = amount,
            infoImage = coins,
            infoImageSprite = Art.CoinsLarge,
            plainInfoImageSprite = Art.CoinsSmall,
            trophies = trophies,
            badge = badge,
            bgBig = light,
            bigSmall = star,
            title1 = levelTitle,
            title2 = placeTitle,
            FxStar = fireworks,
        });
    }
}
