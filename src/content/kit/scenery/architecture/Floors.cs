namespace Cordon.Content.Kit;

/// <summary>Ground, platforms, ramps, stairs and ceilings.</summary>
public static class Floors
{
    public const float KerbHeight = 0.12f;

    const float SlabThickness = 0.3f, PatchSize = 6;

    /// <summary>A floor to walk on. Two floors at one height may touch but must not overlap.</summary>
    public static void Ground(this Scenery s, Area area, Finish finish)
    {
        s.Scenic(area, finish);
        s.Walkway(area.At(0, 0).Position, area.At(1, 0).Position, area.At(1, 1).Position, area.At(0, 1).Position);
    }

    /// <summary>A floor that is only seen and shot at: water, a far field, the street below a roof.</summary>
    public static void Scenic(this Scenery s, Area area, Finish finish)
    {
        // Cut into patches, so that weathering can vary over it and each part falls into its own chunk.
        int columns = PatchesAlong(area.Width), rows = PatchesAlong(area.Depth);
        var mesh = s.Draw(finish);
        for (int i = 0; i < columns * rows; i++)
            mesh.Floor(area.At((i % columns + 0.5f) / columns, (i / columns + 0.5f) / rows).Position,
                new(area.Width / columns, area.Depth / rows));
        s.StopShots(area.Middle.Up(-SlabThickness).Position, new(area.Width, SlabThickness, area.Depth), finish.Surface);
        s.NoteGround(area);
    }

    /// <summary>A raised floor with sides that reach <paramref name="height"/> down from it: a stage, a loading dock, a roof.</summary>
    public static void Platform(this Scenery s, Area top, float height, Finish floor, Finish? sides = null)
    {
        s.Ground(top, floor);
        s.Block(sides ?? floor, top.Middle.Up(-height).Position, new(top.Width, height - 0.02f, top.Depth));
    }

    /// <summary>Flagstones a kerb above the area's height, with kerbstones all round.</summary>
    public static void Pavement(this Scenery s, Area area, Finish? finish = null)
    {
        const float Kerb = 0.22f;
        s.Ground(area.Up(KerbHeight), finish ?? Finishes.Paving);
        foreach (var side in Area.EachSide)
        {
            var (left, right) = area.Edge(side);
            float proud = side is Sides.North or Sides.South ? 0.012f : 0.008f;
            using (s.At(Spot.Between(left, right)))
                s.Paint(0xb5b1a8)
                    .Box(new(0, (KerbHeight + proud) / 2, Kerb / 2 - proud), new(left.DistanceTo(right), KerbHeight + proud, Kerb));
        }
    }

    /// <summary>
    /// A slope between the middles of its two ends, no steeper than 40 degrees. The ends must lie on the edges of floors.
    /// </summary>
    public static void Ramp(this Scenery s, Spot foot, Spot top, float width, Finish finish)
    {
        using var frame = s.At(foot.Facing(top));
        float run = foot.DistanceTo(top), rise = top.Y - foot.Y;
        s.Draw(finish).Profile([new(0, 0), new(run, rise), new(run, -0.05f), new(0, -0.05f)], width);
        s.Incline(run, rise, width, finish.Surface);
    }

    /// <summary>Steps, under the same rules as a <see cref="Ramp"/>.</summary>
    public static void Stairs(this Scenery s, Spot foot, Spot top, float width, Finish finish, bool hasRails = true)
    {
        const float Riser = 0.17f;
        using var frame = s.At(foot.Facing(top));
        float run = foot.DistanceTo(top), rise = top.Y - foot.Y;
        int steps = Math.Max((int)MathF.Round(rise / Riser), 1);
        for (int i = 0; i < steps; i++)
        {
            float height = rise * (i + 1) / steps, front = run * i / steps;
            s.Draw(finish.Darker(0.8f)).Box(new(0, height / 2 - 0.02f, front + run / steps / 2), new(width, height - 0.04f, run / steps));
            s.Draw(finish).Box(new(0, height - 0.02f, front + run / steps / 2 - 0.015f), new(width + 0.04f, 0.04f, run / steps + 0.03f));
        }
        s.Incline(run, rise, width, finish.Surface);
        if (!hasRails)
            return;
        foreach (float x in (float[])[-width / 2 + 0.05f, width / 2 - 0.05f])
            s.Railing(new Spot(x, 0), new Spot(x, run, 0, rise));
    }

    /// <summary>A slab whose underside is at the area's height.</summary>
    public static void Ceiling(this Scenery s, Area area, Finish finish, float thickness = 0.1f)
    {
        var size = new Vector3(area.Width, thickness, area.Depth);
        s.Draw(finish).Box(area.Middle.Up(thickness / 2).Position, size);
        s.StopShots(area.Middle.Position, size, finish.Surface);
    }

    static int PatchesAlong(float length) => Math.Clamp((int)MathF.Ceiling(length / PatchSize), 1, 30);

    static void Incline(this Scenery s, float run, float rise, float width, SurfaceType surface)
    {
        s.Walkway(new(-width / 2, 0, 0), new(width / 2, 0, 0), new(width / 2, rise, run), new(-width / 2, rise, run));
        float tilt = -MathF.Atan2(rise, run) * Maths.ToDegrees;
        using (s.At(new Vector3(0, rise / 2, run / 2), new Vector3(tilt, 0, 0)))
            s.StopShots(new(0, -SlabThickness, 0), new(width, SlabThickness, float.Hypot(run, rise)), surface);

        // Steps are solid down to the ground, so nobody may walk in under their high end.
        if (rise > WalkMeshBuilder.Headroom)
            s.StopWalkers(new(0, 0, run * 0.7f), new(width, rise * 0.4f, run * 0.6f));
    }
}
