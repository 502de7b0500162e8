using Tavrolin.Client.Lobby.Rooms;

namespace Tavrolin.Client.App.Snapping;

/// <summary>Makes a carousel of the <see cref="ScrollView"/> that it is on: the content's children are its panels.</summary>
public sealed partial class ScrollSnapView : BaseMediator
{
    /// <summary>Follows the current room and announces every choice as a change of room.</summary>
    public bool roomView;

    /// <summary>Pauses the campaigns while dragged and announces the poster on show.</summary>
    public bool posterView;

    /// <summary>Always starts on its first panel.</summary>
    public bool profileView;

    public MovementType movementType;
    public MovementAxis movementAxis;
    public bool automaticallyLayout = true;
    public SizeControl sizeControl = SizeControl.Fit;
    public Vector2 size = new(400, 250);

    /// <summary>The gap between panels, as a share of their size.</summary>
    public float automaticLayoutSpacing = 0.25f;

    public float leftMargin, rightMargin, topMargin, bottomMargin;
    public bool infinitelyScroll;

    /// <summary>The gap between the last panel and the first, as a share of their size.</summary>
    public float infiniteScrollingEndSpacing;

    public bool useOcclusionCulling;
    public int startingPanel;
    public bool swipeGestures = true;
    public float minimumSwipeSpeed;
    public Button? previousButton, nextButton;

    /// <summary>Has one child for each panel, and each child a toggle.</summary>
    public Node? pagination;

    public bool toggleNavigation = true;
    public SnapTarget snapTarget = SnapTarget.Next;
    public float snappingSpeed = 10;

    /// <summary>The speed under which a coasting view picks its target; -1 picks it on release.</summary>
    public float thresholdSnappingSpeed = -1;

    /// <summary>No inertia while gliding to the target.</summary>
    public bool hardSnap = true;

    public List<TransitionEffect> transitionEffects = [];

    /// <summary>The target is near enough to count as the current panel.</summary>
    public event Action? onPanelChanged;

    /// <summary>Every frame of a glide to another panel.</summary>
    public event Action? onPanelChanging;

    /// <summary>Every move of a drag.</summary>
    public event Action? onPanelSelecting;

    /// <summary>A target has been chosen.</summary>
    public event Action? onPanelSelected;

    /// <summary>The first panel on show. Set it and call <see cref="Initialize"/> before the view's first frame.</summary>
    public int StartPanel { get; set; }

    public int CurrentPanel { get; set; }

    public int TargetPanel { get; private set; }

    public int NearestPanel { get; private set; }

    public int NumberOfPanels => Content.Children.Count;

    /// <summary>The panels as they were last laid out.</summary>
    public Node[] Panels { get; private set; } = [];

    public Node Content => Scroll.Content;

    public Node Viewport => Scroll.Viewport;

    private ScrollView Scroll => (ScrollView)Node;

    public void Initialize() => (TargetPanel, startingPanel) = (0, StartPanel);

    public void GoToPanel(int panel)
    {
        TargetPanel = panel;
        _selected = true;
        onPanelSelected?.Invoke();
        for (var i = 0; i < Toggles.Length; i++) (Toggles[i].IsOn, Toggles[i].Interactable) = (i == panel, i != panel);
        if (hardSnap) Scroll.Inertia = false;
        if (!roomView) return;

        Fire(EventNames.Room.CHANGE_ROOM, new ChangeRoomEvent(panel));
        Fire(EventNames.Room.ON_PANEL_SELECTED);
    }

    public void GoToNextPanel() => GoToPanel(Neighbour(FindNearestPanel(), 1));

    public void GoToPreviousPanel() => GoToPanel(Neighbour(FindNearestPanel(), -1));

    protected override void OnCreated()
    {
        if (roomView) Subscribe(EventNames.Room.ROOM_ID_CHANGED, ChangedIndex);
        WireControls();
        Initialize();
    }

    protected override void OnFirstFrame()
    {
        if (!Validate()) throw new InvalidOperationException("Invalid configuration.");

        Setup();
        if (profileView) GoToPanel(0);
        else if (roomView) ChangedIndex();
    }

    private int Neighbour(int panel, int step)
    {
        var count = Math.Max(NumberOfPanels, 1);
        return infinitelyScroll ? (panel + step + count) % count : Math.Clamp(panel + step, 0, count - 1);
    }

    private void ChangedIndex()
    {
        var panel = GetService<IRoomService>().CurrentRoomId - 1;
        if (panel >= 1 && panel != TargetPanel) GoToPanel(panel);
    }
}
