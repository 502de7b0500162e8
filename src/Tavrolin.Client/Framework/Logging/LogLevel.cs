namespace Tavrolin.Client.Framework.Logging;

/// <summary>How much a line of the framework's logger matters.</summary>
public enum LogLevel { Trace, Analytics, Info, Error }
