using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Model;

/// <summary>Destroys the entity at the end of the pass, after its listeners have been called.</summary>
[Game, Input, Observed]
public sealed class CleanupComponent : IComponent;

/// <summary>A new hand starts.</summary>
[Game]
public sealed class RestartGameComponent : IComponent;

/// <summary>Rides with RestartGame when the table's state came back after a reconnection.</summary>
[Game]
public sealed class ReconnectGameComponent : IComponent;

/// <summary>Arranges the rack by runs and sets.</summary>
[Game]
public sealed class SortSeriesComponent : IComponent;

/// <summary>Arranges the rack by pairs.</summary>
[Game]
public sealed class SortDoubleComponent : IComponent;

/// <summary>Restores the saved rack, or arranges by runs and sets when none is saved.</summary>
[Game]
public sealed class SortDefaultComponent : IComponent;

/// <summary>Makes this seat an empty one.</summary>
[Game]
public sealed class CreateDefaultPlayerComponent : IComponent;

/// <summary>Builds or refreshes this seated player from the table's list.</summary>
[Game]
public sealed class CreateGamerPlayerComponent : IComponent;

/// <summary>Builds or refreshes this watcher from the table's list.</summary>
[Game]
public sealed class CreateAudiencePlayerComponent : IComponent;
