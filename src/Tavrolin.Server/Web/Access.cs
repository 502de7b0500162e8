namespace Tavrolin.Server.Web;

/// <summary>What a web call must prove before its handler runs.</summary>
public enum Access
{
    /// <summary>A good signature, and the token of the account that the headers name.</summary>
    Player,

    /// <summary>A good signature in the headers; nobody need be logged in.</summary>
    Signed,

    /// <summary>Nothing: pictures, pages, and calls that check their own query.</summary>
    Public,
}
