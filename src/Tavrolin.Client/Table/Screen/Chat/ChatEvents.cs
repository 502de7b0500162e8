namespace Tavrolin.Client.Table.Screen.Chat;

/// <summary>How many messages of others have come since the panel was last opened.</summary>
public sealed record ChatMessageCountEvent(int count) : IEvent;

/// <summary>What a watcher said.</summary>
public sealed record ChatAudienceModel(string value, bool isAudience) : IEvent;
