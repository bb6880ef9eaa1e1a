namespace Cordon.Game;

/// <summary>
/// Makes what a level makes in its first step (the player and the guns that the hero carries, the HUD, the allies, the placed
/// enemies, the scenery and collision models) on workers while the level is built, and has the window send their meshes and
/// textures behind the loading screen, so that the step which brings the level in does not stall. The same goes for what a fight
/// makes at its first shot, kill or skill: the guns that the skills of the carried guns lend are made beside the rest, and the
/// battle pool is stocked with effects, casings and the bodies that the level's enemies leave as the level arrives.
/// </summary>
static class BattleAhead
{
    /// <summary>Of each effect and round: about as many as a busy fight shows at once.</summary>
    const int EffectsAhead = 8;

    /// <summary>Of each kind of body, and of coins, which lie about for a while.</summary>
    const int BodiesAhead = 3;
    const int CoinsAhead = 12;

    const string CoinPath = "Characters/Coin";

    static readonly string[] EffectFolders = ["Effects/", "Ammunition/"];

    /// <summary>Called as the level's load begins, before its scene is built.</summary>
    public static void Expect()
    {
        if (!SceneLoader.BuildsInBackground)
            return;
        var models = ResourceConfigScript.Instance();
        var data = DataManager.Instance;
        var (hero, guns) = (data.curPlayerI, data.Hero.gunId.Where(gun => gun >= 0 && gun < models.GunObjects.Length && !SkillGuns.Has(gun)).ToArray());
        // What the player brings needs nothing from the level, so it is made beside it; or by the level's worker, if the workers are
        // all still busy when the level is built.
        var making = new Lazy<bool>(() => Make(
        [
            () => models.GetPlayerObj(hero),
            () => Assets.Load<Template>(UIPathDefines.GetPrefabPathByType(EnumUIType.GamePanel)),
            .. guns.SelectMany(gun => (Func<Template?>[])[() => models.GetGunObj(gun), () => models.GetGunAnimatorObj(gun)]),
            .. SkillGunsOf(guns).SelectMany(gun => (Func<Template?>[])[() => SkillGuns.Gun(gun), () => SkillGuns.Body(gun)]),
        ]));
        Task.Run(() => making.Value);
        // A piece of music leaves tens of megabytes of workings among the large objects. Made in play, they would stay in the
        // working set as holes; made here, the collection at the level's arrival takes them.
        var music = SoundManager.self?.BattleTrack;
        music?.Prepare();
        SceneLoader.Built += Prepare;

        void Prepare(SceneObject scene)
        {
            SceneLoader.Built -= Prepare;
            // The speakers' portraits are taken from their models under the panel, not when a talk first shows them.
            var hud = Assets.Load<Template>(UIPathDefines.GetPrefabPathByType(EnumUIType.GamePanel))?.Prototype;
            var panel = hud?.GetBelow<GamePanel>(includeHidden: true);
            panel?.TakePortraitsAhead();
            panel?.ListOverlayAhead();
            // So are the outlines that the HUD shows of the carried guns and of those their skills lend, or the first switch to each
            // would take its picture.
            foreach (var gun in guns.Concat(SkillGunsOf(guns)).Distinct())
                ImageManager.instance?.ReturnImageSprite(gun).curGunIcon.TakeAhead();
            // The arrow to an enemy out of view is first shown in play, often seconds in; its picture is sent under the panel too.
            if (GameManager.instance?.enemyViewTipObj is { } arrow)
                TextureImage.Expect(arrow.Prototype);
            if (HasBoxes(scene))
                Image.Expect(Assets.Load<Template>(UIPathDefines.GetPrefabPathByType(EnumUIType.PanelGetSomething))!.Prototype);
            if (scene.GetBelow<GameSceneManager>(includeHidden: true) is { } battle)
            {
                Make(
                [
                    .. battle.npcCreatConfigs.Select(ally => (Func<Template?>)(() => models.GetNpcObj(ally.curNpcType))),
                    .. battle.SceneEnemyCreatConfigs.Select(enemy => (Func<Template?>)(() => models.GetEnemyObj(enemy.enemyType))),
                    .. scene.GetAllBelow<SceneModelCreat>(includeHidden: true).SelectMany(scenery => (Func<Template?>[])
                        [() => models.GetSceneMode(scenery.SceneColliderPath), () => models.GetSceneMode(scenery.SceneModelConfigPath)]),
                ]);
                FillPoolAhead(battle, models);
            }
            _ = making.Value;
            music?.AwaitPrepared();
        }
    }

    /// <summary>A box shows its reward over the fight, in a pop-up whose beams and halo are too large to share a page of pictures.</summary>
    static bool HasBoxes(SceneObject scene) => scene.GetAllBelow<Plot>(includeHidden: true)
        .Any(plot => plot.creatProp.Any(prop => prop.propPrefab?.Prototype.GetBelow<BoxContral>(includeHidden: true) is not null));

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

    /// <summary>
    /// The copies are made in the step that brings the level in, under the loading panel, on the main thread: the recipes of
    /// effects and bodies are not all safe to run beside each other.
    /// </summary>
    static void FillPoolAhead(GameSceneManager battle, ResourceConfigScript models)
    {
        SceneLoader.Unloaded += Shelve;

        void Shelve()
        {
            SceneLoader.Unloaded -= Shelve;
            ResourcePool.Instance.FillAhead(PoolWanted(battle, models));
        }
    }

    /// <summary>What the level's fights take from the battle pool, and how many of each.</summary>
    static Dictionary<Template, int> PoolWanted(GameSceneManager battle, ResourceConfigScript models)
    {
        var wanted = new Dictionary<Template, int>();
        foreach (var path in ResourcePool.GetListFile().Where(path => EffectFolders.Any(path.StartsWith)))
        {
            if (ResourcePool.Find(path) is { } effect)
                wanted[effect] = EffectsAhead;
        }
        var kinds = battle.enemyLevelConfigs.Select(entry => entry.enemyType)
            .Concat(battle.SceneEnemyCreatConfigs.Select(entry => entry.enemyType)).Distinct();
        foreach (var enemy in kinds.Select(kind => models.GetEnemyObj(kind).Prototype.GetBelow<Enemy>(includeHidden: true)).OfType<Enemy>())
        {
            if (enemy.enemyRagdoll is { } body)
                wanted[body] = BodiesAhead;
            if (enemy.dropGoldObj is { } drop)
                wanted[drop] = BodiesAhead;
            if (enemy.BrokenArmObj is { } arm)
                wanted[arm] = BodiesAhead;
        }
        if (ResourcePool.Find(CoinPath) is { } coin)
            wanted[coin] = CoinsAhead;
        return wanted;
    }

    /// <summary>The guns that the skills of the carried guns lend, as the battle's skill button picks them.</summary>
    static IEnumerable<int> SkillGunsOf(int[] guns)
    {
        var rows = ConfigData.Instance().gunConfigData;
        foreach (var gun in guns)
        {
            if (!rows.TryGetValue(gun, out var levels) || levels.Count == 0)
                continue;
            switch ((GameGunType)levels.Values.First().gunType)
            {
                case GameGunType.散弹枪 or GameGunType.榴弹枪:
                    yield return SkillGuns.Bomb;
                    break;
                case GameGunType.机关枪:
                    yield return SkillGuns.Ice;
                    break;
                case GameGunType.普通手枪 when gun is 0 or 1:
                    yield return SkillGuns.FirstPistol + gun;
                    break;
            }
        }
    }
}
