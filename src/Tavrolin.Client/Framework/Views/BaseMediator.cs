namespace Tavrolin.Client.Framework.Views;

/// <summary>The base of every view behaviour.</summary>
public abstract class BaseMediator : MonoEventLayer;
