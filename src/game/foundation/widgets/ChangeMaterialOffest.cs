/*
 * Moves the renderer's texture offset by a speed in every frame, on scaled or real time.
 */
namespace Cordon.Game;

/// <summary>Scrolls the texture of its object's renderer.</summary>
public sealed class ChangeMaterialOffest : Component
{
    public float x;
    public float y;
    public bool isIgnoreTimeScale;

    Material material = null!;
    Vector2 speed;

    public void setMove(float moveX, float moveY) => speed = new(moveX, moveY);

    protected override void OnCreate()
    {
        material = Owner.Require<Renderer>().OwnMaterial;
        material.TextureOffset = Vector2.Zero;
    }

    /// <summary>
    /// Showing the object again puts x and y back, dropping a speed given through setMove.
    /// </summary>
    protected override void OnEnable() => setMove(x, y);

    protected override void OnUpdate()
    {
        var offset = material.TextureOffset + speed * (isIgnoreTimeScale ? Clock.RealDelta : Clock.Delta);
        // The remainder keeps the offset small however long it scrolls: 1.25 becomes 0.25.
        material.TextureOffset = new(offset.X % 1, offset.Y % 1);
    }
}
