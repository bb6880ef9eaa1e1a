namespace Cordon.Tools;

/// <summary>
/// The autopilot's keys and mouse. An expert's are as good as a fair player's: the view turns at a limited speed, and the aim
/// wanders. A newcomer's move as a person's hand does, see <see cref="HumanAim"/>.
/// </summary>
sealed class Hands(int seed, PlayerProfile profile)
{
    const float MostDegreesPerStep = 6;

    /// <summary>The share of the remaining turn that is made in a step.</summary>
    const float Eagerness = 0.35f;
    const float WanderDegrees = 0.7f;

    /// <summary>A direction counts for a key when it is within 67.5 degrees of that key's own, which gives eight even sectors.</summary>
    const float KeyThreshold = 0.38f;

    /// <summary>A tap is held for a tenth of a second, as a finger does.</summary>
    const int TapSteps = Clock.StepsPerSecond / 10;

    /// <summary>A finger lifts from one key before it strikes the next.</summary>
    const int RestSteps = Clock.StepsPerSecond / 10;

    /// <summary>The same key again is struck no sooner than half a second after.</summary>
    const int RepeatSteps = Clock.StepsPerSecond / 2;

    readonly Dice dice = new(seed);
    readonly HumanAim? human = profile.IsNewcomer ? new(seed) : null;
    Vector3 lastTarget;
    readonly HashSet<Key> held = [];
    Vector2 wander;
    readonly Dictionary<Key, int> lastTapped = [];
    Key? tapping;
    int tappedAt, restUntil;

    static MoveController Player => BattleState.Player;

    static SceneObject Eyes => Player.playerCamera.Owner;

    public void Hold(Key key, bool isDown)
    {
        if (isDown && held.Add(key))
            InputFeed.Press(key);
        else if (!isDown && held.Remove(key))
            InputFeed.Release(key);
    }

    /// <summary>
    /// Called every step while the key is wanted, this strikes it now and then: one key at a time, each held for a moment, so that no
    /// two buttons are pressed in the same instant, which would let only the first through.
    /// </summary>
    public void Tap(Key key, bool isWanted = true)
    {
        var now = Clock.Frame;
        if (tapping is { } down && now - tappedAt >= TapSteps)
        {
            Hold(down, false);
            (tapping, restUntil) = (null, now + RestSteps);
        }
        if (!isWanted || tapping is not null || now < restUntil
            || (lastTapped.TryGetValue(key, out var last) && now - last < RepeatSteps))
            return;

        Hold(key, true);
        (tapping, tappedAt, lastTapped[key]) = (key, now, now);
    }

    public void LetGo()
    {
        foreach (var key in held)
            InputFeed.Release(key);
        held.Clear();
        tapping = null;
    }

    /// <summary>Holds the keys that come nearest to a direction in the world; zero stands still.</summary>
    public void Walk(Vector3 direction)
    {
        var local = Player.Owner.DirectionToLocal(direction.Flat().Unit());
        Hold(Key.W, local.Z > KeyThreshold);
        Hold(Key.S, local.Z < -KeyThreshold);
        Hold(Key.D, local.X > KeyThreshold);
        Hold(Key.A, local.X < -KeyThreshold);
    }

    /// <summary>Whether a newcomer's hand believes the crosshair to be on what it aims at; an expert goes by the returned miss.</summary>
    public bool IsOnTarget => human?.IsOnTarget ?? false;

    /// <summary>
    /// Moves the mouse towards a point, and returns by how many degrees the view still misses it. The radius is the target's, in
    /// metres; a target that jumps counts as new.
    /// </summary>
    public float AimAt(Vector3 point, float radius = Mark.BodyRadius, bool isNewTarget = false)
    {
        var zoom = Player.playerCamera.FieldOfView / CameraViewChange.NormalFieldOfView;
        var wanted = point - Eyes.Position;
        var heading = new Vector2(Player.Owner.Require<MouseController>().angelH, Eyes.Require<MouseController>().angelV);
        var elevation = MathF.Atan2(wanted.Y, wanted.Flat().Length()) * Maths.ToDegrees;
        var miss = new Vector2(Maths.TurnBetween(heading.X, wanted.Yaw()), elevation - heading.Y);
        InputFeed.MoveMouse((human is null ? ExpertTurn(miss, zoom) : NewcomerTurn(miss, zoom, point, radius, isNewTarget)) / zoom
            / DesktopControls.DegreesPerCount);
        return Maths.Angle(Eyes.Forward, wanted);
    }

    Vector2 ExpertTurn(Vector2 miss, float zoom)
    {
        wander = Vector2.Lerp(wander, dice.InCircle() * WanderDegrees * 6, 0.05f);
        return Vector2.Clamp((miss + wander * zoom * zoom) * Eagerness, new(-MostDegreesPerStep), new(MostDegreesPerStep));
    }

    /// <summary>The hand works in what the screen shows, and through the scope that is magnified.</summary>
    Vector2 NewcomerTurn(Vector2 miss, float zoom, Vector3 point, float radius, bool isNewTarget)
    {
        const float JumpMetres = 0.6f;

        isNewTarget |= Vector3.Distance(point, lastTarget) > JumpMetres;
        lastTarget = point;
        var radiusDegrees = MathF.Atan2(radius, Vector3.Distance(point, Eyes.Position)) * Maths.ToDegrees;
        return human!.Step(miss / zoom, radiusDegrees / zoom, isNewTarget) * zoom;
    }
}
