using Cordon.Content.Kit;

namespace Cordon.Tests;

public class SculptorTests : EngineTest
{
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
            var edges = triangles.SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToHashSet();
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
            if (x is < -0.18f or > -0.1f)
                Assert.Equal(x < -0.18f, vertex.Color.R > vertex.Color.G);
            if (Math.Abs(x) > 0.1f)
                Assert.Equal(BoneWeights.Rigid(x < 0 ? 0 : 1), skin with { Bone1 = 0 });
        }
    }
}
