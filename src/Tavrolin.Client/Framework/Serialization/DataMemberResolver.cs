/*
 * Chooses and orders the members that Newtonsoft.Json writes and reads, for the settings that Json
 * creates.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json.Serialization;

namespace Tavrolin.Client.Framework.Serialization;

/// <summary>Keeps a model's computed properties out of its JSON and puts a base class's members first.</summary>
internal sealed class DataMemberResolver : DefaultContractResolver
{
    public static DataMemberResolver Instance { get; } = new();

    /// <summary>
    /// OrderBy is stable, so members of one class keep the order the base resolver gave them.
    /// </summary>
    protected override List<MemberInfo> GetSerializableMembers(Type objectType) =>
        [.. base.GetSerializableMembers(objectType).Where(HoldsData).OrderBy(member => Depth(member.DeclaringType))];

    /// <summary>
    /// A property without a setter stays if its getter is compiler-generated, as in { get; }, or
    /// its type is, as with anonymous types. One with a written body is dropped.
    /// </summary>
    private static bool HoldsData(MemberInfo member) =>
        member is not PropertyInfo { CanWrite: false } property
        || property.GetMethod!.IsDefined(typeof(CompilerGeneratedAttribute))
        || property.DeclaringType!.IsDefined(typeof(CompilerGeneratedAttribute));

    /// <summary>
    /// Counts the classes up to the root: object gives 1, a class directly below it 2.
    /// </summary>
    private static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);
}
