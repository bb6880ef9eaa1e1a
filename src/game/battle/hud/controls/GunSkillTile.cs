namespace Cordon.Game;

/// <summary>The held gun's special move. The tile shows that gun's skill, and hides for a gun that has none.</summary>
public sealed class GunSkillTile : CoolingTile
{
    // A skill is a special move, not a second trigger: each waits a good while, the stronger ones longer.
    public const float BlackHoleCoolDown = 60;
    public const float FreezeCoolDown = 45;
    public const float DoubleShotCoolDown = 30;
    public const float GoldenPistolsCoolDown = 50;

    /// <summary>The tile's face, hidden while the held gun has no skill.</summary>
    public SceneObject Face = null!;

    /// <summary>One icon for each skill, shown one at a time.</summary>
    public Dictionary<GunSkill, SceneObject> Icons = [];

    /// <summary>The skill that the tile shows: the held gun's, or the one that is running or cooling.</summary>
    public GunSkill Shown { get; private set; }

    GunSkill used;

    public static GunSkill SkillOf(GameGunType? kind) => kind switch
    {
        GameGunType.散弹枪 or GameGunType.榴弹枪 => GunSkill.BlackHole,
        GameGunType.机关枪 => GunSkill.Freeze,
        GameGunType.电枪 => GunSkill.DoubleShot,
        GameGunType.普通手枪 => GunSkill.GoldenPistols,
        _ => GunSkill.None,
    };

    public static float CoolDownOf(GunSkill skill) => skill switch
    {
        GunSkill.BlackHole => BlackHoleCoolDown,
        GunSkill.Freeze => FreezeCoolDown,
        GunSkill.DoubleShot => DoubleShotCoolDown,
        _ => GoldenPistolsCoolDown,
    };

    /// <summary>Only the two first pistols have golden twins: for any other pistol the skill would do no more than bar reloads.</summary>
    static GunSkill HeldSkill => SkillOf(Gun.curGunProperty?.curGuntype) switch
    {
        GunSkill.GoldenPistols when Gun.curGunI is not (0 or 1) => GunSkill.None,
        var skill => skill,
    };

    /// <summary>A switch or a reload has the hands; the electric gun's extra shot also waits for the gun to be ready to fire.</summary>
    protected override bool IsHeldBack =>
        base.IsHeldBack || HeldSkill == GunSkill.None || Gun.curGunStateType is not (GunState.待机 or GunState.射击)
        || (HeldSkill == GunSkill.DoubleShot && (Gun.curGunStateType != GunState.待机 || Gun.curFireIntervalTm > 0));

    /// <summary>A lent gun is still in the hands, the golden pistols' time is not up, or the old gun is on its way back.</summary>
    protected override bool IsUnderWay =>
        SkillGuns.Has(Gun.curGunI) || !DataManager.Instance.isClick || Gun.curGunStateType is GunState.拔枪 or GunState.收枪;

    protected override float RunningShare =>
        used == GunSkill.GoldenPistols ? Math.Max(0, 1 - Elapsed / GameSceneManager.PistolSkillTime) : 1;

    protected override float Begin()
    {
        used = HeldSkill;
        Battle.SetGunSkill();
        return CoolDownOf(used);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!Battle.Exists())
            return;

        Shown = state == TileState.Ready ? HeldSkill : used;
        Face.SetActive(Shown != GunSkill.None);
        foreach (var (skill, icon) in Icons)
            icon.SetActive(skill == Shown);
    }
}
