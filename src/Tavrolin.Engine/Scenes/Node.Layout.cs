namespace Tavrolin.Engine.Scenes;

// What a node asks of the row, column or grid that holds it.
public partial class Node
{
    /// <summary>Its share of the spare room along a row or column that has a size; 0 keeps its own size.</summary>
    public float Grow { get; set; }

    /// <summary>Spans the row's height or the column's width.</summary>
    public bool Stretches { get; set; }

    /// <summary>Keeps its own place. So does any node whose anchors stretch both ways, such as a background.</summary>
    public bool IgnoresLayout { get; set; }
}
