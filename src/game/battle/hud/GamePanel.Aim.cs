namespace Cordon.Game;

// The crosshair, the scope and the lock-on.
public sealed partial class GamePanel
{
    const int OpeningZoom = 40;
    const int WidestZoom = 45;
    const int NarrowestZoom = 5;
    const float ZoomPerWheelNotch = 0.125f;
    const float LockCooldown = 4;

    public CrossProperty[] crossImages = [];
    /// <summary>The hit mark at the crosshair's centre.</summary>
    public SceneObject crossPoint = null!;
    /// <summary>The out-of-range mark.</summary>
    public SceneObject ShootEnemyNotEnoughIma = null!;
    /// <summary>Parent of the arrows to enemies out of view.</summary>
    public SceneObject nonViewEnemyTipP = null!;
    public Button sniperBtn = null!;
    public Button sniperShoot = null!;
    /// <summary>The scope's zoom, from the widest field of view to the narrowest.</summary>
    public Slider sniperMagnify = null!;
    public int zoomFov;
    public Button lockBtn = null!;
    public Template lockHeadPrefab = null!;
    public SceneObject lockHeadParent = null!;
    public float lockCD;

    /// <summary>Places the crosshair's arms by the held gun's spread.</summary>
    public void SetCrossChangeScale(bool isChangeBig)
    {
        if (!BattleState.IsPlaying || Battle.curPlayerGun.curGunProperty is not { gunData: var sheet } gun)
            return;

        float range = sheet.damageMaxRadius - sheet.damageMinRadius;
        float spread = range == 0 ? 0 : (gun.curShootRadius - sheet.damageMinRadius) / range;
        foreach (var arm in crossImages)
            arm.Place(spread);
    }

    public void SetCrossChangeColor(bool isRed)
    {
        foreach (var arm in crossImages)
            arm.ima.Color = isRed ? Color.Red : Color.White;
    }

    public void SetShowShootEnemyNotEnoughIma(bool isShow) => ShootEnemyNotEnoughIma.SetActive(isShow);

    /// <summary>Showing the hit mark always restarts its animation.</summary>
    public void SetCrossPointActive(bool isShow)
    {
        crossPoint.SetActive(false);
        crossPoint.SetActive(isShow);
    }

    /// <summary>Opens the scope, or closes it if it is open.</summary>
    public void ShowSniper()
    {
        zoomFov = OpeningZoom;
        sniperMagnify.Value = Maths.Progress(WidestZoom, NarrowestZoom, OpeningZoom);
        Game.OpenGunMagnification(zoomFov);
    }

    public void SetLockEnemyHead()
    {
        if (lockCD > 0)
            return;

        lockCD = LockCooldown;
        foreach (var enemy in Battle.LevelEnemys)
        {
            var marker = ResourcePool.Instance.Spawn(lockHeadPrefab, enemy.Owner.Position, Quaternion.Identity, lockHeadParent);
            marker.Require<ShowLockEnemyHead>().LockOn(enemy);
        }
    }

    void RunLockCooldown()
    {
        if (lockCD > 0)
            lockCD -= Clock.Delta;
    }

    void ApplyScopeZoom()
    {
        if (Battle.curPlayerGun.curGunProperty?.curGuntype != GameGunType.步枪)
            return;

        if (sniperPanel.IsActiveInScene)
            sniperMagnify.Value += Input.Wheel * ZoomPerWheelNotch;

        zoomFov = (int)MathF.Round(Maths.Lerp(WidestZoom, NarrowestZoom, sniperMagnify.Value));
        Battle.PlayerView.ChangeView(zoomFov);
    }

    /// <summary>One arm of the crosshair.</summary>
    public sealed class CrossProperty
    {
        public Image ima = null!;
        /// <summary>The signed offset from the centre at the smallest spread.</summary>
        public float oriPos;
        /// <summary>The signed offset at the largest spread.</summary>
        public float goalPos;
        public bool isChangeX;

        public void Place(float spread)
        {
            var axis = isChangeX ? Vector2.UnitX : Vector2.UnitY;
            float side = Vector2.Dot(ima.Rect.AnchorOffset, axis) < 0 ? -1 : 1;
            ima.Rect.AnchorOffset = axis * (oriPos + spread * (Math.Abs(goalPos) - Math.Abs(oriPos)) * side);
        }
    }
}
