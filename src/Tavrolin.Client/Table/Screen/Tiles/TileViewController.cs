/*
 * Copies an entity's id, colour and text to its tile's node, label and dot. A component that the
 * entity lacks leaves what was there before.
 */
using Tavrolin.Client.Table.Logic.Views;
using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Screen.Tiles;

/// <summary>The view of a tile entity.</summary>
public sealed class TileViewController : BaseViewController
{
    public required Label numberText;
    public required Box circleImage;

    public override void InitializeView(GameEntity entity)
    {
        if (entity.isCleanup)
            return;

        if (entity.hasStringId)
            Node.Name = $"Tile_{entity.stringId.value}";
        if (entity.hasColor)
            numberText.Color = circleImage.Color = entity.color.value;
        if (entity.hasText)
            numberText.Text = entity.text.value;

        // Number and dot go together: an okey or a fake okey shows neither.
        numberText.Active = circleImage.Active = !entity.isFakeOkey && !entity.isOkey;
    }
}
