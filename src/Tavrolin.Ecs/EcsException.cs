namespace Tavrolin.Ecs;

/// <summary>A misuse of entities, groups or indices.</summary>
public sealed class EcsException(string message, string? hint = null) : InvalidOperationException(message)
{
    public string? Hint { get; } = hint;
}
