/*
 * Writes a heavy body's idle, walk, entrance, taunt, vault, stagger and death into a clip set,
 * mostly by handing the given stance to CommonMoves.
 */
using Cordon.Content.Kit;

namespace Cordon.Content.Characters;

/// <summary>The stance, the gait and the plainer clips that the two bosses share.</summary>
static class BossMoves
{
    public static readonly Pose Hulk = Stances.Slouch.Shifted(0, -0.05f, -0.02f).Bent(3, 0, -4).Looking(10, 0, -11)
        .Arms(new ArmPose(0.45f, -0.72f, 0.3f, 55).Curled(15)).Legs(new(0.16f, 0, 0.07f, 0, 20), new(0.16f, 0, -0.07f, 0, 20));

    public static readonly Gait Stomp = new() { Seconds = 1.25f, Step = 0.34f, Sway = 6, Twist = 11, Lift = 0.11f, Loll = 2 };

    /// <summary>
    /// The stance comes from the caller and need not be Hulk, while the walk takes Stomp whatever
    /// the stance.
    /// </summary>
    public static void Basics(ClipSet clips, Pose stance)
    {
        clips.Idle("Idle0", stance, 2.6f, 0.8f);
        clips.Walk("Walk0", stance, Stomp);
        // Ends on the bare stance, so that a clip starting from it can follow without a jump.
        clips.Once("Come0", 2, (0, Stances.Crouch.Looking(35).Arms(ArmPose.At(0.4f, 0.05f, 0.4f))),
            (0.35f, Stances.Crouch.Looking(-12).Arms(ArmPose.At(0.4f, 0.05f, 0.4f))),
            (0.8f, stance.Bent(-12).Gaping(10)), (1, stance));
        clips.Taunt("Taunt", stance, 2.4f);
        clips.Cross("Roll0", stance, climbs: false);
        clips.Stagger("Hurt0", stance, 1, 1.2f);
        clips.Collapse("Dead", stance, 3.6f);
    }
}
