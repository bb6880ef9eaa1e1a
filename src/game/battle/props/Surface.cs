namespace Cordon.Game;

/// <summary>Says what a collider is made of, and for some kinds what a shot at it sets off. Every hit sets it off again.</summary>
public sealed class Surface : Component
{
    public SurfaceType curSurfaceType;
    public PropsType curPropType;
    public int goldCnt;
    public Template? goldAddObj;
    /// <summary>Hit points in the pick-up that a prop crate releases.</summary>
    public int hpAdd;
    public Template? hpAddObj;
    public Template? pigHeadObj;
    public Template? AlarmDestroyEffect;
    /// <summary>Language key of the name shown when a hat is shot.</summary>
    public string str = "";
    /// <summary>Hit points that a health surface gives.</summary>
    public int cntAdd;

    public void SetInit(SurfaceType kind, int amount) => (curSurfaceType, cntAdd) = (kind, amount);

    /// <summary>Takes a hit.</summary>
    public void SetDead()
    {
        switch (curSurfaceType)
        {
            case SurfaceType.金币:
                Release(goldAddObj!).Require<GoldDrop>().SetInit(goldCnt, Owner.Position);
                ItemManager.Instance.AddItem(ItemIdEnum.金币, goldCnt);
                break;
            case SurfaceType.血量:
                BattleState.Player.healthController.AddHp(cntAdd);
                break;
            case SurfaceType.猪头:
                StartPigHeads();
                break;
            case SurfaceType.道具箱:
                ReleasePickUp();
                break;
            case SurfaceType.油桶:
                Owner.Require<OilBox>().ReceiveAttack(new AttackParam { damage = HeldGunDamage() });
                break;
            case SurfaceType.警报器:
                Release(AlarmDestroyEffect!);
                Owner.SetActive(false);
                Proptrigger.Count(PropType.警报器);
                break;
            case SurfaceType.圣诞帽:
                CollectHat();
                break;
        }
    }

    internal static void StartPigHeads()
    {
        GameSceneManager.Instance.SetEnemyBecomePig(GameSceneManager.PigHeadPeriod);
        SoundManager.self.SetEffectAC(SoundManager.self.pigHeadHitAudioClip);
    }

    static float HeldGunDamage() => GameSceneManager.Instance.curPlayerGun.curGunProperty!.gunData.damage;

    SceneObject Release(Template template) => ResourcePool.Instance.Spawn(template, Owner.Position, Owner.Rotation);

    void ReleasePickUp()
    {
        if (curPropType == PropsType.猪头)
            Release(pigHeadObj!).LookAt(BattleState.Player.Owner.Position);
        else
            Release(hpAddObj!).Require<Surface>().SetInit(SurfaceType.血量, hpAdd);
    }

    void CollectHat()
    {
        SoundManager.self.SetPlayAudio(UIAudioType.获得奖品);
        ItemManager.Instance.AddItem(ItemIdEnum.圣诞帽, 1);
        Owner.Require<PropHide>().SetHide();
        BattleState.Hud.ShowGetSomething(LanguageManager.Text(str));
    }
}
