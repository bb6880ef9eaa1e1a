using System.CommandLine;

namespace Cordon.Tools;

/// <summary>The verb that has the autopilot play the campaign, or one level of it.</summary>
sealed class AutoplayCommand(GameSession session, int seed, bool mayGrind)
{
    const int MostTries = 4;

    readonly Autopilot autopilot = new(session, seed);
    readonly List<BattleResult> battles = [];

    public static Command Create()
    {
        var level =
            new Option<int?>("--level") { Description = "Plays one level, from a prepared save with a fitting gun", HelpName = "N" };
        var until = new Option<int?>("--until") { Description = "Stops after this chapter", HelpName = "N" };
        var seed = new Option<int>("--seed") { HelpName = "S", DefaultValueFactory = _ => 1 };
        var folder =
            new Option<string?>("--data-dir") { Description = "Goes on from the save there, and leaves its own", HelpName = "DIR" };
        var window = new Option<bool>("--window") { Description = "Shows the play in a window, in real time" };
        var film = new Option<string?>("--film") { Description = "Writes a picture of the play every few seconds", HelpName = "DIR" };
        var command =
            new Command("autoplay", "Plays from the title screen with a player's own input") { level, until, seed, folder, window, film };
        command.SetAction(given =>
        {
            using var watcher = Watcher.For(given.GetValue(window), given.GetValue(film));
            var only = given.GetValue(level);
            var session = GameSession.Start(new()
            {
                Seed = given.GetValue(seed),
                DataFolder = given.GetValue(folder),
                BeforeBoot = only is { } id ? () => PreparedSave.For(id) : null,
            });
            watcher?.Follow(session);
            var levels = only is null ? Campaign(given.GetValue(until)) : [only.Value];
            return new AutoplayCommand(session, given.GetValue(seed), mayGrind: only is null).Run(levels);
        });
        return command;
    }

    /// <summary>The chapters still to clear, then the bounties and the special missions.</summary>
    static List<int> Campaign(int? lastChapter) =>
        [.. ConfigData.Instance().levelConfigData.Keys.Order()
            .Where(id => id > DataManager.Instance.savePassChapterI && id <= (lastChapter ?? int.MaxValue))];

    int Run(List<int> levels)
    {
        autopilot.Fought += battles.Add;
        Console.WriteLine("level  time   tries  others  health  gun");
        var won = 0;
        try
        {
            while (won < levels.Count && Win(levels[won]))
                won++;
        }
        catch (StallException stall)
        {
            Console.WriteLine(stall.Message);
        }

        GameLoop.Quit();
        Console.WriteLine($"won {won} of {levels.Count}");
        return won == levels.Count ? 0 : 1;
    }

    /// <summary>"Others" counts the battles that were played on the way, for their pay or to have the map offer this one.</summary>
    bool Win(int levelId)
    {
        battles.Clear();
        var tries = 0;
        BattleResult? result = null;
        while (result is not { IsWon: true } && tries++ < MostTries)
        {
            if (mayGrind && result is not null)
                autopilot.Earn();
            if (mayGrind)
                autopilot.Shop();
            result = autopilot.Play(levelId);
        }

        var attempts = battles.Count(battle => battle.LevelId == levelId);
        Console.WriteLine($"{levelId,5}  {TimeSpan.FromSeconds(result!.Seconds):mm\\:ss}  {attempts,5}  {battles.Count - attempts,6}  "
            + $"{(result.IsWon ? $"{result.HealthShare * 100:F0}%" : "LOST"),6}  {result.Gun}");
        return result.IsWon;
    }
}
