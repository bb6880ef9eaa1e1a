namespace Cordon.Game;

/// <summary>A step of a skill that shows effects, at once or after a delay.</summary>
public class ShowSkillEffect : Component
{
    public Spawn[] spawns = [];

    /// <summary>Where the entries that start at the target do so.</summary>
    public RoleBase? target;
    public float curFireTime;

    private RoleBase roleBase = null!;

    public enum CreatPoint
    {
        Self,
        Target,
    }

    /// <summary>Counts <see cref="curFireTime"/> down by a frame, and switches the step off at its end.</summary>
    public void SetCheckSkilled()
    {
        if ((curFireTime -= Clock.Delta) <= 0)
            Owner.SetActive(false);
    }

    protected override void OnCreate() => roleBase = Owner.GetAbove<RoleBase>()!;

    protected override void OnEnable()
    {
        foreach (var spawn in spawns)
        {
            spawn.curDelayTime = spawn.delayTime;
            if (spawn.delayTime <= 0)
                Show(spawn);
        }
        roleBase.SetObjInRole(Owner);
    }

    protected override void OnUpdate()
    {
        foreach (var spawn in spawns)
        {
            if (spawn.curDelayTime > 0 && (spawn.curDelayTime -= Clock.Delta) <= 0)
                Show(spawn);
        }
    }

    private void Show(Spawn spawn)
    {
        var body = roleBase.Owner;
        var point = StartOf(spawn) + body.DirectionToWorld(spawn.addPointLocalV3 * Owner.WorldScale.X);
        foreach (var effect in spawn.EffectNeedShows)
        {
            if (effect.isAlreadCreatWithRoleBase)
            {
                effect.effectTF!.SetActive(true);
                roleBase.SetObjInRole(effect.effectTF);
            }
            else
            {
                ResourcePool.Instance.Spawn(effect.Obj!, point, spawn.isChangeRotate ? body.Rotation : Quaternion.Identity);
            }
        }
    }

    private Vector3 StartOf(Spawn spawn)
    {
        if (spawn.isOnGround)
            return Enemy.GetDeadEffectCreatPoint(roleBase.Owner);
        if (spawn.startPoint == CreatPoint.Self)
            return roleBase.Owner.Position;
        return roleBase.Owner.Get<MoveController>() is null ? target!.Owner.Position : Vector3.Zero;
    }

    /// <summary>Effects that appear together.</summary>
    public class Spawn
    {
        public EffectNeedShow[] EffectNeedShows = [];
        public float delayTime;
        public float curDelayTime;
        public CreatPoint startPoint;

        /// <summary>Starts on the ground below the owner.</summary>
        public bool isOnGround;

        /// <summary>An offset in the owner's frame.</summary>
        public Vector3 addPointLocalV3;

        /// <summary>Takes the owner's rotation.</summary>
        public bool isChangeRotate;
    }

    /// <summary>An effect that already hangs under the owner and is only switched on, or else one from the pool.</summary>
    public class EffectNeedShow
    {
        public bool isAlreadCreatWithRoleBase;
        public SceneObject? effectTF;
        public Template? Obj;
    }
}
