namespace Cordon.Game;

/// <summary>The health bar over an enemy's or ally's head. It shows for a moment after each hit.</summary>
public sealed class ShowRoleBlood : HudWidget
{
    const float VisibleTime = 2;
    const float TrailTime = 1;

    public RoleBase? cuRoleBase;
    /// <summary>The visible part of the bar.</summary>
    public SceneObject hidePanel = null!;
    public Vector3 offset;
    public Vector3 roleV3;
    /// <summary>The bar in use.</summary>
    public Image? bloodImg;
    /// <summary>The bar for zombies.</summary>
    public Image redBloodImg = null!;
    /// <summary>The bar for everyone else.</summary>
    public Image glowBloodImg = null!;
    /// <summary>The bar that trails behind.</summary>
    public Image whiteBloodImg = null!;
    public float curLife = VisibleTime;

    public void SetInit(RoleBase role, Vector3 headOffset)
    {
        bool isZombie = role.curRoleType == RoleType.僵尸;
        (cuRoleBase, offset) = (role, headOffset);
        redBloodImg.Owner.SetActive(isZombie);
        glowBloodImg.Owner.SetActive(!isZombie);
        bloodImg = isZombie ? redBloodImg : glowBloodImg;
        whiteBloodImg.Fill = 1;
        ShowBloodCut();
    }

    public void ShowBloodCut()
    {
        var role = cuRoleBase!;
        float share = Math.Max(role.curHp, 0) / role.HP;
        curLife = VisibleTime;
        hidePanel.SetActive(true);
        bloodImg!.Fill = share;
        Follow(role);
        whiteBloodImg.StopTweens();
        whiteBloodImg.FillTo(share, TrailTime).Linear().EachStep(() =>
        {
            if (role.curHp <= 0)
                Owner.SetActive(false);
        });
    }

    protected override void OnUpdate()
    {
        if (!cuRoleBase.Exists())
        {
            Owner.SetActive(false);
            return;
        }

        Follow(cuRoleBase);
        curLife -= Clock.Delta;
        hidePanel.SetActive(curLife >= 0);
    }

    protected override void OnDisable() => whiteBloodImg.StopTweens();

    void Follow(RoleBase role)
    {
        roleV3 = ScreenPointOf(role.headPoint!.Position + offset);
        PlaceAt(roleV3);
        Owner.LocalScale = Vector3.One;
    }
}
