namespace Cordon.Tools;

/// <summary>Something to be done at a point: reach it, or shoot the thing that stands there. A place to explore has no thing.</summary>
readonly record struct Errand(string What, Vector3 Point, SceneObject? Place = null, bool IsShot = false)
{
    public bool IsHunt => Place?.Get<Enemy>() is not null;

    /// <summary>The ground under the point: a trigger's centre hangs in the air.</summary>
    public Vector3 Foot => IsShot || Place is null ? Point : Point with { Y = Place.Position.Y };

    public static Errand At(string what, SceneObject place, bool isShot = false) =>
        new(what, place.GetBelow<Collider>()?.WorldCentre ?? place.Position, place, isShot);

    /// <summary>The same errand, even if the thing has moved since.</summary>
    public bool IsSameAs(Errand? other) =>
        other is { } that && that.What == What && (Place is null ? that.Point == Point : that.Place == Place);
}
