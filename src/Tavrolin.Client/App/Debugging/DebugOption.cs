using System.ComponentModel;
using System.Reflection;

namespace Tavrolin.Client.App.Debugging;

/// <summary>One member of an option container: a flag, a whole number or an action.</summary>
public sealed class DebugOption(object container, MemberInfo member)
{
    public string Category => member.GetCustomAttribute<CategoryAttribute>()!.Category;

    public string Name => member.GetCustomAttribute<DisplayNameAttribute>()?.DisplayName ?? member.Name;

    /// <summary>None for an action.</summary>
    public object? Value => (member as PropertyInfo)?.GetValue(container);

    public Type? ValueType => (member as PropertyInfo)?.PropertyType;

    /// <summary>The members that have a category.</summary>
    public static IEnumerable<DebugOption> Of(object container) =>
        from member in container.GetType().GetMembers()
        where member.IsDefined(typeof(CategoryAttribute))
        orderby member.GetCustomAttribute<DebugOptions.SortAttribute>()?.Priority ?? 0, MethodOf(member).MetadataToken
        select new DebugOption(container, member);

    /// <summary>Runs the action, or sets the value.</summary>
    public void Apply(params object[] value) =>
        MethodOf(member).Invoke(container, BindingFlags.DoNotWrapExceptions, null, value, null);

    /// <summary>Moves a number one step up (1) or down (-1).</summary>
    public void Step(int direction)
    {
        var next = (int)Value! + direction * (member.GetCustomAttribute<DebugOptions.IncrementAttribute>()?.Increment ?? 1);
        Apply(member.GetCustomAttribute<DebugOptions.NumberRangeAttribute>() is { } range
            ? Math.Clamp(next, range.Min, range.Max)
            : next);
    }

    private static MethodInfo MethodOf(MemberInfo member) => member as MethodInfo ?? ((PropertyInfo)member).SetMethod!;
}
