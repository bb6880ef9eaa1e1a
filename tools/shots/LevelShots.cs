using Cordon.Content.Kit;

namespace Cordon.Tools;

/// <summary>Every level as the player first sees it, and then from eye height along its route.</summary>
sealed class LevelShots : IShotList
{
    const int Pictures = 8;
    const float EyeHeight = 1.65f;
    const float LookAheadMetres = 7;
    const float StrideMetres = 1;

    public IEnumerable<Shot> Shots =>
        Level.All.Select(level => new Shot($"levels/{level.Id:D2}", photographer => Walk(level, photographer)));

    static void Walk(Level level, Photographer photographer)
    {
        var game = GameSession.Start(new() { BeforeBoot = () => PreparedSave.For(level.Id) });
        var hud = game.EnterLevel(level.Id);
        game.Wait(1.5f);
        photographer.Snap("0");

        hud.Owner.SetActive(false);
        var way = Way(World.FindComponent<LevelRoute>()!.Stops);
        for (var i = 0; i < Pictures; i++)
        {
            // A level without a route, such as a sniper's, is seen all round.
            var at = way[i * way.Count / Pictures];
            var ahead = way[Math.Min(i * way.Count / Pictures + (int)(LookAheadMetres / StrideMetres), way.Count - 1)];
            var view = Vector3.Distance(at, ahead) > 2 ? ahead - at : Rotations.Euler(0, 360f * i / Pictures, 0).Turn(Vector3.UnitZ);
            var eye = at + Vector3.UnitY * EyeHeight;
            photographer.LookFrom(eye, eye + view).Sees = ~LayerMask.Of(GameLayers.Weapon, Layers.Showcase);
            photographer.Snap($"{i + 1}");
        }
    }

    /// <summary>The walk from stop to stop, as a point for each stride.</summary>
    static List<Vector3> Way(List<Spot> stops)
    {
        List<Vector3> way = [stops[0].Position], corners = [];
        foreach (var stop in stops.Skip(1))
        {
            if (!WalkMesh.Current!.FindPath(way[^1], stop.Position, corners, PathRules.IgnoreBarriers))
                continue;
            foreach (var corner in corners)
            {
                while (way[^1] != corner)
                    way.Add(Maths.Approach(way[^1], corner, StrideMetres));
            }
        }
        return way;
    }
}
