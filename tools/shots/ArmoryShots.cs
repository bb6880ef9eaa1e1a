/*
 * Makes one shot for each pairing of a screen and a language. A shot boots a fresh game through
 * Start, which hands out money, boxes and guns, then runs the screen's action to bring the game
 * into the state wanted, lets it settle for 0.7 s and snaps it. The actions write to the game's
 * singletons as well as clicking, so they can run only once the game is up. Some of them snap
 * named pictures on the way.
 */
namespace Cordon.Tools;

/// <summary>The loading screen, the armoury, the shop and the timed rewards, in both languages.</summary>
sealed class ArmoryShots : IShotList
{
    const int ShownGun = 22;

    /// <summary>
    /// An action need only leave its screen showing, since Shots takes the last picture. Waits
    /// given here add to the 0.7 s there, so guns-upgraded is seen about 1.9 s after its second
    /// click.
    /// </summary>
    static readonly (string Name, Action<GameSession, Photographer> Take)[] Screens =
    [
        ("loading", (game, _) => CoroutineController.mInstance.StartRoutine(PanelLoading.Open().StartLoadScene("Clear"))),
        ("guns", (game, _) => Guns(game, ShownGun)),
        ("guns-unbuilt", (game, _) => Guns(game, 30)),
        ("guns-building", (game, _) => game.Click(Guns(game, ShownGun).updateBtn)),
        ("guns-upgraded", (game, _) => Build(game, Guns(game, ShownGun), panel => panel.updateBtn, seconds: 1.2f)),
        ("guns-composed", (game, _) => Build(game, Guns(game, 16), panel => panel.exchangeBtn, seconds: 0.2f)),
        ("boxes", (game, _) => Page<PanelBox>(game)),
        ("boxes-help", (game, _) => game.Click(Page<PanelBox>(game).RemindBtn)),
        ("boxes-opening", OpenBoxes),
        ("boxes-arriving", (_, _) => Data.AddBoxData(2, 1, 3, true)),
        ("rewards", (game, _) => Reward(game, OpenAwardPanelType.UI中, ItemIdEnum.金币, ItemIdEnum.枪械卡, ItemIdEnum.怪物卡)),
        ("reward-in-battle", (game, _) => Reward(game, OpenAwardPanelType.游戏中, ItemIdEnum.枪械卡)),
        ("shop-gold", (game, _) => Page<PanelShop>(game)),
        ("shop-packs", (game, _) => game.Click(Page<PanelShop>(game).GiftBtn)),
        ("lack-gold", (_, _) => Lack(ItemIdEnum.金币)),
        ("lack-diamonds", (_, _) => Lack(ItemIdEnum.钻石)),
        ("offers", (_, _) => UIManager.mInstance.OpenUI(EnumUIType.PanelOnlineGunClip)),
        ("supply", SendSupplies),
        ("sign-in-month", (game, _) => SignIn(game, SignPanelType.签到30天)),
        ("sign-in-week", (game, _) => SignIn(game, SignPanelType.签到7天)),
        ("lesson", FollowLesson),
    ];

    public IEnumerable<Shot> Shots => Screens.SelectMany(
        _ => (string[])["en", "zh"],
        (screen, locale) => new Shot($"armory/{screen.Name}-{locale}", photographer =>
        {
            var game = Start(locale);
            screen.Take(game, photographer);
            game.Wait(0.7f);
            photographer.Snap();
        }));

    static DataManager Data => DataManager.Instance;

    static GameSession Start(string locale)
    {
        // Booting resets the game, so the progress below has to be written after it, and before
        // the switch to the first page.
        var game = GameSession.Start(new() { Locale = locale });
        (Data.savePassChapterI, Data.isNeedGuide) = (13, false);
        Payment.Instance.AddItem(ItemIdEnum.金币, 12480);
        Payment.Instance.AddItem(ItemIdEnum.钻石, 365);
        Data.AddBoxData(3, 0, 4, false);
        (int, int, int)[] guns = [(0, 3, 1), (10, 2, 3), (ShownGun, 2, 14), (16, 0, 5), (30, 0, 2), (15, 0, 3)];
        // A level of 0 marks a gun as not owned, yet gunLevel is kept at 1 or more: (16, 0, 5)
        // becomes isHave false, level 1 and 5 clips.
        foreach (var (id, level, clips) in guns)
            (Data.Guns[id].isHave, Data.Guns[id].gunLevel, Data.Guns[id].gunClipNum) = (level > 0, Math.Max(level, 1), clips);
        UIManager.mInstance.SwitchPage(EnumUIType.PanelRoleSelect);
        game.Wait(1);
        return game;
    }

    /// <summary>
    /// T must bear the name of an EnumUIType member, or the parse throws. Panel then waits up to 20
    /// s for it to open.
    /// </summary>
    static T Page<T>(GameSession game) where T : Component
    {
        UIManager.mInstance.SwitchPage(Enum.Parse<EnumUIType>(typeof(T).Name));
        return game.Panel<T>();
    }

    static PanelGun Guns(GameSession game, int gunId)
    {
        (Data.InitGunflag, Data.curSelectGun) = (false, gunId);
        return Page<PanelGun>(game);
    }

    static void Build(GameSession game, PanelGun panel, Func<PanelGun, Button> start, float seconds)
    {
        game.Click(start(panel));
        game.Click(panel.quickMadeBtn);
        game.Wait(seconds);
    }

    static void OpenBoxes(GameSession game, Photographer photographer)
    {
        // The burst is snapped 1.9 s after the click, and the final picture a further 1.2 + 0.7 =
        // 1.9 s later.
        game.Click(Page<PanelBox>(game).openBox3);
        game.Wait(1.9f);
        photographer.Snap("burst");
        game.Wait(1.2f);
    }

    static void Reward(GameSession game, OpenAwardPanelType mode, params ItemIdEnum[] kinds)
    {
        foreach (var kind in kinds)
            Data.GetRewardThings(kind, kind == ItemIdEnum.金币 ? 1500 : 2, kind == ItemIdEnum.枪械卡 ? 30 : 2);
        // The same panel serves both reward shots, so its mode must be set before it opens.
        Data.awardPanelType = mode;
        UIManager.mInstance.OpenUI(EnumUIType.PanelGetSomething);
        game.Wait(0.7f);
    }

    /// <summary>
    /// Asks for far more than the 12480 gold or 365 diamonds that Start adds, so that the payment
    /// falls short.
    /// </summary>
    static void Lack(ItemIdEnum currency) => Payment.Instance.UseItem(currency, 99999, ItemIdFor.空的, EnumUIType.None, null, null, true);

    static void SendSupplies(GameSession game, Photographer photographer)
    {
        var panel = Page<PanelSupply>(game);
        // The array settles which buttons are used before the first click; a lazy query would test
        // IsActive again between clicks, when the panel may have changed.
        foreach (var kind in panel.supplyItems.Where(kind => kind.supplyBtn.Owner.IsActive).Take(2).ToArray())
        {
            game.Click(kind.supplyBtn);
            game.Wait(0.8f);
            photographer.Snap("loading");
            game.Wait(1);
        }

        photographer.Snap("depot");
        game.Click(panel.entrueBtn);
        // The clock jumps nine hours in a single step, and the page is then asked for again, so
        // the final picture shows how things stand by that time.
        game.SkipTime(TimeSpan.FromHours(9));
        Page<PanelSupply>(game);
    }

    static void SignIn(GameSession game, SignPanelType type)
    {
        // Both calendars are prepared, whichever is shown; signType picks between them and has to
        // be set before the page opens.
        var saved = PlayerPrefsExtend.Instance();
        (saved.Sign30DayID, saved.lastGetSign30DayTime, saved.Sign7DayID, Data.signType) = (7, TickStamp.Now, 3, type);
        Page<PanelSignIn>(game);
    }

    static void FollowLesson(GameSession game, Photographer photographer)
    {
        (Data.savePassChapterI, Data.isNeedGuide, Data.Guns[0].isHave, Data.Guns[0].gunLevel) = (Lessons.FirstGunChapter, true, false, 1);
        Page<PanelRoleSelect>(game);
        FollowFinger("box");
        FollowFinger(null);
        game.Click(game.Panel<PanelGetSomething>().ExitBtn);
        game.Click(game.Panel<PanelTop>().ExitBtn);
        FollowFinger("choose");
        FollowFinger("compose");
        FollowFinger(null);
        game.Wait(2.5f);

        void FollowFinger(string? picture)
        {
            // Panel and stage are looked up afresh on each call, since the lesson moves on after a
            // click. A null picture means that the step is followed but not snapped.
            game.Click(game.Panel<PanelTutorial>().curTeachStage!.TeachTF);
            game.Wait(0.7f);
            if (picture is not null)
                photographer.Snap(picture);
        }
    }
}
