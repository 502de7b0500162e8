namespace Tavrolin.Client.Framework.Locator;

/// <summary>The framework's start-up hook.</summary>
public static class InitServiceLocator
{
    /// <summary>
    /// Creates the current stage's locator, from the whole client unless told otherwise, and its start-up services.
    /// </summary>
    public static ServiceLocator LoadMain(TypeCatalog? catalog = null)
    {
        var locator = new ServiceLocator(catalog ?? TypeCatalog.Client);
        Stage.Current.Scenes.Keep(new Node("Main").With(locator));
        locator.Start();
        return locator;
    }
}
