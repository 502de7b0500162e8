/*
 * Builds the source text for a context's events. Write emits one Feature that creates the event
 * systems in the order of context.Events, which is therefore the order of delivery, and then
 * appends the types of each event. Those types refer to each other by the names in ComponentEvent.
 */
namespace Tavrolin.Ecs.Generator;

/// <summary>
/// Writes the listener interface, listener list and event system of each event, and the feature that runs them.
/// </summary>
internal static class EventSource
{
    public static string Write(ContextModel context) => $$"""
        public sealed class {{context.Name}}EventSystems(Contexts contexts) : Feature(
        [
        {{context.Events.Lines(e => $"    new {e.System}(contexts),")}}
        ]);

        {{context.Events.Blocks(e => Event(context, e))}}
        """;

    /// <summary>
    /// An event with a value gets an extra line that reads it once before the loop, so each
    /// listener receives the same value even if a callback replaces the component. Without a value,
    /// the line and the argument are both left out.
    /// </summary>
    private static string Event(ContextModel context, ComponentEvent e) => $$"""
        public interface {{e.Listener}}
        {
            void {{e.Callback}}({{context.Entity}} entity{{(e.Value is null ? "" : $", {e.Value.Type} value")}});
        }

        public sealed class {{e.ListenerList.ClassName}} : ListenerComponent<{{e.Listener}}>;

        public sealed class {{e.System}}(Contexts contexts) : ListenerSystem<{{context.Entity}}, {{e.Listener}}>(
            contexts.{{context.Property}}, {{e.Subject.Matcher}}.{{(e.IsRemoval ? "Removed" : "Added")}}(), {{e.ListenerList.Index}})
        {
            protected override void Notify({{context.Entity}} entity, List<{{e.Listener}}> listeners)
            {{{(e.Value is null ? "" : $"\n        var value = entity.{e.Subject.Getter}.{e.Value.Name};")}}
                foreach (var listener in listeners)
                    listener.{{e.Callback}}(entity{{(e.Value is null ? "" : ", value")}});
            }
        }
        """;
}
