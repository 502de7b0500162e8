using Tavrolin.Client.App.Application;
using Tavrolin.Client.App.Configuration;

namespace Tavrolin.Client.Account.Login;

/// <summary>The query of every login call. Unset fields are left out.</summary>
public sealed class WsLoginRequestModel : ICustomEventData
{
    public string? versionCode;
    public string? sig;
    public string? devId;
    public string? oldDevId;
    public string? platform;
    public string? id;
    public LoginType loginType;
    public string? guestId;
    public string? faceToken;
    public string? userIdentifier;
    public string? identityToken;
    public string? appleFirstName;
    public string? gameVersion;
    public string? complaintVersion;
    public string? storeVersion;

    /// <summary>A request from this device, signed for the user.</summary>
    /// <param name="stored">The configuration that the client has, so that the reply can leave out what is unchanged.</param>
    public static WsLoginRequestModel For(
        LoginType type, string userId, IApplicationService app, ConfigurationModel? stored = null) => new()
        {
            versionCode = app.GetVersionNumber(),
            sig = app.GetSignature(userId),
            devId = app.GetDeviceId(),
            oldDevId = app.GetOldDeviceId(),
            platform = app.GetPlatform(),
            id = userId,
            loginType = type,
            guestId = type is LoginType.Guest or LoginType.Multiple ? userId : null,
            gameVersion = stored?.GameVersion,
            complaintVersion = stored?.ComplaintVersion,
            storeVersion = stored?.StoreVersion,
        };
}
