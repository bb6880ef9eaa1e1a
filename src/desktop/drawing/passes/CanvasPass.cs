namespace Cordon.Desktop;

/// <summary>Draws the canvases' triangles over the finished picture.</summary>
sealed class CanvasPass(Gpu gpu)
{
    readonly Shader shader = new(gpu.Gl, "canvas.vert", "canvas.frag");
    readonly VertexStream<UiVertex> stream = new(gpu.Gl, 2, 2, 4);
    readonly VertexStream<UiVertex> nothing = Nothing(gpu);

    public void Draw(UiDrawList list, Vector2 size)
    {
        shader.Use().Set("canvasSize", new Vector4(size, 0, 0));
        stream.Fill(list.Vertices);
        gpu.Set(Blend.Over, DepthUse.None);
        gpu.Switch(GLEnum.ScissorTest, true);
        foreach (var batch in list.Batches)
        {
            Vector2 min = Vector2.Round(Vector2.Clamp(batch.Clip.Min, default, size)), max =
                Vector2.Round(Vector2.Clamp(batch.Clip.Max, min, size));
            gpu.Gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
            gpu.Bind(batch.Texture);
            shader.Set("isPremultiplied", batch.Texture.IsPremultiplied ? 1 : 0);
            gpu.DrawVertices(batch.FirstVertex, batch.VertexCount);
        }
        RehearseNewcomers();
        gpu.Switch(GLEnum.ScissorTest, false);
    }

    // The software rasteriser makes its way of reading each kind of texture at the first draw that reads one, which for a picture
    // first shown in play would stall that frame. A picture sent ahead is drawn with once here, at no size.
    void RehearseNewcomers()
    {
        if (gpu.Cache.CanvasNewcomers.Count == 0)
            return;
        nothing.Bind();
        while (gpu.Cache.CanvasNewcomers.TryDequeue(out var newcomer))
        {
            var since = FrameDiary.Now;
            gpu.Bind(newcomer);
            shader.Set("isPremultiplied", newcomer.IsPremultiplied ? 1 : 0);
            gpu.DrawVertices(0, 3);
            FrameDiary.Note("rehearsed", $"picture {newcomer.Width}x{newcomer.Height}", since);
        }
    }

    static VertexStream<UiVertex> Nothing(Gpu gpu)
    {
        var stream = new VertexStream<UiVertex>(gpu.Gl, 2, 2, 4);
        stream.Fill(new UiVertex[3], GLEnum.StaticDraw);
        return stream;
    }
}
