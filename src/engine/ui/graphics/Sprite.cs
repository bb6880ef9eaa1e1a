using SkiaSharp;
using Svg.Skia;

namespace Cordon.Engine;

/// <summary>
/// A named flat picture: a drawing that is rasterised at the size it is shown, or a ready texture. Both are made on first use.
/// </summary>
public sealed class Sprite
{
    // The parser keeps static tables of its own.
    static readonly Lock Parser = new();

    readonly Lazy<SKPicture>? drawing;
    readonly Lazy<Texture>? texture;
    readonly Vector2 origin;

    Sprite(string name, Vector2 size, Lazy<SKPicture>? drawing, Lazy<Texture>? texture, Vector2 origin = default)
    {
        Name = name;
        Size = size;
        this.drawing = drawing;
        this.texture = texture;
        this.origin = origin;
    }

    public string Name { get; }

    /// <summary>The natural size in reference units.</summary>
    public Vector2 Size { get; }

    /// <summary>The left, bottom, right and top margins that keep their size when the sprite is stretched.</summary>
    public Vector4 Border { get; private init; }

    internal Texture? Texture => texture?.Value;

    /// <summary>A sprite from an SVG document whose width and height are the given size.</summary>
    public static Sprite FromSvg(string name, Vector2 size, Func<string> svg, Vector4 border = default) =>
        new(name, size, new Lazy<SKPicture>(() => Parse(name, svg())), null) { Border = border };

    public static Sprite FromTexture(string name, Vector2 size, Func<Texture> texture) => new(name, size, null, new Lazy<Texture>(texture));

    /// <summary>The same picture under another name.</summary>
    public Sprite Named(string name) => new(name, Size, drawing, texture, origin) { Border = Border };

    /// <summary>A piece of a drawing, measured from its top left; a very large drawing is best shown in pieces.</summary>
    public Sprite Cut(Vector2 topLeft, Vector2 size) => new(Name, size, drawing, null, origin + topLeft);

    /// <summary>Reads a large drawing on a worker now, so that the frame which first shows it does not stall.</summary>
    public void Prepare()
    {
        if (drawing is { IsValueCreated: false })
            Task.Run(Read);
    }

    /// <summary>
    /// Has a picture taken from a model before it is first shown, in one of the next frames, so that the frame which shows it does
    /// not stall for it. Anything else is made when shown, as before.
    /// </summary>
    public void TakeAhead()
    {
        if (Texture is not ModelPicture picture)
            return;
        ModelPicture.Wanted.Enqueue(picture);
        FrameDiary.Note("picture wanted", Name);
    }

    /// <summary>Reads the drawing now, on this thread.</summary>
    public void Read() => _ = drawing?.Value;

    internal void Rasterise(SKCanvas canvas, int width, int height)
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.Translate(-origin.X, -origin.Y);
        canvas.DrawPicture(drawing!.Value);
    }

    static SKPicture Parse(string name, string text)
    {
        using var turn = Parser.EnterScope();
        using var svg = new SKSvg();
        var picture = svg.FromSvg(text) ?? throw new InvalidDataException($"The sprite '{name}' is not a drawing.");

        // The parser disposes of its picture with itself, so keep a recording of our own.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }
}
