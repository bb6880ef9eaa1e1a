/*
 * Starts whole game sessions and checks what the player meets on the way in: language, music,
 * loading panel, a level's first frames, menu bars and daily clocks. Many tests turn on static
 * switches such as SceneLoader.BuildsInBackground or Renderer.SendsAhead, so that loading runs as
 * it does in the window. These switches and the lists they fill are shared by the whole process,
 * hence the finally blocks that reset them. Work done on other threads is awaited with
 * UntilInRealTime, as game time alone would not wait for it.
 */
using Cordon.Content.Sprites;
using Cordon.Tools;

namespace Cordon.Tests;

public sealed class StartUpTests : GameTest
{
    /// <summary>
    /// With no choice saved, a Taiwanese locale gets the Chinese texts. A choice made by the player
    /// is kept and wins after the restart. An unknown key gives a fixed text instead of an
    /// exception.
    /// </summary>
    [Fact]
    public void TheLanguageFollowsTheLocaleUntilThePlayerChooses()
    {
        var game = StartOnDisk(new() { Locale = "zh-TW" });
        Assert.Equal("金币", LanguageManager.Text("Item-0"));
        Assert.Equal(LanguageManager.MissingText, LanguageManager.Text("no such key"));

        LanguageManager.instance.SetLanguage(LanguageType.英文);
        game.Restart();

        Assert.Equal("Gold", LanguageManager.Text("Item-0"));
    }

    [Fact]
    public void TheMenuMusicPlaysAtTheSavedVolume()
    {
        // The volume is stored before the boot, which reads it. It applies to the music alone: the
        // effects stay at 1.
        GameSession.Start(new() { BeforeBoot = () => KeyValueStore.SetFloat("voiceCurSlider", 0.25f) });

        var sound = SoundManager.self;
        Assert.Equal((sound.ef_UI, true, 0.25f, 1), (sound.bgAS.Clip, sound.bgAS.IsPlaying, sound.bgAS.Volume, sound.effectAS.Volume));
    }

    [Fact]
    public void TheLoadingPanelOutlastsASlowScene()
    {
        var game = GameSession.Start();
        using var finish = new ManualResetEventSlim();
        // The scene's builder blocks until the test lets it go, so it has to run in the
        // background; on the game's own thread it would stop the test for good.
        SceneLoader.Register("Slow", _ => finish.Wait());
        SceneLoader.BuildsInBackground = true;
        try
        {
            var panel = PanelLoading.Open();
            var loading = GameManager.instance.StartRoutine(panel.StartLoadScene("Slow"));
            game.Wait(5);
            // With the scene unfinished, the count stops at 99% and neither the panel nor its
            // routine ends.
            Assert.Equal((true, false, "99%"), (IsOpen(EnumUIType.PanelLoading), loading.IsOver, panel.progressNum.Value));
        }
        finally
        {
            SceneLoader.BuildsInBackground = false;
            // Set even after a failed assertion, since the builder's thread would otherwise wait
            // without end.
            finish.Set();
        }

        game.UntilInRealTime(() => !IsOpen(EnumUIType.PanelLoading));
        Assert.Equal("Slow", SceneLoader.CurrentName);
    }

    [Fact]
    public void TheLoadingPanelKeepsThePixelsOfOnlyThePaintingThatItShows()
    {
        var game = GameSession.Start();
        game.UntilInRealTime(() => !IsOpen(EnumUIType.PanelLoading));
        Texture[] paintings = [CityPainting.Dusk, CityPainting.Fire, CityPainting.Night];
        // Reading the pixels makes them, so that all three paintings hold some before the panel
        // opens.
        foreach (var painting in paintings)
            _ = painting.Pixels;

        var shown = PanelLoading.Open().Bg.Texture;

        // Compares two rows of flags, one per painting: true for the one on show and false for the
        // others. It thus fails both if the shown one is dropped and if another is kept.
        Assert.Equal(paintings.Select(painting => painting == shown), paintings.Select(painting => painting.HasPixels));
    }

    /// <summary>
    /// With AwaitsPicture on, being loaded is not enough for the panel to close: it also waits for
    /// NotePicture, which reports that a picture of the new scene has been drawn. The test calls it
    /// by hand.
    /// </summary>
    [Fact]
    public void TheNextSceneIsMadeWhileTheLoadingPanelCountsAndShownOnceBeforeItCloses()
    {
        var game = GameSession.Start();
        using var begun = new ManualResetEventSlim();
        SceneLoader.Register("Next", _ => begun.Set());
        (SceneLoader.BuildsInBackground, SceneLoader.AwaitsPicture) = (true, true);
        try
        {
            var panel = PanelLoading.Open();
            GameManager.instance.StartRoutine(panel.StartLoadScene("Next"));
            game.Step(2);
            Assert.True(begun.Wait(TimeSpan.FromSeconds(20)), "The scene was not begun while the panel counted.");
            // A count of at most 10 after two frames shows that the building began alongside it
            // and not at its end.
            Assert.InRange(int.Parse(panel.progressNum.Value.TrimEnd('%')), 0, 10);

            // The new scene is current from here on, but no picture has been reported, so the
            // panel must still cover it.
            game.UntilInRealTime(() => SceneLoader.CurrentName == "Next");
            game.Step(2);
            Assert.True(IsOpen(EnumUIType.PanelLoading), "The panel closed before the new scene had been drawn.");

            // The count is over by now: from here on the panel would only keep the player waiting.
            SceneLoader.NotePicture();
            game.Step(2);
            Assert.False(IsOpen(EnumUIType.PanelLoading), "The panel stayed after the new scene had been drawn.");
        }
        finally
        {
            (SceneLoader.BuildsInBackground, SceneLoader.AwaitsPicture) = (false, false);
        }
    }

    /// <summary>Waits for the title, then asks for a level as its button would.</summary>
    static void AskForLevel(GameSession game, int level)
    {
        // The first scene is loading until its panel closes, and the level is not asked for before
        // that.
        game.UntilInRealTime(() => !IsOpen(EnumUIType.PanelLoading));
        (Data.curSelectChapterI, Data.isClickBtn) = (level, true);
        GameManager.instance.loadGameLevel(level);
    }

    /// <summary>Whether the level has been shown and its loading panel has closed.</summary>
    static bool HasArrived() => IsOpen(EnumUIType.GamePanel) && !IsOpen(EnumUIType.PanelLoading);

    /// <summary>
    /// Whatever may first be drawn during play must be on the lists of things to send to the
    /// graphics card before the level is shown. The test walks the player, the scenery and some
    /// interface pictures, and names those that are missing.
    /// </summary>
    [Fact]
    public void InTheWindowALevelArrivesWithItsPlayerAndSceneryMadeAheadAndListedForTheCard()
    {
        var game = GameSession.Start(new() { BeforeBoot = () => PreparedSave.For(1) });
        (SceneLoader.BuildsInBackground, Renderer.SendsAhead) = (true, true);
        try
        {
            AskForLevel(game, 1);
            game.UntilInRealTime(HasArrived);

            var listed = Renderer.Expected.ToHashSet();
            var player = GameSceneManager.Instance.curMoveController.Owner;
            var scenery = World.FindComponent<SceneModelCreat>()!.Owner;
            // Hidden parts are included because they may appear in the middle of a fight.
            var missing = player.GetAllBelow<Renderer>(includeHidden: true).Concat(scenery.GetAllBelow<Renderer>(includeHidden: true))
                .Where(renderer => !listed.Contains(renderer)).Select(renderer => renderer.Owner.Path);
            Assert.True(!missing.Any(), string.Join("\n", missing));
            // The arrow to an enemy out of view is an interface picture, first shown in play.
            var arrow = GameManager.instance.enemyViewTipObj.Prototype.GetBelow<EnemyViewTip>(includeHidden: true)!.curImage.Texture;
            Assert.True(arrow is not null && TextureImage.Expected.Contains(arrow), "The arrow's picture is not listed for the card.");
            // So is the overlay of the first hit, which covers the screen.
            var hud = Assets.Load<Template>(UIPathDefines.GetPrefabPathByType(EnumUIType.GamePanel))!.Prototype;
            var overlay = hud.GetBelow<GamePanel>(includeHidden: true)!.hurtEffert.Get<Image>();
            Assert.True(overlay is not null && Image.Expected.Contains(overlay), "The hurt overlay is not listed ahead.");
            // And, in a level with a box, the pictures of the pop-up that shows what was in it.
            var reward = Assets.Load<Template>(UIPathDefines.GetPrefabPathByType(EnumUIType.PanelGetSomething))!.Prototype;
            // Images without a sprite have no picture to send and are passed over.
            var unlisted = reward.GetAllBelow<Image>(includeHidden: true).Where(image => image.Sprite is not null && !Image.Expected.Contains(image));
            Assert.True(!unlisted.Any(), "Not listed ahead: " + string.Join(", ", unlisted.Select(image => image.Owner.Path)));
        }
        finally
        {
            (SceneLoader.BuildsInBackground, Renderer.SendsAhead) = (false, false);
            // The lists are static and would otherwise carry this level's renderers and pictures
            // into the next test.
            Renderer.Expected.Clear();
            TextureImage.Expected.Clear();
            Image.Expected.Clear();
        }
    }

    /// <summary>A piece of music made in play leaves its workings in the working set; and a piece begun and dropped is made whole.</summary>
    [Fact]
    public void ALevelArrivesWithItsMusicMadeAndPlaysNoOtherPiece()
    {
        var game = GameSession.Start(new() { BeforeBoot = () => PreparedSave.For(1) });
        (SceneLoader.BuildsInBackground, Mixer.HasDevice) = (true, true);
        try
        {
            AskForLevel(game, 1);
            // The level's data is set as soon as the level has been asked for, so the score can be
            // named before the loading is done.
            var score = LevelManager.instance.curLevelInfo.level_bgfight!;
            List<(AudioClip? Clip, bool IsReady)> heard = [];
            // The condition is also the sampler: each time it is asked while a battle exists, it
            // notes the current clip and whether the score is ready. A wrong or unfinished piece
            // in a single frame is thus caught.
            game.UntilInRealTime(() =>
            {
                if (GameSceneManager.Instance is { } battle && battle.Owner.Exists())
                    heard.Add((SoundManager.self.bgAS.Clip, score.IsReady));
                return HasArrived();
            });

            // Assert.All accepts an empty list, so this line makes sure that something was noted.
            Assert.NotEmpty(heard);
            Assert.All(heard, music => Assert.Equal((score, true), music));
        }
        finally
        {
            (SceneLoader.BuildsInBackground, Mixer.HasDevice) = (false, false);
        }
    }

    /// <summary>Each piece is ten megabytes or so, and neither is heard in the other's place.</summary>
    [Fact]
    public void TheMenusMusicIsLetGoInALevelAndTheScoreInTheMenusAndTheMenusMusicComesBackWhole()
    {
        var game = GameSession.Start(new()
        {
            BeforeBoot = () =>
            {
                PreparedSave.For(1);
                // Set before the boot, because the menus' music already starts there.
                Mixer.HasDevice = true;
            },
        });
        // Holds the sound of one game step. Listen fills it after each step, so the music is
        // played on as if a device were asking for it.
        var mix = new float[2 * AudioClip.SampleRate / Clock.StepsPerSecond];
        void Listen() => Mixer.Fill(mix);
        game.Stepped += Listen;
        SceneLoader.BuildsInBackground = true;
        try
        {
            var menus = SoundManager.self.ef_UI;
            // Waits until the menus' piece is complete, so that there is something to let go of in
            // the level.
            menus.AwaitSamples();
            AskForLevel(game, 1);
            var score = LevelManager.instance.curLevelInfo.level_bgfight!;
            game.UntilInRealTime(HasArrived);
            game.Wait(1);
            // One second into the level the score is held and the menus' piece is not; after
            // leaving, the pair is the other way round.
            Assert.Equal((false, true), (menus.IsKept, score.IsKept));

            BattleExit.Leave(EnumUIType.GamePanel, () => { });
            game.UntilInRealTime(() => !IsOpen(EnumUIType.PanelLoading));
            // Checked as the panel closes, before any further waiting, because the piece must be
            // ready by then and not some time later.
            Assert.True(menus.IsReady, "The panel went before the menus' music could start.");
            game.Wait(1);
            Assert.Equal((true, false), (menus.IsKept, score.IsKept));
            Assert.Equal((menus, true), (SoundManager.self.bgAS.Clip, SoundManager.self.bgAS.IsPlaying));
        }
        finally
        {
            (SceneLoader.BuildsInBackground, Mixer.HasDevice) = (false, false);
            game.Stepped -= Listen;
        }
    }

    /// <summary>
    /// The pool must hold copies of the bodies, hits and casings before the level is shown, and
    /// their renderers must be listed for the card. Otherwise the first shot or kill would have to
    /// make them in play.
    /// </summary>
    [Fact]
    public void InTheWindowALevelArrivesWithTheBattlePoolStockedForItsFirstShotsAndKills()
    {
        var game = GameSession.Start(new() { BeforeBoot = () => PreparedSave.For(4) });
        (SceneLoader.BuildsInBackground, Renderer.SendsAhead) = (true, true);
        try
        {
            AskForLevel(game, 4);
            game.UntilInRealTime(HasArrived);

            var battle = GameSceneManager.Instance;
            // Goes from the level's enemies to the bodies they leave. Enemies without one are
            // dropped, and a body shared by several kinds is counted once.
            var bodies = battle.enemyLevelConfigs.Select(entry => ResourceConfigScript.Instance().GetEnemyObj(entry.enemyType))
                .Select(enemy => enemy.Prototype.GetBelow<Enemy>(includeHidden: true)?.enemyRagdoll).OfType<Template>().Distinct().ToList();
            Assert.NotEmpty(bodies);
            var listed = Renderer.Expected.ToHashSet();
            // A path is reported if its shelf is missing or empty, or if a copy on it has a
            // renderer that is not listed. The pattern matches lists with at least one entry, so
            // the second test always has copies to look at.
            var bare = bodies.Select(body => $"Characters/{body.Name}").Concat(["Effects/BloodHit", "Effects/StoneMark", "Ammunition/RifleCase"])
                .Where(path => Shelf(path) is not [_, ..] copies || copies.Any(copy => !copy.GetAllBelow<Renderer>(includeHidden: true)
                    .All(listed.Contains)));
            Assert.True(!bare.Any(), $"Not stocked, or not sent to the card ahead: {string.Join(", ", bare)}");
        }
        finally
        {
            (SceneLoader.BuildsInBackground, Renderer.SendsAhead) = (false, false);
            Renderer.Expected.Clear();
        }

        // The pool keeps the copies of a template under a child named after its path. The result
        // is null when there is no such child.
        static List<SceneObject>? Shelf(string path) =>
            ResourcePool.Instance.Owner.Children.FirstOrDefault(holder => holder.Name == path)?.Children.ToList();
    }

    // A picture taken from a model when first shown stalls that frame; the HUD shows the held gun's, and the skill gun's once used.
    [Fact]
    public void InTheWindowALevelArrivesWithThePicturesOfItsGunsAndSkillGunsWanted()
    {
        var game = GameSession.Start(new() { BeforeBoot = () => PreparedSave.For(10) });
        SceneLoader.BuildsInBackground = true;
        // Emptied first, so that what is found later was asked for by this session.
        ModelPicture.Wanted.Clear();
        try
        {
            AskForLevel(game, 10);
            game.UntilInRealTime(HasArrived);
            // Copied before the readout is looked at: a picture that is asked for only when its
            // gun is shown comes too late and must not count.
            var wanted = ModelPicture.Wanted.ToHashSet();
            var readout = World.FindComponent<GunReadout>()!;
            game.Step(1);
            var shown = new List<(int Gun, Texture? Picture)> { (GameSceneManager.Instance.curPlayerGun.curGunI, readout.outline.Sprite?.Texture) };

            // Swaps the held gun for its skill gun. The change takes some time, so the test waits
            // until the gun in hand is one of those, and then gives the readout a frame to follow.
            GameSceneManager.Instance.SetGunSkill();
            game.UntilInRealTime(() => SkillGuns.Has(GameSceneManager.Instance.curPlayerGun.curGunI));
            game.Step(1);
            shown.Add((GameSceneManager.Instance.curPlayerGun.curGunI, readout.outline.Sprite?.Texture));

            // A gun fails if the readout shows no picture, one not taken from a model, or one that
            // was not in the early copy.
            var unwanted = shown.Where(gun => gun.Picture is not ModelPicture picture || !wanted.Contains(picture)).Select(gun => gun.Gun);
            Assert.True(!unwanted.Any(), $"Not wanted ahead: the pictures of guns {string.Join(", ", unwanted)}");
        }
        finally
        {
            SceneLoader.BuildsInBackground = false;
            ModelPicture.Wanted.Clear();
        }
    }

    /// <summary>
    /// The casing retires by itself within a second. It is hidden but not destroyed, and the next
    /// request gets the same object back.
    /// </summary>
    [Fact]
    public void ACasingGoesBackToItsPoolOnceItHasFallen()
    {
        var game = GameSession.Start();
        game.Wait(1);
        var casing = ResourcePool.Find("Ammunition/RifleCase")!;
        var first = ResourcePool.Instance.Spawn(casing, Vector3.Zero, Quaternion.Identity);
        game.Wait(1);
        Assert.True(first.Exists() && !first.IsActive, "A casing that has fallen is parked, not unmade.");
        Assert.Same(first, ResourcePool.Instance.Spawn(casing, Vector3.Zero, Quaternion.Identity));
    }

    [Theory]
    [InlineData(EnumUIType.PanelSelectLevel, true, true, false)]
    [InlineData(EnumUIType.PanelGun, true, false, false)]
    [InlineData(EnumUIType.PanelSignIn, true, false, false)]
    [InlineData(EnumUIType.PanelMoneyLack, true, true, true)]
    [InlineData(EnumUIType.None, false, false, true)]
    public void EachPanelDecidesTheBarsAndTheBackdrop(EnumUIType panel, bool top, bool bottom, bool backdrop)
    {
        GameSession.Start();
        // Each row starts from the same page, so what is seen afterwards comes from the panel
        // under test. The money panel, for one, leaves both bars and the backdrop in view.
        UIManager.mInstance.SwitchPage(EnumUIType.PanelRoleSelect);

        UIManager.mInstance.OpenUI(panel);

        Assert.Equal((top, bottom, backdrop),
            (IsOpen(EnumUIType.PanelTop), IsOpen(EnumUIType.PanelDown), GameManager.instance.uiSence.IsActive));
    }

    /// <summary>
    /// Starts half an hour before the new year. Nothing is due at 23:39; at 00:01 the offers, the
    /// videos and the new day have each been raised once, in that order.
    /// </summary>
    [Fact]
    public void TheClocksRedrawTheOffersAndTurnTheDay()
    {
        var game = GameSession.Start(new() { Now = new(2030, 12, 31, 23, 30, 0) });
        var manager = GameManager.instance;
        var raised = new List<string>();
        manager.RefreshGunClipEvent += () => raised.Add("offers");
        manager.RefreshADEvent += () => raised.Add("videos");
        manager.NextDayEvent += () => raised.Add("day");

        game.SkipTime(TimeSpan.FromMinutes(9));
        Assert.Empty(raised);

        game.SkipTime(TimeSpan.FromMinutes(22));
        game.Wait(1);
        Assert.Equal(["offers", "videos", "day"], raised);
        Assert.True(manager.RefreshGunClipFlag);
    }
}
