/*
 * Checks how the game downloads, caches, reloads and unpacks its model bundles. Most of the
 * download tests start a BundleServer with a fault, begin the download through GameManager, wait
 * for it to end, and then compare the message panel and the saved version. The server has to exist
 * before the download starts, since it sets the address that the game asks. The last tests need no
 * server: they pack a model and read it back, and compare the shipped bundles with the assets they
 * were made from.
 */
using Cordon.Tools;

namespace Cordon.Tests;

public sealed class BundleTests : GameTest
{
    const int DownloadedGun = 31;

    /// <summary>
    /// Looked up at each use, so that after a Restart the tests talk to the manager of the new run.
    /// </summary>
    static GameManager Manager => GameManager.instance;

    /// <summary>
    /// Reads the store itself: 0 as long as no download has succeeded, 1 once one has, and a later
    /// failure leaves it at 1.
    /// </summary>
    static int SavedVersion => KeyValueStore.GetInt(GameManager.VersionKey);

    /// <summary>
    /// Asking for a gun that needs a bundle answers false and sets the download going. After a
    /// restart the same gun's animator is there without a further request.
    /// </summary>
    [Fact]
    public void BundlesArriveWithProgressAndComeFromTheCacheAfterwards()
    {
        using var server = new BundleServer { Fault = BundleFault.Stalls };
        var game = StartOnDisk();
        BundleDownload.Pace = null;

        Assert.False(Manager.RequireBundlesForGun(DownloadedGun));
        Assert.False(Manager.RequireBundles());
        // The server holds back the second half of the gun bundle, so progress stops at about
        // three quarters. The wait is in real time because the bytes come over a real socket.
        game.UntilInRealTime(() => Manager.loadingAssetProcess >= 0.74f);
        game.Wait(1);
        Assert.Matches(": 7[45]%$", Message(game));
        // The version is not saved while a bundle is still on its way.
        Assert.Equal(0, SavedVersion);

        server.Resume.SetResult();
        game.AwaitBundles();
        game.Until(() => !IsOpen(EnumUIType.PanelSendMessage));
        Assert.Equal(1, SavedVersion);

        game.Restart();
        game.AwaitBundles();
        Assert.NotNull(ResourceConfigScript.Instance().GetGunAnimatorObj(DownloadedGun));
        // These are the two requests of the first download; the restart added none.
        Assert.Equal(2, server.Requests.Count);
    }

    /// <summary>
    /// Counts game frames, not seconds: one download is held up for half a second of real time and
    /// the other is not, and both must take the same number of frames.
    /// </summary>
    [Fact]
    public void UnderTestsADownloadTakesTheSameGameTimeHoweverSlowTheServer()
    {
        using var server = new BundleServer { Fault = BundleFault.Stalls };
        _ = Task.Delay(500).ContinueWith(_ => server.Resume.SetResult());
        var slow = FramesToDownload(GameSession.Start());

        server.Fault = BundleFault.None;
        Assert.Equal(slow, FramesToDownload(GameSession.Start()));
        // Two requests for the gun bundle prove that the second session downloaded it as well, so
        // the equal counts do not come from a cache.
        Assert.Equal(2, server.Requests.Count(name => name == ResourceConfigScript.GunBundle));
    }

    /// <summary>
    /// Replies that arrive complete but are refused or damaged are told as a download error. Those
    /// that break off or stop coming are told as a lost connection.
    /// </summary>
    [Theory]
    [InlineData(BundleFault.Missing, "Download-Error")]
    [InlineData(BundleFault.Altered, "Download-Error")]
    [InlineData(BundleFault.CutShort, "Download-Error")]
    [InlineData(BundleFault.Drops, "Network-Discount")]
    [InlineData(BundleFault.Stalls, "Network-Discount")]
    public void AFailureIsToldAndARetryWorks(BundleFault fault, string key)
    {
        using var server = new BundleServer { Fault = fault };
        var game = StartOnDisk();
        // Shortens the time that a silent transfer is borne, so that the stalled row gives up
        // after two seconds.
        if (fault == BundleFault.Stalls)
            Downloads.Patience = TimeSpan.FromSeconds(2);

        Manager.StartLoadGameAssetBundle();
        game.AwaitBundles();
        game.Wait(1);
        Assert.Equal((LanguageManager.Text(key), 0), (Message(game), SavedVersion));

        game.Click(game.Panel<PanelSendMessage>().OkBtn);
        game.Until(() => !IsOpen(EnumUIType.PanelSendMessage));
        server.Fault = BundleFault.None;
        // The first call after the failure answers false and starts the retry; once that has
        // ended, the same call answers true.
        Assert.False(Manager.RequireBundles());
        game.AwaitBundles();
        Assert.Equal((true, 1), (Manager.RequireBundles(), SavedVersion));
    }

    /// <summary>
    /// Spoils the cached copies so that a restart has to download again, and lets that fail. The
    /// saved version stays 1, so it alone does not tell whether the bundles are loaded.
    /// </summary>
    [Fact]
    public void AfterAFailedReloadTheNextNeedAsksAgain()
    {
        using var server = new BundleServer();
        var game = StartOnDisk();
        Manager.StartLoadGameAssetBundle();
        game.AwaitBundles();
        foreach (string cached in Directory.GetFiles(Path.Combine(DataFolder, "bundles")))
            File.WriteAllText(cached, "rubbish");

        server.Fault = BundleFault.Missing;
        game.Restart();
        game.AwaitBundles();
        Assert.Equal((LanguageManager.Text("Download-Error"), 1), (Message(game), SavedVersion));
        // The guns carried so far need no bundle, so the battle may start in spite of the failure.
        Assert.True(Manager.RequireBundlesForBattle(0));

        server.Fault = BundleFault.None;
        // Putting a downloaded gun in the second slot makes the same question answer false and
        // begin another download.
        Data.Hero.gunId[1] = DownloadedGun;
        Assert.False(Manager.RequireBundlesForBattle(0));
        game.AwaitBundles();
        Assert.True(Manager.RequireBundlesForBattle(0));
    }

    [Fact]
    public void WithoutANetworkOnlyTheShippedFolderCanBeReached()
    {
        var game = GameSession.Start();
        Downloads.HasNetwork = () => false;
        Environment.SetEnvironmentVariable(VersionManager.AddressVariable, "https://bundles.invalid/100060/v2/");
        Manager.StartLoadGameAssetBundle();
        // Null removes the variable, so the next call no longer has a remote address and loads
        // without a network.
        Environment.SetEnvironmentVariable(VersionManager.AddressVariable, null);
        Assert.Equal((LanguageManager.Text("Network-Error"), false), (Message(game), Manager.isLoadingAssetBundle));

        Manager.StartLoadGameAssetBundle();
        game.AwaitBundles();
        Assert.Equal(1, SavedVersion);
    }

    [Fact]
    public void AnUnreadableListLeavesTheDownloadIdle()
    {
        // The list is broken off in the middle of an element, so it cannot be parsed. Loading must
        // then report an error and end, not stay marked as loading.
        var game = StartOnDisk();
        string list = Path.Combine(DataFolder, "list.xml");
        File.WriteAllText(list, "<AssetbundleConfig><version>one");
        AssetBundleManager.InitAssetbundleInfo(VersionManager.DownLoadXML<AssetbundleConfig>(list));

        Manager.StartLoadGameAssetBundle();
        game.Wait(1);

        Assert.Equal((LanguageManager.Text("Download-Error"), false, 0), (Message(game), Manager.isLoadingAssetBundle, SavedVersion));
    }

    /// <summary>
    /// Packs one part with a placement, layer, mesh, material, texture and colliders, reads it back
    /// and compares each of them. The part is made inactive so that this flag, too, is seen to
    /// survive.
    /// </summary>
    [Fact]
    public void AModelComesOutOfABundleAsItWentIn()
    {
        var mesh = new MeshBuilder().Paint(Color.Hex(0x336699), gloss: 0.3f, metal: 0.2f, glow: 0.1f).Box(Vector3.UnitZ, new(1, 2, 3), 0.1f)
            .Build();
        var paint = new Material { Blending = Blending.CutOut, Color = Color.Red, Texture = Texture.Paint(4, 4, (u, v) => new(u, v, 0)) };
        OrientedBox[] boxes = [new(Vector3.One, new(1, 2, 3), Rotations.Euler(0, 30, 0))];
        var source = new Template("Crate", root =>
        {
            var part = root.AddChild("Part", new(1, 2, 3), new(10, 20, 30));
            part.Layer = Layers.Ground;
            part.AddMesh(mesh, paint).Details = [new(40, null)];
            part.Add(new BoxSetCollider { Boxes = boxes });
            part.SetActive(false);
        });

        var copy = Bundle.Parse(Bundle.Pack([source]))!.Model("Crate")!.Build().Require("Part");

        var drawn = copy.Require<MeshRenderer>();
        Assert.Equal((source.Prototype.Require("Part").WorldMatrix, Layers.Ground, false), (copy.WorldMatrix, copy.Layer, copy.IsActive));
        Assert.Equal(mesh.Vertices, drawn.Mesh!.Vertices);
        Assert.Equal(mesh.Indices, drawn.Mesh.Indices);
        // The detail list has no mesh from distance 40 on, so at 41 nothing is drawn.
        Assert.Null(drawn.MeshAt(41));
        Assert.Equal((Blending.CutOut, Color.Red, true),
            (drawn.SharedMaterial.Blending, drawn.SharedMaterial.Color, drawn.SharedMaterial.Texture!.Tiles));
        Assert.Equal(paint.Texture.Pixels, drawn.SharedMaterial.Texture.Pixels);
        // As once the card has its copy: the picture is not kept here, and comes back the same.
        drawn.SharedMaterial.Texture.LetGoOfPixels();
        Assert.False(drawn.SharedMaterial.Texture.HasPixels, "A model's picture was kept after it was let go.");
        Assert.Equal(paint.Texture.Pixels, drawn.SharedMaterial.Texture.Pixels);
        Assert.Equal(boxes, copy.Require<BoxSetCollider>().Boxes);
        // A component that runs behaviour cannot be packed, and Pack throws instead of leaving it
        // out.
        Assert.Throws<NotSupportedException>(() => Bundle.Pack([new Template("Scripted", root => root.Add<AutoHide>())]));
    }

    /// <summary>
    /// Builds each marked asset and its counterpart in the bundle, and compares them part by part
    /// by name, number of components and number of triangles. The triangle count is null where a
    /// part has no mesh.
    /// </summary>
    [Theory]
    [InlineData(ResourceConfigScript.GunBundle, ResourceConfigScript.GunBodyFolder)]
    [InlineData(ResourceConfigScript.SceneBundle, ConstData.SceneModelConfigPath)]
    public void TheShippedBundlesHoldAllThatIsMarkedForDownload(string name, string folder)
    {
        GameSession.Start();
        var bundle = Bundle.Open(VersionManager.ShippedAddress + name);
        static IEnumerable<(string, int, int?)> Parts(Template model) =>
            model.Build().Tree().Select(part => (part.Name, part.Components.Count, part.Get<MeshRenderer>()?.Mesh?.TriangleCount));

        foreach (string path in Assets.Paths.Where(path => path.StartsWith(folder + ResourceConfigScript.BundleSources)))
            Assert.Equal(Parts(Assets.Require<Template>(path)), Parts(bundle.Model(path.GetSubString("/"))!));
    }

    /// <summary>
    /// Returns the frames that pass between the start of the download and its end, as the game's
    /// own clock counts them.
    /// </summary>
    static int FramesToDownload(GameSession game)
    {
        var start = Clock.Frame;
        Manager.StartLoadGameAssetBundle();
        game.AwaitBundles();
        return Clock.Frame - start;
    }

    static string Message(GameSession game) => game.Panel<PanelSendMessage>().sendmessageText.Value;
}
