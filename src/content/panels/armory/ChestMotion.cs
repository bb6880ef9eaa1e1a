/*
 * Builds the two clips of a reward chest and joins them in one shared AnimatorGraph, with Idle as
 * its first state and Open as its second. Idle sways the chest about its resting yaw in a loop.
 * Open takes its shaking keys from Rattle, then times latches, jump, squash, lid and burst as
 * offsets from the constants, so those set the rhythm together.
 */
namespace Cordon.Content.Panels;

/// <summary>A reward box at rest, and opening: it rattles ever harder, throws its latches, jumps, and bursts open.</summary>
static class ChestMotion
{
    /// <summary>
    /// Keys within a track rely on RattleEnds &lt; Bursts &lt; Ends. The squash key falls at 1.29,
    /// so RattleEnds can grow by less than 0.16 before that key passes the burst key at 1.45.
    /// </summary>
    const float RattleEnds = 1.15f;
    const float Bursts = 1.45f;
    const float Ends = 2.5f;
    const float RestYaw = -24;

    public static AnimatorGraph Graph { get; } = new(0.3f, new AnimatorState(Idle()), new AnimatorState(Open()).BlendedIn(0.1f));

    static Clip Idle() => new ClipBuilder("Idle", 5)
        .Turn("Chest", (0, Yaw(RestYaw)), (2.5f, Yaw(RestYaw + 12), Ease.InOutSine), (5, Yaw(RestYaw), Ease.InOutSine))
        .Looping()
        .Build();

    static Clip Open() => new ClipBuilder("Open", Ends)
        .Turn("Chest", [.. Rattle(), (Bursts, Yaw(-8))])
        .Move("Chest", (RattleEnds + 0.12f, Vector3.Zero), (Bursts + 0.08f, new Vector3(0, 0.2f, 0), Ease.OutQuad),
            (Bursts + 0.5f, Vector3.Zero, Ease.OutBounce))
        .Scale("Chest", (0, Vector3.One), (RattleEnds, new Vector3(1.07f)),
            (RattleEnds + 0.14f, new Vector3(1.16f, 0.84f, 1.16f), Ease.OutQuad),
            (Bursts, new Vector3(0.97f, 1.15f, 0.97f)), (Bursts + 0.4f, new Vector3(1.04f), Ease.OutBack))
        .Turn("Latches", (RattleEnds - 0.1f, Vector3.Zero), (RattleEnds + 0.2f, Pitch(-140), Ease.OutBack))
        .Turn("Lid", (0.7f, Pitch(0)), (0.8f, Pitch(4)), (0.9f, Pitch(0)), (1, Pitch(7)), (RattleEnds, Pitch(1)),
            (Bursts - 0.05f, Pitch(5)),
            (Bursts + 0.3f, Pitch(108), Ease.OutBack))
        .Scale("Halo", (0, Vector3.One), (Bursts, new Vector3(1.7f), Ease.InQuad))
        .Show("Rattling", (0, true))
        .Show("Burst", (0, false), (Bursts, true))
        .Build();

    static IEnumerable<ClipKey<Vector3>> Rattle()
    {
        const int Swings = 16;
        for (int i = 0; i <= Swings; i++)
        {
            // The swing flips sign at each step and grows to 7 degrees. The power below 1 crowds
            // the later keys: the first gap is about 0.165 s and the last about 0.05 s. At i = 8
            // the key is at 0.71 s with yaw -14.25 and roll 3.5.
            float share = (float)i / Swings;
            float swing = (i % 2 == 0 ? 1 : -1) * share * 7;
            yield return (RattleEnds * MathF.Pow(share, 0.7f), new Vector3(0, float.Lerp(RestYaw, -8, share) + swing / 2, swing));
        }
    }

    static Vector3 Yaw(float degrees) => new(0, degrees, 0);

    static Vector3 Pitch(float degrees) => new(degrees, 0, 0);
}
