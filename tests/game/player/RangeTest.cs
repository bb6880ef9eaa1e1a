/*
 * Supplies the shooting tests with a player, a gun, targets and walls. A test calls Enter, which
 * starts a battle and draws a gun, then places targets with Stand, acts, and reads each target's
 * Hits. Stand and Wall add to the current battle's world, so they come after Enter.
 */
namespace Cordon.Tests;

/// <summary>Base of the tests that put the player on a firing range, facing +z.</summary>
public abstract class RangeTest : BattleTest
{
    /// <summary>
    /// These numbers are the guns' ids, as StartSwitch takes them.
    /// </summary>
    protected const int Pistol = 0;
    protected const int Shotgun = 2;
    protected const int MachineGun = 3;
    protected const int Revolver = 4;
    protected const int Launcher = 12;
    protected const int SniperRifle = 28;
    protected const int Fist = 34;

    /// <summary>
    /// Read afresh on each use, so it follows the gun in hand. Tests also write to it to change how
    /// that gun behaves.
    /// </summary>
    protected static GunSheet Row => Gun.Held.gunData;

    protected static MoveController Body => BattleState.Player;

    protected static SceneObject Eyes => Body.playerCamera.Owner;

    protected static void Learn(HeroSkill talent) => Data.Hero.heroSkill.Single(entry => entry.heroSkillType == talent).skillLevel = 1;

    /// <summary>Stands a target up whose body fills the line of sight.</summary>
    protected static Target Stand(float z, float x = 0, string tag = "", int layer = GameLayers.Enemy)
    {
        var root = new SceneObject("Target") { Layer = layer, Tag = tag, Position = new(x, 0, z) };
        // The box is 0.3 deep, so its face lies 0.15 nearer than z: a target at 10.15 is struck at
        // 10.
        root.Add(new BoxCollider { Centre = new(0, 1.5f, 0), Size = new(1.6f, 3, 0.3f) });
        var target = root.Add(new Target { HP = 1000, curHp = 1000, DeadEffectCreatPoint = root, headPoint = root });
        World.Add(root);
        // Nothing spawned this target, so it has to be entered among the level's enemies by hand.
        Battle.LevelEnemys.Add(target);
        return target;
    }

    protected static SceneObject Wall(float z, int layer = Layers.Ground)
    {
        var wall = new SceneObject("Wall") { Layer = layer, Position = new(0, 2, z) };
        wall.Add(new BoxCollider { Size = new(6, 4, 0.2f) });
        return World.Add(wall);
    }

    protected void Enter(int gun = Pistol, ChapterType type = default, Action<Yard>? furnish = null)
    {
        Fight(furnish ?? (_ => { }), type);
        Draw(gun);
    }

    protected void Draw(int gun)
    {
        Gun.StartSwitch(gun, isForcibly: true, isrecet: true);
        AwaitIdle();
    }

    protected void AwaitIdle()
    {
        // Without these frames the wait could end at once, on the idle state from before the last
        // command took effect.
        Game.Step(2);
        // State, animation and firing interval end at different times, and a new shot needs all
        // three.
        Game.Until(() => Gun.curGunStateType == GunState.待机 && Gun.animaInfo.Is(GunClips.Idle) && Gun.curFireIntervalTm <= 0);
    }

    /// <summary>One click of the mouse, and the frames that the shot takes to go off.</summary>
    protected void Shoot()
    {
        Game.Tap(Key.MouseLeft);
        Game.Step(2);
    }

    /// <summary>An enemy that stands still and notes its hits.</summary>
    protected sealed class Target : Enemy
    {
        public List<(float Damage, GameGunType Kind, EnemySite Site, bool IsCritical, Vector3 Point)> Hits { get; } = [];

        /// <summary>
        /// Records the hit without passing it on, so health stays at 1000 and the target survives
        /// any number of shots.
        /// </summary>
        public override void ReceiveAttack(AttackParam ap) => Hits.Add((ap.damage, ap.gunType, ap.enemySite, ap.isdanger, ap.hitPoint));

        /// <summary>
        /// Left empty so that the enemy's own behaviour doesn't move the target.
        /// </summary>
        protected override void OnUpdate()
        {
        }
    }
}
