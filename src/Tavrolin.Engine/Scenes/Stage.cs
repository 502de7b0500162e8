using System.Collections.Concurrent;
using System.Globalization;
using Tavrolin.Engine.Animation;

namespace Tavrolin.Engine.Scenes;

/// <summary>
/// One running game. Its host feeds it input, calls <see cref="Step"/> sixty times a second and has it drawn onto any
/// canvas, a window's or a bitmap's. Everything but <see cref="Post"/> belongs to the host's thread.
/// </summary>
public sealed class Stage : IDisposable
{
    private static readonly AsyncLocal<Stage?> Ambient = new();

    private readonly ConcurrentQueue<Action> _posted = [];
    private readonly Queue<Action> _destructions = [];
    private readonly CancellationTokenSource _stopping = new();
    private int _threadId;

    /// <summary>The new stage becomes the <see cref="Current"/> one.</summary>
    public Stage(Device device)
    {
        Device = device;
        Stopping = _stopping.Token;
        Time = new(device.Clock);
        Behaviours = new(this);
        Routines = new(this);
        Tweens = new(this);
        Input = new(this);
        Gestures = new(this);
        Scenes = new(this);
        MakeCurrent();
    }

    /// <summary>A callback failed; the error has been logged and the frame goes on.</summary>
    public event Action<Exception>? Failed;

    public event Action<string>? LinkOpened;

    public static Vector2 ScreenSize => new(2048, 1152);

    /// <summary>The game that the calling code belongs to. It flows into the work that the game hands to other threads.</summary>
    public static Stage Current => Ambient.Value ?? throw new InvalidOperationException("No game is running here.");

    /// <summary><see cref="Current"/>, for code that may also run outside a game.</summary>
    public static Stage? CurrentOrNone => Ambient.Value;

    public Device Device { get; }

    public GameTime Time { get; }

    public ResourceCatalogue Resources { get; } = new();

    public SceneManager Scenes { get; }

    public InputRouter Input { get; }

    public Gestures Gestures { get; }

    /// <summary>The game's dice; a test seeds them.</summary>
    public Random Random { get; init; } = new();

    /// <summary>Whether the caller is on the thread that drives this game.</summary>
    public bool IsOnOwnThread => _threadId == Environment.CurrentManagedThreadId;

    public bool IsPaused { get; private set; }

    /// <summary>The game asks its host to close.</summary>
    public bool IsQuitRequested { get; private set; }

    /// <summary>Cancelled once the game has quit, for work on other threads.</summary>
    public CancellationToken Stopping { get; }

    internal BehaviourList Behaviours { get; }

    internal RoutineList Routines { get; }

    internal TweenList Tweens { get; }

    internal CanvasStack Canvases { get; } = new();

    internal ConcurrentDictionary<object, object?> Locals { get; } = [];

    /// <summary>Makes this the calling thread's game, with formats that do not depend on the machine's locale.</summary>
    public void MakeCurrent()
    {
        _threadId = Environment.CurrentManagedThreadId;
        if (Ambient.Value != this) Ambient.Value = this;
        if (!ReferenceEquals(CultureInfo.CurrentCulture, CultureInfo.InvariantCulture))
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }

    /// <summary>Runs an action on the game's thread at the start of the next frame. Callable from any thread.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        MakeCurrent();
        Time.Frame++;
        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var action); count--) Guard(action);
        Scenes.CarryOutRequests();
        Behaviours.RunPass(static behaviour => behaviour.RunFixedUpdate());
        Input.Dispatch();
        Gestures.Update();
        Behaviours.RunPass(static behaviour => behaviour.RunUpdate());
        Tweens.Advance();
        Routines.ResumeDue(endOfFrame: false);
        Behaviours.RunPass(static behaviour => behaviour.RunLateUpdate());
        Guard(static scenes => scenes.LayOut(), Scenes);
        Routines.ResumeDue(endOfFrame: true);
        while (_destructions.TryDequeue(out var destroy)) Guard(destroy);
        Behaviours.Prune();
        Guard(static preferences => preferences.SaveIfDue(), Device.Preferences);
    }

    /// <summary>Draws the screen with its top left corner at a pixel of the target, at so many pixels to the unit.</summary>
    public void Draw(SKCanvas target, float pixelScale, Vector2 topLeft = default)
    {
        MakeCurrent();
        var size = ScreenSize * pixelScale;
        var saved = target.Save();
        try
        {
            target.ResetMatrix();
            target.Clear(SKColors.Black);
            target.ClipRect(SKRect.Create(topLeft.X, topLeft.Y, size.X, size.Y));
            Canvases.Draw(target, new Matrix3x2(pixelScale, 0, 0, -pixelScale, topLeft.X, topLeft.Y + size.Y), pixelScale);
        }
        catch (Exception error)
        {
            Report(error);
        }

        target.RestoreToCount(saved);
    }

    /// <summary>The topmost node that stops the pointer at a point of the screen.</summary>
    public Node? HitTest(Vector2 point) => IsOnScreen(point) ? Canvases.HitTest(point) : null;

    /// <summary>
    /// A window of another shape has bars beside the screen, where nothing is drawn and nothing may be touched.
    /// </summary>
    internal static bool IsOnScreen(Vector2 point) => point == Vector2.Clamp(point, Vector2.Zero, ScreenSize);

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        MakeCurrent();
        IsPaused = paused;
        if (paused) Input.Release();
        Behaviours.Notify(behaviour => behaviour.RunPause(paused));
        if (paused) Guard(Device.Preferences.Save);
    }

    /// <summary>Hands the game a link that was opened while it runs.</summary>
    public void OpenLink(string link) => Post(() =>
    {
        if (LinkOpened is null) Device.LaunchLink = link;
        else LinkOpened(link);
    });

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Quits: the behaviours hear of it and are destroyed, and the preferences are saved.</summary>
    public void Dispose()
    {
        if (Stopping.IsCancellationRequested) return;
        MakeCurrent();
        Behaviours.Notify(static behaviour => behaviour.RunQuit());
        Scenes.DestroyAll();
        Guard(Device.Preferences.Save);
        Guard(_stopping.Cancel);
    }

    /// <summary>Runs a callback whose failure must not end the frame.</summary>
    public void Guard(Action callback) => Guard(static action => action(), callback);

    public void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    /// <summary>Logs and announces a failure that its catcher has survived.</summary>
    public void Report(Exception error)
    {
        Device.Log.Exception(error);
        Failed?.Invoke(error);
    }

    internal void DestroyLater(Action destroy) => _destructions.Enqueue(destroy);
}
