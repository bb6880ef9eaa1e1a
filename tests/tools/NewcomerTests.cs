using Cordon.Tools;

namespace Cordon.Tests;

/// <summary>
/// The newcomer's limits: it sees nothing through a wall, misses small far heads, and is slow at the edge of the view; and what a
/// person does all the same: turns to what bites and reloads an empty gun.
/// </summary>
public sealed class NewcomerTests : GameTest
{
    const int Level = 4;

    static Vector3 Eye => BattleState.Player.playerCamera.Owner.Position;

    [Fact]
    public void ASmallFarHeadIsMissedMoreOftenThanANearBody()
    {
        var farHead = HitShare(radiusDegrees: MathF.Atan2(Mark.HeadRadius, 25) * Maths.ToDegrees);
        var nearBody = HitShare(radiusDegrees: MathF.Atan2(Mark.BodyRadius, 6) * Maths.ToDegrees);

        Assert.True(nearBody > 0.8f, $"a near body was hit {nearBody:P0} of the time");
        Assert.True(farHead < nearBody / 2, $"a far head was hit {farHead:P0} of the time, a near body {nearBody:P0}");
    }

    [Fact]
    public void TheTurnIsCapped()
    {
        var aim = new HumanAim(seed: 3);
        var (heading, target) = (Vector2.Zero, new Vector2(170, 0));
        for (var step = 0; step < Clock.StepsPerSecond / 2; step++)
            heading += aim.Step(target - heading, 5, isNewTarget: step == 0);

        // Fitts's time alone would have it turn some 250 degrees a second; at the cap, half a second covers 90.
        Assert.InRange(heading.X, 85, 95);
    }

    [Fact]
    public void ItSeesNothingThroughAWallAndReactsLaterAtTheEdgeOfTheView()
    {
        var enemy = EnterWithASleeper();
        var (towards, wall) = FaceAWall();

        var inFront = Ground(Eye + towards * (wall - 1.5f));
        LookAt(inFront + Vector3.UnitY * 0.3f);
        enemy.Owner.Position = Ground(Eye + towards * (wall + 2));
        Assert.False(new Senses(PlayerProfile.Newcomer).Perceives(enemy, out _));
        enemy.Owner.Position = inFront;
        Assert.True(new Senses(PlayerProfile.Newcomer).Perceives(enemy, out _));

        var atCentre = SecondsToReact(enemy);
        var halfView = MathF.Atan(MathF.Tan(BattleState.Player.playerCamera.FieldOfView / 2 * Maths.ToRadians)
            * BattleState.Player.playerCamera.Aspect) * Maths.ToDegrees;
        var atEdge = SecondsToReact(enemy, Ground(Eye + Rotations.Euler(0, halfView - 6, 0).Turn(towards) * (wall - 1.5f)));

        Assert.InRange(atCentre, HumanLimits.ReactionSeconds - 0.05f, HumanLimits.ReactionSeconds + 0.08f);
        Assert.True(atEdge > atCentre + 0.1f, $"it reacted after {atCentre:F2} s at the centre and {atEdge:F2} s at the edge");
    }

    /// <summary>
    /// Zombies close in at the sides, their distances swaying as they strike. Two at once: it settles on one rather than swinging
    /// between them. One that comes to bite at the side while the newcomer aims at another a little further ahead: it turns from
    /// the one ahead to the one biting.
    /// </summary>
    [Theory]
    [InlineData(-80f, 80f, 1.35f, false)]
    [InlineData(85f, 0f, 2.6f, true)]
    public void BittenItTurnsToFaceWhatBites(float biterDegrees, float otherDegrees, float otherMetres, bool biterComesLate)
    {
        const float BiterMetres = 1.35f, FacingDegrees = 10, HeldSeconds = 0.4f, PersonsSeconds = 2, BlowSeconds = 0.7f;
        const float AimedAtOtherSeconds = 1.5f;

        var fighter = EnterAndFight();
        var (biter, other) = (Marks.LivingEnemies.ElementAt(0), Marks.LivingEnemies.ElementAt(1));
        // They must outlast the watch, or the first shot ends it.
        foreach (var enemy in new[] { biter, other })
            enemy.HP = enemy.curHp = 1e6f;
        var (here, ahead) = (BattleState.Player.groundPoint.Position, BattleState.Player.Owner.Require<MouseController>().angelH);
        if (biterComesLate)
        {
            // Far behind, the biter is neither seen nor heard while the newcomer takes up the one ahead.
            Watch(AimedAtOtherSeconds, _ => (180, 30), enemy => false);
            Assert.True(IsFacing(other), "it did not take up the enemy ahead");
        }

        var start = Clock.Time;
        var (nextBlow, faced, facedSince) = (start, (Enemy?)null, (float?)null);
        Watch(PersonsSeconds + HeldSeconds, sway => (biterDegrees, BiterMetres + sway), enemy =>
        {
            if (Clock.Time >= nextBlow)
            {
                BattleState.Player.healthController.ReceiveAttack(new() { damage = 1 });
                nextBlow += BlowSeconds;
            }
            var facing = new[] { biter, other }.FirstOrDefault(enemy => (enemy == biter || !biterComesLate) && IsFacing(enemy));
            if (facing != faced)
                (faced, facedSince) = (facing, facing is null ? null : Clock.Time);
            return facedSince is { } since && Clock.Time - since >= HeldSeconds;
        });
        fighter.Rest();

        Assert.True(facedSince is { } since && since - start < PersonsSeconds && Clock.Time - since >= HeldSeconds,
            $"it did not keep facing {(biterComesLate ? "the biter" : "either attacker")} for {HeldSeconds} s within {PersonsSeconds} s");

        // Steps the fight with the two pinned where they are put, until the time is up or the check is met.
        void Watch(float seconds, Func<float, (float Degrees, float Metres)> biterAt, Func<Enemy?, bool> isDone)
        {
            var from = Clock.Time;
            while (Clock.Time - from < seconds)
            {
                var sway = 0.06f * MathF.Sin((Clock.Time - from) * 8);
                var (degrees, metres) = biterAt(sway);
                Pin(biter, degrees, metres);
                Pin(other, otherDegrees, otherMetres - sway);
                if (isDone(null))
                    return;
                fighter.Act();
                Game.Step();
            }
        }

        void Pin(Enemy enemy, float degrees, float metres)
        {
            enemy.isBeWake = true;
            enemy.Owner.Position = here + Rotations.Euler(0, ahead + degrees, 0).Turn(Vector3.UnitZ) * metres;
        }

        static bool IsFacing(Enemy enemy) =>
            Maths.Angle(BattleState.Player.Owner.Forward.Flat(), (enemy.Owner.Position - Eye).Flat()) < FacingDegrees;
    }

    /// <summary>A clip that runs dry while the gun is at rest, which the gun does not refill by itself, is reloaded at once.</summary>
    [Fact]
    public void AnEmptyGunIsReloaded()
    {
        var fighter = EnterAndFight();
        var gun = PlayerGun.Current;
        Game.Until(() =>
        {
            fighter.Act();
            return gun.curGunStateType == GunState.待机 && gun.curBulletNum > 0;
        }, seconds: 5);
        gun.curBulletNum = 0;
        var emptiedAt = Clock.Time;

        Game.Until(() =>
        {
            fighter.Act();
            return gun.curGunStateType == GunState.装弹;
        }, seconds: 1);
        fighter.Rest();

        Assert.InRange(Clock.Time - emptiedAt, 0, HumanLimits.ReactionSeconds + 0.15f);
    }

    /// <summary>Enters the level and lets the newcomer play until the fight is on, with enemies about.</summary>
    Fighter EnterAndFight()
    {
        Game = GameSession.Start(new() { BeforeBoot = () => PreparedSave.For(Level) });
        Game.EnterLevel(Level);
        // The level's first second, which the loading panel used to cover: the fights below were set up after it.
        Game.Wait(1);
        var fighter = new Fighter(seed: 1, PlayerProfile.Newcomer);
        Game.Until(() =>
        {
            fighter.Act();
            if (!Input.IsMouseCaptured)
                new Menus(Game).AttendToPopUp();
            return BattleState.IsPlaying && Input.IsMouseCaptured && Marks.LivingEnemies.Count() >= 2;
        }, seconds: 60);
        return fighter;
    }

    /// <summary>The share of movements from 25 degrees away that end in a shot inside the target.</summary>
    static float HitShare(float radiusDegrees)
    {
        const int Trials = 200;

        var hits = 0;
        for (var trial = 0; trial < Trials; trial++)
        {
            var aim = new HumanAim(seed: trial);
            var (heading, target) = (Vector2.Zero, new Vector2(25, 6));
            for (var step = 0; step < 3 * Clock.StepsPerSecond && !aim.IsOnTarget; step++)
                heading += aim.Step(target - heading, radiusDegrees, isNewTarget: step == 0);
            // The press lands a step after the decision, while the hand trembles on.
            var fires = aim.IsOnTarget;
            heading += aim.Step(target - heading, radiusDegrees, isNewTarget: false);
            hits += fires && (target - heading).Length() < radiusDegrees ? 1 : 0;
        }
        return (float)hits / Trials;
    }

    Enemy EnterWithASleeper()
    {
        Game = GameSession.Start(new() { BeforeBoot = () => PreparedSave.For(Level) });
        Game.EnterLevel(Level);
        Game.Until(() => Marks.LivingEnemies.Any(enemy => !enemy.isBeWake), seconds: 10);
        return Marks.LivingEnemies.First(enemy => !enemy.isBeWake);
    }

    /// <summary>Turns the view to the nearest wall that stands higher than a head, a few metres off.</summary>
    (Vector3 Towards, float Distance) FaceAWall()
    {
        var (towards, distance, yaw) = (Vector3.Zero, float.MaxValue, 0f);
        for (var heading = 0; heading < 360; heading += 10)
        {
            var way = Rotations.Euler(0, heading, 0).Turn(Vector3.UnitZ);
            if (Physics.CastLine(Eye, Eye + way * 15, Senses.Obstacles, out var low)
                && Physics.CastLine(Eye + Vector3.UnitY, Eye + Vector3.UnitY + way * 15, Senses.Obstacles, out var high)
                && low.Distance is > 4 and < 12 && MathF.Abs(high.Distance - low.Distance) < 0.5f && low.Distance < distance)
                (towards, distance, yaw) = (way, low.Distance, heading);
        }
        Assert.True(distance < float.MaxValue, "There is no wall round the start.");

        BattleState.Player.Owner.Require<MouseController>().angelH = yaw;
        Game.Wait(1);
        return (towards, distance);
    }

    void LookAt(Vector3 point)
    {
        var way = point - Eye;
        BattleState.Player.playerCamera.Owner.Require<MouseController>().angelV = MathF.Atan2(way.Y, way.Flat().Length()) * Maths.ToDegrees;
        Game.Wait(1);
    }

    Vector3 Ground(Vector3 point) => point with { Y = BattleState.Player.groundPoint.Position.Y };

    float SecondsToReact(Enemy enemy, Vector3? at = null)
    {
        enemy.Owner.Position = at ?? enemy.Owner.Position;
        var senses = new Senses(PlayerProfile.Newcomer);
        senses.Look();
        Assert.True(senses.Knows(enemy), "The enemy in open view was not seen.");
        var seenAt = Clock.Time;
        Game.Until(() => senses.HasReactedTo(enemy), seconds: 2);
        return Clock.Time - seenAt;
    }
}
