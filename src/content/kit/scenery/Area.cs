namespace Cordon.Content.Kit;

/// <summary>A level rectangle at height <paramref name="Y"/>: west to east is x, south to north is z.</summary>
public readonly record struct Area(float West, float South, float East, float North, float Y = 0)
{
    public static readonly Sides[] EachSide = [Sides.North, Sides.East, Sides.South, Sides.West];

    public float Width => East - West;
    public float Depth => North - South;
    public Spot Middle => At(0.5f, 0.5f);

    public static Area Around(Spot middle, float width, float depth) =>
        new(middle.X - width / 2, middle.Z - depth / 2, middle.X + width / 2, middle.Z + depth / 2, middle.Y);

    /// <summary>The spot at the given shares of its width and depth.</summary>
    public Spot At(float eastward, float northward) => new(West + Width * eastward, South + Depth * northward, 0, Y);

    public Area Grown(float margin) => new(West - margin, South - margin, East + margin, North + margin, Y);

    public Area Up(float metres) => this with { Y = Y + metres };

    public bool Contains(Vector3 point) => point.X >= West && point.X <= East && point.Z >= South && point.Z <= North;

    /// <summary>The ends of one side, as someone outside who faces it sees them.</summary>
    public (Spot Left, Spot Right) Edge(Sides side) => side switch
    {
        Sides.South => (At(0, 0), At(1, 0)),
        Sides.East => (At(1, 0), At(1, 1)),
        Sides.North => (At(1, 1), At(0, 1)),
        _ => (At(0, 1), At(0, 0)),
    };
}
