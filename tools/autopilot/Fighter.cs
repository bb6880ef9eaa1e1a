namespace Cordon.Tools;

/// <summary>Plays one battle, a step at a time, with keys and mouse.</summary>
sealed class Fighter(int seed)
{
    const float OnTargetDegrees = 4;
    const float SniperOnTargetDegrees = 0.5f;
    const float ComfortDistance = 4.5f;
    const float ComfortFromDangerous = 8;

    /// <summary>With an enemy in the sights nearer than this, a player stops to deal with it.</summary>
    const float StandAndFightDistance = 11;
    const float PatienceSeconds = 25;
    const float MedicineBelowShare = 0.45f;
    const float ReloadBelowShare = 0.5f;
    const int CrowdForGrenade = 5;
    const float NearestThrow = 6, FurthestThrow = 13, BlastReach = 4;

    /// <summary>A player needs this long to react to a new enemy.</summary>
    const float ReactionSeconds = 0.25f;

    /// <summary>What is outside the view is noticed only when it can be heard breathing.</summary>
    const float HalfViewDegrees = 55;
    const float HearingDistance = 2.5f;

    readonly Hands hands = new(seed);
    readonly Marks marks = new();
    readonly Legs legs = new();
    readonly List<Enemy> pursuers = [];
    Enemy? quarry;
    float reactsAt;

    /// <summary>What the fighter is about, for the report of a stall.</summary>
    public string Doing => legs.Errand is { } errand ? $"{errand.What} at {errand.Point:F1}" : "no errand within reach";

    /// <summary>A horde has no end: when an errand has been waiting for long, a player pushes through.</summary>
    bool IsPressingOn => legs.Errand is { IsHunt: false } && legs.SecondsOnErrand > PatienceSeconds;

    static GamePanel Hud => BattleState.Hud;

    static MoveController Player => BattleState.Player;

    static PlayerGun Gun => PlayerGun.Current;

    static bool IsSniping => GameManager.instance.curChapterType == ChapterType.狙击关卡;

    static bool IsScoped => Hud.sniperPanel.IsActiveInScene;

    public void Act()
    {
        hands.Tap(Key.Space, !BattleState.IsPlaying && Hud.nextStoryBtn.IsRunning);
        if (!Input.IsMouseCaptured || Gun.curGunProperty is not { } gun || GameSceneManager.Instance.isInBulletTime)
        {
            hands.Walk(Vector3.Zero);
            hands.Hold(Key.MouseLeft, false);
            return;
        }

        legs.Plan();
        var mark = marks.BestEnemy(gun.IsFist ? StandAndFightDistance : gun.gunData.shootDistance) ?? PropMark(gun);
        var way = Way(mark, gun);
        hands.Walk(way);
        Shoot(mark, gun, way);
        UseEquipment(mark, gun);
        Skills.Use(hands, pursuers, mark);
    }

    public void Rest() => hands.LetGo();

    static float DistanceTo(Vector3 point) => (point - Player.groundPoint.Position).Flat().Length();

    static bool IsNoticed(Enemy enemy) => IsDangerous(enemy) || DistanceTo(enemy.Owner.Position) < HearingDistance
        || Maths.Angle(Player.Owner.Forward, (enemy.Owner.Position - Player.Owner.Position).Flat()) < HalfViewDegrees;

    static bool IsDangerous(Enemy enemy) => enemy.isBoss || enemy is Exploder or HatchetEnemy;

    /// <summary>A boss alone is worth a grenade.</summary>
    static int Heads(Enemy enemy) => enemy.isBoss ? CrowdForGrenade : 1;

    static bool HasBetterGunInOtherSlot(GunProperty gun)
    {
        var data = DataManager.Instance;
        var (held, other) = (data.Guns.ElementAtOrDefault(gun.gunData.id), data.Guns[data.Hero.gunId[1 - Hud.gunLan]]);
        return held?.gunId == data.Hero.gunId[Hud.gunLan] && other.isHave && GunWorth.Of(other.Row) > GunWorth.Of(held.Row);
    }

    Mark? PropMark(GunProperty gun) =>
        legs.Errand is { IsShot: true } prop && DistanceTo(prop.Point) < gun.gunData.shootDistance * 0.7f
            && Marks.IsInSight(prop.Point, prop.Place)
            ? new(prop.Point, null)
            : null;

    Vector3 Way(Mark? mark, GunProperty gun)
    {
        if (IsSniping)
            return Vector3.Zero;

        pursuers.Clear();
        pursuers.AddRange(Marks.LivingEnemies.Where(enemy => enemy.isBeWake && IsNoticed(enemy)));
        if (pursuers.Exists(enemy => Vector3.Distance(enemy.Owner.Position, Player.groundPoint.Position) < ComfortFrom(enemy, gun)))
            return legs.Escape(pursuers);

        // From right under it, a prop cannot be aimed at.
        if (legs.Errand is { IsShot: true } prop && DistanceTo(prop.Point) < HearingDistance)
            return -Player.Owner.Forward;

        var standsAt = gun.IsFist ? gun.gunData.shootDistance * 0.95f : IsPressingOn ? 0 : StandAndFightDistance;
        return mark is { } seen && (seen.Enemy is null || DistanceTo(seen.Point) < standsAt) ? Vector3.Zero : legs.Onwards();
    }

    /// <summary>A boxer keeps just inside his own reach.</summary>
    float ComfortFrom(Enemy enemy, GunProperty gun) =>
        IsDangerous(enemy) ? ComfortFromDangerous / (IsPressingOn && !enemy.isBoss ? 2 : 1)
        : gun.IsFist ? gun.gunData.shootDistance * 0.75f
        : IsPressingOn ? ComfortDistance / 2
        : ComfortDistance;

    void Shoot(Mark? mark, GunProperty gun, Vector3 way)
    {
        if (mark?.Enemy != quarry)
            (quarry, reactsAt) = (mark?.Enemy, reactsAt > Clock.Time - ReactionSeconds ? reactsAt : Clock.Time + ReactionSeconds);
        if (Clock.Time < reactsAt)
            return;

        var isOnTarget = false;
        if (mark is { } seen)
            isOnTarget =
                hands.AimAt(seen.Point) < (IsSniping ? SniperOnTargetDegrees : OnTargetDegrees + 12 / Math.Max(DistanceTo(seen.Point), 1));
        else if (way != Vector3.Zero)
            hands.AimAt(Player.playerCamera.Owner.Position + way);

        var isInReach = !gun.IsFist || (mark is { } near && DistanceTo(near.Point) < gun.gunData.shootDistance);
        hands.Hold(Key.MouseLeft, isOnTarget && isInReach);
    }

    void UseEquipment(Mark? mark, GunProperty gun)
    {
        var health = Player.healthController;
        var crowd = mark is { Enemy: not null } seen && DistanceTo(seen.Point) is > NearestThrow and < FurthestThrow
            ? pursuers.Sum(enemy => Vector3.Distance(enemy.Owner.Position, seen.Point) > BlastReach ? 0 : Heads(enemy))
            : 0;

        hands.Tap(Key.E, Hud.openDoorBtn.IsActiveInScene || Hud.clossDoorBtn.IsActiveInScene);
        hands.Tap(Key.H, health.curHp < health.HP * MedicineBelowShare);
        hands.Tap(Key.G, crowd >= CrowdForGrenade);
        hands.Tap(Key.R, mark is null && !gun.IsFist && Gun.curBulletNum < gun.gunData.bulletMaxNum * ReloadBelowShare);
        hands.Tap(Key.F, gun.IsFist && mark is not null && Hud.isCankDrink);
        hands.Tap(Key.Q, !IsSniping && HasBetterGunInOtherSlot(gun));
        hands.Tap(Key.MouseRight, IsSniping && !IsScoped && mark is not null && Gun.curGunStateType == GunState.待机);
    }
}
