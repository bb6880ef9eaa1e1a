/*
 * Copies a piece's mesh once for each particle, already transformed and tinted, into lists that
 * Add extends for each emitter. Flush then uploads and draws them together under one merged
 * bounds, and empties them for the next gathering.
 */
using System.Runtime.InteropServices;

namespace Cordon.Desktop;

/// <summary>Gathers the particles that are solids (casings, splinters, gore) into one mesh a frame.</summary>
sealed class DebrisPass(Gpu gpu, SurfacePass surfaces)
{
    readonly GpuMesh mesh = new(gpu);
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    Bounds bounds = Bounds.Empty;

    public void Add(ParticleEmitter emitter, Mesh piece)
    {
        var style = emitter.Style;
        // Particles that follow their emitter are placed relative to its owner; the others are
        // already in world space.
        var space = style.FollowsEmitter ? emitter.Owner.WorldMatrix : Matrix4x4.Identity;
        bounds = bounds.Including(emitter.WorldBounds);
        foreach (ref readonly var particle in emitter.Particles)
        {
            // The axis depends only on the seed, so a particle keeps it from frame to frame.
            var axis = Vector3.Normalize(Vector3.Sin(new Vector3(91, 57, 23) * particle.Seed + Vector3.One));
            var placement = Matrix4x4.CreateScale(style.SizeOf(particle)) * Matrix4x4.CreateFromAxisAngle(axis, particle.Angle)
                * Matrix4x4.CreateTranslation(particle.Position) * space;
            var tint = style.ColorOf(particle);
            // Must precede the vertices: with 24 already gathered, index 5 becomes 29.
            foreach (var index in piece.Indices)
                indices.Add(vertices.Count + index);
            foreach (var vertex in piece.Vertices)
            {
                vertices.Add(vertex with
                {
                    Position = Vector3.Transform(vertex.Position, placement),
                    Normal = Vector3.TransformNormal(vertex.Normal, placement),
                    Color = vertex.Color * tint,
                });
            }
        }
    }

    public void Flush(in View view)
    {
        if (indices.Count == 0)
            return;
        mesh.Fill(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices), GLEnum.StreamDraw);
        surfaces.Draw(mesh, bounds, view);
        // Clearing keeps the lists' capacity for reuse.
        vertices.Clear();
        indices.Clear();
        bounds = Bounds.Empty;
    }
}
