namespace Cordon.Engine;

/// <summary>Where a picture is taken from, and through what lens. Depth runs from 0 at the near plane to 1 at the far one.</summary>
public readonly record struct Viewpoint(Vector3 Position, Quaternion Rotation, Matrix4x4 Projection)
{
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Matrix4x4 View => Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));
    public Matrix4x4 ViewProjection => View * Projection;

    public static Viewpoint Perspective(Vector3 position, Quaternion rotation, float fieldOfView, float aspect, float near, float far) =>
        new(position, rotation, Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(fieldOfView), aspect, near, far));

    public static Viewpoint Orthographic(Vector3 position, Quaternion rotation, Vector2 size, float near, float far) =>
        new(position, rotation, Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, near, far));
}
