/*
 * Plays short scenes in a real level and snaps them at chosen moments. Enter does the shared work:
 * it unlocks the skills, puts the wanted gun in the first slot, enters the level and returns once
 * the gun is idle. A shot then calls Crowd if it needs enemies, taps a key and takes its pictures,
 * waiting on a game state where the moment can vary and for a fixed time elsewhere.
 */
namespace Cordon.Tools;

/// <summary>The gun-skill tile in each of its states, and what the skills do to a crowd, in the first chapter.</summary>
sealed class SkillShots : IShotList
{
    const int Chapter = 1;
    /// <summary>
    /// Each number is both an index into data.Guns and the value stored in Hero.gunId.
    /// </summary>
    const int Shotgun = 2, MachineGun = 3, SniperRifle = 28;

    public IEnumerable<Shot> Shots =>
    [
        new("skills/tile", photographer =>
        {
            var game = Enter(Shotgun);
            photographer.Snap("ready");
            PlayerGun.Current.curBulletNum = 1;
            game.Tap(Key.R);
            game.Wait(0.3f);
            photographer.Snap("refused");
            // The gun has to finish what the R tap began before it can be switched; the same wait
            // after the switch lets that finish before the picture.
            game.Until(() => PlayerGun.Current.curGunStateType == GunState.待机);
            PlayerGun.Current.StartSwitch(SniperRifle, isForcibly: true, isrecet: true);
            game.Until(() => PlayerGun.Current.curGunStateType == GunState.待机);
            game.Wait(0.3f);
            photographer.Snap("hidden");
        }),
        new("skills/black-hole", photographer =>
        {
            var game = Enter(Shotgun);
            Crowd(distance: 9);
            game.Wait(1);
            game.Tap(Key.X);
            // Eight pictures .35 apart, named 00 to 07, cover the time from .35 to 2.8 after the
            // tap.
            for (var frame = 0; frame < 8; frame++)
            {
                game.Wait(0.35f);
                photographer.Snap($"{frame:00}");
            }
            game.Until(() => BattleState.Hud.gunSkill.state == CoolingTile.TileState.Cooling, 10);
            game.Wait(8);
            photographer.Snap("cooling");
        }),
        new("skills/frozen-crowd", photographer =>
        {
            var game = Enter(MachineGun);
            Crowd(distance: 7);
            game.Wait(1);
            game.Tap(Key.X);
            // Timing from the first frozen enemy, not from the tap, catches the skill as it lands;
            // the second picture follows 1.5 later.
            game.Until(() => GameSceneManager.Instance.LivingEnemies().Any(enemy => enemy.isBeForzen), 4);
            game.Wait(0.3f);
            photographer.Snap("landing");
            game.Wait(1.5f);
            photographer.Snap();
        }),
        new("skills/big-heads", photographer =>
        {
            var game = Enter(MachineGun);
            Crowd(distance: 5);
            game.Wait(0.5f);
            game.Tap(Key.B);
            game.Wait(0.8f);
            photographer.Snap();
            game.Tap(Key.Escape);
            game.Wait(0.5f);
            photographer.Snap("paused");
        }),
    ];

    static GameSession Enter(int gun)
    {
        var game = GameSession.Start();
        var data = DataManager.Instance;
        var saved = PlayerPrefsExtend.Instance();
        saved.isActiveGrenade = saved.isTeachEquipSecondGun = data.Hero.isHaveRunSkill = data.Hero.isHaveBigHeadSkill = true;
        ItemManager.Instance.AddItem(ItemIdEnum.手雷, 2);
        // The gun has to be owned and in the slot before EnterLevel, so that the level starts with
        // it.
        data.Guns[gun].isHave = true;
        data.Hero.gunId[0] = gun;

        var hud = game.EnterLevel(Chapter);
        game.Until(() => !hud.isStartShowTalkNPC && BattleState.IsPlaying && hud.UIObj.IsActive, 60);
        var health = BattleState.Player.healthController;
        // Gives the player enough health to outlast the crowd while the pictures are taken; HP and
        // curHp are raised together to keep the bar full.
        health.HP = health.curHp = 1_000_000;
        game.Until(() => PlayerGun.Current.curGunStateType == GunState.待机);
        game.Wait(0.5f);
        return game;
    }

    /// <summary>Five zombies ahead of the player, coming on.</summary>
    static void Crowd(float distance)
    {
        var eyes = BattleState.Player.Owner;
        foreach (var (across, further) in new[] { (0f, 0f), (-1.6f, 0.8f), (1.6f, 0.6f), (-0.8f, 2.2f), (0.9f, 2.4f) })
        {
            var point = SceneObject.Create("Point");
            // Offsets are in the player's space: at distance 9 the fourth enemy stands .8 to one
            // side and 11.2 ahead. Its height is then replaced by the player's own.
            var at = eyes.PointToWorld(new(across, 0, distance + further)) with { Y = eyes.Position.Y };
            point.SetPlacement(at, Rotations.Look((eyes.Position - at).Flat()));
            // The back two, at 2.2 and 2.4, pass this test; the front three are of the other kind.
            var kind = further > 2 ? EnemyType.普通胖僵尸1 : EnemyType.普通痩僵尸1;
            GameSceneManager.PlaceEnemy(kind, point).SpawnInit(kind, 1, EnemyState.行走, NormalEnemy.StandingEntrance, 0, false, 0);
        }
    }
}
