/*
 * Pictures the battle HUD once for each pair of locale and chapter type, in a session of its own.
 * Take unlocks equipment before it enters the level, snaps the opening talk if that comes up in
 * time, waits for play to begin, and then fakes a fight so that the HUD has damage and kills to
 * show. Sniper levels get one more picture, after the taps that bring up the scope.
 */
namespace Cordon.Tools;

/// <summary>The HUD with everything unlocked, in the first level of each type and in both languages.</summary>
sealed class HudShots : IShotList
{
    /// <summary>
    /// Stands in the numeric order of ChapterType, since each name is found by casting the type to
    /// an index; a type numbered past the end throws while the shots are being listed.
    /// </summary>
    static readonly string[] TypeNames = ["normal", "boss", "gold-pig", "sniper", "fist", "nun", "bounty"];

    public IEnumerable<Shot> Shots =>
        from locale in new[] { "en", "zh" }
        from type in Enum.GetValues<ChapterType>()
        select new Shot($"hud/{TypeNames[(int)type]}-{locale}", photographer => Take(photographer, type, locale));

    static void Take(Photographer photographer, ChapterType type, string locale)
    {
        var game = GameSession.Start(new() { Locale = locale });
        UnlockEverything();
        var hud = game.EnterLevel(FirstLevelOf(type));
        if (game.WaitFor(() => hud.nextStoryBtn.Owner.IsActive, 3))
        {
            game.Wait(.5f);
            photographer.Snap("talk");
        }

        // ShowAFight reads BattleState.Player, so it has to wait for play to begin.
        game.Until(() => !hud.isStartShowTalkNPC && BattleState.IsPlaying && hud.UIObj.IsActive, 60);
        game.Wait(4);
        ShowAFight(hud);
        game.Wait(.4f);
        photographer.Snap();
        if (type != ChapterType.狙击关卡)
            return;

        game.Tap(Key.F);
        game.Wait(.2f);
        game.Tap(Key.MouseRight);
        game.Wait(.5f);
        photographer.Snap("scoped");
    }

    /// <summary>
    /// Takes the first match in the table's order, not the lowest id, and throws if no level of the
    /// type has a scene.
    /// </summary>
    static int FirstLevelOf(ChapterType type) =>
        ConfigData.Instance().levelConfigData.Values
            .First(level => level.id > 0 && level.LevelType == (int)type && SceneLoader.Find(level.levelName) is not null).id;

    static void UnlockEverything()
    {
        var saved = PlayerPrefsExtend.Instance();
        saved.isActiveGrenade = saved.isTeachEquipSecondGun = DataManager.Instance.Hero.isHaveRunSkill = true;
        ItemManager.Instance.AddItem(ItemIdEnum.手雷, 2);

        var referee = LevelManager.instance;
        referee.curAwardLevelInfo = referee.awardLevelInfo[0];
        foreach (var goal in referee.curAwardLevelInfo.awardLevelGoal)
            goal.num = goal.initNum;
    }

    static void ShowAFight(GamePanel hud)
    {
        var (health, eyes) = (BattleState.Player.healthController, BattleState.Player.playerCamera.Owner);
        health.ReceiveAttack(new AttackParam { damage = health.HP / 4 });
        hud.showKillNum.SetKillNum(7);
        // Both points are in the camera's space, so the numbers land in view whichever way the
        // player faces.
        hud.HurtEnemyNumEffect(eyes.PointToWorld(new(1, 0, 6)), 1234, isdanger: true);
        hud.HurtEnemyNumEffect(eyes.PointToWorld(new(-2, 0, 6)), 56789, isdanger: false);
    }
}
