/*
 * Sculpts a pig's head from simple solids and turns it into one rigid mesh. Mesh is lazy, so
 * Sculpt runs at the first read of its value and the result is shared afterwards. Everything is
 * bound to bone 0, as nothing in it moves separately.
 */
using Cordon.Content.Kit;
using static Cordon.Content.Characters.Clays;
using static Cordon.Content.Kit.Form;
using static Cordon.Engine.Color;

namespace Cordon.Content.Characters;

/// <summary>The pig's head that is shot for the big-head prank: about half a metre wide, centred on its origin and facing z.</summary>
public static class PigHead
{
    public static Lazy<Mesh> Mesh { get; } = new(Sculpt);

    static Mesh Sculpt()
    {
        var (pig, pink) = (new Sculpture(cell: 0.006f), Hex(0xe8a098));
        // The paint ball starts at z 0.33 - 0.105 = 0.225, so it reddens the front of the snout
        // and leaves the skull pink.
        var flesh = pig.Layer(new Clay(pink) { Gloss = 0.35f })
            .Add(0, Ellipsoid(default, new(0.19f, 0.175f, 0.18f)))
            .Add(0, Ellipsoid(new(0, -0.115f, 0.13f), new(0.075f, 0.035f, 0.09f)), 0.02f)
            .Add(0, Ring(new(0, -0.035f, 0.2f), 0.035f, 0.04f, 0.03f).Turned(90).Squashed(1.15f, 0.85f, 1), 0.04f)
            .Paint(Ball(new(0, -0.035f, 0.33f), 0.105f), Hex(0xd87474), 0.01f);
        pig.OnBothSides(_ =>
        {
            // The ears are added before they are hollowed, because a carve can only take away what
            // is already there. The second carve makes the nostrils.
            flesh.Add(0, Ball(new(0.1f, -0.07f, 0.06f), 0.095f), 0.04f)
                .Add(0, Capsule(new(0.12f, 0.12f, 0), new(0.22f, 0.22f, 0.05f), 0.065f, 0.016f).Squashed(1, 1, 0.5f), 0.02f)
                .Carve(Capsule(new(0.14f, 0.14f, 0.05f), new(0.2f, 0.2f, 0.05f), 0.034f, 0.012f), 0.01f, Hex(0xc86868))
                .Carve(Ellipsoid(new(0.032f, -0.035f, 0.272f), new(0.015f, 0.022f, 0.03f)), 0.006f, Hex(0x401418));
            pig.Layer(new Clay(Hex(0x120c0c)) { Gloss = 0.9f }).Add(0, Ball(new(0.078f, 0.052f, 0.148f), 0.022f));
            pig.Layer(Ivory).Spike(0, new(0.065f, -0.1f, 0.18f), new(0.035f, 0.05f, 0.02f), new(-0.008f, 0.02f, 0), 0.015f, 0.005f);
        });
        return Sculptor.Rigid(2500, pig);
    }
}
