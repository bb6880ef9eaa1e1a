namespace Cordon.Engine;

enum ChannelKind { Position, Rotation, Scale, Active, Number }

/// <summary>One animated property of one named object. Every kind of value is carried as a four-vector.</summary>
readonly record struct Channel(string ObjectName, ChannelKind Kind, Action<SceneObject, float>? Setter = null)
{
    public Vector4 Read(SceneObject target) => Kind switch
    {
        ChannelKind.Position => target.LocalPosition.AsVector4(),
        ChannelKind.Rotation => target.LocalRotation.AsVector4(),
        ChannelKind.Scale => target.LocalScale.AsVector4(),
        ChannelKind.Active => new(target.IsActive ? 1 : 0),
        _ => default,
    };

    public void Write(SceneObject target, Vector4 value)
    {
        switch (Kind)
        {
            case ChannelKind.Position:
                target.LocalPosition = value.AsVector3();
                break;
            case ChannelKind.Rotation:
                target.LocalRotation = value.AsQuaternion();
                break;
            case ChannelKind.Scale:
                target.LocalScale = value.AsVector3();
                break;
            case ChannelKind.Active:
                target.SetActive(value.X > 0);
                break;
            default:
                Setter!(target, value.X);
                break;
        }
    }

    /// <summary>Mixes two poses. A flag or a number cannot be mixed across clips, so it is the new one at once.</summary>
    public Vector4 Blend(Vector4 from, Vector4 to, float share) => Kind switch
    {
        ChannelKind.Rotation => Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), share).AsVector4(),
        ChannelKind.Position or ChannelKind.Scale => Vector4.Lerp(from, to, share),
        _ => to,
    };

    /// <summary>The object meant under <paramref name="root"/>, hidden or not: the root itself for an empty name.</summary>
    public SceneObject? Resolve(SceneObject root) => ObjectName.Length == 0 ? root : root.FindBelow(ObjectName);
}
