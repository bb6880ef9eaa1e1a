/*
 * Carries positions and turns in centimetres through the work on guns and hands, composing them
 * with Within and Point, and converts to metres only in Metres, which AddTo uses to place a scene
 * object.
 */
namespace Cordon.Content.Guns;

/// <summary>A position and a turn. Guns, hands and their motions are all authored in centimetres.</summary>
readonly record struct Placement(Vector3 Position, Quaternion Rotation)
{
    public const float MetresPerUnit = 0.01f;

    public static readonly Placement Origin = new(Vector3.Zero, Quaternion.Identity);

    public Vector3 Metres => Position * MetresPerUnit;

    /// <summary>
    /// Numerics multiplies row vectors from the left, so this turns first and then moves; the other
    /// order would swing the position round the origin. The result is still in centimetres.
    /// </summary>
    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);

    public static Placement At(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
        new(new(x, y, z), Rotations.Euler(pitch, yaw, roll));

    public static Placement Blend(Placement from, Placement to, float share) =>
        new(Vector3.Lerp(from.Position, to.Position, share), Rotations.Slerp(from.Rotation, to.Rotation, share));

    public Vector3 Point(Vector3 local) => Position + Rotation.Turn(local);

    /// <summary>This place, given inside <paramref name="parent"/>, as seen from outside it.</summary>
    public Placement Within(Placement parent) => new(parent.Point(Position), parent.Rotation * Rotation);

    public Placement Moved(Vector3 offset) => this with { Position = Position + offset };

    public SceneObject AddTo(SceneObject parent, string name)
    {
        // A place 25 units along an axis puts the child 0.25 m from its parent.
        var child = parent.AddChild(name);
        (child.LocalPosition, child.LocalRotation) = (Metres, Rotation);
        return child;
    }
}
