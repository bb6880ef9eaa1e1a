/*
 * Builds what stands forward of the receiver and places the left hand on it. A part reads tip as
 * its start and hands its own far end to EndAt, so the order of calls is the order of parts along
 * the gun; TwinBarrels and Foregrip measure from front instead. Fore-ends set Model.Support
 * through HeldAt, and a later call replaces an earlier one. Muzzle devices size themselves from
 * calibre, so the barrel that sets it has to come first. Pump and Cluster put their moving parts
 * in Model.Slide and choose the matching Cycling.
 */
namespace Cordon.Content.Guns;

// All that lies ahead of the receiver: fore-ends, barrels and muzzle devices.
sealed partial class Gunsmith
{
    /// <summary>An eight-sided vented fore-end that carries the rail on.</summary>
    public Gunsmith RailGuard(float length)
    {
        var (from, to, top) = (tip, tip + length, bore + 1.8f);
        Body.Rod(Dark, Axis, 1.7f, from, from + 1);
        Body.Bar(Furniture, 4, (from + 0.5f, to), (bore - 2.6f, top), 1.1f, keel: 1.1f);
        // The number of slots follows the length and rounds down: 20 / 3.6 gives 5, and a length
        // under 3.6 gives none.
        Body.Slots(4, (from + 2, to - 1.2f), (bore - 0.7f, bore + 0.1f), (int)(length / 3.6f), 0.72f);
        Body.Screw(from + 1.3f, bore - 1.1f, 4);
        // The height that Rail returns is not stored here, unlike in the receivers, so deck and
        // the sights placed from it keep the receiver's level.
        Body.Rail(Metal, from + 0.5f, to, top);
        // The hand takes the middle of the guard, but at most 9 ahead of its start: a length of 14
        // puts it at 7, a length of 30 at 9.
        return HeldAt(new(0, bore - 0.4f, from + Math.Min(length / 2, 9)), new(2, 2.2f)).EndAt(to);
    }

    /// <summary>A rounded fore-end between steel bands, with a covered gas tube above it if asked.</summary>
    public Gunsmith Forestock(float length, bool hasGasTube = false)
    {
        var (from, to) = (tip, tip + length);
        Body.Loft(Furniture, (from, bore - 3.6f, bore + 0.5f, 3.8f), (from + 3, bore - 3.7f, bore + 0.5f, 4.4f),
            (to - 2, bore - 2.7f, bore + 0.5f, 4), (to, bore - 2.3f, bore + 0.5f, 3.4f));
        // This band reaches 0.6 higher than the furniture and is wider than its front end, so it
        // stands proud instead of sharing a surface with it.
        Body.Loft(Metal, (to - 0.6f, bore - 2.5f, bore + 1.1f, 3.7f), (to, bore - 2.5f, bore + 1.1f, 3.7f));
        Body.Rod(Metal, Axis, 1.05f, from, to);
        Body.Slots(4.25f, (from + 3, to - 4), (bore - 1, bore - 0.65f), 2, 0.8f);
        if (hasGasTube)
        {
            Body.Loft(Furniture, (from + 1, bore + 0.7f, bore + 3.2f, 3.1f), (to - 3, bore + 0.7f, bore + 3, 2.9f));
            // The tube's top, bore + 1.9 + 0.8, meets the top of the plate below at bore + 2.7.
            // Both run on past the end given to EndAt, so the barrel that follows needs a length
            // of at least 7.5 for the plate to rest on it.
            Body.Rod(Metal, new(0, bore + 1.9f), 0.8f, from, to + 5);
            Body.Plate(Metal, 1.5f, (to + 4, bore), (to + 4, bore + 2.7f), (to + 5.5f, bore + 2.7f), (to + 7.5f, bore));
        }
        return HeldAt(new(0, bore - 1.4f, from + Math.Min(length / 2, 8)), new(2.1f, 2)).EndAt(to);
    }

    /// <summary>A perforated cooling jacket.</summary>
    public Gunsmith Jacket(float length, float radius = 1.9f)
    {
        var (from, to) = (tip, tip + length);
        Body.Turned(Metal, Axis, (from, radius), (to - 1.2f, radius), (to - 1.1f, radius + 0.15f), (to - 0.4f, radius + 0.15f),
            (to, radius * 0.6f));
        var row = 0;
        // Rows stop 2 short of the end, which keeps the holes clear of the raised lip that begins
        // at to - 1.2.
        for (var z = from + 1.6f; z < to - 2; z += 1.5f, row++)
        {
            // Half a turn is enough, because each cylinder passes right through the jacket and
            // shows on both sides: three of them make six holes. Even rows start at 0 degrees and
            // odd rows at 30, which staggers the pattern.
            for (var angle = row % 2 * 30; angle < 180; angle += 60)
            {
                // The extra 0.01 lifts the dark ends just clear of the metal; flush with it, they
                // could flicker or vanish.
                var across = new Vector3(Spoke(angle) * (radius + 0.01f), 0);
                Body.In(Coating.Hollow).Cylinder(new Vector3(Axis, z) - across, new Vector3(Axis, z) + across, 0.42f, 8);
            }
        }
        return HeldAt(new(0, bore, from + Math.Min(length / 2, 8)), new(radius)).EndAt(to);
    }

    /// <summary>A shotgun's barrel over its magazine tube, and the ribbed fore-end that slides on that.</summary>
    public Gunsmith Pump(float length)
    {
        // EndAt is not called until Barrel runs at the end, so tip still equals from there and the
        // barrel stops at from + length, as the parts laid out here expect.
        var (from, tube) = (tip, new Vector2(0, bore - 2.5f));
        Body.Rod(Metal.Shaded(0.85f), tube, 1.1f, from, from + length - 5);
        Body.Rod(Trim, tube, 1.3f, from + length - 6.5f, from + length - 4.5f);
        // The sliding fore-end reaches about from + 21.5 whatever the length is, so a length under
        // about 30.5 would put this clamp inside it.
        Body.Block(Dark, 1.6f, (from + length - 9, from + length - 7.6f), (tube.Y, bore));
        // The rib starts at bore + 1, a little inside the barrel's radius of 1.15, so no gap shows
        // beneath it.
        Body.Block(Metal, 0.8f, (from, from + length - 0.3f), (bore + 1, bore + 1.55f));
        Body.In(Coating.Lit(0xff8a3c)).Sphere(new(0, bore + 1.75f, from + length - 1.2f), 0.28f, 8);
        Model.Slide.Loft(Furniture.Shaded(0.6f), (from + 7, tube.Y - 1.8f, bore - 0.3f, 4), (from + 21, tube.Y - 1.8f, bore - 0.3f, 4));
        // Ribs start every 1.4 from 7 to 21. The limit of 21.5 leaves room for rounding in z, so
        // the last of the eleven is not lost. They are wider and deeper than the darker core,
        // which shows between them.
        for (var z = from + 7; z < from + 21.5f; z += 1.4f)
            Model.Slide.Loft(Furniture, (z, tube.Y - 2.05f, bore - 0.1f, 4.5f), (z + 0.45f, tube.Y - 2.05f, bore - 0.1f, 4.5f));
        (Model.Cycling, Model.Travel, Model.Port) = (Cycling.Pump, 6.5f, new(width / 2, bore, front - 4));
        return HeldAt(new(tube, from + 12), new(2.2f, 2.1f)).Barrel(length, 1.15f);
    }

    /// <summary>
    /// Adds a barrel whose length counts from tip, though its metal starts back at front and so
    /// runs through any fore-end already there. With front 15, tip 30 and length 10, the thicker
    /// part ends at 33 and the muzzle is at 40.
    /// </summary>
    public Gunsmith Barrel(float length, float radius = 0.8f)
    {
        // FlashHider, Brake and Suppressor read this radius, so it must be set before they are
        // called.
        calibre = radius;
        Body.Turned(Metal.Shaded(0.85f), Axis, (front, radius * 1.15f), (tip + length * 0.3f, radius * 1.15f),
            (tip + length * 0.3f + 0.4f, radius), (tip + length, radius));
        return Bored(tip + length, radius * 0.65f);
    }

    /// <summary>
    /// Lays two barrels side by side from front, whatever tip is. It sets neither calibre nor
    /// Model.Support, so the hand stays where the receiver or an earlier part put it.
    /// </summary>
    public Gunsmith TwinBarrels(float length)
    {
        foreach (var x in (ReadOnlySpan<float>)[-1.15f, 1.15f])
        {
            // The centres are 2.3 apart, so the barrels overlap at the breech, where the radius is
            // 1.4, and just touch at the muzzle, where it is 1.15.
            Body.Turned(Metal, new(x, bore + 0.3f), (front - 1, 1.4f), (front + 6, 1.25f), (front + length, 1.15f));
            Body.Rod(Coating.Hollow, new(x, bore + 0.3f), 0.9f, front, front + length + 0.02f);
            Body.In(Bright).Capsule(new(x, 3, rear + 2.5f), new(x, deck + 0.6f, rear + 1.2f), 0.3f, 0.45f, 8);
        }
        Body.Block(Dark, 0.8f, (front, front + length), (bore, bore + 1.6f));
        Body.In(Coating.Brass).Sphere(new(0, bore + 1.8f, front + length - 1), 0.28f, 8);
        return EndAt(front + length);
    }

    /// <summary>Six barrels that spin.</summary>
    public Gunsmith Cluster(float length)
    {
        var from = tip;
        Body.Turned(Trim, Axis, (from - 1, 2.6f), (from, 3.3f), (from + 9, 3.3f), (from + 10, 2.8f));
        // The barrels belong to Slide so that they turn about SpinAxis, which is set to the same
        // Axis below. On a ring of 1.8 neighbours are 1.8 apart, which leaves 0.4 between tubes of
        // radius 0.7.
        for (var i = 0; i < 6; i++)
            Model.Slide.Pipe(Bright, Axis + Spoke(i * 60) * 1.8f, 0.7f, 0.25f, from, from + length);
        // The bands sit at shares of the length, but each is 1.2 long, so a length under about
        // 17.2 would push the last one past the muzzle.
        foreach (var share in (ReadOnlySpan<float>)[0.5f, 0.72f, 0.93f])
            Model.Slide.Rod(Dark, Axis, 2.8f, from + length * share, from + length * share + 1.2f);
        (Model.Cycling, Model.SpinAxis, Model.Port) = (Cycling.Revolving, new(Axis, 0), new(width / 2, bore, 9));
        // The hand holds the housing, which is part of Body and stays still while the barrels
        // turn.
        return HeldAt(new(0, bore, from + 4), new(3.3f)).EndAt(from + length);
    }

    /// <summary>The wide, short barrel of a launcher.</summary>
    public Gunsmith LaunchTube(float length)
    {
        Body.Pipe(Metal, Axis, 2.5f, 0.4f, tip - 1, tip + length);
        Body.Pipe(Trim, Axis, 2.65f, 0.3f, tip + length - 4, tip + length - 2.6f);
        Body.Pipe(Dark, Axis, 2.8f, 0.5f, tip + length - 1.5f, tip + length + 0.1f);
        Body.Rod(Dark, Axis, 2.8f, tip - 1.2f, tip + 1.5f);
        Body.Loft(Furniture, (tip + 2, bore - 4.2f, bore, 5.2f), (tip + length * 0.65f, bore - 3.6f, bore, 5.2f));
        // Set here because this tube does not go through Barrel, which would otherwise do it.
        calibre = 2.5f;
        return HeldAt(new(0, bore - 1.7f, tip + 7), new(2.6f, 2.3f)).EndAt(tip + length);
    }

    /// <summary>Copper windings round a glowing core, between two bus bars.</summary>
    public Gunsmith Coils(int count, float radius = 2.2f)
    {
        const float pitch = 3.4f;
        // Each coil takes 3.4 and the end adds 1.5, so four coils make a length of 15.1.
        var (from, to) = (tip, tip + count * pitch + 1.5f);
        Body.Rod(Trim, Axis, radius * 0.62f, from, to);
        for (var i = 0; i < count; i++)
        {
            var z = from + 1.6f + i * pitch;
            Body.Rod(Trim, Axis, radius + 0.3f, z - 0.3f, z);
            // Gives three turns to each coil, at 0.3, 0.85 and 1.4 ahead of its disc; the next
            // would be at 1.95, past the limit.
            for (var turn = 0.3f; turn < 1.7f; turn += 0.55f)
                Body.In(Coating.Copper).Torus(new(Axis, z + turn), Vector3.UnitZ, radius - 0.3f, 0.32f, 14);
        }
        Body.Bar(Metal, 1.4f, (from, to), (bore + radius, bore + radius + 0.7f), 0.25f);
        Body.Bar(Furniture, 3.4f, (from - 1, to - 1), (bore - radius - 1.8f, bore - radius + 0.3f), 0.2f, keel: 0.9f);
        (calibre, Model.Port) = (radius * 0.6f, null);
        return HeldAt(new(0, bore - radius - 0.2f, from + Math.Min(count * pitch / 2, 8)), new(2, 1.7f)).EndAt(to);
    }

    /// <summary>Two electrodes with a spark between them.</summary>
    public Gunsmith Prongs(float length)
    {
        // The sign mirrors the electrode about the bore: -1 builds the lower one, 1 the upper.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            Body.Plate(Metal, 1.3f, (tip - 1, bore + side * 2.6f), (tip + length * 0.7f, bore + side * 2.3f),
                (tip + length, bore + side * 0.8f), (tip - 1, bore + side * 0.9f));
            Body.Block(Trim, 1.36f, (tip, tip + length * 0.7f), (bore + side * 1.3f, bore + side * 1.6f));
        }
        // The radius of 1 is more than the 0.9 from the axis to each electrode's inner edge, so
        // the sphere touches both.
        Body.In(Trim).Sphere(new(Axis, tip + 0.8f), 1);
        return EndAt(tip + length);
    }

    public Gunsmith FlashHider()
    {
        Body.Turned(Dark, Axis, (tip - 0.5f, calibre + 0.3f), (tip + 0.8f, calibre + 0.3f), (tip + 1, calibre + 0.1f),
            (tip + 4.5f, calibre + 0.4f));
        // The cone is about calibre + 0.37 in radius where the slots end, so this width just
        // reaches its surface there.
        Body.Slots(calibre * 2 + 0.75f, (tip + 2, tip + 4.2f), (bore - 0.15f, bore + 0.15f), 1);
        return Bored(tip + 4.5f, calibre * 0.8f);
    }

    /// <summary>
    /// Adds a slotted block sized from calibre: 0.8 makes it 2.9 wide. The default length of 5.5
    /// gives three slots, since 5.5 / 1.7 is rounded down.
    /// </summary>
    public Gunsmith Brake(float length = 5.5f)
    {
        var across = calibre * 2 + 1.3f;
        Body.Bar(Trim, across, (tip, tip + length), (bore - calibre - 0.5f, bore + calibre + 0.4f), 0.5f, keel: 0.5f);
        Body.Slots(across, (tip + 0.8f, tip + length - 0.7f), (bore - calibre * 0.7f, bore + calibre * 0.7f), (int)(length / 1.7f));
        return Bored(tip + length, calibre * 0.7f);
    }

    /// <summary>
    /// Starts at the barrel's own radius and widens to its full one within 0.9, so the joint has no
    /// step. The hole in the end is 0.5 in radius whatever the calibre.
    /// </summary>
    public Gunsmith Suppressor(float length, float radius = 1.7f)
    {
        Body.Turned(Dark, Axis, (tip, calibre), (tip + 0.9f, radius), (tip + length - 0.4f, radius), (tip + length, radius - 0.4f));
        foreach (var z in (ReadOnlySpan<float>)[tip + 1.4f, tip + 2.3f, tip + length - 1.6f])
            Body.Rod(Trim, Axis, radius + 0.07f, z, z + 0.5f);
        Model.IsSuppressed = true;
        return Bored(tip + length, 0.5f);
    }

    /// <summary>An upright grip under the fore-end, which the left hand takes instead.</summary>
    public Gunsmith Foregrip(float ahead = 8)
    {
        // The place is measured from front, so it does not depend on what has been added since.
        // Call this after the fore-end, whose HeldAt would otherwise take the hand back.
        var (z, top) = (front + ahead, bore - 2);
        Body.Block(Dark, 2.6f, (z - 2.2f, z + 2.2f), (top - 1.4f, top + 0.4f));
        Body.In(Furniture).Lathe(new(0, top - 11, z), Vector3.UnitY,
            [new(0, 0), new(1.7f, 0), new(1.8f, 0.8f), new(1.5f, 1.4f), new(1.7f, 5), new(1.4f, 10)], 14);
        Model.Support = Grasps.Upright(new(0, top - 5.4f, z), new(1.6f));
        return this;
    }

    /// <summary>A folded bipod.</summary>
    public Gunsmith Bipod()
    {
        // Hangs from the present tip and does not move it. The legs reach 13.5 further forward, so
        // the call belongs before the barrel that is to lie above them.
        Body.Block(Dark, 3.4f, (tip - 2.4f, tip - 0.4f), (bore - 3.2f, bore - 1));
        foreach (var x in (ReadOnlySpan<float>)[-1.4f, 1.4f])
        {
            Body.Rod(Bright, new(x, bore - 2.8f), 0.35f, tip - 1, tip + 13);
            Body.Rod(Coating.Rubber, new(x, bore - 2.8f), 0.6f, tip + 11, tip + 13.5f);
        }
        return this;
    }

    /// <summary>A lamp under a pistol's barrel, or on the left of a fore-end.</summary>
    public Gunsmith Lamp()
    {
        // The axis is centred for a handgun; on a long gun it is 3.1 to the left, and the mount
        // below is shifted by 0.7 of that to bridge the gap to the fore-end.
        var axis = Model.IsHandgun ? new Vector2(0, -1.8f) : new(-3.1f, bore + 0.9f);
        Body.Block(Dark, 2.2f, (tip - 5.5f, tip - 3), (axis.Y - 0.5f, axis.Y + 1.2f), axis.X * 0.7f);
        Body.Turned(Coating.Black, axis, (tip - 6.6f, 0.7f), (tip - 6.2f, 1), (tip - 2.4f, 1), (tip - 1.8f, 1.35f), (tip, 1.35f));
        Body.Rod(Coating.Lit(0xfff2d0), axis, 1.1f, tip - 1, tip + 0.03f);
        return this;
    }

    Gunsmith HeldAt(Vector3 centre, Vector2 halfSection)
    {
        Model.Support = Grasps.Under(centre, halfSection);
        return this;
    }

    /// <summary>
    /// Marks the muzzle with a dark rod, 1 deep, that stands 0.02 proud of the metal, so no hole
    /// has to be cut; then hands the end on.
    /// </summary>
    Gunsmith Bored(float end, float radius)
    {
        Body.Rod(Coating.Hollow, Axis, radius, end - 1, end + 0.02f);
        return EndAt(end);
    }
}
