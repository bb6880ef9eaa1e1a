using Cordon.Content.Kit;

namespace Cordon.Content.Characters;

/// <summary>The clips of the two bosses.</summary>
static class BossMoves
{
    const float CatchSeconds = 4;

    static readonly Pose Hulk = Stances.Slouch.Shifted(0, -0.05f, -0.02f).Bent(3, 0, -4).Looking(10, 0, -11)
        .Arms(new ArmPose(0.45f, -0.72f, 0.3f, 55).Curled(15)).Legs(new(0.16f, 0, 0.07f, 0, 20), new(0.16f, 0, -0.07f, 0, 20));

    static readonly Gait Stomp = new() { Seconds = 1.25f, Step = 0.34f, Sway = 6, Twist = 11, Lift = 0.11f, Loll = 2 };

    public static void Claw(ClipSet clips)
    {
        var stance = Hulk.Bent(0, 10).Right(new(0.55f, -0.45f, 0.25f, 60, 10));
        Basics(clips, stance);
        clips.Walk("Walk1", stance.Shifted(0, -0.05f, 0).Bent(6, -34).Right(new ArmPose(-0.22f, 0.05f, 0.52f, 10, 20).Flared(70)),
            Stomp with { Step = 0.26f, ArmSwing = 0.02f, Twist = 4 });
        clips.Swipe("Attack0", stance, Bones.Right, 1.35f);
        var lunge = Stances.Lunge(stance, 0.45f);
        var thrust = lunge.Turned(6, -20).Bent(10, -36).Gaping(14).Right(new(-0.08f, -0.18f, 0.97f, 80, -12));
        clips.From(stance, "Attack1", 1.55f,
            (0.36f, stance.Shifted(0, -0.06f, -0.12f).Turned(0, 22).Bent(-6, 36)
                .Arms(Stances.Reaching, new ArmPose(0.45f, -0.1f, -0.15f, 80).Flared(70).Aimed(5, 0, 80))),
            (0.45f, Stances.MidStep(stance, 0.45f).Bent(0, 24).Gaping(14).Right(new(0.4f, -0.05f, 0.3f, 80))),
            (0.53f, thrust), (0.68f, thrust.Bent(6, -4)), (0.86f, Stances.MidStep(stance, 0.45f).Shifted(0, 0, 0.1f))).Striking(0.53f);

        var grabbing = lunge.Turned(10, 12).Bent(4, 16).Gaping(16).Arms(new(0, -0.1f, 0.96f, 20, -20), new(0.7f, 0.25f, -0.1f, 60));
        var pouncing = Stances.Crouch.Turned(10).Bent(-26).Gaping(18).Arms(new(0.6f, 0.5f, 0.5f, 70)).Risen(0.75f);
        WindUp(clips, "Skill0", stance, Stances.Crouch.Shifted(0, 0.16f, 0).Looking(-10).Arms(new(0.6f, -0.4f, -0.3f)), grabbing);
        WindUp(clips, "Skill1", stance, Stances.Crouch.Looking(-12).Arms(ArmPose.At(0.45f, 0.05f, 0.4f)), pouncing);
        Recover(clips, "Skill0Failed", grabbing, stance);
        Recover(clips, "Skill1Failed", pouncing, stance);
        Throttle(clips, stance, grabbing);
        Maul(clips, stance, pouncing);
    }

    public static void Twin(ClipSet clips)
    {
        var stance = Hulk.Bent(-8).Flung(0.12f, 0, 0);
        Basics(clips, stance);
        var lunge = Stances.Lunge(stance, 0.3f);
        var smashed = lunge.Shifted(0, -0.08f, 0).Turned(16).Bent(36).Looking(14).Arms(new ArmPose(-0.15f, -0.68f, 0.7f, 20).Curled(60));
        clips.From(stance, "Attack0", 1.7f,
            (0.34f, stance.Shifted(0, 0.04f, -0.08f).Bent(-30).Looking(-20).Gaping(10)
                .Arms(new ArmPose(0.1f, 0.85f, 0.05f, 20).Curled(60))),
            (0.44f, Stances.MidStep(stance, 0.3f).Bent(-20).Gaping(16).Arms(new ArmPose(-0.05f, 0.88f, 0.35f, 20).Curled(60))),
            (0.51f, lunge.Bent(16).Gaping(14).Arms(new ArmPose(-0.2f, 0, 0.95f, 20).Curled(60))),
            (0.56f, smashed), (0.72f, smashed.Bent(-4)), (0.87f, Stances.MidStep(stance, 0.3f).Bent(12))).Striking(0.52f);

        var rushing = stance.Turned(16).Bent(14).Gaping(16).Arms(new(0.7f, -0.1f, 0.55f, 10));
        clips.Once("Skill0", 1.1f, (0, stance), (0.4f, Stances.Roar(stance)),
            (0.78f, Stances.Crouch.Shifted(0, 0.14f, 0).Arms(new(0.6f, -0.5f, -0.3f))), (1, rushing));
        clips.Drawn("Skill0Middle", 0.5f, share => Gait.Run.At(rushing, share)).With(clip => clip.Looping());
        clips.Once("Skill0End", 1.2f, (0, rushing), (0.14f, lunge.Bent(20).Arms(new ArmPose(-0.3f, -0.1f, 0.85f, 0).Curled(50))),
            (0.4f, smashed),
            (0.78f, Stances.MidStep(stance, 0.3f).Bent(12)), (1, stance)).Striking(0.14f);
        LoseAHead(clips, stance);
    }

    /// <summary>For a flying head whose meshes lie under an object of this name: it tumbles, one way for each head.</summary>
    public static Clip Tumble(string objectName, int head) => new ClipBuilder($"Jump{head}", 0.9f)
        .Turn(objectName, (0, new(0, 180, 0)), (0.9f, new(360, 180, 360 * Bones.Sign(head)), Ease.Linear)).Looping().Build();

    static void Basics(ClipSet clips, Pose stance)
    {
        clips.Idle("Idle0", stance, 2.6f, 0.8f);
        clips.Walk("Walk0", stance, Stomp);
        clips.Once("Come0", 2, (0, Stances.Crouch.Looking(35).Arms(ArmPose.At(0.4f, 0.05f, 0.4f))),
            (0.35f, Stances.Crouch.Looking(-12).Arms(ArmPose.At(0.4f, 0.05f, 0.4f))),
            (0.8f, stance.Bent(-12).Gaping(10)), (1, stance));
        clips.Taunt("Taunt", stance, 2.4f);
        clips.Cross("Roll0", stance, climbs: false);
        clips.Stagger("Hurt0", stance, 1, 1.2f);
        clips.Collapse("Dead", stance, 3.6f);
    }

    /// <summary>Its strike is the moment when it is coiled, from which it springs.</summary>
    static void WindUp(ClipSet clips, string name, Pose stance, Pose coiled, Pose sprung) =>
        clips.Once(name, 1, (0, stance), (0.4f, coiled), (0.5f, coiled.Bent(4)), (0.68f, sprung), (1, sprung.Bent(4))).Striking(0.45f);

    static void Recover(ClipSet clips, string name, Pose sprung, Pose stance) =>
        clips.Once(name, 1.5f, (0, sprung), (0.2f, Stances.Crouch.Arms(new(-0.1f, -0.7f, 0.6f))), (0.55f, Stances.Crouch.Looking(-15, 25)),
            (1, stance));

    /// <summary>Lifts its prey by the throat, screams in its face, stabs it twice and throws it down.</summary>
    static void Throttle(ClipSet clips, Pose stance, Pose grabbing)
    {
        var holding = stance.Bent(-8, 8).Looking(-14).Left(new ArmPose(-0.2f, 0.02f, 0.92f, 10).Curled(35));
        var drawn = holding.Bent(-6, 26).Gaping(8).Right(new(0.6f, 0.5f, -0.05f, 70));
        var stabbed = holding.Bent(8, -18).Gaping(16).Right(new(-0.12f, -0.12f, 0.62f, 70, -15));
        Vector3 held = new(0, 2.3f, 1.55f), facing = new(-5, 180, 0);
        clips.Once("Skill0Success", CatchSeconds, (0, grabbing), (0.12f, holding),
            (0.2f, holding.Shifted(0, 0, 0.12f).Bent(12).Looking(0, 0, 14).Gaping(20)),
                (0.28f, holding.Shifted(0, 0, 0.12f).Bent(12).Looking(0, 0, -10).Gaping(20)), (0.37f, drawn), (0.42f, stabbed),
                (0.53f, drawn), (0.58f, stabbed),
                (0.66f, holding.Bent(-12).Left(new(0, 0.5f, 0.7f))), (0.73f, stance.Bent(26, 20).Left(new(0, -0.6f, 0.75f))), (1, stance))
            .Striking(0.42f, 0.58f)
            .With(clip => clip
                .Move(Cast.CatchView, (0, new(0, 1.7f, 2)), (0.5f, held), (1.68f, held), (1.74f, held + new Vector3(-0.2f, 0.1f, 0.25f)),
                    (2.1f, held), (2.32f, held),
                    (2.38f, held + new Vector3(-0.2f, 0.1f, 0.25f)), (2.65f, held + Vector3.UnitY * 0.5f), (2.95f, new(0, 0.6f, 2.8f)))
                .Turn(Cast.CatchView, (0, facing with { X = -18 }), (0.5f, facing), (1.68f, facing), (1.74f, new(10, 190, 18)),
                    (2.1f, facing), (2.32f, facing),
                    (2.38f, new(10, 190, 22)), (2.65f, facing with { X = 12 }), (2.95f, new(-30, 180, -12))));
    }

    /// <summary>Knocks its prey flat, stands over it and rakes it with either hand.</summary>
    static void Maul(ClipSet clips, Pose stance, Pose pouncing)
    {
        var looming = Stances.Crouch.Shifted(0, 0.1f, 0.2f).Looking(22).Gaping(10).Arms(Stances.Clawing.Moved(0.3f, 0, 0));
        var drawn = looming.Bent(-24, 26).Right(new(0.6f, 0.65f, 0.1f, 70));
        var raked = looming.Bent(8, -26).Gaping(18).Right(new(-0.3f, -0.45f, 0.7f, 70));
        Vector3 floor = new(0, 0.55f, 1.9f), facing = new(-42, 180, 0);
        clips.Once("Skill1Success", CatchSeconds, (0, pouncing), (0.08f, looming.Bent(12)), (0.18f, looming.Looking(0, 0, 16).Gaping(20)),
            (0.3f, drawn), (0.36f, raked),
                (0.47f, drawn.Mirrored), (0.53f, raked.Mirrored), (0.68f, Stances.Roar(stance)), (0.8f, Stances.Roar(stance).Bent(10)),
                (1, stance))
            .Striking(0.36f, 0.53f)
            .With(clip => clip.Move(Cast.CatchView, (0, new(0, 1.5f, 2)), (0.3f, floor))
                .Turn(Cast.CatchView, (0, facing with { X = -15 }), (0.3f, facing), (1.42f, facing), (1.5f, new(-30, 200, 22)),
                    (1.9f, facing), (2.1f, facing),
                    (2.18f, new(-30, 160, -22)), (2.6f, facing)));
    }

    static void LoseAHead(ClipSet clips, Pose stance)
    {
        var groping = stance.Bent(10).Arms(Stances.Reaching.Moved(0.25f, 0, -0.1f));
        clips.Once("DropHead", 0.9f, (0, stance), (0.14f,
            stance.Shifted(0, 0, -0.12f).Bent(-34).Looking(-35).Gaping(18).Arms(new(0.7f, 0.3f, 0.3f))),
            (0.55f, stance.Bent(-10).Arms(new(0.1f, 0.3f, 0.35f))), (1, groping)).Striking(0.12f);
        clips.Loop("DropHeadIdle", 1.8f, groping.Bent(0, 24).Flung(0, 0.15f, 0), groping.Bent(10).Gaping(12),
            groping.Bent(0, -24).Flung(0, -0.2f, 0), groping.Bent(-4));
        var (stooping, fitting) =
            (Stances.Crouch.Right(new(0, -0.75f, 0.6f)), stance.Bent(-4).Right(new ArmPose(-0.05f, 0.45f, 0.25f, 20, 40).Flared(70)));
        foreach (var (name, side) in (ReadOnlySpan<(string, int)>)[("GetLeftHead", Bones.Left), ("GetRightHead", Bones.Right)])
        {
            Pose Sided(Pose pose) => side == Bones.Right ? pose : pose.Mirrored;
            clips.Once(name, 1.6f, (0, groping), (0.25f, Sided(stooping)), (0.55f, Sided(fitting)),
                (0.7f, Sided(fitting.Looking(0, 30, 14).Gaping(14))), (1, stance)).Striking(0.55f);
        }
    }
}
