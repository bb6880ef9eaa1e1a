/*
 * Defines the colours and surfaces that the laboratory's equipment is drawn with, including a
 * panel texture computed point by point.
 */
using Cordon.Content.Kit;

namespace Cordon.Content.Settings;

/// <summary>The laboratory's colours and surfaces.</summary>
static class LabFinishes
{
    public const uint Cyan = 0x38e4f4, AlarmRed = 0xff2a1c, White = 0xd4dce2, Graphite = 0x232a32, Steel = 0x8c98a4;

    public static readonly Finish Lining =
        Finish.Tiling("LabPanels", Panel, 2, SurfaceType.金属, .5f, 256).Tinted(White) with { Gloss = .35f };
    /// <summary>
    /// Must stay below Lining, because static fields are set in the order they are written.
    /// </summary>
    public static readonly Finish Deck = Lining.Tinted(0x8493a0) with { TileSize = 1.5f, Gloss = .6f };
    public static readonly Finish Fluid = Finishes.Glass with { Tint = Color.Hex(0x18c8e0, .42f), Glow = .9f };

    /// <summary>A moulded square with a dark seam round it and a bolt in each corner.</summary>
    static Color Panel(float u, float v)
    {
        // Distance to the nearest edge on each axis, so one bolt at (.05, .05) appears in all four
        // corners. Seam or bolt at zero leaves .4 of the brightness.
        var fromEdge = new Vector2(MathF.Min(u, 1 - u), MathF.Min(v, 1 - v));
        float seam = Maths.SmoothProgress(.003f, .012f, MathF.Min(fromEdge.X, fromEdge.Y));
        float bolt = Maths.SmoothProgress(.008f, .014f, Vector2.Distance(fromEdge, new(.05f)));
        return Patterns.Worn(u, v) * (.4f + .6f * seam * bolt);
    }
}
