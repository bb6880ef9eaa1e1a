/*
 * Drives the account side of the game: gift codes, sharing, quitting, the community prompt, play
 * records, server parameters and promotions. Most tests go through the real panels and dialogs,
 * where a Modal stands for the platform's own question and DialogButton finds its answer. Where
 * the platform's reply or the calls it receives matter, a ScriptedPlatform is registered in
 * BeforeBoot, so it is in place when the game starts. Results are read from the player's data, the
 * open panels or the recorded calls.
 */
using Cordon.Content.Panels;
using Cordon.LocalSdk;
using Cordon.Tools;

namespace Cordon.Tests;

public sealed class AccountTests : GameTest
{
    [Fact]
    public void ACodeIsGoodOnceAlsoOverARestart()
    {
        var game = StartOnDisk();
        // Spaces and letter case do not matter: this and the upper-case form below are the same
        // code. It grants gun 4 and 100 diamonds, so a second grant would show as more than 100.
        Redeem(game, " harrow ");
        Assert.True(IsOpen(EnumUIType.PanelGetSomething) && Data.Guns[4].isHave);

        game.Restart();
        Redeem(game, "HARROW");
        Assert.Equal("ERROR", game.Panel<PanelSendMessage>().sendmessageText.Value);
        Assert.Equal(100, Data.DiamondNum);
    }

    /// <summary>
    /// The first two answers begin with a valid reward and end with a bad one. Nothing may be
    /// granted until the whole list has been checked, or the 100 diamonds would already be paid
    /// when the error shows.
    /// </summary>
    [Theory]
    [InlineData("""{"status":1,"data":["1_1_100","1_9_99"]}""")]
    [InlineData("""{"status":1,"data":["1_1_100","1_0"]}""")]
    [InlineData("""{"status":1,"data":[]}""")]
    [InlineData("""{"status":"0","data":["1_1_100"]}""")]
    [InlineData("""{"data":["1_1_100"]}""")]
    [InlineData("<html>")]
    public void ABadAnswerToACodeGrantsNothingAtAll(string answer)
    {
        var account = new ScriptedPlatform(new LocalAccount());
        // The game passes the name of the object that awaits the reply as the second argument; the
        // answer goes there through the bridge, not as the return value.
        account.Answers["getCDKeyWithCallback"] = arguments =>
        {
            Bridge.Send((string)arguments[1]!, OnStringResult.METHOD, answer);
            return null;
        };
        var game = GameSession.Start(new() { BeforeBoot = () => Bridge.Register(LocalPlatform.AccountClass, account) });
        Redeem(game, "any");

        Assert.Equal("ERROR", game.Panel<PanelSendMessage>().sendmessageText.Value);
        Assert.Equal((0, 0), (Data.DiamondNum, Data.GoldNum));
    }

    [Theory]
    [InlineData("Accept", 200)]
    [InlineData("Decline", 0)]
    public void AShareIsPaidOnlyWhenItWentOut(string button, int diamonds)
    {
        var game = GameSession.Start();
        game.Click(game.Panel<PanelMain>().FaceBook);
        game.Click(DialogButton(button));
        game.Wait(1);
        Assert.Equal(diamonds, Data.DiamondNum);
    }

    [Fact]
    public void EscapeOnTheTitleAsksBeforeQuittingAndASecondEscapeOnlyClosesTheQuestion()
    {
        var game = GameSession.Start();
        game.Tap(Key.Escape);
        game.Tap(Key.Escape);
        Assert.Null(World.FindComponent<Modal>());
        Assert.False(GameLoop.IsQuitRequested);

        // The second Escape closed the question, so this third one must open it anew before Accept
        // can be clicked.
        game.Tap(Key.Escape);
        game.Click(DialogButton("Accept"));
        Assert.True(GameLoop.IsQuitRequested);
    }

    [Fact]
    public void TheCommunityPromptPaysOnceAndNeverReturns()
    {
        var game = GameSession.Start();
        (Data.savePassChapterI, Data.isNeedGuide) = (2, false);
        game.Click(game.Panel<PanelMain>().startBtn);
        game.Click(game.Panel<PanelFaceBook>().Share);
        game.Click(DialogButton("Accept"));
        game.Click(game.Panel<PanelGetSomething>().ExitBtn);

        // Asks again directly at a later chapter; only the remembered first payment keeps the
        // panel shut.
        Data.savePassChapterI = 5;
        Data.CheckFB();
        Assert.False(IsOpen(EnumUIType.PanelFaceBook));
        Assert.Equal(PanelFaceBook.RewardDiamonds, Data.DiamondNum);
    }

    [Fact]
    public void ThePlayRecordGoesOutFieldByFieldInItsOrder()
    {
        // Wraps no other class, so each call is recorded and answered with null.
        var log = new ScriptedPlatform();
        GameSession.Start(new() { BeforeBoot = () => Bridge.Register("com.tessly.gp.sdks.account.log.LogAPI", log) });
        // Drops whatever was logged during boot, so that only the game-over record is compared.
        log.Calls.Clear();
        // The distance 3.9 goes out as 3, cut rather than rounded, and true goes out as 1.
        SDKManager.instance.SetGameOverLog(true, 2, 95, 7, 12, 3.9f);

        Assert.Equal(
            "initLogT 1, setDeathScore 12, setDeathDistance 3, setDeathRoadName 0, setDeathRevieveCount 2, setDeathCoinCollection 7, "
            + "setDeathGameTime 95, setDeathResult 1, sendLog 1",
            string.Join(", ", log.Calls.Select(call => $"{call.Method} {call.Arguments[0]}")));
    }

    [Fact]
    public void ThePackListSuppliesTheParametersThatThePlatformLacks()
    {
        var game = GameSession.Start();
        Bridge.Send(SDKCallbackInf.ObjectName, "onGotPackListData", """{"param":{"iscode":0,"nested":{"a":1},"word":"yes"}}""");
        game.Step();

        // A nested object comes back as its JSON text, and a present 0 wins over the default, both
        // as text and as false.
        Assert.Equal(("0", """{"a":1}"""), (OrvelSDK.GetServerParamS("iscode", "1"), OrvelSDK.GetServerParamS("nested", "")));
        Assert.Equal((false, true), (OrvelSDK.GetServerParamB("iscode", true), OrvelSDK.GetServerParamB("word", true)));
    }

    [Fact]
    public void PromotionButtonsHideWithoutAManagerAndShowTheEditorsEntries()
    {
        GameSession.Start();
        Assert.Empty(DeveloperPanels.Promotions.Instantiate(UIManager.mInstance.mParent).GetAllBelow<PromotionBtn>());

        var game = GameSession.Start(new() { BeforeBoot = () => Device.IsEditor = true });
        // Lets real time pass with every step, since game steps alone run faster than loading that
        // depends on the real clock.
        game.Stepped += () => Thread.Sleep(1);
        game.Until(() => PromotionManager.instance!.isLoadDate);
        var screen = DeveloperPanels.Promotions.Instantiate(UIManager.mInstance.mParent);
        game.Click(screen.GetAllBelow<PromotionBtn>().Single(button => button.hasDetail));
        Assert.True(PromotionDetailUI.instance!.img is { IsRunning: true, Texture.Width: > 32 });
    }

    [Fact]
    public void EveryButtonOfTheDeveloperPanelWorks()
    {
        var game = GameSession.Start();
        var buttons = DeveloperPanels.SdkTests.Instantiate(UIManager.mInstance.mParent).Require<Testing>().rlButtons.Owner.Children;
        Assert.Equal(19, buttons.Count);

        var shown = 0;
        foreach (var button in buttons)
        {
            new Menus(game).Press(button.Require<Button>());
            // Counted before the wait, while the dialog is still up. It is then destroyed, so that
            // it neither covers the next button nor is counted twice.
            shown += World.FindComponents<Modal>().Count;
            game.Wait(LocalAdverts.VideoSeconds);
            World.FindComponent<Modal>()?.Owner.Destroy();
        }
        Assert.Equal(12, shown);
    }

    /// <summary>
    /// Needs an open dialog; without one the lookup throws and the test fails.
    /// </summary>
    static SceneObject DialogButton(string name) => World.FindComponent<Modal>()!.Owner.FindBelow(name)!;

    static void Redeem(GameSession game, string code)
    {
        // Skips the code entry panel. The two steps after it leave time for the answer to come
        // back and open its panel.
        SDKManager.instance.GetReedomCode(code);
        game.Step(2);
    }
}
