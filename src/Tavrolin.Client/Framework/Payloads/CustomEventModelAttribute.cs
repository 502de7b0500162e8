namespace Tavrolin.Client.Framework.Payloads;

/// <summary>Records the game-server command that a payload model belongs to.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class CustomEventModelAttribute(int code) : Attribute
{
    public int GetCode { get; } = code;
}
