namespace Cordon.Content.Effects;

/// <summary>The vocabulary of effect recipes.</summary>
public static class EffectParts
{
    /// <summary>Adds an emitter for each style: the first on the object itself if it has none yet, the others on children.</summary>
    public static SceneObject Emits(this SceneObject owner, params ReadOnlySpan<ParticleStyle> styles)
    {
        foreach (var style in styles)
        {
            var holder = owner.Get<ParticleEmitter>() is null ? owner : owner.AddChild("Particles");
            // Marks lie under everything, and light shines through smoke.
            var order = style switch
            {
                { Facing: ParticleFacing.Flat, Glow: 0 } => -1,
                { Glow: >= 1 } => 1,
                _ => 0,
            };
            holder.Add(new ParticleEmitter { Style = style, SharedMaterial = EffectSheet.Material, SortingOrder = order });
        }
        return owner;
    }

    /// <summary>Keeps the effect moving through pauses and slow motion. Its own emitter steps those below it.</summary>
    public static SceneObject KeepsPace(this SceneObject owner) => owner.Add<ParticleIgnoreTimeScale>().Owner;

    public static SceneObject Flashes(this SceneObject owner, Color color, float intensity, float range, float seconds, float height = 0)
    {
        var lamp = owner.AddChild("Flash", Vector3.UnitY * height);
        lamp.Add(new FadingLight(lamp.Add(new Light { Color = color, Intensity = intensity, Range = range }), seconds));
        return owner;
    }

    /// <summary>Leaves something on the ground below.</summary>
    public static SceneObject Marks(this SceneObject owner, params ReadOnlySpan<ParticleStyle> styles)
    {
        owner.AddChild("Ground").Emits(styles).Add<DropsToGround>();
        return owner;
    }

    /// <summary>Makes the object draw a fading ribbon of light behind it.</summary>
    public static LineTrail Trails(this SceneObject owner, Color color, float width, float seconds) => owner.Add(new LineTrail
    {
        SharedMaterial = EffectSheet.Luminous,
        Cell = EffectSheet.Beam[0],
        TrailSeconds = seconds,
        StartWidth = width,
        EndWidth = width / 4,
        StartColor = color,
        EndColor = color.WithAlpha(0),
    });
}
