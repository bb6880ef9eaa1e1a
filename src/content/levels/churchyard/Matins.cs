/*
 * Runs a mission in two halves joined by a single wait. The registers are dropped and the parish
 * waves released together; when the registers goal is met, the sisters' waves follow. The script
 * ends with that release, and the nuns goal is left to be met in the fighting.
 */
using Cordon.Content.Kit;
using Cordon.Content.Props;
using Cordon.Content.Settings;
using static Cordon.Content.Kit.Foe;
using static Cordon.Content.Settings.Churchyard;

namespace Cordon.Content.Levels;

/// <summary>A special mission: the parish registers are strewn among the graves at daybreak, and the sisters want them back.</summary>
sealed class Matins : Level<Churchyard>
{
    /// <summary>
    /// Build drops exactly four, so all of them are needed; change this number and the drop points
    /// together.
    /// </summary>
    readonly Goal registers = Gather("Matins-Registers", PropType.机密文件, 4, within: 100);
    readonly Goal nuns = Kill("Matins-Nuns", 8, Nun);

    public override int Id => 44;

    public override int EnemyLevel => 26;

    protected override Goal[] Goals => [registers, nuns];

    protected override int[] Dares => [25, 40];

    protected override Atmosphere Atmosphere => Skies.Dawn with { SunHeading = 115, FogDistance = 60 };

    protected override void Build(Stage s)
    {
        s.OakDoor(FrontDoor, GateWidth);
        s.OakDoor(WestDoor);
        s.OakDoor(EastDoor);
        s.IronGate(Lychgate, GateWidth);
        s.Start((17, 53, 185));
        s.Place(Shootables.Barrel, (18.5f, 43.5f), (-5, 27), (9, 28));
        s.Place(Shootables.HealthCrate, (-6, 30.6f));

        Foe[] risers = [Thin.Running.Burrowing.Times(3), Hat.Running.Burrowing.Times(2), Fat.Burrowing];
        // Two nuns in each of four waves make the 8 of the nuns goal. The risers are spread in
        // after them, so a change to the risers alters both sets of waves: 6 foes a wave in the
        // parish, 8 here.
        Foe[] procession = [Nun.Special.Times(2), .. risers];
        var parish = s.Waves([.. OldPlots, .. FreshPlots], cap: 11, [risers, risers, risers, risers], pause: 3);
        var sisters =
            s.Waves(OldPlots, cap: 10, [procession, procession, procession, procession], interval: 1, pause: 9).SpecialFrom(InTheCorners);

        s.Talk(Ward("Matins-1"), Ward("Matins-2"));
        s.Drop(Collectables.Of(PropType.机密文件), (17, 38), (17, 14.3f), (0, 6), (-17, 19));
        s.Release(parish);
        s.WaitFor(registers);
        s.Talk(Hero("Matins-3"));
        s.Release(sisters);
    }
}
