using Cordon.Content.Kit;

namespace Cordon.Content.Guns;

/// <summary>The ways in which the hands take hold of things, in the space of the thing held.</summary>
static class Grasps
{
    const float GripRake = 16;

    static readonly Form Grip = Form.Box(new(0, -6, -3.3f), new(1.55f, 7, 2.45f), 1.1f).Turned(GripRake);

    /// <summary>The right hand round the grip, with its index finger on the trigger.</summary>
    public static HandPose Firing { get; } = HandPose.Placed(Side.Right, new(2.85f, -4.2f, -2.1f), new(0.3f, -0.04f, 0.95f), Vector3.UnitX)
        .Round(Grip).Bent(0, 24, 52, 42, splay: -6)
        .ThumbVia(new(-2.2f, -1.4f, -5.8f), new(-2.6f, -0.9f, -2.6f), new(-2.4f, -1.1f, 0.4f), nail: new(-0.7f, 0.7f, 0));

    /// <summary>The left hand cupped over the right, thumb forward along a handgun's frame.</summary>
    public static HandPose OverFiringHand { get; } =
        HandPose.Placed(Side.Left, new(-3.7f, -6.6f, 0), new(0.06f, -0.16f, 0.98f), new(-1, 0.05f, 0))
        .Round(Grip.Swollen(1.7f))
        .ThumbVia(new(-3.7f, -2.6f, -2), new(-2.8f, -1.4f, 1.2f), new(-2.3f, -0.9f, 4.2f), nail: new(-0.8f, 0.6f, 0));

    /// <summary>The left hand cradling a fore-end: fingers up its far side, thumb along the near one.</summary>
    public static HandPose Under(Vector3 centre, Vector2 half) =>
        HandPose.Placed(Side.Left, centre + new Vector3(half.X - 0.9f, -half.Y - 1.6f, 1.5f), new(0.62f, 0.06f, 0.78f),
            new(-0.1f, -1, 0.1f))
            .Round(Form.Box(centre, new(half, 20), Math.Min(half.X, half.Y) * 0.7f))
            .ThumbVia(centre + new Vector3(-half.X - 1.7f, -half.Y + 1.2f, -0.4f), centre + new Vector3(-half.X - 1.1f, 0.6f, 2.4f),
                centre + new Vector3(-half.X - 0.7f, 1.2f, 5.4f), nail: new(-1, 0.3f, -0.2f));

    /// <summary>The left hand round something upright, whose half width and half depth are given.</summary>
    public static HandPose Upright(Vector3 centre, Vector2 half) =>
        HandPose.Placed(Side.Left, centre + new Vector3(-half.X - 1.5f, 0.6f, half.Y - 2.2f), new(-0.05f, 0.25f, 0.97f), -Vector3.UnitX)
            .Round(Form.Box(centre, new(half.X, 12, half.Y), 1.1f))
            .ThumbVia(centre + new Vector3(-half.X - 0.4f, 3, half.Y - 6.5f), centre + new Vector3(-half.X - 0.9f, 4.6f, half.Y - 3.8f),
                centre + new Vector3(-half.X - 0.8f, 5.2f, half.Y - 1), nail: new(-0.8f, 0.5f, -0.3f));

    /// <summary>The left hand with something small between its thumb and forefinger.</summary>
    public static HandPose Pinching(Vector3 point, bool isFromBelow = false)
    {
        var (forward, back) = isFromBelow
            ? (new Vector3(-0.3f, 0.6f, 0.75f), new Vector3(-0.6f, -0.7f, 0.3f))
            : (new(0.1f, 0.6f, 0.8f), new(-1, 0, 0.1f));
        var hand = HandPose.Placed(Side.Left, Vector3.Zero, forward, back)
            .Curled(62, 85, 45).Bent(0, 42, 62, 30).Bent(1, 52, 74, 38)
            .ThumbInHand(new(-4.2f, -2.8f, 5.2f), new(-4.3f, -4.2f, 8), new(-3.6f, -5, 10.2f));
        return hand.Moved(point - hand.Wrist.Point(new Vector3(-3.2f, -5.6f, 10.6f).On(Side.Left)));
    }

    /// <summary>A clenched fist, placed by its knuckles.</summary>
    public static HandPose Fist(Side side, Vector3 knuckle, Vector3 forward, Vector3 back) =>
        HandPose.Placed(side, knuckle, forward, back).Curled(92, 108, 62, fan: -2)
            .ThumbInHand(new(-3.9f, -3, 5), new(-3.2f, -4.9f, 7.2f), new(-0.6f, -5.2f, 7.4f));

    /// <summary>The right hand round an upright thing at the origin, such as a grenade or a bottle.</summary>
    public static HandPose Holding(float radius) =>
        HandPose.Placed(Side.Right, new(radius + 1.4f, 0.4f, -0.4f), new(0.3f, 0.1f, 0.95f), Vector3.UnitX)
            .Round(Form.Capsule(new(0, -8, 0), new(0, 8, 0), radius))
            .ThumbVia(new(-0.8f, 2, -radius - 2), new(-radius - 0.5f, 2.2f, -radius * 0.7f), new(-radius - 0.9f, 2.2f, 0.6f),
                nail: new(-0.6f, 0.4f, -0.7f));

    /// <summary>The hand let go, where it is.</summary>
    public static HandPose Opened(this HandPose hand) =>
        hand.Curled(18, 24, 14, fan: 8).ThumbInHand(new(-4.9f, -2.2f, 5), new(-6.4f, -3, 7.8f), new(-7, -3.6f, 10.2f));
}
