namespace Cordon.Content.Kit;

/// <summary>Tall buildings at little cost, for those that are seen from above or in passing.</summary>
public static class Blocks
{
    public const float Storey = 3.2f;

    static readonly Pane[] Unlit = [Pane.Dark, Pane.Dark, Pane.Curtained, Pane.Blind, Pane.Broken];

    public static Finish AnyBrick(this Scenery s) => Finishes.Brick.Tinted(s.Dice.Pick<uint>([0xb8705a, 0x96594a, 0xc2a27c, 0x8c8480]));

    /// <summary>Walls with rows of windows, from just under a roof down to the height of the street.</summary>
    public static void TowerBlock(this Scenery s, Area roof, float street, Finish walls, float litWindows = .08f)
    {
        const uint Trim = 0xb0a998;
        float height = roof.Y - street;
        var (foot, size) = (roof.Middle.Up(-height).Position, new Vector3(roof.Width, height - .3f, roof.Depth));
        s.Block(walls, foot, size);
        s.Occlude(foot, size);
        s.Paint(0x8a857c).Box(roof.Middle.Up(-.2f).Position, new(roof.Width + .5f, .34f, roof.Depth + .5f));
        for (float sill = -Storey + .7f; sill > -height; sill -= Storey)
        {
            s.Paint(Trim).Box(roof.Middle.Up(sill - .08f).Position, new(roof.Width + .2f, .16f, roof.Depth + .2f));
            foreach (var (left, right) in Area.EachSide.Select(roof.Edge))
            {
                using var frame = s.At(Spot.Between(left, right));
                foreach (float x in Walls.Bays(left.DistanceTo(right) - 1, 2.8f))
                    s.DrawPane(s.Dice.Chance(litWindows) ? Pane.Lit : s.Dice.Pick(Unlit), new(x, sill + .9f, -.04f), new(1.3f, 1.8f));
            }
        }
    }
}
