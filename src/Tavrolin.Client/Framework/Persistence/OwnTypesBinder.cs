using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Tavrolin.Client.Framework.Persistence;

/// <summary>
/// Lets a stored "$type" name only the game's own classes, so an edited preference file cannot run foreign code.
/// </summary>
internal sealed class OwnTypesBinder : DefaultSerializationBinder
{
    public override Type BindToType(string? assemblyName, string typeName) =>
        assemblyName?.StartsWith("Tavrolin.", StringComparison.Ordinal) == true && !typeName.Contains('[')
            ? base.BindToType(assemblyName, typeName)
            : throw new JsonSerializationException($"{typeName} is not a type that may be stored.");
}
