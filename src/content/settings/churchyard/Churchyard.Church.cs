/*
 * Builds the church's shell, tower, arcades and furniture, then fits out the crypt, ossuaries and
 * tunnel below it. Each method draws into the scenery and returns nothing, so they agree only
 * through the shared areas, door spots and heights. Some open a frame with s.At and count from
 * there, while others use world coordinates, so check which applies before moving a number. A
 * frame lasts until its using variable goes out of scope, and nested frames add up.
 */
using Cordon.Content.Effects;
using Cordon.Content.Kit;
using static Cordon.Content.Settings.Gothic;

namespace Cordon.Content.Settings;

// The church, outside and in, and what lies under it.
public sealed partial class Churchyard
{
    const float NaveHeight = 9.5f, CryptHeight = 4.2f, Bay = 5, Skin = Interior.Skin;
    const uint Crimson = 0x641c28;

    static readonly Finish Rubblework = Finishes.Stone.Tinted(0x8c8478) with { TileSize = 2.4f };
    /// <summary>
    /// Each ossuary shares its inner edge, x = -12.5 or 12.5, with the crypt, and its middle at z =
    /// 82 lines up with the gaps that BuildRooms declares in the crypt's side walls.
    /// </summary>
    static readonly Area[] Ossuaries = [new(-18.5f, 75.5f, -12.5f, 88.5f, Below), new(12.5f, 75.5f, 18.5f, 88.5f, Below)];

    static void BuildOutside(Scenery s)
    {
        // Opening counts its first number along the wall from the first end: -9.3 + 9.3 puts the
        // gap at x = 0, on the front door.
        s.Wall((-9.3f, 31.85f), (9.3f, 31.85f), NaveHeight, Masonry, .3f, new Opening(9.3f, GateWidth));
        s.Gable(Nave.Middle.Up(NaveHeight + .12f).Position, Nave.Width + .6f, 6.5f, Nave.Depth + .6f, Masonry);
        foreach (float side in (float[])[-1, 1])
        {
            s.Wall((side * 9.15f, Nave.South), (side * 9.15f, Nave.North), NaveHeight + .12f, Masonry, .3f,
                new Opening(EastDoor.Z - Nave.South, 2.4f));
            s.Lancet(new(side * 6.2f, 31.68f, 0, 2.6f), 1.7f, 5);
            s.Arch((side * 9.35f, EastDoor.Z, 90), 2.7f, 3.9f);
            foreach (float z in Walls.Bays(Nave.Depth, Bay).Select(z => z + Nave.Middle.Z))
            {
                // An exact comparison, which works because the bay centres run from 34.5 to 59.5
                // in steps of 5 and so hit the doors' 54.5. Move a door off a bay centre and its
                // window keeps the low sill of 2.6, which cuts into the door arch, 3.9 high. With
                // either sill the window's tip stays at 7.6.
                float sill = z == EastDoor.Z ? 4.6f : 2.6f;
                s.Lancet(new(side * 9.32f, z, side * -90, sill), 1.7f, 7.6f - sill);
                s.Lancet(new(side * (9 - Skin - .02f), z, side * 90, sill), 1.7f, 7.6f - sill);
                using var buttress = s.At(new Spot(side * 9.3f, z - Bay / 2 + .1f, side * 90));
                s.Draw(Masonry).Profile([new(0, 0), new(1, 0), new(1, 3.6f), new(.6f, 4.4f), new(.6f, 7.4f), new(0, 8.6f)], .7f);
                s.Solid(new(0, 0, .5f), new(.7f, 4, 1), SurfaceType.墙面);
            }
        }
    }

    /// <summary>It stands over the door, and a little proud of the front.</summary>
    static void BuildTower(Scenery s)
    {
        const float Width = 7, Height = 19, Lintel = 4.9f;
        // The frame starts one unit in front of the door, at z = 31. The porch wall is 1.4 thick,
        // so its front face lies at -.7, and the arch and rose window sit just ahead of that.
        using var frame = s.At(FrontDoor.Ahead(-1));
        s.Wall((-Width / 2, 0), (Width / 2, 0), NaveHeight + .2f, Masonry, 1.4f, new Opening(Width / 2, GateWidth + .5f, Lintel));
        s.Vault(new(0, -.4f, 0, 2.7f), GateWidth + .9f, Lintel - 2.6f, Masonry, .5f);
        s.Arch((0, -.75f), GateWidth + .4f, 4.7f, .4f);
        // At .68 this is z = 31.68 in the world, a hair in front of the church's own front wall,
        // so the sign is seen through the porch opening.
        s.Sign("SANCTUARY", new(0x8c1c20, 0xd8d2c0, IsScrawled: true), new Spot(0, .68f).Up(3.5f), 2.8f, .7f);
        s.RoseWindow(new(0, -.72f, 0, 7.7f), 1.9f);
        s.Candles((-2.8f, -1.2f), 10, reach: 9);
        s.Candles((2.8f, -1.2f), 10, reach: 9);

        // Moving the shaft back by 2.8 brings the front of its 7-deep box to -.7, flush with the
        // porch below.
        using var shaft = s.At(new Vector3(0, NaveHeight + .2f, Width / 2 - .7f));
        float top = Height - NaveHeight;
        s.Draw(Masonry).Box(new(0, top / 2, 0), new(Width, top, Width));
        Array.ForEach([.5f, top], y => s.Draw(Dressed).Box(new(0, y, 0), new(Width + .4f, .35f, Width + .4f)));
        s.Draw(Finishes.Slates).Cone(new(0, top, 0), new(0, top + 12, 0), Width * .48f, sides: 8);
        s.Paint(Brass, .6f, .5f).Cross(new(0, top + 11.6f, 0), 2.2f, .2f);
        foreach (float yaw in (float[])[0, 90, 180, 270])
        {
            using var face = s.At(new Spot(0, 0, yaw));
            s.Draw(Dressed).Cone(new(3.1f, top, 3.1f), new(3.1f, top + 3, 3.1f), .6f, sides: 4);
            Array.ForEach([-1.3f, 1.3f], x => s.Lancet(new(x, -Width / 2, 0, 3.4f), 1.2f, 4.2f));
        }
    }

    static void BuildArcades(Scenery s)
    {
        const float Springing = 5.4f, Aisle = 5.2f;
        using var frame = s.At(Nave.Middle);
        foreach (float z in Walls.Posts(Nave.Depth - 2 * Bay, Bay))
        {
            s.Vault(new(0, z, 0, Springing), 2 * Aisle, NaveHeight - Springing, Dressed, .5f);
            foreach (float x in (float[])[-Aisle, Aisle])
            {
                s.Column((x, z), Springing);
                s.Paint(Crimson).Box(new(x, 4, z - .45f), new(.75f, 1.8f, .03f));
                s.Paint(Brass).Cross(new(x, 3.6f, z - .47f), .9f, .02f);
            }
        }
        // These arches run along the aisles from column to column, hence the turn by 90. Springing
        // plus height comes to NaveHeight, so they meet the ceiling.
        foreach (float z in Walls.Bays(Nave.Depth, Bay))
            Array.ForEach([-Aisle, Aisle], x => s.Vault(new(x, z, 90, Springing), Bay, NaveHeight - Springing, Masonry));
        Array.ForEach([-8, 2], z => s.Chandelier(new(0, 4.8f, z - .5f), NaveHeight - 4.8f));
    }

    static void FurnishNave(Scenery s)
    {
        s.Draw(Finishes.Carpet.Tinted(Crimson)).Floor(new(0, .008f, 45), new(2.4f, 25));
        foreach (float z in (float[])[38.5f, 40.7f, 43.5f, 45.7f, 48.5f, 50.7f])
            Array.ForEach([-3.2f, 3.2f], x => s.Pew((x, z, s.Dice.Spread(7))));
        s.Pew((-4, 33.6f, 160));
        s.Pew((4.2f, 33.8f, 205));
        s.RoseWindow(new(0, Nave.South + Skin + .02f, 180, 6.4f), 1.9f);
        s.Sign("SHE LET THEM\nALL IN", SignStyle.Graffiti, new Spot(-5, Nave.South + Skin, 180).Up(2.6f), 3.6f, 1.5f);
        foreach (float side in (float[])[-1, 1])
        {
            Array.ForEach([36, 41, 47.5f], (float z) => s.BodyBag((side * 8.1f, z, s.Dice.Spread(10))));
            Array.ForEach([38.5f, 50.5f], z => s.Candles((side * 8.3f, z), 9));
            s.Luggage((side * 8.1f, 43, 40));
            s.Candelabrum((side * 8.2f, 45, side * 90));
        }
        s.Litter(Nave.Grown(-1), 70);
        s.Soil(Nave.Grown(-2), 12, Stain.BloodPool, Stain.BloodSpatter, Stain.BloodSmear);
    }

    static void FurnishChancel(Scenery s)
    {
        const float BackWall = 62 - Skin - .02f;
        s.Block(Dressed, new(0, 0, 58.6f), new(3, 1, 1.1f), .04f);
        // The cloth spans .82 to 1.02, so 1.02 is the altar top on which the candles below and the
        // potted plants in Decorate stand.
        s.Paint(0xe4dcc8).Box(new(0, .92f, 58.6f), new(3.1f, .2f, 1.2f));
        s.Paint(Crimson).Box(new(0, .64f, 58.6f), new(1, .8f, 1.24f));
        s.Block(Oak, new(0, 0, 60), new(5.4f, 2.7f, .3f));
        foreach (float x in Walls.Bays(5.4f, 1.08f))
            s.Arch(new(x, 59.84f, 0, 1.1f), .75f, 1.4f, .07f, .1f);
        s.Glow(Brass, .12f).Cross(new(0, 1, 58.9f), 2.2f, .12f);
        foreach (float side in (float[])[-1, 1])
        {
            s.Candles(new(side, 58.5f, 0, 1.02f), 7);
            s.Candelabrum((side * 2.5f, 58));
            s.Lancet(new(side * 3.5f, BackWall, 0, 3), 1.5f, 4.4f);
        }
        s.RoseWindow(new(0, BackWall, 0, 6), 2.3f);
        s.Arch(CryptDoor.Ahead(-.2f), 2.7f, 3.9f);
        s.Sign("CRYPT", new(0xe8d49a), CryptDoor.Ahead(-Skin).Up(3.15f), 1.2f, .35f);
        // The pipes' tops fall from 6.4 in the middle to 4.3 at the ends (1.4 * 1.5 = 2.1 lower).
        // Their feet at 1.6 are sunk a little into the oak case, which is 1.7 high.
        foreach (float x in Walls.Posts(2.8f, .28f))
            s.Paint(0xb8b0a0, .7f, .6f).Cylinder(new(x - 7, 1.6f, 61.3f), new(x - 7, 6.4f - MathF.Abs(x) * 1.5f, 61.3f), .12f, 6);
        s.Block(Oak, new(-7, 0, 61.2f), new(3.2f, 1.7f, 1.1f));
    }

    static void FurnishCrypt(Scenery s)
    {
        const float Springing = 2.1f;
        // Ossuaries are world areas that already include Below, so they must be furnished before
        // the crypt's frame is opened, or they would be shifted twice.
        Array.ForEach(Ossuaries, ossuary => FurnishOssuary(s, ossuary));
        using var frame = s.At(Crypt.Middle);
        float south = -Crypt.Depth / 2 + Skin, north = -south;
        foreach (float z in Walls.Posts(Crypt.Depth / 2, Bay))
        {
            foreach (float x in Walls.Bays(Crypt.Width, Bay))
                s.Vault(new(x, z, 0, Springing), Bay, CryptHeight - Springing, Masonry);
            foreach (float x in Walls.Posts(Crypt.Width - 2 * Bay, Bay))
                s.Column((x, z), Springing, .34f);
        }
        // Niches skip x = 0 on the north wall, where the breach opens, and the eastern places on
        // the south wall, where the stair comes in at x = 6.5. Those on the side walls skip the
        // middle, for the gaps to the ossuaries.
        Array.ForEach([-10, -5, 5, 10], (int x) => s.Niches((x, north)));
        Array.ForEach([-10, -5, 0], (int x) => s.Niches((x, south, 180)));
        foreach (float side in (float[])[-1, 1])
        {
            Array.ForEach([-7.5f, 7.5f], z => s.Niches((side * (Crypt.East - Skin), z, side * 90)));
            s.Tomb((side * 5, 2.5f, 90), isOpen: side > 0);
            s.Tomb((side * 10, -3.4f, 90), isOpen: side < 0);
            s.Candelabrum((side * 7.5f, 5.9f));
            s.Candles((side * 2.5f, -5.8f), 9, reach: 9);
            s.Coffin((side * 9.5f, 3.6f, side * 70));
        }
        for (int i = 0; i < 16; i++)
            s.Bones(s.Anywhere(new(-11, -9, 11, 9)));
        s.Soil(new(-11, -9, 11, 9), 14, Stain.Puddle, Stain.BloodSmear);
        s.Fixture(Fx.Mist, new(0, .1f, 0));
    }

    static void FurnishOssuary(Scenery s, Area ossuary)
    {
        // West is negative for the western ossuary and positive for the eastern, so its sign turns
        // the spot west or east. Moved on from the middle by half the width less Skin, the spot
        // then lies on the wall farthest from the crypt.
        float side = MathF.Sign(ossuary.West);
        var back = ossuary.Middle.Turned(side * 90).Ahead(ossuary.Width / 2 - Skin);
        Array.ForEach([-3.2f, 0, 3.2f], along => s.Niches(back.Ahead(0, along)));
        s.Lamp(ossuary.Middle.Up(2.4f).Position, 0x60ffc0, 1.5f, 9, flicker: .15f);
        for (int i = 0; i < 8; i++)
            s.Bones(s.Anywhere(ossuary.Grown(-1)));
    }

    static void FurnishTunnel(Scenery s)
    {
        var end = Tunnel.At(.5f, 1).Ahead(-Skin);
        s.Hang(Pane.SteelDoor, end.Ahead(-.05f), 2.4f, 2.6f);
        s.Sign("LABORATORY", SignStyle.Neon(0x90f0ff), end.Up(2.95f), 3, .45f);
        s.Sign("BIOHAZARD", SignStyle.Warning, end.Ahead(0, 2).Up(1.8f), 1.2f, .4f);
        foreach (float x in (float[])[-2.7f, 2.7f])
            s.Pipe(.12f, 0x4a7884, new(x, Below + 2.8f, Tunnel.South + .2f), new(x, Below + 2.8f, Tunnel.North));
        s.Drum(new(2.3f, 97, 0, Below), 0xc4a424);
        s.Crate(new(-2.2f, 99, 10, Below));
    }
}
