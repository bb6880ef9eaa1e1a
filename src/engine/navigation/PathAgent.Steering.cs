/*
 * Turns a destination into motion in two stages: Steer picks a velocity, then Advance spends it by
 * sliding the spot over the mesh. Steer searches again when the corners are missing or stale, aims
 * at the second corner and lets the crowd bend that direction. Reaching the start of a link sets
 * Crossing, after which both stages hold the agent there. Searching and walking need a mesh, so
 * Attach must have succeeded first.
 */
namespace Cordon.Engine;

public sealed partial class PathAgent
{
    const int FewestStepsBetweenSearches = 12, MostStepsBetweenSearches = 50;
    const float AtCorner = 0.25f, AtLink = 0.45f;

    Vector2 velocity, heading;
    Vector3 searchedFor;
    float pace;
    int searchedAt, linkCorner = -1;

    internal Vector2 Point => spot.Point;
    internal float Height => spot.Position.Y;
    internal bool IsOnMesh => mesh != null;
    internal bool Yields => Destination != null && Crossing == null;

    /// <summary>The side, 1 or -1, on which it last passed somebody. Keeping to it stops dithering behind a row of others.</summary>
    internal float PassingSide { get; set; }

    internal void Steer(float seconds)
    {
        const float Agility = 9;
        if (Destination is not { } destination || Crossing != null)
        {
            (velocity, pace) = (Vector2.Zero, 0);
            return;
        }
        if (NeedsSearch(destination))
            Search(destination);
        var wanted = FollowPath(out float wayLeft);
        // Capping by the way left keeps a step from overshooting: 0.05 m left in a 0.02 s step
        // allows 2.5 m/s.
        pace = MathF.Min(MathF.Min(pace + Acceleration * seconds, Speed), wayLeft / seconds);
        if (wanted != Vector2.Zero)
            wanted = Crowd.SteerRound(this, wanted, wayLeft);
        // The blend is not normalised, so a sharp turn shortens the heading and slows the agent
        // through it.
        heading = velocity == Vector2.Zero ? wanted : Vector2.Lerp(heading, wanted, MathF.Min(Agility * seconds, 1));
        velocity = heading * pace;
    }

    internal void Advance(float seconds)
    {
        if (Yields)
        {
            SlideTo(Crowd.KeepApart(this, spot.Point + velocity * seconds));
            Face(seconds);
        }
        PlaceOwner(seconds);
    }

    bool NeedsSearch(Vector3 destination)
    {
        if (corners.Count == 0)
            return true;

        // The further off the destination, the less a small move of it matters.
        const float LeastSlack = 0.1f, SlackPerMetre = 0.15f;
        // With the destination 10 m off, the slack is 1.6 m: a larger move brings a search after
        // 12 frames, a smaller one after 50.
        float slack = LeastSlack + SlackPerMetre * Vector3.Distance(placedAt, destination);
        int age = Clock.Frame - searchedAt;
        return age >= (Vector3.Distance(destination, searchedFor) > slack ? FewestStepsBetweenSearches : MostStepsBetweenSearches);
    }

    void Search(Vector3 destination)
    {
        // Jittered, so that a crowd released together does not search in the same step for ever.
        (searchedFor, searchedAt) = (destination, Clock.Frame - Crowd.Stagger());
        // A destination off the mesh becomes the agent's own spot: it stands still, yet corners
        // gets filled, so no search runs every step.
        var goal = mesh!.Locate(destination, SnapReach, out var found) ? found : spot;
        mesh.Finder.Find(spot, goal, UsesLinks ? PathRules.UseLinks : PathRules.None, corners, out linkCorner);
    }

    Vector2 FollowPath(out float wayLeft)
    {
        while (corners.Count > 2 && linkCorner != 1 && IsPastCorner())
        {
            corners.RemoveAt(0);
            // Indices shift with the removal; without a link, -1 only sinks further and never
            // matches 1.
            linkCorner--;
        }
        var offset = corners[1].XZ() - spot.Point;
        wayLeft = corners.Count > 2 ? float.MaxValue : MathF.Max(offset.Length() - StoppingDistance, 0);
        if (linkCorner == 1 && offset.Length() < AtLink)
            (Crossing, wayLeft) = (new Crossing(corners[1], corners[2]), 0);
        return wayLeft > 0 ? offset.Unit() : Vector2.Zero;
    }

    // In a crowd nobody gets to touch the corner itself: it is enough to see the next one.
    bool IsPastCorner()
    {
        const float NearCorner = 2;
        float distance = Vector2.Distance(corners[1].XZ(), spot.Point);
        return distance < AtCorner || (distance < NearCorner && mesh!.IsStraightWalk(spot, corners[2]));
    }

    void Face(float seconds)
    {
        if (TurnSpeed <= 0 || velocity.LengthSquared() < 1e-4f)
            return;
        var forward = Owner.Forward.XZ();
        // A positive error raises the yaw: facing (0, 1) and walking (1, 0) gives 90 degrees, of
        // which 0.05 s at 240 allows 12.
        float error = MathF.Atan2(Plan.Cross(velocity, forward), Vector2.Dot(velocity, forward));
        float most = float.DegreesToRadians(TurnSpeed) * seconds;
        float yaw = MathF.Atan2(forward.X, forward.Y) + Math.Clamp(error, -most, most);
        Owner.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw);
    }
}
