/*
 * Tests the physics queries, trigger and contact reports, and jointed bodies in small scenes with
 * known geometry. Put places a single collider in the world and returns it; queries can follow
 * directly, whereas reports and motion need steps. Recorder, added to the object under test, notes
 * what that object is told and by whom. Many expected distances follow from the default shapes:
 * spheres and capsules of radius 0.5 and boxes of side 1.
 */
namespace Cordon.Tests;

public class PhysicsTests : EngineTest
{
    sealed class Recorder : Component, ITriggerListener, IContactListener
    {
        public List<string> Heard { get; } = [];

        public void OnOverlapBegin(Collider other) => Heard.Add("begin " + other.Owner.Name);

        public void OnOverlapEnd(Collider other) => Heard.Add("end " + other.Owner.Name);

        public void OnContact(Collider other) => Heard.Add("contact " + other.Owner.Name);
    }

    /// <summary>
    /// Layer, position and collider are set before the object enters the world, so it is never
    /// there half made.
    /// </summary>
    static T Put<T>(string name, int layer, Vector3 position, T collider) where T : Collider
    {
        var item = new SceneObject(name) { Layer = layer, Position = position };
        item.Add(collider);
        World.Add(item);
        return collider;
    }

    /// <summary>
    /// Centred a quarter below zero with a thickness of 0.5, its top lies at y = 0.
    /// </summary>
    static void PutFloor() => Put("floor", Layers.Ground, new(0, -0.25f, 0), new BoxCollider { Size = new(100, 0.5f, 100) });

    /// <summary>
    /// Shapes are added out of order to show that hits are sorted by distance. The direction has
    /// length 3, yet distances come out in world units: the sphere at 5 is met at 4.5. The sphere
    /// around the start is not reported.
    /// </summary>
    [Fact]
    public void RaysMeetEveryShapeInOrderAndHeedLayers()
    {
        Put("mesh", Layers.Ground, new(0, 0, 20),
            new MeshCollider { Positions = [new(-1, -1, 0), new(1, -1, 0), new(0, 1, 0)], Indices = [0, 1, 2] });
        Put("sphere", GameLayers.Enemy, new(0, 0, 5), new SphereCollider());
        Put("capsule", GameLayers.Enemy, new(0, 0, 10), new CapsuleCollider());
        Put("box", Layers.Ground, new(0, 0, 15), new BoxCollider()).Owner.Euler = new(0, 90, 0);
        Put("around the start", GameLayers.Enemy, Vector3.Zero, new SphereCollider());
        // Of these 21 boxes, two apart, only the one at x = 0 lies on the ray, so the set gives
        // one hit.
        var row = Enumerable.Range(-10, 21).Select(x => new OrientedBox(new(x * 2, 0, 0), Vector3.One, Quaternion.Identity));
        Put("set", Layers.Ground, new(0, 0, 25), new BoxSetCollider { Boxes = [.. row] });

        var hits = new List<RayHit>();
        Physics.CastRayThrough(Vector3.Zero, Vector3.UnitZ * 3, 100, LayerMask.All, hits);

        Assert.Equal(["sphere", "capsule", "box", "mesh", "set"], hits.Select(hit => hit.Object.Name));
        Assert.Equal([4.5f, 9.5f, 14.5f, 20, 24.5f], hits.Select(hit => MathF.Round(hit.Distance, 3)));
        Assert.All(hits, hit => Assert.Equal(-1, hit.Normal.Z, 3));
        Assert.True(Physics.CastRay(Vector3.Zero, Vector3.UnitZ, 100, LayerMask.Of(Layers.Ground), out var first));
        Assert.Equal("box", first.Object.Name);
        // The line ends at 4, half a unit before the sphere's surface.
        Assert.False(Physics.CastLine(Vector3.Zero, new(0, 0, 4), LayerMask.All, out _));
    }

    /// <summary>
    /// No step runs between the changes and the queries, so the group must follow bone moves and a
    /// disabled collider immediately. The head's new place is the body's (30, 0, 0) plus the local
    /// (0, 1, 0.5).
    /// </summary>
    [Fact]
    public void HitZonesFollowTheirBonesAndVanishAtOnce()
    {
        var body = SceneObject.Create("body");
        body.Add<ColliderGroup>();
        var head = body.AddChild("head", new(0, 1.7f, 0)).Add(new SphereCollider { Radius = 0.15f });
        var found = new List<Collider>();
        int CountAt(Vector3 point)
        {
            Physics.FindInSphere(point, 0.1f, LayerMask.All, found);
            return found.Count;
        }

        Assert.Equal(1, CountAt(new(0, 1.7f, 0)));
        body.Position = new(30, 0, 0);
        head.Owner.LocalPosition = new(0, 1, 0.5f);
        Assert.Equal((0, 1), (CountAt(new(30, 1.7f, 0)), CountAt(new(30, 1, 0.5f))));
        head.Enabled = false;
        Assert.Equal(0, CountAt(new(30, 1, 0.5f)));
    }

    /// <summary>
    /// The swept radius of 0.3 plus a target's 0.5 reaches 0.8 sideways: 0.7 is touched, while the
    /// box's near face at x = 0.4 is cleared by 0.1.
    /// </summary>
    [Fact]
    public void SweepsFindNearMissesAndGiveATruePointForAnOverlapAtTheStart()
    {
        var near = Put("near", GameLayers.Enemy, new(0.6f, 0, 0.2f), new SphereCollider());
        Put("grazed", GameLayers.Enemy, new(0.7f, 0, 40), new CapsuleCollider());
        Put("missed", GameLayers.Enemy, new(0.9f, 0, 20), new BoxCollider());
        var hits = new List<RayHit>();

        Physics.SweepCapsule(Vector3.Zero, new(0, 0, 0.5f), 0.3f, Vector3.UnitZ, 1000, LayerMask.All, hits);

        Assert.Equal(["near", "grazed"], hits.Select(hit => hit.Object.Name));
        // A hit that overlaps at the start still needs a point on the target's surface, here one
        // radius from its centre.
        Assert.Equal(0.5f, Vector3.Distance(hits[0].Point, near.Owner.Position), 2);
        // Contact comes when the centres are 0.8 apart, √(0.64 - 0.49) ≈ 0.39 before z = 40. The
        // capsule's front starts at 0.5, which leaves about 39.1.
        Assert.InRange(hits[1].Distance, 39, 39.2f);
    }

    /// <summary>
    /// Showing the zone again reports the player a second time, with no end in between. The floor
    /// overlaps the zone as well, but must not be reported.
    /// </summary>
    [Fact]
    public void TriggersNoticeWhoEntersLeavesOrIsAlreadyThere()
    {
        PutFloor();
        var player = Put("player", GameLayers.Player, Vector3.Zero, new CapsuleCollider()).Owner;
        var zone = Put("zone", Layers.Trigger, Vector3.Zero, new BoxCollider { Size = new(4), IsTrigger = true }).Owner;
        var heard = zone.Add<Recorder>().Heard;
        Step(3);
        zone.SetActive(false);
        zone.SetActive(true);
        Step(3);
        player.Position = new(9, 0, 0);
        Step(3);
        Assert.Equal(["begin player", "begin player", "end player"], heard);
    }

    /// <summary>
    /// At 90 m/s a step covers 1.5 m, from 9 to 10.5, and would jump the 0.05 m wall at 10.3.
    /// Trigger or solid, the shell must report the wall and be found on its near side.
    /// </summary>
    [Theory]
    [InlineData(true, "begin wall")]
    [InlineData(false, "contact wall")]
    public void FastBodiesDoNotSkipThinWalls(bool isTrigger, string report)
    {
        Put("wall", Layers.Ground, new(0, 0, 10.3f), new BoxCollider { Size = new(9, 9, 0.05f) });
        var shell = Put("shell", GameLayers.Debris, Vector3.Zero, new SphereCollider { Radius = 0.05f, IsTrigger = isTrigger }).Owner;
        var heard = shell.Add<Recorder>().Heard;
        shell.Add(new RigidBody { HasGravity = false }).Velocity = new(0, 0, 90);
        Step(8);
        Assert.Equal(report, heard[0]);
        Assert.InRange(shell.Position.Z, 10, 10.3f);
    }

    /// <summary>
    /// Two legs of two limbs hang from the pelvis, and the whole tree is built before it enters the
    /// world. One knee starts bent by 60 degrees and the body is pushed towards -z, so the joints
    /// are loaded from the first step.
    /// </summary>
    [Fact]
    public void AJointedBodyFallsInOnePieceKeepsItsLimitsAndSleeps()
    {
        PutFloor();
        var root = new SceneObject("pelvis") { Layer = GameLayers.Debris, Position = new(0, 1, 0) };
        root.Add(new BoxCollider { Centre = new(0, 0.3f, 0), Size = new(0.35f, 0.6f, 0.2f) });
        var pelvis = root.Add(new RigidBody { Mass = 20 });
        foreach (float side in new[] { -0.1f, 0.1f })
        {
            var thigh = Limb(root, new(side, 0, 0), new BallJoint { Parent = pelvis });
            Limb(thigh.Owner, new(0, -0.45f, 0), new BendJoint { Parent = thigh, Axis = Vector3.UnitX });
        }
        World.Add(root);
        var knee = root.Children[0].Children[0];
        knee.LocalEuler = new(60, 0, 0);
        pelvis.AddImpulse(new(10, 0, -60));

        StepSeconds(3);

        Assert.All(root.GetAllBelow<RigidBody>(), body => Assert.True(body.IsAsleep));
        Assert.All(root.Tree(), bone => Assert.InRange(bone.Position.Y, 0, 0.5f));
        Assert.InRange(root.Position.Z, -4, -0.3f);
        // The shin's origin must stay at its joint, 0.45 below the thigh's, give or take 0.03.
        Assert.Equal(0.45f, knee.LocalPosition.Length(), 0.03f);
        // Turning the shin's down direction shows which way the knee bends: 60 degrees gives z ≈
        // -0.87, and 0.1 allows about 6 degrees beyond straight.
        Assert.InRange(knee.LocalRotation.Turn(-Vector3.UnitY).Z, -1, 0.1f);

        // With its round ends the capsule reaches from 0 to -0.45, exactly the distance to the
        // next joint. The returned body serves as parent for the limb below.
        static RigidBody Limb(SceneObject parent, Vector3 at, Joint joint)
        {
            var bone = parent.AddChild("limb", at);
            bone.Add(new CapsuleCollider { From = new(0, -0.07f, 0), To = new(0, -0.38f, 0), Radius = 0.07f });
            bone.Add(joint);
            return bone.Add(new RigidBody { Mass = 6 });
        }
    }
}
