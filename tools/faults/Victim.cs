namespace Cordon.Tools;

/// <summary>
/// The game that <see cref="KillCommand"/> kills. It tells on its standard output how far it has got, and what each frame is about
/// to commit, so that the killer knows what the saves must hold afterwards.
/// </summary>
static class Victim
{
    public const string Opening = "opening";
    public const string Opened = "opened";
    public const string Ready = "ready";
    public const string Pending = "pending ";
    public const string Troubled = "troubled ";

    const int LastChapter = 31;
    const int LongestBattleSteps = 60 * Clock.StepsPerSecond;

    /// <param name="fights">Goes straight into the next chapter's battle, in place of the menus.</param>
    public static int Play(string folder, int seed, bool fights)
    {
        var told = SavedProgress.Empty;
        Console.WriteLine(Opening);
        KeyValueStore.Troubled += notice => Console.WriteLine(Troubled + notice);
        KeyValueStore.Committing += () =>
        {
            if (SavedProgress.Read() is var progress && progress != told)
                Console.WriteLine(Pending + (told = progress));
        };

        // The saves have been opened, recovered if need be, and copied by now.
        var monkey = new Monkey(seed, folder, beforeBoot: _ => Console.WriteLine(Opened));
        Console.WriteLine(Ready);
        if (fights)
        {
            monkey.Game.EnterLevel(Math.Min(DataManager.Instance.savePassChapterI + 1, LastChapter));
            monkey.Fight(LongestBattleSteps);
        }
        monkey.Run(int.MaxValue);
        return 0;
    }
}
