/*
 * Holds the rows from which guns are rated, modelled and pictured. Each row becomes a GunDesign
 * when the class is initialised, but its parts function is only stored; it runs when the design's
 * Model or Motions is first asked for. Lookups go two ways: GunPictures indexes Firearms by id,
 * while IntervalOf searches Firearms and SkillPistols together for the one row with that id, and
 * throws if there is none or more than one. A skill pistol's id must therefore differ from the id
 * of every other row. The fist has no row and is handled apart by both.
 */
using static Cordon.Content.Guns.Coating;
using static Cordon.Content.Sounds.GunVoice;

namespace Cordon.Content.Guns;

/// <summary>
/// Every gun: its id, voice, seconds between pulls of the trigger, kick, finish and parts. Lookups take a firearm by its place in
/// the list, so each row stands at its id; the fist's id comes after the last.
/// </summary>
public static class GunCatalogue
{
    /// <summary>
    /// Must equal the number of rows in Firearms: ids 0 to 33 make 34 rows, so the fist is 34.
    /// TemplateNames and GunPictures both count from 0 to Fist inclusive, which gives 35 entries.
    /// If a row were added without raising this, the new gun would share the fist's id, and would
    /// get the punch interval and the picture of an arm. If this were raised without a new row,
    /// GunPictures would index past the end of the list.
    /// </summary>
    public const int Fist = 34;

    /// <summary>
    /// These coatings must stay above Firearms and SkillPistols. Static fields are initialised in
    /// the order they are written, and the finishes in the rows read them at once, so a coating
    /// moved below the lists would still hold its default value when the rows are made.
    /// </summary>
    static readonly Coating Olive = Polymer(0x545a44);
    static readonly Coating Sand = Polymer(0x9c8c6e);
    static readonly Coating Slate = Polymer(0x55616e);
    static readonly Coating Ivory = Polymer(0xccc6b6);
    /// <summary>
    /// The four polymers above fill the second place of a finish; the four paints from here to Teal
    /// fill the third, in the rows that give one.
    /// </summary>
    static readonly Coating Hazard = Painted(0xcfa23c);
    /// <summary>
    /// Besides the third place of some finishes, this colours the loose rounds of guns 2, 9 and 17,
    /// the side saddle of 17 and the belt of 32, so a new shade shows on ammunition as well as on
    /// trim.
    /// </summary>
    static readonly Coating Red = Painted(0x9a3a30);
    static readonly Coating Orange = Painted(0xc06a34);
    static readonly Coating Teal = Painted(0x2f9c9a);

    /// <summary>The templates' names, by gun id.</summary>
    public static string[] TemplateNames => [.. Enumerable.Range(0, Fist + 1).Select(TemplateName)];

    /// <summary>The ids of the firearms' rows, in the order of the list.</summary>
    public static IEnumerable<int> FirearmIds => Firearms.Select(design => design.Id);

    /// <summary>
    /// A row's parts function can run twice, each time with a new Gunsmith: once for the motions,
    /// if they are asked for before the model exists, and once for the model itself. It must
    /// therefore give the same parts every time and keep no state. The voice also decides the
    /// design's Kind, where Launcher has no case of its own and takes the default. An interval runs
    /// from pull to pull, not from shot to shot: gun 14 fires 3 shots 0.06 s apart, which takes
    /// 0.12 s of its 0.36 s and averages about 8.3 shots a second.
    /// </summary>
    internal static GunDesign[] Firearms { get; } =
    [
        new(0, Pistol, interval: 0.25f, kick: 1, new(Steel(0x666c76), Black), gun => gun.Pistol(18.5f)),
        new(1, Pistol, interval: 0.3f, kick: 1.2f, new(Stainless, Walnut), gun => gun.Pistol(21, hasHammer: true)),
        new(2, Shotgun, interval: 0.8f, kick: 2.6f, new(Blued, Walnut, Parkerised), gun => gun
            .Sporting().Pump(44).LooseRounds(Red).SolidStock()),
        new(3, MachineGun, interval: 0.1f, kick: 0.5f, new(Parkerised, Black, Hazard), gun => gun
            .Tubular(22).Jacket(14).Barrel(4).IronSights().BoxMagazine(19, depth: 3.6f).WireStock()),
        new(4, Revolver, interval: 0.45f, kick: 1.9f, new(Blued.Shaded(1.3f), Cherry), gun => gun.Revolver(13)),
        new(5, Rifle, interval: 0.95f, kick: 2.4f, new(Blued, Beech), gun => gun
            .Tubular(24, Cycling.Bolt).Forestock(26).Barrel(24).Scope(26, 2).BoxMagazine(6).SolidStock()),
        new(6, MachineGun, interval: 0.125f, kick: 0.75f, new(Blued, Cherry), gun => gun
            .Stamped().Forestock(16, hasGasTube: true).Barrel(17).IronSights().Brake(3.5f).BoxMagazine(17, 5).SolidStock()),
        new(7, Pistol, interval: 0.22f, kick: 0.7f, new(Blued, Olive), gun => gun.Pistol(17.5f).Lamp().Suppressor(13, 1.6f)),
        new(8, MachineGun, interval: 0.085f, kick: 0.45f, new(Blued, Slate), gun => gun
            .Tubular(25).Forestock(13).Barrel(5).IronSights().FlashHider().BoxMagazine(17, 4, 3.6f).SlidingStock()),
        new(9, Shotgun, interval: 0.34f, kick: 3, new(Blued.Shaded(1.2f), Beech, Brass), gun => gun
            .Sporting(16, 4.6f).Forestock(17).TwinBarrels(42).LooseRounds(Red).SolidStock()),
        new(10, MachineGun, interval: 0.105f, kick: 0.6f, new(Parkerised, Black), gun => gun
            .Forged().RailGuard(19).Barrel(12).IronSights().FlashHider().BoxMagazine(16, 3).SlidingStock()),
        new(11, Rifle, interval: 0.42f, kick: 1.7f, new(Parkerised, Walnut), gun => gun
            .Stamped(27).Forestock(22, hasGasTube: true).Barrel(27).FlashHider().Scope(22, 1.8f).BoxMagazine(9, 1.5f, 7).MarksmanStock()),
        new(12, Launcher, interval: 0.8f, kick: 2.8f, new(Painted(0x586244), Walnut, Hazard), gun => gun
            .Sporting(17, 4.6f).LaunchTube(30).LadderSight().LooseRounds(Olive, 1.9f).SolidStock()),
        new(13, Electric, interval: 0.16f, kick: 0.5f, new(Parkerised, Polymer(0xbf9a3c), Lit(0x58c8f5)), gun => gun
            .Tubular(21).Coils(5).Prongs(7).Cell().WireStock()),
        new(14, Pistol, interval: 0.36f, kick: 0.7f, new(Painted(0xa8946c), Black, Orange), gun => gun
            .Pistol(20, isVented: true, magazineOverhang: 6).Brake(3.6f)) { Burst = 3 },
        new(15, MachineGun, interval: 0.08f, kick: 0.55f, new(Blued, Walnut, Brass), gun => gun
            .Stamped(24).Jacket(17, 1.6f).Foregrip(7).Barrel(9).IronSights().Brake(4).Drum().SolidStock()),
        new(16, MachineGun, interval: 0.32f, kick: 0.6f, new(Blued, Olive), gun => gun
            .Moulded(30).Foregrip(-2).Barrel(16).FlashHider().DotSight().BoxMagazine(14, 3).SolidStock()) { Burst = 3 },
        new(17, Shotgun, interval: 0.66f, kick: 2.3f, new(Parkerised, Black, Orange), gun => gun
            .Sporting(21).SideSaddle(Red).Pump(36).Brake().WindowSight().LooseRounds(Red).SlidingStock()),
        new(18, Rifle, interval: 0.36f, kick: 1.2f, new(Blued.Shaded(0.85f), Slate, Teal), gun => gun
            .Forged(23).RailGuard(17).Barrel(2).Suppressor(24, 2).Scope(24).BoxMagazine(11, 1).MarksmanStock()),
        new(19, MachineGun, interval: 0.11f, kick: 0.85f, new(Parkerised, Beech), gun => gun
            .Heavy().Jacket(28, 2.1f).Bipod().Barrel(5).IronSights().FlashHider().Drum(7).SolidStock()),
        new(20, Electric, interval: 0.3f, kick: 1.1f, new(Painted(0x4a6078), Black, Lit(0x7cf0b0)), gun => gun
            .Heavy(24).Coils(6, 3).Prongs(9).DotSight().Cell(11).SlidingStock()),
        new(21, Pistol, interval: 0.4f, kick: 2.1f, new(Stainless, Black, Red), gun => gun
            .Pistol(25, 1.22f, hasHammer: true, isVented: true)),
        new(22, MachineGun, interval: 0.09f, kick: 0.6f, new(Painted(0xa08c66), Sand), gun => gun
            .Forged(24).RailGuard(24).Lamp().Foregrip(6).Barrel(8).Brake().WindowSight().BoxMagazine(16, 3, coating: Black).SlidingStock()),
        new(23, Shotgun, interval: 0.36f, kick: 2, new(Blued, Black, Red), gun => gun
            .Stamped(26).RailGuard(20).Barrel(13, 1.15f).Brake(7).DotSight().BoxMagazine(17, 5, 7.5f).WireStock()),
        new(24, Launcher, interval: 0.62f, kick: 2.4f, new(Painted(0xa08c66), Black, Orange), gun => gun
            .Sporting(15, 4).Carousel().LaunchTube(20).Foregrip(19).DotSight().LooseRounds(Olive, 1.9f).SlidingStock()),
        new(25, MachineGun, interval: 0.08f, kick: 0.7f, new(Blued, Olive), gun => gun
            .Heavy(28).RailGuard(18).Bipod().Barrel(20, 1).FlashHider().WindowSight().Belt(Painted(0x586244)).SlidingStock()),
        new(26, Electric, interval: 0.11f, kick: 0.45f, new(Stainless, Ivory, Lit(0xb07af0)), gun => gun
            .Moulded(24).Coils(5, 2.4f).Prongs(11).WindowSight().Cell().MarksmanStock()),
        new(27, Rifle, interval: 0.7f, kick: 3, new(Painted(0x8c9296), Black, Hazard), gun => gun
            .Heavy(30).Jacket(26, 2.3f).Bipod().Barrel(26, 1.1f).Brake(9).Scope(31, 2.8f).BoxMagazine(10, 0, 9).MarksmanStock()),
        new(28, Rifle, interval: 1, kick: 2.5f, new(Blued, Olive), gun => gun
            .Tubular(27, Cycling.Bolt).Forestock(28).Bipod().Barrel(26, 0.95f).Brake().Scope(32, 2.7f).BoxMagazine(7.5f, 0, 7)
            .MarksmanStock()),
        new(29, Revolver, interval: 0.36f, kick: 2.2f, new(Gold, Ivory), gun => gun.Revolver(18, isShrouded: true)),
        new(30, MachineGun, interval: 0.075f, kick: 0.5f, new(Gold, Ivory, Gold), gun => gun
            .Moulded(25).RailGuard(18).Barrel(7).Brake().DotSight().BoxMagazine(17, 5).MarksmanStock()),
        new(31, Shotgun, interval: 0.27f, kick: 1.8f, new(Blued, Polymer(0x823430), Hazard), gun => gun
            .Moulded(27).Jacket(19, 2.2f).Foregrip(6).Barrel(3, 1.2f).Brake(7).WindowSight().Drum(7).SolidStock()) { IsInBundle = true },
        new(32, MachineGun, interval: 0.05f, kick: 0.4f, new(Blued, Black, Hazard), gun => gun
            .Heavy(25).Cluster(46).Belt(Red)) { IsInBundle = true },
        new(33, Electric, interval: 0.42f, kick: 1.8f, new(Gold, Black, Lit(0xffa23c)), gun => gun
            .Moulded(27).Coils(8, 2.6f).Prongs(15).DotSight().Cell(12).SlidingStock()) { IsInBundle = true },
    ];

    /// <summary>What the pistol skill turns the two first pistols into.</summary>
    internal static GunDesign[] SkillPistols { get; } =
    [
        new(SkillGuns.FirstPistol, Pistol, interval: 0.1f, kick: 0.6f, new(Gold, Black, Red), gun => gun
            .Pistol(18.5f, isVented: true, magazineOverhang: 7).Brake(3.6f)),
        new(SkillGuns.SecondPistol, Pistol, interval: 0.13f, kick: 0.8f, new(Gold, Ivory, Red), gun => gun
            .Pistol(23, 1.1f, hasHammer: true, magazineOverhang: 7)),
    ];

    /// <summary>The seconds between pulls of a gun's trigger, read off its design, so that rating a gun builds none of it.</summary>
    public static float IntervalOf(int gunId) => gunId == Fist
        ? HandMotions.PunchSeconds
        : Firearms.Concat(SkillPistols).Single(design => design.Id == gunId).Interval;

    /// <summary>
    /// SkillGuns is asked first, so an id it knows takes its name from there; any other id is put
    /// after "Gun", as 7 gives "Gun7". The id is not checked against the list, so one without a row
    /// gets a name too. TemplateNames calls this for every id up to the fist's.
    /// </summary>
    internal static string TemplateName(int gunId) => SkillGuns.Has(gunId) ? SkillGuns.TemplateName(gunId) : $"Gun{gunId}";
}
