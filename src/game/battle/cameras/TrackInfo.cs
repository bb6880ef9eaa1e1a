namespace Cordon.Game;

/// <summary>One segment of an endless track. It travels along its own forward axis.</summary>
public sealed class TrackInfo : Component
{
    /// <summary>The next segment is laid when this point has reached the train.</summary>
    public SceneObject middlePoint = null!;
    public float moveSpeed;
    public ChildLightInfoConfig[] childLightInfoConfigs = [];
    public List<DoorProperty> sceneDoorProperty = [];

    /// <summary>Dresses the segment's doors from the scenery model and restores its baked lighting.</summary>
    public void SetUp(List<DoorProperty?> extraDoors, SceneObject? model)
    {
        sceneDoorProperty.AddRange(extraDoors.OfType<DoorProperty>());
        if (model is not null)
            sceneDoorProperty.ForEach(door => door.TakeLookFrom(model));

        foreach (var config in childLightInfoConfigs)
        {
            config.render.LightmapSlot = config.lightmap.lightmapIndex;
            config.render.LightmapScaleOffset = config.lightmap.lightmapTilingOffset;
        }
    }

    /// <summary>Records the baked lighting that each renderer has now.</summary>
    public void SerializeObjects()
    {
        foreach (var config in childLightInfoConfigs)
            config.lightmap = new(config.render.LightmapScaleOffset, config.render.LightmapSlot);
    }

    protected override void OnUpdate() => Owner.Position += Owner.Forward * (moveSpeed * Clock.Delta);

    /// <summary>A renderer and its place in the light maps.</summary>
    public sealed class ChildLightInfoConfig
    {
        public Renderer render = null!;
        public LightmapData lightmap = new(new(1, 1, 0, 0), -1);
    }
}
