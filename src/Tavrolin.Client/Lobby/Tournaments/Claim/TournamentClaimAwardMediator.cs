/*
 * Fills and shows the claim panel when the show event comes, and sends the claim when the button
 * is pressed. The player's standing decides between the two looks, and the answer to the claim is
 * handled by the response command, not here.
 */
namespace Tavrolin.Client.Lobby.Tournaments.Claim;

/// <summary>Shows what the player has won, with the badge if one of the last three levels was reached, and claims it.</summary>
public sealed class TournamentClaimAwardMediator : BaseMediator
{
    public required Node panel, title1, title2, FxStar;
    public required Button claimAwardButton;
    public required Label infoZT;
    public required Image infoImage, bgBig, bigSmall, badge;
    public required Node[] trophies;

    /// <summary>The heap of coins beside an award with a badge, and beside one without.</summary>
    public required Sprite infoImageSprite, plainInfoImageSprite;

    private ITournamentService Tournaments => field ??= GetService<ITournamentService>();

    protected override void OnCreated()
    {
        claimAwardButton.Clicked += Claim;
        SubscribeWhileActive(EventNames.Tournament.TOURNAMENT_SHOW_CLAIM, ShowClaimAward);
    }

    private void ShowClaimAward()
    {
        LogInfo("ShowClaimAward");
        if (Tournaments.ActiveTournamentUser is not { tournamentId: var id } standing) return;

        Tournaments.SetUpColor(bigSmall, id);
        Tournaments.SetUpBackgroundColor(bgBig, id);
        infoZT.Text = ((long)standing.award).FormatWithDot();

        // Turns the level into a place counted from the top: with 10 levels, level 10 is place 1
        // and level 7 is place 4. A place without a badge sprite counts as not placed.
        badge.Sprite = id.GetTournamentType().GetBadge(place: Tournaments.TotalLevel - standing.level + 1).GetSprite();
        var isPlaced = badge.Sprite is not null;
        // With a badge the trophies get NONE instead of the tournament's id, as the badge takes
        // their spot.
        Tournaments.SetUpTrophyImage(trophies, isPlaced ? (int)TournamentType.NONE : id);
        badge.Active = title2.Active = FxStar.Active = isPlaced;
        title1.Active = !isPlaced;
        infoImage.Sprite = isPlaced ? infoImageSprite : plainInfoImageSprite;
        panel.Active = true;
    }

    private void Claim()
    {
        // The panel goes first, so it closes even when no tournament is active and nothing is
        // sent.
        panel.Active = false;
        if (Tournaments.ActiveTournament is not { } tournament) return;

        Fire(
            CommandType.CLAIM_AWARD.GetRequestEventName(),
            new ClaimAwardRequest { awardId = tournament.tournamentId, awardType = ClaimAwardType.TOURNAMENT });
        // Stays up until the response command hides it.
        Fire(EventNames.Loading.SHOW_LOADING);
    }
}
