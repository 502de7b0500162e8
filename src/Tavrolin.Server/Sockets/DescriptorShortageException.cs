namespace Tavrolin.Server.Sockets;

/// <summary>
/// A port turns newcomers away for want of descriptors or beyond what it takes, or the process has run short of descriptors;
/// or either is over. It is told once a spell, for the log.
/// </summary>
public sealed class DescriptorShortageException(string message) : IOException(message);
