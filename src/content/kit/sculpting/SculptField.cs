namespace Cordon.Content.Kit;

/// <summary>A sculpture as a distance field, cut down to the strokes that matter in one neighbourhood.</summary>
sealed class SculptField
{
    const float Far = 1e3f;

    static readonly Vector3 BloodColour = new(0.22f, 0.025f, 0.02f);

    readonly Sculpture sculpture;
    readonly Stroke[] strokes;
    readonly float[] widestBlends;

    // Indices into the strokes, layer by layer and in the order given within each.
    readonly int[] nearby;

    public SculptField(Sculpture sculpture)
    {
        this.sculpture = sculpture;
        strokes = [.. sculpture.Strokes.OrderBy(stroke => stroke.Layer)];
        nearby = [.. Enumerable.Range(0, strokes.Length)];
        widestBlends = new float[sculpture.Clays.Count];
        foreach (var stroke in strokes.Where(stroke => stroke.Kind != StrokeKind.Paint))
            widestBlends[stroke.Layer] = Math.Max(widestBlends[stroke.Layer], stroke.Blend + sculpture.Clays[stroke.Layer].Folds);
    }

    SculptField(SculptField whole, int[] nearby) =>
        (sculpture, strokes, widestBlends, this.nearby) = (whole.sculpture, whole.strokes, whole.widestBlends, nearby);

    /// <summary>
    /// The same field for use within <paramref name="radius"/> of a point; beyond that from the surface only its sign is right.
    /// </summary>
    public SculptField Around(Vector3 centre, float radius, bool withPaint = true)
    {
        Span<int> kept = stackalloc int[nearby.Length];
        return new(this, kept[..Keep(centre, radius, withPaint, kept)].ToArray());
    }

    /// <summary>
    /// As <see cref="Around"/>, or null when the surface lies farther than <paramref name="farthest"/> from the
    /// point: most neighbourhoods that a search looks at are turned away, and need not be kept.
    /// </summary>
    public SculptField? AroundIfWithin(Vector3 centre, float radius, float farthest)
    {
        Span<int> kept = stackalloc int[nearby.Length];
        kept = kept[..Keep(centre, radius, withPaint: true, kept)];
        return Math.Abs(Distance(centre, kept, out _)) > farthest ? null : new(this, kept.ToArray());
    }

    int Keep(Vector3 centre, float radius, bool withPaint, Span<int> kept)
    {
        var count = 0;
        foreach (var index in nearby)
        {
            ref readonly var stroke = ref strokes[index];
            var isPaint = stroke.Kind == StrokeKind.Paint;
            if ((withPaint || !isPaint) && stroke.Form.LeastDistance(centre, radius) < (isPaint ? stroke.Blend
                : widestBlends[stroke.Layer]))
                kept[count++] = index;
            else if (stroke.Kind == StrokeKind.Trim)
                count = CountBeforeLayer(kept[..count], stroke.Layer);
        }
        return count;
    }

    public float Distance(Vector3 point) => Distance(point, nearby, out _);

    /// <summary>Whether both are cut down to the same strokes of the same sculpture, and so give the same distances.</summary>
    public bool KeepsTheStrokesOf(SculptField other) => strokes == other.strokes && nearby.AsSpan().SequenceEqual(other.nearby);

    /// <summary>The colour, glow and gloss at a point of the surface, before occlusion.</summary>
    public (Vector3 Colour, float Glow, float Gloss) Look(Vector3 point)
    {
        const float mottleSize = 0.045f, grimeSize = 0.11f, bloodSize = 0.075f, wetness = 0.7f;
        Distance(point, nearby, out var layer);
        var clay = sculpture.Clays[layer];
        var colour = Painted(point, layer) * (1 + clay.Mottle * Lumps.Layered(point / mottleSize));
        var grime = Cover(point / grimeSize + new Vector3(31), clay.Grime, sharpness: 2.2f) * 0.75f;
        colour = Vector3.Lerp(colour, clay.Stain.Rgb, grime);
        // Blood runs, so its blotches are taller than they are wide.
        var blood = Cover(point * new Vector3(1, 0.5f, 1) / bloodSize + new Vector3(57), clay.Blood, sharpness: 9) * 0.88f;
        return (Vector3.Lerp(colour, BloodColour, blood), clay.Glow, float.Lerp(clay.Gloss, wetness, blood));
    }

    /// <summary>The bones whose forms lie nearest to a point, weighted by how near.</summary>
    public BoneBlend Bones(Vector3 point)
    {
        Span<float> nearness = stackalloc float[SkinnedRenderer.MaxBones];
        nearness.Fill(Far);
        var nearest = Far;
        foreach (var index in nearby)
        {
            ref readonly var stroke = ref strokes[index];
            if (stroke.Kind != StrokeKind.Add)
                continue;
            nearness[stroke.Bone] = Math.Min(nearness[stroke.Bone], Math.Max(stroke.Form.Distance(point), -sculpture.Cell));
            nearest = Math.Min(nearest, nearness[stroke.Bone]);
        }
        foreach (ref var value in nearness)
        {
            value = Math.Max(1 - (value - nearest) / sculpture.JointSoftness, 0);
            value *= value;
        }
        return BoneBlend.Strongest(nearness);
    }

    static float Cover(Vector3 point, float share, float sharpness) =>
        share > 0 ? Math.Clamp((Lumps.Layered(point) + share * 1.1f - 0.55f) * sharpness + 0.5f, 0, 1) : 0;

    static float SmoothMin(float a, float b, float width)
    {
        var overlap = Math.Max(width - Math.Abs(a - b), 0) / width;
        return Math.Min(a, b) - overlap * overlap * width / 4;
    }

    int CountBeforeLayer(ReadOnlySpan<int> indices, int layer)
    {
        var count = indices.Length;
        while (count > 0 && strokes[indices[count - 1]].Layer == layer)
            count--;
        return count;
    }

    float Distance(Vector3 point, ReadOnlySpan<int> strokesKept, out int nearestLayer)
    {
        var nearest = Far;
        nearestLayer = 0;
        for (var i = 0; i < strokesKept.Length;)
        {
            var layer = strokes[strokesKept[i]].Layer;
            var distance = Far;
            for (; i < strokesKept.Length && strokes[strokesKept[i]].Layer == layer; i++)
            {
                ref readonly var stroke = ref strokes[strokesKept[i]];
                if (stroke.Kind == StrokeKind.Add)
                    distance = SmoothMin(distance, stroke.Form.Distance(point), stroke.Blend);
                else if (stroke.Kind == StrokeKind.Carve && distance < Far)
                    distance = -SmoothMin(-distance, stroke.Form.Distance(point), stroke.Blend);
                else if (stroke.Kind == StrokeKind.Trim && distance < Far)
                    distance = -SmoothMin(-distance, -stroke.Form.Distance(point), stroke.Blend);
            }
            var clay = sculpture.Clays[layer];
            if (clay.Folds > 0 && distance - clay.Folds < nearest)
                distance += clay.Folds * Lumps.Signed(point / clay.FoldSize);
            if (distance < nearest)
                (nearest, nearestLayer) = (distance, layer);
        }
        return nearest;
    }

    /// <summary>Replays one layer's strokes, each colouring the point as far as it shapes it.</summary>
    Vector3 Painted(Vector3 point, int layer)
    {
        var distance = Far;
        var colour = Vector3.Zero;
        foreach (var index in nearby)
        {
            ref readonly var stroke = ref strokes[index];
            if (stroke.Layer != layer)
                continue;
            var own = stroke.Form.Distance(point);
            var (lead, shaped) = stroke.Kind switch
            {
                StrokeKind.Add => (distance - own, SmoothMin(distance, own, stroke.Blend)),
                StrokeKind.Carve => (-distance - own, -SmoothMin(-distance, own, stroke.Blend)),
                _ => (-own, distance),
            };
            colour = Vector3.Lerp(colour, stroke.Colour.AsVector3(), Math.Clamp(0.5f + lead / stroke.Blend / 2, 0, 1) * stroke.Colour.W);
            distance = shaped;
        }
        return colour;
    }
}
