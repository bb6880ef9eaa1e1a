namespace Cordon.Engine;

/// <summary>The keys of one channel in one clip. Rotation keys are quaternions, or Euler angles that may run beyond 360.</summary>
sealed class Track(Channel channel, ClipKey<Vector4>[] keys, bool holdsAngles = false)
{
    public Channel Channel => channel;

    public Vector4 Sample(float time)
    {
        var value = Interpolate(time);
        return holdsAngles ? Rotations.Euler(value.AsVector3()).AsVector4() : value;
    }

    Vector4 Interpolate(float time)
    {
        if (time >= keys[^1].Time)
            return keys[^1].Value;
        if (time <= keys[0].Time)
            return keys[0].Value;

        var index = KeyBefore(time);
        ref readonly var from = ref keys[index];
        ref readonly var to = ref keys[index + 1];
        var share = to.Ease.At((time - from.Time) / (to.Time - from.Time));
        return channel.Kind switch
        {
            ChannelKind.Active => from.Value,
            ChannelKind.Rotation when !holdsAngles => channel.Blend(from.Value, to.Value, share),
            _ => Vector4.Lerp(from.Value, to.Value, share),
        };
    }

    /// <summary>Long tracks are evenly spaced, so a proportional guess is right or next to right.</summary>
    int KeyBefore(float time)
    {
        var index = Math.Clamp((int)(time / keys[^1].Time * (keys.Length - 1)), 0, keys.Length - 2);
        while (keys[index].Time > time)
            index--;
        while (keys[index + 1].Time <= time)
            index++;
        return index;
    }
}
