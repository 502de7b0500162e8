/*
 * Finds component classes in a compilation and turns them into Component records that hold only
 * strings and flags. ReadAll first sifts declarations by syntax alone in IsComponent, and asks the
 * semantic model only about those that pass. Read then yields one record for each context
 * attribute on the type, so a class in two contexts gives two.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Tavrolin.Ecs.Generator;

/// <summary>Reads component declarations.</summary>
internal static class ComponentReader
{
    /// <summary>
    /// Bits of the number given to ObservedAttribute: 3 observes both changes.
    /// </summary>
    private const int Added = 1, Removed = 2;

    /// <summary>
    /// Types are written with global:: and their nullable marks, so the names resolve from whatever
    /// namespace the generated code is in.
    /// </summary>
    private static readonly SymbolDisplayFormat FullName =
        SymbolDisplayFormat.FullyQualifiedFormat
            .AddMiscellaneousOptions(SymbolDisplayMiscellaneousOptions.IncludeNullableReferenceTypeModifier);

    /// <summary>
    /// The components of a project. Only the headers of top-level types are looked at: a syntax provider would walk
    /// every method body of the project on each build.
    /// </summary>
    public static IEnumerable<Component> ReadAll(Compilation compilation, CancellationToken cancellation) =>
        from tree in compilation.SyntaxTrees
        from declaration in tree.GetRoot(cancellation)
            .DescendantNodes(node => node is CompilationUnitSyntax or BaseNamespaceDeclarationSyntax)
            .OfType<TypeDeclarationSyntax>()
        where IsComponent(declaration)
        from component in Read(compilation.GetSemanticModel(tree).GetDeclaredSymbol(declaration, cancellation)!)
        select component;

    /// <summary>
    /// Goes by the text alone: the type needs an attribute list and must itself name IComponent,
    /// unqualified. A base written as Some.IComponent, or an interface inherited from a base class,
    /// does not count.
    /// </summary>
    private static bool IsComponent(TypeDeclarationSyntax declaration) =>
        declaration is { AttributeLists.Count: > 0, BaseList: { } bases }
        && bases.Types.Any(type => type.Type is IdentifierNameSyntax { Identifier.Text: "IComponent" });

    /// <summary>One component for each context that the type is marked with.</summary>
    private static ImmutableArray<Component> Read(INamedTypeSymbol type)
    {
        var marks = type.GetAttributes();
        // Compares the simple name only, whatever the attribute's namespace.
        AttributeData? Mark(string name) => marks.FirstOrDefault(mark => mark.AttributeClass?.Name == name);

        // A context attribute derives directly from ContextAttribute. A type without one yields no
        // components.
        var contexts =
            marks.Select(mark => mark.AttributeClass!).Where(mark => mark.BaseType?.Name == "ContextAttribute").ToList();
        // An enum argument arrives as its underlying number; with no attribute or no argument this
        // is 0, and nothing is observed.
        var events = Mark("ObservedAttribute")?.ConstructorArguments.FirstOrDefault().Value as int? ?? 0;
        // The first public instance field is the component's data; properties are passed over, and
        // without such a field this is null.
        var field = type.GetMembers().OfType<IFieldSymbol>()
            .Where(member => member is { IsStatic: false, DeclaredAccessibility: Accessibility.Public })
            .Select(member => new Field(member.Name, member.Type.ToDisplayString(FullName), member.Type.IsReferenceType))
            .FirstOrDefault();

        // GameAttribute gives the context Game. The namespace is that of the context attribute,
        // not of the component, and a primary key counts only where there is a field to hold it.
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
