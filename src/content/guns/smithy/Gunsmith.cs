namespace Cordon.Content.Guns;

/// <summary>
/// Builds a gun from the receiver outwards. Each part fits itself to those before it, so a design reads as a list: receiver,
/// fore-end, barrel, muzzle, magazine, stock, sights.
/// </summary>
sealed partial class Gunsmith(GunFinish finish)
{
    static readonly Coating Dark = Coating.Blued.Shaded(0.75f);
    static readonly Coating Bright = Coating.Stainless.Shaded(0.8f);

    // The receiver so far: the height of the bore and of the deck that sights stand on, its two ends, and its width.
    float bore;
    float deck;
    float rear;
    float front;
    float width;

    // The far end of what has been fitted, and the barrel's radius there.
    float tip;
    float calibre = 0.8f;

    public GunModel Model { get; } = new();

    Workpiece Body => Model.Body;

    Coating Metal => finish.Metal;

    Coating Furniture => finish.Furniture;

    Coating Trim => finish.Trim ?? Dark;

    Vector2 Axis => new(0, bore);

    Gunsmith EndAt(float z)
    {
        tip = z;
        Model.Muzzle = new(0, bore, z);
        return this;
    }

    void Measure(float boreHeight, float top, float back, float forward, float across)
    {
        (bore, deck, rear, front, width) = (boreHeight, top, back, forward, across);
        Model.Height = top;
        EndAt(forward);
    }

    void Grip(Coating coating)
    {
        Body.Moulding(coating, 3.1f, 0.75f, (1, 0.4f), (0.1f, -3.2f), (-0.2f, -5), (-1.2f, -7), (-1.4f, -8.8f), (-2, -10.6f),
            (-7.2f, -10.4f), (-6.4f, -6.5f), (-4.4f, -1.6f), (-5.8f, 0.4f));
        Body.Moulding(coating.Shaded(0.72f), 3.3f, 0.2f, (-1.1f, -3), (-2.8f, -9.6f), (-6, -9.5f), (-3.9f, -3));
        Body.Screw(-4.2f, -8.4f, 3.3f);
    }

    void Trigger(Coating guard)
    {
        Body.Plate(guard, 1.1f, (5.6f, 0.2f), (5.7f, -2.7f), (4.9f, -3.3f), (-0.4f, -3.3f), (-0.2f, -2.9f), (4.6f, -2.9f), (5.2f, -2.4f),
            (5.1f, 0.2f));
        Body.Plate(Bright, 0.6f, (1.9f, 0.2f), (1.7f, -1.2f), (2.4f, -2.4f), (1.9f, -2.4f), (1.1f, -1.3f), (1.1f, 0.2f));
    }

    /// <summary>A line of stamped lettering, too small to read.</summary>
    static void Stamp(Workpiece piece, float across, float z, float y, int letters = 9)
    {
        var dice = new Dice(letters);
        for (var i = 0; i < letters; i++)
        {
            var start = z + i * 0.36f;
            if (dice.Chance(0.85f))
                piece.Block(Bright.Unworn(), across + 0.02f, (start, start + dice.Range(0.12f, 0.26f)), (y, y + 0.3f));
        }
    }
}
