/*
 * Builds a row for each achievement with an unclaimed stage, through CreateAchieve, when the page
 * starts.
 */
namespace Cordon.Game;

/// <summary>The page of achievements that still have a stage to claim.</summary>
public sealed class PanelAchieve : MenuPanel
{
    public Template achievePerfab = null!;
    public SceneObject achieveParent = null!;

    public void CreateAchieve(Achieve achievement, int stage)
    {
        // The row reads its achievement and stage while drawing itself, so both are set before
        // SetAchieveInit.
        var row = Manager.UIPool.SetSpawn(achievePerfab, Vector3.Zero, Quaternion.Identity, achieveParent).Require<AchieveItem>();
        (row.ItemData, row.curStage) = (achievement, stage);
        row.SetAchieveInit();
    }

    protected override void OnEnable() => EnterPage(EnumUIType.PanelAchieve);

    protected override void OnStart()
    {
        foreach (var achievement in Data.achieves)
        {
            // FindIndex gives -1 when each stage is claimed, and such an achievement gets no row.
            if (Array.FindIndex(achievement.achieveStages, stage => !stage.isFinish) is >= 0 and var open)
                CreateAchieve(achievement, open);
        }
    }
}
