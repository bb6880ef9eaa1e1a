namespace Cordon.Tools;

/// <summary>
/// What a player can know of the battle: what is on screen and in line of sight, what is near enough to be heard, what the HUD
/// points at (the road marker and the arrows to enemies out of view), and what was seen a moment ago. Nothing through walls.
/// </summary>
sealed class Senses(PlayerProfile profile)
{
    const int StepsBetweenLooks = 3;
    const int StepsBetweenSurveys = 20;

    /// <summary>A view edge kept free: an enemy whose every point is this close to the frame's edge is not yet picked out.</summary>
    const float FrameMargin = 0.02f;

    public static readonly LayerMask Obstacles = ~LayerMask.Of(GameLayers.Player, Layers.Trigger, GameLayers.Weapon, GameLayers.Debris, GameLayers.Enemy);

    readonly Dictionary<Enemy, Sighting> sightings = [];
    readonly HashSet<SceneObject> seenThings = [];
    readonly List<Enemy> gone = [];
    int nextLookAt, nextSurveyAt;

    /// <summary>When and where an enemy was last perceived, and when it can first be acted on.</summary>
    public readonly record struct Sighting(Vector3 Place, float At, float ReactsAt);

    public PlayerProfile Profile => profile;

    static Camera View => BattleState.Player.playerCamera;

    static Vector3 Eye => View.Owner.Position;

    static GamePanel Hud => BattleState.Hud;

    /// <summary>The enemies known to be there, by sight, sound, the HUD or a recent sighting.</summary>
    public IEnumerable<Enemy> KnownEnemies => sightings.Keys.Where(IsAlive);

    /// <summary>What the road markers on the HUD point at.</summary>
    public static IEnumerable<SceneObject> Markers => Hud.UIObj.GetAllBelow<RoadDistance>()
        .Where(marker => marker.Owner.IsActiveInScene).Select(marker => marker.roadTran)
        .OfType<SceneObject>().Where(target => target.Exists() && target.IsActiveInScene);

    /// <summary>Keeps up with the battle; call it every step.</summary>
    public void Look()
    {
        if (Clock.Frame >= nextLookAt)
        {
            nextLookAt = Clock.Frame + StepsBetweenLooks;
            foreach (var enemy in Marks.LivingEnemies)
            {
                if (Perceives(enemy, out var eccentricity))
                    Note(enemy, eccentricity);
            }
            Forget();
        }
        if (Clock.Frame >= nextSurveyAt)
        {
            nextSurveyAt = Clock.Frame + StepsBetweenSurveys;
            Survey();
        }
    }

    public bool Knows(Enemy enemy) => sightings.ContainsKey(enemy);

    /// <summary>Where the enemy was when last perceived.</summary>
    public Vector3 KnownPlace(Enemy enemy) => sightings.TryGetValue(enemy, out var seen) ? seen.Place : enemy.Owner.Position;

    /// <summary>Whether the player has had time to react to the enemy since it was first perceived.</summary>
    public bool HasReactedTo(Enemy enemy) => sightings.TryGetValue(enemy, out var seen) && Clock.Time >= seen.ReactsAt;

    public bool HasSeen(SceneObject thing) => seenThings.Contains(thing) || Markers.Contains(thing);

    /// <summary>On screen and in line of sight.</summary>
    public static bool Sees(Vector3 point, SceneObject thing) => IsOnScreen(point, out _) && IsInLine(point, thing);

    /// <summary>Whether nothing stands between the eye and the point but the thing itself.</summary>
    public static bool IsInLine(Vector3 point, SceneObject thing) =>
        !Physics.CastLine(Eye, point, Obstacles, out var hit) || hit.Object.IsWithin(thing);

    /// <summary>Whether the point is inside the picture; the eccentricity runs from 0 at the crosshair to 1 at the frame's edge.</summary>
    public static bool IsOnScreen(Vector3 point, out float eccentricity)
    {
        var seen = View.WorldToViewport(point);
        var offCentre = (seen.AsVector2() - new Vector2(.5f)) * 2;
        eccentricity = MathF.Max(MathF.Abs(offCentre.X), MathF.Abs(offCentre.Y));
        return seen.Z > 0 && eccentricity < 1 - FrameMargin * 2;
    }

    /// <summary>Seen on screen, heard near by, or shown by a HUD arrow.</summary>
    public bool Perceives(Enemy enemy, out float eccentricity)
    {
        eccentricity = 1;
        foreach (var point in LookPoints(enemy))
        {
            if (IsOnScreen(point, out var across) && IsInLine(point, enemy.Owner))
            {
                eccentricity = across;
                return true;
            }
        }
        return IsHeard(enemy) || (profile.ReadsArrows && HasArrow(enemy));
    }

    bool IsHeard(Enemy enemy) => enemy.isBeWake && (enemy.Owner.Position - Eye).Flat().Length() < profile.HearingDistance;

    static bool HasArrow(Enemy enemy) => Hud.nonViewEnemyTipP.GetAllBelow<EnemyViewTip>()
        .Exists(arrow => arrow.curEnemy == enemy && arrow.curImage.Alpha > 0 && arrow.Owner.IsActiveInScene);

    static IEnumerable<Vector3> LookPoints(Enemy enemy)
    {
        if (enemy.headPoint.Exists())
            yield return enemy.headPoint.Position;
        yield return enemy.Owner.Position + Vector3.UnitY * enemy.Owner.WorldScale.Y;
        yield return enemy.Owner.Position + Vector3.UnitY * 0.3f;
    }

    static bool IsAlive(Enemy enemy) => enemy.Exists() && enemy is { isDead: false, isWillDead: false, IsRunning: true };

    void Note(Enemy enemy, float eccentricity)
    {
        var reactsAt = sightings.TryGetValue(enemy, out var before) ? before.ReactsAt : Clock.Time + profile.ReactionAt(eccentricity);
        sightings[enemy] = new(enemy.Owner.Position, Clock.Time, reactsAt);
    }

    void Forget()
    {
        gone.Clear();
        gone.AddRange(sightings.Where(pair => !IsAlive(pair.Key) || Clock.Time - pair.Value.At > profile.MemorySeconds)
            .Select(pair => pair.Key));
        foreach (var enemy in gone)
            sightings.Remove(enemy);
    }

    /// <summary>Boxes, props and alarms once seen stay known.</summary>
    void Survey()
    {
        foreach (var box in World.FindComponents<BoxContral>())
            See(box.Owner, box.Owner.GetBelow<Collider>()?.WorldCentre ?? box.Owner.Position);
        foreach (var prop in World.FindComponents<Proptrigger>())
            See(prop.Owner, prop.Owner.GetBelow<Collider>()?.WorldCentre ?? prop.Owner.Position);
        foreach (var surface in World.FindComponents<Surface>().Where(surface => surface.curSurfaceType == SurfaceType.警报器))
            See(surface.Owner, surface.Owner.GetBelow<Collider>()?.WorldCentre ?? surface.Owner.Position);
        if (PlotManager.self.curPlot is { isFinish: false, NeedsTrigger: true } step)
            See(step.Owner, step.Owner.Position with { Y = Eye.Y });

        void See(SceneObject thing, Vector3 point)
        {
            if (!seenThings.Contains(thing) && Sees(point, thing))
                seenThings.Add(thing);
        }
    }
}
