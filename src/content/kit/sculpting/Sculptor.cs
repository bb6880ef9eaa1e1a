using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cordon.Content.Kit;

/// <summary>Turns sculptures into meshes: meshed finely, then thinned to a budget, and kept on disk under their description.</summary>
/// <example><code>
/// var hand = new Sculpture(cell: 0.003f);
/// hand.Layer(new Clay(skin)).Add(palm, Form.Box(centre, half, 0.01f)).Add(thumb, Form.Capsule(a, b, 0.012f, 0.009f), blend: 0.01f);
/// renderer.Mesh = Sculptor.Skinned(4000, hand);
/// </code></example>
public static class Sculptor
{
    /// <summary>Raise it whenever the meshing or the thinning changes, so that kept meshes are made anew.</summary>
    const int Version = 2;

    /// <summary>One mesh whose bone numbers are those given to the forms.</summary>
    public static Mesh Skinned(int triangles, params Sculpture[] sculptures) => Levels([triangles], sculptures)[0];

    public static Mesh Rigid(int triangles, params Sculpture[] sculptures)
    {
        var skinned = Skinned(triangles, sculptures);
        return new(skinned.Vertices, skinned.Indices);
    }

    /// <summary>One skinned mesh for each of the falling triangle counts.</summary>
    public static Mesh[] Levels(int[] triangles, params Sculpture[] sculptures)
    {
        var recipe = $"{Version} {string.Join(',', triangles)} {string.Join('\n', sculptures.Select(sculpture => sculpture.Recipe))}";
        using var reader =
            new BinaryReader(new MemoryStream(DiskCache.GetOrCreate("sculpture", recipe, () => Generate(triangles, sculptures))));
        return [.. triangles.Select(_ => new SculptSurface(Read<SculptVertex>(reader), Read<int>(reader)).ToMesh())];
    }

    static byte[] Generate(int[] triangles, Sculpture[] sculptures)
    {
        var surfaces = Array.ConvertAll(sculptures, SurfaceNet.Mesh);
        var simplifier = new Simplifier(SculptSurface.Join(surfaces), Importance(surfaces, sculptures));
        return Packed([.. triangles.Select(simplifier.ReduceTo)]);
    }

    /// <summary>Each vertex's claim on the triangles, that of the sculpture that it came from.</summary>
    static float[] Importance(SculptSurface[] surfaces, Sculpture[] sculptures)
    {
        var importance = new float[surfaces.Sum(surface => surface.Vertices.Length)];
        var filled = 0;
        foreach (var (surface, sculpture) in surfaces.Zip(sculptures))
        {
            importance.AsSpan(filled, surface.Vertices.Length).Fill(sculpture.Importance);
            filled += surface.Vertices.Length;
        }
        return importance;
    }

    static byte[] Packed(SculptSurface[] levels)
    {
        var bytes = new byte[levels.Sum(level => Size(level.Vertices) + Size(level.Indices))];
        var written = 0;
        foreach (var level in levels)
        {
            written += Write(bytes.AsSpan(written), level.Vertices);
            written += Write(bytes.AsSpan(written), level.Indices);
        }
        return bytes;
    }

    static int Size<T>(T[] items) where T : unmanaged => sizeof(int) + items.Length * Unsafe.SizeOf<T>();

    /// <summary>As a binary writer writes them: the count, then the items as they lie in memory.</summary>
    static int Write<T>(Span<byte> to, T[] items) where T : unmanaged
    {
        BinaryPrimitives.WriteInt32LittleEndian(to, items.Length);
        MemoryMarshal.AsBytes(items.AsSpan()).CopyTo(to[sizeof(int)..]);
        return Size(items);
    }

    static T[] Read<T>(BinaryReader reader) where T : unmanaged
    {
        var items = new T[reader.ReadInt32()];
        reader.ReadExactly(MemoryMarshal.AsBytes(items.AsSpan()));
        return items;
    }
}
