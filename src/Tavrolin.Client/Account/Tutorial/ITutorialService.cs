namespace Tavrolin.Client.Account.Tutorial;

/// <summary>Knows whether the tutorial is due, and what follows when it closes.</summary>
public interface ITutorialService : IService
{
    /// <summary>The web service's last word on whether this player needs the tutorial.</summary>
    bool IsShowTutorial { get; }

    /// <summary>The login chain is leading a new player from the Login screen straight to a table.</summary>
    bool IsFirstPlay { get; }

    void SetShowTutorialStatus(bool isShowTutorial);

    /// <summary>Without a network it shows the connection-lost panel and sends nothing.</summary>
    void GetTutorialStatusFromServer();

    void SetTutorialFinishedOnServer();

    void SetFirstPlay(bool isFirstPlay);
}

/// <summary>The payload of "screenOpenTutorialScreen" and the tutorial screen's parameter.</summary>
public sealed class TutorialParam : IParam, IEvent
{
    /// <summary>Where the tutorial that is part of start-up is opened from.</summary>
    public const string FromStartUp = nameof(ScreenName.Splash);

    public string? FromOpen { get; init; }
}
