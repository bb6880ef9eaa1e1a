namespace Cordon.Game;

/// <summary>The player's body: it walks on the level's walkable area and counts down the sprint, the drink and invincibility.</summary>
public class MoveController : Component
{
    /// <summary>The eyes above the body's origin, which is at mid-height.</summary>
    public const float EyeHeight = 0.8f;

    const float AimingSpeedShare = 0.7f;
    const float EyeEasing = 8;
    const float FullStamina = 100;
    const float TiredStamina = 50;

    public MoveState moveState;
    public float oriWalkingSpeed = 5;
    public float walkingSpeed;
    public float runMultiplier = 2;
    public bool stamina = true;
    public float drainRate = 5;
    public float staminaAmount = FullStamina;
    public Camera playerCamera = null!;
    public Camera weaponCamera = null!;
    public float currentSpeed;
    public bool running;
    public float runCd;

    /// <summary>At the feet; enemies, coins and blasts measure their distance to the player from here.</summary>
    public SceneObject groundPoint = null!;

    /// <summary>Seconds left of the damage bonus that follows a hit on the player.</summary>
    public float AllGunDamageAddTime;

    public bool isDrinkWine;
    public float invincibleTm;

    readonly InputInfo info = new();
    PathAgent agent = null!;
    bool isBeCatch;

    /// <summary>Before the look, the tilt and the gun, which all read this frame's input.</summary>
    public override int Order => -20;

    public HealthController healthController => Owner.Require<HealthController>();

    public bool isAiming { get; set; }

    static PlayerGun Gun => GameSceneManager.Instance.curPlayerGun;

    public Vector2 GetInput() => isBeCatch ? Vector2.Zero : info.moveDirection.XZ();

    public bool GetIsBecatch() => isBeCatch;

    public void SetSpeed(bool isOri, float speed) =>
        walkingSpeed = isOri ? oriWalkingSpeed + Math.Max(DataManager.Instance.TalentRow(HeroSkill.移动速度额外增加).MoveSpeedAdd, 0) : speed;

    public void SetPlayerRunCd(bool isRun, float cd) => (running, runCd) = (isRun, cd);

    public void SetPlayerDrinkWine(float tm)
    {
        isDrinkWine = true;
        Gun.SetAnimation(GunState.拳头蓄力, false);
        SetPlayerRunCd(true, tm);
    }

    public void SetBeCatch(bool iscatch, SceneObject? pos)
    {
        isBeCatch = iscatch;
        if (!iscatch)
            Gun.SetAnimation(GunState.拔枪, false);
    }

    public void SetPlayerInvincible(bool isInvincible, float tm) => (healthController.isInvincible, invincibleTm) = (isInvincible, tm);

    public void SetPlayerCameraEnable(bool enable) => playerCamera.Enabled = enable;

    /// <summary>The walking speed under the held gun's weight; without a gun the player stands.</summary>
    public float RealWalkingSpeed() =>
        GameSceneManager.Instance?.curPlayerGun?.curGunProperty is { } gun ? walkingSpeed / gun.gunData.weight : 0;

    public float RunMultiplierWithStamina() => stamina ? staminaAmount * (runMultiplier - 1) / FullStamina + 1 : runMultiplier;

    protected override void OnCreate() => agent = Owner.Require<PathAgent>();

    protected override void OnStart()
    {
        SetSpeed(true, 0);
        agent.Enabled = true;
    }

    protected override void OnUpdate()
    {
        GameSceneManager.Instance.inputController?.ProcessInput(Clock.Delta, info);
        var eyes = playerCamera.Owner;
        eyes.LocalPosition = Maths.Lerp(eyes.LocalPosition, new Vector3(0, EyeHeight, 0), Clock.Delta * EyeEasing);
        Walk();
        CountDownInvincibility();
        UpdateStamina();
        CountDownSprint();
        AllGunDamageAddTime = Math.Max(AllGunDamageAddTime - Clock.Delta, 0);
    }

    protected override void OnDisable() => Input.IsMouseCaptured = false;

    void Walk()
    {
        agent.Speed = currentSpeed = RealWalkingSpeed() * (running ? RunMultiplierWithStamina() : isAiming ? AimingSpeedShare : 1);
        var input = GetInput();
        moveState = input == Vector2.Zero ? MoveState.Idle : running ? MoveState.Running : MoveState.Walking;
        if (moveState != MoveState.Idle)
            agent.Move((Owner.Forward * input.Y + Owner.Right * input.X) * currentSpeed * Clock.Delta);
    }

    /// <summary>An invincibility that was given no time is left for its giver to end.</summary>
    void CountDownInvincibility()
    {
        if (invincibleTm <= 0 || !healthController.isInvincible)
            return;
        invincibleTm -= Clock.Delta;
        if (invincibleTm <= 0)
            SetPlayerInvincible(false, 0);
    }

    void UpdateStamina()
    {
        if (!stamina)
            return;
        staminaAmount = Math.Clamp(staminaAmount, 0, FullStamina);
        if (staminaAmount <= TiredStamina)
            staminaAmount += (running ? -drainRate : drainRate) * Clock.Delta;
    }

    void CountDownSprint()
    {
        if (Device.IsEditor && Input.WentDown(Key.Shift))
            SetPlayerRunCd(!running, running ? 0 : float.MaxValue);
        if (runCd > 0)
        {
            runCd -= Clock.Delta;
            return;
        }

        SetPlayerRunCd(false, 0);
        if (isDrinkWine)
        {
            isDrinkWine = false;
            Gun.SetAccumulationEffect(false);
        }
    }
}
