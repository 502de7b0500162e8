/*
 * Draws one league row from its cell data and opens that player's profile on a click. The same
 * item is filled again as the list recycles it, so Init sets the colour, the backgrounds and the
 * award icon in both directions instead of relying on what was there.
 */
using Tavrolin.Client.Lobby.TopLists;
using Tavrolin.Client.Social.Profiles;

namespace Tavrolin.Client.Lobby.League;

/// <summary>A row of the league, or the pinned one.</summary>
public sealed class LeagueUserItemMediator : BaseMediator
{
    public required Label rankText;
    public required Label nameText;
    public required Label scoreText;
    public required (Box Box, BoxStyle Me, BoxStyle Others)[] backgrounds;
    public required LeagueAwardAreaMediator awardArea;
    public required Node rankIcon;
    public required UserCard card;
    public required Button profileButton;

    private string? _userId;

    public void Init(LeagueCellData cell)
    {
        var (user, isOwner, award) = cell;
        // Kept in a field because the click handler is attached once, in OnCreated, and must open
        // whoever the row shows at that moment.
        _userId = user.id;
        // Ranks count from 0, so rank 0 reads 1.
        rankText.Text = $"{user.rank + 1}";
        nameText.Text = user.name.GetShortName();
        scoreText.Text = user.score.FormatWithDot();
        card.Show(user);

        awardArea.Init(award);
        rankIcon.Active = award is not null;

        scoreText.Color = isOwner ? Theme.White : Theme.ScoreInk;
        foreach (var (box, me, others) in backgrounds) box.Style = isOwner ? me : others;
    }

    protected override void OnCreated() => profileButton.Clicked += () => Fire(
        EventNames.Popup.OPEN_PROFILE_POPUP,
        new ProfileStateParam { ProfileId = _userId ?? "", FromOpen = GetService<ISingleScreenService>().GetTopmostName() });
}
