/*
 * Packs one view's camera, sun, air and shadow data into the block that Gpu.Set fills. The short
 * constructor sets only the camera matrix and leaves the rest zero; the full one runs it first,
 * then tucks scalars into spare fourth components.
 */
using System.Runtime.InteropServices;

namespace Cordon.Desktop;

/// <summary>What every shader knows about the picture being drawn, laid out as the block in common.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
struct ViewUniforms
{
    public const uint Binding = 0;

    const float BaseExposure = .85f;
    const float Vignette = .85f;
    const float StudioRim = .5f;

    // The engine's depth runs from 0 to 1, OpenGL's from -1 to 1.
    static readonly Matrix4x4 ToClipSpace = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    /// <summary>
    /// Field order must match the shader's block; whole matrices and four-float vectors leave no
    /// padding between them.
    /// </summary>
    public Matrix4x4 ViewProjection;
    public Matrix4x4 ToLightSpace;
    public Vector4 Eye;
    public Vector4 ToSun;
    public Vector4 SunLight;
    public Vector4 AmbientSky;
    public Vector4 AmbientGround;
    public Vector4 Horizon;
    public Vector4 RimLight;
    public Vector4 NearShadow;
    public Vector4 FarShadow;
    public Vector4 PixelSize;

    /// <summary>
    /// With row vectors the depth change applies last: z becomes 2z - w, taking depth 0 to -1 and 1
    /// to 1.
    /// </summary>
    public ViewUniforms(in Matrix4x4 viewProjection) => ViewProjection = viewProjection * ToClipSpace;

    public ViewUniforms(in View view, ShadowMaps shadows) : this(view.Viewpoint.ViewProjection)
    {
        var air = view.Atmosphere;
        (ToLightSpace, NearShadow, FarShadow) = (shadows.ToLightSpace, shadows.Near, shadows.Far);
        Eye = new(view.Viewpoint.Position, air.Exposure * BaseExposure);
        ToSun = new(view.ToSun, view.Frame.Time);
        SunLight = new(view.SunLight, air.Fill);
        // W is the inverse square of the fog distance, .0004 at 50, or 0 without fog.
        AmbientSky = new(view.AmbientSky, air.HasFog ? 1 / (air.FogDistance * air.FogDistance) : 0);
        AmbientGround = new(view.AmbientGround, view.IsCutOut ? 1 : 0);
        Horizon = new(View.Linear(air.Horizon), view.IsCutOut ? 0 : Vignette);
        RimLight = new(View.Linear(air.RimColor) * 2, air.TurnsWithCamera ? StudioRim : 0);
        PixelSize = new(Vector2.One / view.Size, 0, 0);
    }
}
