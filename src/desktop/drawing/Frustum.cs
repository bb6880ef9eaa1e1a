/*
 * Takes six inward-facing planes from a view-projection matrix and tests boxes against them.
 */
using System.Runtime.CompilerServices;

namespace Cordon.Desktop;

/// <summary>The six planes round what a viewpoint sees.</summary>
[InlineArray(6)]
struct Frustum
{
    Vector4 plane;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var m = Matrix4x4.Transpose(viewProjection);
        // Inside, depth runs from 0 to w, so m.Z alone bounds it below.
        ReadOnlySpan<Vector4> planes = [m.W + m.X, m.W - m.X, m.W + m.Y, m.W - m.Y, m.Z, m.W - m.Z];
        planes.CopyTo(this);
    }

    public readonly bool Touches(in Bounds box)
    {
        Vector4 centre = new(box.Centre, 1), half = new(box.Size / 2, 0);
        foreach (var side in this)
        {
            // Negative only if even the corner furthest inward is outside.
            if (Vector4.Dot(side, centre) + Vector4.Dot(Vector4.Abs(side), half) < 0)
                return false;
        }
        return true;
    }
}
