namespace Tavrolin.Client.Account.Login;

/// <summary>Asks the web service whether several accounts share this device, and keeps the answer.</summary>
public interface IMultipleLoginService : IService
{
    LoginMultipleResponseModel? LoginMultipleResponse { get; set; }

    /// <summary>Without a network it shows the connection-lost panel and sends nothing.</summary>
    void GetMultipleLoginStatusFromServer();
}
