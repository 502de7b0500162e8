namespace Tavrolin.Engine.Scenes;

/// <summary>
/// What would be a static field, kept once per running game: one process can run several games side by side, and a game
/// that is started again begins clean.
/// </summary>
public sealed class StageLocal<T>(Func<T>? create = null)
{
    public T Value
    {
        get => (T)Stage.Current.Locals.GetOrAdd(this, static (_, make) => make is null ? default(T) : make(), create)!;
        set => Stage.Current.Locals[this] = value;
    }
}
