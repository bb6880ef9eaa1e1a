namespace Cordon.Engine;

/// <summary>Turns graphics into the draw list: places their rectangles in window pixels, tints them and cuts away unfilled parts.</summary>
sealed class UiPainter
{
    const float Tolerance = 0.001f;
    const int MostCorners = 8;

    readonly UiDrawList list = new();
    RasterCache? cache;
    float cachedScale;
    UiItem item;
    Matrix3x2 toPixels;
    Rect clip;
    Coverage coverage;

    public RasterCache Cache => cache!;
    public Patch Solid => Cache.Solid;

    /// <summary>
    /// Pixels to a unit at which to rasterise for this graphic: in coarse steps, so that a scale tween reuses its pictures.
    /// </summary>
    public float Density { get; private set; }

    /// <summary>Whether the graphic is upright and unscaled, so that its pictures can lie exactly on the window's pixels.</summary>
    public bool IsPixelExact { get; private set; }

    public UiDrawList Paint(ReadOnlySpan<UiItem> items)
    {
        if (cache is null || cache.IsFull || cachedScale != Ui.Scale)
            cache = new RasterCache();
        cachedScale = Ui.Scale;

        list.Clear();
        foreach (var next in items)
        {
            if (!IsWorthPainting(next))
                continue;
            Begin(next);
            next.Graphic.Paint(this);
        }
        list.Finish();
        RasteriseExpected();
        list.NextPage = cache.NextPage;
        list.Pages = cache.Pages;
        return list;
    }

    // Laid out as they will be shown, hidden or not. A picture of its own, too large to share a page, is sent by the window ahead
    // and kept, as a texture expected ahead; one on a shared page goes with the page's other changes.
    void RasteriseExpected()
    {
        while (Image.Expected.TryDequeue(out var image))
        {
            SetDensity(UiRect.Flatten(image.Owner.WorldMatrix));
            if (image.Rasterise(this) is { Texture.IsRepaintable: true } picture)
                TextureImage.Expected.Enqueue(picture.Texture);
        }
    }

    public Patch Picture(Sprite sprite, Vector2 size) => Cache.Get(sprite, size * Density);

    /// <summary>Limits the rest of this graphic to a share of an area.</summary>
    public void Uncover(Rect area, FillDirection direction, float share) => coverage = new Coverage(area, direction, share);

    /// <summary>The nearest point that lies on a pixel corner.</summary>
    public Vector2 Snap(Vector2 point)
    {
        if (!IsPixelExact)
            return point;
        var pixel = Vector2.Transform(point, toPixels);
        return point + (Vector2.Round(pixel) - pixel) / Density;
    }

    public Rect Snap(Rect area)
    {
        var min = Snap(area.Min);
        var size = IsPixelExact ? Vector2.Max(Vector2.One, Vector2.Round(area.Size * Density)) / Density : area.Size;
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    public void Quad(Rect area, Patch patch, Color color)
    {
        if (area.IsEmpty)
            return;
        list.Use(patch.Texture, clip, PixelsOf(area));
        var tint = Tint(color);
        Span<Vector2> corners = stackalloc Vector2[MostCorners];
        for (var piece = 0; piece < coverage.Pieces; piece++)
        {
            var count = coverage.Cut(area, piece, corners);
            for (var i = 2; i < count; i++)
                list.AddTriangle(Vertex(corners[0]), Vertex(corners[i - 1]), Vertex(corners[i]));
        }

        UiVertex Vertex(Vector2 point) =>
            new(Vector2.Transform(point, toPixels), patch.UvMin + (patch.UvMax - patch.UvMin) * (point - area.Min) / area.Size, tint);
    }

    Rect PixelsOf(Rect area)
    {
        Vector2 a = Vector2.Transform(area.Min, toPixels), b = Vector2.Transform(area.Max, toPixels),
            c = Vector2.Transform(new Vector2(area.Min.X, area.Max.Y), toPixels), d = Vector2.Transform(new Vector2(area.Max.X, area.Min.Y), toPixels);
        return Rect.Between(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    static bool IsWorthPainting(UiItem item) =>
        item.Context.Alpha * item.Graphic.Alpha > 0 && !item.Graphic.Rect.WorldBounds.Grown(1).Overlap(item.Context.Clip).IsEmpty;

    void Begin(UiItem next)
    {
        item = next;
        coverage = default;
        var world = UiRect.Flatten(item.Graphic.Owner.WorldMatrix);
        world.M32 -= item.Context.Sink;
        toPixels = world * Matrix3x2.CreateScale(Ui.Scale) * Matrix3x2.CreateTranslation(Screen.Size / 2);

        SetDensity(world);
        IsPixelExact = MathF.Abs(world.M11 - 1) + MathF.Abs(world.M22 - 1) + MathF.Abs(world.M12) + MathF.Abs(world.M21) < Tolerance;

        var limit = item.Context.Clip;
        clip = Rect.Between(Vector2.Round(Ui.ToScreen(limit.Min.AsVector3())), Vector2.Round(Ui.ToScreen(limit.Max.AsVector3())));
    }

    void SetDensity(Matrix3x2 world)
    {
        var zoom = MathF.Max(new Vector2(world.M11, world.M12).Length(), new Vector2(world.M21, world.M22).Length());
        Density = Ui.Scale * zoom switch { > 2.5f => 3, > 1.35f => 2, _ => 1 };
    }

    Vector4 Tint(Color color)
    {
        var alpha = Math.Clamp(color.A, 0, 1) * item.Context.Alpha;
        var light = Vector3.Clamp(color.Rgb, Vector3.Zero, Vector3.One) * item.Context.Brightness;
        return new Vector4(light * alpha, item.Graphic.IsAdditive ? 0 : alpha);
    }
}
