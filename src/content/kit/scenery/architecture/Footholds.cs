namespace Cordon.Content.Kit;

/// <summary>Ledges below the edge of a floor, from which enemies climb into the fight.</summary>
public static class Footholds
{
    /// <summary>The gap to leave above a foothold in a parapet or a railing.</summary>
    public const float Gap = 1.4f;

    const float Drop = 1.7f, Reach = 1.3f, Width = 2.6f;

    /// <summary>Where enemies appear on the footholds under these spots.</summary>
    public static Spot[] Below(params Spot[] edges) => Array.ConvertAll(edges, edge => edge.Ahead(-.75f).Up(-Drop));

    /// <summary>A steel ledge and its ladder. The spot is on the floor's edge, with the heading of someone who climbs in.</summary>
    public static void Foothold(this Scenery s, Spot edge, uint rgb = 0xc79a2a)
    {
        s.Crossing(Below(edge)[0], edge.Ahead(.7f));
        using var frame = s.At(edge);
        s.Ground(new(-Width / 2, -Reach, Width / 2, 0, -Drop), Finishes.Plates.Darker(.6f));
        s.Draw(Finishes.Hazard).Box(new(0, 0, .1f), new(Gap, .03f, .24f));
        var steel = s.Paint(rgb, .4f, .3f).Box(new(0, -Drop - .06f, -Reach / 2), new(Width + .06f, .1f, Reach + .06f));
        steel.BothSides(() => steel
            .Tube([new(.55f, -Drop, -.1f), new(.55f, .9f, -.1f), new(.55f, 1.1f, .1f), new(.55f, .9f, .3f), new(.55f, 0, .3f)], .028f, 5)
            .Beam(new(Width / 2, -Drop, -Reach), new(Width / 2, -.2f, 0), new(.04f, .04f)));
        for (float y = -.1f; y > -Drop; y -= .32f)
            steel.Box(new(0, y, -.1f), new(1.1f, .03f, .03f));
    }

    /// <summary>The gaps in a wall between two spots, for those of the ways through that lie on it.</summary>
    public static Opening[] GapsIn(Spot left, Spot right, IEnumerable<(Spot At, float Width)> ways) =>
    [
        .. from way in ways
           where left.DistanceTo(way.At) + way.At.DistanceTo(right) < left.DistanceTo(right) + .02f
           select new Opening(left.DistanceTo(way.At), way.Width),
    ];
}
