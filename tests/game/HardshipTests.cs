/*
 * Checks that the game still runs on bad stored values, on foreign cultures and after the clock is
 * set back. The spoiling test first plays on a sound save to fill the store, then restarts from
 * disk with the stored values overwritten before boot. The culture test runs the same battle
 * several times and compares text dumps of the store. Since the store and the current culture are
 * shared by the process, the order of quitting, starting and restoring matters.
 */
using System.Globalization;
using Cordon.Tools;

namespace Cordon.Tests;

/// <summary>The game under a spoilt save and under other people's settings.</summary>
public sealed class HardshipTests : GameTest
{
    const int Chapter = 1;

    /// <summary>
    /// The runtime type of each entry matters, because SpoilAll picks the setter by it: "977" as
    /// text and 977 as a number would be stored differently.
    /// </summary>
    public static TheoryData<object> Rubbish => ["rubbish", "3155378975999999999", "1,2,3", int.MaxValue, int.MinValue, 977, 1e30f];

    [Theory]
    [MemberData(nameof(Rubbish))]
    public void WithEveryStoredValueSpoiltTheGameStartsAndCanBePlayed(object rubbish)
    {
        var game = StartOnDisk(new() { BeforeBoot = () => PreparedSave.For(14) });
        var menus = new Menus(game);
        // SpoilAll overwrites only keys that exist already, so this tour and the battle after it
        // come first to make the game write as many as they can.
        VisitEveryPage(game, menus);
        new Autopilot(game).Play(Chapter);
        menus.Settle();

        // First with the progress kept, since without it the game begins again and most pages are out of reach.
        foreach (var spared in (string[])["savePassChapterI", ""])
        {
            GameLoop.Quit();
            game = StartOnDisk(new() { BeforeBoot = () => SpoilAll(rubbish, spared) });
            VisitEveryPage(game, new(game));
            new Autopilot(game).Earn();
        }
    }

    [Fact]
    public void TheLocaleChangesNothingButTheLanguage()
    {
        var usual = SavesAfterABattle("en", CultureInfo.InvariantCulture);
        // InvariantCulture itself is read-only; its clone can be changed. With the separators
        // swapped, 1.5 is written as "1,5", which shows up number handling that depends on the
        // culture.
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (commas.NumberFormat.NumberDecimalSeparator, commas.NumberFormat.NumberGroupSeparator) = (",", ".");

        Assert.Equal(usual, SavesAfterABattle("de", commas));
        Assert.Equal(usual, SavesAfterABattle("tr", commas));
        Assert.Equal(usual, SavesAfterABattle("zh", CultureInfo.InvariantCulture));
    }

    [Fact]
    public void AClockSetBackDoesNotLockTheNextChapter()
    {
        var game = GameSession.Start();
        PlayerPrefsExtend.Instance().lastPassNormalLevelTime = TickStamp.Now;
        // The stamp of the last pass now lies an hour in the future. The wait must come out as
        // zero, not as the usual wait with an hour added.
        game.SkipTime(TimeSpan.FromHours(-1));
        Assert.Equal(0, ChapterWait.TicksLeft(1));
    }

    static void SpoilAll(object rubbish, string spared)
    {
        // The keys are copied into a list first, as the loop writes to the store that it walks
        // through.
        foreach (var key in KeyValueStore.Keys.Except([spared]).ToList())
        {
            if (rubbish is int whole)
                KeyValueStore.SetInt(key, whole);
            else if (rubbish is float real)
                KeyValueStore.SetFloat(key, real);
            else
                KeyValueStore.SetString(key, (string)rubbish);
        }
    }

    static void VisitEveryPage(GameSession game, Menus menus)
    {
        // Each button is wrapped in a function, so its panel is looked up only when its turn comes
        // and the hub is open.
        Func<Component>[] ways =
        [
            () => game.Panel<PanelDown>().achieveBtn, () => game.Panel<PanelDown>().enemyCardBtn, () => game.Panel<PanelDown>().roleBtn,
            () => game.Panel<PanelDown>().weaponBtn, () => game.Panel<PanelDown>().boxBtn, () => game.Panel<PanelRoleSelect>().supplyBtn,
            () => game.Panel<PanelRoleSelect>().signIn7Btn, () => game.Panel<PanelRoleSelect>().ShopBtn,
            () => game.Panel<PanelRoleSelect>().StoryModel,
        ];
        // TakeWhile is lazy: it goes back to the hub before each press, and the tour ends at the
        // first time the hub can't be reached.
        foreach (var way in ways.TakeWhile(_ => menus.GoToHub()))
            menus.Press(way());
    }

    static List<string> SavesAfterABattle(string locale, CultureInfo culture)
    {
        CultureInfo.CurrentCulture = culture;
        try
        {
            new Autopilot(GameSession.Start(new() { Locale = locale, BeforeBoot = () => PreparedSave.For(Chapter) })).Play(Chapter);
            // Sorting makes the dumps comparable line by line, and the language keys are left out
            // because they are meant to differ. Each key is read both as a number and as text, so
            // its kind need not be known.
            return [.. KeyValueStore.Keys.Order().Where(key => !key.Contains("Language", StringComparison.OrdinalIgnoreCase))
                .Select(key => $"{key} {KeyValueStore.GetInt(key)} {KeyValueStore.GetString(key)}")];
        }
        finally
        {
            // Runs even when the battle throws, so that no later test inherits the changed
            // culture.
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        }
    }
}
