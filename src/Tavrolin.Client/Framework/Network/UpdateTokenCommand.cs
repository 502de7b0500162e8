using Tavrolin.Client.Framework.Crypto;

namespace Tavrolin.Client.Framework.Network;

/// <summary>Stores a new bearer token, encrypted, and has later calls carry it.</summary>
[BindEvent(FrameworkEventNames.UpdateToken)]
public sealed class UpdateTokenCommand : InstantCommand<UpdateTokenEvent>
{
    protected override void Run(UpdateTokenEvent e)
    {
        GetService<IPersistenceService>().SaveData(FrameworkPersistenceKeys.TOKEN, CryptoUtil.Encrypt(e.Token));
        GetService<INetworkService>().TokenUpdated();
    }
}
