/*
 * Adds stocks behind the receiver and sights above it, all on Body, so none of it moves when the
 * gun cycles. The methods place their pieces from rear, front, bore, deck and tip as these stand
 * at the call, and change none of them. The receiver therefore has to be made first, with any rail
 * it carries, because that rail gives deck its final height. IronSights also needs the barrel to
 * be complete, since its post stands at tip.
 */
namespace Cordon.Content.Guns;

// Stocks and sights.
sealed partial class Gunsmith
{
    /// <summary>
    /// Lofts the stock from the butt forward and ends 0.4 inside the receiver to hide the joint.
    /// The heights are absolute, not taken from bore, so the stock looks the same behind every
    /// receiver.
    /// </summary>
    public Gunsmith SolidStock()
    {
        Body.Loft(Furniture, (rear - 24, -8.5f, 2.2f, 3.8f), (rear - 14, -5, 2.6f, 3.7f), (rear - 6, -1.4f, 2.4f, 3.1f),
            (rear + 0.4f, 0, 3.4f, 3.2f));
        Body.Loft(Coating.Rubber, (rear - 25.4f, -8.8f, 2.3f, 4), (rear - 24.2f, -8.7f, 2.3f, 4));
        Body.Screw(rear - 2, 1.4f, 3.2f);
        return this;
    }

    public Gunsmith SlidingStock()
    {
        // The tube follows the bore, so this stock rises and falls with the receiver, and the
        // moulding below is drawn from the same y.
        var y = bore - 0.6f;
        Body.Rod(Dark, new(0, y), 1.45f, rear - 18, rear);
        Body.Rod(Metal, new(0, y), 1.75f, rear - 1.2f, rear);
        // The body starts 9 behind the receiver, which leaves that much of the tube bare, less the
        // collar of 1.2.
        Body.Moulding(Furniture, 3.8f, 0.7f, (rear - 9, y + 1.9f), (rear - 22, y + 1.9f), (rear - 21.4f, y - 10), (rear - 18.5f, y - 10),
            (rear - 16, y - 4), (rear - 9, y - 2.2f));
        Body.Slots(3.8f, (rear - 19, rear - 12), (y - 2.2f, y - 1.4f), 2, 0.8f);
        Body.Block(Coating.Rubber, 3.9f, (rear - 22.8f, rear - 21.4f), (y - 10, y + 1.8f));
        return this;
    }

    public Gunsmith WireStock()
    {
        Body.Pin(Dark, rear - 0.4f, 1.6f, 0.9f, width + 0.4f);
        // The path is written for x = 1.3 alone and BothSides supplies its mirror image. It runs
        // back, down the butt and forward again to the receiver as a single bent wire.
        Body.In(Metal).BothSides(() => Body.In(Metal).Tube(
            [new(1.3f, 2, rear), new(1.3f, 2, rear - 19), new(1.3f, 1, rear - 21), new(1.3f, -6, rear - 21), new(1.3f, -6.4f, rear - 19),
                new(1.3f, 0.8f, rear - 1)], 0.38f));
        // The pad is 3.6 wide, which covers both wires, whose centres are 2.6 apart.
        Body.Block(Coating.Rubber, 3.6f, (rear - 22, rear - 20.8f), (-6.6f, 1.8f));
        return this;
    }

    /// <summary>A skeleton stock with a raised cheek rest.</summary>
    public Gunsmith MarksmanStock()
    {
        // One outline draws the whole skeleton: back along the top, down the butt, forward along
        // the lower arm, then back along its upper side and forward under the comb. The space
        // between is open towards the grip, so no hole needs cutting.
        Body.Moulding(Furniture, 3.2f, 0.6f, (rear + 0.5f, 3.2f), (rear - 25, 2.6f), (rear - 25, -9), (rear - 19, -9),
            (rear + 0.6f, -10.4f), (rear + 0.8f, -8.4f), (rear - 19, -6), (rear - 19, -1), (rear + 0.5f, 0));
        // The rest rises to 4.4, above the comb, which falls from 3.2 to 2.6, and its lower part
        // is buried in the stock.
        Body.Loft(Coating.Rubber, (rear - 21, 2, 4.4f, 3.8f), (rear - 11, 2, 4.4f, 3.8f));
        Body.Block(Coating.Rubber, 3.6f, (rear - 26.6f, rear - 24.8f), (-9, 2.8f));
        Body.Pin(Trim, rear - 16, 0.8f, 0.9f, 4);
        return this;
    }

    /// <summary>A ring at the rear and a guarded post over the barrel's present end.</summary>
    public Gunsmith IronSights()
    {
        // Both rings are centred on this height, so front and rear line up; change it for both or
        // neither.
        var line = deck + 1.5f;
        Body.Block(Dark, 2.2f, (rear + 3, rear + 5.2f), (deck - 0.4f, deck + 0.7f));
        Body.Pipe(Dark, new(0, line), 0.8f, 0.32f, rear + 3.7f, rear + 4.3f);
        Body.Pin(Bright, rear + 4.2f, deck + 0.3f, 0.38f, 2.9f);
        // The front post stands on the bore, which is lower than the deck, so its foot has to be
        // longer than the rear one.
        Body.Plate(Dark, 1.1f, (tip - 4, bore), (tip - 2.6f, line - 0.9f), (tip - 1.2f, line - 0.9f), (tip - 1, bore));
        Body.Pipe(Dark, new(0, line), 1.05f, 0.18f, tip - 2.5f, tip - 1.3f);
        Body.Block(Coating.Lit(0xff8a3c), 0.22f, (tip - 2.1f, tip - 1.8f), (line - 0.9f, line + 0.1f));
        return this;
    }

    /// <summary>A short tube with a red dot in it.</summary>
    public Gunsmith DotSight()
    {
        var (axis, z) = (new Vector2(0, deck + 2.5f), rear + 9);
        Body.Plate(Dark, 2.3f, (z - 0.4f, deck - 0.3f), (z + 0.6f, deck + 1.2f), (z + 4, deck + 1.2f), (z + 5, deck - 0.3f));
        Body.Pipe(Coating.Black, axis, 1.6f, 0.25f, z, z + 4.8f);
        Body.Pipe(Trim, axis, 1.78f, 0.3f, z - 0.3f, z + 0.5f);
        Body.Pipe(Dark, axis, 1.8f, 0.3f, z + 4, z + 5.2f);
        Body.In(Dark).Cylinder(new(axis + new Vector2(0, 1.4f), z + 2.3f), new(axis + new Vector2(0, 2.3f), z + 2.3f), 0.7f, 10, 0.1f);
        Body.Screw(z + 2.3f, deck + 0.4f, 2.3f);
        // The glass is ahead of the dot, which sits at z + 0.9 on the shooter's side, so the dot
        // is not seen through the pane.
        Body.Rod(Coating.Glass, axis, 1.4f, z + 1, z + 1.1f);
        Body.In(Coating.Lit(0xff3020)).Sphere(new(axis, z + 0.9f), 0.12f, 6);
        return this;
    }

    /// <summary>A hooded window with a ring projected on it.</summary>
    public Gunsmith WindowSight()
    {
        var z = rear + 9;
        Body.Bar(Coating.Black, 3, (z, z + 8), (deck - 0.2f, deck + 1.3f), 0.4f);
        foreach (var x in (ReadOnlySpan<float>)[-1.7f, 1.7f])
            Body.Block(Dark, 0.32f, (z + 1, z + 4.6f), (deck + 0.3f, deck + 4.1f), x);
        // The hood is 3.72 wide to reach the outer faces of the walls: 2 × (1.7 + 0.16).
        Body.Bar(Dark, 3.72f, (z + 1, z + 4.6f), (deck + 3.9f, deck + 4.4f), 0.35f);
        Body.Screw(z + 2.8f, deck + 0.9f, 3.7f);
        Body.Block(Coating.Glass, 3.1f, (z + 2, z + 2.05f), (deck + 1.3f, deck + 3.9f));
        // The ring lies just behind the glass, towards the eye, and at deck + 2.6, halfway between
        // the window's edges at 1.3 and 3.9.
        Body.Pipe(Coating.Lit(0xff3020), new(0, deck + 2.6f), 0.5f, 0.08f, z + 1.9f, z + 1.95f);
        Body.Block(Coating.Lit(0x9cf08a), 0.5f, (z - 0.03f, z + 0.1f), (deck + 0.4f, deck + 0.7f), -0.6f);
        return this;
    }

    /// <summary>
    /// Builds a scope from rear + 3 forward over the given length. A length of about 21.7 or more
    /// keeps both mounts on the narrow tube; at 24 that tube runs from 5.6 to 16 and the mounts lie
    /// between 7.4 and 14.8.
    /// </summary>
    public Gunsmith Scope(float length, float bell = 2.3f)
    {
        var (axis, from) = (new Vector2(0, deck + 2.9f), rear + 3);
        var (middle, to) = (from + length * 0.46f, from + length);
        // The with expression makes a changed copy, so the shared Coating.Black keeps its own
        // gloss.
        Body.Turned(Coating.Black with { Gloss = 0.45f }, axis, (from + 0.6f, 1.8f), (from + 4, 1.8f), (from + 5.6f, 1.25f),
            (to - 8, 1.25f), (to - 4.5f, bell), (to - 0.5f, bell));
        Body.Pipe(Coating.Rubber, axis, 1.95f, 0.35f, from, from + 1.4f);
        Body.Pipe(Trim, axis, 1.9f, 0.2f, from + 3, from + 3.7f);
        Body.Pipe(Dark, axis, bell + 0.12f, 0.3f, to - 1.2f, to);
        // Flattened ellipsoids give each lens a bulge that still ends inside the rubber cup or the
        // front ring.
        Body.In(Coating.Lens).Ellipsoid(new(axis, from + 0.65f), new(1.62f, 1.62f, 0.4f))
            .Ellipsoid(new(axis, to - 0.55f), new(bell - 0.2f, bell - 0.2f, 0.4f));
        Body.In(Dark).Cylinder(new(axis, middle), new(0, axis.Y + 2.6f, middle), 1, 12, 0.15f);
        Body.Pin(Dark, middle, axis.Y, 0.95f, 5);
        Body.Pin(Bright, middle, axis.Y, 1, 3.5f);
        foreach (var z in (ReadOnlySpan<float>)[middle - 3.6f, middle + 2.4f])
        {
            Body.Rod(Metal, axis, 1.55f, z, z + 1.3f);
            // The block goes 0.8 below the deck, into the rail or the receiver, and up into the
            // ring above, so neither end shows a gap.
            Body.Block(Metal, 2, (z, z + 1.3f), (deck - 0.8f, axis.Y - 1));
            Body.Screw(z + 0.65f, deck + 0.4f, 2);
        }
        return this;
    }

    /// <summary>A launcher's upright range ladder.</summary>
    public Gunsmith LadderSight()
    {
        var (z, foot) = (front - 2, deck - 0.2f);
        foreach (var x in (ReadOnlySpan<float>)[-0.9f, 0.9f])
            Body.Block(Dark, 0.3f, (z, z + 0.4f), (foot, foot + 5), x);
        // Five rungs come 1.1 apart from foot + 0.4. Only the last, at foot + 4.8, is above foot +
        // 4, so it alone takes the trim colour, and it closes the ladder's top.
        for (var y = foot + 0.4f; y < foot + 5.2f; y += 1.1f)
            Body.Block(y > foot + 4 ? Trim : Dark, 2, (z, z + 0.4f), (y, y + 0.26f));
        return this;
    }
}
