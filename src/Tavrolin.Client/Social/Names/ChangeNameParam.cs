namespace Tavrolin.Client.Social.Names;

/// <summary>The terms of a name change.</summary>
public sealed record ChangeNameParam(bool FreeNameChange, string? FromOpen, long ChangeNamePrice) : IParam, IEvent
{
    /// <summary>The price of a free change.</summary>
    public const long Free = -1;
}
