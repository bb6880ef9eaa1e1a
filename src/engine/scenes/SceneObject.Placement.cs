namespace Cordon.Engine;

// Where the object is. World values are worked out when read and kept until the object or an ancestor moves.
public sealed partial class SceneObject
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    int placementVersion;
    bool isPlacementStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidatePlacement();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            InvalidatePlacement();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidatePlacement();
        }
    }

    /// <summary>Pitch, yaw and roll in degrees; read back in 0..360.</summary>
    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPlacement();
            return worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales up the tree: exact unless a stretched ancestor has a turned child.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : localScale * Parent.WorldScale;

    public Vector3 Forward
    {
        get => Rotation.Turn(Vector3.UnitZ);
        set => Rotation = Rotations.Look(value);
    }

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPlacement();
            return ref worldMatrix;
        }
    }

    /// <summary>Differs from its last reading if the object may have moved in the world since.</summary>
    public int PlacementVersion
    {
        get
        {
            RefreshPlacement();
            return placementVersion;
        }
    }

    public void SetPlacement(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Forward = point - Position;
    }

    /// <summary>Moves along the object's own axes.</summary>
    public void MoveLocally(Vector3 step) => Position += Rotation.Turn(step);

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void TurnLocally(Vector3 euler) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(euler));

    /// <summary>Swings round a world axis through a point, turning with it.</summary>
    public void Orbit(Vector3 centre, Vector3 axis, float degrees)
    {
        var turn = Rotations.About(axis, degrees);
        SetPlacement(centre + turn.Turn(Position - centre), turn * Rotation);
    }

    public Vector3 PointToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>The origin when the object is scaled to nothing, since then every local point is the same one.</summary>
    public Vector3 PointToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var toLocal) ? Vector3.Transform(worldPoint, toLocal) : Vector3.Zero;

    public Vector3 DirectionToWorld(Vector3 localDirection) => Rotation.Turn(localDirection);

    public Vector3 DirectionToLocal(Vector3 worldDirection) => Quaternion.Conjugate(Rotation).Turn(worldDirection);

    /// <summary>Sets the local values that give the present world placement under another parent.</summary>
    void ExpressPlacementIn(SceneObject? parent)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        if (parent is null)
        {
            (localPosition, localRotation, localScale) = (position, rotation, scale);
            return;
        }

        localPosition = parent.PointToLocal(position);
        localRotation = Quaternion.Normalize(Quaternion.Conjugate(parent.Rotation) * rotation);
        if (parent.WorldScale is { X: not 0, Y: not 0, Z: not 0 } parentScale)
            localScale = scale / parentScale;
    }

    void InvalidatePlacement()
    {
        // Below a stale object everything is stale already.
        if (isPlacementStale)
            return;
        isPlacementStale = true;
        foreach (var child in children)
            child.InvalidatePlacement();
    }

    void RefreshPlacement()
    {
        if (!isPlacementStale)
            return;

        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;

        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        worldRotation = Parent is null ? localRotation : Parent.worldRotation * localRotation;
        placementVersion++;
        isPlacementStale = false;
    }
}
