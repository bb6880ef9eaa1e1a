using Cordon.Content.Kit;

namespace Cordon.Content.Characters;

/// <summary>The clips of the two exploders, the clown, the nun and the axe monster.</summary>
static class SpecialMoves
{
    public static readonly Vector3 SeatedHips = new(0, -0.37f, -0.03f);

    public static void Bloater(ClipSet clips)
    {
        var stance = Stances.Slouch.Bent(-22).Looking(2).Arms(new(0.62f, -0.65f, 0.2f, 50))
            .Legs(new(0.13f, 0, 0.02f, 0, 26), new(0.13f, 0, -0.02f, 0, 26));
        Basics(clips, stance, new() { Step = 0.23f, Seconds = 1, Sway = 11, Twist = 10 });
        clips.Walk("Run0", stance.Bent(8).Flung(0, 0.3f, 0.2f).Gaping(10),
            Gait.Run with { Step = 0.28f, Lift = 0.13f, Seconds = 0.6f, Contact = 0.45f, Sway = 8 });
        clips.Flinches(stance);
        clips.Crossings(stance);
        clips.Taunt("Taunt", stance, 1.8f);
        const float blast = 0.6f;
        clips.Drawn("Explosion", 1.9f, share =>
        {
            var (swell, shudder) = (Maths.Progress(0, blast, share), MathF.Sin(share * 70));
            return stance.Shifted(0, -0.1f * swell, 0).Bent(-22 * swell, shudder * 7 * swell, shudder * 3)
                .Looking(-45 * swell, shudder * 12).Gaping(18 * swell)
                .Flung(0.2f * swell, (0.9f + shudder * 0.08f) * swell, 0);
        }).Striking(blast);
    }

    public static void Patient(ClipSet clips)
    {
        const float pushSeconds = 0.9f;
        var seated = new Pose { Hips = SeatedHips }.Bent(16, 0, 5).Looking(0, 0, 14).Arms(ArmPose.At(0.3f, 0.72f, 0, 20).Curled(40))
            .Legs(new(0.11f, 0.1f, 0.44f));
        Pose[] push =
        [
            seated.Arms(ArmPose.At(0.32f, 0.72f, -0.2f, 10).Curled(50)),
            seated.Bent(20).Gaping(8).Arms(ArmPose.At(0.32f, 0.72f, 0.02f, 10).Curled(50)),
            seated.Bent(30).Gaping(12).Arms(ArmPose.At(0.33f, 0.6f, 0.22f, 10).Curled(30)),
            seated.Bent(10).Arms(ArmPose.At(0.4f, 0.78f, 0, 30)),
        ];
        var rolling = clips.Loop("Walk0", pushSeconds, push)
            .With(clip => clip.Looping(outOfStep: true, MathF.Tau * Monsters.WheelRadius / pushSeconds));
        foreach (var side in Bones.Sides)
            rolling.With(clip => clip.Turn(Monsters.WheelName(side), (0, Vector3.Zero), (pushSeconds, new(360, 0, 0), Ease.Linear)));
        foreach (var name in (string[])["Idle0", "Come0"])
            clips.Loop(name, 3, seated, seated.Bent(7, 5).Looking(14, -10).Gaping(8), seated.Bent(2, -5).Looking(0, 12, -10));

        var thrown = clips.Carried(seated).Bent(-28).Looking(-30).Gaping(14).Arms(new(0.55f, 0.65f, 0.25f, 40));
        clips.Flinch("Hurt5", seated, thrown.Tilted(-12), 0.9f);
        for (var variant = 0; variant < 4; variant++)
        {
            var height = variant < 2 ? 1.2f : 0.8f;
            clips.From(seated, $"Roll{variant}", 1.2f, (0.15f, push[2].Tilted(-18)),
                (0.48f, thrown.Tilted(-6, variant % 2 * 20 - 10).Risen(height)), (0.82f, push[2].Tilted(10)));
        }
        clips.Once("Explosion", 1.1f, (0, seated), (0.3f, thrown), (0.48f, thrown.Bent(6, 14).Tilted(-4, 4)),
            (0.66f, thrown.Bent(0, -14).Tilted(-7, -4)),
            (0.84f, thrown.Bent(6, 12).Tilted(-10, 4)), (1, thrown.Bent(-8).Tilted(-14))).Striking(1);
        var spilt = thrown.Bent(40, 0, 25).Looking(50, 0, 30).Arms(new(-0.5f, -0.2f, 0.5f), new(0.1f, 0.6f, 0.6f)).Risen(0.33f);
        clips.Once("Dead", 1.4f, (0, seated), (0.2f, thrown.Tilted(-12, -8)), (0.55f, spilt.Tilted(0, -90)), (0.63f, spilt.Tilted(0, -84)),
            (0.72f, spilt.Tilted(0, -90)),
            (1, spilt.Tilted(0, -90)));
    }

    public static void Clown(ClipSet clips)
    {
        const float seconds = 1.3f, release = 0.52f;
        var stance = Stances.Slouch.Shifted(0, -0.05f, 0).Bent(-4, -8).Looking(6, 0, 14)
            .Arms(Stances.Clawing.Moved(0.25f, 0, -0.15f), new ArmPose(0.4f, -0.5f, 0.45f).Aimed(15, 20, -20))
            .Legs(new(0.15f, 0, 0.04f, 0, 26), new(0.15f, 0, -0.04f, 0, 26));
        Nimble(clips, stance, new() { Seconds = 0.8f, Step = 0.33f, Contact = 0.48f, Lift = 0.24f, Sway = 9, Loll = 13, ArmSwing = 0.2f });
        clips.Swipe("Attack0", stance, Bones.Right, 1.05f, aims: true);
        var lunge = Stances.Lunge(stance, 0.36f);
        clips.From(stance, "Attack1", seconds,
                (0.36f, stance.Shifted(0, 0, -0.1f).Turned(0, 20).Bent(-22, 35)
                    .Arms(Stances.Reaching, new ArmPose(0.4f, 0.5f, -0.3f).Aimed(-80))),
                (0.45f, Stances.MidStep(stance, 0.36f).Bent(-14, 20).Gaping(12).Right(new ArmPose(0.3f, 0.8f, 0.15f).Aimed(-50))),
                (release, lunge.Bent(10, -20).Gaping(16).Right(new ArmPose(0.05f, 0.25f, 0.95f).Aimed(70))),
                (0.68f, lunge.Bent(26, -30).Right(new ArmPose(-0.3f, -0.7f, 0.45f).Aimed(120))),
                (0.86f, Stances.MidStep(stance, 0.36f).Right(new ArmPose(0.3f, -0.7f, -0.3f).Aimed(100))))
            .Striking(release).With(clip => clip.Show(Cast.Weapon, (0, true), (release * seconds, false), (0.86f * seconds, true)));
    }

    public static void Nun(ClipSet clips)
    {
        var stance = new Pose().Bent(7).Looking(10, 0, -17).Arms(new(0.42f, -0.8f, 0.25f, -30, -15))
            .Legs(new(0.09f, 0, 0.02f), new(0.09f, 0, -0.02f));
        Nimble(clips, stance,
            new() { Seconds = 0.62f, Step = 0.24f, Contact = 0.52f, Lift = 0.03f, Sway = 1, Twist = 2, ArmSwing = 0.03f, Loll = 1 });
        var lunge = Stances.Lunge(stance, 0.32f);
        clips.From(stance, "Attack0", 1.1f,
            (0.34f, stance.Shifted(0, 0, -0.08f).Bent(-22).Looking(-22, 0, 17).Gaping(12).Arms(new(0.68f, 0.62f, 0, 50, -25))),
            (0.43f, Stances.MidStep(stance, 0.32f).Bent(-10).Looking(-12, 0, 17).Gaping(16).Arms(new(0.6f, 0.6f, 0.45f, 50, -25))),
            (0.52f, lunge.Bent(16).Looking(-10, 0, 17).Gaping(16).Arms(new(0, 0.08f, 0.96f, 50))),
            (0.66f, lunge.Bent(32).Arms(new(-0.5f, -0.55f, 0.55f, 50, 30))),
            (0.85f, Stances.MidStep(stance, 0.32f).Bent(10))).Striking(0.52f);
    }

    public static void Headsman(ClipSet clips)
    {
        var stance = Stances.Slouch.Bent(-3, 6, -4).Looking(4, 0, -11)
            .Arms(new ArmPose(0.4f, -0.82f, 0.2f, 40).Curled(45), new ArmPose(0.42f, -0.72f, 0.32f).Aimed(38, 18))
            .Legs(new(0.15f, 0, 0.06f, 0, 18), new(0.15f, 0, -0.06f, 0, 18));
        Basics(clips, stance, new() { Seconds = 1.2f, Step = 0.33f, Sway = 6, Twist = 11, Loll = 2, Lift = 0.1f });
        clips.Flinches(stance);
        clips.Crossings(stance);
        clips.Taunt("Taunt", stance);
        clips.Taunt("Hurt1", stance, 1.7f);
        clips.Collapse("Dead", stance, 2.8f);
        clips.Swipe("Attack0", stance, Bones.Right, 1.4f, aims: true);
        var lunge = Stances.Lunge(stance, 0.34f);
        var buried = lunge.Turned(12).Bent(34, -14).Looking(14).Right(new ArmPose(-0.15f, -0.62f, 0.72f).Aimed(112));
        clips.From(stance, "Attack1", 1.8f,
            (0.32f, stance.Shifted(0, 0.02f, -0.08f).Bent(-32, 14).Looking(-14)
                .Arms(Stances.Reaching, new ArmPose(0.15f, 0.8f, -0.05f).Aimed(-110))),
            (0.43f, Stances.MidStep(stance, 0.34f).Bent(-24, 10).Gaping(14).Right(new ArmPose(0.1f, 0.92f, 0.2f).Aimed(-75))),
            (0.5f, lunge.Bent(10, -12).Gaping(14).Right(new ArmPose(-0.1f, 0.15f, 0.96f).Aimed(55))),
            (0.55f, buried), (0.72f, buried.Bent(-3)), (0.87f, Stances.MidStep(stance, 0.34f).Bent(12))).Striking(0.5f);
        Charge(clips, stance);
    }

    /// <summary>Runs with the axe whirling down once every two strides.</summary>
    static void Charge(ClipSet clips, Pose stance)
    {
        var (run, leaning) = (Gait.Run with { Step = 0.33f, Lift = 0.18f, Contact = 0.42f }, stance.Turned(8).Gaping(14));
        var raised = leaning.Bent(-14, 20).Right(new ArmPose(0.35f, 0.75f, 0).Aimed(-80, 20));
        var swing = new PoseCurve([(0, raised), (0.35f, raised.Bent(-4, 8)),
            (0.5f, leaning.Bent(10, -14).Right(new ArmPose(0, 0.1f, 0.96f).Aimed(60, -10))),
            (0.62f, leaning.Bent(18, -24).Right(new ArmPose(-0.3f, -0.65f, 0.5f).Aimed(125, -30))),
            (0.82f, leaning.Right(new ArmPose(0.6f, 0, 0.4f).Aimed(10, 40))), (1, raised)]);
        clips.Drawn("Skill0", run.Seconds * 2, share => run.At(swing.At(share), share * 2).Right(swing.At(share).RightArm)).Striking(0.5f)
            .With(clip => clip.Looping());
    }

    static void Basics(ClipSet clips, Pose stance, Gait gait)
    {
        clips.Idle("Idle0", stance);
        clips.Walk("Walk0", stance, gait);
        clips.Once("Come0", 1.4f, (0, Stances.Crouch.Looking(25)), (0.25f, Stances.Crouch.Looking(-15)),
            (0.75f, stance.Bent(-8).Gaping(10)), (1, stance));
    }

    /// <summary>What the clown and the nun share; their "Roll0" vaults and their "Roll1" climbs.</summary>
    static void Nimble(ClipSet clips, Pose stance, Gait gait)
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
