/*
 * Plays a step when the body moves under input and nextStepTime has come, then sets the next time
 * from the current speed.
 */
namespace Cordon.Game;

/// <summary>Plays footsteps at the pace of the walk.</summary>
public class Footsteps : Component
{
    const float WalkingStepSeconds = 0.55f;
    const float RunningStepSeconds = 0.35f;

    public AudioClip moveAudioClip = null!;

    MoveController moveController = null!;
    float nextStepTime;

    protected override void OnStart() => moveController = Owner.Require<MoveController>();

    protected override void OnUpdate()
    {
        var speed = moveController.RealWalkingSpeed();
        // A speed of zero must stop here, since SecondsPerStep divides by it.
        if (Clock.Time < nextStepTime || speed <= 0 || moveController.GetInput() == Vector2.Zero)
            return;
        SoundManager.self.SetPlayFootAC(moveAudioClip);
        nextStepTime = Clock.Time + SecondsPerStep(moveController, speed);
    }

    static float SecondsPerStep(MoveController body, float speed)
    {
        if (body.moveState != MoveState.Running)
            return body.oriWalkingSpeed / body.walkingSpeed * WalkingStepSeconds + (body.walkingSpeed - speed) / speed;
        var sprint = speed * body.RunMultiplierWithStamina();
        // A sprint equal to walkingSpeed gives 0.35 seconds; walkingSpeed 4 and sprint 5 give -1 /
        // 25 + 0.35, or 0.31.
        return (body.walkingSpeed - sprint) / (sprint * 5) + RunningStepSeconds;
    }
}
