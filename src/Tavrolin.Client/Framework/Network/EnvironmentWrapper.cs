namespace Tavrolin.Client.Framework.Network;

/// <summary>The server environments that can be registered.</summary>
public enum Environments { Dummy, Local, Dev, Staging, Prod }

/// <summary>Where an environment's servers are. The base address is scheme and host, put in front of every path.</summary>
public sealed record EnvironmentWrapper(Environments Environment, string BaseURL, string? SocketURL = null, int SocketPort = 0);
