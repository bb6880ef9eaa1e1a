using Cordon.Content.Kit;

namespace Cordon.Content.Characters;

/// <summary>The clips of the common dead. Each kind brings its stance and gait, and the five walks vary those.</summary>
static class ZombieMoves
{
    public static void Shambler(ClipSet clips) => Write(clips, Stances.Slouch, new());

    public static void Twitcher(ClipSet clips) =>
        Write(clips, Stances.Slouch.Shifted(0, -0.04f, -0.03f).Bent(13, 0, -9).Looking(0, 0, -26).Arms(Stances.Clawing),
            new() { Seconds = 1.05f, Loll = 8 });

    public static void Waddler(ClipSet clips) => Write(clips,
        Stances.Slouch.Bent(-17).Looking(4).Arms(new(0.42f, -0.8f, 0.22f, 50))
            .Legs(new(0.13f, 0, 0.02f, 0, 22), new(0.13f, 0, -0.02f, 0, 22)),
        new() { Step = 0.24f, Seconds = 1.15f, Sway = 9, Twist = 11, Lift = 0.06f });

    public static void Totterer(ClipSet clips) => Write(clips,
        Stances.Slouch.Bent(-10, 0, -14).Looking(4, 0, -36).Legs(new(0.12f, 0, 0.04f, 0, -12), new(0.13f, 0, -0.05f, 0, -8)),
        new() { Step = 0.27f, Seconds = 1, Sway = 6, Loll = 9 });

    public static void Plodder(ClipSet clips) =>
        Write(clips, Stances.Slouch.Bent(-6, 8, 3), new() { Seconds = 1.3f, Step = 0.33f, Limp = 0.35f, Twist = 11 });

    /// <summary>Head down like a bull, and shoulder first at every step.</summary>
    public static void Barger(ClipSet clips) => Write(clips,
        Stances.Slouch.Shifted(0, -0.04f, -0.07f).Turned(12).Bent(6, 0, -4).Looking(10, 0, -11)
            .Arms(new ArmPose(0.5f, -0.62f, 0.05f, 80).Flared(65).Curled(45)),
        new() { Seconds = 0.9f, Step = 0.29f, Contact = 0.55f, Sway = 3, Twist = 20, ArmSwing = 0.22f, Loll = 2 });

    /// <summary>Doubled over to one side, in quick little steps that hardly leave the ground.</summary>
    public static void Shuffler(ClipSet clips) => Write(clips,
        Stances.Slouch.Shifted(0.03f, -0.03f, -0.05f).Turned(8, 0, -5).Bent(14, 0, 17).Looking(6, 0, 24)
            .Legs(new(0.08f, 0, 0.03f, 0, -16), new(0.08f, 0, -0.03f, 0, -16)),
        new() { Seconds = 0.72f, Step = 0.2f, Contact = 0.64f, Lift = 0.025f, Sway = 3, Twist = 4, ArmSwing = 0.07f, Loll = 4 });

    /// <summary>Wide-legged and bent at the knee, heaving each boot as if out of wet tar.</summary>
    public static void Stomper(ClipSet clips) => Write(clips,
        Stances.Slouch.Shifted(0, -0.07f, 0).Bent(-4, 0, -4).Looking(-6, 0, -11).Arms(new ArmPose(0.4f, -0.82f, 0.1f, 70).Curled(50))
            .Legs(new(0.24f, 0, 0.02f, 0, 26), new(0.24f, 0, -0.02f, 0, 26)),
        new() { Seconds = 1.4f, Step = 0.33f, Lift = 0.19f, Sway = 12, Twist = 5, Loll = 3 });

    /// <summary>Still on the beat: bolt upright, chin raised, with a long stiff stride.</summary>
    public static void Marcher(ClipSet clips) => Write(clips,
        Stances.Slouch.Shifted(0, 0.035f, 0.03f).Turned(-5).Bent(-23, 0, -4).Looking(-16, 0, -11).Arms(new(0.1f, -0.99f, 0.02f, 10))
            .Legs(new(0.1f, 0, 0.03f), new(0.1f, 0, 0.01f)),
        new() { Seconds = 1.25f, Step = 0.37f, Contact = 0.55f, Lift = 0.14f, Sway = 1.5f, Twist = 4, ArmSwing = 0.26f, Loll = 1 });

    public static void Scamperer(ClipSet clips) => Write(clips,
        Stances.Slouch.Shifted(0, -0.12f, -0.05f).Turned(12).Bent(12).Arms(Stances.Clawing)
            .Legs(new(0.17f, 0, 0.03f, 0, 28), new(0.17f, 0, -0.03f, 0, 28)),
        new() { Seconds = 0.7f, Step = 0.34f, Sway = 8, Lift = 0.13f });

    public static void Drifter(ClipSet clips) =>
        Write(clips, Stances.Slouch.Bent(-4, 0, -4).Looking(15, 0, 10).Arms(new(0.1f, -0.98f, 0.05f, 70)),
            new() { Sway = 2, Twist = 3, ArmSwing = 0.04f, Loll = 2, Lift = 0.04f });

    /// <summary>Goes on hands and feet, and rears up only to strike.</summary>
    public static void Crawler(ClipSet clips)
    {
        var stance = new Pose { Hips = new(0, -0.34f, -0.26f) }.Turned(72).Bent(8).Looking(-8).Gaping(4)
            .Arms(ArmPose.At(0.32f, 0.05f, 0.38f, 85, -55).Flared(60)).Legs(new(0.27f, 0, -0.42f, 45, 42));
        var gait = new Gait { Seconds = 0.75f, Step = 0.23f, Lift = 0.12f, Twist = 7, Sway = 6 };
        Write(clips, clips.Carried(stance), gait, striking: Stances.Crouch.Shifted(0, 0.1f, 0).Turned(-12).Bent(-8).Looking(-25)
            .Arms(Stances.Clawing));
        clips.Idle("Idle0", stance, 1.8f);
        clips.Idle("Come2", stance, 1.8f);
        for (var variant = 0; variant < 5; variant++)
            clips.Walk($"Walk{variant}", stance, gait with { Seconds = 0.65f + variant * 0.05f });
        clips.Walk("Run0", stance, gait with { Seconds = 0.5f, Step = 0.28f, Contact = 0.45f, Lift = 0.18f });
    }

    static void Write(ClipSet clips, Pose stance, Gait gait, Pose? striking = null)
    {
        clips.Idle("Idle0", stance);
        Walks(clips, stance, gait);
        Attacks(clips, striking ?? stance);
        Legless(clips);
        clips.Crossings(stance);
        clips.Flinches(stance);
        clips.LyingEntrances(stance);
        clips.Idle("Come2", stance.Bent(8).Looking(28), 5);
        ClimbOutOfTheGround(clips, stance);
        var banging = stance.Shifted(0, 0, 0.06f).Bent(-8);
        ArmPose raised = new ArmPose(0.25f, 0.5f, 0.25f, 60).Curled(60), struck = new ArmPose(0.1f, 0.3f, 0.8f, 60).Curled(60);
        clips.Loop("Knock", 1.5f, banging.Bent(-8, 14).Arms(struck, raised), banging.Bent(8, -10).Arms(struck).Gaping(12),
            banging.Bent(-8, -14).Arms(raised, struck), banging.Bent(8, 10).Arms(struck).Gaping(12));
    }

    static void Walks(ClipSet clips, Pose stance, Gait gait)
    {
        clips.Walk("Walk0", stance.Arms(Stances.Reaching.Moved(0.05f, -0.14f, -0.08f), Stances.Reaching), gait);
        clips.Walk("Walk1", stance.Bent(4, -14).Right(Stances.Reaching), gait with { Limp = 0.8f });
        clips.Walk("Walk2", stance.Bent(10).Looking(0, 0, 8), gait with { ArmSwing = gait.ArmSwing * 1.7f, Sway = gait.Sway * 1.4f });
        clips.Walk("Walk3", stance.Bent(6).Arms(Stances.Clawing, Stances.Clawing.Moved(0, 0.2f, 0)).Gaping(6),
            gait with { Limp = 0.3f, Seconds = gait.Seconds * 0.9f });
        clips.Walk("Walk4", stance.Bent(-8, 16, -10).Left(Stances.Reaching.Moved(0, 0.1f, 0)),
            gait with { Limp = 0.55f, Loll = gait.Loll * 1.6f });
        clips.Walk("Run0", stance.Turned(10).Bent(8).Gaping(10).Arms(Stances.Clawing, Stances.Clawing.Moved(0.1f, -0.1f, -0.15f)),
            Gait.Run with { Sway = gait.Sway * 0.7f, Twist = gait.Twist + 5, Loll = gait.Loll });
    }

    static void Attacks(ClipSet clips, Pose stance)
    {
        clips.Swipe("Attack0", stance, Bones.Left);
        clips.Swipe("Attack1", stance, Bones.Right);
        var lunge = Stances.Lunge(stance, 0.36f);
        clips.From(stance, "Attack2", 1.25f,
            (0.34f, stance.Shifted(0, 0.02f, -0.08f).Bent(-30, 14).Looking(-12).Gaping(10).Right(new(0.2f, 0.8f, -0.1f, 70, -30))),
            (0.44f, Stances.MidStep(stance, 0.36f).Bent(-18, 10).Gaping(16).Right(new(0.15f, 0.88f, 0.3f, 80, -30))),
            (0.52f, lunge.Bent(12, -18).Gaping(12).Right(new(0, 0.1f, 0.98f, 85, 15))),
            (0.64f, lunge.Turned(8).Bent(32, -20).Looking(18).Right(new(0, -0.85f, 0.4f, 85, 40))),
            (0.84f, Stances.MidStep(stance, 0.36f).Shifted(0, -0.03f, 0.1f).Bent(12))).Striking(0.52f);

        var bite = Stances.Lunge(stance, 0.5f).Turned(10);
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
        clips.Once("Come3", 1.5f, (0, digging.Arms(new(0.15f, 0.9f, 0.25f)).Risen(-2.1f)),
            (0.25f, digging.Arms(new(0.5f, 0.3f, 0.5f, 85), new(0.2f, 0.85f, 0.3f)).Risen(-1.25f)),
            (0.5f, digging.Bent(36).Looking(25).Arms(new(0.4f, -0.7f, 0.3f, 85, -60)).Risen(-0.85f)),
            (0.76f, Stances.Crouch), (1, stance));
    }
}
