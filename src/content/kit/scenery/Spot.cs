namespace Cordon.Content.Kit;

/// <summary>A place and a heading (degrees clockwise from north, which is +z). Written as (x, z), (x, z, yaw) or (x, z, yaw, height).</summary>
public readonly record struct Spot(float X, float Z, float Yaw = 0, float Y = 0)
{
    public Vector3 Position => new(X, Y, Z);

    public Quaternion Rotation => Rotations.Euler(0, Yaw, 0);

    public static implicit operator Spot((float X, float Z) place) => new(place.X, place.Z);

    public static implicit operator Spot((float X, float Z, float Yaw) place) => new(place.X, place.Z, place.Yaw);

    public static implicit operator Spot((float X, float Z, float Yaw, float Y) place) =>
        new(place.X, place.Z, place.Yaw, place.Y);

    public static Spot Of(Vector3 position, float yaw = 0) => new(position.X, position.Z, yaw, position.Y);

    /// <summary>Halfway between two spots, with its right hand towards the second: the frame in which walls and fences are built.</summary>
    public static Spot Between(Spot left, Spot right) =>
        Of((left.Position + right.Position) / 2, (right.Position - left.Position).Yaw() - 90);

    public Spot Up(float metres) => this with { Y = Y + metres };

    public Spot Turned(float degrees) => this with { Yaw = Yaw + degrees };

    public Spot Facing(Spot other) => this with { Yaw = (other.Position - Position).Yaw() };

    /// <summary>Moves along its own heading and to its own right.</summary>
    public Spot Ahead(float metres, float right = 0) => Of(Position + Rotation.Turn(new Vector3(right, 0, metres)), Yaw);

    public float DistanceTo(Spot other) => Plan.Distance(Position, other.Position);
}
