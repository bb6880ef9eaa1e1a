namespace Cordon.Game;

/// <summary>Brings a level's scenery and collision models into its scene, from the resources or from the downloaded bundle.</summary>
public sealed class SceneModelCreat : Component
{
    public SceneObject ColliderFa = null!;
    public string SceneModelConfigPath = "";
    public string SceneColliderPath = "";
    public List<LightmapData> modelConfigs = [];

    /// <summary>Decorations for strong devices only.</summary>
    public List<SceneProperty> scenePropertys = [];

    /// <summary>Doors that take their look from a child of the scenery, found by its index.</summary>
    public List<DoorProperty> sceneDoorProperty = [];
    public bool isNeedDownLoad;

    /// <summary>Records the light maps of the scenery that was placed for baking, and removes it.</summary>
    public void SerializeObjects()
    {
        modelConfigs = LightmapData.Of(Owner);
        Owner.Children.FirstOrDefault()?.DestroyNow();
    }

    /// <summary>Undoes <see cref="SerializeObjects"/>.</summary>
    public void DeserializeObjects()
    {
        if (modelConfigs.Count == 0)
            return;

        string folder = ConstData.SceneModelConfigPath + (isNeedDownLoad ? ResourceConfigScript.BundleSources : "");
        PlaceScenery(Assets.Require<Template>(folder + SceneModelConfigPath));
        modelConfigs.Clear();
    }

    protected override void OnStart()
    {
        var models = ResourceConfigScript.Instance();
        if (models.GetSceneMode(SceneColliderPath) is { } collision)
            Place(collision, ColliderFa).LocalScale = Vector3.One;
        if (models.GetSceneMode(SceneModelConfigPath) is { } scenery)
            DressDoors(PlaceScenery(scenery));
        if (SceneryQuality.HasDecorations)
            PlaceDecorations();
    }

    static SceneObject Place(Template model, SceneObject parent) => model.Instantiate(parent.Position, parent.Rotation, parent);

    SceneObject PlaceScenery(Template model)
    {
        var scenery = Place(model, Owner);
        scenery.IsStatic = true;
        foreach (var renderer in scenery.GetAllBelow<Renderer>())
            renderer.Owner.IsStatic = true;
        foreach (var (renderer, lightmap) in scenery.GetAllBelow<Renderer>().Zip(modelConfigs))
            lightmap.ApplyTo(renderer);
        SceneryQuality.Declutter(scenery);

        return scenery;
    }

    void DressDoors(SceneObject scenery)
    {
        foreach (var door in sceneDoorProperty)
        {
            var look = scenery.Children[door.sceneModelChild].Require<MeshRenderer>();
            var leaf = door.doorMesh.GetOrAddComponent<MeshRenderer>();
            (leaf.Mesh, leaf.SharedMaterial) = (look.Mesh, look.SharedMaterial);
        }
    }

    void PlaceDecorations()
    {
        foreach (var decoration in scenePropertys)
        {
            var placed = ResourcePool.Instance.Spawn(decoration.scenePropertyObj, decoration.creatPos.Position, decoration.creatPos.Rotation);
            // Decorations stand still, like the scenery they dress, and share its merged shadows.
            foreach (var renderer in placed.GetAllBelow<Renderer>())
                renderer.Owner.IsStatic = true;
        }
    }
}
