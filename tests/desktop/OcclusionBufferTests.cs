using Cordon.Desktop;

namespace Cordon.Tests;

/// <summary>
/// A wall 10 m ahead whose top and right edges each cross a cell of the coarse depth picture a quarter of the way in, so that the
/// cell's centre is covered; and a thing 20 m ahead, behind it. A thing that shows past an edge by less than a cell must not be
/// hidden by the cell's covered centre.
/// </summary>
public sealed class OcclusionBufferTests
{
    const float Aspect = 16 / 9f;
    const int Columns = 128;
    const int Rows = 72;
    const float WallDistance = 10;
    const float ThingDistance = 20;

    static readonly float HalfHeight = MathF.Tan(float.Pi / 6);
    static readonly float Cell = 2 * HalfHeight / Rows;

    // As seen, in the tangent of the angle from the view's middle: a quarter into row 45 and into column 80.
    static readonly float TopEdge = ((45.5f / (Rows / 2)) - 1) * HalfHeight + Cell / 4;
    static readonly float RightEdge = ((80.5f / (Columns / 2)) - 1) * HalfHeight * Aspect + Cell / 4;

    public static TheoryData<string, float, float, bool> Things => new()
    {
        { "a thing well below the wall's top", TopEdge - 2 * Cell, 0, true },
        { "a thing whose top shows an eighth of a cell above the wall", TopEdge + Cell / 8, 0, false },
        { "a thing whose side shows an eighth of a cell past the wall's end", 0, RightEdge + Cell / 8, false },
        { "a thing that ends well within the wall's end", 0, RightEdge - 2 * Cell, true },
    };

    [Theory]
    [MemberData(nameof(Things))]
    public void ACellThatAnOccludersEdgeCrossesHidesNothing(string what, float top, float right, bool isHidden)
    {
        var frame = new Frame();
        var (wallTop, wallRight) = (TopEdge * WallDistance, RightEdge * WallDistance);
        frame.Occluders.Add(new(new Vector3((wallRight - 20) / 2, (wallTop - 5) / 2, WallDistance + .1f),
            new Vector3(wallRight + 20, wallTop + 5, .2f), Quaternion.Identity));
        var viewpoint = Viewpoint.Perspective(Vector3.Zero, Quaternion.Identity, 60, Aspect, .1f, 400);
        var buffer = new OcclusionBuffer();
        buffer.Fill(new View(viewpoint, new(), new(Columns * 4, Rows * 4), frame));

        // Only the edge being asked about comes near the wall's; the thing's other sides lie well within.
        var (high, far) = (top != 0 ? top * ThingDistance : 1, right != 0 ? right * ThingDistance : 1);
        var thing = new Bounds(new(-1, -1, ThingDistance), new(far, high, ThingDistance + 1));
        Assert.True(buffer.Hides(thing) == isHidden, $"{what} is {(isHidden ? "drawn" : "hidden")}.");
    }
}
