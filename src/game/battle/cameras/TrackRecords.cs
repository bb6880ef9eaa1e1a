namespace Cordon.Game;

/// <summary>A door that takes its mesh and materials from a child of the scenery model.</summary>
public sealed class DoorProperty
{
    public SceneObject doorMesh = null!;
    public int sceneModelChild;

    public void TakeLookFrom(SceneObject model)
    {
        var (source, door) = (model.Children[sceneModelChild].Require<MeshRenderer>(), doorMesh.Require<MeshRenderer>());
        (door.Mesh, door.SharedMaterial) = (source.Mesh, source.SharedMaterial);
    }
}

/// <summary>A decoration that is placed only at high quality.</summary>
public sealed class SceneProperty
{
    public Template scenePropertyObj = null!;
    public SceneObject creatPos = null!;
}
