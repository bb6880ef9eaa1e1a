/*
 * Rebuilds the line's points in every frame by splitting the way from start to target at randomly
 * shifted midpoints. With the default values 15 halves four times to 0.94, below 1, which gives 16
 * segments and 17 points.
 */
namespace Cordon.Game;

/// <summary>Draws a jagged bolt to a target with its object's line, anew in every frame.</summary>
public sealed class UVChainLightning : Component
{
    /// <summary>The bolt is halved until the displacement falls below this.</summary>
    public float detail = 1;
    public float displacement = 15;
    public SceneObject? target;
    public SceneObject? start;
    public float yOffset;
    public int pointId;
    public bool isCanShowLight;

    LineTrail line = null!;

    protected override void OnCreate() => (start, line) = (Owner, Owner.Require<LineTrail>());

    protected override void OnUpdate()
    {
        var lift = Vector3.UnitY * yOffset;
        var end = target.Exists() ? target.Position + lift : Vector3.Zero;
        line.Points.Clear();
        CollectPoints((start ?? Owner).Position + lift, end, displacement);
        // CollectPoints adds only the start of each segment, so the last point is added here.
        line.Points.Add(end);
    }

    /// <summary>
    /// The target is dropped on hiding, and must be set again for the next show.
    /// </summary>
    protected override void OnDisable() => (isCanShowLight, target) = (false, null);

    void CollectPoints(Vector3 from, Vector3 to, float reach)
    {
        if (reach < detail)
        {
            line.Points.Add(from);
            return;
        }

        var middle = (from + to) / 2 + new Vector3(Dice.Looks.Spread(0.5f), Dice.Looks.Spread(0.5f), Dice.Looks.Spread(0.5f)) * reach;
        CollectPoints(from, middle, reach / 2);
        CollectPoints(middle, to, reach / 2);
    }
}
