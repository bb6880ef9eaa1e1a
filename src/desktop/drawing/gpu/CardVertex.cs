using System.Runtime.InteropServices;

namespace Cordon.Desktop;

/// <summary>
/// A corner as the card keeps it, in 36 bytes where <see cref="Vertex"/> takes 60. The position and the texture's place keep their
/// floats, since a tiled wall's texture places run to hundreds; the facing is three signed tenths of a thousand and the colour four
/// bytes, finer than either is ever seen; the finish goes to half floats, since a lamp's glow runs past 1.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
readonly struct CardVertex
{
    /// <summary>How the card reads each part, in order.</summary>
    public static readonly VertexStream<CardVertex>.Part[] Parts =
    [
        new(3, GLEnum.Float), new(4, GLEnum.Int2101010Rev, IsNormalised: true), new(2, GLEnum.Float),
        new(4, GLEnum.UnsignedByte, IsNormalised: true), new(4, GLEnum.HalfFloat),
    ];

    readonly Vector3 position;
    readonly uint facing;
    readonly Vector2 uv;
    readonly uint color;
    readonly Half glow, gloss, metal, unused;

    public CardVertex(in Vertex corner)
    {
        (position, uv) = (corner.Position, corner.Uv);
        facing = Tenths(corner.Normal.X) | Tenths(corner.Normal.Y) << 10 | Tenths(corner.Normal.Z) << 20;
        var paint = corner.Color;
        color = Byte(paint.R) | Byte(paint.G) << 8 | Byte(paint.B) << 16 | Byte(paint.A) << 24;
        (glow, gloss, metal, unused) = ((Half)corner.Glow, (Half)corner.Gloss, (Half)corner.Metal, default);
    }

    static uint Tenths(float part) => (uint)(int)MathF.Round(Math.Clamp(part, -1, 1) * 511) & 0x3ff;

    static uint Byte(float part) => (uint)MathF.Round(Math.Clamp(part, 0, 1) * byte.MaxValue);
}
