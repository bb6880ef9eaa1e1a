using System.Diagnostics;
using System.Runtime.CompilerServices;
using Cordon.Desktop;
using Microsoft.Extensions.Time.Testing;

namespace Cordon.Tools;

/// <summary>The whole game without a window, stepped as fast as it goes and worked through a player's own input.</summary>
public sealed class GameSession
{
    const float UsualPatience = 20;

    /// <summary>Each download takes this long in game time, whatever the disk does, so that runs repeat.</summary>
    static readonly TimeSpan DownloadPace = TimeSpan.FromSeconds(2);

    static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / Clock.StepsPerSecond);

    readonly SessionSetup setup;
    FakeTimeProvider time = null!;
    long stepTicks;

    GameSession(SessionSetup setup) => this.setup = setup;

    /// <summary>Raised after every step; a window draws here.</summary>
    public event Action? Stepped;

    /// <summary>The open panels, to tell where a run got stuck.</summary>
    public static string OpenPanels => string.Join(", ", Enum.GetValues<EnumUIType>().Where(UIManager.mInstance.IsOpen));

    /// <summary>Starts from nothing and steps until the title screen is up.</summary>
    public static GameSession Start(SessionSetup? setup = null)
    {
        var session = new GameSession(setup ?? new());
        session.Boot(session.setup.Now, session.setup.BeforeBoot);
        return session;
    }

    /// <summary>Ends the game, by quitting or as if it were killed, and starts it again on the same saves.</summary>
    public void Restart(TimeSpan after = default, bool isKilled = false)
    {
        if (setup.DataFolder is null)
            throw new InvalidOperationException("A session without a data folder has nothing to restart from.");
        if (!isKilled)
            GameLoop.Quit();
        Boot(WallClock.Now + after, beforeBoot: null);
    }

    /// <summary>The time spent in the game's own steps, not the tools' work between them, since the count was last taken.</summary>
    public TimeSpan TakeStepTime()
    {
        var taken = Stopwatch.GetElapsedTime(0, stepTicks);
        stepTicks = 0;
        return taken;
    }

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            time.Advance(StepLength);
            var start = Stopwatch.GetTimestamp();
            GameLoop.Step();
            stepTicks += Stopwatch.GetTimestamp() - start;
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds * Clock.StepsPerSecond));

    /// <summary>Steps until the condition holds; false if the seconds run out first.</summary>
    public bool WaitFor(Func<bool> condition, float seconds)
    {
        for (var left = seconds * Clock.StepsPerSecond; !condition(); left--)
        {
            if (left <= 0)
                return false;
            Step();
        }
        return true;
    }

    /// <exception cref="StallException">The condition did not come true in time.</exception>
    public void Until(Func<bool> condition, float seconds = UsualPatience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!WaitFor(condition, seconds))
            throw new StallException($"Waited {seconds} s in vain for {what}. Open: {OpenPanels}.");
    }

    /// <summary>The wall-clock time set forward by <see cref="SkipTime"/>, added up.</summary>
    public TimeSpan Skipped { get; private set; }

    /// <summary>Sets the wall clock forward, or back, without stepping through the time between.</summary>
    public void SkipTime(TimeSpan span)
    {
        Skipped += span > TimeSpan.Zero ? span : TimeSpan.Zero;
        if (span > TimeSpan.Zero)
            time.Advance(span);
        else
            time.AdjustTime(time.GetUtcNow() + span);
        Step();
    }

    /// <summary>Waits for the panel whose id is named like <typeparamref name="T"/>, and returns it started.</summary>
    public T Panel<T>(float seconds = UsualPatience) where T : Component
    {
        var id = Enum.Parse<EnumUIType>(typeof(T).Name);
        Until(() => UIManager.mInstance.IsOpen(id), seconds, $"{id}");
        var panel = UIManager.mInstance.GetUI<T>(id)!;
        Step();
        return panel;
    }

    public void Click(Component target) => Click(target.Owner);

    /// <summary>Waits until the pointer can reach the object, it has come to rest and the click gate is open; then clicks it.</summary>
    public void Click(SceneObject target)
    {
        const float SecondsToSettle = 1;

        Until(IsReachable, what: $"a way to click {target.Path}");
        Matrix4x4? last = null;
        WaitFor(HasSettled, SecondsToSettle);
        Until(IsReachable, what: $"a way to click {target.Path}");
        ClickAt(UiProbe.ClickPoint(target)!.Value);

        bool IsReachable() => UIManager.mInstance.isCanCallEvent && UiProbe.ClickPoint(target) is not null;

        bool HasSettled()
        {
            var before = last;
            last = target.WorldMatrix;
            return before == last;
        }
    }

    public void ClickAt(Vector2 pixel)
    {
        InputFeed.PointAt(pixel);
        Tap(Key.MouseLeft);
    }

    public void Tap(Key key)
    {
        InputFeed.Tap(key);
        Step(2);
    }

    /// <summary>A short cut for tests and pictures: loads a level without going through the map, and returns once its HUD is up.</summary>
    public GamePanel EnterLevel(int levelId)
    {
        Until(() => !UIManager.mInstance.IsOpen(EnumUIType.PanelLoading));
        if (!GameManager.instance.RequireBundlesForBattle(levelId))
            AwaitBundles();

        UIManager.mInstance.CloseUIAll();
        if (UIManager.mInstance.GetPopUIPanelStack() != EnumUIType.PanelSelectLevel)
        {
            UIManager.mInstance.PushUIPanelStack(EnumUIType.PanelRoleSelect);
            UIManager.mInstance.PushUIPanelStack(EnumUIType.PanelSelectLevel);
        }
        GameManager.instance.uiSence.SetActive(false);
        DataManager.Instance.curSelectChapterI = levelId;
        DataManager.Instance.isClickBtn = true;
        SetMissingBountyGoals();
        GameManager.instance.loadGameLevel(levelId);
        var hud = Panel<GamePanel>();
        Until(() => !UIManager.mInstance.IsOpen(EnumUIType.PanelLoading));
        return hud;
    }

    /// <summary>In game time while downloads keep its pace, as they do unless a test has let them run free.</summary>
    public void AwaitBundles()
    {
        if (BundleDownload.Pace is null)
            UntilInRealTime(() => !GameManager.instance.isLoadingAssetBundle);
        else
            Until(() => !GameManager.instance.isLoadingAssetBundle);
    }

    /// <summary>For what workers do in real time, which stepping alone would outrun.</summary>
    public void UntilInRealTime(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") => Until(() =>
    {
        Thread.Sleep(StepLength);
        return condition();
    }, seconds: 120, what);

    /// <summary>A bounty gets its side goals from its briefing, which the short cut passes by.</summary>
    static void SetMissingBountyGoals()
    {
        var referee = LevelManager.instance;
        foreach (var (goal, drawn) in referee.curAwardLevelInfo.awardLevelGoal.Zip(referee.awardLevelInfo[0].awardLevelGoal))
        {
            if (goal.awardLevelGoalMess.Length == 0)
                goal.SetFrom(drawn, PlayerPrefsExtend.Instance().awardHistoryGunStar);
        }
    }

    void Boot(DateTime now, Action? beforeBoot)
    {
        // Whoever is taking pictures has set these up already.
        var (width, height, quality) = (Screen.Width, Screen.Height, Quality.Pinned);
        GameLoop.Reset();
        Screen.Resize(width, height);
        Quality.Pinned = quality;

        Log.FaultsAreFatal = true;
        BundleDownload.Pace = DownloadPace;
        Dice.Seed(setup.Seed);
        WallClock.Source = time = new FakeTimeProvider(new DateTimeOffset(now, TimeSpan.Zero));
        Device.Locale = setup.Locale;
        GameHost.Prepare(setup.DataFolder);
        beforeBoot?.Invoke();
        GameHost.Boot();
        Panel<PanelMain>();
    }
}
