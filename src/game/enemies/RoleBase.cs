namespace Cordon.Game;

/// <summary>A character that can be hit. Whoever deals damage hands it a record, and the receiver alone decides what that does.</summary>
public class RoleBase : Component
{
    public RoleType curRoleType;

    /// <summary>Where the health bar floats and allies aim.</summary>
    public SceneObject? headPoint;
    public Animator? animator;
    public SceneObject? shadowTf;

    // By attack variant and by skill number; an empty entry switches nothing on.
    public NormalSkill?[] Attacks = [];
    public NormalSkill?[] Skills = [];

    public int level = -1;
    public float HP;
    public float curHp;

    /// <summary>Out of hit points, though a death clip may still be playing.</summary>
    public bool isWillDead;

    /// <summary>Removed from play.</summary>
    public bool isDead;

    /// <summary>Only hits marked <see cref="AttackParam.isSpecialDead"/> count.</summary>
    public bool isInvincible;
    public bool isInHurt;
    public bool isArriveGoal;

    /// <summary>The animator's state as of the start of this character's update.</summary>
    public StateInfo animaInfo;

    /// <summary>The floating health bar, which the HUD makes at the first hit.</summary>
    public ShowRoleBlood? blood;

    public SceneObject curTransform => Owner;

    public virtual float GetDamage() => 0;

    public virtual bool GetDamageIsCritical() => false;

    /// <summary>Whether the animator has reached the state that the current action expects.</summary>
    public virtual bool isNameWithCurStateStype() => true;

    /// <summary>Told of each effect that a skill shows on this character.</summary>
    public virtual void SetObjInRole(SceneObject objInRoles) { }

    public virtual void ReceiveAttack(AttackParam ap) { }

    public virtual void ChangeSpeed(float addSpeed, float tm) { }

    public virtual void AddHp(int rate)
    {
        curHp = Math.Min(HP, curHp + rate);
        BattleState.Hud.ShowRoleBlood(HP, curHp);
    }

    public SceneObject GetTransform() => curTransform;

    public bool GetIsAlreadDead() => isDead;

    /// <summary>Turns at once towards a point, about the vertical axis only.</summary>
    public void Face(Vector3 point)
    {
        if ((point - Owner.Position).Flat() is var direction && direction != Vector3.Zero)
            Owner.Rotation = Rotations.Look(direction);
    }

    protected static void Announce(GameEvent news) => GameEventDispatcher.dispatcherEvent(null, news);
}
