namespace Tavrolin.Client.Sdks;

/// <summary>The phone's sheet for handing something to another app.</summary>
public interface IShareSheet
{
    /// <summary>Always answers, in a later frame, whatever the player does.</summary>
    void Share(ShareContent content, Action<ShareResult> finished);
}

public sealed record ShareContent(string? Subject = null, string? Text = null, string? Url = null, string? File = null);

public sealed record ShareResult(bool IsShared, string? Target = null);
