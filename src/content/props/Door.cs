namespace Cordon.Content.Props;

/// <summary>
/// A door in its frame, for story steps and spawners to move. It stands on its origin across the x axis, stops shots and walkers while
/// shut, and needs a gap of its width in the scenery.
/// </summary>
public sealed class Door
{
    /// <summary>The names of the leaf's clips, for a spawner's change of scenery.</summary>
    public const string OpenClip = "Open", CloseClip = "Close";

    internal const float Height = 2.7f;

    const float ClipTime = .8f;

    readonly OpenDoorType kind;
    readonly float width;

    /// <param name="parent">Takes the door as a child.</param>
    /// <param name="kind">Pushed is a steel door that swings towards +z, pulled a gate that slides to +x, lifted a roller shutter.</param>
    /// <param name="position">The middle of the threshold.</param>
    /// <param name="yaw">The heading of those who walk through it.</param>
    /// <param name="width">Of the opening.</param>
    /// <param name="startsOpen">For a door that a step shuts.</param>
    /// <param name="isOld">Studded oak, or for a gate wrought iron.</param>
    public Door(
        SceneObject parent, OpenDoorType kind, Vector3 position, float yaw, float width = 2.4f, bool startsOpen = false, bool isOld = false)
    {
        (this.kind, this.width) = (kind, width);
        Root = parent.AddChild("Door", position, new(0, yaw, 0));
        Root.Layer = Layers.Ground;
        Root.AddMesh(isOld ? DoorModels.OldFrame(kind, width) : DoorModels.Frame(kind, width));

        var (centre, size) = (new Vector3(width / 2, Height / 2, 0), new Vector3(width, Height, .14f));
        Leaf = Root.AddChild("Leaf", PositionWhen(startsOpen), AnglesWhen(startsOpen));
        Leaf.AddMesh(isOld ? DoorModels.OldLeaf(kind, width) : DoorModels.Leaf(kind, width));
        Leaf.Add(new BoxCollider { Centre = centre, Size = size });
        Leaf.Add(new Surface { curSurfaceType = isOld && kind == OpenDoorType.推开式 ? SurfaceType.木板 : SurfaceType.金属 });
        Leaf.Add(new SwingClearance(Leaf.Add(new PathObstacle { Centre = centre, Size = size })));
        Leaf.Add(new ClipPlayer { Clips = [ClipTo(OpenClip, isOpen: true), ClipTo(CloseClip, isOpen: false)] });
    }

    public SceneObject Root { get; }

    /// <summary>The part that moves. Its origin is the foot of its hinge side.</summary>
    public SceneObject Leaf { get; }

    /// <summary>For a step's <see cref="Plot.openDoor"/>.</summary>
    public DoorManager Opening(bool byItself) => MoveTo(isOpen: true, byItself);

    /// <summary>For a step's <see cref="Plot.clossDoor"/>.</summary>
    public DoorManager Closing(bool byItself) => MoveTo(isOpen: false, byItself);

    DoorManager MoveTo(bool isOpen, bool byItself) =>
        new() { doorTran = Leaf, openType = kind, isDirectDoor = byItself, openAngle = AnglesWhen(isOpen), movePos = PositionWhen(isOpen) };

    Clip ClipTo(string name, bool isOpen) => new ClipBuilder(name, ClipTime)
        .Move("", (0, PositionWhen(!isOpen)), (ClipTime, PositionWhen(isOpen)))
        .Turn("", (0, AnglesWhen(!isOpen)), (ClipTime, AnglesWhen(isOpen)))
        .Build();

    Vector3 AnglesWhen(bool isOpen) => isOpen && kind == OpenDoorType.推开式 ? new(0, -95, 0) : Vector3.Zero;

    Vector3 PositionWhen(bool isOpen) => (isOpen, kind) switch
    {
        (true, OpenDoorType.拉开式) => new(width / 2, 0, 0),
        (true, OpenDoorType.抬起式) => new(-width / 2, Height - .15f, 0),
        _ => new(-width / 2, 0, 0),
    };
}
