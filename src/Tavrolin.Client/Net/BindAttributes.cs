using System.Reflection;

namespace Tavrolin.Client.Net;

/// <summary>Binds a command to an event of a socket command or of a web call, and remembers which.</summary>
public abstract class COBindEventAttribute(string eventName, Enum subject) : BindEventAttribute(eventName)
{
    private Enum Subject { get; } = subject;

    /// <summary>The <see cref="CommandType"/> or <see cref="ApiCallType"/> that a command is bound to.</summary>
    internal static T SubjectOf<T>(ICommand command) where T : Enum =>
        (T)command.GetType().GetCustomAttribute<COBindEventAttribute>()!.Subject;
}

/// <summary>Runs the command when a feature asks for the message or call to be sent.</summary>
public sealed class CORequestBindEventAttribute : COBindEventAttribute
{
    public CORequestBindEventAttribute(CommandType code) : base(code.GetRequestEventName(), code) { }

    public CORequestBindEventAttribute(ApiCallType call) : base(call.GetRequestEventName(), call) { }
}

/// <summary>Runs the command when the message or the call's reply arrives.</summary>
public sealed class COResponseBindEventAttribute : COBindEventAttribute
{
    public COResponseBindEventAttribute(CommandType code) : base(code.GetResponseEventName(), code) { }

    public COResponseBindEventAttribute(ApiCallType call) : base(call.GetResponseEventName(), call) { }
}

/// <summary>Runs the command when the call fails.</summary>
public sealed class COErrorBindEventAttribute(ApiCallType call) : COBindEventAttribute(call.GetErrorEventName(), call);
