/*
 * Defines the login chain's web calls and the events that carry their replies. Both ways of
 * logging in share one reply model and event; their ApiCallType decides which response and error
 * commands handle them.
 */
using Tavrolin.Client.Account.Session;

namespace Tavrolin.Client.Account.Login;

/// <summary>
/// The reply's handler reads the login type from the session, so the sender must set it there
/// first.
/// </summary>
public sealed class LoginCall(WsLoginRequestModel request)
    : ServiceCall<WsLoginResponseModel, LoginFetchedEvent>(ApiCallType.LOGIN, request, isQueryParam: true);

/// <summary>Logs in as one of the device's accounts.</summary>
public sealed class LoginMultipleCall(WsLoginRequestModel request)
    : ServiceCall<WsLoginResponseModel, LoginFetchedEvent>(ApiCallType.LOGIN_MULTIPLE_PROCESS, request, isQueryParam: true);

/// <summary>Asks for the device's accounts.</summary>
public sealed class LoginCheckMultipleStatusApiCall(WsLoginRequestModel request)
    : ServiceCall<LoginMultipleResponseModel, LoginMultipleFecthedEvent>(ApiCallType.LOGIN_MULTIPLE, request, isQueryParam: true);

public sealed record LoginFetchedEvent(WsLoginResponseModel? Model) : ReplyEvent<WsLoginResponseModel>(Model);

public sealed record LoginMultipleFecthedEvent(LoginMultipleResponseModel? Model) : ReplyEvent<LoginMultipleResponseModel>(Model);
