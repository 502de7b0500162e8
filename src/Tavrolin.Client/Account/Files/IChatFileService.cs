namespace Tavrolin.Client.Account.Files;

/// <summary>The file that holds the private chats' history.</summary>
public interface IChatFileService : IService
{
    void Save(string saveString);

    /// <summary>What was saved, ended by a line feed; the empty text before the first save.</summary>
    string Load();
}
