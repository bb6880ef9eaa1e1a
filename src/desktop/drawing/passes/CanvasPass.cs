namespace Cordon.Desktop;

/// <summary>Draws the canvases' triangles over the finished picture.</summary>
sealed class CanvasPass(Gpu gpu)
{
    readonly Shader shader = new(gpu.Gl, "canvas.vert", "canvas.frag");
    readonly VertexStream<UiVertex> stream = new(gpu.Gl, 2, 2, 4);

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
        gpu.Switch(GLEnum.ScissorTest, false);
    }
}
