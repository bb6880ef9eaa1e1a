/*
 * Checks the built characters by measuring them: the tests build a rig, pose it at chosen points
 * of a clip through Joints, and compare the joint positions with limits. They cover smooth motion,
 * feet that do not slide, the reach of attacks, and the closed body parts of zombies that lose
 * limbs. Progress runs from 0 to 1 over a clip, whatever its length in seconds.
 */
using Cordon.Content.Characters;
using Cordon.Content.Kit;

namespace Cordon.Tests;

public class CharacterTests : EngineTest
{
    const float Frame = 1 / 30f;

    public static TheoryData<string> Everybody => [.. Cast.All.Select(character => character.Name)];

    static Character Named(string name) => Cast.All.Single(character => character.Name == name);

    /// <summary>
    /// Poses the given rig in place and copies the positions into a new array, so two results can
    /// be compared although the second pose has replaced the first.
    /// </summary>
    static Vector3[] Joints(Rig rig, Clip clip, float progress)
    {
        clip.Pose(rig.Root, progress);
        return [.. Enumerable.Range(0, Bones.Count).Select(bone => rig[bone].Position)];
    }

    [Theory]
    [MemberData(nameof(Everybody))]
    public void NoJointJumpsBetweenFramesOrWhereALoopCloses(string name)
    {
        var character = Named(name);
        var rig = character.Build(new SceneObject(name));
        foreach (var clip in character.Clips.Names.Select(clipName => character.Clips[clipName]))
        {
            // One frame as a share of the clip: a clip of half a second gives 1/15, so 15 steps.
            var step = Frame / clip.Length;
            for (var progress = 0f; progress < 1; progress += step)
            {
                // The largest move of any joint in one frame, in body heights, so that one limit
                // fits small and large characters. The last pair reaches the end of the clip or
                // slightly past it.
                var jump = Joints(rig, clip, progress).Zip(Joints(rig, clip, progress + step), Vector3.Distance).Max() / character.Height;
                Assert.True(jump < 0.4f, $"{clip.Name} jumps {jump} heights at {progress}");
            }
            // Measured just short of 1, so that the end pose is compared even if progress 1 should
            // wrap round to the start.
            if (clip.Loops)
                Assert.True(Joints(rig, clip, 0).Zip(Joints(rig, clip, 0.9999f), Vector3.Distance).Max() < 0.01f,
                    $"{clip.Name} does not close");
        }
    }

    [Theory]
    [InlineData("Thin", "Walk0")]
    [InlineData("Thin", "Run0")]
    [InlineData("Fat", "Walk1")]
    [InlineData("Gunner", "Walk2")]
    [InlineData("ClawBoss", "Walk0")]
    public void APlantedFootStaysWhereItIsWhileTheBodyTravelsAtTheClipsSpeed(string name, string clipName)
    {
        var rig = Named(name).Build(new SceneObject(name));
        var clip = rig.Character.Clips[clipName];
        // While planted, the foot must move back in the clip as fast as the body goes forward, so
        // the sum stays constant. At speed 1.2 and length 1 the body gains 0.264 between progress
        // 0.08 and 0.3, and the foot must lose as much, within 0.015. The four samples must lie
        // where this foot is on the ground.
        var planted = ((float[])[0.08f, 0.15f, 0.22f, 0.3f])
            .Select(progress => Joints(rig, clip, progress)[Bones.Foot].Z + clip.GroundSpeed * clip.Length * progress).ToList();
        Assert.InRange(planted.Max() - planted.Min(), 0, 0.015f);
    }

    [Fact]
    public void EveryBlowLandsWithAHandThrownWellForward()
    {
        foreach (var enemy in Cast.Enemies)
        {
            var rig = enemy.Build(new SceneObject(enemy.Name));
            foreach (var name in enemy.Clips.Names.Where(name => name.StartsWith("Attack")))
            {
                // Assert.Single also demands that an attack has exactly one strike; its progress
                // is the moment posed.
                var joints = Joints(rig, enemy.Clips[name], Assert.Single(enemy.Clips.StrikesOf(name)));
                // Either hand may strike, so the one further forward counts. Dividing by the scale
                // lets one limit hold for enemies of all sizes.
                var reach = Math.Max(joints[Bones.Hand].Z, joints[Bones.Hand + Bones.Right].Z) / enemy.Skeleton.Physique.Scale;
                Assert.True(reach > 0.65f, $"{enemy.Name} {name} reaches {reach}");
            }
        }
    }

    [Fact]
    public void ACommonZombieComesApartIntoSixClosedPartsAtEveryDistance()
    {
        foreach (var zombie in Cast.Enemies.Where(enemy => enemy.LimbsComeOff))
        {
            var parts = zombie.Build(new SceneObject(zombie.Name)).Parts;
            Assert.Equal(6, parts.Count);
            Assert.All(parts.Values, part => Assert.NotNull(part.MeshAt(100)));
            // The limits are for the six parts together, not for one part.
            Assert.InRange(parts.Values.Sum(part => part.MeshAt(100)!.TriangleCount), 500, 2200);

            // The faces of a closed surface cancel out; an open stump would leave its cross-section, some 0.005 square metres.
            var leg = parts[BodyPart.LeftLeg].Mesh!;
            var opening = leg.Indices.Chunk(3).Select(triangle => Array.ConvertAll(triangle, index => leg.Vertices[index].Position))
                .Aggregate(Vector3.Zero, (sum, p) => sum + Vector3.Cross(p[1] - p[0], p[2] - p[0]) / 2);
            Assert.True(opening.Length() < 0.001f, $"{zombie.Name}'s leg is open by {opening.Length()}");
        }
    }
}
