/*
 * Works out the six clips of one gun from poses of the gun, its slide, its magazine and both
 * hands, each at a share of the clip from 0 to 1. All passes the pose methods to Motion, which
 * samples them at once in its constructor. Each method picks an offset from Rest and ends in
 * Carry, which sets the hands in the moved gun's space. Cock is shared: it is the whole chamber
 * clip, the later part of a hand-worked shot and the end of a magazine change.
 */
namespace Cordon.Content.Guns;

/// <summary>Everything that the hands do with a gun, worked out from where its model says they take hold.</summary>
sealed class GunMotions(GunDesign design, GunModel gun)
{
    /// <summary>The share of a shot after which a pump or a bolt starts back.</summary>
    public const float CycleAt = 0.36f;

    const float HolsterSeconds = 0.22f;
    const float KickSeconds = 0.26f;

    static readonly Placement Still = Placement.Origin;
    static readonly Placement Lowered = Placement.At(3, -26, -8, pitch: 38, yaw: -18, roll: 14);

    /// <summary>Where the gun is carried, as seen from the eyes.</summary>
    public Placement Rest { get; } = gun.IsHandgun
        ? Placement.At(14.5f, -7.6f - gun.Height, 46, pitch: -3, yaw: -6.5f, roll: 4)
        : Placement.At(16.5f, -8.8f - gun.Height, 37, pitch: 0.5f, yaw: -4.5f, roll: 3);

    public bool IsWorkedByHand => gun.Cycling is Cycling.Pump or Cycling.Bolt;

    /// <summary>Of the whole magazine, or of one round.</summary>
    public float ReloadSeconds => gun switch
    {
        { IsFedByHand: true } => 0.5f,
        { IsHandgun: true } => 1.3f,
        _ => 1.7f,
    };

    public Motion[] All() =>
    [
        new(GunClips.Idle, 1, _ => Carry(Still)),
        new(GunClips.Shoot, ShotSeconds, Shoot) { BlendSeconds = 0.03f },
        new(GunClips.Draw, gun.IsHandgun ? 0.34f : 0.45f, Draw) { BlendSeconds = 0 },
        new(GunClips.Holster, HolsterSeconds, time => Carry(Placement.Blend(Still, Lowered, time * time))),
        new(GunClips.Reload, ReloadSeconds, gun.IsFedByHand ? LoadRound : ChangeMagazine) { BlendSeconds = 0.18f },
        new(GunClips.Chamber, 0.5f, time => Cock(Still, time)),
    ];

    /// <summary>
    /// A hand-worked action must finish before the next shot, so its clip stays just under the
    /// interval. Otherwise the last shot gets its whole kick: a burst of 3 lasts two gaps and 0.26
    /// seconds.
    /// </summary>
    float ShotSeconds => IsWorkedByHand ? design.Interval * 0.95f : KickSeconds + (design.Burst - 1) * GunDesign.BurstGap;

    /// <summary>Rises to 1 in a moment and dies away by <paramref name="length"/>.</summary>
    static float Jolt(float seconds, float length)
    {
        const float rise = 0.03f;
        return seconds < rise ? Maths.Clamp01(seconds / rise) : MathF.Pow(1 - Maths.Progress(rise, length, seconds), 2);
    }

    static Placement Shifted(Vector3 offset) => Still.Moved(offset);

    ViewPose Carry(Placement offset, HandPose? left = null, float slideBack = 0)
    {
        var held = offset.Within(Rest);
        var slide = Shifted(new(0, 0, -gun.Travel * slideBack));
        // A caller that passes its own left hand must already have moved it with the slide; only
        // this default rides along on a pump.
        left ??= gun.Cycling == Cycling.Pump ? gun.Support.Within(slide) : gun.Support;
        return new(held, left.Within(held), Grasps.Firing.Within(held)) { Slide = slide };
    }

    /// <summary>
    /// Time runs 0.15 ahead, so the gun is already rising in the first pose and the last key, 1.15,
    /// falls on the end of the clip.
    /// </summary>
    ViewPose Draw(float time) =>
        Carry(Keys.At(time + 0.15f, (0, Lowered), (0.8f, Placement.At(0, 0.6f, 0.5f, -2.5f, 1, -3)), (1.15f, Still)));

    ViewPose Shoot(float time)
    {
        var seconds = time * ShotSeconds;
        // Counts from the latest shot of the burst. In a burst of 3, 2.5 gaps give 0.5; 4 gaps
        // give 2, because the limit stops a fourth kick from starting.
        var sinceShot = seconds - Math.Min(MathF.Floor(seconds / GunDesign.BurstGap), design.Burst - 1) * GunDesign.BurstGap;
        var kick = Jolt(sinceShot, KickSeconds) * design.Kick;
        var thrown = gun.IsHandgun
            ? Placement.At(0, 0.3f * kick, -1.9f * kick, pitch: -7 * kick, roll: -1.5f * kick)
            : Placement.At(0.15f * kick, 0.1f * kick, -2.2f * kick, pitch: -1.7f * kick, roll: -kick);
        return gun.Cycling switch
        {
            Cycling.Pump or Cycling.Bolt => Cock(thrown, Maths.Progress(CycleAt / 2, 1, time)),
            Cycling.Revolving => Carry(thrown) with { Slide = Spun(Maths.Progress(0, Math.Min(design.Interval, KickSeconds), seconds)) },
            _ => Carry(thrown, slideBack: Jolt(sinceShot, 0.11f)),
        };
    }

    /// <summary>
    /// Brings the axis to the origin, turns there and puts it back, so the axis stays still. The
    /// next shot starts from 0 degrees again, which is seamless if the part looks alike every 60.
    /// </summary>
    Placement Spun(float share) => Shifted(-gun.SpinAxis).Within(new(gun.SpinAxis, Rotations.Euler(0, 0, 60 * share)));

    /// <summary>Works the action once, on top of whatever else moves the gun.</summary>
    ViewPose Cock(Placement offset, float time, HandPose? from = null)
    {
        var back = Keys.At(time, (0.3f, 0), (0.5f, 1), (0.56f, 1), (0.7f, 0));
        var cant = Keys.At(time, (0, Still), (0.3f, Placement.At(-1, 0.5f, 1, -4, -3, -11)),
            (0.52f, Placement.At(-1, 0, -0.6f, -6, -3, -13)), (0.72f, Placement.At(-0.6f, 0.4f, 1.2f, -1, -2, -8)), (1, Still));
        var pulled = new Vector3(0, 0, -gun.Travel * back);
        var onAction = gun.Cycling == Cycling.Pump ? gun.Support : gun.OnSlide;
        if (onAction is null)
            return Carry(cant.Within(offset), Keys.At(time, (0, from ?? gun.Support), (0.6f, gun.Support)));
        // Both middle keys hold the same moving place, so from 0.3 to 0.7 the hand travels exactly
        // with the slide. The pull is 0 at either end, so it takes hold and lets go without a
        // jump.
        var left = Keys.At(time, (0, from ?? gun.Support), (0.3f, onAction.Moved(pulled)), (0.7f, onAction.Moved(pulled)),
            (1, gun.Support));
        return Carry(cant.Within(offset), left, back);
    }

    ViewPose ChangeMagazine(float time)
    {
        const float seated = 0.6f, cocking = 0.65f;
        var shown = gun.IsHandgun ? Placement.At(-1.5f, 5.5f, 1, -18, -15, -30) : Placement.At(0, 3.5f, 6, -11, -17, -25);
        var offset = Keys.At(time, (0, Still), (0.14f, shown), (0.22f, Placement.At(0, 0.9f, 0, -2).Within(shown)), (0.52f, shown),
            (seated - 0.02f, shown), (seated + 0.02f, Placement.At(0.3f, 1.6f, 0.4f, -3).Within(shown)),
                (0.78f, Placement.Blend(Still, shown, 0.3f)), (1, Still));
        // By now the magazine is seated and the hand still on it, so Cock takes over from the same
        // pose. It runs on its own time: 0.825 here is 0.5 there, with the action fully back.
        if (time > cocking)
            return Cock(offset, Maths.Progress(cocking, 1, time), gun.OnMagazine);

        var (free, pouch) = (Shifted(gun.MagazineWay), Placement.At(-8, -34, -12, pitch: 20, roll: 15));
        // One magazine plays both the old and the new. It passes the free place on the way out and
        // in, so that it enters the gun along the way it left.
        var magazine = Keys.At(time, (0.15f, Still), (0.22f, free), (0.34f, pouch), (0.38f, pouch), (0.52f, free), (seated, Still));
        // The hand arrives at 0.15, just as the magazine starts to move; until then placing it
        // within the magazine changes nothing.
        var left = Keys.At(time, (0, gun.Support),
            (0.07f, HandPose.Blend(gun.Support, gun.OnMagazine, 0.5f).Opened().Moved(new(-2, -1, 0))), (0.15f, gun.OnMagazine));
        return Carry(offset, left.Within(magazine)) with { Magazine = magazine };
    }

    /// <summary>Starts and ends with the hand at the belt, so that one round follows another without a break.</summary>
    ViewPose LoadRound(float time)
    {
        var (belt, shown) = (Placement.At(-6, -20, -10, pitch: 15), Placement.At(0, 3.5f, 6, -10, -15, -34));
        var round = Keys.At(time, (0, belt), (0.42f, Shifted(gun.MagazineWay)), (0.56f, Shifted(new(0, -1.5f, -1.5f))),
            (0.68f, Shifted(new(0, 0, 1.5f))), (1, belt));
        var nudge = Keys.At(time, (0.54f, Still), (0.68f, Placement.At(0, 0.5f, 1, -1.5f)), (1, Still));
        // The hand follows the round for the whole clip, even after 0.68, when the round is hidden
        // and the empty hand returns to the belt.
        return Carry(nudge.Within(shown), gun.OnMagazine.Within(round)) with { Magazine = round, ShowsRound = time < 0.68f };
    }
}
