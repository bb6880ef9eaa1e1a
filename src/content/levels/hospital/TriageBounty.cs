/*
 * Builds a timed bounty with a single goal: 60 kills within the 180 seconds of TimeLimit. Build
 * sets out doors, props and salvage, then releases one horde and ends, with no waits, since there
 * are no later stages to hold back.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.Hospital;

namespace Cordon.Content.Levels;

/// <summary>A bounty: clear the ambulance bay against the clock, and salvage the spares that lie round it.</summary>
sealed class TriageBounty : Level<Hospital>
{
    public override int Id => 34;

    public override bool HasProps => true;

    public override float? TimeLimit => 180;

    /// <summary>
    /// Written in place, not kept in a field, because Build never has to refer to it.
    /// </summary>
    protected override Goal[] Goals => [Kill("Triage-Kill", 60)];

    protected override Atmosphere Atmosphere => Skies.Overcast;

    protected override void Build(Stage s)
    {
        s.Door(OpenDoorType.抬起式, AtriumDoor, GateWidth);
        s.Door(OpenDoorType.推开式, WardDoor);
        s.Start((1, -19, 350));
        s.Place(Shootables.Barrel, (-12, -10), (12.5f, -8), (2.8f, -1.5f), (14, -18));
        s.Place(Shootables.HealthCrate, (-6, -23));
        // Eight spots are offered for at most seven parts, so at least one stays empty and the
        // layout can differ between runs.
        s.Scatter(Collectables.Of(PropType.零件), least: 6, most: 7,
            (-17, -7.5f), (-15, -22), (-7, -13), (9, -4), (19, -16), (0, 6), (-6, 5), (11, -22));

        s.Talk(Larissa("Triage-1"));
        // At one spawn every .8 seconds, 60 enemies need about 48 seconds to appear, and longer
        // whenever the cap of 13 is full. Raising the interval or lowering the cap eats into the
        // time limit.
        s.Release(s.Horde([.. BehindTheTents, .. InCasualty], cap: 13, interval: .8f, Gaunt.Running.Times(2), Clerk.Running, Fat,
            Crawler, LongHair.Running)
            .WithElites(every: 10, Wheelchair));
    }
}
