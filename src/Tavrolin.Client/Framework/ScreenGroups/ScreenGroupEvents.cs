/*
 * Carries requests to change screens, and reports of a slide's start, its end and a group's load,
 * by slot index or name.
 */
namespace Tavrolin.Client.Framework.ScreenGroups;

public sealed record ChangeScreenIndexEvent(int Index, bool Animate) : IEvent;

public sealed record StartedSnappingToIndexEvent(int Index) : IEvent;

public sealed record SnappedToIndexEvent(int Index) : IEvent;

/// <param name="ScreenName">The name of the group.</param>
public sealed record ScreenGroupLoadedEvent(string ScreenName) : IEvent;

public sealed record OpenScreenEvent(string ScreenName) : IEvent;
