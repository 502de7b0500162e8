/*
 * Small string helpers for the source templates; the joins add no indentation, so each item must
 * bring its own.
 */
namespace Tavrolin.Ecs.Generator;

internal static class Text
{
    /// <summary>
    /// Needs at least one character; the invariant culture keeps the emitted names equal on every
    /// machine.
    /// </summary>
    public static string LowerFirst(this string name) => char.ToLowerInvariant(name[0]) + name.Substring(1);

    public static string UpperFirst(this string name) => char.ToUpperInvariant(name[0]) + name.Substring(1);

    public static string Lines<T>(this IEnumerable<T> items, Func<T, string> write) => string.Join("\n", items.Select(write));

    public static string Blocks<T>(this IEnumerable<T> items, Func<T, string> write) => string.Join("\n\n", items.Select(write));
}
