/*
 * Fills a ClipSet with the clips of one kind of walking dead, all from a single call to Write. The
 * caller's stance runs through the idles, walks, flinches and entrances, and its gait is copied
 * with changes for each walk, so differences between kinds carry over into the variants. Legless
 * is the exception: it starts from Stances.Prone and a gait of its own, so neither argument
 * affects the crawling clips.
 */
using Cordon.Content.Kit;

namespace Cordon.Content.Characters;

/// <summary>The clips that the common dead share. Each kind brings its stance and gait, and the five walks vary those.</summary>
static class ZombieMoves
{
    /// <param name="striking">The stance that its blows start from, if not its own.</param>
    public static void Write(ClipSet clips, Pose stance, Gait gait, Pose? striking = null)
    {
        clips.Idle("Idle0", stance);
        Walks(clips, stance, gait);
        // Without a striking stance the blows start from the ordinary one. The striking stance
        // reaches only these four attacks; walks and flinches keep the other.
        Attacks(clips, striking ?? stance);
        Legless(clips);
        clips.Crossings(stance);
        clips.Flinches(stance);
        clips.LyingEntrances(stance);
        clips.Idle("Come2", stance.Bent(8).Looking(28), 5);
        ClimbOutOfTheGround(clips, stance);
        var banging = stance.Shifted(0, 0, 0.06f).Bent(-8);
        ArmPose raised = new ArmPose(0.25f, 0.5f, 0.25f, 60).Curled(60), struck = new ArmPose(0.1f, 0.3f, 0.8f, 60).Curled(60);
        // The second half of the loop repeats the first with the sideways bend reversed and the
        // raised and struck arms exchanged.
        clips.Loop("Knock", 1.5f, banging.Bent(-8, 14).Arms(struck, raised), banging.Bent(8, -10).Arms(struck).Gaping(12),
            banging.Bent(-8, -14).Arms(raised, struck), banging.Bent(8, 10).Arms(struck).Gaping(12));
    }

    static void Walks(ClipSet clips, Pose stance, Gait gait)
    {
        clips.Walk("Walk0", stance.Arms(Stances.Reaching.Moved(0.05f, -0.14f, -0.08f), Stances.Reaching), gait);
        clips.Walk("Walk1", stance.Bent(4, -14).Right(Stances.Reaching), gait with { Limp = 0.8f });
        // Factors rather than fixed values keep the kind's character: a gait with no arm swing
        // still has none here.
        clips.Walk("Walk2", stance.Bent(10).Looking(0, 0, 8), gait with { ArmSwing = gait.ArmSwing * 1.7f, Sway = gait.Sway * 1.4f });
        clips.Walk("Walk3", stance.Bent(6).Arms(Stances.Clawing, Stances.Clawing.Moved(0, 0.2f, 0)).Gaping(6),
            gait with { Limp = 0.3f, Seconds = gait.Seconds * 0.9f });
        clips.Walk("Walk4", stance.Bent(-8, 16, -10).Left(Stances.Reaching.Moved(0, 0.1f, 0)),
            gait with { Limp = 0.55f, Loll = gait.Loll * 1.6f });
        // Built on Gait.Run, with only sway, twist and loll taken from the kind's own gait. Its
        // step, limp and timing don't reach the run.
        clips.Walk("Run0", stance.Turned(10).Bent(8).Gaping(10).Arms(Stances.Clawing, Stances.Clawing.Moved(0.1f, -0.1f, -0.15f)),
            Gait.Run with { Sway = gait.Sway * 0.7f, Twist = gait.Twist + 5, Loll = gait.Loll });
    }

    static void Attacks(ClipSet clips, Pose stance)
    {
        clips.Swipe("Attack0", stance, Bones.Left);
        clips.Swipe("Attack1", stance, Bones.Right);
        // MidStep gets the same 0.36 as this lunge, so the feet pass through the middle of the
        // very step that they finish. Change the distances together.
        var lunge = Stances.Lunge(stance, 0.36f);
        // The strike mark of 0.52 is also the key at which the right arm is stretched furthest
        // forward, 0.65 s into the clip. Move one and the other has to follow.
        clips.From(stance, "Attack2", 1.25f,
            (0.34f, stance.Shifted(0, 0.02f, -0.08f).Bent(-30, 14).Looking(-12).Gaping(10).Right(new(0.2f, 0.8f, -0.1f, 70, -30))),
            (0.44f, Stances.MidStep(stance, 0.36f).Bent(-18, 10).Gaping(16).Right(new(0.15f, 0.88f, 0.3f, 80, -30))),
            (0.52f, lunge.Bent(12, -18).Gaping(12).Right(new(0, 0.1f, 0.98f, 85, 15))),
            (0.64f, lunge.Turned(8).Bent(32, -20).Looking(18).Right(new(0, -0.85f, 0.4f, 85, 40))),
            (0.84f, Stances.MidStep(stance, 0.36f).Shifted(0, -0.03f, 0.1f).Bent(12))).Striking(0.52f);

        var bite = Stances.Lunge(stance, 0.5f).Turned(10);
        // The strike at 0.54 lies between the open jaw at 0.52 and the shut one at 0.58, so the
        // bite lands as the mouth closes.
        clips.From(stance, "Attack3", 1.2f,
            (0.32f, stance.Shifted(0, -0.04f, -0.1f).Bent(-26).Looking(-28).Gaping(12).Arms(new(0.6f, -0.2f, 0.35f, 60))),
            (0.42f, Stances.MidStep(stance, 0.5f).Shifted(0, 0, 0.12f).Bent(-10).Looking(-22).Gaping(22).Arms(new(0.55f, 0.1f, 0.7f, 40))),
            (0.52f, bite.Bent(6).Looking(-18, 0, 18).Gaping(20).Arms(new(0.2f, 0.2f, 0.85f, 20))),
            (0.58f, bite.Bent(12).Looking(4, 0, 22).Gaping(-11).Arms(new ArmPose(0.1f, 0, 0.7f, 20).Curled(45))),
            (0.68f, bite.Bent(8).Looking(10, -22, -14).Gaping(-9).Arms(Stances.Clawing)),
            (0.85f, Stances.MidStep(stance, 0.5f).Shifted(0, -0.03f, 0.14f))).Striking(0.54f);
    }

    static void Legless(ClipSet clips)
    {
        var prone = Stances.Prone;
        clips.Idle("Idle1", prone, 2.4f);
        var haul = new Gait { Seconds = 1.25f, Step = 0.19f, Lift = 0.12f, Sway = 7, Twist = 3 };
        // The gait would move the legs too, so the prone ones are put back after it and drag
        // behind. As this goes through Drawn instead of Walk, the looping and the ground speed,
        // scaled by the set's stride, are given by hand.
        clips.Drawn("Walk5", haul.Seconds, phase => haul.At(prone, phase).Legs(prone.LeftLeg, prone.RightLeg))
            .With(clip => clip.Looping(outOfStep: true, haul.Speed * clips.Stride));
        var reared = prone.Shifted(0, 0.06f, 0.15f).Turned(-12).Looking(-16);
        clips.From(prone, "Attack4", 1.2f,
            (0.36f, reared.Bent(-10, 24).Gaping(12).Right(new(0.6f, 0.65f, 0.1f, 70))),
            (0.5f, reared.Shifted(0, 0, 0.2f).Bent(0, -12).Gaping(18).Right(new(0, 0.3f, 0.95f, 70))),
            (0.64f, prone.Shifted(0, 0, 0.25f).Bent(6, -18).Right(new(-0.35f, -0.3f, 0.7f, 70, 30)))).Striking(0.5f);
    }

    static void ClimbOutOfTheGround(ClipSet clips, Pose stance)
    {
        var digging = Stances.Slouch.Bent(-14).Looking(-35).Gaping(12);
        // The body starts 2.1 below its place and comes up through -1.25 and -0.85. The crouch at
        // 0.76 has no such offset, so the feet are on the ground from there, and the clip ends on
        // the stance that Idle0 is made from.
        clips.Once("Come3", 1.5f, (0, digging.Arms(new(0.15f, 0.9f, 0.25f)).Risen(-2.1f)),
            (0.25f, digging.Arms(new(0.5f, 0.3f, 0.5f, 85), new(0.2f, 0.85f, 0.3f)).Risen(-1.25f)),
            (0.5f, digging.Bent(36).Looking(25).Arms(new(0.4f, -0.7f, 0.3f, 85, -60)).Risen(-0.85f)),
            (0.76f, Stances.Crouch), (1, stance));
    }
}
