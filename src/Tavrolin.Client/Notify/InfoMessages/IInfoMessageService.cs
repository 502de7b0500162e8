namespace Tavrolin.Client.Notify.InfoMessages;

/// <summary>Holds the latest notice that is a page until it may be opened.</summary>
public interface IInfoMessageService : IService
{
    void SetInfoMessageResponseModel(InfoMessageResponseModel model);

    /// <summary>Opens the waiting page if it may be opened now.</summary>
    void CheckInfoMessage();
}
