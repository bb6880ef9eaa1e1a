namespace Cordon.Content.Kit;

/// <summary>
/// One material of a <see cref="Sculpture"/>. Its forms melt into one another but meet other layers in a crease, and carving it
/// uncovers the layers beneath: so a sleeve is torn without harm to the arm. Strokes act in the order given.
/// </summary>
public sealed class SculptLayer
{
    readonly Sculpture sculpture;
    readonly int index;
    readonly Color colour;

    internal SculptLayer(Sculpture sculpture, int index, Color colour) =>
        (this.sculpture, this.index, this.colour) = (sculpture, index, colour);

    /// <summary>
    /// Adds a form that moves with <paramref name="bone"/>, joined to the rest by a fillet <paramref name="blend"/> wide.
    /// </summary>
    public SculptLayer Add(int bone, Form form, float blend = 0, Color? tint = null) =>
        Record(StrokeKind.Add, form, bone, blend, tint ?? colour, 1);

    /// <summary>Takes a form away; the hollow is given <paramref name="tint"/>, if any.</summary>
    public SculptLayer Carve(Form form, float blend = 0, Color? tint = null) =>
        Record(StrokeKind.Carve, form, 0, blend, tint ?? colour, tint is null ? 0 : 1);

    /// <summary>Keeps only what lies inside a form: a pocket or a strap is a swollen body, trimmed.</summary>
    public SculptLayer Trim(Form form, float blend = 0) => Record(StrokeKind.Trim, form, 0, blend, colour, 0);

    /// <summary>Colours the surface inside a form, fading out over <paramref name="softness"/> metres.</summary>
    public SculptLayer Paint(Form form, Color tint, float softness = 0.004f, float strength = 1) =>
        Record(StrokeKind.Paint, form, 0, softness, tint, strength);

    SculptLayer Record(StrokeKind kind, Form form, int bone, float blend, Color tint, float strength)
    {
        const float leastBlend = 1e-4f;
        var placed = form.Placed(sculpture.Frame);
        var width = Math.Max(blend * sculpture.Frame.Y.AsVector3().Length(), leastBlend);
        sculpture.Strokes.Add(new(kind, index, placed, bone, width, new(tint.Rgb, strength)));
        return this;
    }
}
