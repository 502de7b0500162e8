/*
 * Builds the source text that needs all contexts at once: the Contexts class, the look-up
 * extensions and the shared flag interfaces. A key component's name becomes a constant, which
 * Registration uses to add the index and LookUp uses to find it again. Both must therefore agree
 * on the name and on the key type.
 */
namespace Tavrolin.Ecs.Generator;

/// <summary>Writes what spans the contexts: their holder, the look-ups by key and the interfaces of shared flags.</summary>
internal static class HolderSource
{
    public static string Write(IReadOnlyList<ContextModel> contexts)
    {
        // A component marked in two contexts appears here twice: it needs an index and a look-up
        // in each, but only one constant, hence the Distinct on the names below.
        var keys = contexts.SelectMany(context => context.Components).Where(c => c.IsPrimaryKey).ToList();
        var sharedFlags = contexts.SelectMany(context => context.SharedFlags).Select(c => c.Name).Distinct();

        // In the emitted class, property initializers run before the constructor body, so the
        // contexts exist when their indices are added. A second InitializeEntityIndices on the
        // same contexts throws if there are keys, because the index names are taken; Reset keeps
        // the indices.
        return $$"""
            public sealed partial class Contexts
            {
            {{keys.Select(c => c.Name).Distinct().Lines(name => $"    public const string {name} = \"{name}\";")}}

                public Contexts() => InitializeEntityIndices();

            {{contexts.Lines(c => $"    public {c.Name}Context {c.Property} {{ get; set; }} = new();")}}

                public Context[] allContexts => [{{string.Join(", ", contexts.Select(c => c.Property))}}];

                public void Reset()
                {
                    foreach (var context in allContexts)
                        context.Reset();
                }

                public void InitializeEntityIndices()
                {
            {{keys.Lines(Registration)}}
                }
            }

            public static class ContextsExtensions
            {
            {{keys.Blocks(LookUp)}}
            }

            {{sharedFlags.Blocks(SharedFlag)}}
            """;
    }

    /// <summary>
    /// The key is read from the component's field, so a primary key component must have one.
    /// </summary>
    private static string Registration(Component c) =>
        $"        {c.Context.LowerFirst()}.AddEntityIndex({c.Name}, {c.Index}, static c => (({c.Type})c).{c.Field!.Name});";

    private static string LookUp(Component c) => $$"""
            public static {{c.Entity}}? GetEntityWith{{c.Name}}(
                this {{c.Context}}Context context, {{c.Field!.Type}}{{(c.Field.IsReference ? "?" : "")}} {{c.Field.Name}}) =>
                context.GetEntityIndex<{{c.Field.Type}}>(Contexts.{{c.Name}}).GetEntity({{c.Field.Name}});
        """;

    /// <summary>
    /// Emitted once per flag name, however many contexts have the flag, so code can handle their
    /// entities alike.
    /// </summary>
    private static string SharedFlag(string name) => $$"""
        public interface I{{name}}Entity
        {
            bool is{{name}} { get; set; }
        }
        """;
}
