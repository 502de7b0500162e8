/*
 * Decides when to ask the player for a rating and where the answer leads. CheckFinishHand records
 * each finished hand in three fields, CheckShowRateUsPopup reads them later, and SendRate reports
 * the stars before it opens the store page or offers a complaint. ResetConditions clears the three
 * fields but leaves IsShowRateUsPopup as it was set from outside.
 */
using Tavrolin.Client.Account.Session;
using Tavrolin.Client.Economy.Support;
using Tavrolin.Client.Sdks;
using Tavrolin.Client.Table.Logic.Messages;

namespace Tavrolin.Client.App.Rating;

/// <inheritdoc cref="IRateUsService"/>
[GameService(nonLazy: false)]
public sealed class RateUsService : BaseService, IRateUsService
{
    private const int MinStarsToSend = 4;
    private const int WinnerCount = 2;
    private const string StoreLink = "market://details?id=com.tavrolin.okey";

    private int _winnerGameCount;
    private bool _isPotBreak;
    private bool _isWinnerTournament;

    public bool IsShowRateUsPopup { get; set; }

    public void CheckFinishHand(HandOverResponseModel? handOverResponseModel)
    {
        // A null response or winner list gives null here, which is not true, so it counts as a
        // loss.
        var won = handOverResponseModel?.winnerIdList?.Contains(GetService<IWsLoginService>().GetUserId()) == true;
        // Counts wins in a row: win, loss, win leaves 1, and the next win reaches WinnerCount.
        _winnerGameCount = won ? _winnerGameCount + 1 : 0;
        _isPotBreak = won && handOverResponseModel is { potBreak: true };
        _isWinnerTournament = handOverResponseModel is { userTournamentModel.isLastLevel: true };
    }

    public void ResetConditions() => (_winnerGameCount, _isPotBreak, _isWinnerTournament) = (0, false, false);

    public void CheckShowRateUsPopup()
    {
        // One condition is enough once the flag is on. Nothing is cleared here, so another call
        // fires again until a reset or a later hand changes the fields.
        if (IsShowRateUsPopup && (_winnerGameCount >= WinnerCount || _isPotBreak || _isWinnerTournament))
            Fire(EventNames.Popup.OPEN_RATE_US_POPUP);
    }

    public void SendRate(int rate)
    {
        GetService<INetworkService>().ApiCall(new RateUsCall(new() { rate = rate }));
        // 4 or 5 stars open the store; 3 or fewer ask for suggestions instead.
        if (rate >= MinStarsToSend)
            OpenAppReview();
        else
            OpenComplaint();
    }

    private static void OpenAppReview() => Stage.Current.Device.Get<IStorePage>().Open(StoreLink);

    private void OpenComplaint() => GetService<IAlertService>().ShowAlert(
        "Kuvra Okey’i daha keyifli hale getirmek için önerilerinizi bizimle paylaşmak ister misiniz?", "Tamam", "Kapat",
        () => GetService<ISupportService>().ShowComplaintWithSupportOnWebView(), onNoAlert: null);
}
