using Cordon.Desktop;

namespace Cordon.Tests;

/// <summary>
/// Two houses side by side across the view, 20 m ahead, with a 2 m alley between them, and things round them: what lies wholly
/// behind a house is left out, and whatever can be seen past, over or between them is drawn.
/// </summary>
public sealed class CullingTests(HiddenWindow hidden) : EngineTest, IClassFixture<HiddenWindow>
{
    const float HouseWidth = 10;
    const float HouseHeight = 8;
    const float Alley = 2;
    const float Inset = .5f;

    static readonly Vector3 Eye = new(0, 1.6f, 0);
    static readonly Vector2 Size = new(320, 180);

    static readonly Material Paintwork = new() { Color = Color.Hex(0x6b3a2a) };

    readonly GameWindow window = hidden.Window;

    public static TheoryData<string, Vector3, Vector3, bool> Things => new()
    {
        { "a crate behind a house", new(6, 0, 35), new(1), false },
        { "a lorry behind a house", new(7, 0, 40), new(6, 3, 3), false },
        { "a crate in front", new(6, 0, 12), new(1), true },
        { "a sign that hangs in front of a house", new(6, 3, 15), new(2, 1, .2f), true },
        { "a crate seen down the alley", new(0, 0, 35), new(.6f), true },
        { "a pole that stands above the roof", new(-6, 0, 35), new(.3f, 16, .3f), true },
        { "a crate past the end of the row", new(16, 0, 22), new(1), true },
        { "a crate half hidden by a house's corner", new(12, 0, 24), new(2), true },
    };

    [Theory]
    [MemberData(nameof(Things))]
    public void WhatIsWhollyBehindAHouseIsNotDrawnAndWhatIsSeenAlwaysIs(string what, Vector3 foot, Vector3 size, bool isSeen)
    {
        var thing = Box("Thing", foot, size);
        Assert.True(Drawn(thing, withOccluders: false), $"Without occluders, {what} is drawn.");
        Assert.True(Drawn(thing, withOccluders: true) == isSeen, $"{what} is {(isSeen ? "left out" : "drawn")}.");
    }

    // Still scenery is drawn a cell and a material at a time. The first lorry is asked after, and the rest share its paint and its cell.
    public static TheoryData<string, Vector3[], bool> StillLorries => new()
    {
        { "a lorry wholly behind a house, alone in its cell", [new(7, 0, 40)], false },
        { "a lorry half hidden by a house's corner", [new(13, 0, 24)], true },
        { "a lorry behind a house, merged with one in front", [new(7, 0, 40), new(6, 0, 12)], true },
        { "two lorries merged behind one house", [new(7, 0, 40), new(8, 0, 35)], false },
    };

    [Theory]
    [MemberData(nameof(StillLorries))]
    public void StillSceneryMergedIntoACellIsLeftOutOnlyWhenAllOfItIsHidden(string what, Vector3[] feet, bool isSeen)
    {
        var lorries = feet.Select(foot => Box("Lorry", foot, new(6, 3, 3), Paintwork)).ToArray();
        Assert.True(Drawn(lorries[0], withOccluders: true, isStill: true, lorries[1..]) == isSeen,
            $"{what} is {(isSeen ? "left out" : "drawn")}.");
    }

    // A merged cell is drawn in pieces, and a piece that lies wholly behind a house is left out of it like a thing of its own.
    public static TheoryData<string, Vector3, bool> LorriesMergedWithOneInFront => new()
    {
        { "a lorry wholly behind a house", new(7, 0, 40), false },
        { "a lorry seen down the alley", new(0, 0, 45), true },
        { "a lorry half hidden by a house's corner", new(13, 0, 24), true },
    };

    [Theory]
    [MemberData(nameof(LorriesMergedWithOneInFront))]
    public void APieceOfACellThatIsWhollyBehindAHouseIsLeftOutAndOneThatIsSeenIsDrawn(string what, Vector3 foot, bool isSeen)
    {
        var inFront = Box("Lorry", new(6, 0, 12), new(6, 3, 3), Paintwork);
        Drawn(inFront, withOccluders: true, isStill: true);
        var alone = window.Triangles;
        Drawn(inFront, withOccluders: true, isStill: true, Box("Lorry", foot, new(6, 3, 3), Paintwork));
        Assert.True(window.Triangles > alone == isSeen, $"{what} added {window.Triangles - alone} triangles to the frame.");
    }

    // Low lets small things go sooner than the others, but never so soon that a house goes, and the others keep what a pixel shows.
    public static TheoryData<string, int, Vector3, Vector3, bool> FarThings => new()
    {
        { "a tin 80 m off at Low", Quality.Low, new(0, 0, 80), new(.4f), false },
        { "a tin 80 m off at Middle", Quality.Middle, new(0, 0, 80), new(.4f), true },
        { "a tin 80 m off at High", Quality.High, new(0, 0, 80), new(.4f), true },
        { "a crate 20 m off at Low", Quality.Low, new(0, 0, 20), new(.6f), true },
        { "a house 300 m off at Low", Quality.Low, new(0, 0, 300), new(HouseWidth, HouseHeight, HouseWidth), true },
    };

    [Theory]
    [MemberData(nameof(FarThings))]
    public void LowLeavesOutSmallFarThingsThatTheOthersDrawButNeverAHouse(string what, int quality, Vector3 foot, Vector3 size, bool isSeen)
    {
        var thing = Box("Thing", foot, size);
        Assert.True(Drawn(thing, withOccluders: false, quality: quality) == isSeen, $"{what} is {(isSeen ? "left out" : "drawn")}.");
    }

    // A mesh's coarser level from 3 m on, as the arms have: only Low, which takes nothing as nearer than 2 m, draws it at arm's length.
    [Theory]
    [InlineData(Quality.Low, true)]
    [InlineData(Quality.Middle, false)]
    [InlineData(Quality.High, false)]
    public void OnlyLowDrawsTheCoarserLevelOfAThingAtArmsLength(int quality, bool isCoarse)
    {
        var foot = new Vector3(0, 1.5f, .6f);
        var thing = Box("Thing", foot, new(.2f));
        var fine = thing.Require<MeshRenderer>();
        var coarse = new MeshBuilder().Box(foot + Vector3.UnitY * .1f, new(.2f)).Build();
        fine.Mesh = new MeshBuilder().Add(fine.Mesh!).Add(coarse).Build();
        fine.Details = [new DetailLevel(3, coarse)];
        Drawn(thing, withOccluders: false, quality: quality);
        var drawn = window.Triangles;
        fine.Details = [];
        Drawn(thing, withOccluders: false, quality: quality);
        Assert.True(drawn < window.Triangles == isCoarse, $"At quality {quality}, {drawn} triangles against {window.Triangles} at its finest.");
    }

    bool Drawn(SceneObject thing, bool withOccluders, bool isStill = false, params SceneObject[] others) =>
        Drawn(thing, withOccluders, isStill, Quality.Middle, others);

    bool Drawn(SceneObject thing, bool withOccluders, int quality, bool isStill = false) =>
        Drawn(thing, withOccluders, isStill, quality, []);

    bool Drawn(SceneObject thing, bool withOccluders, bool isStill, int quality, SceneObject[] others)
    {
        var frame = new Frame { Quality = quality, Atmosphere = new() { SunCastsShadows = false } };
        var viewpoint = Viewpoint.Perspective(Eye, Quaternion.Identity, 60, Size.X / Size.Y, .1f, 400);
        frame.Cameras.Add(new FrameCamera(viewpoint, LayerMask.All, Backdrop.Sky, default, null, Size, null, false, 0));
        foreach (var each in (SceneObject[])[thing, .. others])
        {
            each.IsStatic = isStill;
            frame.Renderers.Add(each.Require<ModelRenderer>());
        }
        foreach (var side in (float[])[-1, 1])
        {
            var foot = new Vector3(side * (Alley + HouseWidth) / 2, 0, 25);
            var walls = new Vector3(HouseWidth, HouseHeight, HouseWidth);
            var house = Box("House", foot, walls);
            house.IsStatic = isStill;
            frame.Renderers.Add(house.Require<ModelRenderer>());
            // As the scenery kit sets them: within the walls, and as low as the street.
            var inner = walls - new Vector3(2 * Inset, Inset, 2 * Inset);
            if (withOccluders)
                frame.Occluders.Add(new(foot + Vector3.UnitY * inner.Y / 2, inner, Quaternion.Identity));
        }
        window.Capture(frame, Size);
        return window.Drew(thing.Require<ModelRenderer>());
    }

    static SceneObject Box(string name, Vector3 foot, Vector3 size, Material? material = null)
    {
        var box = new SceneObject(name);
        box.AddMesh(new MeshBuilder().Paint(Color.Grey(.5f)).Box(foot + Vector3.UnitY * size.Y / 2, size).Build(), material);
        return box;
    }
}
