/*
 * Tests video adverts from the button in the hub down to the platform class that loads and shows
 * them. Start registers the backend before boot; it passes calls on to LocalAdverts unless a test
 * scripts an answer. Show asks for an advert directly and adds the outcome to answers, while Watch
 * goes through the hub and its reward panel. Platform replies come back through Bridge.Send, so
 * time or frames must pass before their effects can be checked.
 */
using System.Text.Json.Nodes;
using Cordon.LocalSdk;
using Cordon.Tools;

namespace Cordon.Tests;

public sealed class AdvertTests : GameTest
{
    const int HubVideoDiamonds = 100;
    const string OneUnit = """{"status":1,"data":[{"pool_type":1,"ad_detail":["local|app|k|v1|1|2|3"]}]}""";

    /// <summary>
    /// xUnit builds a new instance for each test case, so recorded calls and answers do not carry
    /// over. Within a test, the backend outlives a restart.
    /// </summary>
    readonly ScriptedPlatform backend = new(new LocalAdverts());
    readonly List<bool> answers = [];

    [Fact]
    public void WatchingPaysOnceAndSkippingPaysNothing()
    {
        var game = Start();
        var hub = Hub(game);
        game.Click(hub.videoBtn);
        game.Wait(1);
        game.Tap(Key.Escape);
        game.Click(game.Panel<PanelSendMessage>().OkBtn);
        Assert.Equal(0, Data.DiamondNum);
        Assert.True(IsOpen(EnumUIType.PanelRoleSelect), "Escape belongs to the video alone");

        game.Wait(3);
        Watch(game, hub);
        // Leaves time for a late second payment to show up.
        game.Wait(10);
        Assert.Equal(HubVideoDiamonds, Data.DiamondNum);
    }

    [Fact]
    public void TheDailyLimitHoldsOverARestartAndLiftsAtMidnight()
    {
        var game = Start();
        var hub = Hub(game);
        var limit = Data.ADLookNumConfig[ADLookNum.MainDiamond];
        // The button disappears once the limit is reached, which ends the loop; the diamonds then
        // prove how many videos were paid.
        while (hub.videoBtn.IsRunning)
            Watch(game, hub);
        Assert.Equal(limit * HubVideoDiamonds, Data.DiamondNum);

        game.Restart();
        Assert.Equal(limit, AdHelper.GetAdPlayedTimesToDayAtPosition(-1));
        hub = Hub(game);
        Assert.False(hub.videoBtn.IsRunning);

        game.SkipTime(TimeSpan.FromDays(1));
        Assert.True(hub.videoBtn.IsRunning);
        Assert.Equal(0, AdHelper.GetAdPlayedTimesToDayAtPosition(-1));
    }

    /// <summary>
    /// Each round asks twice at once. The second request is refused immediately, while the first is
    /// answered when its video ends, so false comes before true. In the third round the limit is
    /// spent and both are refused.
    /// </summary>
    [Fact]
    public void AUnitIsShownOnlyAsOftenAsItsLimitAndNotTwiceAtOnce()
    {
        AnswerConfiguration(OneUnit);
        var game = Start();
        for (var i = 0; i < 3; i++)
        {
            Show();
            Show();
            game.Wait(LocalAdverts.VideoSeconds + 1);
        }
        Assert.Equal([false, true, false, true, false, false], answers);
    }

    /// <summary>
    /// The unit reports a failure, stays silent (null) or sends broken JSON. All three must lead to
    /// the same retries.
    /// </summary>
    [Theory]
    [InlineData("onLoadFail")]
    [InlineData(null)]
    [InlineData("rubbish")]
    public void AUnitThatFailsOrStallsIsTriedThreeTimesAndNothingPays(string? answer)
    {
        AnswerConfiguration(OneUnit);
        backend.Answers["LoadAd"] = arguments =>
        {
            // The reply hands back the request's own revert data unchanged, as the failure message
            // carries it.
            var revert = JsonNode.Parse((string)arguments[1]!)![0]!["revert"]!.ToJsonString();
            if (answer == "rubbish")
                Bridge.Send(LoadEvents.ObjectName, "onPlaySuccess", "{[");
            else if (answer is not null)
                Bridge.Send(LoadEvents.ObjectName, answer, $$"""{"code":1,"revert":{{revert}}}""");
            return null;
        };
        var game = Start();
        Assert.Equal(1, backend.Count("LoadAd"));

        PassMinutes(game, 15);
        // A show with nothing loaded is refused and must not start a fourth load.
        Show();
        Assert.Equal(3, backend.Count("LoadAd"));
        Assert.Equal([false], answers);
    }

    /// <summary>
    /// An empty answer is asked for again, three times in all; an answer that arrives but cannot be
    /// used is not.
    /// </summary>
    [Theory]
    [InlineData("", 3)]
    [InlineData("no json", 1)]
    [InlineData("""{"status":1,"data":[{"pool_type":1,"ad_detail":["a|b|c|d|video|1|1"]}]}""", 1)]
    public void WithoutAUsableConfigurationEveryShowIsRefusedInTheGame(string configuration, int requests)
    {
        AnswerConfiguration(configuration);
        // Empties the built-in fallback too, or adverts could still load from it.
        backend.Answers["getDefaultAdConfig"] = _ => "";
        PassMinutes(Start(logsFaults: true), 5);
        Show();

        Assert.Equal((requests, 0), (backend.Count("getAdConfig"), backend.Count("LoadAd")));
        Assert.Equal([false], answers);
    }

    [Fact]
    public void AShowThatThrowsFailsATestButInTheGameIsLoggedAnsweredOnceAndLeavesNoCallbackBehind()
    {
        var unit = "";
        // Keeps the unit's name as it throws, so that a late success can be sent for that same
        // unit below.
        backend.Answers["ShowAd"] = arguments => throw new InvalidOperationException(unit = (string)arguments[1]!);
        var game = Start();
        Assert.Throws<InvalidOperationException>(Show);

        var logged = new List<LogKind>();
        Log.Written += Note;
        Log.FaultsAreFatal = false;
        Show();
        Log.Written -= Note;
        Assert.Contains(LogKind.Exception, logged);
        // If the failed show had left its callback registered, this would add a true to answers.
        Bridge.Send(LoadEvents.ObjectName, "onPlaySuccess", unit);
        game.Step(2);
        Assert.Equal([false], answers);

        void Note(LogKind kind, string line) => logged.Add(kind);
    }

    /// <summary>
    /// All three timers are due after the one-second skip, yet only one action runs per frame: the
    /// skip's own frame takes the first, and the two steps take the others.
    /// </summary>
    [Fact]
    public void TimerActionsRunOneAFrameInTheirOrder()
    {
        var game = Start();
        var frames = new List<(int Action, int Frame)>();
        foreach (var i in Enumerable.Range(0, 3))
            GHandler.WaitForMillSeconds(100 + i, () => frames.Add((i, Clock.Frame)));
        game.SkipTime(TimeSpan.FromSeconds(1));
        game.Step(2);
        Assert.Equal([(0, Clock.Frame - 2), (1, Clock.Frame - 1), (2, Clock.Frame)], frames);
    }

    static PanelRoleSelect Hub(GameSession game)
    {
        game.Click(game.Panel<PanelMain>().startBtn);
        return game.Panel<PanelRoleSelect>();
    }

    static void Watch(GameSession game, PanelRoleSelect hub)
    {
        game.Click(hub.videoBtn);
        game.Click(game.Panel<PanelGetSomething>().ExitBtn);
    }

    /// <summary>
    /// Goes in short skips with four frames after each, because timer actions run one a frame; a
    /// single long skip would leave retries waiting.
    /// </summary>
    static void PassMinutes(GameSession game, int minutes)
    {
        for (var i = 0; i < minutes * 6; i++)
        {
            game.SkipTime(TimeSpan.FromSeconds(10));
            game.Step(4);
        }
    }

    /// <param name="logsFaults">As the game does, in place of failing the test.</param>
    GameSession Start(bool logsFaults = false) => StartOnDisk(new()
    {
        BeforeBoot = () =>
        {
            Log.FaultsAreFatal = !logsFaults;
            PreparedSave.For(10);
            Bridge.Register(LocalPlatform.AdvertClass, backend);
        },
    });

    void Show() => OrvelSDK.ShowAdAndVideo(-1, (result, _, _, _) => answers.Add(result));

    /// <summary>
    /// The first two arguments name the object and method that await the text.
    /// </summary>
    void AnswerConfiguration(string text) => backend.Answers["getAdConfig"] = arguments =>
    {
        Bridge.Send((string)arguments[0]!, (string)arguments[1]!, text);
        return null;
    };
}
