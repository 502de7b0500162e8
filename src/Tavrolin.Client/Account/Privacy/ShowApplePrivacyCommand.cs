namespace Tavrolin.Client.Account.Privacy;

/// <summary>
/// The start-up step of the platform's own privacy notice. This platform has none, so the step ends at once; one that has
/// would show <see cref="GetLinksText"/>, report through <see cref="CompletionHandler"/> and end the step only then.
/// </summary>
public sealed class ShowApplePrivacyCommand : BaseCommand
{
    public static void CompletionHandler() => new HandlerCompletion().CompletionHandler();

    public static string GetLinksText() => Json.Serialize(
        new PrivacyLinks([new("Gizlilik Sözlşemesi", AppConstants.Network.BASE_DOMAIN + "/privacy_policy_mobile_tr.html")]));

    public override void Execute(IEvent? e = null)
    {
        Subscribe(EventNames.Privacy.PRIVACY_COMPLETED, OnAccepted);
        Finish();
    }

    private void OnAccepted()
    {
        GetService<IPersistenceService>().SaveData(PersistenceKeys.App.PRIVACY_POLICY_ACCEPT, true);
        Finish();
    }

    private void Finish()
    {
        Unsubscribe(EventNames.Privacy.PRIVACY_COMPLETED, OnAccepted);
        Completed();
    }

    private sealed class HandlerCompletion : EventLayer
    {
        public void CompletionHandler() => Fire(EventNames.Privacy.PRIVACY_COMPLETED);
    }

    private sealed record PrivacyLinks(List<PrivacyLink> links);

    private sealed record PrivacyLink(string title, string link);
}
