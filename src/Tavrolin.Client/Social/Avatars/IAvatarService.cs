namespace Tavrolin.Client.Social.Avatars;

/// <summary>The catalogues of avatars and background colours, and the local player's choice from them.</summary>
public interface IAvatarService : IService
{
    IReadOnlyList<AvatarModel> Avatars { get; }

    IReadOnlyList<AvatarColorsModel> AvatarColors { get; }

    /// <summary>-1 stands for the social network's picture.</summary>
    int currentAvatarID { get; set; }

    /// <summary>Six hexadecimal digits without "#".</summary>
    string? currentAvatarColorHex { get; set; }

    void SetAvatarsResponse(GetAvatarsResponseModel response);

    void SetAvatarColorsResponse(GetAvatarColorsResponseModel response);

    /// <summary>Asks the web service to store a choice; "updateAvatars" follows if it does.</summary>
    void SetAvatarAndColor(SetUserAvatarRequestModel choice);

    /// <summary>The default avatar's name for an id that is not in the catalogue.</summary>
    string GetAvatarImageNameFromId(int id);

    Sprite? GetDefaultAvatarSprite();

    SKColor GetDefaultAvatarColor();
}
