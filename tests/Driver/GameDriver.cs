using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using Tavrolin.Client.App.Constants;
using Xunit.Sdk;

namespace Tavrolin.Driver;

/// <summary>
/// Plays a game without a window, on a stepped clock. It clicks through the real hit test, so a covered or unwired button
/// fails, and an exception in any callback fails the test.
/// </summary>
public partial class GameDriver : IDisposable
{
    private readonly TempFolder? _folder;
    private readonly ConcurrentQueue<Exception> _failures = [];
    private Type[] _expected = [];

    /// <summary>An empty stage that knows the client's art, on a <see cref="FakeDevice"/> unless given another.</summary>
    public GameDriver(SteppedWorld? world = null, Device? device = null) : this(world ?? new(), stageless: true) =>
        OpenStage(device ?? FakeDevice.Create(World.Clock, (_folder = new()).Path));

    /// <summary>For a driver that calls <see cref="OpenStage"/> itself.</summary>
    private protected GameDriver(SteppedWorld world, bool stageless) => World = world;

    public SteppedWorld World { get; }

    /// <summary>Asking for the stage also makes it the current one, which matters when a test runs two games.</summary>
    public Stage Stage
    {
        get
        {
            field.MakeCurrent();
            return field;
        }
        private set;
    } = null!;

    public ConcurrentQueue<string> Log { get; } = [];

    /// <summary>Puts a tree on the screen as a scene of its own.</summary>
    public T Show<T>(T content, Layer layer = Layer.Screen) where T : Node
    {
        Stage.Scenes.Add(content.Name, new Canvas(layer).With(content));
        Step();
        return content;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step();
            ThrowFailure();
        }

        Stage.MakeCurrent();
    }

    public void Wait(double seconds) => Step((int)Math.Ceiling(seconds * GameTime.FramesPerSecond - 1e-4));

    public void WaitUntil(
        Func<bool> condition,
        double seconds = 15,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var deadline = World.Clock.GetUtcNow().AddSeconds(seconds);
        while (!condition())
        {
            if (World.Clock.GetUtcNow() > deadline) throw Failure($"Waited {seconds} s in vain for {what}");
            Step();
        }
    }

    /// <summary>Runs something that must make a callback fail, and returns that failure.</summary>
    public Exception Fails(Action action) => Assert.ThrowsAny<Exception>(() =>
    {
        action();
        ThrowFailure();
    });

    /// <summary>Until disposed, failures of these types are only logged, as they are for a player.</summary>
    public IDisposable Expecting(params Type[] failures)
    {
        _expected = failures;
        return new Expectation(this);
    }

    /// <summary>Quits the game.</summary>
    public virtual void Dispose()
    {
        CloseStage();
        _folder?.Dispose();
        GC.SuppressFinalize(this);
        ThrowFailure();
    }

    private protected void OpenStage(Device device)
    {
        device.Log.Written += (_, line) => Log.Enqueue(line);
        Stage = new(device) { Random = new(1) };
        Stage.Failed += Fail;
        Stage.Resources.Add(typeof(AppConstants).Assembly);
        World.Stages.Add(Stage);
    }

    private protected void CloseStage()
    {
        World.Stages.Remove(Stage);
        Stage.Dispose();
    }

    private protected void Fail(Exception failure)
    {
        if (!_expected.Any(type => type.IsInstanceOfType(failure))) _failures.Enqueue(failure);
    }

    private void ThrowFailure()
    {
        if (!_failures.TryDequeue(out var failure)) return;
        _failures.Clear();
        ExceptionDispatchInfo.Throw(failure);
    }

    private XunitException Failure(string message) => new(
        $"{message}\nScenes: {string.Join(", ", Stage.Scenes.Loaded.Select(scene => scene.Name))}"
            + $"\nTexts: {string.Join(" | ", Texts)}");

    private sealed class Expectation(GameDriver driver) : IDisposable
    {
        public void Dispose() => driver._expected = [];
    }
}
