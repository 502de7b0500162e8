namespace Tavrolin.Client.Net.Web;

/// <summary>Reports the failure of the call named in its <see cref="COErrorBindEventAttribute"/> to analytics.</summary>
public abstract class WebErrorCommand : BaseCommand<NetworkError?>
{
    protected override void Run(NetworkError? error)
    {
        Handle(error);
        Track.WebError(COBindEventAttribute.SubjectOf<ApiCallType>(this), error);
    }

    /// <summary>What the feature does about it, before the report.</summary>
    protected virtual void Handle(NetworkError? error) { }
}
