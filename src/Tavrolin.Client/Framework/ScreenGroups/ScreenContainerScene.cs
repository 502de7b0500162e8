namespace Tavrolin.Client.Framework.ScreenGroups;

/// <summary>The empty strip into which a group's screens move.</summary>
internal static class ScreenContainerScene
{
    [Scene(MultiScreenService.ScreenContainerName)]
    public static Node Build() => new Canvas(Layer.Screen).As(out var canvas)
        .With(new Node("Strip").As(out var strip))
        .With(new ScreenContainerMediator { screenCanvas = canvas, screenContainer = strip });
}
