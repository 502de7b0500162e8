namespace Tavrolin.Client.Framework.Locator;

/// <summary>The root of every service contract.</summary>
public interface IService
{
    /// <summary>Called once, after the locator has registered the instance: the place to fetch other services.</summary>
    void Initialize();
}
