/*
 * Poses both hands for clips that need no gun, as functions of a share from 0 to 1 that Motion
 * samples when it is built. Boxing gathers the bare-handed set, whose clips start from or return
 * to the two guards. Throw builds a throw around the moment of release, and OutOfSight fills each
 * state in GunStates.Names with lowered hands.
 */
namespace Cordon.Content.Guns;

/// <summary>What the hands do without a gun: punches, the drink and throws.</summary>
static class HandMotions
{
    public const float PunchSeconds = 0.4f;

    /// <summary>The share of a punch at which it lands.</summary>
    public const float ImpactAt = 0.3f;

    /// <summary>Where a thrown thing leaves the hand.</summary>
    public static readonly Placement Release = Placement.At(10, -2, 52, pitch: 25, yaw: -10, roll: 35);

    /// <summary>
    /// Drink and GrenadeThrow sample their poses while the class initialises, and static
    /// initialisers run from top to bottom. The values they use, this one and the guards included,
    /// must therefore stay above them.
    /// </summary>
    static readonly Vector3 Drop = new(0, -34, -10);
    static readonly HandPose LeftGuard = Grasps.Fist(Side.Left, new(-14, -6, 42), new(0.22f, 0.62f, 0.75f), new(-1, 0.05f, 0.3f));
    static readonly HandPose RightGuard = Grasps.Fist(Side.Right, new(15, -7.5f, 37), new(-0.22f, 0.62f, 0.75f), new(1, 0.05f, 0.3f));

    public static Motion Drink { get; } = new(GunClips.Drink, 1.7f, time =>
    {
        var (low, tipped) = (Placement.At(18, -42, 30), Placement.At(5, -3, 27, pitch: -108, yaw: 10, roll: -8));
        var bottle = Keys.At(time, (0, low), (0.18f, Placement.At(11, -13, 38, -10, -20, 6)), (0.34f, Placement.At(6, -8, 28, -82, 8, -8)),
            (0.55f, tipped), (0.65f, low));
        var flexed = new Vector3(0, 3, -4);
        // Up to 0.65 the first key holds, so the hand goes wherever the bottle goes. It lets go
        // once the bottle is back down at its low place.
        var right = Keys.At(time, (0.65f, Grasps.Holding(3).Within(bottle)), (0.8f, RightGuard.Moved(flexed)), (1, RightGuard));
        return new(bottle, Keys.At(time, (0, LeftGuard), (0.15f, LeftGuard.Moved(Drop)), (0.55f, LeftGuard.Moved(Drop)),
            (0.8f, LeftGuard.Moved(flexed)), (1, LeftGuard)), right);
    });

    public static Motion GrenadeThrow { get; } = Throw(GunClips.ThrowGrenade, 0.62f, WeaponItem.ReleaseAt);

    /// <summary>Hands that are out of sight, for every state of a gun that brings its own.</summary>
    public static Motion[] OutOfSight() => [.. GunStates.Names.Select(name => new Motion(name, 0.1f, _ => Guard(1)))];

    public static Motion[] Boxing() =>
    [
        new(GunClips.Idle, 1.6f, time => new(Placement.Origin, LeftGuard.Moved(Weave(time)), RightGuard.Moved(Weave(time + 0.3f)))),
        new(GunClips.Draw, 0.3f, time => Guard((1 - time) * (1 - time))) { BlendSeconds = 0 },
        new(GunClips.Holster, 0.2f, time => Guard(time * time)),
        Punch(0, Grasps.Fist(Side.Left, new(-2, -4, 68), new(0.18f, 0.2f, 1), new(-0.1f, 1, 0)), windUp: new(-2, -2, -6)),
        Punch(1, Grasps.Fist(Side.Right, new(1, -4, 66), new(-0.25f, 0.2f, 1), new(-0.1f, 1, 0)), windUp: new(3, -1, -8)),
        Punch(2, Grasps.Fist(Side.Right, new(-7, -2, 52), new(-0.85f, 0.2f, 0.5f), new(0.1f, 1, 0)), windUp: new(14, 2, 2)),
        Drink,
    ];

    /// <summary>The right hand brings something up, the left pulls its pin and points the way, and the right hurls it.</summary>
    public static Motion Throw(string name, float seconds, float releaseAt) => new(name, seconds, time =>
    {
        // Rescales time so that 1 is the release, whatever its place in the clip. With a release
        // at 0.5 the shares run to 2, which is why the last key of the held thing is 1 /
        // releaseAt. That needs a release above 0 and below 1.
        var share = time / releaseAt;
        var shown = Placement.At(7, -9, 38, pitch: -8, yaw: -25, roll: 8);
        var held = Keys.At(share, (0, Placement.At(16, -36, 26, 30)), (0.25f, shown), (0.42f, shown),
            (0.72f, Placement.At(27, 3, 16, -50, 10, -10)), (1, Release), (1 / releaseAt, Release.Moved(new(-8, -34, -6))));
        var onPin = Grasps.Pinching(new(-2.5f, 5, 0)).Within(shown);
        var pointing = HandPose.Placed(Side.Left, new(-17, -8, 50), new(0.25f, 0.45f, 0.85f), new(-0.3f, 1, -0.4f)).Opened();
        // The pin is placed within the shown pose and not within the moving thing, so the left
        // hand must come and go between 0.25 and 0.42, while that pose is held.
        var left = Keys.At(share, (0, onPin.Moved(Drop)), (0.28f, onPin), (0.36f, onPin), (0.62f, pointing), (0.76f, pointing),
            (1.05f, pointing.Moved(Drop)));
        var grasp = Grasps.Holding(2.8f);
        return new(held, left, Keys.At(share, (0.92f, grasp), (1, grasp.Opened())).Within(held));
    })
    {
        BlendSeconds = 0,
    };

    /// <summary>
    /// Sideways it swings once while it bobs twice, a figure of eight. Both sines are back where
    /// they began after 1, so the idle clip loops without a jump, even with the right hand 0.3
    /// ahead.
    /// </summary>
    static Vector3 Weave(float time) => new(0.5f * float.SinPi(2 * time), 0.5f * float.SinPi(4 * time), 0);

    /// <summary>
    /// At 0 the hands are in guard, at 1 a full Drop below it. Callers square their time: halfway
    /// through the holster the hands are a quarter down.
    /// </summary>
    static ViewPose Guard(float lowered) => new(Placement.Origin, LeftGuard.Moved(Drop * lowered), RightGuard.Moved(Drop * lowered));

    static Motion Punch(int index, HandPose impact, Vector3 windUp) => new(GunClips.Punches[index], PunchSeconds, time =>
    {
        var (guard, other) = impact.Side == Side.Left ? (LeftGuard, RightGuard) : (RightGuard, LeftGuard);
        var striking = Keys.At(time, (0, guard), (0.12f, guard.Moved(windUp)), (ImpactAt, impact), (0.45f, impact.Moved(new(0, -1, -2))),
            (1, guard));
        // The offset is written for a right hand, and On mirrors it, so either hand moves outward
        // as it covers.
        var covering = Keys.At(time, (0, other), (ImpactAt, other.Moved(new Vector3(4, -4, -6).On(other.Side))), (1, other));
        // ViewPose takes the left hand first, so the striking hand changes places with its side.
        return impact.Side == Side.Left ? new(Placement.Origin, striking, covering) : new(Placement.Origin, covering, striking);
    })
    {
        BlendSeconds = 0.04f,
    };
}
