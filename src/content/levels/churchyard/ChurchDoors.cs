using Cordon.Content.Kit;
using Cordon.Content.Props;

namespace Cordon.Content.Levels;

/// <summary>The doors of the churchyard's levels.</summary>
static class ChurchDoors
{
    public static Door ChurchDoor(this Stage s, Spot at, float width = 2.4f) => s.Door(OpenDoorType.推开式, at, width);
}
