namespace Tavrolin.Engine.Graphics;

/// <summary>Chainable set-up of labels, images and boxes.</summary>
public static class TintBuilding
{
    public static T Tinted<T>(this T node, SKColor color) where T : Node, ITinted => node.Configure(n => n.Color = color);
}
