namespace Tavrolin.Desktop.Launch;

/// <summary>The program cannot start, for a reason that the user can mend. The message is one line and names the cause.</summary>
internal sealed class LaunchException(string message) : Exception(message.ReplaceLineEndings(" "));
