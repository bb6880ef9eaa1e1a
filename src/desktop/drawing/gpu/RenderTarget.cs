/*
 * Wraps a framebuffer whose colour and depth textures take their size later than their names. A
 * target with textures gets storage only in Resize, so that must run before anything is drawn into
 * it; Release cuts the storage to nothing but keeps the names and attachments. The window's target
 * leaves every handle at 0, OpenGL's default framebuffer, so for it Resize and Release only record
 * a size. Attach allocates at the current Width and Height, which are therefore set before it is
 * called.
 */
using ClearBufferMask = Silk.NET.OpenGL.ClearBufferMask;

namespace Cordon.Desktop;

/// <summary>Somewhere to draw: the window, or a colour texture with or without depth.</summary>
sealed unsafe class RenderTarget
{
    readonly Gpu gpu;
    readonly uint framebuffer;
    readonly GLEnum colorStorage;

    /// <summary>The window's own picture.</summary>
    public RenderTarget(Gpu gpu) => this.gpu = gpu;

    public RenderTarget(Gpu gpu, bool hasDepth, GLEnum storage = GLEnum.Rgba8) : this(gpu)
    {
        colorStorage = storage;
        framebuffer = gpu.Gl.GenFramebuffer();
        Color = gpu.Gl.GenTexture();
        Depth = hasDepth ? gpu.Gl.GenTexture() : 0;
    }

    public uint Color { get; }
    public uint Depth { get; }
    public int Width { get; private set; }
    public int Height { get; private set; }
    public Vector2 Size => new(Width, Height);

    public RenderTarget Resize(Vector2 size)
    {
        // Fractions are cut off and each side is at least 1, so 0.4 by 90.7 becomes 1 by 90. Zero
        // is thus left to mean that there is no storage.
        var (width, height) = (Math.Max((int)size.X, 1), Math.Max((int)size.Y, 1));
        if ((width, height) == (Width, Height))
            return this;
        (Width, Height) = (width, height);
        if (Color != 0)
            Attach(Color, GLEnum.ColorAttachment0, colorStorage, GLEnum.Rgba, GLEnum.Linear);
        if (Depth != 0)
            Attach(Depth, GLEnum.DepthAttachment, GLEnum.DepthComponent24, GLEnum.DepthComponent, GLEnum.Nearest);
        return this;
    }

    /// <summary>Gives back the memory of the pictures; the next <see cref="Resize"/> makes them again.</summary>
    public void Release()
    {
        if (Width == 0)
            return;
        (Width, Height) = (0, 0);
        // With both sides now 0, Attach respecifies each texture as empty, which drops its
        // storage.
        if (Color != 0)
            Attach(Color, GLEnum.ColorAttachment0, colorStorage, GLEnum.Rgba, GLEnum.Linear);
        if (Depth != 0)
            Attach(Depth, GLEnum.DepthAttachment, GLEnum.DepthComponent24, GLEnum.DepthComponent, GLEnum.Nearest);
    }

    public void Bind() => Bind(Size);

    /// <summary>Draws into only the bottom left corner.</summary>
    public void Bind(Vector2 corner)
    {
        gpu.Gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        gpu.Gl.Viewport(0, 0, (uint)corner.X, (uint)corner.Y);
    }

    /// <summary>Scales the bottom left corner into a texture, turning it over: a texture's first row is its top.</summary>
    public void CopyInto(GpuTexture texture, Vector2 corner, Vector2 size, uint spareFramebuffer)
    {
        var gl = gpu.Gl;
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, spareFramebuffer);
        gl.FramebufferTexture2D(GLEnum.DrawFramebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, texture.Handle, 0);
        // The destination's y runs from size.Y down to 0, which is what turns the picture over.
        gl.BlitFramebuffer(0, 0, (int)corner.X, (int)corner.Y, 0, (int)size.Y, (int)size.X, 0, ClearBufferMask.ColorBufferBit,
            GLEnum.Linear);
        texture.RefreshMipmaps();
    }

    /// <summary>Reads the picture back, made opaque.</summary>
    public Texture Read()
    {
        var picture = new Texture(Width, Height);
        Bind();
        for (var row = 0; row < Height; row++)
        {
            // OpenGL counts rows from the bottom: in a picture 4 high, row 0 is read from y = 3.
            fixed (byte* start = &picture.Pixels[row * Width * 4])
                gpu.Gl.ReadPixels(0, Height - 1 - row, (uint)Width, 1, GLEnum.Rgba, GLEnum.UnsignedByte, start);
        }
        for (var alpha = 3; alpha < picture.Pixels.Length; alpha += 4)
            picture.Pixels[alpha] = byte.MaxValue;
        return picture;
    }

    void Attach(uint texture, GLEnum attachment, GLEnum storage, GLEnum format, GLEnum filter)
    {
        gpu.Bind(texture);
        gpu.Gl.TexImage2D(GLEnum.Texture2D, 0, (int)storage, (uint)Width, (uint)Height, 0, format, GLEnum.UnsignedByte, null);
        gpu.Sample(filter);
        // Attaching needs this framebuffer bound, and it stays bound afterwards. A Resize to the
        // same size returns earlier and binds nothing, so callers still call Bind before drawing.
        Bind();
        gpu.Gl.FramebufferTexture2D(GLEnum.Framebuffer, attachment, GLEnum.Texture2D, texture, 0);
    }
}
