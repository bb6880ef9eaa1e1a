/*
 * Enabling the item decides from its kind whether it can be destroyed yet. SetDead then pays out
 * by that kind, spawns the effect and switches the object off, and enabling it again starts the
 * cycle afresh.
 */
namespace Cordon.Game;

/// <summary>A pick-up released from a crate. A pig head jumps out and cannot be destroyed for a moment.</summary>
public sealed class SceneItem : Component
{
    const float JumpImpulse = 5;
    const float InvincibleTime = 1;

    public SurfaceType curType;
    public Template deadEffectObj = null!;
    public bool isInvincible;
    public int cntAdd;

    public void SetInit(SurfaceType kind, int amount) => (curType, cntAdd) = (kind, amount);

    /// <summary>Gives what the item holds and removes it.</summary>
    public void SetDead()
    {
        // A call refused here is dropped, not kept for later, so the item needs another one once
        // the protection ends.
        if (isInvincible)
            return;

        Give();
        ResourcePool.Instance.Spawn(deadEffectObj, Owner.Position, Quaternion.Identity);
        Owner.SetActive(false);
    }

    protected override void OnEnable()
    {
        Owner.StopTweens();
        // Read only on enabling: a SetInit after that changes what is given, not the protection.
        isInvincible = curType == SurfaceType.猪头;
        if (!isInvincible)
            return;

        Owner.Require<RigidBody>().AddImpulse(Vector3.UnitY * JumpImpulse);
        MyTool.SetCoroutine(this, () => isInvincible = false, InvincibleTime, false);
    }

    void Give()
    {
        // The amount counts for gold and health only, as a pig head starts a period of fixed
        // length. Other kinds give nothing, yet SetDead still removes the item.
        switch (curType)
        {
            case SurfaceType.金币:
                ItemManager.Instance.AddItem(ItemIdEnum.金币, cntAdd);
                break;
            case SurfaceType.猪头:
                Surface.StartPigHeads();
                BattleState.Hud.SetShootWoodenCreatThing(curType);
                break;
            case SurfaceType.血量:
                BattleState.Player.healthController.AddHp(cntAdd);
                BattleState.Hud.SetShootWoodenCreatThing(curType);
                break;
        }
    }
}
