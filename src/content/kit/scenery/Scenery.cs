namespace Cordon.Content.Kit;

/// <summary>
/// Builds a place. Putting a thing down gives its picture, its collider, its surface kind and its hole in the walkable area at once.
/// Larger pieces (ground, walls, buildings, furniture) are extension methods over the few operations here.
/// </summary>
/// <example><code>
/// using (s.On(spot))
/// {
///     s.Block(Finishes.Planks, Vector3.Zero, new(1, 1, 1), bevel: .02f);
///     s.Fine(0x303030).Cylinder(new(0, 1, 0), new(0, 1.3f, 0), .05f);
/// }
/// </code></example>
public sealed partial class Scenery(int seed)
{
    sealed record Layer(MeshBuilder Mesh)
    {
        public MeshBuilder.Scope? Placed { get; set; }
    }

    readonly Dictionary<Material, Layer> layers = [];
    readonly List<(OrientedBox Box, SurfaceType Surface)> colliders = [];
    readonly List<OrientedBox> blockers = [], shaded = [], occluders = [];
    readonly List<Vector3[]> walkways = [];
    readonly List<Area> grounds = [];
    readonly List<Action<SceneObject>> fixtures = [];
    Matrix4x4 placement = Matrix4x4.Identity;

    /// <summary>The builder's own dice: a setting comes out the same every time.</summary>
    public Dice Dice { get; } = new(seed);

    internal SignAtlas Signs { get; } = new();

    /// <summary>Builds in a spot's own frame (x to its right, z ahead) until the result is disposed.</summary>
    public Scope At(Spot spot) => At(spot.Position, new Vector3(0, spot.Yaw, 0));

    public Scope At(Vector3 position, Vector3 euler = default)
    {
        var scope = new Scope(this, placement);
        placement = Matrix4x4.CreateFromQuaternion(Rotations.Euler(euler)) * Matrix4x4.CreateTranslation(position) * placement;
        return scope;
    }

    /// <summary>Like <see cref="At(Spot)"/>, but up on a kerb or a step if there is one.</summary>
    public Scope On(Spot spot)
    {
        var world = ToWorld(spot.Position);
        return At(spot.Up((GroundNear(world) ?? world.Y) - world.Y));
    }

    /// <summary>The builder for shapes in a finish, ready painted and placed. Shapes drawn with it stop nothing.</summary>
    public MeshBuilder Draw(Finish finish)
    {
        if (!layers.TryGetValue(finish.Material, out var layer))
            layers[finish.Material] = layer = new Layer(new MeshBuilder());
        layer.Placed?.Dispose();
        layer.Placed = layer.Mesh.At(placement);
        layer.Mesh.TileSize = finish.TileSize;
        return layer.Mesh.Paint(finish.Tint, finish.Gloss, finish.Metal, finish.Glow);
    }

    /// <summary>Draws in a plain, weathered colour.</summary>
    public MeshBuilder Paint(uint rgb, float gloss = 0, float metal = 0) =>
        Draw(Finishes.Worn.Tinted(rgb) with { Gloss = gloss, Metal = metal });

    /// <summary>The same for small things, which cast no shadow and are not drawn from afar.</summary>
    public MeshBuilder Fine(uint rgb, float gloss = 0, float metal = 0) =>
        Draw(Finishes.Fine.Tinted(rgb) with { Gloss = gloss, Metal = metal });

    /// <summary>
    /// The same for loose rubbish that nothing stands on, hides behind or is stopped by, which low quality leaves out. A thing drawn
    /// with it should be solid in no way.
    /// </summary>
    public MeshBuilder Clutter(uint rgb, float gloss = 0) => Draw(Finishes.Clutter.Tinted(rgb) with { Gloss = gloss });

    /// <summary>Draws something that shines. It lights nothing: add a <see cref="Lamp"/> for that.</summary>
    public MeshBuilder Glow(uint rgb, float strength = 1) => Draw(Finishes.Worn.Tinted(rgb) with { Glow = strength });

    /// <summary>A solid box that stands on <paramref name="foot"/>.</summary>
    public void Block(Finish finish, Vector3 foot, Vector3 size, float bevel = 0)
    {
        Draw(finish).Box(foot + Vector3.UnitY * size.Y / 2, size, bevel);
        Solid(foot, size, finish.Surface);
    }

    /// <summary>Makes a box solid without drawing it: it stops shots and walkers, and darkens the ground at its foot.</summary>
    public void Solid(Vector3 foot, Vector3 size, SurfaceType surface = SurfaceType.金属)
    {
        StopShots(foot, size, surface);
        StopWalkers(foot, size);
        Shade(foot, size);
    }

    public void StopShots(Vector3 foot, Vector3 size, SurfaceType surface) => colliders.Add((BoxOn(foot, size), surface));

    /// <summary>For what can be shot through, such as a fence.</summary>
    public void StopWalkers(Vector3 foot, Vector3 size) => blockers.Add(BoxOn(foot, size));

    public void Shade(Vector3 foot, Vector3 size) => shaded.Add(BoxOn(foot, size));

    /// <summary>
    /// Lets a solid box hide what lies wholly behind it. It is drawn a little smaller than given, since what is drawn in its place has
    /// windows and doorways set into it.
    /// </summary>
    public void Occlude(Vector3 foot, Vector3 size)
    {
        const float Inset = 0.5f;
        var inner = size - new Vector3(2 * Inset, Inset, 2 * Inset);
        if (inner is { X: > 0, Y: > 0, Z: > 0 })
            occluders.Add(BoxOn(foot, inner));
    }

    /// <summary>Makes a flat or sloping convex polygon walkable.</summary>
    public void Walkway(params Vector3[] corners) => walkways.Add(Array.ConvertAll(corners, ToWorld));

    /// <summary>Adds something that is more than a mesh (a light, a fire, a sound) to every level played here.</summary>
    public void Fixture(string name, Vector3 position, Action<SceneObject> fill)
    {
        var (world, rotation) = (ToWorld(position), WorldRotation);
        fixtures.Add(root =>
        {
            var item = root.AddChild(name);
            (item.LocalPosition, item.LocalRotation) = (world, rotation);
            fill(item);
        });
    }

    public void Fixture(Template template, Vector3 position, float scale = 1) => Fixture(template.Name, position, item =>
    {
        item.LocalScale = new Vector3(scale);
        template.Instantiate(item);
    });

    public void Lamp(Vector3 position, uint rgb, float intensity = 1.5f, float range = 9, float flicker = 0) =>
        Fixture("Lamp", position,
            item => item.Add(new Light { Color = Color.Hex(rgb), Intensity = intensity, Range = range, Flicker = flicker }));

    /// <summary>Lets enemies vault (or, when the ends differ in height, climb) from one spot to another about 1.5 m away.</summary>
    public void Crossing(Spot from, Spot to)
    {
        var start = from.Facing(to);
        var end = Quaternion.Conjugate(start.Rotation).Turn(to.Position - from.Position);
        using var frame = On(start);
        Fixture("Crossing", Vector3.Zero, item =>
        {
            item.Layer = Layers.Trigger;
            item.Add(new PathLink { To = end, IsTwoWay = MathF.Abs(end.Y) < WalkMeshBuilder.StepHeight });
            item.Add(new BoxCollider { IsTrigger = true, Notices = default, Centre = end / 2, Size = new(1, 3, 0.2f) });
            item.Add(new Interactive { cType = end.Y > WalkMeshBuilder.StepHeight ? ClimbType.爬 : ClimbType.翻越 });
        });
    }

    internal bool StopsAnything => colliders.Count > 0 || blockers.Count > 0;

    /// <summary>Lets what is built here come to rest on the floors of another scenery.</summary>
    public void StandOn(Scenery other) => grounds.AddRange(other.grounds);

    /// <summary>The height of the highest level floor within a step of a point of the world.</summary>
    public float? GroundNear(Vector3 point)
    {
        float? highest = null;
        foreach (var ground in grounds)
        {
            if (ground.Contains(point) && MathF.Abs(ground.Y - point.Y) < WalkMeshBuilder.StepHeight)
                highest = MathF.Max(highest ?? ground.Y, ground.Y);
        }
        return highest;
    }

    internal void NoteGround(Area area)
    {
        Vector3 a = ToWorld(area.At(0, 0).Position), b = ToWorld(area.At(1, 1).Position);
        grounds.Add(new Area(MathF.Min(a.X, b.X), MathF.Min(a.Z, b.Z), MathF.Max(a.X, b.X), MathF.Max(a.Z, b.Z), a.Y));
    }

    Quaternion WorldRotation => Quaternion.CreateFromRotationMatrix(placement);

    Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, placement);

    OrientedBox BoxOn(Vector3 foot, Vector3 size) => new(ToWorld(foot + Vector3.UnitY * size.Y / 2), size, WorldRotation);

    /// <summary>An open frame; disposing it returns to the one outside.</summary>
    public readonly struct Scope(Scenery scenery, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => scenery.placement = outer;
    }
}
