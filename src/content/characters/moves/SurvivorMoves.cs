/*
 * Writes the animation clips of armed living figures into a ClipSet. Three static entry points
 * each make a short-lived instance, which holds the clip set and whether the weapon is a rifle,
 * and run either the full list in Ally or the small one in Showcase. Both lists build on Ready and
 * AtEase, properties that derive a pose from Standing and the weapon at each read. Key times given
 * to From and Once are shares of the clip from 0 to 1, not seconds.
 */
using Cordon.Content.Kit;

namespace Cordon.Content.Characters;

/// <summary>The clips of the living, who carry a pistol or a rifle in the right hand.</summary>
sealed class SurvivorMoves(ClipSet clips, bool hasRifle)
{
    /// <summary>
    /// Times ShotsInABurst this gives the length of the Shoot clip: 0.7 * 3 = 2.1 seconds.
    /// </summary>
    const float ShotSeconds = 0.7f;
    const int ShotsInABurst = 3;

    static readonly Pose Standing = new Pose { Hips = new(0, -0.004f, 0) }.Legs(new(0.15f, 0, 0.04f, 0, 10), new(0.15f, 0, -0.05f, 0, 18));

    /// <summary>
    /// With a rifle both arms come from Gripping, because two hands have to meet on one gun. With a
    /// pistol each arm is posed by itself and only the right one is aimed.
    /// </summary>
    Pose Ready => hasRifle
        ? Gripping(Standing.Bent(0, 8), new(0.17f, 1.13f, 0.12f), 24, -52)
        : Standing.Arms(new ArmPose(0.16f, -0.95f, 0.08f).Curled(25), new ArmPose(0.16f, -0.92f, 0.2f).Aimed(62));

    /// <summary>With the gun let down at the side and the left hand free.</summary>
    Pose AtEase =>
        Standing.Arms(new ArmPose(0.16f, -0.95f, 0.08f).Curled(25), new ArmPose(0.2f, -0.93f, 0.12f).Aimed(hasRifle ? 58 : 70, 8));

    /// <summary>
    /// Pitch and yaw are 0, so Gripping adds the left hand's offset unturned. The rifle's wrist
    /// stays close to the body at z 0.17, while the pistol's goes out to z 0.5.
    /// </summary>
    Pose Aiming => hasRifle
        ? Gripping(Standing.Shifted(0, -0.04f, 0).Turned(0, 22).Bent(8, 18).Looking(6, 0, -8), new(0.15f, 1.34f, 0.17f), 0, 0)
        : Gripping(Standing.Shifted(0, -0.04f, 0).Bent(7).Looking(4), new(0.05f, 1.42f, 0.5f), 0, 0);

    public static void WithPistol(ClipSet clips) => new SurvivorMoves(clips, hasRifle: false).Ally();

    public static void WithRifle(ClipSet clips) => new SurvivorMoves(clips, hasRifle: true).Ally();

    /// <summary>
    /// Uses the rifle poses but writes only Idle, Wave and Drink; the walking, fighting and gesture
    /// clips come from Ally alone.
    /// </summary>
    public static void Hero(ClipSet clips) => new SurvivorMoves(clips, hasRifle: true).Showcase();

    void Ally()
    {
        Breathe("Idle0", Ready);
        // Six poses: the second half mirrors the first with the signs of the turns reversed, and
        // Ready stands first and fourth so that each glance returns to rest.
        clips.Loop("Idle1", 6, Ready, Ready.Bent(0, 10).Looking(0, 50), Ready.Looking(0, 40), Ready, Ready.Bent(0, -10).Looking(0, -50),
            Ready.Looking(0, -40));
        // What isn't named here keeps the value of Gait.Run. The arms don't swing with a rifle, as
        // that would pull both hands away from the grip that Ready worked out.
        var jog = Gait.Run with
        {
            Step = 0.3f,
            Lift = 0.17f,
            Contact = 0.42f,
            Seconds = 0.7f,
            Twist = 6,
            Loll = 0,
            ArmSwing = hasRifle ? 0
            : 0.22f,
        };
        var carrying =
            hasRifle ? Ready : Ready.Arms(new ArmPose(0.14f, -0.66f, 0.28f).Curled(50), new ArmPose(0.14f, -0.68f, 0.3f).Aimed(25));
        clips.Walk("Walk", carrying.Bent(6).Legs(new(0.1f, 0, 0)), jog);
        Fight();
        Gestures();
        Wave();
    }

    void Showcase()
    {
        const float seconds = 3.2f;
        Breathe("Idle", Ready);
        Wave();
        var drinking = AtEase.Bent(-7).Looking(-24).Left(ArmPose.At(0.04f, 1.6f, 0.235f).Aimed(-108).Curled(45));
        // The keys are shares but Show takes seconds, hence the products: the flask appears at
        // 0.14 * 3.2 = 0.448 s and goes at 2.688 s. At both moments the left hand is in the same
        // low pose beside the hip, so the two sets of times must change together.
        clips.From(Ready, "Drink", seconds, (0.14f, AtEase.Left(ArmPose.At(0.24f, 0.98f, -0.04f, 0).Curled(45))),
                (0.32f, AtEase.Left(ArmPose.At(0.1f, 1.42f, 0.26f).Aimed(-15, -20).Curled(45))), (0.45f, drinking),
                (0.62f, drinking.Looking(-5)),
                (0.84f, AtEase.Left(ArmPose.At(0.24f, 0.98f, -0.04f, 0).Curled(45))))
            .With(clip => clip.Show(Cast.Flask, (0, false), (0.14f * seconds, true), (0.84f * seconds, false)));
    }

    /// <summary>
    /// Every pose is an offset from the given stance, so the same small sway fits either weapon.
    /// </summary>
    void Breathe(string name, Pose stance) =>
        clips.Loop(name, 4, stance, stance.Shifted(0.012f, 0, 0).Bent(-2).Looking(-1, 5), stance.Shifted(0.004f, -0.006f, 0).Bent(1),
        stance.Shifted(-0.01f, 0, 0).Bent(-1.5f).Looking(0, -4));

    void Fight()
    {
        var aiming = Aiming;
        var kicked = aiming.Bent(-4).Flung(0, 0.05f, -0.06f);
        kicked = kicked.Right(kicked.RightArm.Aimed(hasRifle ? -5 : -16));
        // One shot over a share of 0 to 1: the kick peaks at 0.07 and the aim is back by 0.5. It
        // begins and ends on the same pose, so repeats join without a jump.
        var recoil = new PoseCurve([(0, aiming), (0.07f, kicked), (0.5f, aiming), (1, aiming)]);
        // The remainder runs the curve once per shot: a share of 0.5 becomes 1.5 % 1 = 0.5,
        // halfway through the second shot. The strikes fall at about 0.007, 0.34 and 0.673, just
        // after each shot starts and before its kick peaks.
        clips.Drawn("Shoot", ShotSeconds * ShotsInABurst, share => recoil.At(share * ShotsInABurst % 1))
            .Striking([.. Enumerable.Range(0, ShotsInABurst).Select(shot => (shot + 0.02f) / ShotsInABurst)]);

        var loading = Standing.Bent(8).Looking(28).Right(ArmPose.At(0.12f, 1.22f, 0.24f).Aimed(-25, -30, -25));
        var (atGun, atBelt) =
            (loading.Left(ArmPose.At(0, 1.14f, 0.28f, -30).Curled(45)), loading.Left(ArmPose.At(0.2f, 1, 0.08f, 0).Curled(45)));
        // The left hand goes from gun to belt and back, stopping slightly below the gun at 0.62
        // before it rises to it at 0.7.
        clips.From(Ready, "Reload", 1.8f, (0.18f, atGun), (0.4f, atBelt), (0.62f, atGun.Left(atGun.LeftArm.Moved(0, -0.08f, 0))),
            (0.7f, atGun.Bent(-3)), (0.8f, atGun));
        clips.Flinch("Hurt", Ready, Ready.Shifted(0, -0.07f, -0.1f).Bent(24, 16).Looking(22, 20), 0.7f);
        // The last pose is given twice, at 0.72 and 1, so the body lies still for the final half
        // second.
        clips.Once("Dead", 1.8f, (0, Ready), (0.2f, AtEase.Bent(-20).Looking(-30).Flung(0.3f, 0.3f, 0.2f)),
            (0.5f, Stances.Crouch.Turned(-45).Shifted(0, -0.15f, 0)),
            (0.72f, Stances.OnItsBack), (1, Stances.OnItsBack));
    }

    void Gestures()
    {
        var cowering =
            Stances.Crouch.Looking(25).Arms(new ArmPose(-0.12f, 0.3f, 0.36f, 0, 40), new ArmPose(-0.05f, 0.25f, 0.4f).Aimed(-70));
        clips.Loop("Afraid", 0.9f, cowering, cowering.Bent(3, 4).Looking(0, 14), cowering.Shifted(0, -0.015f, 0),
            cowering.Bent(3, -4).Looking(0, -14));
        var puzzled = AtEase.Looking(6, -10, 8);
        clips.Loop("Scratch", 0.5f, puzzled.Left(ArmPose.At(0.12f, 1.5f, 0.13f, -10).Curled(25)),
            puzzled.Left(ArmPose.At(0.12f, 1.47f, 0.13f, -10).Curled(55)));
        var clapping = Standing.Right(ArmPose.At(0.16f, 1.25f, 0.3f).Aimed(-60));
        // An arm's x counts outwards on its own side, so the wrists are 0.18 + 0.16 = 0.34 apart
        // here and 0.03 + 0.05 = 0.08 apart in the next pose.
        clips.Loop("Clap", 0.42f, clapping.Left(ArmPose.At(0.18f, 1.25f, 0.3f, 0)),
            clapping.Bent(2).Arms(ArmPose.At(0.03f, 1.25f, 0.32f, 0), ArmPose.At(0.05f, 1.25f, 0.32f).Aimed(-60)));

        var kneeling = AtEase.Shifted(0, -0.42f, -0.05f).Bent(24).Looking(28).Legs(new(0.14f, 0, 0.3f), new(0.12f, 0, -0.45f, 70))
            .Right(new ArmPose(0.3f, -0.6f, 0.3f).Aimed(20));
        clips.Loop("Repair0", 0.9f, kneeling.Left(ArmPose.At(0.05f, 0.75f, 0.55f, 0).Curled(50)),
            kneeling.Bent(5, 8).Left(ArmPose.At(0.12f, 0.62f, 0.56f, 110).Curled(50)));
        var working = AtEase.Bent(10, 10).Looking(16);
        clips.Loop("Repair1", 1.3f, working.Left(ArmPose.At(0.02f, 1.3f, 0.5f, 80)),
            working.Left(ArmPose.At(0.14f, 1.22f, 0.52f, 80).Curled(40)),
            working.Looking(-10).Left(ArmPose.At(0.1f, 1.4f, 0.5f, 20).Curled(50)));

        // The shot itself is kept out of sight: the figure turns away and sinks down.
        var despairing = Stances.Kneeling.Turned(0, 40).Bent(22).Looking(40, 60).Right(new ArmPose(-0.1f, -0.2f, 0.35f).Aimed(-70));
        clips.Once("Suicide", 3.2f, (0, Ready), (0.2f, AtEase.Looking(35)), (0.45f, despairing), (0.65f, despairing.Bent(4)),
            (0.82f, Stances.FaceDown), (1, Stances.FaceDown));
    }

    void Wave()
    {
        var hailing = AtEase.Bent(-2, 0, -4).Looking(-3, 0, 4);
        Pose inwards = hailing.Left(new(0.25f, 0.66f, 0.3f, 85)), outwards = hailing.Left(new(0.62f, 0.55f, 0.28f, 85));
        clips.From(Ready, "Wave", 2.4f, (0.2f, outwards), (0.32f, inwards), (0.44f, outwards), (0.56f, inwards), (0.68f, outwards));
    }

    /// <summary>
    /// With the right wrist at a point, the gun aimed from there, and the left hand under its fore-end or round its grip.
    /// </summary>
    Pose Gripping(Pose pose, Vector3 wrist, float pitch, float yaw)
    {
        // The offset is in the gun's frame and turns with it. For the aimed rifle it is added as
        // it stands: (0.15, 1.34, 0.17) becomes (0.08, 1.35, 0.44).
        var support = wrist + Rotations.Euler(pitch, yaw, 0).Turn(hasRifle ? new(-0.07f, 0.01f, 0.27f) : new(-0.075f, -0.02f, 0.01f));
        // The left arm measures x and yaw the other way round, so both change sign. A support
        // point at x 0.08 becomes -0.08, which is a reach across the middle of the body.
        var left = ArmPose.At(-support.X, support.Y, support.Z).Aimed(pitch - 10, -yaw - 20, hasRifle ? -65 : 0).Curled(42);
        return clips.Carried(pose.Arms(left, ArmPose.At(wrist.X, wrist.Y, wrist.Z).Aimed(pitch, yaw)));
    }
}
