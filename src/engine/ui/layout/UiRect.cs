namespace Cordon.Engine;

/// <summary>
/// An object's rectangle on a canvas, y up. The object's local position is where the pivot is, so ordinary moves and tweens work;
/// when the parent's rectangle changes, the object is carried along with its anchors.
/// </summary>
public sealed class UiRect : Component
{
    static readonly Vector2 Middle = new(0.5f);

    Vector2 anchorMin = Middle;
    Vector2 anchorMax = Middle;
    Vector2 pivot = Middle;
    Vector2 extraSize = new(100);
    Vector2 size = new(100);
    Vector2 anchorPoint;

    /// <summary>Keeps a list or grid from placing this object.</summary>
    public bool IgnoresLayout;

    public override int Order => EngineOrder;

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>The size beyond the span of the anchors: the whole size while both anchors are the same point.</summary>
    public Vector2 ExtraSize { get => extraSize; set => Change(ref extraSize, value); }

    public Vector2 Size { get => size; set => ExtraSize = value - ParentArea.Size * (anchorMax - anchorMin); }
    public float Width { get => size.X; set => Size = size with { X = value }; }
    public float Height { get => size.Y; set => Size = size with { Y = value }; }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchorOffset
    {
        get => Owner.LocalPosition.XY() - anchorPoint;
        set => Owner.LocalPosition = new Vector3(value + anchorPoint, Owner.LocalPosition.Z);
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area => new(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);

    /// <summary>The upright box round the rectangle, in canvas world units.</summary>
    public Rect WorldBounds
    {
        get
        {
            var matrix = Flatten(Owner.WorldMatrix);
            var centre = Vector2.Transform(Area.Centre, matrix);
            var span = Vector2.Abs(matrix.X) * size.X + Vector2.Abs(matrix.Y) * size.Y;
            return new Rect(centre.X - span.X / 2, centre.Y - span.Y / 2, span.X, span.Y);
        }
    }

    // A panel is built before it has a parent, so until then it is laid out as if on a canvas of the reference size.
    Rect ParentArea => Owner.Parent is not { } parent
        ? new Rect(-Ui.ReferenceSize.X / 2, -Ui.ReferenceSize.Y / 2, Ui.ReferenceSize.X, Ui.ReferenceSize.Y)
        : parent.Get<UiRect>()?.Area ?? default;

    /// <summary>The object's rectangle, added if it has none.</summary>
    public static UiRect Of(SceneObject owner)
    {
        if (owner.Get<UiRect>() is { } existing)
            return existing;
        var added = owner.Add<UiRect>();
        added.Refit(areaMoved: true);
        return added;
    }

    public bool Contains(Vector3 worldPoint) => ToLocal(worldPoint) is { } local && Area.Contains(local);

    /// <summary>A canvas world point in the object's own space, or null while the object is scaled to nothing.</summary>
    public Vector2? ToLocal(Vector3 worldPoint) => Matrix3x2.Invert(Flatten(Owner.WorldMatrix), out var inverse)
        ? Vector2.Transform(worldPoint.XY(), inverse)
        : null;

    internal static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    protected override void OnCreate() => Refit();

    protected internal override void OnParentChanged(bool keptWorldPlacement) => Refit(keepPlace: keptWorldPlacement);

    /// <summary>Works the rectangle out afresh, keeping either its offset from the anchors or its present place.</summary>
    void Refit(bool keepPlace = false, bool areaMoved = false)
    {
        var parent = ParentArea;
        var newAnchorPoint = parent.Min + parent.Size * (anchorMin + (anchorMax - anchorMin) * pivot);
        if (!keepPlace && newAnchorPoint != anchorPoint)
            Owner.LocalPosition += new Vector3(newAnchorPoint - anchorPoint, 0);
        anchorPoint = newAnchorPoint;

        var newSize = parent.Size * (anchorMax - anchorMin) + extraSize;
        if (newSize == size && !areaMoved)
            return;
        size = newSize;
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Get<UiRect>()?.Refit();
    }

    void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        var oldPivot = pivot;
        setting = value;
        Refit(areaMoved: pivot != oldPivot);
    }
}
