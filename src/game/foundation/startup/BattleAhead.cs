namespace Cordon.Game;

/// <summary>
/// Makes what a level makes in its first step (the player and the guns that the hero carries, the HUD, the allies, the placed
/// enemies, the scenery and collision models) on the worker that builds the level, and has the window send their meshes and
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
        List<Template?> made =
        [
            models.GetPlayerObj(data.curPlayerI),
            Assets.Load<Template>(UIPathDefines.GetPrefabPathByType(EnumUIType.GamePanel)),
        ];
        foreach (var gun in data.Hero.gunId.Where(gun => gun >= 0 && gun < models.GunObjects.Length && !SkillGuns.Has(gun)))
            made.AddRange([models.GetGunObj(gun), models.GetGunAnimatorObj(gun)]);
        SceneLoader.Built += Prepare;

        void Prepare(SceneObject scene)
        {
            SceneLoader.Built -= Prepare;
            if (scene.GetBelow<GameSceneManager>(includeHidden: true) is not { } battle)
                return;
            made.AddRange(battle.npcCreatConfigs.Select(ally => models.GetNpcObj(ally.curNpcType)));
            made.AddRange(battle.SceneEnemyCreatConfigs.Select(enemy => models.GetEnemyObj(enemy.enemyType)));
            foreach (var scenery in scene.GetAllBelow<SceneModelCreat>(includeHidden: true))
                made.AddRange([models.GetSceneMode(scenery.SceneColliderPath), models.GetSceneMode(scenery.SceneModelConfigPath)]);
            foreach (var template in made.OfType<Template>())
                Renderer.Expect(template.BuildAhead());
        }
    }
}
