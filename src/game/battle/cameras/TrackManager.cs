namespace Cordon.Game;

/// <summary>An endless track: feeds segments past a train that stands still.</summary>
public sealed class TrackManager : Component
{
    /// <summary>Where along z each new segment appears.</summary>
    public float creatPostionZ;
    public Template trackPrefab = null!;
    public SceneObject curMoveTrain = null!;
    public List<DoorProperty?> sceneDoorProperty = [];
    public string SceneModelConfigPath = "";

    public SceneObject? model;
    /// <summary>The newest segment.</summary>
    public TrackInfo? firstTrack;
    /// <summary>The segment before the newest: the next to go.</summary>
    public TrackInfo? destroyTrack;

    protected override void OnStart()
    {
        model = ResourceConfigScript.Instance().GetSceneMode(SceneModelConfigPath)?.Instantiate(Vector3.Zero, Quaternion.Identity);
        firstTrack = Lay(0, sceneDoorProperty);
    }

    protected override void OnUpdate()
    {
        if (curMoveTrain.Position.Z > firstTrack!.middlePoint.Position.Z)
            return;

        destroyTrack?.Owner.Destroy();
        destroyTrack = firstTrack;
        firstTrack = Lay(creatPostionZ, []);
    }

    TrackInfo Lay(float z, List<DoorProperty?> extraDoors)
    {
        var segment = ResourcePool.Instance.Spawn(trackPrefab, new Vector3(0, 0, z), Quaternion.Identity).Require<TrackInfo>();
        segment.SetUp(extraDoors, model);
        return segment;
    }
}
