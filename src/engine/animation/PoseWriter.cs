namespace Cordon.Engine;

/// <summary>
/// Writes clips to one animator's objects. A blend starts from the pose last written rather than from the old clip, so it costs one
/// sample a channel and can itself be interrupted without a jump.
/// </summary>
sealed class PoseWriter
{
    readonly Channel[] channels;
    readonly Binding[] bindings;

    public PoseWriter(SceneObject root, Channel[] channels)
    {
        this.channels = channels;
        bindings = new Binding[channels.Length];
        for (var i = 0; i < channels.Length; i++)
        {
            var target = channels[i].Resolve(root);
            var rest = target is null ? default : channels[i].Read(target);
            bindings[i] = new() { Target = target, Rest = rest, Written = rest };
        }
    }

    public void StartBlend()
    {
        foreach (ref var binding in bindings.AsSpan())
            binding.BlendFrom = binding.Written;
    }

    public void Write(Track?[] tracks, float time, float blend)
    {
        for (var i = 0; i < bindings.Length; i++)
        {
            ref var binding = ref bindings[i];
            var track = tracks[i];
            // What this clip does not key goes back to rest, and is then left to the game.
            if (!binding.Target.Exists() || (track is null && (binding.Written == binding.Rest || channels[i].Kind == ChannelKind.Number)))
                continue;
            var value = track?.Sample(time) ?? binding.Rest;
            binding.Written = blend < 1 ? channels[i].Blend(binding.BlendFrom, value, blend) : value;
            channels[i].Write(binding.Target, binding.Written);
        }
    }

    struct Binding
    {
        public SceneObject? Target;
        public Vector4 Rest;
        public Vector4 Written;
        public Vector4 BlendFrom;
    }
}
