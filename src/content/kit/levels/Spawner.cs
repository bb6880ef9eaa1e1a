using Cordon.Content.Props;

namespace Cordon.Content.Kit;

/// <summary>A spawner being set up. It waits for <see cref="Stage.Release"/>, unless it is given a trigger of its own.</summary>
public sealed class Spawner
{
    readonly Stage stage;

    internal Spawner(Stage stage, BaseEnemySpawn script, IEnumerable<Spot> from)
    {
        (this.stage, Script) = (stage, script);
        var zone = stage.Zone("Spawner", default, Stage.Everywhere).Hidden();
        script._colliderScript = zone.Add<EnemySpawnCollider>();
        zone.Add(script);
        AddPoints(from, isSpecial: false);
    }

    internal BaseEnemySpawn Script { get; }

    /// <summary>Starts when the player comes near a spot, whatever the story is at.</summary>
    public Spawner StartsAt(Spot spot, float radius = 5)
    {
        Script.Owner.Position = stage.OnGround(spot);
        Script.Owner.Require<SphereCollider>().Radius = radius;
        Script.Owner.SetActive(true);
        return this;
    }

    /// <summary>Where the foes marked <see cref="Foe.Special"/> come from.</summary>
    public Spawner SpecialFrom(params Spot[] points) => AddPoints(points, isSpecial: true);

    /// <summary>Its start stops another spawner, and kills every enemy that is alive, bosses and sleepers too.</summary>
    public Spawner Replacing(Spawner earlier)
    {
        Script.KillBeforeEnemySpawn = earlier.Script;
        return this;
    }

    /// <summary>Its start ends a horde that is running. Those already out fight on.</summary>
    public Spawner Relieving(Spawner horde) => Switching(horde.Script.Owner);

    /// <summary>For a horde: these join it one at a time, each some seconds after the last has died.</summary>
    public Spawner WithElites(float every, params Foe[] elites)
    {
        ((TimeEnemySpawnScript)Script).EliteEnemyCreatConfig = Foe.Mixed(elites, every);
        return this;
    }

    /// <summary>The allies are hunted from its start on: for a level in which they are left alone until then.</summary>
    public Spawner HuntingAllies() => Switching(stage.Root.AddChild("AllyHunt").Hidden().Add(new AllyHunt(stage.Battle)).Owner);

    /// <summary>The door flies open as it starts.</summary>
    public Spawner Bursting(Door door) => Moving(Script.waveStart, door);

    /// <summary>For waves: the door opens when the last of them has died.</summary>
    public Spawner Unlocking(Door door) => Moving(Script.waveEnd, door);

    /// <summary>Shows a hidden object, or hides a shown one, as it starts; or, for waves, when the last has died.</summary>
    public Spawner Switching(SceneObject thing, bool atEnd = false)
    {
        (atEnd ? Script.waveEnd : Script.waveStart).Add(new() { obj = thing, mode = SetMode.ActiveMode });
        return this;
    }

    Spawner Moving(List<SceneObjectState> changes, Door door)
    {
        changes.Add(new() { obj = door.Leaf, mode = SetMode.AnimationMode, aniName = Door.OpenClip, clip = Sounds.Sfx.Doors[0] });
        return this;
    }

    Spawner AddPoints(IEnumerable<Spot> points, bool isSpecial)
    {
        Script.enemyCreatPoint.AddRange(
            points.Select(spot => new EnemyCreatPointProperty { creatPoint = stage.Point("Spawn", spot), isSpecialPoint = isSpecial }));
        return this;
    }
}
