namespace Cordon.Content.Kit;

/// <summary>A clip just written, which can still be given its strikes and tracks for props.</summary>
public sealed class ClipDraft(ClipBuilder builder)
{
    readonly Lazy<Clip> clip = new(builder.Build);

    internal Clip Clip => clip.Value;

    internal float[] Strikes { get; private set; } = [];

    public ClipDraft Striking(params float[] shares)
    {
        Strikes = shares;
        return this;
    }

    public ClipDraft With(Action<ClipBuilder> more)
    {
        more(builder);
        return this;
    }
}
