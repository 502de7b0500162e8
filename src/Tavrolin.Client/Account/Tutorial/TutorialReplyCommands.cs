/*
 * Handles the tutorial status reply and the errors of both tutorial calls. A reply with a user
 * stores the flag and the ids, then either opens the tutorial or fires NO_NEED_TUTORIAL. A reply
 * without one raises the status call's error event instead.
 */
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.App.Application;

namespace Tavrolin.Client.Account.Tutorial;

[COResponseBindEvent(ApiCallType.TUTORIAL_STATUS)]
public sealed class TutorialStatusFetchedCommand : WebResponseCommand<TutorialStatusResponseModel>
{
    protected override void Handle(TutorialStatusResponseModel reply)
    {
        if (reply.userInfo is not { } user)
        {
            HandleEmpty();
            return;
        }

        GetService<ITutorialService>().SetShowTutorialStatus(reply.tutorial);
        GetService<IWsLoginService>().SetUserId(user.id);
        GetService<IApplicationService>().SetBIDeviceId(user.oldDevId);
        // The ids are stored before the header is prepared, and the events come last, so their
        // listeners find flag, ids and header in place.
        GetService<IWsNetworkService>().PrepareHeader();
        if (reply.tutorial)
            Fire(EventNames.Screen.OPEN_TUTORIAL_SCREEN, new TutorialParam { FromOpen = TutorialParam.FromStartUp });
        else
            Fire(EventNames.Tutorial.NO_NEED_TUTORIAL);
    }

    protected override void HandleEmpty()
    {
        LogError("null cast at TutorialStatusFetchedCommand");
        Fire(ApiCallType.TUTORIAL_STATUS.GetErrorEventName());
    }
}

[COErrorBindEvent(ApiCallType.TUTORIAL_STATUS)]
public sealed class TutorialStatusErrorCommand : WebErrorCommand
{
    protected override void Run(NetworkError? error)
    {
        LogError("Error on Check Tutorial Command.");
        base.Run(error);
        // A failed check counts as no tutorial.
        Fire(EventNames.Tutorial.NO_NEED_TUTORIAL);
    }
}

/// <summary>
/// Only the base class's error handling applies; no tutorial event is fired from here.
/// </summary>
[COErrorBindEvent(ApiCallType.TUTORIAL_FINISHED_ON_SERVER)]
public sealed class TutorialFinishedOnServerErrorCommand : WebErrorCommand;
