using Cordon.Content.Guns;

namespace Cordon.Tools;

/// <summary>Every gun's picture, and every gun in the hands in a real level: at rest, firing and in mid-reload.</summary>
sealed class GunShots : IShotList
{
    const int Street = 1;

    public IEnumerable<Shot> Shots =>
    [
        .. Enumerable.Range(0, GunCatalogue.Fist + 1).Select(id => new Shot($"guns/picture-{id:00}", photographer => ShowPicture(photographer, id))),
        new("guns/hands", InTheHands),
        new("guns/fist", photographer =>
        {
            var game = Enter(hero: 1);
            Draw(game, GunCatalogue.Fist);
            photographer.Snap("idle");
            Film(photographer, game, "punch", PlayerGun.Current.SetFireBullet, frames: 3, apart: 0.06f);
            Film(photographer, game, "drink", () => BattleState.Player.SetPlayerDrinkWine(5), frames: 8, apart: 0.25f);
        }),
        new("guns/throws", photographer =>
        {
            var game = Enter();
            Draw(game, 2);
            Film(photographer, game, "grenade", () => PlayerGun.Current.DoArmOperation(ArmState.扔手雷), frames: 12, apart: 0.13f);
            Film(photographer, game, "black-hole", GameManager.instance.SetGunSkill, frames: 8, apart: 0.38f);
        }),
    ];

    static PlayerGun Gun => PlayerGun.Current;

    static void ShowPicture(Photographer photographer, int id)
    {
        var picture = SceneObject.Create("Canvas").Add<Canvas>().Owner.AddChild("Picture");
        UiRect.Of(picture).Size = GunPictures.Large(id).Size * 1.8f;
        picture.Add(new Image { Sprite = GunPictures.Large(id) });
        var camera = photographer.LookFrom(-Vector3.UnitZ, Vector3.Zero);
        (camera.Backdrop, camera.Background) = (Backdrop.Color, Color.Hex(0x232a35));
    }

    static void InTheHands(Photographer photographer)
    {
        var game = Enter();
        for (var id = 0; id < GunCatalogue.Fist; id++)
        {
            Draw(game, id);
            photographer.Snap($"{id:00}-idle");
            Gun.SetFireBullet();
            game.Step(3);
            photographer.Snap($"{id:00}-firing");
            AwaitIdle(game);
            Gun.RefreshBullet();
            game.Until(() => Gun.animaInfo is { Name: GunClips.Reload, Progress: > 0.5f });
            photographer.Snap($"{id:00}-reloading");
        }
    }

    /// <summary>A level with its story and its enemies held back.</summary>
    static GameSession Enter(int hero = 0)
    {
        var game = GameSession.Start();
        GameManager.instance.StartLoadGameAssetBundle();
        game.AwaitBundles();
        DataManager.Instance.curPlayerI = hero;
        game.EnterLevel(Street);
        game.Until(() => BattleState.IsPlaying);
        GameManager.instance.isAutomaticShoot = false;
        BattleState.Player.healthController.isInvincible = true;
        return game;
    }

    static void Draw(GameSession game, int gunId)
    {
        Gun.StartSwitch(gunId, isForcibly: true, isrecet: true);
        AwaitIdle(game);
    }

    static void AwaitIdle(GameSession game)
    {
        game.Until(() => Gun.curGunStateType == GunState.待机);
        game.Wait(0.2f);
    }

    static void Film(Photographer photographer, GameSession game, string name, Action start, int frames, float apart)
    {
        start();
        for (var frame = 0; frame < frames; frame++)
        {
            game.Wait(apart);
            photographer.Snap($"{name}-{frame:00}");
        }
        AwaitIdle(game);
    }
}
