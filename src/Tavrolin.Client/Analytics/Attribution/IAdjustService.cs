using Tavrolin.Client.Account.Login;

namespace Tavrolin.Client.Analytics.Attribution;

/// <summary>Marketing attribution: a few fixed moments of a player's life.</summary>
public interface IAdjustService : IService
{
    /// <summary>Calls back at once: the tracking permission is never asked for.</summary>
    void CheckIDFAPermission(OnCheckIDFAPermission? onCheckIdfaPermission);

    bool IsAskIDFAPopup();

    void OnInstall();

    void OnGameStart();

    void OnGameEnd();

    void OnPurchaseSuccess(AdjustPurchaseEvent purchase);

    void TrackLogin(LoginType loginType);

    void OnTutorialStart();

    void OnTutorialSkip();

    void OnTutorialCompleted();
}

public delegate void OnCheckIDFAPermission();

/// <summary>The price paid, in the currency of an ISO 4217 code.</summary>
public sealed record AdjustPurchaseEvent(double Amount, string? IsoCurrencyCode);
