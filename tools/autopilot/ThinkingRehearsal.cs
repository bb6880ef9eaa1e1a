namespace Cordon.Tools;

/// <summary>
/// The framework's queries and collections, made for the autopilot's own values (errands, marks, sightings, places to explore),
/// are compiled when first used, which compiling ahead of time does not cover: left alone, that happens in the level, some tens of
/// methods at a time, in frames that the autopilot's thinking counts in. These walk the same shapes over made-up values once, before
/// the first battle, so that they are compiled while nothing is timed. They read nothing of the game and decide nothing.
/// </summary>
static class ThinkingRehearsal
{
    /// <summary>More than a new collection or a query's first buffer holds, so that growing them is compiled too.</summary>
    const int Items = 12;

    static bool isDone;

    public static void Run()
    {
        if (isDone)
            return;
        isDone = true;
        var things = Enumerable.Range(0, Items).Select(_ => new object()).ToList();
        Places();
        var sightings = Sightings(things);
        Errands(things, sightings.Keys);
        Marks(things);
        Healths(things);
    }

    // As the explorer ranks the places round the player and takes the first that it can find a path to.
    static void Places()
    {
        var found = new List<(Vector3 Place, float Score)>();
        var trail = new List<Vector3>();
        for (var i = 0; i < Items; i++)
        {
            if (!trail.Exists(point => point.X > Items))
                found.Add((new Vector3(i), -i));
            trail.Add(new Vector3(i));
        }
        _ = found.OrderBy(candidate => candidate.Score).Select(candidate => candidate.Place).Cast<Vector3?>()
            .FirstOrDefault(place => place!.Value.X > Items);
    }

    // As the senses note, look up, walk and forget what they have perceived.
    static Dictionary<object, Senses.Sighting> Sightings(List<object> things)
    {
        var sightings = new Dictionary<object, Senses.Sighting>();
        foreach (var thing in things)
        {
            var at = sightings.TryGetValue(thing, out var before) ? before.At : 0;
            sightings[thing] = new(Vector3.Zero, at, at);
        }
        var gone = sightings.Where(pair => pair.Value.At < 0).Select(pair => pair.Key).ToList();
        foreach (var (_, seen) in sightings)
            gone.Add(seen);
        foreach (var thing in sightings.Keys.Where(thing => thing is not null))
            gone.Add(thing);
        sightings.Remove(things[0]);
        return sightings;
    }

    // As the errands are gathered, ranked and chosen: the hunts, the nearest of a kind, the allies and the shots.
    static void Errands(List<object> things, IEnumerable<object> known)
    {
        var hunts = known.Where(thing => thing is not null).Where(thing => thing is not null)
            .Select(thing => new Errand("hunt", Vector3.Zero, null)).OrderBy(errand => errand.Point.X);
        var nearest = things.OrderBy(thing => 0f).Select(thing => new Errand("go", Vector3.Zero))
            .Select(errand => errand with { IsShot = true });
        var allies = things.Where(thing => thing is not null).Select(thing => new Errand("keep by", Vector3.Zero));
        var none = Enumerable.Empty<object>().Where(thing => thing is not null).Select(thing => new Errand("", Vector3.Zero))
            .OrderBy(errand => errand.Point.X);
        _ = hunts.Concat(nearest).Concat(allies).Concat(none).Append(new Errand("reach", Vector3.Zero))
            .Select(errand => (Errand?)errand).FirstOrDefault(errand => errand!.Value.What == "");
        _ = hunts.ToArray();
    }

    // As the marks rank the enemies known, and the zones of one, and take the first in line.
    static void Marks(List<object> things)
    {
        _ = things.OrderBy(thing => false).ThenBy(thing => 0f).FirstOrDefault(thing => thing is null);
        _ = things.OrderByDescending(zone => true).ThenByDescending(zone => 0f)
            .Select(zone => (Mark?)new Mark(Vector3.Zero, null)).FirstOrDefault(mark => mark!.Value.Radius < 0);
        _ = things.Min(thing => 0f);
    }

    // As the shot count keeps the health of each enemy shot at.
    static void Healths(List<object> things)
    {
        var health = new Dictionary<object, float>();
        foreach (var thing in things)
            health[thing] = 1;
    }
}
