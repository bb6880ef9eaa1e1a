/*
 * Draws one side of a building from the street up: a shop or house front, the upper storeys, then
 * the parapet and mouldings. Each storey lists its openings, has Face draw the wall around them
 * and then fills them with panes, so both steps must use the same list. Openings are measured from
 * the left end of the wall, while the frame has x = 0 in its middle; Middle converts between them.
 * Builders from Draw and Paint are shared by material and keep the colour and frame of the latest
 * call, so one is held only while nothing else repaints it.
 */
namespace Cordon.Content.Kit;

/// <summary>One face of a building, built in a frame whose x runs along it and whose z points into the building.</summary>
sealed class Facade(Scenery s, float width, BuildingStyle style)
{
    /// <summary>
    /// Recess must stay below the 0.5 by which Occlude shrinks its box, or panes would lie inside
    /// what hides things.
    /// </summary>
    const float Recess = 0.18f, BayWidth = 2.9f, WindowWidth = 1.2f, Parapet = 0.7f, GroundStorey = BuildingStyle.GroundStorey;

    // Added to a door's colour, since its picture is grey and darkens it.
    const uint Faded = 0x303030;

    /// <summary>
    /// Repeats are weights: two in six are dark, two curtained, one has a blind and one is broken.
    /// </summary>
    static readonly Pane[] DeadWindows = [Pane.Dark, Pane.Dark, Pane.Curtained, Pane.Curtained, Pane.Blind, Pane.Broken];

    public void Build(bool isFront)
    {
        if (!isFront)
        {
            // A blank side is one wall up to the top of the parapet, with no mouldings and no
            // rolls of the dice.
            Face(style.Walls, style.IsOnStilts ? GroundStorey : 0, style.Height + Parapet, []);
            return;
        }
        if (!style.IsOnStilts && style.Shop != null)
            ShopFront(style.Shop);
        else if (!style.IsOnStilts)
            HouseFront();
        // Starts at 1 because the ground storey is taller and built apart. Floors lie at 4.2, 7.3,
        // 10.4 and so on, and the last storey ends exactly at style.Height, where the parapet
        // begins.
        for (int storey = 1; storey < style.Storeys; storey++)
            UpperStorey(GroundStorey + (storey - 1) * BuildingStyle.UpperStorey);
        Face(style.Walls, style.Height, style.Height + Parapet, []);
        Moulding(GroundStorey, 0.22f, 0.12f);
        Moulding(style.Height, 0.3f, 0.16f);
        // Rests on the moulding below: that one reaches 0.15 above style.Height, and this one
        // starts at 0.22 - 0.07 = 0.15 and juts out farther.
        Moulding(style.Height + 0.22f, 0.14f, 0.36f);
        Moulding(style.Height + Parapet, 0.12f, 0.1f);
        if (style.IsOnStilts)
            return;
        // The downpipe runs to the ground, so a building on stilts returns before it.
        s.Paint(0x33363a, 0.3f).Box(new(width / 2 - 0.25f, style.Height / 2, -0.08f), new(0.11f, style.Height, 0.11f));
        // More than two storeys ensures at least two landings and so one flight of stairs. The
        // dice are rolled only if the first two tests pass.
        if (style.Storeys > 2 && width > 7 && s.Dice.Chance(0.3f))
            FireEscape();
    }

    void UpperStorey(float floor)
    {
        // Bays gives centres about x = 0, so half the width is added to measure from the left end.
        Opening[] windows =
            [.. Walls.Bays(width, BayWidth).Select(x => new Opening(x + width / 2, WindowWidth, floor + 2.55f, floor + 0.75f))];
        Face(style.Walls, floor, floor + BuildingStyle.UpperStorey, windows);
        foreach (var window in windows)
        {
            Window(window, s.Dice.Chance(style.LitWindows) ? s.Dice.Pick([Pane.Lit, Pane.LitBlind]) : s.Dice.Pick(DeadWindows));
            if (s.Dice.Chance(0.07f))
                s.Paint(0xa9aca8, 0.3f).Box(new(Middle(window), window.Sill + 0.22f, -0.18f), new(0.7f, 0.44f, 0.5f));
        }
    }

    void HouseFront()
    {
        float[] bays = [.. Walls.Bays(width, BayWidth)];
        // Indexes both bays, centred on the wall, and openings, measured from its left end; the
        // two lists must keep the same order.
        int door = s.Dice.Range(0, bays.Length);
        Opening[] openings =
            [.. bays.Select((x, i) => new Opening(x + width / 2, WindowWidth + 0.05f, i == door ? 2.7f : 3.1f, i == door ? 0 : 1.2f))];
        Face(style.Walls, 0, GroundStorey, openings);
        // The stone base takes the same openings, so it breaks at the door but passes under the
        // windows, whose sills at 1.2 lie above its top at 0.85.
        foreach (var piece in Walls.Pieces(width, 0, 0.85f, openings))
            s.Draw(Finishes.Stone.Darker(0.72f)).Box(new(piece.Centre, -0.03f), new(piece.Size, 0.06f));
        foreach (var opening in openings.Where(opening => opening.Sill > 0))
        {
            Window(opening, s.Dice.Pick(DeadWindows));
            if (s.Dice.Chance(0.55f))
                BoardUp(opening);
        }
        // A plain sum over all three channels: 0x7a2b26 becomes 0xaa5b56. A channel of Woodwork
        // above 0xcf would carry into the next.
        Fill(openings[door], Pane.Door, style.Woodwork + Faded);
        // Painted after Fill, which draws in other colours. The lintel starts at 2.75, just over
        // the door's top at 2.7.
        var stone = s.Paint(style.Trim).Box(new(bays[door], 2.85f, -0.12f), new(1.9f, 0.2f, 0.3f))
            .Box(new(bays[door], 0.1f, 0), new(1.7f, 0.24f, 0.5f));
        foreach (float side in (float[])[-0.73f, 0.73f])
            stone.Box(new(bays[door] + side, 1.4f, -0.04f), new(0.2f, 2.8f, 0.12f));
    }

    void ShopFront(string name)
    {
        const float Pier = 0.55f, DoorWidth = 1.2f, Head = 2.95f;
        var door = new Opening(Pier + DoorWidth / 2, DoorWidth, Head);
        // What is left after both piers, the door and a gap of 0.3 beside it. A front of 9 leaves
        // 6.4 of glass, from 2.05 to 8.45 along the wall, so the front must be wider than 2.6.
        float glassWidth = width - 2 * Pier - DoorWidth - 0.3f;
        Opening[] windows = [.. Walls.Bays(glassWidth, 3)
            .Select(x => new Opening(width - Pier - glassWidth / 2 + x, BayOf(glassWidth) - 0.16f, Head, 0.7f))];
        var woodwork = Finishes.Worn.Tinted(style.Woodwork) with { Gloss = 0.25f };
        Face(woodwork, 0, GroundStorey, [door, .. windows]);
        Fill(door, Pane.GlassDoor, 0x8a8a8a);

        // Rolled once for the whole shop, so that windows, sign and lamp agree.
        bool isLit = s.Dice.Chance(0.35f);
        foreach (var window in windows)
        {
            var pane = isLit ? Pane.LitShop : s.Dice.Pick([Pane.Shop, Pane.Shop, Pane.Shutter]);
            Fill(window, pane);
            s.Draw(woodwork.Darker(0.75f)).Box(new(Middle(window), 0.42f, -0.02f), new(window.Width - 0.2f, 0.34f, 0.04f));
            if (pane == Pane.Shop && s.Dice.Chance(0.4f))
                BoardUp(window);
        }
        // Fetched only now, since the loop above may have repainted the same builder.
        var piers = s.Paint(style.Trim);
        piers.BothSides(() => piers.Box(new(width / 2 - 0.2f, GroundStorey / 2, -0.05f), new(0.38f, GroundStorey, 0.14f)));
        var sign = new SignStyle(0xf0dfae, style.Woodwork, Glow: isLit ? 0.45f : 0);
        s.Sign(name, sign, new Spot(0, -0.04f).Up(3.58f), MathF.Min(width - 1.4f, 6), 0.8f);
        if (isLit)
            s.Lamp(new(0.5f, 2.2f, -1.2f), 0xffd9a0, 0.9f, 7);
        else if (s.Dice.Chance(0.6f))
            Awning(Head + 0.15f);

        static float BayOf(float length) => length / Walls.Bays(length, 3).Count();
    }

    void Awning(float top)
    {
        const float Stripe = 0.45f, Reach = 1.35f, Drop = 0.5f;
        float[] edges = [.. Walls.Posts(width - 1.2f, Stripe)];
        // Each stripe spans two neighbouring edges, so there is one stripe fewer than edges.
        for (int i = 1; i < edges.Length; i++)
        {
            using var frame = s.At(new Vector3((edges[i - 1] + edges[i]) / 2, top, 0));
            s.Paint(i % 2 == 0 ? 0xcfc6b0 : style.Woodwork).Profile(
                [new(0, 0), new(-Reach, -Drop), new(-Reach, -Drop - 0.2f), new(-Reach + 0.02f, -Drop - 0.02f)], edges[i] - edges[i - 1]);
        }
    }

    void FireEscape()
    {
        const float Half = 2.2f, Depth = 0.9f;
        const uint Iron = 0x24262a;
        var iron = s.Paint(Iron, 0.3f);
        for (int storey = 1; storey < style.Storeys; storey++)
        {
            float y = GroundStorey + (storey - 1) * BuildingStyle.UpperStorey + 0.5f;
            iron.Box(new(0, y, -Depth / 2), new(2 * Half, 0.07f, Depth)).Box(new(0, y + 0.95f, -Depth), new(2 * Half, 0.05f, 0.05f));
            foreach (float x in Walls.Posts(2 * Half, 0.55f))
                s.Fine(Iron, 0.3f).Cone(new(x, y, -Depth), new(x, y + 0.95f, -Depth), 0.022f, 0.022f, 3);
            // The top landing has no flight above it. With three storeys, landings lie at 4.7 and
            // 7.8 and one flight joins them.
            if (storey < style.Storeys - 1)
                iron.Beam(new(-1.5f, y, -0.5f), new(1.3f, y + BuildingStyle.UpperStorey, -0.5f), new(0.55f, 0.09f));
        }
    }

    void Window(Opening window, Pane pane)
    {
        Fill(window, pane);
        s.Fine(style.Trim).Box(new(Middle(window), window.Sill - 0.05f, 0), new(window.Width + 0.24f, 0.11f, 0.24f));
        s.Paint(style.Trim)
            .Picture(new(Middle(window), window.Top + 0.13f, -0.02f), new(window.Width + 0.3f, 0.26f), new(Vector2.Zero, new(0.6f, 0.1f)));
    }

    void BoardUp(Opening opening)
    {
        // Boards are 0.22 high and at least 0.38 apart, so gaps remain. A shop window from 0.7 to
        // 2.95 gets three to five.
        for (float y = opening.Sill + 0.3f; y < opening.Top - 0.2f; y += s.Dice.Range(0.38f, 0.6f))
        {
            // Dividing by the width tilts boards on wide openings less, so their ends don't stray
            // farther up or down. The random depth keeps boards from all lying in one plane.
            using var frame =
                s.At(new Vector3(Middle(opening), y, -0.03f - s.Dice.Value * 0.03f), new Vector3(0, 0, s.Dice.Spread(14 / opening.Width)));
            s.Draw(Finishes.Planks.Darker(s.Dice.Range(0.7f, 1))).Box(Vector3.Zero, new(opening.Width + 0.35f, 0.22f, 0.03f));
        }
    }

    /// <summary>Sets a pane back in its opening and lines the reveal.</summary>
    void Fill(Opening opening, Pane pane, uint tint = 0xffffff)
    {
        float left = Middle(opening) - opening.Width / 2, right = left + opening.Width, low = opening.Sill, high = opening.Top;
        s.DrawPane(pane, new(Middle(opening), (low + high) / 2, Recess), new(opening.Width, high - low), tint);
        // Four strips join the wall's face at z = 0 to the pane. The corner order turns each strip
        // towards the inside of the opening; keep it when changing them.
        s.Draw(Finishes.Worn with { Tint = style.Walls.Tint * 0.55f })
            .Quad(new(left, low, 0), new(left, high, 0), new(left, high, Recess), new(left, low, Recess))
            .Quad(new(right, low, Recess), new(right, high, Recess), new(right, high, 0), new(right, low, 0))
            .Quad(new(left, high, Recess), new(left, high, 0), new(right, high, 0), new(right, high, Recess))
            .Quad(new(left, low, 0), new(left, low, Recess), new(right, low, Recess), new(right, low, 0));
    }

    void Face(Finish finish, float bottom, float top, Opening[] openings)
    {
        var mesh = s.Draw(finish);
        foreach (var piece in Walls.Pieces(width, bottom, top, openings))
            mesh.Quad(new(piece.Min, 0), new(piece.X, piece.Max.Y, 0), new(piece.Max, 0), new(piece.Max.X, piece.Y, 0));
    }

    /// <summary>
    /// The box is centred on the wall's face, so half its depth is buried and it stands out by
    /// proud.
    /// </summary>
    void Moulding(float y, float height, float proud) => s.Paint(style.Trim).Box(new(0, y, 0), new(width + proud, height, 2 * proud));

    float Middle(Opening opening) => opening.Along - width / 2;
}
