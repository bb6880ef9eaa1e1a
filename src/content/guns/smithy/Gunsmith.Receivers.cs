/*
 * Makes the middle of a long gun, on which the other parts are hung, so one of the public methods
 * here starts the chain. Each calls Receiver for the measures, grip, trigger and a first place for
 * the left hand, then shapes Body from those measures. Where there is a rail, the height it
 * returns becomes deck, after the shapes that need the old value. CockingHandle comes last and
 * adds the moving Slide, the port and the Cycling; Sporting leaves these to whatever is added
 * next.
 */
namespace Cordon.Content.Guns;

// The middles of long guns, each with its grip, trigger and action.
sealed partial class Gunsmith
{
    /// <summary>A forged receiver in two halves, with a rail along its flat top.</summary>
    public Gunsmith Forged(float length = 22)
    {
        // The default length of 22 runs from -7 to 15.
        Receiver(3.9f, 5.7f, length, 3.2f);
        Body.Plate(Metal.Shaded(0.85f), 2.8f, (rear, 2.4f), (front - 1, 2.4f), (front - 1.2f, -2.2f), (6, -3), (5.6f, -0.1f),
            (rear + 1.5f, -0.1f), (rear, 1));
        Body.Bar(Metal, width, (rear, front), (2.45f, deck), 0.85f, keel: 0.3f);
        Body.Block(Dark, 4.4f, (rear - 0.7f, rear + 0.5f), (deck - 0.9f, deck - 0.2f));
        Body.Plate(Dark, 3.3f, (4.6f, 0.4f), (4.6f, 2.8f), (5.8f, 3), (5.8f, 2), (5.3f, 0.4f));
        Stamp(Body, 2.8f, 7.5f, 0.2f, 12);
        Stamp(Body, 2.8f, 7.5f, -0.5f, 8);
        // From here on deck is the height returned by Rail, so sights stand on the rail. Anything
        // that should follow the receiver's own top has to be drawn before this.
        deck = Body.Rail(Metal, rear + 0.4f, front, deck);
        // The controls go on the lower half, which is 2.8 wide, so they take that width and not
        // the receiver's 3.2.
        return Controls(2.8f).CockingHandle(Cycling.Blowback);
    }

    /// <summary>A riveted sheet-steel box under a rounded, ribbed cover.</summary>
    public Gunsmith Stamped(float length = 25)
    {
        Receiver(3.2f, 5.7f, length, 3.4f);
        Body.Plate(Metal, width, (rear, 0.4f), (rear, 3.5f), (front, 3.5f), (front, -0.5f), (6, -0.5f), (5.5f, -0.1f));
        // The cover rises at the rear and ends 5 short of the front, where the dark bar below
        // carries on.
        Body.Loft(Metal.Shaded(1.15f), (rear + 0.4f, 2, 4, 3), (rear + 2.6f, 2, deck, 3.3f), (rear + 3, 2, deck, 3.3f),
            (front - 5, 2, deck, 3.3f));
        // The ribs stop before the end of the cover. A length of 25 gives four, at -2.5, 1.1, 4.7
        // and 8.3.
        for (var z = rear + 4.5f; z < front - 7; z += 3.6f)
            Body.Loft(Metal.Shaded(1.3f), (z, 2, deck + 0.1f, 3.5f), (z + 0.3f, 2, deck + 0.1f, 3.5f));
        Body.Bar(Dark, 2.7f, (front - 5, front), (3.4f, deck + 0.2f), 0.5f);
        Body.Block(Bright, 0.9f, (rear - 0.3f, rear + 1), (3.4f, 4.1f));
        // The extra 0.04 of width brings this panel 0.02 out of each side; at the same width the
        // two surfaces would coincide.
        Body.Block(Metal.Shaded(0.55f), width + 0.04f, (7.5f, 11.5f), (0.5f, 1.3f));
        foreach (var (z, y) in (ReadOnlySpan<(float, float)>)[(front - 1, 0.4f), (front - 1, 2.4f), (front - 2.6f, 2.4f), (rear + 1, 2.6f),
            (4.2f, 0.8f)])
            Body.Pin(Bright, z, y, 0.24f, width + 0.2f);
        Stamp(Body, width, 12.6f, 1);
        return Controls(width).CockingHandle(Cycling.Blowback);
    }

    /// <summary>A round receiver on a trigger housing.</summary>
    public Gunsmith Tubular(float length = 24, Cycling cycling = Cycling.Blowback)
    {
        Receiver(3.3f, 5.1f, length, 3.6f);
        // The main radius of 1.8 about the bore at 3.3 gives 5.1, the same top that was passed to
        // Receiver, so deck lies on the tube. Keep the two in step.
        Body.Turned(Metal, Axis, (rear - 0.8f, 1), (rear - 0.4f, 1.95f), (rear + 1.4f, 1.95f), (rear + 1.5f, 1.8f), (front - 1.6f, 1.8f),
            (front - 1.5f, 2), (front, 2));
        // The points at 13 and 6 do not move with the length, so front - 1 must stay ahead of 13,
        // which needs a length above 21.
        Body.Plate(Metal.Shaded(0.8f), 2.9f, (rear + 0.5f, 2.6f), (front - 1, 2.6f), (front - 1, 0.6f), (13, -1), (6, -1), (5.5f, -0.1f),
            (rear + 1.2f, -0.1f));
        Body.Pipe(Bright, Axis, 1.35f, 0.25f, rear - 0.85f, rear);
        Body.Rod(Dark, Axis, 0.6f, rear - 1.4f, rear);
        // Fifteen thin rods, 24 degrees apart, stand 0.09 out of the end cap and make it look
        // knurled.
        for (var angle = 0; angle < 360; angle += 24)
            Body.Rod(Dark, Axis + Spoke(angle) * 1.9f, 0.14f, rear - 0.3f, rear + 1.3f);
        Body.Bar(Dark, 1.5f, (rear + 2, front - 2), (deck - 0.4f, deck + 0.2f), 0.2f);
        Stamp(Body, 2.9f, 7, 0.4f);
        return Controls(2.9f).CockingHandle(cycling);
    }

    /// <summary>A deep receiver with a hinged feed cover, for belts and drums.</summary>
    public Gunsmith Heavy(float length = 27)
    {
        Receiver(3.2f, 6.6f, length, 4.4f);
        Body.Bar(Metal, width, (rear, front), (-0.1f, 4.9f), 0.3f, keel: 0.5f);
        // The cover is 0.4 wider than the box and starts 0.1 above it, so a seam shows between the
        // two.
        Body.Bar(Metal.Shaded(1.15f), width + 0.4f, (rear + 4, front - 4), (5, deck), 0.8f);
        Body.Plate(Dark, 3.4f, (rear, 4.8f), (rear + 1.5f, 6), (rear + 4, 6.2f), (rear + 4, 4.8f));
        Body.Pin(Bright, front - 3.6f, 5.5f, 0.55f, width + 0.8f);
        Body.Slots(width + 0.4f, (rear + 6, rear + 13), (5.25f, 5.55f), 3, 0.8f);
        // Rivets follow every 3 along the whole side: a length of 27 gives nine, from -5.5 to
        // 18.5.
        for (var z = rear + 1.5f; z < front; z += 3)
            Body.Pin(Bright, z, 0.8f, 0.22f, width + 0.2f);
        Stamp(Body, width, rear + 2, 2, 12);
        // The rail keeps to the feed cover, starting 1 ahead of its rear end and stopping 2 short
        // of its front.
        deck = Body.Rail(Metal, rear + 5, front - 6, deck);
        return Controls(width).CockingHandle(Cycling.Blowback);
    }

    /// <summary>A sleek, closed receiver that slopes down to the stock.</summary>
    public Gunsmith Sporting(float length = 20, float across = 3.5f)
    {
        Receiver(3.7f, 5.3f, length, across);
        Body.Moulding(Metal, width, 0.65f, (rear - 0.6f, -0.1f), (rear - 0.6f, 3), (rear + 5, deck), (front, deck), (front, -0.5f),
            (6, -0.5f));
        Body.Plate(Trim, width + 0.08f, (rear + 3, 0.8f), (rear + 5, 3.2f), (front - 8, 3.2f), (front - 7, 0.8f));
        Body.Block(Coating.Hollow, 0.2f, (front - 7, front - 1.5f), (2.4f, 4.3f), width / 2 - 0.05f);
        // The bright bolt lies inside the dark panel's edges and 0.05 further out, so the panel
        // frames it. This is only the look of a port; Model.Port is not set here.
        Body.Block(Bright, 0.2f, (front - 6.6f, front - 2.5f), (2.7f, 4), width / 2);
        // Gives four grooves, at -0.6, -0.2, 0.2 and 0.6. The limit of 0.7 lies between the last
        // and the next at 1, so rounding cannot change the count.
        for (var x = -0.6f; x < 0.7f; x += 0.4f)
            Body.Block(Metal.Shaded(0.5f).Unworn(), 0.14f, (rear + 6, front - 0.8f), (deck - 0.1f, deck + 0.02f), x);
        Body.Screw(rear + 5.5f, 1.6f, width + 0.08f);
        Body.Screw(front - 8.8f, 1.6f, width + 0.08f);
        Stamp(Body, width, front - 6, 1, 11);
        // No cocking handle is added, so Slide, Cycling and Port are left for a later part; Pump,
        // for one, fills in all three.
        return this;
    }

    /// <summary>A moulded shell round a metal spine.</summary>
    public Gunsmith Moulded(float length = 26)
    {
        Receiver(3.6f, 6.4f, length, 4.2f);
        Body.Moulding(Furniture, width, 0.7f, (rear - 1, 0), (rear - 1, 4.2f), (rear + 2, 5.2f), (front, 5.2f), (front + 1, 2),
            (front - 2, -1.6f), (6.4f, -2.4f), (5.4f, 0));
        Body.Bar(Metal, 3, (rear + 1, front), (4.6f, deck), 0.7f);
        Body.Plate(Trim, width + 0.1f, (rear + 1, 1.1f), (rear + 2, 1.8f), (front - 3.5f, 1.8f), (front - 4.5f, 1.1f));
        Body.Slots(3, (front - 9, front - 1), (5.25f, 5.6f), 5);
        // Only the rear screw has a negative z, and it goes up to 3.2 because the shell's lower
        // edge there is at 0. Further forward the shell reaches well below 0, so the others sit at
        // that height.
        foreach (var z in (ReadOnlySpan<float>)[rear + 1, 7.5f, front - 2])
            Body.Screw(z, z < 0 ? 3.2f : 0, width);
        deck = Body.Rail(Metal, rear + 2, front - 1, deck);
        return CockingHandle(Cycling.Blowback);
    }

    /// <summary>
    /// The rear is always at -7, so the length moves only the front: 22 puts it at 15. Measure goes
    /// first because the rest reads what it sets. The hold under the front is a default that a
    /// fore-end replaces.
    /// </summary>
    void Receiver(float boreHeight, float top, float length, float across)
    {
        Measure(boreHeight, top, -7, length - 7, across);
        Grip(Furniture);
        Trigger(Dark);
        Model.Support = Grasps.Under(new(0, 1, front - 3), new(across / 2, 2));
    }

    /// <summary>The pins and the selector above the grip.</summary>
    Gunsmith Controls(float across)
    {
        Body.Screw(rear + 1.4f, 1.4f, across);
        Body.Screw(2.4f, 1, across);
        Body.Pin(Dark, -1.8f, 1.3f, 0.5f, across + 0.4f);
        Body.Plate(Dark, across + 0.6f, (-1.9f, 1.05f), (-1.9f, 1.55f), (0.5f, 2), (0.6f, 1.6f));
        Body.Pin(Coating.Painted(0xd8452e), -3, 1.9f, 0.15f, across + 0.06f);
        return this;
    }

    /// <summary>A handle in a slot on the left, where the player sees it work, and the ejection port opposite.</summary>
    Gunsmith CockingHandle(Cycling cycling)
    {
        // The knob is 1.7 out from the left side: a width of 3.2 puts it at x -3.3. It is also
        // where the left hand pinches, so both move together if this changes.
        var knob = new Vector3(-width / 2 - 1.7f, bore + 0.2f, 9.5f);
        // The slot is on Body and stays still. With the default Travel of 5 the handle goes from z
        // 9.5 to 4.5, which is inside the slot's rear end at 3.2; a longer travel needs a longer
        // slot.
        Body.Block(Coating.Hollow, width + 0.05f, (3.2f, 10.6f), (bore - 0.3f, bore + 0.6f));
        Model.Slide.Block(Bright, width + 0.1f, (6.5f, 10.4f), (bore - 0.15f, bore + 0.45f));
        // The shaft starts at x 0, inside the receiver, so its root never shows.
        Model.Slide.In(Bright).Cylinder(knob with { X = 0 }, knob, 0.3f, 8);
        // Only a bolt action gets the large ball, since the other actions use a short grip across
        // the end of the shaft.
        if (cycling == Cycling.Bolt)
            Model.Slide.In(Dark).Sphere(knob, 0.95f);
        else
            Model.Slide.Pin(Dark, knob.Z, knob.Y, 0.52f, 1.3f, knob.X + 0.3f);
        (Model.Cycling, Model.OnSlide, Model.Port) = (cycling, Grasps.Pinching(knob), new(width / 2, bore + 0.5f, 9));
        return this;
    }
}
