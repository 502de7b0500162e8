using Tavrolin.Client.Table.Model;

namespace Tavrolin.Client.Table.Logic.Input;

/// <summary>A touch need not land on a tile: it reaches one whose centre is near enough.</summary>
internal static class TouchReach
{
    private const float Reach = 90;

    extension(InputEntity touch)
    {
        public float DistanceTo(GameEntity tile) => Vector2.Distance(touch.fingerDown.value.ScreenPosition, tile.position.value);

        public bool Reaches(GameEntity tile) => touch.DistanceTo(tile) < Reach;
    }
}
