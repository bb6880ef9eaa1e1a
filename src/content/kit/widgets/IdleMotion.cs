namespace Cordon.Content.Kit;

/// <summary>An endless spin, swell or bob that draws the eye. It runs in real time, so it goes on through a pause.</summary>
public sealed class IdleMotion : Component
{
    float lift;

    /// <summary>Degrees a second, clockwise.</summary>
    public float Spin;

    public float Swell;
    public float Bob;
    public float Seconds = 1;

    protected override void OnUpdate()
    {
        var wave = 0.5f - 0.5f * float.CosPi(2 * Clock.RealTime / Seconds);
        if (Spin != 0)
            Owner.LocalEuler = new(0, 0, -Spin * Clock.RealTime);
        if (Swell != 0)
            Owner.LocalScale = new(1 + Swell * wave);
        if (Bob == 0)
            return;
        Owner.LocalPosition += new Vector3(0, Bob * wave - lift, 0);
        lift = Bob * wave;
    }
}
