/*
 * Moves separate links of the camera rig, so that the effects add up instead of overwriting each
 * other. PlayRecoil and ExplosionShakeCamera only store a kick or a shake, which OnUpdate then
 * plays out frame by frame. The bob and the breath run in OnPhysicsStep, led by the controller's
 * move state and aim.
 */
namespace Cordon.Game;

/// <summary>Lets the view be felt: head bob, breath, recoil and the shake of a blast, each on its own link of the camera rig.</summary>
public class CameraAnimations : Component
{
    const float ReturnRate = 10;
    const float ShakeEnd = 0.01f;
    const float AimingBreathShare = 0.3f;

    public MoveController controller = null!;
    public SceneObject walkingAnimations = null!;

    /// <summary>The link that recoil kicks. It is above the camera, so the kick moves the shots too.</summary>
    public SceneObject playerRoot = null!;

    public SceneObject weaponRecoil = null!;
    public Camera mainCamera = null!;
    public bool breathEffect = true;
    public float breathSpeed = 1;
    public SceneObject cameraBreathEffect = null!;
    public SceneObject weaponBreathEffect = null!;
    public bool smooth;
    public float smoothAmount = 5;
    public SceneObject cameraExplosionShake = null!;
    public float animScale = 2;

    readonly List<(Quaternion End, float Seconds, float Progress)> kicks = [];
    float breathAngle;
    float shakeAmount;
    float shakeDuration;
    float shakeSpeed;
    float startAmount;
    float startDuration;
    float yVelocity;
    float angle;

    public void PlayRecoil(bool aiming, float recoilAmount, float recoilAmountAiming, float recoilTimer)
    {
        var look = mainCamera.Owner.Require<MouseController>();
        // For a pure pitch, X is the sine of half the angle, so doubling it comes close: 30
        // degrees has X 0.259 and gives 29.7. At or past either look limit the shot adds no kick.
        var pitch = 2 * Maths.ToDegrees * (playerRoot.LocalRotation.X + mainCamera.Owner.LocalRotation.X);
        if (pitch > look.minimumY && pitch < look.maximumY)
            kicks.Add((playerRoot.LocalRotation * Rotations.Euler(aiming ? -recoilAmountAiming : -recoilAmount, 0, 0), recoilTimer, 0));
    }

    /// <summary>Adds to what is left of a running shake, and lets the sum die away.</summary>
    public void ExplosionShakeCamera(float amount, float duration, float speed)
    {
        shakeSpeed = speed;
        // The start values are the new sums: a shake with 0.5 of duration left that gets 1 more
        // fades from 1.5.
        startAmount = shakeAmount += amount;
        startDuration = shakeDuration += duration;
    }

    // Left alone, the list of kicks is compiled at the first shot; this has it compiled as the player is made.
    protected override void OnCreate() => ListRehearsal.Of<(Quaternion End, float Seconds, float Progress)>();

    protected override void OnUpdate()
    {
        weaponRecoil.EaseTo(Vector3.Zero, Clock.Delta * ReturnRate);
        playerRoot.EaseTo(Quaternion.Identity, Clock.Delta * ReturnRate);
        // A stopped clock must end the frame here: kicks would still pull by the progress they
        // have, and the shake would draw a fresh jolt.
        if (Clock.Delta == 0)
            return;
        AdvanceKicks();
        Shake();
    }

    protected override void OnPhysicsStep()
    {
        var pace = controller.RealWalkingSpeed();
        if (controller.moveState == MoveState.Walking)
            Bob(pace * (controller.isAiming ? 1.15f : 1.5f), smoothSeconds: 0.125f, nod: 1.75f, sway: 0.4f);
        else if (controller.moveState == MoveState.Running)
            Bob(pace * controller.RunMultiplierWithStamina() * 1.5f, smoothSeconds: 0.12f, nod: animScale, sway: 0.5f);
        else
            SettleBob();
        Breathe();
    }

    void AdvanceKicks()
    {
        for (var i = 0; i < kicks.Count; i++)
        {
            var kick = kicks[i];
            kick.Progress += Clock.Delta / kick.Seconds;
            // Progress is the share of the way still left, so the pull grows: in steps of 0.2, the
            // first two pulls alone leave 0.8 and then 0.48.
            playerRoot.EaseTo(kick.End, kick.Progress);
            // The tuple is a copy, so the new progress has to be stored back.
            kicks[i] = kick;
        }
        kicks.RemoveAll(static kick => kick.Progress >= 1);
    }

    void Shake()
    {
        // The Lerp below only nears zero, so a threshold ends the shake. It also keeps the divisor
        // startDuration, which is at least shakeDuration, above zero.
        if (shakeDuration <= ShakeEnd)
        {
            cameraExplosionShake.LocalRotation = Quaternion.Identity;
            return;
        }

        var jolt = Rotations.Euler(Dice.Looks.InSphere() with { Z = 0 } * shakeAmount);
        shakeAmount = startAmount * shakeDuration / startDuration;
        shakeDuration = Maths.Lerp(shakeDuration, 0, Clock.Delta * shakeSpeed);
        cameraExplosionShake.LocalRotation = smooth ? Rotations.Lerp(Owner.LocalRotation, jolt, Clock.Delta * smoothAmount) : jolt;
    }

    void Bob(float speed, float smoothSeconds, float nod, float sway)
    {
        angle = RigEasing.Advance(angle, speed);
        var (sin, cos) = MathF.SinCos(angle);
        // The product sin * cos runs through two cycles while sin runs through one, so the view
        // dips twice per sway. It peaks at 0.5, which animScale 2 makes 1.
        var dip = Maths.Spring(walkingAnimations.LocalRotation.Y, -sin * cos * animScale, ref yVelocity, smoothSeconds, Clock.Delta);
        walkingAnimations.EaseTo(Rotations.Euler(dip * animScale * nod, sin * animScale * sway, 0), Clock.Delta * speed);
    }

    void SettleBob()
    {
        // Both phases have a sine of zero, so the next walk starts from the centre; PI sways to
        // the other side first.
        angle = RigEasing.EitherFoot();
        walkingAnimations.EaseTo(Quaternion.Identity, Clock.Delta * ReturnRate);
    }

    void Breathe()
    {
        breathAngle = RigEasing.Advance(breathAngle, breathSpeed);
        var (sin, cos) = MathF.SinCos(breathAngle);
        var sway = new Vector3(sin * cos, sin / 2, 0);
        var settle = Clock.Delta * ReturnRate;
        if (breathEffect && controller.isAiming)
        {
            weaponBreathEffect.EaseTo(Rotations.Euler(sway * AimingBreathShare), settle * breathSpeed);
            var drift = Rotations.Euler(0, sway.X * AimingBreathShare, 0);
            // Starts from the gun's link, which must therefore be eased first: at a share of 0.2
            // the camera takes four fifths of the gun's turn.
            cameraBreathEffect.LocalRotation = Rotations.Lerp(weaponBreathEffect.LocalRotation, drift, settle * breathSpeed);
            return;
        }

        weaponBreathEffect.EaseTo(breathEffect ? Rotations.Euler(sway) : Quaternion.Identity, breathEffect ? settle * breathSpeed : settle);
        cameraBreathEffect.EaseTo(Quaternion.Identity, settle);
    }
}
