using Cordon.Content.Kit;

namespace Cordon.Content.Characters;

/// <summary>What the clips of the exploders, the clown, the nun and the axe monster share.</summary>
static class SpecialMoves
{
    /// <summary>A stance, a walk, and coming on out of a crouch.</summary>
    public static void Basics(ClipSet clips, Pose stance, Gait gait)
    {
        clips.Idle("Idle0", stance);
        clips.Walk("Walk0", stance, gait);
        clips.Once("Come0", 1.4f, (0, Stances.Crouch.Looking(25)), (0.25f, Stances.Crouch.Looking(-15)),
            (0.75f, stance.Bent(-8).Gaping(10)), (1, stance));
    }

    /// <summary>What the clown and the nun share; their "Roll0" vaults and their "Roll1" climbs.</summary>
    public static void Nimble(ClipSet clips, Pose stance, Gait gait)
    {
        Basics(clips, stance, gait);
        clips.Flinches(stance);
        clips.Cross("Roll0", stance, climbs: false);
        clips.Cross("Roll1", stance, climbs: true);
        clips.LyingEntrances(stance);
        clips.Idle("Come2", stance.Bent(14).Looking(35), 5, 0.4f);
        clips.Once("WakeUp2", 0.9f, (0, stance.Bent(14).Looking(35)), (0.4f, Stances.Roar(stance)), (1, stance));
    }
}
