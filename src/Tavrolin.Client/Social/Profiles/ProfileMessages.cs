/*
 * Holds the request for a user's profile and the reply to it. ProfileMediator sends the request
 * with an id and receives the reply through PLAYER_PROFILE; ProfileStatisticsView then reads the
 * record from the same object. FullName and WinRate are worked out from the other fields at each
 * read.
 */
using Tavrolin.Client.Lobby.TopLists;

namespace Tavrolin.Client.Social.Profiles;

[CustomEventModel((int)CommandType.GET_PROFILE_DETAILS)]
public sealed class ProfileRequestModel : ICustomEventData
{
    public string? id;
}

public sealed class ProfileDetailsResponseModel : ICustomEventData
{
    public string id = "";
    public int isOnline;
    public int gamesWon;
    /// <summary>
    /// Divides gamesWon in WinRate, which is 0 when this is zero or less. 1 win in 8 is 12.5 and
    /// gives 12, while 3 in 8 is 37.5 and gives 38.
    /// </summary>
    public int gamesTotal;

    /// <summary>Pots broken.</summary>
    public long gamesPot;

    public long potMax;
    public int gamesLost;
    public long money;
    public bool vip;
    public bool elite;
    public string currentGift = "";
    public bool banned;
    public string banDate = "";
    public bool muted;
    public string muteDate = "";
    public string name = "";
    public string firstName = "";
    public string lastName = "";
    public string joinDate = "";
    public string tournamentBadgeStr = "";
    public int friendsCount;
    public int tournamentWon;
    public string favoriteRoom = "";
    public long maxMoney;
    public int joinDateAsDays;
    public bool changeableAvatar;
    public int avatarId;
    public string? background = AppConstants.ImagePath.Avatar.defaultAvatarColorHex;
    public TopListAwardType leaderBoardAward;

    /// <summary>The user may change the name.</summary>
    public bool nameChange;

    /// <summary>The user can pay for that.</summary>
    public bool nameChangePriceControl;

    /// <summary>
    /// Opens the name popup by itself, whatever nameChangePriceControl says.
    /// </summary>
    public bool freeNameChange;
    /// <summary>
    /// Also quoted in the notification shown when the player can't pay.
    /// </summary>
    public long nameChangePrice;

    /// <summary>The user is the local player's friend.</summary>
    public bool friendStatus;

    public string FullName => $"{firstName} {lastName}";

    /// <summary>In whole percent; a half goes to the even number.</summary>
    public int WinRate => gamesTotal <= 0 ? 0 : (int)MathF.Round(gamesWon * 100f / gamesTotal, MidpointRounding.ToEven);
}
