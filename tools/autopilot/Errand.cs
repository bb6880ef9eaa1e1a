namespace Cordon.Tools;

/// <summary>Something that the level wants done at a place: reach it, or shoot the thing that stands there.</summary>
readonly record struct Errand(string What, SceneObject Place, bool IsShot = false)
{
    public bool IsHunt => Place.Get<Enemy>() is not null;

    public Vector3 Point => Place.GetBelow<Collider>()?.WorldCentre ?? Place.Position;
}
