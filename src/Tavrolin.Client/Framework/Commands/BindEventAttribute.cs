namespace Tavrolin.Client.Framework.Commands;

/// <summary>Every firing of the event constructs the marked command anew and executes it.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public class BindEventAttribute(string eventName) : Attribute
{
    private readonly string _eventName = eventName;

    public string EventName => _eventName;
}
