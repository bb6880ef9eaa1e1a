/*
 * Reserves signs of two styles on one atlas, shrinks its texture with Fit, and checks that cells
 * handed out earlier still address the same texels. The cells are not reserved again, so the
 * material's TextureScale has to make up for the smaller texture.
 */
using Cordon.Content.Kit;

namespace Cordon.Tests;

public class SignAtlasTests
{
    [Fact]
    public void AFittedAtlasIsSmallerAndDrawsEverySignFromTheSameTexels()
    {
        var atlas = new SignAtlas();
        var material = atlas.Finish.Material;
        SignStyle board = new(0x202020, Board: 0xe0d0a0), scrawl = new(0xa02020, IsScrawled: true);
        TextureCell[] cells =
        [
            atlas.Reserve("PHARMACY", board, 4),
            atlas.Reserve("KEEP OUT\nDANGER", scrawl, 2.5f),
            .. Enumerable.Range(0, 12).Select(i => atlas.Reserve($"No. {i}", board, 9)),
        ];
        // Held before Fit, which puts another texture on the material; the later comparisons need
        // the old one.
        var whole = material.Texture!;

        atlas.Fit();

        var fitted = material.Texture!;
        Assert.True(fitted.Width * fitted.Height * 4 <= whole.Width * whole.Height, $"{fitted.Width}x{fitted.Height}");
        // Only the rows that hold signs are kept, with the gutter below the last and a small block's rounding.
        var lowest = cells.Max(cell => cell.To.Y) * whole.Height;
        Assert.InRange(fitted.Height, lowest, lowest + 4 + 64);
        Assert.All(cells, cell =>
        {
            foreach (var corner in new[] { cell.From, cell.To })
            {
                var wholeTexel = corner * new Vector2(whole.Width, whole.Height);
                // With widths of 2048 before and 512 after, a corner at .125 is texel 256 both
                // times only if the scale is 4: .125 * 4 * 512.
                var fittedTexel = corner * material.TextureScale * new Vector2(fitted.Width, fitted.Height);
                Assert.Equal(wholeTexel, fittedTexel);
                Assert.InRange(fittedTexel.X, 0, fitted.Width);
                Assert.InRange(fittedTexel.Y, 0, fitted.Height);
            }
        });
        // Each row starts at a multiple of its own texture's width, four bytes a texel, and only
        // the columns that were kept are compared.
        Assert.All(Enumerable.Range(0, fitted.Height), row => Assert.True(
            whole.Pixels.AsSpan(row * whole.Width * 4, fitted.Width * 4).SequenceEqual(fitted.Pixels.AsSpan(row * fitted.Width * 4,
                fitted.Width * 4)), $"row {row}"));
    }
}
