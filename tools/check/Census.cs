/*
 * Gathers what the levels contain into one set of component types, enum values and templates, and
 * subtracts it from a fixed list of wanted blocks. ContentCheck calls Count for each level that it
 * builds and Unused once at the end: the set only grows, so an early answer would name blocks that
 * a later level uses.
 */
namespace Cordon.Tools;

/// <summary>Notes which of the game's building blocks the levels use, to list those that none does.</summary>
sealed class Census
{
    static readonly object[] Wanted =
    [
        .. Members(EnemyType.不限种类),
        .. Members<NpcType>(),
        .. Members<ChapterType>(),
        .. Members<ChapterTaskType>(),
        .. Members<AwardLevelGoalType>(),
        .. Members(PlotType.动画, PlotType.无),
        .. Members<PlotActionType>(),
        .. Members<ActionTaskType>(),
        .. Members<RoleTalkType>(),
        .. Members<CameraActionType>(),
        .. Members<OpenDoorType>(),
        .. Members<SetMode>(),
        .. Members(DisposeProp.销毁),
        SurfaceType.金币, SurfaceType.道具箱, SurfaceType.油桶, SurfaceType.警报器, SurfaceType.圣诞帽,
        typeof(TimeEnemySpawnScript), typeof(WaveEnemySpawnScript), typeof(SceneEnemyCreatConfig),
        typeof(SpecialLevelTask), typeof(CutTimeShow),
        typeof(BoxContral), typeof(OilBox), typeof(WeaponBoxContral), typeof(KnockDoor), typeof(SceneItem), typeof(AuidoPalyItem),
        typeof(PropCreat), typeof(GunSwitchTrigger), typeof(PlayerSpeedChange), typeof(SetEnemyStopToDoSomething), typeof(SetActiveGerande),
        typeof(CameraSpring), typeof(MoveTrain), typeof(TrackManager), typeof(CameraEvent), typeof(NPCEvent), typeof(Interactive),
    ];

    /// <summary>
    /// Boxed enum values compare by type and number, so members of two enums that share a number
    /// stay apart.
    /// </summary>
    readonly HashSet<object> used = [];

    public void Count(SceneObject tree)
    {
        used.UnionWith(tree.GetAllBelow<Component>(includeHidden: true).Select(component => component.GetType()));
        // A template held by a field is counted as well. Add returns false for one already noted,
        // which ends the recursion where templates hold each other.
        foreach (var field in FieldWalk.Through(tree))
        {
            used.Add(field.Holder.GetType());
            if (field.Value is Enum member)
                used.Add(member);
            else if (field.Value is Template placed && used.Add(placed))
                Count(placed.Prototype);
        }
    }

    public IEnumerable<string> Unused() =>
        Wanted.Except(used).Select(block => $"no level uses {(block is Type type ? type.Name : $"{block.GetType().Name}.{block}")}");

    static IEnumerable<object> Members<T>(params T[] except) where T : struct, Enum => Enum.GetValues<T>().Except(except).Cast<object>();
}
