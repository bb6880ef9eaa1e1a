namespace Cordon.Content.Kit;

/// <summary>Lettering on walls, boards and floors.</summary>
public static class Signs
{
    /// <summary>Puts up a sign. The spot is its middle, with the heading of someone who reads it; a line break gives two lines.</summary>
    public static void Sign(this Scenery s, string text, SignStyle style, Spot at, float width, float height)
    {
        const float Thickness = 0.04f;
        using var frame = s.At(at);
        if (style.Board != null)
            s.Paint(0x3a3c3e).Box(new(0, 0, -Thickness / 2), new(width + 0.03f, height + 0.03f, Thickness));
        float front = style.Board == null ? -0.015f : -Thickness - 0.008f;
        var cell = s.Signs.Reserve(text, style, width / height);
        s.Draw(s.Signs.Finish with { Glow = style.Glow }).Picture(new(0, 0, front), new(width, height), cell);
    }

    /// <summary>A sign on two posts.</summary>
    public static void Signpost(this Scenery s, string text, SignStyle style, Spot at, float width = 1.6f, float height = 0.9f)
    {
        const float Clearance = 1.4f;
        using var frame = s.On(at);
        foreach (float x in (float[])[-width * 0.4f, width * 0.4f])
            s.Paint(0x55595c, 0.3f).Box(new(x, (Clearance + height) / 2, 0.03f), new(0.06f, Clearance + height, 0.06f));
        s.StopWalkers(Vector3.Zero, new(width * 0.8f, 2, 0.1f));
        s.Sign(text, style, new Spot(0, 0).Up(Clearance + height / 2), width, height);
    }

    /// <summary>Letters painted on the floor, to be read by someone walking along the spot's heading.</summary>
    public static void FloorText(this Scenery s, string text, SignStyle style, Spot at, float width, float length)
    {
        using var frame = s.On(at);
        using var flat = s.At(Vector3.Zero, new Vector3(90, 0, 0));
        s.Sign(text, style, default, width, length);
    }
}
