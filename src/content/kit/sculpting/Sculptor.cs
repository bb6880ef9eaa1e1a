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
        var importance = surfaces.Zip(sculptures, (surface, sculpture) => Enumerable.Repeat(sculpture.Importance, surface.Vertices.Length));
        var simplifier = new Simplifier(SculptSurface.Join(surfaces), [.. importance.SelectMany(values => values)]);

        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        foreach (var level in triangles.Select(simplifier.ReduceTo))
        {
            Write(writer, level.Vertices);
            Write(writer, level.Indices);
        }
        return stream.ToArray();
    }

    static void Write<T>(BinaryWriter writer, T[] items) where T : unmanaged
    {
        writer.Write(items.Length);
        writer.Write(MemoryMarshal.AsBytes(items.AsSpan()));
    }

    static T[] Read<T>(BinaryReader reader) where T : unmanaged
    {
        var items = new T[reader.ReadInt32()];
        reader.ReadExactly(MemoryMarshal.AsBytes(items.AsSpan()));
        return items;
    }
}
