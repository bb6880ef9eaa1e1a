namespace Cordon.Desktop;

/// <summary>
/// A coarse depth picture of a view's occluders, drawn by the processor, in which a box is found hidden when every cell that it
/// covers has an occluder nearer than the box's nearest point. Each cell holds the farthest of its own depth and its neighbours', so
/// that a cell only part covered never hides anything.
/// </summary>
sealed class OcclusionBuffer
{
    const int Width = 128;
    const int Height = 72;

    /// <summary>Nearer than this to the eye, a corner may be behind it, and nothing is judged.</summary>
    const float NearestDepth = .05f;

    static readonly int[][] Faces = [[0, 2, 3, 1], [4, 5, 7, 6], [0, 1, 5, 4], [2, 6, 7, 3], [0, 4, 6, 2], [1, 3, 7, 5]];

    readonly float[] nearest = new float[Width * Height];
    readonly float[] across = new float[Width * Height];
    readonly float[] safe = new float[Width * Height];
    readonly Vector3[] corners = new Vector3[8];
    Matrix4x4 viewProjection;
    Vector3 eye;

    /// <summary>There is nothing to hide behind, and every question is answered no.</summary>
    public bool IsEmpty { get; private set; } = true;

    public void Fill(in View view)
    {
        IsEmpty = true;
        var occluders = view.Frame.Occluders;
        if (occluders.Count == 0 || view.IsCutOut)
            return;
        (viewProjection, eye) = (view.Viewpoint.ViewProjection, view.Viewpoint.Position);
        Array.Fill(nearest, float.MaxValue);
        foreach (var box in occluders)
            IsEmpty &= !Draw(box);
        if (!IsEmpty)
            Erode();
    }

    /// <summary>Whether the box lies wholly behind the occluders, as seen in the view last filled.</summary>
    public bool Hides(in Bounds box)
    {
        if (IsEmpty || !Project(box.Min, box.Max, Quaternion.Identity, Vector3.Zero, out var min, out var max, out var depth))
            return false;
        var (left, bottom, right, top) = Cells(min, max);
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                if (safe[y * Width + x] >= depth)
                    return false;
            }
        }
        return true;
    }

    bool Draw(in OrientedBox box)
    {
        // A box wholly past the far plane hides nothing that is drawn, as behind a weapon's short lens.
        var half = box.Size / 2;
        if (!Project(-half, half, box.Rotation, box.Centre, out var min, out var max, out var depth) || IsOffScreen(min, max) || depth > 1)
            return false;
        var inside = Vector3.Transform(eye - box.Centre, Quaternion.Conjugate(box.Rotation));
        foreach (var face in Faces)
        {
            // Only the sides that face the eye are seen; the far ones lie behind them anyway.
            if (IsFacing(face, inside, half))
            {
                Triangle(corners[face[0]], corners[face[1]], corners[face[2]]);
                Triangle(corners[face[0]], corners[face[2]], corners[face[3]]);
            }
        }
        return true;
    }

    static bool IsFacing(int[] face, Vector3 eye, Vector3 half)
    {
        // Every corner of a face shares the face's sign on its one axis.
        var (first, second) = (CornerSigns(face[0]), CornerSigns(face[2]));
        var across = (first + second) / 2;
        return Vector3.Dot(across, eye - across * half) > 0;
    }

    /// <summary>Puts the box's corners on the screen; false if one of them is too near or behind the eye.</summary>
    bool Project(Vector3 low, Vector3 high, Quaternion turn, Vector3 centre, out Vector2 min, out Vector2 max, out float depth)
    {
        (min, max, depth) = (new(float.MaxValue), new(float.MinValue), float.MaxValue);
        for (var i = 0; i < corners.Length; i++)
        {
            var local = Vector3.Lerp(low, high, (CornerSigns(i) + Vector3.One) / 2);
            var clip = Vector4.Transform(new Vector4(centre + Vector3.Transform(local, turn), 1), viewProjection);
            if (clip.W < NearestDepth)
                return false;
            var point = new Vector3((clip.X / clip.W + 1) * Width / 2, (clip.Y / clip.W + 1) * Height / 2, clip.Z / clip.W);
            corners[i] = point;
            (min, max, depth) = (Vector2.Min(min, point.AsVector2()), Vector2.Max(max, point.AsVector2()), MathF.Min(depth, point.Z));
        }
        return true;
    }

    /// <summary>The side, 1 or -1, on which a corner lies along each axis.</summary>
    static Vector3 CornerSigns(int corner) => new Vector3(corner & 1, corner >> 1 & 1, corner >> 2 & 1) * 2 - Vector3.One;

    static bool IsOffScreen(Vector2 min, Vector2 max) => max.X < 0 || max.Y < 0 || min.X > Width || min.Y > Height;

    static (int Left, int Bottom, int Right, int Top) Cells(Vector2 min, Vector2 max) =>
        ((int)Math.Clamp(MathF.Floor(min.X), 0, Width - 1), (int)Math.Clamp(MathF.Floor(min.Y), 0, Height - 1),
            (int)Math.Clamp(MathF.Floor(max.X), 0, Width - 1), (int)Math.Clamp(MathF.Floor(max.Y), 0, Height - 1));

    /// <summary>Keeps the nearest depth at each cell whose centre the triangle covers. Depth over the screen is a plane.</summary>
    void Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var area = Cross(b - a, c - a);
        if (MathF.Abs(area) < 1e-6f)
            return;
        var (left, bottom, right, top) = Cells(Vector2.Min(a.AsVector2(), Vector2.Min(b.AsVector2(), c.AsVector2())),
            Vector2.Max(a.AsVector2(), Vector2.Max(b.AsVector2(), c.AsVector2())));
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
            {
                var p = new Vector3(x + .5f, y + .5f, 0);
                float u = Cross(c - b, p - b) / area, v = Cross(a - c, p - c) / area, w = 1 - u - v;
                if (u < 0 || v < 0 || w < 0)
                    continue;
                ref var cell = ref nearest[y * Width + x];
                cell = MathF.Min(cell, u * a.Z + v * b.Z + w * c.Z);
            }
        }
    }

    static float Cross(Vector3 a, Vector3 b) => a.X * b.Y - a.Y * b.X;

    // The farthest of a 3 by 3 square is the farthest, down a column, of each row's farthest three: two passes of three, not one of
    // nine. Past the edge of the screen nothing is seen, so an edge cell has only its neighbours within.
    void Erode()
    {
        for (var y = 0; y < Height; y++)
        {
            var row = y * Width;
            for (var x = 0; x < Width; x++)
            {
                across[row + x] = MathF.Max(nearest[row + Math.Max(x - 1, 0)],
                    MathF.Max(nearest[row + x], nearest[row + Math.Min(x + 1, Width - 1)]));
            }
        }
        for (var y = 0; y < Height; y++)
        {
            int row = y * Width, above = Math.Max(y - 1, 0) * Width, below = Math.Min(y + 1, Height - 1) * Width;
            for (var x = 0; x < Width; x++)
                safe[row + x] = MathF.Max(0, MathF.Max(across[above + x], MathF.Max(across[row + x], across[below + x])));
        }
    }
}
