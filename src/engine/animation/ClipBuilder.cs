namespace Cordon.Engine;

/// <summary>
/// Writes a <see cref="Clip"/>. Objects are named as they are anywhere below the playing one, "" being that one itself; values are
/// local. Keys are in time order: <c>.Move("Slide", (0, rest), (0.04f, back, Ease.OutQuad), (0.12f, rest))</c>.
/// </summary>
public sealed class ClipBuilder(string name, float seconds)
{
    readonly List<Track> tracks = [];
    bool loops;
    bool staggered;
    float groundSpeed;

    public ClipBuilder Move(string target, params IEnumerable<ClipKey<Vector3>> keys) =>
        Add(new(target, ChannelKind.Position), keys, value => value.AsVector4());

    /// <summary>Keys Euler angles, which are run through in full: 0 to 720 is two turns.</summary>
    public ClipBuilder Turn(string target, params IEnumerable<ClipKey<Vector3>> keys) =>
        Add(new(target, ChannelKind.Rotation), keys, value => value.AsVector4(), holdsAngles: true);

    /// <summary>Keys rotations, which are joined by the shortest way.</summary>
    public ClipBuilder Orient(string target, params IEnumerable<ClipKey<Quaternion>> keys) =>
        Add(new(target, ChannelKind.Rotation), keys, value => value.AsVector4());

    public ClipBuilder Scale(string target, params IEnumerable<ClipKey<Vector3>> keys) =>
        Add(new(target, ChannelKind.Scale), keys, value => value.AsVector4());

    /// <summary>Keys the object's active flag.</summary>
    public ClipBuilder Show(string target, params IEnumerable<ClipKey<bool>> keys) =>
        Add(new(target, ChannelKind.Active), keys, shown => new(shown ? 1 : 0));

    /// <summary>Keys any number, such as an alpha or a fill, that <paramref name="setter"/> writes to the object.</summary>
    public ClipBuilder Number(string target, Action<SceneObject, float> setter, params IEnumerable<ClipKey<float>> keys) =>
        Add(new(target, ChannelKind.Number, setter), keys, value => new(value));

    /// <param name="outOfStep">See <see cref="Clip.IsStaggered"/>.</param>
    /// <param name="metresPerSecond">See <see cref="Clip.GroundSpeed"/>.</param>
    public ClipBuilder Looping(bool outOfStep = false, float metresPerSecond = 0)
    {
        (loops, staggered, groundSpeed) = (true, outOfStep, metresPerSecond);
        return this;
    }

    public Clip Build() => seconds > 0
        ? new(name, seconds, [.. tracks]) { Loops = loops, IsStaggered = staggered, GroundSpeed = groundSpeed }
        : throw new InvalidOperationException($"Clip {name} has no length.");

    ClipBuilder Add<T>(Channel channel, IEnumerable<ClipKey<T>> keys, Func<T, Vector4> pack, bool holdsAngles = false)
    {
        var packed = keys.Select(key => new ClipKey<Vector4>(key.Time, pack(key.Value), key.Ease)).ToArray();
        if (packed.Length == 0 || packed.Zip(packed.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time))
            throw new ArgumentException($"Clip {name}: the keys of '{channel.ObjectName}' are missing or out of order.", nameof(keys));
        var isConstant = packed.All(key => key.Value == packed[0].Value);
        tracks.Add(new(channel, isConstant ? packed[..1] : packed, holdsAngles));
        return this;
    }
}
