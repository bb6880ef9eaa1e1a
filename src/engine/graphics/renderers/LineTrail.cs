namespace Cordon.Engine;

/// <summary>
/// A ribbon that faces the camera. It runs through the points it is given or, with a <see cref="TrailSeconds"/>, follows its object.
/// The texture's u runs along it.
/// </summary>
public sealed class LineTrail : Renderer
{
    readonly List<float> ages = [];

    /// <summary>In the world. A trail's first point is its newest.</summary>
    public List<Vector3> Points { get; } = [];

    /// <summary>How long a point of the trail lasts; 0 leaves the points to whoever sets them.</summary>
    public float TrailSeconds { get; set; }

    /// <summary>Metres between a trail's points.</summary>
    public float Spacing { get; set; } = .15f;

    public float StartWidth { get; set; } = .05f;
    public float EndWidth { get; set; } = .05f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;
    public TextureCell Cell { get; set; } = TextureCell.Whole;

    public override Bounds WorldBounds
    {
        get
        {
            var min = Points.Count > 0 ? Points[0] : Owner.Position;
            var max = min;
            foreach (var point in Points)
            {
                min = Vector3.Min(min, point);
                max = Vector3.Max(max, point);
            }
            var width = new Vector3(MathF.Max(StartWidth, EndWidth));
            return new Bounds(min - width, max + width);
        }
    }

    /// <summary>Has a trail's lists compiled as the game starts: left alone, at the first tracer of a fight.</summary>
    internal static void Rehearse()
    {
        ListRehearsal.Of<Vector3>();
        ListRehearsal.Of<float>();
    }

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // A pooled projectile must not come back with a streak from where it last flew.
        if (TrailSeconds > 0)
        {
            Points.Clear();
            ages.Clear();
        }
    }

    protected internal override void OnLateUpdate()
    {
        if (TrailSeconds <= 0)
            return;
        for (var i = ages.Count - 1; i >= 0; i--)
        {
            ages[i] += Clock.Delta;
            if (ages[i] <= TrailSeconds)
                continue;
            ages.RemoveAt(i);
            Points.RemoveAt(i);
        }
        if (ages.Count < 2 || Vector3.Distance(Points[0], Points[1]) >= Spacing)
        {
            Points.Insert(0, default);
            ages.Insert(0, 0);
        }
        (Points[0], ages[0]) = (Owner.Position, 0);
    }
}
