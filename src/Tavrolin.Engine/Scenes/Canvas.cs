namespace Tavrolin.Engine.Scenes;

/// <summary>The draw layers, bottom to top.</summary>
public enum Layer
{
    Screen,
    Popups,
    WebPages,
    Coins,
    Loading,
    ErrorPanels,
    Alerts,
    Toasts,
    Sheets,
}

/// <summary>
/// Only what lies under a canvas is drawn or hit. A canvas with a layer takes its turn among all such canvases, wherever
/// it sits in the tree and unclipped by its ancestors; one without is drawn in place and only adds the switch.
/// </summary>
public class Canvas : Node
{
    public Canvas(Layer? layer = null, int order = 0)
    {
        (Layer, Order) = (layer, order);
        this.Fill();
    }

    public Layer? Layer { get; private set; }

    /// <summary>The place within the layer; of equal canvases the one activated last is on top.</summary>
    public int Order { get; private set; }

    /// <summary>Off stops drawing and hits but deactivates nothing.</summary>
    public bool Enabled { get; set; } = true;

    internal bool IsEnabledInTree => Enabled && Parent?.GetInParents<Canvas>()?.IsEnabledInTree != false;

    /// <summary>Moves the canvas to another place among the layered ones.</summary>
    public void Restack(Layer? layer = null, int? order = null)
    {
        (Layer, Order) = (layer ?? Layer, order ?? Order);
        OnActivityChanged();
    }

    protected override void OnActivityChanged()
    {
        if (Layer is not null) Scene?.Stage.Canvases.Refresh(this);
    }
}
