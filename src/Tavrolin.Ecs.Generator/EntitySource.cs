/*
 * Builds the source text of a context's entity class, as thin typed members over the index-based
 * methods of Entity. Write lists an interface for each shared flag, whose bool property the Flag
 * template satisfies, and Accessors picks the templates for each component. Component indices are
 * written into the text as they stand in the model.
 */
namespace Tavrolin.Ecs.Generator;

/// <summary>Writes a context's entity class with the typed accessors of every component.</summary>
internal static class EntitySource
{
    public static string Write(ContextModel context) => $$"""
        public sealed partial class {{context.Entity}} : Entity{{string.Concat(context.SharedFlags.Select(c => $", I{c.Name}Entity"))}}
        {
        {{context.Components.Blocks(Accessors)}}
        }
        """;

    /// <summary>
    /// The order of the cases matters: the first takes components without a field, so the later
    /// ones can pass c.Field on as non-null.
    /// </summary>
    private static string Accessors(Component c) => c switch
    {
        { Field: null } => Flag(c),
        { Listener: null } => Data(c, c.Field),
        _ => $"{Data(c, c.Field)}\n{Registration(c)}",
    };

    private static string Flag(Component c) => $$"""
            /// <inheritdoc cref="{{c.Type}}"/>
            public bool is{{c.Name}} { get => HasComponent({{c.Index}}); set => SetFlag<{{c.Type}}>({{c.Index}}, value); }
        """;

    /// <summary>
    /// The emitted Create method takes a component that may come from the pool and overwrites its
    /// field, so no old value survives. Replace also stores a fresh component, which lets the
    /// context compare previous and next.
    /// </summary>
    private static string Data(Component c, Field field) => $$"""
            /// <inheritdoc cref="{{c.Type}}"/>
            public {{c.Type}} {{c.Getter}} => ({{c.Type}})GetComponent({{c.Index}});
            public bool has{{c.Name}} => HasComponent({{c.Index}});
            public void Add{{c.Name}}({{field.Parameter}}) => AddComponent({{c.Index}}, Create{{c.Name}}({{field.Argument}}));
            public void Replace{{c.Name}}({{field.Parameter}}) => ReplaceComponent({{c.Index}}, Create{{c.Name}}({{field.Argument}}));
            public void Remove{{c.Name}}() => RemoveComponent({{c.Index}});
            private IComponent Create{{c.Name}}({{field.Type}} value)
            {
                var component = CreateComponent<{{c.Type}}>({{c.Index}});
                component.{{field.Name}} = value;
                return component;
            }
        """;

    /// <summary>
    /// These overloads take a single listener and stand beside the Data members, which take the
    /// whole list.
    /// </summary>
    private static string Registration(Component c) => $$"""
            public void Add{{c.Name}}({{c.Listener}} value) => Replace{{c.Name}}(WithListener({{c.Index}}, value));
            public void Remove{{c.Name}}({{c.Listener}} value, bool removeComponentWhenEmpty = true) =>
                RemoveListener({{c.Index}}, value, removeComponentWhenEmpty);
        """;
}
