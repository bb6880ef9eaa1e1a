namespace Cordon.Game;

/// <summary>The arc in which coins, helmets and heads are thrown.</summary>
public static class Lob
{
    /// <summary>Throws an object to a point, in place of any flight it was on. The tween returned ends with the flight.</summary>
    /// <param name="risingShare">The share of the flight spent on the way up.</param>
    public static Tween To(SceneObject thing, Vector3 landing, float height, float seconds, float risingShare)
    {
        float rising = seconds * risingShare;
        thing.StopTweens();
        thing.MoveYTo(thing.Position.Y + height, rising).Eased(Ease.OutQuad);
        thing.MoveYTo(landing.Y, seconds - rising).Eased(Ease.InQuad).After(rising);
        thing.MoveXTo(landing.X, seconds).Linear();
        return thing.MoveZTo(landing.Z, seconds).Linear();
    }
}
