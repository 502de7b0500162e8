namespace Tavrolin.Client.Framework.Logging;

/// <summary>The category written in front of a <see cref="Debug"/> line.</summary>
public enum DLogType { Assert, Error, Exception, Warning, System, Log, AI, Audio, Content, Logic, GUI, Input, Network, Physics }
