/*
 * Loads and unloads scenes, singly or in groups. The two plural commands wrap each scene in a
 * singular command and complete when their group does, so a screen change can wait on them. Loads
 * go straight to the stage, while unloads go through LoadedScenes, whose names leave out scenes
 * that are on their way out.
 */
namespace Tavrolin.Client.Framework.Screens;

/// <summary>Loads one scene and announces it.</summary>
[BindEvent(FrameworkEventNames.LoadScene)]
public sealed class LoadSceneAsyncCommand : BaseCommand<LoadSceneEvent>
{
    protected override void Run(LoadSceneEvent e) => Stage.Current.Scenes.Load(e.Scene.SceneName, e.Mode, () =>
    {
        Fire(FrameworkEventNames.SceneLoaded, new SceneLoadedEvent(e.Scene));
        Completed();
    });
}

/// <summary>Loads, additively, those of the scenes that are not loaded yet.</summary>
public sealed class LoadScenesAsyncCommand : BaseCommand<LoadScenesEvent>
{
    protected override void Run(LoadScenesEvent e)
    {
        var group = new CommandGroup();
        // A scene still unloading is not among the names, so it is loaded again. ExceptBy also
        // drops repeats: two entries with one name give one load.
        foreach (var scene in e.TargetScenes.ExceptBy(LoadedScenes.Names, scene => scene.SceneName))
            group.Add(new LoadSceneAsyncCommand(), new LoadSceneEvent(scene));

        group.OnComplete += _ =>
        {
            // The group is empty when no scene was missing; the command then completes without a
            // trace.
            if (group.Any()) LogTrace("All scenes loaded!");
            Completed();
        };
        group.Execute();
    }
}

/// <summary>Unloads one scene.</summary>
[BindEvent(FrameworkEventNames.UnloadScene)]
public sealed class UnloadSceneAsyncCommand : BaseCommand<UnloadSceneEvent>
{
    protected override void Run(UnloadSceneEvent e) => LoadedScenes.Unload(e.ScreenName, Completed);
}

/// <summary>Unloads several scenes.</summary>
public sealed class UnloadScenesAsyncCommand : BaseCommand<UnloadScenesEvent>
{
    protected override void Run(UnloadScenesEvent e)
    {
        var group = new CommandGroup();
        foreach (var name in e.SceneNames)
            group.Add(new UnloadSceneAsyncCommand(), new UnloadSceneEvent(name));

        group.OnComplete += _ =>
        {
            if (group.Any()) LogTrace("All scenes unloaded!");
            Completed();
        };
        group.Execute();
    }
}
