/*
 * Turns soft effects into world-space triangles, already coloured and lit on the CPU, in one
 * shared list of corners. Each adding method first calls Use, which draws what is waiting if the
 * texture differs, so the list only ever holds corners of the current texture and the order of
 * adding is kept. The caller must call Flush after the last addition, or the final run stays in
 * the list.
 */
using System.Runtime.InteropServices;

namespace Cordon.Desktop;

/// <summary>Gathers particles, ribbons and contact shadows as quads, and draws each run that shares a texture at once.</summary>
sealed class SpritePass(Gpu gpu, Lamps lamps)
{
    const float GlowStrength = 1.6f;
    const float ContactDarkness = .6f;
    const float ContactLift = .03f;

    static readonly Texture Blob = Texture.Paint(32, 32,
        (u, v) => Color.White.WithAlpha(Maths.SmoothProgress(.5f, .05f, new Vector2(u - .5f, v - .5f).Length())), tiles: false);

    readonly Shader shader = new(gpu.Gl, "sprite.vert", "sprite.frag");
    /// <summary>
    /// The widths 3, 2, 4 and 1 are the floats of Corner's fields in their declared order, so the
    /// two must change together.
    /// </summary>
    readonly VertexStream<Corner> stream = new(gpu.Gl, 3, 2, 4, 1);
    readonly List<Corner> corners = [];
    Texture texture = Texture.White;

    /// <summary>How far a body's contact shadow spreads from its feet.</summary>
    public static float ContactRadius(SkinnedRenderer body) => body.ContactShadow * body.Owner.WorldScale.X * 1.5f;

    public void AddContactShadow(SkinnedRenderer body, in View view)
    {
        Use(Blob, view);
        var radius = ContactRadius(body);
        // The quad lies level, its axes along world X and Z, and is lifted a little off the feet.
        // Its colour is black, so only the alpha darkens.
        AddQuad(body.Owner.Position + Vector3.UnitY * ContactLift, Vector3.UnitX * radius, Vector3.UnitZ * radius, TextureCell.Whole,
            new Vector4(Vector3.Zero, ContactDarkness), 0);
    }

    public void Add(ParticleEmitter emitter, Vector3 centre, in View view)
    {
        var (style, material, lens) = (emitter.Style, emitter.SharedMaterial, view.Viewpoint);
        Use(material.Texture, view);
        var space = style.FollowsEmitter ? emitter.Owner.WorldMatrix : Matrix4x4.Identity;
        // Halved because AddQuad takes half extents: with no emitter scale, a particle of size 2
        // reaches 1 each way.
        var scale = space.Y.Length() / 2;
        var additive = MathF.Min(style.Glow, 1);
        // Light is taken once, at the given centre, for all the particles. A glow of .5 mixes
        // scene light and 1.6 equally; a glow of 2 ignores the scene and gives 3.2.
        var light = Vector3.Lerp(LightAt(centre, view), new Vector3(GlowStrength * MathF.Max(style.Glow, 1)), additive);
        var (right, up) = style.Facing == ParticleFacing.Flat ? (emitter.Owner.Right, emitter.Owner.Forward) : (lens.Right, lens.Up);
        foreach (ref readonly var particle in emitter.Particles)
        {
            var position = Vector3.Transform(particle.Position, space);
            var half = style.SizeOf(particle) * scale;
            var color = style.ColorOf(particle) * material.Color;
            // A puff that the viewer walks into would fill the screen; it thins out instead.
            var alpha = color.A * material.Opacity * Maths.Clamp01(Vector3.Distance(position, lens.Position) / half - .8f);
            var (sin, cos) = MathF.SinCos(particle.Angle);
            Vector3 x = right * cos + up * sin, y = up * cos - right * sin;
            if (style.Facing == ParticleFacing.Flight)
            {
                // Flying particles ignore their angle: they lie along their velocity and turn
                // about it to face the viewer.
                var heading = Geometry.Direction(Vector3.TransformNormal(particle.Velocity, space));
                (x, y) = (Geometry.Direction(Vector3.Cross(heading, position - lens.Position)), heading * style.Stretch);
            }
            // The seed must be below 1: with four cells, .6 picks cell 2.
            if (alpha > 0)
                AddQuad(position, x * half, y * half, style.Cells[(int)(particle.Seed * style.Cells.Length)],
                    new(View.Linear(color) * light, alpha), additive);
        }
    }

    public void Add(LineTrail line, Vector3 centre, in View view)
    {
        var material = line.SharedMaterial;
        Use(material.Texture, view);
        var additive = material.Blending == Blending.Additive ? 1 : 0;
        var light = additive > 0 || !material.IsLit ? new Vector3(GlowStrength * (1 + material.Glow * 3)) : LightAt(centre, view);
        var points = CollectionsMarshal.AsSpan(line.Points);
        (Corner Left, Corner Right) previous = default;
        for (var i = 0; i < points.Length; i++)
        {
            var along = (float)i / (points.Length - 1);
            // The direction spans both neighbours, so bends are smoothed; an end point has only
            // one neighbour and uses itself for the other.
            var heading = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
            var side = Vector3.Cross(heading, points[i] - view.Viewpoint.Position)
                .Unit() * float.Lerp(line.StartWidth, line.EndWidth, along) / 2;
            var color = Color.Lerp(line.StartColor, line.EndColor, along) * material.Color;
            var tint = new Vector4(View.Linear(color) * light, color.A * material.Opacity);
            var u = float.Lerp(line.Cell.From.X, line.Cell.To.X, along) * material.TextureScale.X + material.TextureOffset.X;
            Corner left = new(points[i] - side, new(u, line.Cell.From.Y), tint, additive), right =
                new(points[i] + side, new(u, line.Cell.To.Y), tint, additive);
            // Each piece reuses the last point's corners, so no gap opens at a joint. Three points
            // give two pieces, twelve corners, and a single point draws nothing.
            if (i > 0)
                corners.AddRange(previous.Left, previous.Right, right, previous.Left, right, left);
            previous = (left, right);
        }
    }

    public void Flush(in View view)
    {
        if (corners.Count == 0)
            return;
        shader.Use();
        gpu.Bind(texture);
        // Depth is tested but not written, so overlapping sprites do not cut each other out.
        gpu.Set(view.Overlay, DepthUse.Test);
        gpu.Switch(GLEnum.PolygonOffsetFill, true);
        stream.Fill(CollectionsMarshal.AsSpan(corners));
        gpu.DrawVertices(0, corners.Count);
        corners.Clear();
    }

    /// <summary>
    /// The sun adds a fixed share, whatever its direction or the shadows at the point.
    /// </summary>
    Vector3 LightAt(Vector3 point, in View view) =>
        view.AmbientSky + view.SunLight * .22f + lamps.LightAt(point) + new Vector3(view.Atmosphere.Fill * .4f);

    void Use(Texture? next, in View view)
    {
        next ??= Texture.White;
        // The flush must come before the field changes, since it binds the field's texture for the
        // corners already waiting.
        if (next != texture)
            Flush(view);
        texture = next;
    }

    /// <summary>
    /// The x and y axes run from the centre to the edges, and the cell's From corner lands at the
    /// top left.
    /// </summary>
    void AddQuad(Vector3 centre, Vector3 x, Vector3 y, TextureCell cell, Vector4 light, float additive)
    {
        Corner topLeft = new(centre - x + y, cell.From, light, additive), bottomRight = new(centre + x - y, cell.To, light, additive);
        corners.AddRange(topLeft, new Corner(centre + x + y, new(cell.To.X, cell.From.Y), light, additive), bottomRight,
            topLeft, bottomRight, new Corner(centre - x - y, new(cell.From.X, cell.To.Y), light, additive));
    }

    readonly record struct Corner(Vector3 Position, Vector2 Uv, Vector4 Light, float Additive);
}
