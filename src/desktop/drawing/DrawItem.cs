namespace Cordon.Desktop;

/// <summary>A renderer that is in view, with what was worked out while finding that out.</summary>
/// <param name="Cell">Still scenery merged with the renderer, drawn in its place: the renderer stands for what they share.</param>
readonly record struct DrawItem(Renderer Renderer, Bounds Bounds, float Distance, Mesh? Mesh, SceneryCells.Cell? Cell = null)
{
    /// <summary>Near things first, so that what they hide is never shaded.</summary>
    public static int FrontToBack(DrawItem a, DrawItem b) => a.Rank.CompareTo(b.Rank);

    public static int BackToFront(DrawItem a, DrawItem b) => a.Layering.CompareTo(b.Layering);

    // The viewer stands within the bounds of the ground, which hides nothing, so flat things wait until last.
    float Rank => Distance + (Bounds.Size.Y < .5f && Bounds.Size.X > 4 ? 1000 : 0);

    (bool, int, float) Layering => (!Renderer.SharedMaterial.IsDecal, Renderer.SortingOrder, -Distance);
}
