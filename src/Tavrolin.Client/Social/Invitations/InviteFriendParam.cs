namespace Tavrolin.Client.Social.Invitations;

/// <summary>The screen that opens the invitation panel.</summary>
public sealed record InviteFriendParam(string? FromOpen) : IParam, IEvent;
