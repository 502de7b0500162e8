namespace Tavrolin.Server.Sockets;

/// <summary>The game port turns newcomers away for want of descriptors. It is told once a spell, for the log.</summary>
public sealed class DescriptorShortageException(string message) : IOException(message);
