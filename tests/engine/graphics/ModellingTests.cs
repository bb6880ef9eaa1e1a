/*
 * Tests mesh building and merging, the camera's mapping and the life of particle effects. Solids
 * are checked by the volume their triangles enclose, which needs no list of expected vertices.
 * Skinned merges are checked by comparing posed points with those of the pieces, which stay in the
 * scene as the reference. The remaining tests compare against numbers worked out from angles,
 * distances and times.
 */
namespace Cordon.Tests;

public class ModellingTests : EngineTest
{
    /// <summary>
    /// Listed clockwise, with an inward corner at (1, 1); its area is 3. The bevelled plate takes
    /// it reversed, so both directions of winding are covered.
    /// </summary>
    static readonly Vector2[] LetterL = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// Volumes follow from the usual formulas, such as 3.14 × 1² × 3 / 3 = 3.14 for the cone. The
    /// bevelled plate loses .08 of its 3: an outline 8 long, times a bevel section of .1 × .1 / 2,
    /// on two rims. With 64 sides the round shapes fall short of true circles by far less than the
    /// tolerance.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Model, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(default, new(1, 2, 3)), 6),
        ["bevelled box"] = (mesh => mesh.Box(default, new(2, 2, 2), .2f), 7.56f),
        ["concave plate"] = (mesh => mesh.Extrude(LetterL, 1), 3),
        ["bevelled plate"] = (mesh => mesh.Profile([.. Enumerable.Reverse(LetterL)], 1, .1f), 2.92f),
        ["cylinder"] = (mesh => mesh.Cylinder(default, new(0, 0, 2), 1, 64), 6.28f),
        ["cone"] = (mesh => mesh.Cone(default, new(3, 0, 0), 1, sides: 64), 3.14f),
        ["sphere"] = (mesh => mesh.Sphere(default, 1, 64), 4.19f),
        ["tube"] = (mesh => mesh.Tube([default, new(0, 1, 0), new(0, 2, 0)], 1, 64), 6.28f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A hole or a face turned inside out changes the volume that the triangles enclose, the more so away from the origin.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwardsAlsoWhenMirrored(string name)
    {
        var (model, volume) = Solids[name];
        var builder = new MeshBuilder();
        // The model is built twice, once mirrored, which is why the enclosed volume is halved at
        // the end.
        builder.BothSides(() =>
        {
            using (builder.At(new(7, 5, -4), new(20, 30, 40)))
                model(builder);
        });
        // Scaling by -1 on one axis reverses the winding of triangles, so the merge has to turn
        // them back or the sum below comes out negative.
        var mesh = MeshMerger.Merge([(builder.Build(), Matrix4x4.CreateScale(1, -1, 1))]);

        // Each triangle forms a tetrahedron with the origin, whose signed volume is a · (b × c) /
        // 6. Over a closed surface the parts outside the solid cancel, and outward faces give a
        // positive total.
        var enclosed = mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
        Assert.Equal(volume, enclosed / 2, volume * .01f);
    }

    [Fact]
    public void MergedSkinsShareBonesAndKeepTheirPose()
    {
        var body = SceneObject.Create("Body");
        SceneObject hip = body.AddChild("Hip", Vector3.UnitY), arm = hip.AddChild("Arm", Vector3.UnitX);
        // Both pieces weigh their vertices to bone 1, which is the arm in the first and the hip in
        // the second. The merge must therefore renumber the second piece's weights to 0 when it
        // shares the bones.
        SkinnedRenderer[] pieces = [Piece(hip, arm), Piece(arm, hip)];
        var merged = body.Add<SkinnedRenderer>();

        MeshMerger.MergeSkinned(pieces, merged);
        // Posed only after the merge, so that agreement cannot come from points baked in while
        // merging.
        arm.LocalEuler = new(0, 0, 90);

        Assert.Equal([hip, arm], merged.Bones);
        Assert.Equal(pieces.SelectMany(piece => piece.PosedPoints()), merged.PosedPoints());

        SkinnedRenderer Piece(params SceneObject[] bones)
        {
            var piece = body.AddChild("Piece")
                .Add(new SkinnedRenderer { Mesh = new MeshBuilder { Bone = 1 }.Box(default, Vector3.One).Build() });
            piece.Bind(bones);
            return piece;
        }
    }

    // A merge keeps no copy of the vertices, which stay with its pieces; whatever reads it gets theirs, in order, also through a merge
    // of merges, as a body is merged again after a cut.
    [Fact]
    public void AMergedSkinShowsItsPiecesVerticesInOrderWithoutACopyOfItsOwn()
    {
        var body = SceneObject.Create("Body");
        SceneObject hip = body.AddChild("Hip", Vector3.UnitY), arm = hip.AddChild("Arm", Vector3.UnitX);
        // Different colours, shapes and places make a swapped or misplaced run of vertices show up
        // in the comparisons.
        Mesh[] meshes =
        [
            new MeshBuilder { Bone = 1 }.Paint(Color.Hex(0xff0000)).Box(new(2, 0, 0), Vector3.One).Build(),
            new MeshBuilder { Bone = 0 }.Paint(Color.Hex(0x00ff00)).Sphere(new(0, -3, 1), .5f, 12).Build(),
            new MeshBuilder { Bone = 1 }.Paint(Color.Hex(0x0000ff)).Cylinder(default, new(0, 0, 4), .2f, 7).Build(),
        ];
        var pieces = meshes.Select(mesh => Piece(mesh, hip, arm)).ToArray();
        var (first, rest, all) = (body.AddChild("First").Add<SkinnedRenderer>(), body.AddChild("Rest").Add<SkinnedRenderer>(),
            body.Add<SkinnedRenderer>());
        MeshMerger.MergeSkinned(pieces[..1], first);
        MeshMerger.MergeSkinned(pieces[1..], rest);
        MeshMerger.MergeSkinned([first, rest], all);

        var expected = meshes.SelectMany(mesh => mesh.Vertices).ToArray();
        // One element longer than needed: the target may be larger than the mesh, and the spare
        // end is cut off before comparing.
        var copied = new Vertex[expected.Length + 1];
        all.Mesh!.CopyVerticesTo(copied);
        Assert.True(all.Mesh.IsJoined && rest.Mesh!.IsJoined);
        Assert.Equal(expected, all.Mesh.Vertices);
        Assert.Equal(expected, copied[..^1]);
        Assert.Equal(meshes.Sum(mesh => mesh.VertexCount), all.Mesh.VertexCount);
        Assert.Equal(new Mesh(expected, []).Bounds, all.Mesh.Bounds);
        // The pieces list their bones in the same order, so the indices must come through both
        // merges unchanged.
        Assert.Equal(meshes.SelectMany(mesh => mesh.Skin).Select(weights => weights.Bone0), all.Mesh.Skin.Select(weights => weights.Bone0));
        Assert.Equal(pieces.SelectMany(piece => piece.PosedPoints()), all.PosedPoints());

        SkinnedRenderer Piece(Mesh mesh, params SceneObject[] bones)
        {
            var piece = body.AddChild("Piece").Add(new SkinnedRenderer { Mesh = mesh });
            piece.Bind(bones);
            return piece;
        }
    }

    [Fact]
    public void CameraMapsBetweenWorldAndScreen()
    {
        var camera = SceneObject.Create("Camera").Add(new Camera { FieldOfView = 90 });
        camera.Owner.Euler = new(0, 90, 0);
        Vector3 upAndRight = new(4, 2, -4);

        // The point lies 4 ahead, 4 to the right and 2 up. At 90 degrees half the height of a 1280
        // × 720 screen spans 4 units at that depth, so x is 640 + 360 = 1000 and y is 360 + 180 =
        // 540, counted upwards; z is the depth.
        var pixel = camera.WorldToScreen(upAndRight);

        Assert.True(Vector3.Distance(new(1000, 540, 4), pixel) < .01f, $"{pixel}");
        Assert.True(Vector3.Distance(upAndRight, camera.ScreenToWorld(pixel)) < .001f);
        Assert.True(camera.WorldToScreen(-upAndRight).Z < 0);
    }

    [Fact]
    public void AnEffectLivesUntilItsLastChildsParticlesDieAndCanBeSteppedWhilePaused()
    {
        var root = SceneObject.Create("Effect").Add(new ParticleEmitter { Style = new() { Burst = 3, Lifetime = .2f } });
        root.Owner.AddChild("Smoke").Add(new ParticleEmitter { Style = new() { Burst = 1, Delay = .3f, Lifetime = .5f } });
        // The root's particles died at .2, but the child's live from .3 to .8, so the effect is
        // still alive.
        StepSeconds(.6f);
        Clock.Scale = 0;
        StepSeconds(1);
        Assert.True(root.IsAlive);
        Assert.Equal(0, root.Particles.Length);

        // Moves the effect from .6 to .9, past the child's end, although the clock stands still.
        root.Advance(.3f);

        Assert.False(root.IsAlive);
    }
}
