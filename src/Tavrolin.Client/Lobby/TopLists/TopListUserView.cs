/*
 * Fills a row of a top list and opens the profile of the player in it. Rows are filled again and
 * again as the list scrolls, so PrepareTopListUserCell sets each part anew and remembers the id
 * that a later click on the profile button hands to OpenProfile.
 */
using System.Globalization;
using Tavrolin.Client.Lobby.Tournaments;
using Tavrolin.Client.Social.Profiles;
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Lobby.TopLists;

/// <summary>A row of a top list, or the pinned one.</summary>
public sealed class TopListUserView : BaseMediator
{
    public required Label rankText;
    public required Image medal;
    public required Label nameText;
    public required Label moneyText;
    public required UserCard card;
    public required Image tournamentBadge;
    public required Image icon;
    public required Func<TopListSort, Sprite?> iconOf;
    public required Node ownerBackground;
    public required Button profileButton;

    private string? _userId;

    public void PrepareTopListUserCell(TopListType kind, TopListUser user, bool isOwner)
    {
        _userId = user.id;
        // A measure without a sprite leaves the icon as it was.
        icon.Sprite = iconOf(kind.Measure()) ?? icon.Sprite;
        rankText.Text = user.rank == 0 ? "-" : $"{user.rank}";
        // The lower bound keeps an unranked player, whose rank is 0, from reading the podium's
        // colours at index -1. Rank 1 takes the colour at index 0.
        medal.Active = user.rank >= 1 && user.rank <= Theme.Podium.Count;
        if (medal.Active) medal.Color = Theme.Podium[user.rank - 1];
        nameText.Text = user.name.GetShortName();
        // The score comes as text. One that is missing or is no whole number shows as 0.
        moneyText.Text =
            NumberFormatter.NumberFormat(long.TryParse(user.score, CultureInfo.InvariantCulture, out var score) ? score : 0);
        TournamentBadgeUpdate(user.tournamentBadgeStr);
        card.Show(user);
        ToggleOwnerView(isOwner);
    }

    public void TournamentBadgeUpdate(string? badge) => tournamentBadge.ShowTournamentBadge(badge);

    public void ToggleOwnerView(bool isOwner) =>
        (ownerBackground.Active, rankText.Color) = (isOwner, isOwner ? Theme.OwnRank : Theme.White);

    public void OpenProfile()
    {
        // A row that was never filled, or whose user has no id, ignores the click.
        if (string.IsNullOrEmpty(_userId)) return;

        Fire(EventNames.Popup.OPEN_PROFILE_POPUP, new ProfileStateParam
        {
            ProfileId = _userId,
            IsAudience = GetService<IGameTableService>().Audience,
            FromOpen = nameof(ScreenName.TopList),
        });
    }

    protected override void OnCreated() => profileButton.Clicked += OpenProfile;
}
