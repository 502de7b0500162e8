/*
 * Carries the claim of an award to the server and the answer back. The claim panel fires the
 * request event with a ClaimAwardRequest and shows the loading sign, which Handle takes away when
 * the answer arrives.
 */
using Tavrolin.Client.Account.Session;

namespace Tavrolin.Client.Lobby.Tournaments.Claim;

public sealed class ClaimAwardRequest : ICustomEventData
{
    public int awardId;
    public ClaimAwardType awardType;
}

public sealed class ClaimAwardResponseModel : ICustomEventData
{
    public ClaimAwardType awardType;
    public long amount;
    public long finalMoney;
    public bool isConsumed;
    public string? desc;
    public int awardId;
    public string? tournamentBadge;
}

[CORequestBindEvent(CommandType.CLAIM_AWARD)]
internal sealed class TournamentClaimAwardRequestCommand : SocketRequestCommand;

/// <summary>The money itself comes in a push of its own.</summary>
[COResponseBindEvent(CommandType.CLAIM_AWARD)]
internal sealed class TournamentClaimAwardResponseCommand : SocketResponseCommand<ClaimAwardResponseModel>
{
    protected override void Handle(ClaimAwardResponseModel model)
    {
        Fire(EventNames.Loading.HIDE_LOADING);
        // An answer without a final sum of money announces no completed claim, but the loading
        // sign has gone by then and the badge is still stored.
        if (model.finalMoney > 0) Fire(EventNames.Tournament.TOURNAMENT_CLAIM_AWARD_COMPLETE, model);
        GetService<IWsLoginService>().SetTournamentBadge(model.tournamentBadge);
    }
}
