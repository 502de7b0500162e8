namespace Tavrolin.Client.App.Application;

/// <summary>Keeps its node across scene loads, exactly once.</summary>
public sealed class AplicationMediator : GenericSingletonClass<AplicationMediator>;
