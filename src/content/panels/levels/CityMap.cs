/*
 * Writes the city as one SVG text, from the ground up: river, avenue, buildings, fence, fires.
 * Later shapes cover earlier ones, so the order of the calls in Draw is the order of the layers.
 * DrawQuarter gathers the lots of four columns in a Quarter, and AddBlock asks IsBuildable about
 * each lot to keep river and avenue open. The text and the dice are fields that run on from call
 * to call, so an instance serves for one Draw.
 */
using System.Text;

namespace Cordon.Content.Panels;

/// <summary>
/// Draws a stretch of the city from above: blocks of raised buildings, parks, the river, fires and the cordon fence, with an avenue
/// through the given stops. Points are in the drawing's own space, from its top left.
/// </summary>
sealed class CityMap(float width, Vector2[] avenue, Func<float, Color> tintAt, int seed)
{
    public const float Height = 720;

    /// <summary>
    /// Shift to the right for each unit down; over the full height that makes 230.4.
    /// </summary>
    const float Slant = 0.32f;
    const float Street = 11;
    const float AvenueClearance = 30;
    /// <summary>
    /// Measured to the middle of a lot, not its edge. The river is 60 wide, so 14 remain beyond its
    /// bank.
    /// </summary>
    const float RiverClearance = 44;

    static readonly Vector2 Block = new(76, 54);

    /// <summary>
    /// All random choices draw on this one sequence, so one more or one fewer roll changes
    /// everything drawn after it.
    /// </summary>
    readonly Dice dice = new(seed);
    readonly StringBuilder svg = new();

    public string Draw()
    {
        svg.Append($"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{Height}"><defs><radialGradient id="fire">""");
        svg.Append("""<stop stop-color="#ffb24a" stop-opacity=".9"/><stop offset=".2" stop-color="#e5443a" stop-opacity=".45"/>""");
        svg.Append("""<stop offset="1" stop-color="#e5443a" stop-opacity="0"/></radialGradient></defs>""");
        Fill($"M0 0h{width}v{Height}H0z", Color.Hex(0x10141b));
        DrawRiver();
        // The narrower stroke on top leaves an edge of 1.5 on each side.
        Stroke(avenue, Color.Hex(0x39424f), 34);
        Stroke(avenue, Color.Hex(0x1d232c), 31);
        // Lower rows slide right, so the first quarter starts 230.4 before the left edge;
        // otherwise the bottom left corner would stay bare.
        for (var x = -Height * Slant; x < width; x += 4 * Block.X)
            DrawQuarter(x, columns: 4);
        DrawFence();
        for (var x = 60f; x < width; x += dice.Range(90f, 240f))
            svg.Append($"""<circle cx="{x:0}" cy="{dice.Range(130f, 520f):0}" r="{dice.Range(22f, 52f):0}" fill="url(#fire)"/>""");
        return svg.Append("</svg>").ToString();
    }

    /// <summary>
    /// Stays between 495 and 575. Drawing and IsBuildable share it, which keeps houses out of the
    /// water.
    /// </summary>
    static float RiverAt(float x) => 535 + 26 * MathF.Sin(x / 210) + 14 * MathF.Sin(x / 83 + 1);

    /// <summary>
    /// A leaning parallelogram: a size of 20 by 10 runs 20 right, then 3.2 right and 10 down, then
    /// 20 back.
    /// </summary>
    static string Lot(Vector2 corner, Vector2 size) =>
        $"M{corner.X:0.#} {corner.Y:0.#}h{size.X:0.#}l{size.Y * Slant:0.#} {size.Y:0.#}h{-size.X:0.#}z";

    /// <summary>
    /// Channels must lie within 0 to 1 to fit two digits each; alpha is dropped.
    /// </summary>
    static string Hex(Color color) => $"#{(int)(color.R * 255):x2}{(int)(color.G * 255):x2}{(int)(color.B * 255):x2}";

    /// <summary>
    /// A point every 20 units, from -20 to just past the right edge: a width of 1000 gives 53
    /// points, the last at 1020.
    /// </summary>
    Vector2[] Along(Func<float, float> heightAt) =>
        [.. Enumerable.Range(-1, (int)width / 20 + 3).Select(i => new Vector2(i * 20, heightAt(i * 20)))];

    void DrawRiver()
    {
        var course = Along(RiverAt);
        Stroke(course, Color.Hex(0x2c4456), 60);
        Stroke(course, Color.Hex(0x102a3c), 55);
        Stroke(course, Color.Hex(0x1d445c), 1.5f, "26 34");
        for (var x = 260f; x < width; x += 620)
            Stroke([new(x - 14, RiverAt(x) - 44), new(x + 14, RiverAt(x) + 44)], Color.Hex(0x39424f), 13);
    }

    void DrawFence()
    {
        var fence = Along(x => 172 + 12 * MathF.Sin(x / 150));
        Stroke(fence, Color.Hex(0x0b0e12), 7);
        Stroke(fence, Color.Hex(0xb9831f), 3.5f, "10 8");
    }

    // A few columns of blocks share one tint, so that all their walls, and all their roofs, are one path each.
    void DrawQuarter(float left, int columns)
    {
        var quarter = new Quarter();
        for (var y = 0f; y < Height; y += Block.Y)
        {
            for (var column = 0; column < columns; column++)
                AddBlock(quarter, new Vector2(left + column * Block.X + y * Slant, y));
        }

        // One tint for the whole quarter, taken at its middle, halfway down the slant.
        var tint = tintAt(left + Height * Slant / 2 + columns * Block.X / 2);
        Fill(quarter.Parks, Color.Hex(0x15261c));
        Fill(quarter.Trees, Color.Hex(0x24402c));
        Fill(quarter.Shadows, Color.Hex(0x080a0e));
        Fill(quarter.Walls, Color.Lerp(Color.Hex(0x161b23), tint, 0.07f));
        // Higher roofs are brighter (0.86, 1.03, 1.20) and take more of the tint.
        for (var shade = 0; shade < quarter.Roofs.Length; shade++)
            Fill(quarter.Roofs[shade], Color.Lerp(Color.Hex(0x232a35) * (0.86f + 0.17f * shade), tint, 0.08f + 0.04f * shade));
        Fill(quarter.Vents, Color.Hex(0x1a1f28));
        Fill(quarter.Windows, Color.Hex(0xe8b04e));
    }

    void AddBlock(Quarter quarter, Vector2 corner)
    {
        var isPark = dice.Range(0, 9) == 0;
        var lots = new Vector2(dice.Range(2, 4), 2);
        // The street comes off first: 65 by 43 remain, so two columns give lots of 32.5 by 21.5.
        var size = (Block - new Vector2(Street)) / lots;
        for (var i = 0; i < lots.X * lots.Y; i++)
        {
            var (row, column) = Math.DivRem(i, (int)lots.X);
            var lot = corner + new Vector2(column * size.X + row * size.Y * Slant, row * size.Y);
            // Lots are tested one by one, so a block beside the river or the avenue loses just
            // those in the way.
            if (!IsBuildable(lot + size / 2))
                continue;
            if (isPark)
                AddPark(quarter, lot, size);
            else
                AddBuilding(quarter, lot, size - new Vector2(2.5f));
        }
    }

    void AddPark(Quarter quarter, Vector2 lot, Vector2 size)
    {
        quarter.Parks.Append(Lot(lot, size));
        // The arc stops 0.1 short of its start, since SVG draws nothing for an arc that ends where
        // it began. The tree hangs 9 below that point.
        for (var tree = 0; tree < 2; tree++)
            quarter.Trees.Append($"M{lot.X + dice.Range(6, size.X):0} {lot.Y + dice.Range(0, size.Y - 8):0}a4.5 4.5 0 1 0 .1 0z");
    }

    void AddBuilding(Quarter quarter, Vector2 lot, Vector2 size)
    {
        var shade = dice.Range(0, quarter.Roofs.Length);
        // The shade is also the height: 3, 5.5 or 8.
        var rise = 3 + 2.5f * shade;
        var roof = lot - new Vector2(0, rise);
        var front = lot + new Vector2(size.Y * Slant, size.Y);
        quarter.Shadows.Append(Lot(lot + new Vector2(rise * 0.7f, 2), size));
        // The outline of the whole raised body. The roof painted over it later leaves the front
        // and a sliver of the left side as walls.
        quarter.Walls.Append($"M{roof.X:0.#} {roof.Y:0.#}h{size.X:0.#}L{front.X + size.X:0.#} {front.Y - rise:0.#}")
            .Append($"v{rise}H{front.X:0.#}L{lot.X:0.#} {lot.Y:0.#}z");
        quarter.Roofs[shade].Append(Lot(roof, size));
        quarter.Vents.Append(Lot(roof + new Vector2(dice.Range(5, size.X - 5), dice.Range(3, size.Y - 8)), new Vector2(5, 4)));
        // A window reaches from 2 to 4 below the roof's edge, so the lowest houses, with walls of
        // 3, get none.
        if (shade > 0 && dice.Range(0, 3) == 0)
            quarter.Windows.Append($"M{front.X + dice.Range(2, size.X - 4):0} {front.Y - rise + 2:0}h2.5v2h-2.5z");
    }

    bool IsBuildable(Vector2 point)
    {
        if (MathF.Abs(point.Y - RiverAt(point.X)) < RiverClearance)
            return false;
        // Needs the stops in rising X. Before the first stop (0) or past the last (-1) there is no
        // stretch of avenue to keep clear.
        var next = Array.FindIndex(avenue, stop => stop.X >= point.X);
        if (next <= 0)
            return true;
        var (from, to) = (avenue[next - 1], avenue[next]);
        // The distance is taken straight up or down to the avenue at the point's own X.
        return MathF.Abs(point.Y - float.Lerp(from.Y, to.Y, (point.X - from.X) / (to.X - from.X))) > AvenueClearance;
    }

    /// <summary>
    /// The leading "M0 0z" paints nothing and keeps the path valid when a quarter has gathered no
    /// shapes of a kind.
    /// </summary>
    void Fill(object path, Color color) => svg.Append($"""<path d="M0 0z{path}" fill="{Hex(color)}"/>""");

    void Stroke(Vector2[] points, Color color, float thickness, string dashes = "none") => svg
        .Append($"""<path fill="none" stroke-linejoin="round" stroke="{Hex(color)}" stroke-width="{thickness}" """)
        .Append($"""stroke-dasharray="{dashes}" d="M""")
        .AppendJoin('L', points.Select(point => $"{point.X:0.#} {point.Y:0.#}")).Append("\"/>");

    sealed class Quarter
    {
        public readonly StringBuilder Parks = new(), Trees = new(), Shadows = new(), Walls = new(), Vents = new(), Windows = new();
        public readonly StringBuilder[] Roofs = [new(), new(), new()];
    }
}
