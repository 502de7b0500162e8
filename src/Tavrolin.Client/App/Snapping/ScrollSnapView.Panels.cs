/*
 * Turns the content's children into the arrays that the per-frame code walks. Add and Remove
 * change the children and call Rebuild, which validates and runs Setup again from the first panel;
 * OnFirstFrame takes the same two steps but throws on a failed check. Setup depends on its order:
 * it measures, lays out, centres the starting panel, then wraps and culls.
 */
namespace Tavrolin.Client.App.Snapping;

// Adding, removing and laying out the panels.
public sealed partial class ScrollSnapView
{
    /// <summary>
    /// Runs parallel to Panels: index i holds the graphics of panel i, so Setup refills both
    /// together.
    /// </summary>
    private ITinted[][] _panelGraphics = [];
    private float _contentLength;

    /// <summary>
    /// Relies on the order of MovementAxis: Horizontal is 0 and picks X, Vertical is 1 and picks Y.
    /// </summary>
    private int Along => (int)movementAxis;

    private Vector2 AxisUnit => Vector2.Zero.WithElement(Along, 1);

    /// <summary>Inserts a panel and goes back to the first. The pagination must have its toggle already.</summary>
    public void Add(Node panel, int index)
    {
        if (NumberOfPanels > 0 && (index < 0 || index > NumberOfPanels))
        {
            LogError($" Index must be an integer from 0 to {NumberOfPanels}.");
        }
        else if (!automaticallyLayout)
        {
            LogError("\"Automatic Layout\" must be enabled for content to be dynamically added during runtime.");
        }
        else
        {
            Content.Add(panel.Scaled(1));
            // The order of siblings decides a panel's index, so it has to be set before Rebuild
            // copies the children.
            panel.SiblingIndex = index;
            Rebuild();
        }
    }

    public void AddToFront(Node panel) => Add(panel, 0);

    public void AddToBack(Node panel) => Add(panel, NumberOfPanels);

    /// <summary>Destroys a panel and goes back to the first. The pagination must have lost its toggle already.</summary>
    public void Remove(int index)
    {
        if (NumberOfPanels == 0)
        {
            LogError(" There are no panels to remove.");
        }
        else if (index < 0 || index >= NumberOfPanels)
        {
            LogError($" Index must be an integer from 0 to {NumberOfPanels - 1}.");
        }
        else if (!automaticallyLayout)
        {
            LogError(" \"Automatic Layout\" must be enabled for content to be dynamically removed during runtime.");
        }
        else
        {
            Content.Children[index].DestroyNow();
            Rebuild();
        }
    }

    public void RemoveFromFront() => Remove(0);

    public void RemoveFromBack() => Remove(Math.Max(NumberOfPanels - 1, 0));

    private void Rebuild()
    {
        Initialize();
        if (!Validate()) return;

        // Replaces the StartPanel that Initialize has just copied in.
        startingPanel = 0;
        Setup();
    }

    /// <summary>
    /// Logs each failed check rather than stopping at the first; a missing pagination passes, and
    /// so does a speed of 0.
    /// </summary>
    private bool Validate()
    {
        var togglesMatch = pagination is null || pagination.Children.Count == NumberOfPanels;
        if (!togglesMatch)
        {
            LogError(
                " The number of Toggles should be equivalent to the number of Panels. "
                + $"There are currently {pagination!.Children.Count} Toggles and {NumberOfPanels} Panels. "
                + "If you are adding Panels dynamically during runtime, "
                + "please update your pagination to reflect the number of Panels you will have before adding.");
        }

        if (snappingSpeed < 0) LogError(" Snapping speed cannot be negative.");
        return togglesMatch && snappingSpeed >= 0;
    }

    private void Setup()
    {
        Panels = [.. Content.Children];
        // Inactive nodes count too, because culling may have switched off a panel that is only out
        // of view.
        _panelGraphics = [.. Panels.Select(panel => panel.All<ITinted>(includeInactive: true).ToArray())];
        if (Panels is []) return;

        // A view that grows in a row or column has no size before the first layout pass.
        Node.GetInParents<Canvas>()?.LayOut();
        AllowScrolling(true);
        if (sizeControl == SizeControl.Fit) size = Node.Size;
        if (movementType == MovementType.Free) useOcclusionCulling = infinitelyScroll = automaticallyLayout = false;
        if (automaticallyLayout) LayOutPanels();
        if (infinitelyScroll) Scroll.Movement = ScrollMovement.Unrestricted;
        // LayOutPanels sets Content.Size, so this cannot come earlier.
        _contentLength = Content.Size[Along] + size[Along] * infiniteScrollingEndSpacing;

        // Storing the new position as the previous one keeps this jump from counting as movement
        // at the next comparison.
        _previousContentAnchoredPosition = Content.Position -= DisplacementFromCenter(startingPanel);
        NearestPanel = TargetPanel = CurrentPanel = startingPanel;
        if (infinitelyScroll) Wrap();
        if (useOcclusionCulling) Cull();
        WirePagination();
    }

    private void LayOutPanels()
    {
        var anchor = Anchor.Centre.WithElement(Along, 0);
        // With a size of 400 and a spacing of 0.25 the stride is 500, so three panels centre at
        // 200, 700 and 1200 and the content is 1400 long.
        var stride = size[Along] * (1 + automaticLayoutSpacing);
        var (before, after) = (new Vector2(leftMargin, bottomMargin), new Vector2(rightMargin, topMargin));
        foreach (var (i, panel) in Panels.Index())
        {
            panel.At(anchor);
            panel.Pivot = Anchor.Centre + (after - before) / 2 / size;
            panel.Size = size - before - after;
            panel.Position = AxisUnit * (size[Along] / 2 + i * stride);
        }

        Content.At(anchor).Size = size.WithElement(Along, (Panels.Length - 1) * stride + size[Along]);
    }
}
