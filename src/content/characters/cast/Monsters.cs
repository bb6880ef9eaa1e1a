using Cordon.Content.Kit;
using static Cordon.Content.Characters.Clays;

namespace Cordon.Content.Characters;

/// <summary>What the special dead and the bosses share: the build of a giant, and horn growing out of them.</summary>
static class Monsters
{
    public static readonly Physique Giant = new()
    {
        Chest = 1.5f,
        Waist = 1.35f,
        Hips = 1.3f,
        Shoulders = 1.55f,
        ArmGirth = 1.5f,
        LegGirth = 1.55f,
        Muscle = 0.8f,
        Neck = 1.35f,
        Hands = 1.4f,
        Head = 1.05f,
    };

    /// <summary>Spikes of bone down the back.</summary>
    public static SculptLayer Ridge(Figure figure, float length, float radius)
    {
        var horn = figure.Body.Layer(Ivory);
        for (var y = 1.08f; y < 1.54f; y += 0.07f)
        {
            var share = Maths.Progress(0.9f, 1.45f, y);
            horn.Spike(Bones.TrunkAt(y), figure.Anatomy.Surface(0, y, -1) + Vector3.UnitZ * 0.01f,
                new Vector3(0, share * share * 0.7f, -0.8f) * length * share, new Vector3(0, 0.25f, 0) * length * share, radius);
        }
        return horn;
    }

    /// <summary>Spikes of bone on the shoulder, the upper arm and the elbow.</summary>
    public static void ArmSpikes(Figure figure, SculptLayer horn, int side, float length) =>
        figure.Body.Within(figure.Skeleton.ArmFrame(side), () => horn
        .Spike(Bones.UpperArm + side, new(0.07f, 0, 0), new(length * 1.1f, length * 0.5f, 0), new(-0.02f, length * 0.45f, 0), 0.032f)
        .Spike(Bones.UpperArm + side, new(0.08f, -0.07f, -0.03f), new(length, 0, -0.04f), new(0, length * 0.3f, 0), 0.024f)
        .Spike(Bones.Forearm + side, new(0, -figure.Skeleton.Elbow - 0.04f, -0.04f), new(0, length * 0.4f, -length),
            new(0, length * 0.3f, 0), 0.026f));
}
