namespace Cordon.Game;

/// <summary>Marks where the player should go, with the distance. Out of view, it waits at the side of the screen to turn to.</summary>
public sealed class RoadDistance : HudWidget
{
    /// <summary>The share of the screen, from each edge, that the marker keeps out of.</summary>
    static readonly Vector2 Margin = new(0.05f, 0.3f);

    public SceneObject? roadTran;
    public Vector3 offset;
    public Vector3 roadDisVet;
    public Text distanceText = null!;
    public float distanceNum;

    protected override void OnUpdate()
    {
        if (!roadTran.Exists() || PlayerCamera is not { } camera)
        {
            Owner.Destroy();
            return;
        }

        roadDisVet = new Vector3(KeptOnScreen(camera, roadTran.Position + offset), 0);
        PlaceAt(roadDisVet);
        Owner.LocalScale = Vector3.One;
    }

    protected override void OnLateUpdate()
    {
        if (!roadTran.Exists() || !roadTran.IsActiveInScene || IsOpenedBox(roadTran))
        {
            Owner.SetActive(false);
            return;
        }

        distanceNum = Vector3.Distance(BattleState.Player.Owner.Position, roadTran.Position);
        distanceText.Value = HudNumbers.Metres(distanceNum);
    }

    static bool IsOpenedBox(SceneObject target) => target.Get<BoxContral>() is not null && !target.Require<Collider>().Enabled;

    static Vector2 KeptOnScreen(Camera camera, Vector3 point)
    {
        var size = Screen.Size;
        var seen = camera.WorldToScreen(point);
        bool isToTheRight = Vector3.Dot(point - camera.Owner.Position, camera.Owner.Right) >= 0;
        var place = seen.Z > 0 ? seen.XY() : new Vector2(isToTheRight ? size.X : 0, size.Y / 2);
        return Vector2.Clamp(place, size * Margin, size * (Vector2.One - Margin));
    }
}
