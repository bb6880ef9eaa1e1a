namespace Cordon.Tests;

public class TextureTests : EngineTest
{
    /// <summary>Once the card has a copy, a painted texture may forget its pixels; a canvas that is written to must not.</summary>
    [Fact]
    public void OnlyAPaintedTextureLetsGoOfItsPixels()
    {
        var painted = Texture.Paint(4, 4, (u, v) => new Color(u, v, .5f, 1));
        var firstCoat = painted.Pixels;
        painted.LetGoOfPixels();
        Assert.NotSame(firstCoat, painted.Pixels);
        Assert.Equal(firstCoat, painted.Pixels);

        var canvas = new Texture(2, 2);
        canvas.Pixels[5] = 7;
        canvas.MarkChanged(0, 1);
        canvas.LetGoOfPixels();
        Assert.Equal(7, canvas.Pixels[5]);
    }
}
