/*
 * Builds C# source text for one context: Lookup numbers the components, and Matchers writes a
 * class that refers to those numbers and names. The second text compiles only beside the first,
 * since it uses componentNames and the index constants by name.
 */
namespace Tavrolin.Ecs.Generator;

/// <summary>Writes the tables of a context: component indices and matchers.</summary>
internal static class CatalogueSource
{
    /// <summary>
    /// A component's number is its place in context.Components, and the names and types are listed
    /// in the same order. With Health and Position in that order, Position is 1, componentNames[1]
    /// is "Position" and TotalComponents is 2. Sorting one table differently would make the others
    /// describe the wrong component.
    /// </summary>
    public static string Lookup(ContextModel context) => $$"""
        public static class {{context.Lookup}}
        {
        {{string.Join("\n", context.Components.Select((c, index) => $"    public const int {c.Name} = {index};"))}}

            public const int TotalComponents = {{context.Components.Count}};

            public static readonly IReadOnlyList<string> componentNames =
            [
        {{context.Components.Lines(c => $"        \"{c.Name}\",")}}
            ];

            public static readonly IReadOnlyList<Type> componentTypes =
            [
        {{context.Components.Lines(c => $"        typeof({c.Type}),")}}
            ];
        }
        """;

    public static string Matchers(ContextModel context)
    {
        var matcher = $"Matcher<{context.Entity}>";
        // Each component's matcher is made from its constant, such as
        // GameComponentsLookup.Position, not from a literal number.
        return $$"""
            public static class {{context.Name}}Matcher
            {
                private static readonly {{matcher}} Everything = new({{context.Lookup}}.componentNames);

            {{context.Components.Lines(c => $"    public static readonly {matcher} {c.Name} = Of({c.Index});")}}

                public static {{matcher}} AllOf(params {{matcher}}[] matchers) => Everything.AllOf(matchers);
                public static {{matcher}} AnyOf(params {{matcher}}[] matchers) => Everything.AnyOf(matchers);
                public static {{matcher}} AllOf(params int[] indices) => new({{context.Lookup}}.componentNames, allOf: indices);
                public static {{matcher}} AnyOf(params int[] indices) => new({{context.Lookup}}.componentNames, anyOf: indices);

                private static {{matcher}} Of(int index) => new({{context.Lookup}}.componentNames, allOf: [index]);
            }
            """;
    }
}
