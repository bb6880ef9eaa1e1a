namespace Cordon.Engine;

/// <summary>Sorts bodies into squares, so that finding those near an agent does not grow with the crowd.</summary>
sealed class NeighbourGrid
{
    const float SquareSize = 2;
    const int Side = 32;

    readonly List<(Neighbour Body, int Next)> entries = [];

    // The grid wraps round: far-off bodies share a square, and the distance test sorts them out.
    readonly int[] firstInSquare = new int[Side * Side];
    float largestRadius;

    public void Clear()
    {
        entries.Clear();
        Array.Fill(firstInSquare, -1);
        largestRadius = 0;
    }

    public void Add(in Neighbour body)
    {
        ref int first = ref firstInSquare[Square(Line(body.Point.X), Line(body.Point.Y))];
        entries.Add((body, first));
        first = entries.Count - 1;
        largestRadius = MathF.Max(largestRadius, body.Radius);
    }

    /// <summary>Replaces the list's contents with the bodies on the agent's floor that are within a gap of it.</summary>
    public void Find(PathAgent agent, float gap, List<Neighbour> into)
    {
        into.Clear();
        var point = agent.Point;
        float reach = agent.Radius + gap + largestRadius, height = agent.Height;
        for (int z = Line(point.Y - reach); z <= Line(point.Y + reach); z++)
        {
            for (int x = Line(point.X - reach); x <= Line(point.X + reach); x++)
            {
                for (int i = firstInSquare[Square(x, z)]; i >= 0; i = entries[i].Next)
                {
                    var body = entries[i].Body;
                    bool isNear = Vector2.DistanceSquared(body.Point, point) < reach * reach;
                    if (isNear && body.Agent != agent && MathF.Abs(body.Height - height) < PathObstacle.FloorHeight)
                        into.Add(body);
                }
            }
        }
    }

    static int Line(float coordinate) => (int)MathF.Floor(coordinate / SquareSize);

    static int Square(int x, int z) => (z & (Side - 1)) * Side + (x & (Side - 1));
}
