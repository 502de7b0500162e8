namespace Tavrolin.Client.Framework.Screens;

/// <summary>
/// The scenes that are loaded and will stay so. The engine lists a scene until the frame after its unload was asked for, and a
/// popup that is closed and opened again in between must be loaded afresh.
/// </summary>
internal static class LoadedScenes
{
    private static readonly StageLocal<List<string>> Unloading = new(() => []);

    public static IEnumerable<string> Names => Stage.Current.Scenes.Loaded.Select(scene => scene.Name).Except(Unloading.Value);

    public static void Unload(string name, Action unloaded)
    {
        Unloading.Value.Add(name);
        Stage.Current.Scenes.Unload(name, () =>
        {
            Unloading.Value.Remove(name);
            unloaded();
        });
    }
}
