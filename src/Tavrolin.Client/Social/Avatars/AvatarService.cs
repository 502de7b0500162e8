/*
 * Keeps the two catalogues and the player's current avatar and colour in memory for the avatar
 * panel and others. Reply commands fill it; until then the catalogues are empty and the colour is
 * the default.
 */
using Tavrolin.Client.Social.Pictures;
using static Tavrolin.Client.App.Constants.AppConstants.ImagePath.Avatar;

namespace Tavrolin.Client.Social.Avatars;

[GameService(nonLazy: false)]
public sealed class AvatarService : BaseService, IAvatarService
{
    public IReadOnlyList<AvatarModel> Avatars { get; private set; } = [];

    public IReadOnlyList<AvatarColorsModel> AvatarColors { get; private set; } = [];

    public int currentAvatarID { get; set; }

    public string? currentAvatarColorHex { get; set; } = defaultAvatarColorHex;

    public void SetAvatarsResponse(GetAvatarsResponseModel response) => Avatars = response.avatars ?? [];

    public void SetAvatarColorsResponse(GetAvatarColorsResponseModel response) => AvatarColors = response.backgrounds ?? [];

    /// <summary>
    /// Only sends the choice. The current avatar and colour stay as they are until
    /// AvatarsSetFetchedCommand stores a successful reply.
    /// </summary>
    public void SetAvatarAndColor(SetUserAvatarRequestModel choice) =>
        GetService<INetworkService>().ApiCall(new SetUserAvatarsApiCall(choice));

    /// <summary>
    /// An id that is not in the catalogue, as is every id before the catalogue arrives, gives the
    /// default picture's path with the leading folder part cut off by length.
    /// </summary>
    public string GetAvatarImageNameFromId(int id) =>
        Avatars.FirstOrDefault(avatar => avatar.avatarId == id)?.imageName ?? defaultAvatarPath[avatarLocalPath.Length..];

    public Sprite? GetDefaultAvatarSprite() => Sprite.Load(defaultAvatarPath);

    public SKColor GetDefaultAvatarColor() => AvatarColor.Default;
}
