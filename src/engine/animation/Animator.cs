namespace Cordon.Engine;

/// <summary>
/// Runs an <see cref="AnimatorGraph"/> on the objects below its own. Requests and integers take effect at its next step, which comes
/// after all updates. Disabled, it holds its state and pose; when its object is hidden, it starts afresh on being shown.
/// </summary>
public sealed class Animator : Component
{
    const double Slack = 1e-5;
    const float SlowestGait = 0.5f, FastestGait = 2.5f, GaitResponse = 0.2f;

    readonly Dictionary<string, int> integers = [];
    StateBehaviour[]?[] behaviours = [];
    PoseWriter? writer;
    int? current;
    int? requested;
    bool anywhereNeedsCheck;
    double progress;
    float blendSeconds;
    float secondsInState;
    float gaitRate = 1;
    Vector3 lastPosition;
    int stepsSincePose;

    public AnimatorGraph Graph
    {
        get;
        set
        {
            field = value;
            behaviours = new StateBehaviour[value.States.Count][];
            (writer, current, requested) = (null, null, null);
        }
    } = null!;

    public float Speed { get; set; } = 1;

    /// <summary>Runs in real time, through pauses and slow motion.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Poses its objects less often when far from the view or behind it. States and their times stay exact.</summary>
    public bool PosesLessWhenFar { get; set; }

    /// <summary>The state as of the last step; before the first, the entry state at its start.</summary>
    public StateInfo State => new(Playing.Name, (float)progress, Playing.Clip.Length);

    public override int Order => EngineOrder;

    /// <summary>Where staggered loops start for this animator, as a share of the loop.</summary>
    internal float Phase { get; set; }

    AnimatorState Playing => Graph.States[current ?? 0];

    public int GetInteger(string name) => integers.GetValueOrDefault(name);

    public void SetInteger(string name, int value)
    {
        integers[name] = value;
        anywhereNeedsCheck = true;
    }

    /// <summary>
    /// Plays a state from its start, leaving and entering it anew if it is the present one. An unknown name does nothing.
    /// </summary>
    public void Play(string stateName) => requested = Graph.IndexOf(stateName) ?? requested;

    internal void Step()
    {
        if (NextState() is { } next)
            SwitchTo(next);
        if (current is null)
            return;

        Advance(Unscaled ? Clock.RealDelta : Clock.Delta);
        foreach (var behaviour in behaviours[current.Value]!)
        {
            if (requested is null && IsRunning)
                behaviour.OnUpdate(this, State);
        }
        if (current is not null && ++stepsSincePose >= (PosesLessWhenFar ? Animators.StepsBetweenPoses(lastPosition) : 1))
            Pose(current.Value);
    }

    protected override void OnEnable()
    {
        lastPosition = Owner.Position;
        Animators.Add(this);
    }

    protected override void OnDisable()
    {
        Animators.Remove(this);
        if (!Owner.IsActiveInScene)
            (current, requested, progress) = (null, null, 0);
    }

    int? NextState()
    {
        if (requested is not null)
            return requested;
        if (anywhereNeedsCheck || current is null)
        {
            anywhereNeedsCheck = false;
            // The first open way decides, even when it leads here: otherwise two open ways would swap states every step.
            if (FirstOpen(Graph.FromAnywhere) is { } next && next != current)
                return next;
        }
        return current is null ? 0 : FirstOpen(Playing.WaysOut);
    }

    int? FirstOpen(Transition[] ways)
    {
        foreach (var way in ways)
        {
            if (progress >= way.Progress && Hold(way.Conditions))
                return Graph.IndexOf(way.To);
        }
        return null;
    }

    bool Hold((string Integer, int Value)[] conditions)
    {
        foreach (var (integer, value) in conditions)
        {
            if (GetInteger(integer) != value)
                return false;
        }
        return true;
    }

    void SwitchTo(int next)
    {
        requested = null;
        var previous = current;
        foreach (var behaviour in previous is null ? [] : behaviours[previous.Value]!)
            behaviour.OnExit(this, State);
        if (!Owner.IsActiveInScene)
            return;

        (current, progress, secondsInState, anywhereNeedsCheck) = (next, 0, 0, true);
        blendSeconds = previous is null ? 0 : Playing.BlendSeconds ?? Graph.BlendSeconds;
        stepsSincePose = Animators.MostStepsBetweenPoses;
        writer?.StartBlend();
        foreach (var behaviour in behaviours[next] ??= Array.ConvertAll(Playing.Behaviours, make => make()))
            behaviour.OnEnter(this, State);
    }

    void Advance(float seconds)
    {
        var clip = Playing.Clip;
        var position = Owner.Position;
        if (clip.GroundSpeed > 0 && seconds > 0)
        {
            var travelRate = (position - lastPosition).Flat().Length() / seconds / clip.GroundSpeed;
            gaitRate = float.Lerp(gaitRate, Math.Min(Math.Max(travelRate, SlowestGait * Speed), FastestGait), GaitResponse);
        }
        lastPosition = position;
        secondsInState += seconds;
        progress += (double)seconds * (clip.GroundSpeed > 0 ? gaitRate : Speed) / clip.Length;
        // Summed frame times fall a hair short of round lengths, which would cost a whole extra step.
        if (progress is > 1 - Slack and < 1)
            progress = 1;
    }

    void Pose(int state)
    {
        stepsSincePose = 0;
        var clip = Playing.Clip;
        var blend = blendSeconds > 0 ? Ease.OutSine.At(secondsInState / blendSeconds) : 1;
        writer ??= new(Owner, Graph.Channels);
        writer.Write(Graph.Tracks[state], clip.TimeAt((float)progress + (clip.IsStaggered ? Phase : 0)), blend);
    }
}
