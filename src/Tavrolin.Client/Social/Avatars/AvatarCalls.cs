/*
 * Declares the three requests about avatars: the catalogue of pictures, the catalogue of
 * background colours, and the saving of the player's choice. Each call binds an ApiCallType to its
 * reply model and to the event that carries the reply; the commands for the same ApiCallType
 * handle the outcome.
 */
namespace Tavrolin.Client.Social.Avatars;

public sealed class GetAvatarsApiCall() : ServiceCall<GetAvatarsResponseModel, AvatarsFetchedEvent>(ApiCallType.AVATARS);

public sealed class GetAvatarColorsApiCall()
    : ServiceCall<GetAvatarColorsResponseModel, AvatarColorsFetchedEvent>(ApiCallType.AVATAR_COLORS);

public sealed class SetUserAvatarsApiCall(SetUserAvatarRequestModel request)
    : ServiceCall<SetUserAvatarResponseModel, AvatarsSetEvent>(ApiCallType.AVATARS_SELECTION, request, isQueryParam: true);

public sealed record AvatarsFetchedEvent(GetAvatarsResponseModel? Model) : ReplyEvent<GetAvatarsResponseModel>(Model);

public sealed record AvatarColorsFetchedEvent(GetAvatarColorsResponseModel? Model)
    : ReplyEvent<GetAvatarColorsResponseModel>(Model);

public sealed record AvatarsSetEvent(SetUserAvatarResponseModel? Model) : ReplyEvent<SetUserAvatarResponseModel>(Model);
