/*
 * Builds the source text of one context class, with a block of members for each unique component.
 * Write picks those components; each block opens with the Carrier property and goes on with Flag
 * or Data, depending on whether the component has a field. Both call the property that Carrier
 * emits, so its name must stay the same in the three templates.
 */
namespace Tavrolin.Ecs.Generator;

/// <summary>Writes a context class with the accessors of its unique components.</summary>
internal static class ContextSource
{
    public static string Write(ContextModel context) => $$"""
        public sealed partial class {{context.Name}}Context() : Context<{{context.Entity}}>(
            new ContextInfo("{{context.Name}}", {{context.Lookup}}.componentNames, {{context.Lookup}}.componentTypes))
        {
        {{context.Components.Where(c => c.IsUnique).Blocks(c => $"{Carrier(c)}\n{(c.Field is null ? Flag(c) : Data(c, c.Field))}")}}
        }
        """;

    /// <summary>
    /// The emitted property asks the group on each read: null without a carrier, an exception once
    /// two entities carry the component.
    /// </summary>
    private static string Carrier(Component c) =>
        $"    public {c.Entity}? {c.Getter}Entity => GetGroup({c.Matcher}).GetSingleEntity();";

    /// <summary>
    /// Setting false destroys the whole carrier entity, not just its flag. Setting true creates an
    /// entity only when none has the flag, so that GetSingleEntity keeps finding at most one.
    /// </summary>
    private static string Flag(Component c) => $$"""
            [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof({{c.Getter}}Entity))]
            public bool is{{c.Name}}
            {
                get => {{c.Getter}}Entity is not null;
                set
                {
                    if (!value)
                        {{c.Getter}}Entity?.Destroy();
                    else if (!is{{c.Name}})
                        CreateEntity().is{{c.Name}} = true;
                }
            }
        """;

    /// <summary>
    /// Set refuses a second carrier, Replace reuses the carrier or creates one, and Remove destroys
    /// the whole entity. Single braces, as in {this}, are plain text here and are interpolated by
    /// the emitted code.
    /// </summary>
    private static string Data(Component c, Field field) => $$"""
            [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof({{c.Getter}}Entity))]
            public bool has{{c.Name}} => {{c.Getter}}Entity is not null;
            public {{c.Type}} {{c.Getter}} => Required{{c.Name}}Entity.{{c.Getter}};
            public {{c.Entity}} Set{{c.Name}}({{field.Parameter}})
            {
                if (has{{c.Name}})
                {
                    throw new EcsException(
                        $"Could not set {{c.Name}}!\n{this} already has an entity with {{c.ClassName}}!",
                        "You should check if the context already has a {{c.Getter}}Entity before setting it or use context.Replace{{c.Name}}().");
                }

                var entity = CreateEntity();
                entity.Add{{c.Name}}({{field.Argument}});
                return entity;
            }
            public void Replace{{c.Name}}({{field.Parameter}}) =>
                ({{c.Getter}}Entity ?? CreateEntity()).Replace{{c.Name}}({{field.Argument}});
            public void Remove{{c.Name}}() => Required{{c.Name}}Entity.Destroy();
            private {{c.Entity}} Required{{c.Name}}Entity =>
                {{c.Getter}}Entity ?? throw new EcsException($"{this} has no entity with {{c.Name}}.");
        """;
}
