namespace Cordon.Engine;

/// <summary>Keyed motion of named objects; immutable and shared. Made by a <see cref="ClipBuilder"/>.</summary>
public sealed class Clip
{
    internal Clip(string name, float length, Track[] tracks) => (Name, Length, Tracks) = (name, length, tracks);

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public bool Loops { get; internal init; }

    /// <summary>Each animator shows this loop from a phase of its own, so that a crowd is out of step.</summary>
    public bool IsStaggered { get; internal init; }

    /// <summary>For a gait, the metres a second that its feet cover; an animator then paces it by its real travel. Otherwise 0.</summary>
    public float GroundSpeed { get; internal init; }

    internal Track[] Tracks { get; }

    /// <summary>Puts the objects under <paramref name="root"/> as they are at <paramref name="progress"/> (1 is the end).</summary>
    public void Pose(SceneObject root, float progress)
    {
        foreach (var track in Tracks)
        {
            if (track.Channel.Resolve(root) is { } target)
                track.Channel.Write(target, track.Sample(TimeAt(progress)));
        }
    }

    internal float TimeAt(float progress) => Length * (Loops ? progress - MathF.Floor(progress) : Math.Min(progress, 1));
}
