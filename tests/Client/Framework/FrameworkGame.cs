using Tavrolin.Client.Framework.Async;

namespace Tavrolin.Tests.Client.Framework;

/// <summary>A game of the bare framework and the services and commands that a test names.</summary>
public sealed class FrameworkGame : GameDriver
{
    public FrameworkGame(params Type[] types)
    {
        Services = InitServiceLocator.LoadMain(TypeCatalog.Framework.With(types));
        MainThread.initMainThread();
        Events = new PlainLayer();
    }

    public ServiceLocator Services { get; }

    public EventLayer Events { get; }

    public FakeHttp Http => (FakeHttp)Stage.Device.Http;

    public T Get<T>() where T : class => Services.GetService<T>();

    /// <summary>A list that collects the payload of every later firing.</summary>
    public List<T> Record<T>(string eventName) where T : IEvent?
    {
        List<T> heard = [];
        Events.Subscribe<T>(eventName, heard.Add);
        return heard;
    }

    private sealed class PlainLayer : EventLayer;
}
