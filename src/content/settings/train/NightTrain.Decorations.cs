using Cordon.Content.Kit;

namespace Cordon.Content.Settings;

// What the railway left in its carriages: notices for the evacuees, and the dining car laid as if for an ordinary night.
public sealed partial class NightTrain
{
    protected override void Decorate(Scenery s)
    {
        s.Sign("STAY IN\nYOUR SEAT", SignStyle.Plain, new(-1.65f, Coach.North - Interior.Skin, 0, 1.8f), .8f, .5f);
        s.Hang(Pane.Poster, new Spot(1.65f, Coach.North - Interior.Skin).Up(1.2f), .6f, .85f, 0xd8d0b8);
        s.Sign("BAGS ON\nTHE RACK", SignStyle.Plain, new(-1.65f, Coach.South + Interior.Skin, 180, 1.8f), .8f, .5f);

        foreach (float x in (float[])[-2.15f, 2.15f])
            s.Bunting(new(x, 2.72f, DiningCar.South + .6f), new(x, 2.72f, DiningCar.North - .6f), hasBulbs: true, sag: .12f);
        foreach (var (x, z) in new[] { (-1.72f, 31.8f), (1.72f, 31.8f), (-1.72f, 28.2f), (1.72f, 28.2f), (-1.72f, 23.4f) })
            s.PottedPlant(new Spot(x + (x < 0 ? .25f : -.25f), z).Up(.78f), .3f, 0xe6e0cf);
        s.Sign("TONIGHT\nSOUP  TEA\nSANDWICHES", SignStyle.Chalk, new(1.5f, DiningCar.North - Interior.Skin, 0, 1.7f), .9f, .7f);
    }
}
