/*
 * Builds indoor furniture out of simple shapes at a given spot. A method opens a frame with On and
 * then works in local coordinates, with y up from the floor and z along the heading, so a piece's
 * front lies at negative z and its back at positive z. Fittings on a front, such as doors, panes
 * and handles, are set slightly ahead of the surface behind them so that they stay visible. Desk
 * is put together from Table and Chair, while the other pieces stand alone. Random variety comes
 * from the scenery's Dice.
 */
namespace Cordon.Content.Kit;

/// <summary>Indoor furniture. Each piece's spot has the heading of someone who stands in front of it and faces it.</summary>
public static class Furniture
{
    public static void Table(this Scenery s, Spot at, float width = 1.6f, float depth = 0.8f, uint rgb = 0x9a7b55)
    {
        using var frame = s.On(at);
        s.Paint(rgb, 0.3f).Box(new(0, 0.75f, 0), new(width, 0.05f, depth), 0.012f);
        var legs = s.Paint(0x3b4044, 0.3f);
        foreach (float z in (float[])[-depth / 2 + 0.06f, depth / 2 - 0.06f])
            legs.BothSides(() => legs.Box(new(width / 2 - 0.06f, 0.37f, z), new(0.05f, 0.74f, 0.05f)));
        // Walkers are stopped by the whole volume under the top, but shots meet just a slab from
        // 0.7 to 0.78, around the table top, so they can pass between the legs.
        s.StopWalkers(Vector3.Zero, new(width, 0.78f, depth));
        s.StopShots(new(0, 0.7f, 0), new(width, 0.08f, depth), SurfaceType.木板);
        s.Shade(Vector3.Zero, new(width, 0.5f, depth));
    }

    /// <summary>A table with drawers, a screen, papers and a chair pushed back from it.</summary>
    public static void Desk(this Scenery s, Spot at)
    {
        // Table and Chair take spots in the caller's frame and open frames of their own, so they
        // must come before this method's frame. Called after it, they would have the spot applied
        // twice.
        s.Table(at);
        s.Chair(at.Ahead(-0.8f, s.Dice.Spread(0.3f)).Turned(180 + s.Dice.Spread(50)), isToppled: s.Dice.Chance(0.25f));
        using var frame = s.On(at);
        s.Paint(0x767c80, 0.3f).Box(new(0.52f, 0.38f, 0), new(0.44f, 0.68f, 0.7f));
        s.Fine(0x222528, 0.4f).Box(new(-0.15f, 1.08f, 0.2f), new(0.58f, 0.38f, 0.04f))
            .Box(new(-0.15f, 0.85f, 0.24f), new(0.08f, 0.2f, 0.05f))
            .Box(new(-0.15f, 0.785f, -0.15f), new(0.45f, 0.02f, 0.15f));
        // Half of the screens are lit. The pane sits at z 0.175, just ahead of the screen's face
        // at 0.18.
        if (s.Dice.Chance(0.5f))
            s.DrawPane(Pane.Screen, new(-0.15f, 1.08f, 0.175f), new(0.53f, 0.33f));
        s.Fine(0xd8d4c6).Box(new(0.5f, 0.8f, 0), new(0.22f, 0.05f, 0.3f));
    }

    public static void Chair(this Scenery s, Spot at, uint rgb = 0x35506b, bool isToppled = false)
    {
        using var frame = s.On(at);
        // A second frame inside the first tips the chair on its side. The chair reaches at most
        // 0.235 from its origin along z, so once z is turned upright a lift of 0.24 keeps it just
        // clear of the floor.
        using var pose = s.At(new Vector3(0, isToppled ? 0.24f : 0, 0), new Vector3(isToppled ? 90 : 0, 0, 0));
        s.Fine(rgb, 0.2f).Box(new(0, 0.45f, 0), new(0.44f, 0.05f, 0.44f)).Box(new(0, 0.75f, 0.21f), new(0.44f, 0.28f, 0.04f));
        var legs = s.Fine(0x3b4044, 0.4f);
        legs.BothSides(
            () => legs.Box(new(0.19f, 0.22f, -0.19f), new(0.03f, 0.44f, 0.03f)).Box(new(0.19f, 0.4f, 0.22f), new(0.03f, 0.8f, 0.03f)));
    }

    /// <summary>Open shelves, 0.5 m deep, partly stocked.</summary>
    public static void Shelves(this Scenery s, Spot at, float width = 2, uint rgb = 0x60666b)
    {
        using var frame = s.On(at);
        var rack = s.Paint(rgb, 0.3f).Box(new(0, 1.05f, 0.24f), new(width, 2.1f, 0.02f));
        rack.BothSides(() => rack.Box(new(width / 2, 1.05f, 0), new(0.04f, 2.1f, 0.5f)));
        // Boards come at 0.12, 0.61, 1.10, 1.59 and 2.08. The test for y below 2 leaves the last
        // one, the top, empty. Goods are at most 0.38 high, which fits the 0.49 step.
        for (float y = 0.12f; y < 2.2f; y += 0.49f)
        {
            s.Paint(rgb, 0.3f).Box(new(0, y, 0), new(width, 0.03f, 0.49f));
            // Where runs lazily, so the roll that stocks a bay comes just before the rolls for
            // that bay's size and colour. Collecting the bays first would change the order of the
            // draws.
            foreach (float x in Walls.Bays(width, 0.45f).Where(_ => y < 2 && s.Dice.Chance(0.65f)))
            {
                float height = s.Dice.Range(0.18f, 0.38f);
                s.Fine(s.Dice.Pick<uint>([0xa4855a, 0xa4855a, 0xcfcabb, 0x4a6680, 0x8a4438]))
                    .Box(new(x, y + height / 2, 0), new(s.Dice.Range(0.2f, 0.38f), height, 0.34f));
            }
        }
        s.Solid(Vector3.Zero, new(width, 2.1f, 0.5f));
    }

    /// <summary>A row of steel lockers, each 0.5 m wide and deep.</summary>
    public static void Lockers(this Scenery s, Spot at, int count = 4, uint rgb = 0x5b7183)
    {
        using var frame = s.On(at);
        s.Block(Finishes.Worn.Tinted(rgb).Darker(0.55f), Vector3.Zero, new(count * 0.5f, 1.95f, 0.5f));
        foreach (float x in Walls.Bays(count * 0.5f, 0.5f))
        {
            // The door is 0.46 wide in a bay of 0.5, which leaves a dark strip of the block
            // showing between neighbours.
            s.Paint(rgb, 0.35f).Box(new(x, 1, -0.255f), new(0.46f, 1.8f, 0.02f));
            s.DrawPane(Pane.Vent, new(x, 1.65f, -0.27f), new(0.28f, 0.2f), rgb);
            s.Fine(0xb8bcbe, 0.6f, 0.6f).Box(new(x + 0.16f, 1.05f, -0.275f), new(0.03f, 0.14f, 0.03f));
        }
    }

    public static void FilingCabinet(this Scenery s, Spot at, uint rgb = 0x858b84)
    {
        using var frame = s.On(at);
        s.Block(Finishes.Worn.Tinted(rgb).Darker(0.7f), Vector3.Zero, new(0.52f, 1.36f, 0.62f));
        for (int drawer = 0; drawer < 4; drawer++)
        {
            // The drawer's box grows forward from the cabinet's face at -0.31, so its back stays
            // put. A pulled drawer ends at -0.61 and its handle follows.
            float pulled = s.Dice.Chance(0.2f) ? 0.3f : 0.02f, y = 0.2f + drawer * 0.32f;
            s.Paint(rgb, 0.35f).Box(new(0, y, -0.31f - pulled / 2), new(0.46f, 0.28f, pulled));
            s.Fine(0x2c2f31).Box(new(0, y + 0.05f, -0.32f - pulled), new(0.14f, 0.03f, 0.02f));
        }
    }

    /// <summary>A reception desk or a bar.</summary>
    public static void Counter(this Scenery s, Spot at, float width = 4, Finish? front = null)
    {
        using var frame = s.On(at);
        s.Block(front ?? Finishes.Planks.Tinted(0x8a6444), Vector3.Zero, new(width, 1.05f, 0.7f));
        // The top reaches 0.14 past the front but 0.06 past the back, because it is shifted
        // towards the customer's side.
        s.Paint(0xc9c5b8, 0.5f).Box(new(0, 1.08f, -0.04f), new(width + 0.12f, 0.06f, 0.9f), 0.015f);
    }

    public static void VendingMachine(this Scenery s, Spot at, uint rgb = 0xa8322a)
    {
        using var frame = s.On(at);
        s.Block(Finishes.Worn.Tinted(rgb) with { Gloss = 0.4f }, Vector3.Zero, new(1.05f, 1.9f, 0.8f), 0.03f);
        s.DrawPane(Pane.LitShop, new(-0.12f, 1.15f, -0.41f), new(0.68f, 1.25f));
        s.Fine(0x1c1e20).Box(new(-0.12f, 0.3f, -0.4f), new(0.6f, 0.18f, 0.03f)).Box(new(0.37f, 1.2f, -0.4f), new(0.16f, 0.5f, 0.03f));
        // The light hangs 0.6 in front of the machine's face, outside the block.
        s.Lamp(new(0, 1.2f, -1), 0xd8f0dc, 0.6f, 4);
    }

    /// <summary>A square pillar with a base.</summary>
    public static void Pillar(this Scenery s, Spot at, float height, Finish finish, float width = 0.6f)
    {
        using var frame = s.On(at);
        s.Block(finish, Vector3.Zero, new(width, height, width), 0.03f);
        s.Draw(finish.Darker(0.7f)).Box(new(0, 0.12f, 0), new(width + 0.1f, 0.24f, width + 0.1f))
            .Box(new(0, height - 0.1f, 0), new(width + 0.14f, 0.2f, width + 0.14f));
    }
}
