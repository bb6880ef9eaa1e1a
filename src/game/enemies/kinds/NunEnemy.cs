/*
 * Avoids some hits altogether. The inherited ReceiveAttack asks Dodges before any health is taken,
 * and a yes ends the hit there. DodgePlayerAttack then makes her transparent and tries to move her
 * sideways. Think runs down the two timers, one for the next chance to dodge and one for the
 * return of her own material.
 */
namespace Cordon.Game;

/// <summary>Now and then lets a hit pass through her, and steps aside like a ghost.</summary>
public class NunEnemy : FrailEnemy
{
    private const float SeeThroughSeconds = 0.5f;
    private const float SideStep = 2;
    private const float WallProbeHeight = 0.2f;
    private const int StepRightPercent = 51;

    /// <summary>The trail that she leaves; it hides itself.</summary>
    public SceneObject DodgeLineObj = null!;
    public SkinnedRenderer[] BodyTfs = [];
    public Material TransparentMaterial = null!;
    public Material? oldMaterial;
    public float transparentTm;

    public float DodgeCd;
    public float Dodgeprobability;
    public float curDodgeCd;

    protected override string DropText => Row.drop;

    private NunEnemySheet Row => Tables.NunEnemyConfig[0][level];

    public override float GetDamage() => Row.atk;

    public void DodgePlayerAttack()
    {
        transparentTm = SeeThroughSeconds;
        Wear(TransparentMaterial);
        // A roll of 50 goes right, a roll of 51 left.
        bool goesRight = Percent() < StepRightPercent;
        var sideways = goesRight ? Owner.Right : -Owner.Right;
        var shins = Owner.Position + Vector3.UnitY * WallProbeHeight;
        // A wall within the step, or a refused shift, leaves her where she is and without a trail.
        // The hit still misses and she still turns transparent, as both were settled earlier.
        if (Physics.CastRay(shins, sideways, SideStep, ConstData.GroundLayerMask, out _) || !TryShift(sideways * SideStep))
            return;

        DodgeLineObj.LocalEuler = new Vector3(0, goesRight ? 0 : 180, 0);
        DodgeLineObj.SetActive(true);
    }

    protected override void InitEnemyAttribute()
    {
        var row = Row;
        SetHealth(row.life, row.defendValue);
        findTargetRadius = row.targetFindradius;
        attackRadius = row.attackRaiuds;
        attackCd = row.attackCd;
        DodgeCd = row.DodgeCd;
        Dodgeprobability = row.Dodgeprobability;
        StaggerFirstAttack();
        DodgeLineObj.SetActive(false);
        // Taken from the first renderer and later put back on all of them, so BodyTfs needs at
        // least one entry and its parts should share a material.
        oldMaterial = BodyTfs[0].SharedMaterial;
    }

    protected override float? SpeedIn(EnemyState state) => state == EnemyState.行走 ? Row.normalSpeed : null;

    protected override bool Dodges()
    {
        // During the cool-down no chance is rolled, and hits land as usual.
        if (curDodgeCd > 0)
            return false;

        // A failed chance costs the cool-down too.
        curDodgeCd = DodgeCd;
        bool dodges = Rolls(Dodgeprobability);
        if (dodges)
            DodgePlayerAttack();
        return dodges;
    }

    protected override void Think()
    {
        base.Think();
        CountDown(ref curDodgeCd);
        CheckBodyTransparent();
    }

    private void CheckBodyTransparent()
    {
        // The first test makes the change back happen once. With 0.01 left and a frame of 0.02 the
        // timer ends at -0.01 and the old material returns; on the next frame the test fails.
        if (transparentTm > 0 && (transparentTm -= Clock.Delta) <= 0)
            Wear(oldMaterial!);
    }

    private void Wear(Material material)
    {
        foreach (var mesh in BodyTfs)
            mesh.SharedMaterial = material;
    }
}
