namespace Cordon.Engine;

/// <summary>A camera as a frame holds it: where it looks from, what it sees, and where its picture goes.</summary>
/// <param name="Target">A texture to draw into instead of the screen; null for the screen.</param>
/// <param name="PixelSize">The picture's size, which the viewpoint's lens was given.</param>
/// <param name="Lighting">Lighting of its own in place of the frame's.</param>
public readonly record struct FrameCamera(
    Viewpoint Viewpoint, LayerMask Sees, Backdrop Backdrop, Color Background, Texture? Target, Vector2 PixelSize, Atmosphere? Lighting,
    bool IsOrthographic, float Depth)
{
    public static FrameCamera Of(Camera camera) => new(camera.Viewpoint, camera.Sees, camera.Backdrop, camera.Background,
        camera.Target, camera.PixelSize, camera.Lighting, camera.IsOrthographic, camera.Depth);
}
