using Cordon.Desktop;

namespace Cordon.Tests;

/// <summary>
/// Still scenery is merged per square of ground for its shadows, and a shadow map draws only the parts of a square that it takes
/// in: every roof over the street must still cast its shadow, whichever part of its square it stands in.
/// </summary>
public sealed class SceneryShadowTests(HiddenWindow hidden) : EngineTest, IClassFixture<HiddenWindow>
{
    const float RoofHeight = 3;
    const float RoofSide = 7;

    /// <summary>Shade under a roof is well under this share of the open floor's light.</summary>
    const float ShadeShare = .8f;

    static readonly Vector2 Size = new(480, 270);

    // All in one square of ground, 36 m across from the origin, in different parts of it.
    static readonly Vector3 Eye = new(18, 1.6f, 0);
    static readonly Vector3[] Roofs = [new(11, RoofHeight, 11), new(25, RoofHeight, 11), new(18, RoofHeight, 22)];
    static readonly Vector3 OpenFloor = new(18, 0, 4);

    readonly GameWindow window = hidden.Window;

    [Theory]
    [InlineData(Quality.Low)]
    [InlineData(Quality.Middle)]
    public void EveryStillRoofCastsItsShadow(int quality)
    {
        var frame = new Frame { Quality = quality, Atmosphere = new() { SunHeading = -140, SunElevation = 80, SunCastsShadows = true } };
        var viewpoint = Viewpoint.Perspective(Eye, Rotations.Look(new Vector3(18, 0, 14) - Eye), 60, Size.X / Size.Y, .1f, 400);
        frame.Cameras.Add(new FrameCamera(viewpoint, LayerMask.All, Backdrop.Sky, default, null, Size, null, false, 0));
        frame.Renderers.Add(Still("Floor", new MeshBuilder().Paint(Color.Grey(.6f)).Floor(new Vector3(18, 0, 18), new(36)).Build()));
        foreach (var roof in Roofs)
        {
            var slab = new MeshBuilder().Paint(Color.Grey(.5f)).Box(roof, new Vector3(RoofSide, .3f, RoofSide)).Build();
            frame.Renderers.Add(Still("Roof", slab));
        }

        var picture = window.Capture(frame, Size);
        var open = Brightness(picture, viewpoint, OpenFloor);
        foreach (var roof in Roofs)
        {
            var under = Brightness(picture, viewpoint, roof with { Y = 0 });
            Assert.True(under < open * ShadeShare, $"The floor under the roof at {roof} is {under:F2}, the open floor {open:F2}.");
        }
        // Low has no near map to keep scenery for. Elsewhere a viewer who stands still needs only the kept map in use, whatever a walk
        // before this one drew ahead.
        Assert.Equal(quality == Quality.Low ? 0 : 1, window.Shadows.KeptMapsHeld);
    }

    // A change of scene lets the kept map go before the load is over, and the new scene's first view draws one of its own.
    [Fact]
    public void AChangeOfSceneLetsTheKeptMapGoAndTheNextViewDrawsItsOwn()
    {
        var frame = new Frame { Quality = Quality.Middle, Atmosphere = new() { SunHeading = -140, SunElevation = 80, SunCastsShadows = true } };
        var viewpoint = Viewpoint.Perspective(Eye, Rotations.Look(new Vector3(18, 0, 14) - Eye), 60, Size.X / Size.Y, .1f, 400);
        frame.Cameras.Add(new FrameCamera(viewpoint, LayerMask.All, Backdrop.Sky, default, null, Size, null, false, 0));
        frame.Renderers.Add(Still("Floor", new MeshBuilder().Paint(Color.Grey(.6f)).Floor(new Vector3(18, 0, 18), new(36)).Build()));
        window.Capture(frame, Size);
        Assert.Equal(1, window.Shadows.KeptMapsHeld);

        // The loading panel shows no world.
        SpareMemory.Request();
        window.Capture(new Frame { Quality = Quality.Middle }, Size);
        Assert.Equal(0, window.Shadows.KeptMapsHeld);

        frame.Renderers.Add(Still("Roof", Slab(Roofs[0])));
        var picture = window.Capture(frame, Size);
        var (under, open) = (Brightness(picture, viewpoint, Roofs[0] with { Y = 0 }), Brightness(picture, viewpoint, OpenFloor));
        Assert.True(under < open * ShadeShare, $"The floor under the new scene's roof is {under:F2}, the open floor {open:F2}.");
        Assert.Equal(1, window.Shadows.KeptMapsHeld);
    }

    // The near map's still scenery is kept from frame to frame. Each step is one frame; the door is still scenery that is moved.
    [Fact]
    public void KeptShadowsStayWithTheStillAndFollowWhatMoves()
    {
        var frame = new Frame
        {
            Quality = Quality.Middle,
            Atmosphere = new() { SunHeading = -140, SunElevation = 80, SunCastsShadows = true },
        };
        frame.Renderers.Add(Still("Floor", new MeshBuilder().Paint(Color.Grey(.6f)).Floor(new Vector3(18, 0, 0), new(80)).Build()));
        Vector3 ahead = new(10, 3, 14), behind = new(18, 3, -35), shut = new(24, 3, 12), open = new(22, 3, 7);
        foreach (var roof in new[] { ahead, behind })
            frame.Renderers.Add(Still("Roof", Slab(roof)));
        var door = Still("Door", Slab(shut));

        frame.Renderers.Add(door);
        (Vector3 Eye, float Facing, Vector3 DoorAt, Vector3[] Shaded, Vector3[] Lit)[] steps =
        [
            (new(18, 1.6f, 0), 1, shut, [ahead, shut], [open]),
            // Two metres on: the kept map is copied from further along.
            (new(18, 1.6f, 2), 1, shut, [ahead, shut], [open]),
            (new(18, 1.6f, 2), 1, open, [ahead, open], [shut]),
            // Turned round and walked on, past what the kept map holds.
            (new(18, 1.6f, -15), -1, open, [behind], [new(18, 3, -25)]),
        ];
        foreach (var (eye, facing, doorAt, shaded, lit) in steps)
        {
            door.Owner.Position = doorAt - shut;
            var viewpoint = Viewpoint.Perspective(eye, Rotations.Look(new Vector3(0, -eye.Y, 14 * facing)), 60, Size.X / Size.Y, .1f, 400);
            frame.Cameras.Clear();
            frame.Cameras.Add(new FrameCamera(viewpoint, LayerMask.All, Backdrop.Sky, default, null, Size, null, false, 0));
            var picture = window.Capture(frame, Size);
            var bright = lit.Min(point => Brightness(picture, viewpoint, point with { Y = 0 }));
            foreach (var point in shaded)
            {
                var under = Brightness(picture, viewpoint, point with { Y = 0 });
                Assert.True(under < bright * ShadeShare, $"Seen from {eye}, the floor under {point} is {under:F2}, the open floor {bright:F2}.");
            }
        }
    }

    // Walking down a street of roofs, the next kept map is drawn ahead a share a frame; on every frame the near map must still hold
    // every roof ahead, so the map in use is never one that is half drawn, nor one that the viewer has left. A runner at a slow
    // frame covers a metre a frame, and must not outrun the one drawn ahead either.
    [Theory]
    [InlineData(.4f)]
    [InlineData(1f)]
    [InlineData(2f)]
    public void WalkingOnDrawsTheNextKeptMapAheadAndNeverShowsAHalfDrawnOne(float stride)
    {
        var frame = new Frame
        {
            Quality = Quality.Middle,
            Atmosphere = new() { SunHeading = -140, SunElevation = 80, SunCastsShadows = true },
        };
        frame.Renderers.Add(Still("Floor", new MeshBuilder().Paint(Color.Grey(.6f)).Floor(new Vector3(18, 0, 30), new(140)).Build()));
        var roofs = Enumerable.Range(0, 16).Select(i => new Vector3(i % 2 == 0 ? 14 : 22, 3, 5 + i * 3.5f)).ToArray();
        foreach (var roof in roofs)
            frame.Renderers.Add(Still("Roof", Slab(roof)));
        var shadows = window.Shadows;
        var before = shadows.KeptMapsDrawn;
        var madeBefore = shadows.KeptMapsMade;

        for (var z = 0f; z < 30; z += stride)
        {
            var eye = new Vector3(18, 1.6f, z);
            var viewpoint = Viewpoint.Perspective(eye, Rotations.Look(new Vector3(0, -eye.Y, 14)), 60, Size.X / Size.Y, .1f, 400);
            frame.Cameras.Clear();
            frame.Cameras.Add(new FrameCamera(viewpoint, LayerMask.All, Backdrop.Sky, default, null, Size, null, false, 0));
            var picture = window.Capture(frame, Size);
            var bright = Brightness(picture, viewpoint, new Vector3(18, 0, z + 9));
            foreach (var roof in roofs.Where(roof => roof.Z > z + 6 && roof.Z < z + 16))
            {
                var under = Brightness(picture, viewpoint, roof with { Y = 0 });
                Assert.True(under < bright * ShadeShare, $"At {z:0.0} m, the floor under {roof} is {under:F2}, the open floor {bright:F2}.");
            }
        }

        var (atOnce, ahead) = (shadows.KeptMapsDrawn.AtOnce - before.AtOnce, shadows.KeptMapsDrawn.Ahead - before.Ahead);
        Assert.True(atOnce == 1, $"{atOnce} kept maps were drawn whole in one frame; only the first should be.");
        Assert.True(ahead >= 3, $"Only {ahead} kept maps were drawn ahead in 30 m.");

        // The map drawn ahead has texels of its own only while it is drawn, and the one it takes over from lets its go; once the viewer
        // stops, one map is held.
        Assert.InRange(shadows.KeptMapsMade - madeBefore, ahead, ahead + 2);
        for (var still = 0; still < 2 * ShadowMaps.KeptShares; still++)
            window.Capture(frame, Size);
        Assert.Equal(1, shadows.KeptMapsHeld);
    }

    static Mesh Slab(Vector3 centre) => new MeshBuilder().Paint(Color.Grey(.5f)).Box(centre, new Vector3(4, .3f, 4)).Build();

    static MeshRenderer Still(string name, Mesh mesh)
    {
        var thing = new SceneObject(name) { IsStatic = true };
        return thing.AddMesh(mesh);
    }

    static float Brightness(Texture picture, Viewpoint viewpoint, Vector3 point)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), viewpoint.ViewProjection);
        var (x, y) = ((clip.X / clip.W + 1) / 2 * picture.Width, (clip.Y / clip.W + 1) / 2 * picture.Height);
        var colour = picture.PixelAt((int)x, picture.Height - 1 - (int)y);
        return (colour.R + colour.G + colour.B) / 3;
    }
}
