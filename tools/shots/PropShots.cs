/*
 * Row lines up templates on a plain stage and moves the camera back in proportion to their number
 * and spacing, so a row can grow and stay in the picture. The doors are set out by hand, because a
 * Door is constructed on a wall object and not instantiated from a template.
 */
using Cordon.Content.Props;

namespace Cordon.Tools;

/// <summary>The props, a few to a picture.</summary>
sealed class PropShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Row("pick-ups-1", 1.3f, Collectables.All.Take(8)),
        Row("pick-ups-2", 1.3f, Collectables.All.Skip(8).Where(prop => prop != Collectables.Destination)),
        Row("targets", 1.4f, Shootables.All),
        Row("markers", 2.4f,
            [TreasureBox.Template, WeaponStand.For(2), Markers.RoadSign, Figures.Knocker(UIEnemyState.敲门), Markers.GuardSpot]),
        Row("helicopter", 14, [Helicopter.Template], yaw: 120),
        new("props/doors", photographer =>
        {
            photographer.Stage();
            var wall = SceneObject.Create("Doors");
            // Types numbered 0, 1 and 2 stand at x -3.4, 0 and 3.4.
            foreach (var kind in Enum.GetValues<OpenDoorType>())
                _ = new Door(wall, kind, new((int)kind * 3.4f - 3.4f, 0, 0), 0);
            photographer.LookFrom(new(1, 1.7f, -7), at: new(0, 1.4f, 0));
        }),
    ];

    static Shot Row(string name, float spacing, IEnumerable<Template> props, float yaw = 160) => new($"props/{name}", photographer =>
    {
        var row = props.ToList();
        photographer.Stage();
        // Centres the row on x 0: five markers 2.4 apart stand at -4.8, -2.4, 0, 2.4 and 4.8.
        foreach (var (place, prop) in row.Index())
            prop.Instantiate(new((place - (row.Count - 1) / 2f) * spacing, 0, 0), Rotations.Euler(0, yaw, 0));
        photographer.LookFrom(new(0, 2.2f, -row.Count * spacing * .95f), at: new(0, 1, 0), fieldOfView: 36);
        photographer.Wait(.1f);
    });
}
