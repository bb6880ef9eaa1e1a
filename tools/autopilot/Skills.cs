namespace Cordon.Tools;

/// <summary>
/// The gun-skill and big-head tiles, pressed by their keys when the tile is lit and the fight is one they change: a crowd close
/// in front, or a boss. A press that the tile would refuse is not made.
/// </summary>
static class Skills
{
    const int Crowd = 3;

    /// <summary>The black hole and the ice land a few metres ahead and reach about this far round.</summary>
    const float ThrowReach = 10;
    const float HalfThrowDegrees = 40;
    const float PistolReach = 15;

    static GamePanel Hud => BattleState.Hud;

    static MoveController Player => BattleState.Player;

    public static void Use(Hands hands, IReadOnlyList<Enemy> pursuers, Mark? mark)
    {
        hands.Tap(Key.X, IsLit(Hud.gunSkill) && Hud.gunSkill.Face.IsActiveInScene && IsWorthIt(Hud.gunSkill.Shown, pursuers, mark));
        hands.Tap(Key.B, IsLit(Hud.bigHead) && IsCloseFight(pursuers));
    }

    static bool IsLit(CoolingTile tile) => tile.Owner.IsActiveInScene && !tile.IsRefused;

    static bool IsWorthIt(GunSkill skill, IReadOnlyList<Enemy> pursuers, Mark? mark) => skill switch
    {
        GunSkill.BlackHole or GunSkill.Freeze => Ahead(pursuers) >= Crowd,
        GunSkill.DoubleShot => mark?.Enemy is not null,
        GunSkill.GoldenPistols => IsCloseFight(pursuers),
        _ => false,
    };

    static int Ahead(IReadOnlyList<Enemy> pursuers) => pursuers.Count(enemy =>
    {
        var away = (enemy.Owner.Position - Player.Owner.Position).Flat();
        return away.Length() < ThrowReach && Maths.Angle(Player.Owner.Forward, away) < HalfThrowDegrees;
    });

    /// <summary>A crowd or a boss within pistol range, which the golden pistols and the big heads are for.</summary>
    static bool IsCloseFight(IReadOnlyList<Enemy> pursuers) =>
        pursuers.Count(IsNear) >= Crowd || pursuers.Any(enemy => enemy.isBoss && IsNear(enemy));

    static bool IsNear(Enemy enemy) => Vector3.Distance(enemy.Owner.Position, Player.Owner.Position) < PistolReach;
}
