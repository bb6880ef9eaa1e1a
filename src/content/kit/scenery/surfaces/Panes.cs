/*
 * Paints every kind of pane once into a 4 by 4 atlas and then draws single cells of it, so that
 * all panes share one material. The number of a Pane value picks its cell, both when DrawAtlas
 * paints it and when DrawPane looks it up. The painters also compare Pane values by order, so
 * inserting or moving a value changes which picture is drawn. They work in a square of 100 by 100
 * units with y downwards, and paint from back to front.
 */
using SkiaSharp;

namespace Cordon.Content.Kit;

/// <summary>Windows, doors and other flat fittings as pictures, all from one texture.</summary>
public static class Panes
{
    /// <summary>
    /// The grid has 16 cells, and Pane has 16 values. A value numbered 16 would land in row 4,
    /// below the canvas.
    /// </summary>
    const int Grid = 4, CellPixels = 256;
    const uint Sash = 0xb9b4a6, DarkFrame = 0x2b2a2a;

    static readonly Finish Fitting =
        new(new Material { Name = "Panes", Texture = Texture.Draw(Grid * CellPixels, Grid * CellPixels, DrawAtlas) });

    /// <summary>Draws an upright pane in the present frame, for someone who looks along +z.</summary>
    public static void DrawPane(this Scenery s, Pane pane, Vector3 centre, Vector2 size, uint tint = 0xffffff)
    {
        // Only the picture is shared: glow and gloss are set for each draw. The range up to Blind
        // takes in the four unlit windows, while lit ones glow and stay dull.
        float glow = pane is Pane.Lit or Pane.LitBlind or Pane.LitShop or Pane.Screen ? 0.42f : 0;
        float gloss = pane is <= Pane.Blind or Pane.Shop or Pane.GlassDoor ? 0.7f : 0.1f;
        var (from, to) = TextureCell.OfGrid((int)pane, Grid, Grid);
        // Pulls each edge in by 0.003 of the atlas, about 3 of a cell's 256 pixels, so that
        // texture filtering doesn't pick up the neighbouring cell.
        var inset = new Vector2(0.003f);
        s.Draw(Fitting.Tinted(tint) with { Glow = glow, Gloss = gloss }).Picture(centre, size, new(from + inset, to - inset));
    }

    /// <summary>Hangs a pane on a wall. The spot is under its middle, with the heading of someone who looks at it.</summary>
    public static void Hang(this Scenery s, Pane pane, Spot at, float width, float height, uint tint = 0xffffff)
    {
        // Everything below is placed relative to the spot until the frame is disposed at the end
        // of the method.
        using var frame = s.At(at);
        // The viewer looks along +z, so smaller z is nearer. The box reaches from 0 to -0.04 and
        // the pane lies at -0.05, 1 cm in front of it, which keeps the two from flickering. The
        // box shows 4 cm on each side.
        s.Paint(DarkFrame).Box(new(0, height / 2, -0.02f), new(width + 0.08f, height + 0.08f, 0.04f));
        s.DrawPane(pane, new(0, height / 2, -0.05f), new(width, height), tint);
    }

    static void DrawAtlas(SKCanvas canvas)
    {
        foreach (var pane in Enum.GetValues<Pane>())
        {
            // Shop is number 6, so it goes to column 2, row 1, and its origin moves to pixel (512,
            // 256). The scale then turns 100 units into 256 pixels.
            canvas.Save();
            canvas.Translate((int)pane % Grid * CellPixels, (int)pane / Grid * CellPixels);
            canvas.Scale(CellPixels / 100f);
            // Some painters run over the edge: the shadow of the lowest shop shelf ends at 104.6.
            // Without the clip it would mark the next cell.
            canvas.ClipRect(new SKRect(0, 0, 100, 100));
            using var brush = new Brush(canvas);
            Draw(brush, pane, new Dice((int)pane));
            // These two washes come after the painter, so the shade at the top and the dirt at the
            // bottom cover the frames too.
            brush.Wash(0, 0, 100, 22, 0x000000, 0.45f, 0);
            brush.Wash(0, 75, 100, 25, 0x1c150c, 0, 0.3f);
            canvas.Restore();
        }
    }

    static void Draw(Brush b, Pane pane, Dice dice)
    {
        // The order of the tests matters. Shutter would also pass the test for doors, and Vent,
        // which comes after GlassDoor, would fall through to the displays.
        if (pane <= Pane.LitBlind)
            DrawWindow(b, pane);
        else if (pane <= Pane.LitShop)
            DrawShop(b, pane == Pane.LitShop, dice);
        else if (pane is Pane.Shutter or Pane.Vent)
            DrawSlats(b, pane == Pane.Shutter ? 4 : 12);
        else if (pane <= Pane.GlassDoor)
            DrawDoor(b, pane);
        else
            DrawDisplay(b, pane, dice);
    }

    static void DrawWindow(Brush b, Pane pane)
    {
        bool isLit = pane >= Pane.Lit;
        b.Fill(0, 0, 100, 100, isLit ? 0xe89a45u : 0x141a21);
        b.Wash(0, 0, 100, 80, isLit ? 0xffe2a0u : 0x56697d, 0.8f, 0);
        if (pane is Pane.Curtained or Pane.Lit)
        {
            b.Shape(isLit ? 0xa8502cu : 0x6e6558, 0, 0, 42, 0, 30, 45, 16, 66, 20, 100, 0, 100);
            b.Shape(isLit ? 0xa8502cu : 0x6e6558, 100, 0, 62, 0, 72, 45, 84, 66, 80, 100, 100, 100);
        }
        // The or belongs to the pattern, so this reads as y < 62 and (Blind or LitBlind), and
        // other panes leave the loop at once. Twelve slats are drawn, from y = 6 to 61, with gaps
        // of 1.6.
        for (int y = 6; y < 62 && pane is Pane.Blind or Pane.LitBlind; y += 5)
            b.Fill(0, y, 100, 3.4f, isLit ? 0xc98a48u : 0x8f8b7e);
        if (pane == Pane.Broken)
            b.Shape(0x050607, 14, 20, 36, 27, 55, 9, 62, 30, 90, 24, 76, 52, 88, 80, 58, 72, 40, 92, 33, 66, 10, 70, 24, 46);
        // The bars come last, so they cross the curtains, the slats and the broken hole.
        uint frame = isLit ? 0x4a3826 : Sash;
        b.Fill(48, 0, 4, 100, frame).Fill(0, 44, 100, 4, frame).Frame(0, 0, 100, 100, 7, frame);
    }

    static void DrawShop(Brush b, bool isLit, Dice dice)
    {
        b.Fill(0, 0, 100, 100, isLit ? 0x6e5236u : 0x262b30).Wash(0, 0, 100, 70, 0xffd48a, isLit ? 0.75f : 0, 0);
        for (int shelf = 40; shelf < 100; shelf += 14)
        {
            // Goods go on before their own board, but after the shadow of the shelf above, which
            // they may overlap.
            Stock(b, shelf, dice);
            b.Fill(0, shelf, 100, 1.6f, 0x8a6c48).Wash(0, shelf + 1.6f, 100, 7, 0x000000, 0.6f, 0);
        }
        // Dims the whole interior. An unlit shop is veiled from the top down, a lit one only
        // towards the bottom. Glints and bars follow, so they stay clear of the veil.
        b.Wash(0, 0, 100, 100, isLit ? 0x2a1a0cu : 0x161e26, isLit ? 0 : 0.55f, isLit ? 0.7f : 0.85f);
        b.Glint(18, 14).Glint(38, 4).Glint(84, 9);
        b.Fill(0, 19, 100, 2, DarkFrame).Fill(49.2f, 0, 1.6f, 100, DarkFrame).Frame(0, 0, 100, 100, 2.5f, DarkFrame);
        for (float x = 16; x < 100; x += 16.6f)
            b.Fill(x, 0, 1, 19, DarkFrame);
    }

    /// <summary>Runs of like bottles and packets along a shelf, with the gaps that looters left.</summary>
    static void Stock(Brush b, float shelf, Dice dice)
    {
        uint[] goods = [0x8c3a2c, 0xb08a3c, 0x3f6068, 0xb8ac90, 0x4a5f38, 0x5c3a24];
        // Both loops move x: the inner one past each item, the outer one over a gap. The limit of
        // 94 is tested only between runs, so a late run can pass the edge, where the clip cuts it.
        for (float x = 4; x < 94; x += dice.Range(1f, 9f))
        {
            var (rgb, isBottle, height) = (dice.Pick(goods), dice.Chance(0.4f), dice.Range(4f, 8f));
            float width = isBottle ? 2.2f : dice.Range(2.6f, 5f);
            for (int left = dice.Range(2, 6); left > 0; left--, x += width + 0.6f)
            {
                b.Fill(x, shelf - height, width, height, rgb).Fill(x + 0.4f, shelf - height * 0.65f, width - 0.8f, height * 0.3f, 0xcfc3a4);
                // The neck is centred on the bottle: 0.7 + 0.8 + 0.7 makes its width of 2.2.
                if (isBottle)
                    b.Fill(x + 0.7f, shelf - height - 2.5f, 0.8f, 2.5f, rgb);
            }
        }
    }

    static void DrawSlats(Brush b, int pitch)
    {
        b.Fill(0, 0, 100, 100, 0x9a9c9b);
        // Each slat darkens downwards, which makes it look lapped over the next. A pitch of 12
        // doesn't divide 100, so the ninth slat is cut short.
        for (int y = 0; y < 100; y += pitch)
            b.Wash(0, y, 100, pitch, 0x101010, 0, 0.6f);
        b.Frame(0, 0, 100, 100, 2.5f, 0x55585a);
    }

    static void DrawDoor(Brush b, Pane pane)
    {
        b.Fill(0, 0, 100, 100, 0xb4b4b0);
        if (pane == Pane.Door)
        {
            foreach (var (x, y) in ((int, int)[])[(17, 20), (55, 20), (17, 62), (55, 62)])
                b.Frame(x, y, 28, 31, 2.5f, 0x6f6f6c);
        }
        else
        {
            b.Fill(8, 86, 84, 12, 0x7d7f80);
        }
        // The width follows from the left margin, which keeps the window centred: 18 gives 64 for
        // a glass door, 34 gives 32 for a steel one.
        var (left, height) = pane == Pane.GlassDoor ? (18, 66) : pane == Pane.SteelDoor ? (34, 24) : (10, 8);
        b.Fill(left, pane == Pane.Door ? 4 : 12, 100 - 2 * left, height, 0x1d262e).Fill(80, 54, 11, 2.5f, 0xf0e2b0)
            .Frame(0, 0, 100, 100, 5, 0x4a4a48);
    }

    static void DrawDisplay(Brush b, Pane pane, Dice dice)
    {
        if (pane == Pane.Notices)
        {
            b.Fill(0, 0, 100, 100, 0x8a6a44);
            for (int i = 0; i < 12; i++)
            {
                // Twelve notes in 4 columns and 3 rows, each nudged by the dice. Note 7 is in
                // column 3, row 1, so it starts from (76, 36).
                float x = 4 + i % 4 * 24 + dice.Spread(3), y = 6 + i / 4 * 30 + dice.Spread(4);
                b.Fill(x, y, 18, 26, i % 5 == 0 ? 0xe0d28cu : 0xdedacd).Fill(x + 4, y + 3, 10, 11, 0x5a5650)
                    .Fill(x + 2, y + 18, 14, 2, 0x6a6660);
            }
            return;
        }
        bool isScreen = pane == Pane.Screen;
        b.Fill(0, 0, 100, 100, isScreen ? 0x0b2a2eu : 0xdcd3b8).Fill(6, 6, 88, 13, isScreen ? 0x2fa39au : 0xa82a22);
        if (!isScreen)
            b.Shape(0x22211f, 50, 23, 80, 62, 20, 62).Shape(0xe3ac25, 50, 29, 72, 59, 28, 59).Fill(48, 38, 4, 12, 0x22211f)
                .Fill(48, 53, 4, 3, 0x22211f);
        // A screen has ten lines of text from 26 down. A poster has four from 69, clear of the
        // warning triangle that ends at 62.
        for (int y = isScreen ? 26 : 69; y < 92; y += 7)
            b.Fill(10, y, dice.Range(40f, 80f), 3, isScreen ? 0x6fe8c8u : 0x3a3733);
    }
}
