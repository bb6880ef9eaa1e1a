/*
 * Makes pistols and revolvers, and holds the helpers for hammers, open sights and round cylinders.
 * Measure runs first, because everything after it reads bore, deck, rear, front and width. What
 * stays still goes on Body, a pistol's slide goes on Model.Slide and whatever a reload removes
 * goes on Model.Magazine. Hammer and NotchAndPost take the current rear, deck and tip, so Revolver
 * changes these before it calls them. Cylinder and Spoke also serve the launcher and the long
 * guns.
 */
namespace Cordon.Content.Guns;

// Guns without a stock.
sealed partial class Gunsmith
{
    /// <summary>
    /// A self-loading pistol whose slide is <paramref name="length"/> long and <paramref name="bulk"/> times the usual size.
    /// </summary>
    public Gunsmith Pistol(float length, float bulk = 1, bool hasHammer = false, bool isVented = false, float magazineOverhang = 0)
    {
        // The bulk scales only what lies above 1.1, so the grip and frame below fit any slide. A
        // bulk of 1 gives a bore of 2.7, a deck of 3.8 and a width of 2.7; a length of 18 runs
        // from -5.4 to 12.6.
        Measure(1.1f + 1.6f * bulk, 1.1f + 2.7f * bulk, -5.4f, length - 5.4f, 2.7f * bulk);
        (Model.IsHandgun, Model.Cycling, Model.Travel, Model.Port) = (true, Cycling.Blowback, 3.8f, new(1, deck, 3));
        Model.OnSlide = Grasps.Pinching(new(-0.4f, deck - 0.6f, rear + 1.6f));
        PistolFrame(hasHammer ? Metal.Shaded(0.75f) : Furniture);
        PistolSlide(isVented);
        if (hasHammer)
            Hammer();

        var heel = -10.5f - magazineOverhang;
        // A longer magazine has to go on along the grip's slant, 0.28 back for each 1 down. An
        // overhang of 5 puts the heel at -15.5 and moves it back by 1.4; the way out, 10 down and
        // 2.8 back, has the same slope.
        var rake = magazineOverhang * 0.28f;
        Model.Magazine.Plate(Bright, 2.1f, (-0.4f, -1), (-2.7f - rake, heel), (-6.3f - rake, heel), (-3.7f, -1));
        Model.Magazine.Block(Trim, 3.1f, (-7.2f - rake, -1.7f - rake), (heel - 0.8f, heel));
        (Model.MagazineWay, Model.OnMagazine) = (new(0, -10, -2.8f), Grasps.Upright(new(0, heel - 2.4f, -5 - rake), new(1.3f, 2.2f)));
        return this;
    }

    /// <summary>
    /// Builds a complete revolver. It leaves Port null, so no casings fly, and makes the cylinder
    /// the Magazine, which a reload takes out to the left.
    /// </summary>
    public Gunsmith Revolver(float barrel, bool isShrouded = false)
    {
        Measure(3.7f, 5.2f, -2.4f, 6.6f, 1.9f);
        (Model.IsHandgun, Model.MagazineWay) = (true, new(-5, -0.5f, 0));
        Grip(Furniture);
        Trigger(Metal);
        // The outline leaves a notch from z 0.4 to 5.3, open at the top, for the cylinder; the bar
        // that follows closes it as the top strap.
        Body.Plate(Metal, 2.2f, (-5.6f, -0.2f), (-4.4f, 1.6f), (-2.8f, 2.8f), (-1.6f, deck), (0.4f, deck), (0.4f, 0.4f), (5.3f, 0.4f),
            (5.3f, deck), (front, deck), (front + 0.4f, 0.8f), (5.6f, -0.3f));
        Body.Bar(Metal, 1.7f, (-1.2f, front + barrel), (deck - 0.7f, deck + 0.1f), 0.3f);
        Body.Turned(Metal, new(0, 2.45f), (-0.9f, 1.1f), (-0.3f, 1.8f), (0.3f, 1.95f));
        Body.Block(Dark, 2.8f, (-2.6f, -1.2f), (1.8f, 2.5f));
        Body.Screw(-2.6f, 0.7f, 2.2f);
        Body.Rod(Metal, Axis, 1, front, front + barrel);
        Body.Rod(Coating.Hollow, Axis, 0.55f, front, front + barrel + 0.02f);
        if (isShrouded)
        {
            Body.Bar(Metal, 2.1f, (front, front + barrel - 0.1f), (1.1f, deck - 0.3f), 0.4f, keel: 0.6f);
            Body.Slots(2.1f, (front + 1.5f, front + barrel - 1.5f), (3.6f, 4.2f), 4, 0.75f);
        }
        else
        {
            Body.Rod(Bright, new(0, 2.2f), 0.35f, front, front + barrel * 0.55f);
        }

        // The cylinder fills the window: 0.1 is left at each end, and a radius of 2.05 about 2.45
        // reaches from the notch's floor at 0.4 to the strap at 4.5.
        Cylinder(Model.Magazine, new(0, 2.45f), 2.05f, 0.5f, 5.2f);
        Model.OnMagazine = Grasps.Pinching(new(-1.4f, 1, 2.8f), isFromBelow: true);
        (deck, rear) = (deck + 0.1f, -1.6f);
        // Hammer and sights read the deck and rear just changed above, which match the strap's top
        // and its back end, not the values given to Measure.
        Hammer();
        // This has to come before NotchAndPost, which places the front post from tip.
        EndAt(front + barrel);
        NotchAndPost(Body);
        return this;
    }

    void PistolFrame(Coating frame)
    {
        Grip(Furniture);
        Trigger(frame);
        // The frame is 0.1 narrower than the slide, so their sides do not share a surface.
        Body.Plate(frame, width - 0.1f, (-7, 0.2f), (-5.6f, 1.2f), (front - 0.6f, 1.2f), (front - 0.6f, -0.3f), (front - 1.4f, -0.7f),
            (5.4f, -0.7f), (5, -0.1f), (-5.4f, -0.3f));
        Body.Slots(width - 0.1f, (6.4f, front - 1.8f), (-0.45f, 0.1f), 3, 0.4f);
        Body.Block(Dark, width + 0.4f, (-1.6f, 1.2f), (0.55f, 1));
        Body.Screw(3.4f, 0.5f, width - 0.1f);
        // The barrel belongs to Body, so it stays in place and comes into view as the slide goes
        // back. It stands out 0.25 in front.
        Body.Rod(Bright, Axis, 0.72f, 0, front + 0.25f);
        Body.Rod(Coating.Hollow, Axis, 0.48f, 0, front + 0.27f);
    }

    /// <summary>
    /// Puts everything on Model.Slide, sights included, so that it all goes back together by
    /// Travel.
    /// </summary>
    void PistolSlide(bool isVented)
    {
        var slide = Model.Slide;
        slide.Bar(Metal, width, (rear, front), (1.25f, deck), 0.62f);
        slide.Slots(width, (rear + 0.6f, rear + 3.8f), (1.55f, deck - 0.75f), 7, 0.4f);
        slide.Block(Dark, width * 0.55f, (rear - 0.08f, rear + 1), (1.5f, deck - 0.7f));
        slide.Rod(Bright, Axis, 0.22f, rear - 0.14f, rear);
        slide.Block(Coating.Hollow, width * 0.62f, (1.3f, 4.9f), (deck - 1.1f, deck + 0.02f), x: width * 0.2f);
        // The bright block is smaller than the dark one and 0.03 higher, so the dark shows round
        // it as the edge of the port.
        slide.Block(Bright, width * 0.55f, (1.6f, 4.7f), (deck - 0.9f, deck + 0.05f), x: width * 0.22f);
        Stamp(slide, width, 0.4f, 2);
        if (isVented)
            slide.Slots(width, (front - 6.5f, front - 1), (bore - 0.4f, bore + 0.3f), 3, 0.75f);
        else
            slide.Slots(width, (front - 3.4f, front - 1.4f), (1.55f, deck - 0.75f), 4, 0.35f);
        NotchAndPost(slide);
    }

    /// <summary>
    /// Places the hammer from the current rear and deck, and on Body, so it stays behind when a
    /// slide moves.
    /// </summary>
    void Hammer()
    {
        Body.Plate(Dark, 0.7f, (rear + 0.4f, deck - 3), (rear + 0.3f, deck - 1), (rear - 1.6f, deck - 0.5f), (rear - 1.7f, deck - 1.1f),
            (rear - 0.7f, deck - 1.8f), (rear - 0.7f, deck - 3));
        Body.Pin(Bright, rear - 1.3f, deck - 0.9f, 0.3f, 0.8f);
    }

    /// <summary>Open sights with three luminous dots.</summary>
    void NotchAndPost(Workpiece piece)
    {
        var dot = Coating.Lit(0x9cf08a);
        // Each side is 0.62 wide about 0.55, which leaves a notch of 0.48 for the front post of
        // 0.42.
        foreach (var side in (ReadOnlySpan<float>)[-0.55f, 0.55f])
        {
            piece.Block(Dark, 0.62f, (rear + 0.5f, rear + 1.4f), (deck - 0.1f, deck + 0.65f), side);
            // The dots stand out 0.04 behind the blocks, on the side that faces the shooter.
            piece.Rod(dot, new(side, deck + 0.35f), 0.12f, rear + 0.46f, rear + 0.6f);
        }
        piece.Block(Dark, 0.42f, (tip - 1.7f, tip - 0.6f), (deck - 0.1f, deck + 0.7f));
        piece.Rod(Coating.Lit(0xff8a3c), new(0, deck + 0.42f), 0.14f, tip - 1.75f, tip - 1.6f);
    }

    /// <summary>A fluted cylinder of six loaded chambers.</summary>
    void Cylinder(Workpiece piece, Vector2 axis, float radius, float from, float to)
    {
        piece.Rod(Metal, axis, radius, from, to);
        for (var i = 0; i < 6; i++)
        {
            // The flutes start 35 percent along. Their outer edge, 0.8 + 0.235 of the radius, lies
            // just past the surface, so they show on the side as well as at the front.
            piece.Rod(Metal.Shaded(0.4f), axis + Spoke(i * 60) * radius * 0.8f, radius * 0.235f, float.Lerp(from, to, 0.35f), to + 0.02f);
            // The heads are turned 30 degrees from the flutes, so they lie between them and one is
            // straight above the axis.
            piece.Rod(Coating.Brass, axis + Spoke(i * 60 + 30) * radius * 0.62f, radius * 0.27f, from - 0.12f, from + 0.2f);
        }
    }

    /// <summary>
    /// Gives a unit vector to be multiplied by a radius: 0 degrees is +X and 90 is up. CosPi and
    /// SinPi take half turns, hence the division by 180.
    /// </summary>
    static Vector2 Spoke(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
}
