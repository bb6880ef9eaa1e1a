/*
 * Builds a bounty with a single goal of 60 kills, fought in the specimen hall beside Grant. Build
 * shuts the doors, places Grant, props and samples, then releases one horde and ends, as there are
 * no later stages to wait for.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.Laboratory;

namespace Cordon.Content.Levels;

/// <summary>A bounty: Grant holds the specimen hall while its tanks empty, and the samples that lie about it are worth money.</summary>
sealed class SpecimenBounty : Level<Laboratory>
{
    public override int Id => 37;

    public override bool HasAlly => true;

    public override bool HasProps => true;

    protected override Goal[] Goals => [Kill("Stocktake-Kill", 60)];

    protected override void Build(Stage s)
    {
        s.Door(OpenDoorType.抬起式, HallDoor, GateWidth);
        s.Door(OpenDoorType.抬起式, ServerBackDoor);
        s.Door(OpenDoorType.抬起式, SynthesisDoor);
        s.Start((0, 19));
        // Grant is marked as hunted, so enemies may go for him as well as for the player.
        s.Ally(NpcType.Grant, (-1.6f, 16), isHunted: true);
        s.Place(Shootables.Barrel, (-7, 27), (7, 21), (2.6f, 33), (-7, 34));
        s.Place(Shootables.HealthCrate, (2.8f, 15));
        // At most seven chips go to eight spots, so at least one stays empty.
        s.Scatter(Collectables.Of(PropType.芯片), least: 6, most: 7,
            (-7, 20), (7, 17), (0, 33), (7, 26), (-7, 37), (-15, 27), (15, 21), (0, 26));

        s.Talk(Grant("Stocktake-1"));
        // Leaves out the first point behind the tanks and adds just one by the vault. At .9
        // seconds a spawn, 60 enemies take at least about 54 seconds.
        s.Release(s.Horde([.. BehindTheTanks[1..], .. ByTheServers, ByTheVault[0]], cap: 12, interval: .9f,
            Gaunt.Running.Times(2), Clerk.Running, Butcher, Crawler, LongHair.Running).WithElites(every: 12, Bloater.Running));
    }
}
