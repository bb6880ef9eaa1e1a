namespace Cordon.Content.Kit;

// Levels that travel. The setting stands still about the origin, facing south, and the land is fed past it.
public sealed partial class Stage
{
    /// <summary>Runs a stretch of land northwards past the setting, again and again.</summary>
    public void EndlessTrack(TrackStretch stretch, float speed)
    {
        _ = stretch.Built.Meshes;
        var track = Root.AddChild("Track");
        track.Add(new TrackManager
        {
            curMoveTrain = track,
            trackPrefab = stretch.Moving(speed),
            // The stretch before may have run one step past the middle; without this overlap a crack would show.
            creatPostionZ = speed / Clock.StepsPerSecond - TrackStretch.Length,
        });
    }

    /// <summary>Shakes the player's view at a steady beat, as the joints of the rails do.</summary>
    public void Jolts(float every, float strength = .5f, float seconds = .3f) =>
        Root.AddChild("Jolts").Add(new MoveTrain { shakeTmConfig = every, shakeStrength = strength, shakeDuration = seconds });
}
