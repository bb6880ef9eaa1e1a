namespace Cordon.Tools;

/// <summary>Plays one battle, a step at a time, with keys and mouse, knowing only what its senses tell it.</summary>
sealed class Fighter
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

    /// <summary>From right under it, a prop cannot be aimed at.</summary>
    const float UnderProp = 2.5f;

    readonly PlayerProfile profile;
    readonly Senses senses;
    readonly Hands hands;
    readonly Marks marks;
    readonly Legs legs;
    readonly LungeWatch lunges;
    readonly List<Enemy> pursuers = [];
    Enemy? quarry;
    float lastHealth = float.MaxValue, bittenAt = float.MinValue;

    public Fighter(int seed, PlayerProfile? profile = null)
    {
        this.profile = profile ?? PlayerProfile.Expert;
        senses = new(this.profile);
        hands = new(seed, this.profile);
        marks = new(senses);
        legs = new(senses);
        lunges = new(senses, legs);
    }

    /// <summary>What the fighter is about, for the report of a stall.</summary>
    public string Doing => legs.Errand is { } errand ? $"{errand.What} at {errand.Point:F1}" : "no errand within reach";

    public Senses Senses => senses;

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

        senses.Look();
        legs.Plan();
        var mark = marks.BestEnemy(gun.IsFist ? StandAndFightDistance : gun.gunData.shootDistance, IsBitten()) ?? PropMark(gun);
        var way = Way(mark, gun);
        hands.Walk(way);
        Shoot(mark, gun, way);
        UseEquipment(mark, gun);
        Skills.Use(hands, pursuers, mark);
    }

    public void Rest() => hands.LetGo();

    /// <summary>A blow is felt, and the HUD flashes its wound, when health falls.</summary>
    bool IsBitten()
    {
        var health = Player.healthController.curHp;
        if (health < lastHealth)
            bittenAt = Clock.Time;
        lastHealth = health;
        return Clock.Time - bittenAt < HumanLimits.BittenSeconds;
    }

    static float DistanceTo(Vector3 point) => (point - Player.groundPoint.Position).Flat().Length();

    static bool IsDangerous(Enemy enemy) => enemy.isBoss || enemy is Exploder or HatchetEnemy;

    /// <summary>A boss alone is worth a grenade.</summary>
    int Heads(Enemy enemy) => enemy.isBoss ? CrowdFor : 1;

    int CrowdFor => profile.IsNewcomer ? HumanLimits.CrowdForGrenade : CrowdForGrenade;

    static bool HasBetterGunInOtherSlot(GunProperty gun)
    {
        var data = DataManager.Instance;
        var (held, other) = (data.Guns.ElementAtOrDefault(gun.gunData.id), data.Guns[data.Hero.gunId[1 - Hud.gunLan]]);
        return held?.gunId == data.Hero.gunId[Hud.gunLan] && other.isHave && GunWorth.Of(other.Row) > GunWorth.Of(held.Row);
    }

    Mark? PropMark(GunProperty gun) =>
        legs.Errand is { IsShot: true, Place: { } prop } errand && DistanceTo(errand.Point) < gun.gunData.shootDistance * 0.7f
            && Senses.IsInLine(errand.Point, prop)
            ? new(errand.Point, null)
            : null;

    Vector3 Way(Mark? mark, GunProperty gun)
    {
        if (IsSniping)
            return Vector3.Zero;

        pursuers.Clear();
        pursuers.AddRange(senses.KnownEnemies.Where(enemy => enemy.isBeWake));
        if (profile.IsNewcomer && lunges.Way() is { } aside)
            return aside;
        // A newcomer does not back away from what closes in.
        if (!profile.IsNewcomer
            && pursuers.Exists(enemy => Vector3.Distance(enemy.Owner.Position, Player.groundPoint.Position) < ComfortFrom(enemy, gun)))
            return legs.Escape(pursuers);

        if (legs.Errand is { IsShot: true } prop && DistanceTo(prop.Point) < UnderProp)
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
        var isNewTarget = mark?.Enemy != quarry;
        quarry = mark?.Enemy;
        if (quarry is not null && !senses.HasReactedTo(quarry))
        {
            hands.Hold(Key.MouseLeft, false);
            return;
        }

        var isOnTarget = false;
        if (mark is { } seen)
        {
            var miss = hands.AimAt(seen.Point, seen.Radius, isNewTarget);
            isOnTarget = profile.IsNewcomer ? hands.IsOnTarget
                : miss < (IsSniping ? SniperOnTargetDegrees : OnTargetDegrees + 12 / Math.Max(DistanceTo(seen.Point), 1));
        }
        else if (way != Vector3.Zero)
            hands.AimAt(Player.playerCamera.Owner.Position + way);
        else if (legs.Errand is { Place: not null, IsHunt: false } errand && DistanceTo(errand.Point) < UnderProp)
            hands.AimAt(errand.Point);
        else
            LookRound();

        var isInReach = !gun.IsFist || (mark is { } near && DistanceTo(near.Point) < gun.gunData.shootDistance);
        hands.Hold(Key.MouseLeft, isOnTarget && isInReach);
    }

    /// <summary>
    /// Standing with nothing in sight, a player turns to look for what is to be done; one who covers an ally from afar watches
    /// the ground round the ally, where its hunters will come.
    /// </summary>
    void LookRound()
    {
        const float SweepDegrees = 5;
        const float WatchSeconds = 4;
        const float WatchDegrees = 25;

        var eye = Player.playerCamera.Owner.Position;
        if (IsSniping && GameManager.instance.curNpc.Find(ally => ally.Exists() && ally.Owner.IsActive) is { } ally)
        {
            var sway = MathF.Sin(Clock.Time * MathF.Tau / WatchSeconds) * WatchDegrees;
            hands.AimAt(eye + Rotations.Euler(0, sway, 0).Turn(ally.Owner.Position - eye));
            return;
        }
        var ahead = Player.Owner.Forward.Flat().Unit();
        hands.AimAt(eye + Rotations.Euler(0, SweepDegrees, 0).Turn(ahead));
    }

    void UseEquipment(Mark? mark, GunProperty gun)
    {
        var health = Player.healthController;
        var crowd = mark is { Enemy: not null } seen && DistanceTo(seen.Point) is > NearestThrow and < FurthestThrow
            ? pursuers.Sum(enemy => Vector3.Distance(enemy.Owner.Position, seen.Point) > BlastReach ? 0 : Heads(enemy))
            : 0;
        var medicineBelow = profile.IsNewcomer ? HumanLimits.MedicineBelowShare : MedicineBelowShare;
        // A newcomer reloads only when the clip is empty; an expert tops up in a lull.
        var needsReload = profile.IsNewcomer ? Gun.curBulletNum == 0
            : mark is null && Gun.curBulletNum < gun.gunData.bulletMaxNum * ReloadBelowShare;

        hands.Tap(Key.E, Hud.openDoorBtn.IsActiveInScene || Hud.clossDoorBtn.IsActiveInScene);
        hands.Tap(Key.H, health.curHp < health.HP * medicineBelow);
        hands.Tap(Key.G, crowd >= CrowdFor);
        hands.Tap(Key.R, !gun.IsFist && needsReload);
        hands.Tap(Key.F, gun.IsFist && mark is not null && Hud.isCankDrink);
        hands.Tap(Key.Q, !IsSniping && !profile.IsNewcomer && HasBetterGunInOtherSlot(gun));
        hands.Tap(Key.MouseRight, IsSniping && !IsScoped && mark is not null && Gun.curGunStateType == GunState.待机);
    }
}
