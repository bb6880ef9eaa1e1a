/*
 * Holds the colours and glow that Signs.Sign reads: a null Board there skips the backing box and
 * sets the letters 0.015 off the spot instead of 0.048, while Glow goes into the finish they are
 * drawn with.
 */
namespace Cordon.Content.Kit;

/// <summary>The colours of a sign. Without a board the letters stand on whatever is behind them.</summary>
public sealed record SignStyle(uint Ink, uint? Board = null, float Glow = 0, bool IsScrawled = false)
{
    public static SignStyle Warning { get; } = new(0x1d1c1a, 0xe3ac25);
    public static SignStyle Danger { get; } = new(0xf2ead8, 0xa82a22);
    public static SignStyle Official { get; } = new(0xf2ead8, 0x1f3f73);
    public static SignStyle Plain { get; } = new(0x22252a, 0xdedacd);
    public static SignStyle Exit { get; } = new(0xeafff0, 0x1c8a4a, Glow: 0.6f);
    public static SignStyle Stencil { get; } = new(0xdedacd);
    public static SignStyle Graffiti { get; } = new(0xc8372d, IsScrawled: true);
    public static SignStyle Chalk { get; } = new(0xe4e0d2, IsScrawled: true);

    public static SignStyle Neon(uint rgb) => new(rgb, Glow: 1);
}
