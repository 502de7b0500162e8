namespace Tavrolin.Client.Economy.Support;

public interface ISupportService : IService
{
    /// <summary>The unread notices from support.</summary>
    int NotificationCount { get; set; }

    void ShowSupportOnWebView();

    /// <summary>The support page in its review form.</summary>
    void ShowComplaintWithSupportOnWebView();
}

/// <summary>The number of unread notices to show.</summary>
public sealed record SupportEvent(int count) : IEvent;
