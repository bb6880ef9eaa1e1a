/*
 * Turns the options of the autoplay verb into one played run and an exit code. The action set up
 * in Create either hands several seeds to SideBySide, or starts a session and has Run play the
 * levels in order through the autopilot. Win repeats a level until it is won or its tries are used
 * up, judging by the battles that the autopilot's Fought event adds to a shared list. Each
 * finished level leaves a row in the table, from which Run prints the totals and checks the bound
 * on tries.
 */
using System.CommandLine;

namespace Cordon.Tools;

/// <summary>The verb that has the autopilot play the campaign, or one level of it.</summary>
sealed class AutoplayCommand(GameSession session, int seed, PlayerProfile player, bool mayGrind, bool isWholeCampaign)
{
    /// <summary>
    /// Caps the calls of Play for one level; the battles fought on the way to it do not use up
    /// tries.
    /// </summary>
    const int MostTries = 4;

    readonly Autopilot autopilot = new(session, seed, player);
    /// <summary>
    /// Filled by the Fought event and emptied by Win, so it holds the battles of the level now
    /// being tried, with those fought for pay or on the way.
    /// </summary>
    readonly List<BattleResult> battles = [];
    readonly LevelTable table = new();
    int extraBattles;

    /// <summary>How many tries each level may take before the run fails, if bounded; a lost level fails it anyway.</summary>
    public TriesBound? Bound { get; init; }

    static Dictionary<int, LevelSheet> Rows => ConfigData.Instance().levelConfigData;

    public static Command Create()
    {
        var level =
            new Option<int?>("--level") { Description = "Plays one level, from a prepared save with a fitting gun", HelpName = "N" };
        var until = new Option<int?>("--until") { Description = "Stops after this chapter", HelpName = "N" };
        var seed = new Option<int>("--seed") { HelpName = "S", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds")
        {
            Description = "Plays this many seeds from --seed on, side by side, and prints the median of each level",
            HelpName = "N",
            DefaultValueFactory = _ => 1,
        };
        var player = new Option<string>("--player")
        {
            Description = "Who plays: expert, or newcomer with a person's limits",
            HelpName = "WHO",
            DefaultValueFactory = _ => PlayerProfile.Expert.Name,
        };
        // Other names fail at parsing, so the lookup of the profile below meets only these two.
        player.AcceptOnlyFromAmong(PlayerProfile.Expert.Name, PlayerProfile.Newcomer.Name);
        var folder =
            new Option<string?>("--data-dir") { Description = "Goes on from the save there, and leaves its own", HelpName = "DIR" };
        var window = new Option<bool>("--window") { Description = "Shows the play in a window, in real time" };
        var film = new Option<string?>("--film") { Description = "Writes a picture of the play every few seconds", HelpName = "DIR" };
        var firstTryUntil = new Option<int?>("--first-try-until")
        {
            Description = "Fails unless every chapter up to this one is won at the first try",
            HelpName = "N",
        };
        var mostTries = new Option<int?>("--most-tries") { Description = "Fails if a level takes more tries than this", HelpName = "N" };
        var command = new Command("autoplay", "Plays from the title screen with a player's own input")
        {
            level, until, seed, seeds, player, folder, window, film, firstTryUntil, mostTries,
        };
        command.SetAction(given =>
        {
            var profile = PlayerProfile.Named(given.GetValue(player)!);
            if (given.GetValue(seeds) > 1 && given.GetValue(folder) is not null)
            {
                Console.WriteLine("Seeds side by side cannot share one data folder.");
                return 1;
            }
            // A count of 1 or less falls through to a single run in this process. Otherwise the
            // tokens are passed on before any watcher or session exists here.
            if (given.GetValue(seeds) > 1)
                return SideBySide.Run(given.Tokens.Select(token => token.Value).ToArray(), given.GetValue(seed), given.GetValue(seeds));

            using var watcher = Watcher.For(given.GetValue(window), given.GetValue(film));
            var only = given.GetValue(level);
            var session = GameSession.Start(new()
            {
                Seed = given.GetValue(seed),
                DataFolder = given.GetValue(folder),
                BeforeBoot = only is { } id ? () => PreparedSave.For(id) : null,
            });
            watcher?.Follow(session);
            // Only a run with neither --level nor --until is held to be whole, and then Run
            // insists on a fresh save and the full table.
            var isWhole = only is null && given.GetValue(until) is null;
            // Campaign reads the passed chapter and the level table, so it has to come after the
            // session has started.
            var levels = only is null ? Campaign(given.GetValue(until)) : [only.Value];
            return new AutoplayCommand(session, given.GetValue(seed), profile, mayGrind: only is null, isWhole)
            {
                Bound = TriesBound.Of(given.GetValue(firstTryUntil), given.GetValue(mostTries)),
            }.Run(levels);
        });
        return command;
    }

    /// <summary>The chapters still to clear, then the bounties and the special missions.</summary>
    static List<int> Campaign(int? lastChapter) =>
        [.. Rows.Keys.Order().Where(id => id > DataManager.Instance.savePassChapterI && id <= (lastChapter ?? int.MaxValue))];

    /// <summary>
    /// Gives the exit code: 0 if the levels were won within the bound, else 1.
    /// </summary>
    int Run(List<int> levels)
    {
        // A campaign that starts from a save further on would prove less than it says.
        var unfit = isWholeCampaign ? WhyNotWhole(levels) : null;
        if (unfit is not null)
        {
            GameLoop.Quit();
            Console.WriteLine($"Not a whole campaign: {unfit}");
            return 1;
        }

        // Subscribed before the first battle, because Win learns of results through this list and
        // ignores what Play returns.
        autopilot.Fought += battles.Add;
        Console.WriteLine(player.Name);
        Console.WriteLine(LevelTable.Heading);
        var won = 0;
        try
        {
            // The count of wins is also the index of the next level, so the run ends at the first
            // level that stays lost.
            while (won < levels.Count && Win(levels[won]))
                won++;
        }
        catch (StallException stall)
        {
            // A stall leaves Win before its row is added, so the totals below leave out the
            // battles of the stalled level.
            Console.WriteLine(stall.Message);
        }

        GameLoop.Quit();
        var tries = table.Rows.Sum(row => row.Tries);
        Console.WriteLine($"won {won} of {levels.Count}; {tries} tries, {extraBattles} extra battles, "
            + $"{session.Skipped.TotalHours:F1} h of wall-clock time skipped");
        // Without a bound there are no breaches, and the number of tries does not affect the exit
        // code.
        var overBound = Bound?.Breaches(table.Rows) ?? [];
        overBound.ForEach(Console.WriteLine);
        return won == levels.Count && (!isWholeCampaign || won == Rows.Count) && overBound.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// A passed chapter of -1 stands for a save with none cleared. Campaign then keeps the ids from
    /// 0 on, so the second test also catches a table with a key below 0.
    /// </summary>
    static string? WhyNotWhole(List<int> levels) =>
        DataManager.Instance.savePassChapterI != -1 ? $"the save had passed chapter {DataManager.Instance.savePassChapterI}"
        : !levels.SequenceEqual(Rows.Keys.Order()) ? $"{levels.Count} levels were to be played of the table's {Rows.Count}"
        : null;

    /// <summary>"Others" counts the battles that were played on the way, for their pay or to have the map offer this one.</summary>
    bool Win(int levelId)
    {
        // Emptied for each level, so IsWon starts out false here and the row counts this level's
        // battles alone.
        battles.Clear();
        var tries = 0;
        // The count goes up within the test, so it is 1 during the first pass. With a cap of 4 the
        // body runs for 1 to 4, and the fifth test ends the loop unless the level was won before
        // it.
        while (!IsWon(levelId) && tries++ < MostTries)
        {
            // A lesson may lead into the very level while the autopilot goes for pay.
            if (mayGrind && tries > 1)
                autopilot.Earn();
            if (IsWon(levelId))
                break;
            if (mayGrind)
                autopilot.Shop();
            autopilot.Play(levelId);
        }

        // Reached after a win and after the last failed try alike, so a lost level is in the table
        // too.
        var row = LevelTable.Row.Of(levelId, battles);
        extraBattles += row.Others;
        table.Rows.Add(row);
        Console.WriteLine(row);
        return IsWon(levelId);
    }

    /// <summary>
    /// Looks through the whole list rather than at the last battle, so a win that came while
    /// earning pay counts as well.
    /// </summary>
    bool IsWon(int levelId) => battles.Exists(battle => battle is { IsWon: true } && battle.LevelId == levelId);
}

/// <summary>
/// The most tries that a level may take: one up to a chapter, a number after it. A seed's run plays the same every time, so a
/// bound that holds once holds always.
/// </summary>
sealed record TriesBound(int FirstTryUntil, int MostTries)
{
    /// <summary>
    /// Either option alone makes a bound. With only a most of 3, the first part becomes -1 and
    /// level 0 may take 3 tries; with only a first-try chapter of 5, levels up to 5 get one try and
    /// later ones have no limit.
    /// </summary>
    public static TriesBound? Of(int? firstTryUntil, int? mostTries) =>
        firstTryUntil is null && mostTries is null ? null : new(firstTryUntil ?? -1, mostTries ?? int.MaxValue);

    public int For(int level) => level <= FirstTryUntil ? 1 : MostTries;

    /// <summary>
    /// Taking exactly the allowed number is no breach: where one try is allowed, 1 passes and 2 is
    /// reported.
    /// </summary>
    public List<string> Breaches(IEnumerable<LevelTable.Row> rows) =>
        [.. rows.Where(row => row.Tries > For(row.Level))
            .Select(row => $"Level {row.Level} took {row.Tries} tries, more than {For(row.Level)}.")];
}
