namespace Tavrolin.Engine.Graphics;

/// <summary>Something too slow to paint in every frame. It never changes, and equal art shares its bakes.</summary>
internal interface IArt
{
    /// <summary>How far it paints outside its rectangle.</summary>
    float Bleed => 0;

    /// <summary>
    /// How far from the left and right edges it becomes the same in every column. Only that much is baked, and the middle
    /// is stretched, so one small bake serves every width.
    /// </summary>
    float EndWidth(float height) => float.PositiveInfinity;

    void Paint(SKCanvas canvas, Vector2 size);
}
