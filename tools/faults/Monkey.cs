namespace Cordon.Tools;

/// <summary>Does at random whatever a player can do, and watches for faults, negative counts and states with no way out.</summary>
public sealed class Monkey
{
    /// <summary>When nothing has changed for this long, every way out is tried in turn.</summary>
    const int StepsBeforeSuspicion = 5000;
    const int LastChapter = 31;
    const int StepsBetweenChecks = 5;
    const float KillChance = 0.0005f;

    static readonly Key[] Keys =
        [Key.W, Key.A, Key.S, Key.D, Key.R, Key.Q, Key.G, Key.H, Key.E, Key.F, Key.Shift, Key.Space, Key.Enter, Key.MouseRight];
    static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1024, 768), (2560, 1080), (640, 360)];

    readonly Dice dice;
    readonly GameSession game;
    readonly (int Weight, Action Act)[] whims;
    readonly MonkeyAccounts accounts = new();
    int steps;
    int changedAt;
    string situation = "";
    bool hasPaused;
    bool wasFighting;
    int heldSteps;

    /// <summary>Every third seed starts from no save; the others from somewhere in the campaign, with things to spend.</summary>
    public Monkey(int seed, string dataFolder)
        : this(seed, dataFolder, seed % 3 == 0 ? null : Advance)
    {
    }

    /// <param name="beforeBoot">Writes the save to start from, if the folder's own will not do.</param>
    public Monkey(int seed, string dataFolder, Action<Dice>? beforeBoot)
    {
        dice = new(seed);
        game = GameSession.Start(new()
        {
            Seed = seed,
            DataFolder = dataFolder,
            Locale = dice.Chance(0.3f) ? "zh" : "en",
            BeforeBoot = beforeBoot is null ? null : () => beforeBoot(dice),
        });
        accounts.Open();
        game.Stepped += Watch;
        whims =
        [
            (400, ClickAButton),
            (60, DoubleClick),
            (60, ClickAnywhere),
            (40, Drag),
            (30, () => InputFeed.Scroll(dice.Range(-3, 4))),
            (120, () => game.Tap(dice.Pick(Keys))),
            (10, () => InputFeed.Type(dice.Pick<string>(["HARROW", "?'\"", "封锁"]))),
            (12, PressEscape),
            (60, FightForAWhile),
            (5, Resize),
            (4, LoseFocus),
            (8, () => game.SkipTime(TimeSpan.FromMinutes(dice.Pick<int>([3, 11, 24 * 60, 40 * 24 * 60, -5, -26 * 60])))),
        ];
    }

    public GameSession Game => game;

    static string Situation =>
        $"{GameSession.OpenPanels}; {GameManager.instance.curGameState}; time scale {Clock.Scale}; "
        + $"lesson {UIManager.mInstance.GetUI<PanelTutorial>(EnumUIType.PanelTutorial)?.curTeachStage?.TeachTF.Owner.Name}";

    public void Run(int stepCount)
    {
        var totalWeight = whims.Sum(whim => whim.Weight);
        while (steps < stepCount)
        {
            var draw = dice.Range(0, totalWeight);
            WhimAt(draw)();
            game.Step(dice.Range(1, 12));
            if (GameManager.instance.isLoadingAssetBundle)
                game.AwaitBundles();
            if (GameLoop.IsQuitRequested || dice.Chance(KillChance))
            {
                game.Restart(TimeSpan.FromMinutes(dice.Range(0, 600)), isKilled: !GameLoop.IsQuitRequested);
                accounts.Open();
            }
            if (steps - changedAt > StepsBeforeSuspicion)
                ProveAWayOut();
        }
    }

    /// <summary>Pure chance would never get far into a level, nor win one.</summary>
    void FightForAWhile() => Fight(dice.Range(60, 1800));

    List<Vector2> ReachableButtons() =>
        [.. World.FindComponents<IClickListener>().OfType<Component>().Select(button => button.Owner).Distinct()
            .Where(button => !IsWaitingOutAHold || button != Hud?.PauseBtn).Select(UiProbe.ClickPoint).OfType<Vector2>()];

    Action WhimAt(int draw)
    {
        var index = 0;
        for (; draw >= whims[index].Weight; index++)
            draw -= whims[index].Weight;
        return whims[index].Act;
    }

    /// <summary>Writes the save of a player somewhere in the campaign, with things to spend.</summary>
    public static void Advance(Dice dice)
    {
        PreparedSave.For(dice.Range(7, LastChapter + 1));
        foreach (var item in Enum.GetValues<ItemIdEnum>()
            .Where(item => item is <= ItemIdEnum.双倍经验 or (>= ItemIdEnum.绿宝箱 and <= ItemIdEnum.金宝箱)))
            KeyValueStore.SetInt(ItemManager.Key(item), item <= ItemIdEnum.钻石 ? dice.Range(0, 20_000) : dice.Range(0, 6));
    }

    void Watch()
    {
        if (++steps % StepsBetweenChecks != 0)
            return;
        NoteTheSituation();
        accounts.Check();
    }

    /// <summary>
    /// Leaving the pause for elsewhere is a way out of a fight, but not of a screen that has held the player for long: there the
    /// pause was the only way out. Time spent in the pause does not count.
    /// </summary>
    void NoteTheSituation()
    {
        if (IsPaused)
        {
            hasPaused = true;
            return;
        }
        if (Situation is var now && now != situation)
        {
            if (hasPaused && !wasFighting && heldSteps > StepsBeforeSuspicion)
                throw new StallException($"The only way out of {situation} was the pause, to: {now}.");
            (situation, changedAt, heldSteps) = (now, steps, 0);
        }
        else
        {
            heldSteps += StepsBetweenChecks;
        }
        (wasFighting, hasPaused) = (IsFighting, false);
    }

    /// <summary>Tries the screen's buttons, then Escape. Opening the pause is no way out, for the player would be left there.</summary>
    void ProveAWayOut()
    {
        InputFeed.ReleaseAll();
        game.Wait(3);
        if (IsFighting)
        {
            (changedAt, heldSteps) = (steps, 0);
            return;
        }

        var (since, pauses) = (changedAt, false);
        for (var round = 0; round < 3 && changedAt == since; round++)
        {
            foreach (var pixel in ReachableButtons().TakeWhile(_ => changedAt == since))
            {
                game.ClickAt(pixel);
                game.Wait(1.5f);
                pauses |= LeaveThePause();
            }
            if (changedAt != since)
                break;
            game.Tap(Key.Escape);
            game.Wait(1);
            pauses |= LeaveThePause();
        }
        if (changedAt != since)
            return;
        throw new StallException(pauses
            ? $"The only way out of {situation} is the pause."
            : $"There is no way out of: {situation}; menus take clicks: {DataManager.Instance.isClickBtn}.");
    }

    /// <summary>A battle that the player can go on fighting is no dead end.</summary>
    static bool IsFighting =>
        Menus.IsInBattle && BattleState.IsPlaying && !IsPaused && Clock.Scale > 0 && !UIManager.mInstance.IsOpen(EnumUIType.PanelTutorial);

    static bool IsPaused => Hud?.pausePanel.IsActive == true;

    static GamePanel? Hud => UIManager.mInstance.GetUI<GamePanel>(EnumUIType.GamePanel);

    /// <summary>
    /// A talk, a camera shot or a lesson holds the fight, and has not held it for long: the monkey leaves the pause alone, for a
    /// hold that it could only get out of through the pause is what it is looking for.
    /// </summary>
    bool IsWaitingOutAHold => Menus.IsInBattle && !IsFighting && !IsPaused && heldSteps < StepsBeforeSuspicion;

    /// <summary>Resumes, if the last try opened the pause.</summary>
    bool LeaveThePause()
    {
        if (!IsPaused)
            return false;
        game.Tap(Key.Escape);
        game.Wait(1);
        return true;
    }

    Vector2 Anywhere() => new Vector2(dice.Value, dice.Value) * Screen.Size;

    void ClickAButton()
    {
        if (!Input.IsMouseCaptured && ReachableButtons() is { Count: > 0 } buttons)
            game.ClickAt(dice.Pick(buttons));
    }

    void ClickAnywhere()
    {
        if (!IsWaitingOutAHold)
            game.ClickAt(Anywhere());
    }

    void PressEscape()
    {
        if (!IsWaitingOutAHold)
            game.Tap(Key.Escape);
    }

    void DoubleClick()
    {
        ClickAButton();
        game.Step(dice.Range(0, 10));
        game.Tap(Key.MouseLeft);
    }

    void Drag()
    {
        InputFeed.PointAt(Anywhere());
        InputFeed.Press(Key.MouseLeft);
        for (var moves = dice.Range(1, 8); moves > 0; moves--)
        {
            InputFeed.PointAt(Input.PointerPosition + dice.InCircle() * 150);
            InputFeed.MoveMouse(dice.InCircle() * 300);
            game.Step(2);
        }
        InputFeed.Release(Key.MouseLeft);
    }

    /// <summary>Fights in the battle that is going on, for up to this many steps or until it ends.</summary>
    public void Fight(int steps)
    {
        var fighter = new Fighter(dice.Range(0, 1000));
        for (var left = steps; left > 0 && Menus.IsInBattle && BattleState.IsPlaying; left--)
        {
            fighter.Act();
            game.Step();
        }
        fighter.Rest();
    }

    void Resize()
    {
        var (width, height) = dice.Pick(Sizes);
        Screen.Resize(width, height);
    }

    void LoseFocus()
    {
        InputFeed.ReleaseAll();
        GameLoop.SetInBackground(true);
        game.Step(dice.Range(1, 60));
        GameLoop.SetInBackground(false);
    }
}
