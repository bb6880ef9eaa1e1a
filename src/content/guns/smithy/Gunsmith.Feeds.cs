/*
 * Gives a gun its ammunition, mostly as the separate Magazine piece that a reload moves. The
 * methods that build that piece also set OnMagazine, where the left hand grips it, and some change
 * MagazineWay, the path it leaves by. Box, drum, belt and cell are placed from WellRear and do not
 * depend on tip. SideSaddle only dresses Body and needs the receiver's width, while Carousel
 * builds a turning Slide at tip and moves the end on, so it has to come before the barrel.
 */
namespace Cordon.Content.Guns;

// What a long gun is loaded with.
sealed partial class Gunsmith
{
    /// <summary>
    /// The z of the rear edge of box, drum, belt and cell alike, so they all seat at the same place
    /// on every receiver.
    /// </summary>
    const float WellRear = 6.8f;

    Workpiece Magazine => Model.Magazine;

    /// <summary>A ribbed box magazine that sweeps forward by <paramref name="curve"/>.</summary>
    public Gunsmith BoxMagazine(float length, float curve = 0, float depth = 6, Coating? coating = null)
    {
        const int steps = 6;
        var shell = coating ?? Dark;
        Magazine.Plate(shell, 2.3f, Strip(0, 1, 0, 1));
        // The ribs are 2.55 wide against the shell's 2.3, so they stand 0.125 proud on each side.
        Magazine.Plate(shell.Shaded(1.2f), 2.55f, Strip(0.18f, 0.34f, 0.25f, 0.92f));
        Magazine.Plate(shell.Shaded(1.2f), 2.55f, Strip(0.62f, 0.78f, 0.25f, 0.92f));
        Magazine.Plate(Trim, 2.75f, Strip(-0.05f, 1.05f, 0.95f, 1.01f));
        // The top round lies at y 0.75, above the shell's top at 0.4. Its length of depth - 0.8
        // and start at 0.4 keep it within the magazine's depth.
        Round(Magazine, new(0, 0.75f, WellRear + 0.4f), depth - 0.8f);
        // The hand goes about 8.5 down, or nine tenths of the way on a short magazine: length 18
        // gives 0.47, length 6 gives 0.9. Point takes across from 0 at the rear to 1 at the front,
        // and down from 0 at the top to 1 at the bottom. With length 18, curve 3 and depth 6, the
        // bottom front corner is at z 15.8 and y -16.4, 1.2 above the rear one. The length must
        // not be zero, as both divide by it.
        var held = Point(0.5f, Math.Min(8.5f / length, 0.9f));
        Model.OnMagazine = Grasps.Upright(new(0, held.Y, held.Z), new(1.3f, depth / 2));
        return this;

        (float Z, float Y) Point(float across, float down) =>
            (WellRear + across * depth + curve * down * down, 0.4f - length * down + across * depth * down * curve / length * 1.2f);

        (float, float)[] Strip(float back, float forward, float top, float bottom)
        {
            // The points go down the back edge and return up the front one, so the outline closes
            // without crossing itself. Seven points a side follow the curve.
            var downs = Enumerable.Range(0, steps + 1).Select(step => float.Lerp(top, bottom, (float)step / steps)).ToArray();
            return [.. downs.Select(down => Point(back, down)), .. downs.Reverse().Select(down => Point(forward, down))];
        }
    }

    public Gunsmith Drum(float radius = 6)
    {
        // Puts the drum's top 0.6 below the origin whatever the radius; the block below is the
        // neck that joins it to the well.
        var axis = new Vector2(0, -radius - 0.6f);
        Magazine.Block(Dark, 2.4f, (WellRear, WellRear + 5), (-3, 0.4f));
        Magazine.Turned(Dark, axis, (WellRear - 0.3f, radius * 0.7f), (WellRear, radius * 0.75f), (WellRear, radius - 0.3f),
            (WellRear + 0.3f, radius), (WellRear + 5.2f, radius), (WellRear + 5.5f, radius - 0.3f));
        Magazine.Rod(Trim, axis, radius + 0.12f, WellRear + 2.2f, WellRear + 3.3f);
        Magazine.Rod(Bright, axis, 1.1f, WellRear - 0.8f, WellRear + 6);
        // Eight rods run right through the drum and stick out 0.1 at each face, so they show as
        // cartridge ends front and back.
        for (var angle = 0; angle < 360; angle += 45)
            Magazine.Rod(Coating.Brass, axis + Spoke(angle) * radius * 0.85f, 0.32f, WellRear - 0.1f, WellRear + 5.6f);
        Model.OnMagazine = Grasps.Upright(new(-radius + 2, axis.Y, WellRear + 2.8f), new(2, 2.8f));
        return this;
    }

    /// <summary>A box of belted rounds, which climb into the left of the receiver.</summary>
    public Gunsmith Belt(Coating box)
    {
        Magazine.Block(box, 11, (WellRear, WellRear + 7.5f), (-11, -1.6f), -1.5f);
        Magazine.Block(box.Shaded(0.75f), 11.4f, (WellRear - 0.2f, WellRear + 7.7f), (-3, -1.3f), -1.5f);
        Magazine.Block(Coating.Painted(0xe0b040), 11.06f, (WellRear + 1.5f, WellRear + 6), (-6.4f, -5.6f), -1.5f);
        // The arc starts at the receiver's left side at y 3 and ends at 195 degrees, at about y
        // -1.5. That is under the lid's top at -1.3, so the belt seems to come out of the box.
        foreach (var link in Outline.Arc(new(-width / 2, -0.6f), 3.6f, 90, 195, 6))
        {
            Round(Magazine, new(link, WellRear + 1), 6);
            Magazine.Rod(Dark, link, 0.56f, WellRear + 2.4f, WellRear + 3.6f);
        }
        (Model.MagazineWay, Model.OnMagazine) = (new(-5, -4, 0), Grasps.Upright(new(-5, -6.5f, WellRear + 3.7f), new(2, 3.7f)));
        return this;
    }

    /// <summary>A battery with a row of charge lamps.</summary>
    public Gunsmith Cell(float length = 9)
    {
        Magazine.Moulding(Coating.Black, 3.4f, 0.5f, (WellRear, 0), (WellRear + 6, 0), (WellRear + 5.4f, -length),
            (WellRear + 0.4f, -length));
        // Lamps go down every 1.3 while they stay clear of the bottom: a length of 9 gives four,
        // and one of 4.4 or less gives none.
        for (var y = -3.4f; y > 1 - length; y -= 1.3f)
            Magazine.Block(Trim, 3.5f, (WellRear + 1.5f, WellRear + 4.3f), (y - 0.6f, y));
        Model.OnMagazine = Grasps.Upright(new(0, 2 - length, WellRear + 3), new(1.7f, 2.8f));
        return this;
    }

    /// <summary>Rounds that are thumbed in one at a time.</summary>
    public Gunsmith LooseRounds(Coating hull, float radius = 1)
    {
        // The round has its own z values, not WellRear, since it goes in from below by hand.
        // Setting IsFedByHand makes GunModel.ShowOn start the piece inactive.
        var axis = new Vector2(0, 0.6f + radius / 2);
        Magazine.Turned(hull, axis, (8, radius), (13.4f, radius), (14, radius * 0.6f));
        Magazine.Turned(Coating.Brass, axis, (7.4f, radius + 0.14f), (7.6f, radius + 0.14f), (7.65f, radius + 0.04f), (9, radius + 0.04f));
        (Model.IsFedByHand, Model.MagazineWay, Model.OnMagazine) =
            (true, new(-2, -4.5f, -3), Grasps.Pinching(new(0, axis.Y - radius, 9), isFromBelow: true));
        return this;
    }

    /// <summary>Spare cartridges clipped to the left of the receiver.</summary>
    public Gunsmith SideSaddle(Coating hull)
    {
        // Half a width plus 1 puts the holder, 2.2 across, 0.1 into the receiver's side, so there
        // is no gap.
        var x = -width / 2 - 1;
        Body.Block(Coating.Rubber, 2.2f, (0.4f, 9.6f), (1.2f, 3), x);
        // Gives four cartridges, at 1.7, 3.9, 6.1 and 8.3; the spacing of 2.2 leaves 0.2 between
        // their brass heads.
        for (var z = 1.7f; z < 9; z += 2.2f)
        {
            Body.In(hull).Cylinder(new(x, -1, z), new(x, 3.6f, z), 0.92f, 10, 0.15f);
            Body.In(Coating.Brass).Cylinder(new(x, 3.5f, z), new(x, 4.6f, z), 1, 10, 0.1f);
            Body.In(Coating.Copper).Cylinder(new(x, 4, z), new(x, 4.64f, z), 0.3f, 8);
        }
        return this;
    }

    /// <summary>A launcher's great cylinder, which turns with each shot.</summary>
    public Gunsmith Carousel()
    {
        var (axis, from, to) = (new Vector2(0, bore - 3.4f), tip, tip + 12);
        // The cylinder is 0.3 shorter than its space at each end, so it turns freely of the frame.
        // Its top, bore - 3.4 + 5.8, just meets the strap at bore + 2.4, and its upper brass head
        // lies about 0.2 above the bore.
        Cylinder(Model.Slide, axis, 5.8f, from + 0.3f, to - 0.3f);
        Body.Bar(Dark, 2.4f, (from - 2, to + 2), (bore + 2.4f, bore + 3.3f), 0.3f);
        Body.Rod(Dark, axis, 3, to - 0.3f, to + 1);
        (Model.Cycling, Model.SpinAxis) = (Cycling.Revolving, new(axis, 0));
        return EndAt(to + 1);
    }

    /// <summary>
    /// Lays a cartridge along z with its base at head. The case takes the first 0.7 of the length
    /// and the bullet the rest, so a length of 5 changes over at 3.5.
    /// </summary>
    static void Round(Workpiece piece, Vector3 head, float length)
    {
        piece.Turned(Coating.Brass, head.XY(), (head.Z, 0.48f), (head.Z + length * 0.6f, 0.46f), (head.Z + length * 0.7f, 0.32f));
        piece.Turned(Coating.Copper, head.XY(), (head.Z + length * 0.7f, 0.3f), (head.Z + length * 0.87f, 0.25f), (head.Z + length, 0.05f));
    }
}
