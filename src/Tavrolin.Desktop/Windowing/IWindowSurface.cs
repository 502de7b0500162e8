namespace Tavrolin.Desktop.Windowing;

/// <summary>A way to get Skia's drawing into a window.</summary>
internal interface IWindowSurface : IDisposable
{
    string Name { get; }

    SKCanvas Begin(SKSizeI pixels);

    void Present();
}
