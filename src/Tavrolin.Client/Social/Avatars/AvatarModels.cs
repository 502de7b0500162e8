/*
 * Holds the data exchanged by the avatar calls: the entries of the two catalogues, their replies,
 * and the request and reply for a saved choice. The initial values stand wherever nothing else is
 * assigned.
 */
using Tavrolin.Client.Lobby.TopLists;

namespace Tavrolin.Client.Social.Avatars;

public sealed class AvatarModel
{
    public int avatarId;
    public string name = "";
    public int price;
    public int category;
    public int type;
    public string imageName = "default";
    public int paymentType;
}

public sealed class AvatarColorsModel
{
    public int id;

    /// <summary>The service sends six hexadecimal digits without "#", the form of a user's background.</summary>
    public string hexCode = "#E5E5E5";

    public int price;
    public int category;
    public int type;
    public int paymentType;
}

public sealed class GetAvatarsResponseModel : ICustomEventData
{
    /// <summary>
    /// Null means that the reply brought no list, which AvatarsFetchedCommand ignores; an empty
    /// list is a valid, empty catalogue.
    /// </summary>
    public List<AvatarModel>? avatars;
}

public sealed class GetAvatarColorsResponseModel : ICustomEventData
{
    public List<AvatarColorsModel>? backgrounds;
}

public sealed class SetUserAvatarRequestModel : ICustomEventData
{
    public int avatarId;
    public string? background = AppConstants.ImagePath.Avatar.defaultAvatarColorHex;
    public int price;
}

public sealed class SetUserAvatarResponseModel : ICustomEventData
{
    public string message = "Profil güncellenirken bir sorun oluştu.";
    /// <summary>
    /// False until set, so a reply that does not state success is shown as a failure, with the
    /// message above unless it brings its own.
    /// </summary>
    public bool success;
    public int avatarId;
    public string? background = AppConstants.ImagePath.Avatar.defaultAvatarColorHex;
    public TopListAwardType leaderBoardAward;
}
