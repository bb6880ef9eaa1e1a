namespace Cordon.Engine;

/// <summary>Plays plain clips by name, without states or blending, and leaves the objects as the clip ends.</summary>
public sealed class ClipPlayer : Component
{
    Clip? playing;
    float seconds;

    public Clip[] Clips { get; set; } = [];

    /// <summary>Plays the first clip from its start whenever the object is shown.</summary>
    public bool PlaysWhenShown { get; set; }

    /// <summary>Runs in real time, through pauses and slow motion.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Plays a clip from its start; an unknown name does nothing.</summary>
    public void Play(string clipName)
    {
        if (Array.Find(Clips, clip => clip.Name == clipName) is { } found)
            (playing, seconds) = (found, 0);
    }

    protected override void OnEnable()
    {
        if (PlaysWhenShown && Clips.Length > 0)
            (playing, seconds) = (Clips[0], 0);
    }

    protected override void OnDisable() => playing = null;

    protected internal override void OnLateUpdate()
    {
        if (playing is not { } clip)
            return;
        seconds += Unscaled ? Clock.RealDelta : Clock.Delta;
        if (!clip.Loops && seconds >= clip.Length)
            playing = null;
        clip.Pose(Owner, seconds / clip.Length);
    }
}
