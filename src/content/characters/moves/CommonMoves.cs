/*
 * Extends ClipSet with methods that turn a character's stance into named clips: idling, blows,
 * crossings, flinches, entrances, taunts and deaths. Each builds its key poses from that stance or
 * from the fixed poses in Stances, and passes them to Loop, Once or From with times given as
 * fractions of the clip's length. Once clips spell out their first and last pose, while From clips
 * receive the stance separately and list only the keys between. Crossings, Flinches and
 * LyingEntrances write whole numbered sets, so calling one of them settles those names for the
 * character.
 */
using Cordon.Content.Kit;

namespace Cordon.Content.Characters;

/// <summary>Clips that any of the dead can make from its own stance.</summary>
static class CommonMoves
{
    extension(ClipSet clips)
    {
        // Unrest scales most of the sway, so 0.4 turns the head between -2.8 and 3.2 instead of -7
        // and 8. A few small movements are left unscaled and remain even at 0. The jaw is set
        // relative to the stance's own, because Gaping takes an opening and not a change.
        public void Idle(string name, Pose stance, float seconds = 3.6f, float unrest = 1) => clips.Loop(name, seconds,
            stance.Shifted(0.02f * unrest, 0, 0).Bent(2, 3 * unrest, -3 * unrest).Looking(3, -7 * unrest, -5 * unrest),
            stance.Shifted(0, -0.012f, 0.01f).Bent(5 * unrest).Looking(7 * unrest).Gaping(stance.Jaw + 7 * unrest),
            stance.Shifted(-0.02f * unrest, 0, 0).Bent(0, -4 * unrest, 3 * unrest).Looking(-2, 8 * unrest, 6 * unrest),
            stance.Shifted(0, 0.006f, -0.01f).Bent(-3).Looking(-6 * unrest).Gaping(stance.Jaw - 4 * unrest));

        /// <summary>A blow from high on one side down across the body; <paramref name="aims"/> turns a held weapon with it.</summary>
        public void Swipe(string name, Pose stance, int side, float seconds = 1.15f, bool aims = false)
        {
            // The keys below describe a blow with the right arm. For the left, the stance is
            // mirrored here and each finished pose is mirrored again at the end, so the blow
            // changes side while the stance's own lean comes out as it was.
            var ready = side == Bones.Right ? stance : stance.Mirrored;
            // The aim angles are filled in for each key, but with aims false their share is 0 and
            // they have no weight.
            ArmPose Arm(float outwards, float up, float forwards, float pitch, float yaw, float roll) =>
                new(outwards, up, forwards, 65, 10) { Flare = 55, Aim = new(pitch, yaw, roll), AimShare = aims ? 1 : 0 };
            (float At, Pose Pose)[] keys =
            [
                (0.3f, ready.Shifted(0.03f, 0, -0.07f).Turned(0, 14).Bent(-16, 30, 8).Gaping(10)
                    .Right(Arm(0.55f, 0.55f, -0.12f, -65, 50, 0))),
                (0.4f, Stances.MidStep(ready, 0.34f).Turned(0, 10).Bent(-10, 32, 8).Gaping(16)
                    .Right(Arm(0.55f, 0.66f, 0.08f, -55, 45, -10))),
                (0.5f, Stances.Lunge(ready, 0.34f).Turned(4, -10).Bent(10, -20, -6).Gaping(14)
                    .Right(Arm(0.02f, 0.12f, 0.98f, 60, -20, -25))),
                (0.62f, Stances.Lunge(ready, 0.34f).Turned(6, -16).Bent(22, -38, -10).Looking(10, -12)
                    .Right(Arm(-0.55f, -0.5f, 0.5f, 120, -50, -25))),
                (0.82f, Stances.MidStep(ready, 0.34f).Shifted(0, -0.03f, 0.1f).Bent(10, -14)),
            ];
            // The strike at 0.5 belongs to the key where the arm is furthest forward, 0.98; by
            // default that is 0.575 seconds in. Move one and the other has to follow.
            clips.From(stance, name, seconds, [.. keys.Select(key => (key.At, side == Bones.Right ? key.Pose : key.Pose.Mirrored))])
                .Striking(0.5f);
        }

        /// <summary>Vaults something waist high on one hand, or hauls itself over something chest high.</summary>
        public void Cross(string name, Pose stance, bool climbs, bool mirrored = false)
        {
            // The keys are built on Slouch and Crouch rather than on the stance, so a character's
            // own posture shows only where From blends out of it and back. Height is the peak of
            // the rise, and the other lifts are mostly shares of it: a climb passes 0.55 × 1.15,
            // about 0.63, on the way up.
            var (height, upright) = (climbs ? 1.15f : 0.7f, Stances.Slouch);
            var tucked = Stances.Crouch.Legs(new(0.2f, 0.1f, 0.15f, 20, 30), new(0.2f, 0.04f, -0.15f, 50, 30));
            (float At, Pose Pose)[] keys = climbs
                ?
                [
                    (0.12f, upright.Shifted(0, -0.16f, -0.1f).Looking(-20).Arms(new(0.15f, 0.45f, 0.75f, 85, 30))),
                    (0.3f, upright.Bent(30).Arms(new(0.25f, -0.55f, 0.4f, 85, -50))
                        .Legs(new(0.2f, 0.5f, 0.15f, 20, 40), new(0.1f, 0, -0.15f, 50)).Risen(height * 0.55f)),
                    (0.5f, tucked.Risen(height)),
                    (0.66f, tucked.Turned(-18).Arms(new(0.6f, -0.2f, 0.2f)).Risen(height * 0.9f)),
                    (0.78f, upright.Arms(new(0.6f, 0.3f, 0.3f)).Risen(0.15f)),
                    (0.86f, Stances.Crouch),
                ]
                :
                [
                    (0.14f, upright.Shifted(0, -0.2f, 0).Bent(20).Arms(new(0.2f, -0.3f, 0.8f, 85))),
                    (0.42f, tucked.Turned(-20, -35, 28).Arms(new(0.35f, -0.9f, 0.1f, 85, -60), new(0.8f, 0.35f, 0.1f))
                        .Legs(new(-0.3f, 0.25f, 0.3f), new(0.5f, 0.3f, 0.1f)).Risen(height)),
                    (0.68f, upright.Arms(new(0.6f, 0, 0.2f)).Legs(new(0.14f, 0.05f, 0.25f), new(0.14f, 0.25f, 0)).Risen(height * 0.3f)),
                    (0.8f, Stances.Crouch),
                ];
            // One mirroring is enough here, unlike in Swipe, because no key derives from the
            // stance.
            clips.From(stance, name, climbs ? 1.9f : 1.2f, [.. keys.Select(key => (key.At, mirrored ? key.Pose.Mirrored : key.Pose))]);
        }

        /// <summary>"Roll0" and "Roll1" climb, "Roll2" and "Roll3" vault.</summary>
        public void Crossings(Pose stance)
        {
            // Odd variants are mirrored, so "Roll3" is a vault led from the other side.
            for (var variant = 0; variant < 4; variant++)
                clips.Cross($"Roll{variant}", stance, climbs: variant < 2, mirrored: variant % 2 == 1);
        }

        /// <summary>"Hurt0" to "Hurt7": head, left arm, right arm, leg, belly, two heavy hits, and the fall when a leg is gone.</summary>
        public void Flinches(Pose stance)
        {
            // The recoil shared by "Hurt0" to "Hurt4"; each adds its own twist. "Hurt1" and
            // "Hurt2" are the same blow with the sideways signs swapped and the other arm flung.
            var back = stance.Shifted(0, 0, -0.06f).Gaping(14);
            clips.Flinch("Hurt0", stance, back.Bent(-22, 6).Looking(-48, 15, -14).Flung(0.15f, 0.2f, 0.1f));
            clips.Flinch("Hurt1", stance, back.Turned(0, -14).Bent(-8, -36, 6).Looking(0, -28).Left(new(0.65f, -0.45f, -0.45f)));
            clips.Flinch("Hurt2", stance, back.Turned(0, 14).Bent(-8, 36, -6).Looking(0, 28).Right(new(0.65f, -0.45f, -0.45f)));
            clips.Flinch("Hurt3", stance, back.Shifted(0.07f, -0.17f, 0).Turned(10, 12, -10).Bent(14, 0, 8).Looking(22)
                .Flung(0.3f, 0.15f, 0));
            clips.Flinch("Hurt4", stance, back.Shifted(0, -0.05f, -0.09f).Turned(8).Bent(30).Looking(32).Flung(-0.05f, 0.1f, 0.15f));
            clips.Stagger("Hurt5", stance, 1);
            clips.Stagger("Hurt6", stance, -1);
            // Written with Once, because it must end lying in Prone and not return to the stance.
            clips.Once("Hurt7", 1, (0, stance), (0.25f,
                Stances.Kneeling.Shifted(0, 0.15f, 0).Turned(10, 0, 14).Gaping(16).Arms(new(0.6f, 0.2f, 0.5f))),
                (0.55f, Stances.FaceDown), (0.7f, Stances.FaceDown.Bent(-8)), (1, Stances.Prone));
        }

        // The hit lands early and the recovery is slow: at the default length the struck pose is
        // reached in 0.16 × 0.55 = 0.088 seconds. It is held with a slight sag until 0.32, then
        // eased out through a stooped stance.
        public void Flinch(string name, Pose stance, Pose struck, float seconds = 0.55f) =>
            clips.From(stance, name, seconds, (0.16f, struck), (0.32f, struck.Bent(3).Looking(8)), (0.72f, stance.Bent(4).Looking(6)));

        /// <summary>Thrown back two steps, spun one way or the other.</summary>
        public void Stagger(string name, Pose stance, int spin, float seconds = 1)
        {
            // Spin is a sign, 1 or -1, that flips the turning and sideways terms. The footwork is
            // not mirrored, so the left foot steps back whichever way the body spins.
            var reeling = stance.Shifted(0, -0.03f, -0.14f).Turned(-8, 14 * spin).Gaping(16);
            // The legs are the same at 0.34 and 0.6, which keeps the feet planted while the trunk
            // swings forward. MidStep with a negative length then lifts the left foot from behind,
            // on its way back to the stance.
            clips.From(stance, name, seconds,
                (0.13f, reeling.Bent(-34, 20 * spin).Looking(-40, 20 * spin).Arms(new(0.45f, 0.15f, 0.7f, 60))
                    .Legs(new(0.13f, 0.13f, 0.2f, -20), new(0.14f, 0, -0.12f))),
                (0.34f, reeling.Bent(-20, 26 * spin, 8 * spin).Looking(-14, 30 * spin).Arms(new(0.8f, -0.1f, 0.15f))
                    .Legs(new(0.15f, 0, -0.36f, 15), new(0.14f, 0, -0.05f))),
                (0.6f, reeling.Shifted(0, -0.1f, 0).Bent(20).Looking(20).Legs(new(0.15f, 0, -0.36f, 15), new(0.14f, 0, -0.05f))),
                (0.8f, Stances.MidStep(stance, -0.3f).Bent(8)));
        }

        /// <summary>"Come0" and "Come1" lie on the back and on the face; "WakeUp0" and "WakeUp1" get up from there.</summary>
        public void LyingEntrances(Pose stance)
        {
            // Each loop starts from the pose that opens the "WakeUp" clip of the same number.
            // Change the two together, or the body will jump as it begins to rise.
            clips.Loop("Come0", 3, Stances.OnItsBack, Stances.OnItsBack.Bent(2).Gaping(5));
            clips.Loop("Come1", 3, Stances.FaceDown, Stances.FaceDown.Bent(-2).Gaping(5));
            // Starts from a new Pose with only the hips taken from OnItsBack, so the seat stays in
            // place while the trunk comes up and none of the lying arms, legs or head turn carries
            // over.
            var sitting = new Pose { Hips = Stances.OnItsBack.Hips }.Turned(-30).Bent(40).Arms(ArmPose.At(0.3f, 0.04f, -0.3f, 40, -50))
                .Legs(new(0.18f, 0, 0.5f, -30), new(0.15f, 0, 0.22f));
            clips.Once("WakeUp0", 2.1f, (0, Stances.OnItsBack), (0.12f, Stances.OnItsBack.Bent(-14).Gaping(16)),
                (0.34f, sitting.Looking(-25, 0, 20)),
                (0.46f, sitting.Bent(12).Gaping(12)), (0.7f, Stances.Crouch), (0.88f, stance.Bent(22).Looking(25)), (1, stance));
            clips.Once("WakeUp1", 2, (0, Stances.FaceDown), (0.22f, Stances.Prone), (0.45f, Stances.AllFours), (0.68f, Stances.Crouch),
                (0.87f, stance.Bent(22).Looking(25)), (1, stance));
        }

        public void Taunt(string name, Pose stance, float seconds = 2.2f)
        {
            // The later keys all derive from this one roar and not from each other, so adjusting
            // one leaves the rest alone. The head swings to 16, then -16, then 8 as the trunk
            // comes down.
            var roar = Stances.Roar(stance);
            clips.From(stance, name, seconds, (0.2f, stance.Shifted(0, -0.1f, -0.05f).Bent(24).Looking(25).Flung(-0.15f, 0.15f, 0.1f)),
                (0.36f, roar),
                (0.5f, roar.Bent(14).Looking(14, 16, 8)), (0.62f, roar.Bent(24).Looking(20, -16, -8)),
                (0.76f, roar.Bent(30).Looking(20, 8)));
        }

        /// <summary>Reels, sinks to its knees and falls on its face.</summary>
        public void Collapse(string name, Pose stance, float seconds)
        {
            // FaceDown is moved 0.5 forward so that the body drops ahead of its knees. The feet
            // have spots of their own and are moved to match: -1.16 + 0.5 = -0.66 for the left.
            var fallen = Stances.FaceDown.Shifted(0, 0.04f, 0.5f).Legs(new(0.16f, -0.04f, -0.66f, 130), new(0.24f, -0.04f, -0.6f, 130, 50))
                .Arms(ArmPose.At(0.5f, 0.04f, 0.8f, 90).Flared(70), ArmPose.At(0.6f, 0.04f, 0.3f, 90));
            // The body lands at 0.76, where the strike is set too, bounces at 0.81 and is still
            // from 0.87. The repeated last key holds it there to the end.
            clips.Once(name, seconds, (0, stance), (0.12f, Stances.Roar(stance).Bent(-8, 14).Looking(-20)),
                (0.28f, Stances.Roar(stance).Bent(4, -14).Flung(-0.3f, -0.4f, 0)),
                (0.42f, Stances.Kneeling.Bent(10).Looking(20)), (0.56f, Stances.Kneeling.Bent(-14).Looking(-30, 0, 14).Gaping(14)),
                (0.76f, fallen), (0.81f, fallen.Bent(-7)), (0.87f, fallen), (1, fallen)).Striking(0.76f);
        }
    }
}
