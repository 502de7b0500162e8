namespace Tavrolin.Client.Framework.Locator;

/// <summary>Looks services up by their contract.</summary>
public interface IServiceLayer
{
    T GetService<T>(string? id = null) where T : class;

    bool HasService<T>(string? id = null) where T : class;
}
