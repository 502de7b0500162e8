using System.Reflection;

namespace Tavrolin.Client.Framework.Payloads;

/// <summary>Finds payload models by their command code.</summary>
public static class SocketUtils
{
    /// <summary>Maps each code to its tagged class, among the given types or else all that are loaded.</summary>
    /// <exception cref="ArgumentException">Two classes share a code.</exception>
    public static Dictionary<int, Type> GetCustomEventModels(IEnumerable<Type>? types = null) =>
        (types ?? AppDomain.CurrentDomain.GetAssemblies().SelectMany(assembly => assembly.GetTypes()))
            .Where(type => type.IsDefined(typeof(CustomEventModelAttribute), inherit: false))
            .ToDictionary(type => type.GetCustomAttribute<CustomEventModelAttribute>()!.GetCode);
}
