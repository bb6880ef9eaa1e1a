namespace Cordon.Game;

/// <summary>
/// Makes what a level makes in its first step (the player and the guns that the hero carries, the HUD, the allies, the placed
/// enemies, the scenery and collision models) on workers while the level is built, and has the window send their meshes and
/// textures behind the loading screen, so that the step which brings the level in does not stall.
/// </summary>
static class BattleAhead
{
    /// <summary>Called as the level's load begins, before its scene is built.</summary>
    public static void Expect()
    {
        if (!SceneLoader.BuildsInBackground)
            return;
        var models = ResourceConfigScript.Instance();
        var data = DataManager.Instance;
        var (hero, guns) = (data.curPlayerI, data.Hero.gunId.Where(gun => gun >= 0 && gun < models.GunObjects.Length && !SkillGuns.Has(gun)));
        // What the player brings needs nothing from the level, so it is made beside it; or by the level's worker, if the workers are
        // all still busy when the level is built.
        var making = new Lazy<bool>(() => Make(
        [
            () => models.GetPlayerObj(hero),
            () => Assets.Load<Template>(UIPathDefines.GetPrefabPathByType(EnumUIType.GamePanel)),
            .. guns.SelectMany(gun => (Func<Template?>[])[() => models.GetGunObj(gun), () => models.GetGunAnimatorObj(gun)]),
        ]));
        Task.Run(() => making.Value);
        SceneLoader.Built += Prepare;

        void Prepare(SceneObject scene)
        {
            SceneLoader.Built -= Prepare;
            if (scene.GetBelow<GameSceneManager>(includeHidden: true) is { } battle)
            {
                Make(
                [
                    .. battle.npcCreatConfigs.Select(ally => (Func<Template?>)(() => models.GetNpcObj(ally.curNpcType))),
                    .. battle.SceneEnemyCreatConfigs.Select(enemy => (Func<Template?>)(() => models.GetEnemyObj(enemy.enemyType))),
                    .. scene.GetAllBelow<SceneModelCreat>(includeHidden: true).SelectMany(scenery => (Func<Template?>[])
                        [() => models.GetSceneMode(scenery.SceneColliderPath), () => models.GetSceneMode(scenery.SceneModelConfigPath)]),
                ]);
            }
            _ = making.Value;
        }
    }

    /// <summary>
    /// A template named several times, as an enemy placed in several spots, is made that many times over. The calling thread takes
    /// its share: a query on workers that it waited for could wait behind every worker's figure for seconds.
    /// </summary>
    static bool Make(IEnumerable<Func<Template?>> lookUps)
    {
        var wanted = lookUps.Select(lookUp => lookUp()).OfType<Template>().CountBy(template => template).ToList();
        Parallel.ForEach(wanted, pair =>
        {
            foreach (var copy in pair.Key.BuildAhead(pair.Value))
                Renderer.Expect(copy);
        });
        return true;
    }
}
