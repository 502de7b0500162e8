using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Tavrolin.Ecs.Generator;

/// <summary>Reads component declarations.</summary>
internal static class ComponentReader
{
    private const int Added = 1, Removed = 2;

    private static readonly SymbolDisplayFormat FullName =
        SymbolDisplayFormat.FullyQualifiedFormat
            .AddMiscellaneousOptions(SymbolDisplayMiscellaneousOptions.IncludeNullableReferenceTypeModifier);

    /// <summary>Looks at syntax only: it is asked about every node of the project.</summary>
    public static bool IsCandidate(SyntaxNode node) =>
        node is TypeDeclarationSyntax { AttributeLists.Count: > 0, BaseList: { } bases }
        && bases.Types.Any(type => type.Type is IdentifierNameSyntax { Identifier.Text: "IComponent" });

    /// <summary>One component for each context that the type is marked with.</summary>
    public static ImmutableArray<Component> Read(GeneratorSyntaxContext syntax, CancellationToken cancellation)
    {
        if (syntax.SemanticModel.GetDeclaredSymbol(syntax.Node, cancellation) is not INamedTypeSymbol type)
            return [];

        var marks = type.GetAttributes();
        AttributeData? Mark(string name) => marks.FirstOrDefault(mark => mark.AttributeClass?.Name == name);

        var contexts = marks.Select(mark => mark.AttributeClass!).Where(mark => mark.BaseType?.Name == "ContextAttribute").ToList();
        var events = Mark("ObservedAttribute")?.ConstructorArguments.FirstOrDefault().Value as int? ?? 0;
        var field = type.GetMembers().OfType<IFieldSymbol>()
            .Where(member => member is { IsStatic: false, DeclaredAccessibility: Accessibility.Public })
            .Select(member => new Field(member.Name, member.Type.ToDisplayString(FullName), member.Type.IsReferenceType))
            .FirstOrDefault();

        return
        [
            .. contexts.Select(context => new Component(
                context.Name.Substring(0, context.Name.Length - "Attribute".Length),
                context.ContainingNamespace.ToDisplayString(),
                type.Name,
                type.ToDisplayString(FullName),
                field)
            {
                IsUnique = Mark("UniqueAttribute") is not null,
                IsPrimaryKey = Mark("PrimaryKeyAttribute") is not null && field is not null,
                ObservesAdded = (events & Added) != 0,
                ObservesRemoved = (events & Removed) != 0,
                IsShared = contexts.Count > 1,
            }),
        ];
    }
}
