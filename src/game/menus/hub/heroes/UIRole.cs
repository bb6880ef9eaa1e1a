namespace Cordon.Game;

/// <summary>A hero standing in the menus, who now and then takes a drink or waves, in turn.</summary>
public sealed class UIRole : Component
{
    const float DegreesPerPixel = 0.5f;

    static readonly string[] Gestures = ["Drink", "Wave"];

    public float changeStateTmInterval = 8;

    Animator curAnimator = null!;
    float tmInterval;
    int stateI;

    /// <summary>Turns a model on the spot by a sideways swipe.</summary>
    public static void Swipe(SceneObject model, float pixels) =>
        model.Rotation = Rotations.About(Vector3.UnitY, -pixels * DegreesPerPixel) * model.Rotation;

    protected override void OnCreate() => curAnimator = Owner.GetBelow<Animator>()!;

    protected override void OnStart() => tmInterval = changeStateTmInterval;

    protected override void OnUpdate()
    {
        if (!curAnimator.State.Is("Idle"))
            return;
        if (tmInterval > 0)
        {
            tmInterval -= Clock.Delta;
            return;
        }
        tmInterval = changeStateTmInterval;
        curAnimator.Play(Gestures[stateI]);
        stateI = (stateI + 1) % Gestures.Length;
    }
}
