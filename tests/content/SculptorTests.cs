/*
 * Tests how sculptures of layered forms become meshes. Geometry is checked by calculation on a
 * ball, layers and bone weights on a two-bone arm with a sleeve, and exact output by a hash over
 * several meshes. SleevedArm is shared by the last two checks, so changing it alters the hash too.
 */
using System.IO.Hashing;
using System.Runtime.InteropServices;
using Cordon.Content.Kit;

namespace Cordon.Tests;

public class SculptorTests : EngineTest
{
    /// <summary>
    /// A green arm lies along x from -0.3 to 0.3, with bone 0 on the negative side and bone 1 on
    /// the positive. The red sleeve covers the bone 0 half, and the carved ball cuts it back to
    /// about x = -0.13, where a radius of 0.07 meets the ball's 0.15.
    /// </summary>
    static Sculpture SleevedArm()
    {
        var arm = new Sculpture(cell: 0.01f);
        arm.Layer(new Clay(Color.Green) { Mottle = 0 })
            .Add(0, Form.Capsule(new(-0.3f, 0, 0), default, 0.05f))
            .Add(1, Form.Capsule(default, new(0.3f, 0, 0), 0.05f));
        arm.Layer(new Clay(Color.Red) { Mottle = 0 })
            .Add(0, Form.Capsule(new(-0.3f, 0, 0), default, 0.07f))
            .Carve(Form.Ball(default, 0.15f));
        return arm;
    }

    [Fact]
    public void EveryLevelIsClosedFacesOutwardsAndKeepsItsVolumeWithinItsBudget()
    {
        var ball = new Sculpture(cell: 0.02f);
        ball.Layer(new Clay(Color.White)).Add(0, Form.Ball(new(0.1f, 1, -0.3f), 0.5f));
        int[] budgets = [4000, 400];
        foreach (var (mesh, budget) in Sculptor.Levels(budgets, ball).Zip(budgets))
        {
            var triangles = mesh.Indices.Chunk(3).ToList();
            // In a closed mesh whose faces all turn the same way, each edge is also run through in
            // reverse by the neighbouring triangle.
            var edges = triangles.SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToHashSet();
            // Adds the signed volumes of the tetrahedra between the origin and the triangles.
            // Faces turned inwards would make the sum negative. The exact ball of radius 0.5 has
            // about 0.524.
            var volume = triangles.Select(t => t.Select(index => mesh.Vertices[index].Position).ToArray())
                .Sum(p => Vector3.Dot(p[0], Vector3.Cross(p[1], p[2])) / 6);
            Assert.InRange(mesh.TriangleCount, budget - 2, budget);
            Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
            Assert.InRange(volume, 0.49f, 0.53f);
        }
    }

    [Fact]
    public void CarvingALayerUncoversTheOneBeneathAndVerticesFollowTheNearestBone()
    {
        var mesh = Sculptor.Skinned(3000, SleevedArm());
        foreach (var (vertex, skin) in mesh.Vertices.Zip(mesh.Skin))
        {
            var x = vertex.Position.X;
            // Skips the strip around the sleeve's cut edge; left of it the surface must be red,
            // right of it green.
            if (x is < -0.18f or > -0.1f)
                Assert.Equal(x < -0.18f, vertex.Color.R > vertex.Color.G);
            // Near the joint at x = 0 the weights may mix, so only vertices further out must hang
            // on one bone. The second bone's index is cleared before comparing.
            if (Math.Abs(x) > 0.1f)
                Assert.Equal(BoneWeights.Rigid(x < 0 ? 0 : 1), skin with { Bone1 = 0 });
        }
    }

    // Meshes kept on disk are made anew only when the version is raised, so a faster meshing must give the very same bytes.
    [Fact]
    public void MeshingGivesTheSameBytesAsTheMeshesKeptOnDisk()
    {
        // Combines folds, grime, blends, a tinted carving, paint and a trim, so that a change in
        // any of them can show in the hash.
        var coat = new Sculpture(cell: 0.008f);
        coat.Layer(new Clay(Color.White) { Folds = 0.006f, Grime = 0.4f })
            .Add(0, Form.Ellipsoid(new(0, 0.2f, 0), new(0.16f, 0.22f, 0.1f)))
            .Add(1, Form.Capsule(new(0.12f, 0.35f, 0), new(0.32f, 0.1f, 0.05f), 0.05f, 0.04f), blend: 0.03f)
            .Carve(Form.Ball(new(0.05f, 0.3f, 0.1f), 0.05f), blend: 0.01f, tint: Color.Red)
            .Paint(Form.Box(new(0, 0.1f, 0.1f), new(0.08f, 0.03f, 0.05f)), Color.Black);
        coat.Layer(new Clay(Color.Green) { Folds = 0.004f })
            .Add(0, Form.Ellipsoid(new(0, 0.2f, 0), new(0.17f, 0.2f, 0.11f)))
            .Trim(Form.Box(new(0, 0.32f, 0), new(0.2f, 0.08f, 0.2f), 0.01f), blend: 0.005f);
        // An empty cache folder makes sure that the meshes are really made here and not read from
        // an earlier run.
        var folder = DiskCache.Folder;
        DiskCache.Folder = Directory.CreateTempSubdirectory("sculpt").FullName;
        try
        {
            var bytes = new List<byte>();
            foreach (var mesh in Sculptor.Levels([6000, 300], coat).Concat(Sculptor.Levels([3000], SleevedArm())))
            {
                bytes.AddRange(MemoryMarshal.AsBytes(mesh.Vertices.AsSpan()).ToArray());
                bytes.AddRange(MemoryMarshal.AsBytes(mesh.Indices.AsSpan()).ToArray());
                bytes.AddRange(MemoryMarshal.AsBytes(mesh.Skin.AsSpan()).ToArray());
            }
            // The raw memory is hashed, so the last bit of a float, the order of vertices or the
            // layout of a struct all count.
            Assert.Equal("ad3de1187da429447fc3cd15b6d2b8e2", $"{XxHash128.HashToUInt128([.. bytes]):x32}");
        }
        finally
        {
            // Delete first: DiskCache.Folder still names the temporary folder only until the next
            // line restores the old one.
            Directory.Delete(DiskCache.Folder, recursive: true);
            DiskCache.Folder = folder;
        }
    }
}
