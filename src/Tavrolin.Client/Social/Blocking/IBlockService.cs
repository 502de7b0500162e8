namespace Tavrolin.Client.Social.Blocking;

/// <summary>The users whom the signed-in player has blocked on this device. Every change fires "playerBlockGamer".</summary>
public interface IBlockService : IService
{
    void AddUser(string userId);

    void RemoveUser(string userId);

    bool IsBlockUser(string? userId);
}
