using Tavrolin.Ecs;

namespace Tavrolin.Client.Table.Model;

/// <summary>Marks a component of the table's state: the match, tiles, slots, seats and requests.</summary>
public sealed class GameAttribute() : ContextAttribute("Game");

/// <summary>Marks a component of the short-lived entities that carry touches.</summary>
public sealed class InputAttribute() : ContextAttribute("Input");
