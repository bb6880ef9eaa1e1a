namespace Cordon.Content.Kit;

/// <summary>A place that several levels share. Deriving from this is all it takes to have its models registered.</summary>
public abstract class Setting
{
    const float DecorationChunkSize = 96;

    static readonly Lock Gate = new();

    // Only the latest is kept: it serves a level's three models and its restarts, and a long run does not grow.
    static (Type Kind, Scenery Scenery)? latest, latestDecorations;

    public string Name => GetType().Name;

    public string CollisionName => Name + "Collision";

    /// <summary>The light of a level that does not choose its own.</summary>
    public virtual Atmosphere Atmosphere => Skies.Dusk;

    /// <summary>The battle music of a level that does not choose its own.</summary>
    public virtual AudioClip Score => Sounds.Music.Street;

    /// <summary>The loop of wind, rain or machinery under the music.</summary>
    public virtual AudioClip Background => Sounds.Ambience.Street;

    /// <summary>Its models come from the downloadable scenery bundle, and are not among the built-in resources.</summary>
    public virtual bool IsDownloaded => false;

    public static IEnumerable<Setting> All => Discovery.InstancesOf<Setting>();

    public Template Model => new(Name, root => Built.AddMeshesTo(root));

    public Template CollisionModel => new(CollisionName, root => Built.AddCollidersTo(root));

    public Scenery Built
    {
        get
        {
            lock (Gate)
            {
                if (latest?.Kind != GetType())
                {
                    var scenery = new Scenery(seed: Name.Sum(letter => letter));
                    Build(scenery);
                    latest = (GetType(), scenery);
                }
                return latest.Value.Scenery;
            }
        }
    }

    /// <summary>What is put up only on strong devices, in one piece about the setting's origin.</summary>
    public Template Decorations => new(Name + "Decorations", root =>
    {
        Decorated.AddMeshesTo(root);
        Decorated.AddFixturesTo(root);
    });

    /// <summary>The scenery of <see cref="Decorate"/>, which rests on the floors of <see cref="Built"/>.</summary>
    public Scenery Decorated
    {
        get
        {
            var floors = Built;
            lock (Gate)
            {
                if (latestDecorations?.Kind != GetType())
                {
                    // Decorations are light and spread thin, so they are cut into larger squares than the scenery: fewer draws.
                    var scenery = new Scenery(seed: Name.Length) { ChunkSize = DecorationChunkSize };
                    scenery.StandOn(floors);
                    Decorate(scenery);
                    if (scenery.StopsAnything)
                        throw new InvalidOperationException($"{Name}'s decorations stop shots or walkers, so a battle would differ by quality.");
                    latestDecorations = (GetType(), scenery);
                }
                return latestDecorations.Value.Scenery;
            }
        }
    }

    /// <summary>Lay the floors first: what is placed afterwards comes to rest on them.</summary>
    protected abstract void Build(Scenery s);

    /// <summary>
    /// Puts up what only strong devices show: bunting, hanging signs, wires, posters, plants. None of it may stop a shot or a walker,
    /// since a battle must be the same at every quality.
    /// </summary>
    protected virtual void Decorate(Scenery s)
    {
    }
}
